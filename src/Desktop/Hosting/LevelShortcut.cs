namespace VaredadOrad.Desktop;

/// <summary>Opens a level by name from the command line, as if the player had picked it in the menus.</summary>
/// <remarks>It waits for the start-up to reach the menu, so that the game is initialised as it always is.</remarks>
public static class LevelShortcut
{
    public static void Open(App app, string level)
    {
        using var scope = app.Enter();
        if (!SaveFolder.IsPlainName(level))
            Log.Error($"There is no level named \"{level}\".");
        else if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName) && !SceneFlowManager.IsLoading)
            Load(level);
        else
            SceneFlowManager.LoadSceneFinished.Add(OpenOnceInMenu);

        void OpenOnceInMenu(string scene)
        {
            if (scene != SceneFlowManager.MenuSceneName)
                return;
            SceneFlowManager.LoadSceneFinished.Remove(OpenOnceInMenu);
            Load(level);
        }
    }

    static void Load(string level)
    {
        var choice = GameSettings.Instance.levelSettings;
        if (!Resources.Exists(LevelDataManager.CreateDataPath(level, choice.GameMode)))
        {
            Log.Error($"There is no level named \"{level}\".");
            return;
        }
        Log.Info($"Opening {level}.");
        choice.LevelName = level;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
    }
}
