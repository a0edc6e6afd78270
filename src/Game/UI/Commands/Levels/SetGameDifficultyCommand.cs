namespace VaredadOrad.UI;

/// <summary>Chooses a difficulty for the next level.</summary>
public sealed class SetGameDifficultyCommand : ButtonCommand
{
    public GameDifficulty gameDifficulty;

    protected override void HandlePressed(Button pressed) =>
        GameSettings.Instance.levelSettings.GameDifficulty = gameDifficulty;
}
