namespace VaredadOrad.Input;

/// <summary>The HUD's siren switch; a restart turns it off.</summary>
public sealed class ToggleSirenCommand : SwitchButtonCommand
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameManager.Instance is { } manager)
            Listen(manager.GameRestart, HandleGameRestart);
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
}
