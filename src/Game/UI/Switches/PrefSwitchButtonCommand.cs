namespace VaredadOrad.UI;

/// <summary>A switch kept as a whole-number preference (1 on, 0 off), shown as stored and applied at every level load.</summary>
public class PrefSwitchButtonCommand : SwitchButtonCommand
{
    public PrefNamesInt pref;

    string Key => pref.ToString();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (button is not null)
            button.defaultState = RemotePrefsAgent.GetInt(Key, button.defaultState ? 1 : 0) != 0;
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, HandleLevelLoaded);
    }

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        RemotePrefsAgent.SetInt(Key, state ? 1 : 0);
        SetValue(state);
    }

    /// <summary>Applies the value; called with every change and, in a level, after every load.</summary>
    protected virtual void SetValue(bool value) { }

    void HandleLevelLoaded()
    {
        if (button.Exists())
            SetValue(button!.State);
    }
}
