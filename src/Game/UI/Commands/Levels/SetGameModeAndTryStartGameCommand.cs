namespace VaredadOrad.UI;

/// <summary>Chooses a game mode; the very first time, it goes straight into the mode's first playable level.</summary>
public sealed class SetGameModeAndTryStartGameCommand : SetGameModeCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        CustomPluginAgent.TryImmediateLaunch();
    }
}
