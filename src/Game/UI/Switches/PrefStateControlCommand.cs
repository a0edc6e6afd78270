namespace VaredadOrad.UI;

/// <summary>A multi-state switch kept as a whole-number preference, shown as stored and applied at every level load.</summary>
public class PrefStateControlCommand : StateControlCommand
{
    public PrefNamesInt pref;

    string Key => pref.ToString();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (controll is not null)
            controll.defaultState = RemotePrefsAgent.GetInt(Key, controll.defaultState);
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, HandleLevelLoaded);
    }

    protected override void HandleControllStateChange(int state, int lastState)
    {
        base.HandleControllStateChange(state, lastState);
        RemotePrefsAgent.SetInt(Key, state);
        SetValue(state);
    }

    /// <summary>Applies the value; called with every change and, in a level, after every load.</summary>
    protected virtual void SetValue(int value) { }

    void HandleLevelLoaded()
    {
        if (controll.Exists())
            SetValue(controll!.State);
    }
}
