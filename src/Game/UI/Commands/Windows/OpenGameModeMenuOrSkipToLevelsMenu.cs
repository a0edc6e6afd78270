namespace VaredadOrad.UI;

/// <summary>Goes on from the game modes to the level list at the normal difficulty.</summary>
/// <remarks>The menu front end has no upright start screen to show first, so that step is skipped.</remarks>
public sealed class OpenGameModeMenuOrSkipToLevelsMenu : ButtonCommand
{
    public string levelsMenuName = "Levels";

    protected override void HandlePressed(Button pressed)
    {
        GameSettings.Instance.levelSettings.GameDifficulty = GameDifficulty.Normal;
        MenuManager.Instance.OpenMenu(levelsMenuName, true);
    }
}
