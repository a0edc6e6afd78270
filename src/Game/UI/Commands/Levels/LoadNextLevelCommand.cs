namespace VaredadOrad.UI;

/// <summary>
/// The end screen's next-level button: it learns at each level's end which level comes next, in this mode or the
/// first of the next one, shows itself only while that level is open, and loads it when pressed.
/// </summary>
public sealed class LoadNextLevelCommand : LoadLevelCommand
{
    public string levelToLoad = "";
    public GameMode nextGameMode;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, HandleLevelFinished);
                Listen(manager.LevelDataReloaded, HandleLevelFinished);
            }
        );
        levelName = SceneFlowManager.GameSceneName;
    }

    /// <summary>After the last level of the last mode there is none: the button stays away unless the next is open.</summary>
    void HandleLevelFinished()
    {
        if (GameManager.Instance is not { } manager)
            return;
        nextGameMode = GameSettings.Instance.levelSettings.GameMode;
        SceneObject.SetActive(manager.NextUnlocked);
        levelToLoad = GameManager.GetNextLevelName(ref nextGameMode, manager.LevelIndex) ?? "";
    }

    /// <summary>With no level after this one, not even in another mode, it goes back to the menu.</summary>
    protected override void HandlePressed(Button pressed)
    {
        Log.Info($"Next level: {levelToLoad}");
        if (levelToLoad.Length == 0)
        {
            levelName = SceneFlowManager.MenuSceneName;
            base.HandlePressed(pressed);
            return;
        }
        levelName = SceneFlowManager.GameSceneName;
        var selection = GameSettings.Instance.levelSettings;
        if (nextGameMode != selection.GameMode)
            selection.GameMode = nextGameMode;
        selection.LevelName = levelToLoad;
        base.HandlePressed(pressed);
    }
}
