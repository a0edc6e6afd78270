namespace VaredadOrad.Input;

/// <summary>The HUD's siren switch, shown only in a level that has a siren; a restart turns it off.</summary>
public sealed class ToggleSirenCommand : SwitchButtonCommand
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameManager.Instance is not { } manager)
            return;
        Listen(manager.GameRestart, HandleGameRestart);
        Listen(manager.LevelLoaded, HandleLevelLoaded);
    }

    protected override void HandleButtonStateChange(bool state, SwitchButton button)
    {
        if (Siren.Instance is not { } siren)
            return;
        if (state)
            siren.Play();
        else
            siren.Stop();
    }

    public void HandleGameRestart() => button.OrNull()?.State = false;

    /// <summary>Kept on an object above its switch, so that it hears the level load while the switch is hidden.</summary>
    void HandleLevelLoaded() => button.OrNull()?.SceneObject.SetActive(Siren.Instance.Exists());
}
