using VaredadOrad.Content;

namespace VaredadOrad.Tests;

/// <summary>The first steps of a test that needs the running game: the menu up, or a level waiting for the player.</summary>
static class GameStart
{
    public static void ReachTheMenu(TestApp app, FrontEnd frontEnd = FrontEnd.Menu)
    {
        Catalogue.Install(frontEnd);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
    }

    /// <summary>From the menu, loads the named level as a level button does, and waits until it waits for the player.</summary>
    public static void OpenLevel(TestApp app, string level)
    {
        GameSettings.Instance.levelSettings.LevelName = level;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
    }

    /// <summary>A game in an upright window, with the named level of the upright front end waiting for the player.</summary>
    public static TestApp UprightLevel(string level)
    {
        var app = new TestApp(width: 720, height: 1280);
        ReachTheMenu(app, FrontEnd.Portrait);
        OpenLevel(app, level);
        return app;
    }
}
