namespace VaredadOrad.UI;

/// <summary>Chooses the level after the one just played and loads it; after the last one, the menu.</summary>
public sealed class NextLevelCommand : LoadLevelCommand
{
    protected override void HandlePressed(Button pressed)
    {
        var selection = GameSettings.Instance.levelSettings;
        var mode = selection.GameMode;
        var next = GameManager.Instance is { } game ? GameManager.GetNextLevelName(ref mode, game.LevelIndex) : null;
        if (next is null)
            levelName = SceneFlowManager.MenuSceneName;
        else
        {
            selection.GameMode = mode;
            selection.LevelName = next;
            levelName = SceneFlowManager.GameSceneName;
        }
        base.HandlePressed(pressed);
    }
}
