namespace VaredadOrad.UI;

/// <summary>A switch whose state is kept in a preference: shown as stored, stored at every change, and applied at every
/// level load. Its kinds differ only in how the preference holds the state.</summary>
public abstract class StoredSwitchButtonCommand : SwitchButtonCommand
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (button is not null)
            button.defaultState = ReadStored(button.defaultState);
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, HandleLevelLoaded);
    }

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        Store(state);
        SetValue(state);
    }

    /// <summary>The stored state, or the fallback when nothing is stored.</summary>
    protected abstract bool ReadStored(bool fallback);

    protected abstract void Store(bool state);

    /// <summary>Applies the value; called with every change and, in a level, after every load.</summary>
    protected virtual void SetValue(bool value) { }

    void HandleLevelLoaded()
    {
        if (button.Exists())
            SetValue(button!.State);
    }
}
