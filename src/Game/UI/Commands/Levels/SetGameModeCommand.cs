namespace VaredadOrad.UI;

/// <summary>Chooses a game mode for the next level.</summary>
public class SetGameModeCommand : ButtonCommand
{
    public GameMode gameMode;

    protected override void HandlePressed(Button pressed) => GameSettings.Instance.levelSettings.GameMode = gameMode;
}
