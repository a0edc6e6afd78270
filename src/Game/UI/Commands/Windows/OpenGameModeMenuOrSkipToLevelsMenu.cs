using VaredadOrad.Portrait.UI;

namespace VaredadOrad.UI;

/// <summary>Goes on from the game modes to the level list at the normal difficulty.</summary>
/// <remarks>
/// Once the first launch has gone straight into a level, the upright start screen comes up first; a front end
/// without one skips that step.
/// </remarks>
public sealed class OpenGameModeMenuOrSkipToLevelsMenu : ButtonCommand
{
    public string levelsMenuName = "Levels";

    protected override void HandlePressed(Button pressed)
    {
        if (CustomPluginAgent.WasDirectLaunchExecuted)
            Window.GetWindow<StartScreenWindow>()?.Show();
        GameSettings.Instance.levelSettings.GameDifficulty = GameDifficulty.Normal;
        MenuManager.Instance.OpenMenu(levelsMenuName, true);
    }
}
