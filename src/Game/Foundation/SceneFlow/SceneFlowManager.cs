namespace VaredadOrad.Foundation;

/// <summary>The one place that loads scenes: each with its companions, one load at a time, with events around it.</summary>
/// <remarks>Scene names are compared by substring, so "game" stands for the game scene of every scenery.</remarks>
public static class SceneFlowManager
{
    const string AlreadyLoading = "Loading already in progress";

    // The five scenes' names, fixed for the game's life.
    const string _loadingSceneName = "loading";
    const string _menuSceneName = "menu";
    const string _gameSceneName = "game";
    const string _commonSceneName = "common";
    const string _emptySceneName = "empty";

    public static string LoadingSceneName => _loadingSceneName;
    public static string MenuSceneName => _menuSceneName;
    public static string GameSceneName => _gameSceneName;
    public static string CommonSceneName => _commonSceneName;
    public static string EmptySceneName => _emptySceneName;

    /// <summary>The scene that was active when the last load began; none before the first.</summary>
    public static string? LastLoadedScene => State._lastLoadedScene;

    public static bool IsLoading => State._isLoading;

    public static string CurrentSceneName => SceneLoader.ActiveName;

    /// <summary>Raised with the name asked for, while the old scene is still active.</summary>
    public static Signal<string> LoadSceneStarted => State.loadSceneStarted;

    /// <summary>Raised with the loaded scene's name a frame after the load; for the game, "game_" and the scenery.</summary>
    public static Signal<string> LoadSceneFinished => State.loadSceneFinished;

    static FlowState State => PerApp.Get<FlowState>();

    /// <summary>Completes the scene the game started in, and announces it at once.</summary>
    public static void InitScenes()
    {
        if (State._isLoading)
        {
            Log.Warning(AlreadyLoading);
            return;
        }
        if (!CurrentSceneEquals(LoadingSceneName))
            AddCommonScene();
        Finish(CurrentSceneName);
    }

    public static void LoadSceneByName(string sceneName)
    {
        var state = State;
        if (state._isLoading)
        {
            Log.Warning(AlreadyLoading);
            return;
        }
        state._isLoading = true;
        state._lastLoadedScene = CurrentSceneName;
        LoadSceneStarted.Raise(sceneName);

        string loaded = sceneName == GameSceneName ? LoadGameScenes() : LoadAlone(sceneName);
        RoutineHost.HostRoutine(FinishNextFrame(loaded));
    }

    /// <summary>Adds a scene to those loaded, with no companions and no events; allowed while a load runs.</summary>
    public static void LoadSceneByNameAdditive(string sceneName) => SceneLoader.LoadAdded(sceneName);

    /// <summary>Whether the first name contains the second; never for an empty first name.</summary>
    public static bool SceneEquals(string? name, string part) =>
        !string.IsNullOrEmpty(name) && name.Contains(part, StringComparison.Ordinal);

    public static bool CurrentSceneEquals(string part) => SceneEquals(CurrentSceneName, part);

    public static bool PreviousSceneEquals(string part) => SceneEquals(LastLoadedScene, part);

    // The stage is cleared first, so that no two sceneries are ever alive at once.
    static string LoadGameScenes()
    {
        // The scenery rolls as it is built (each junction picks its lights' phase), so it deals from the seed's start:
        // what the menus and the levels before it rolled must not change how a level plays.
        Dice.Restart();
        SceneLoader.Load(EmptySceneName);
        string sceneryScene = GameSceneName + "_" + GameSettings.Instance.levelSettings.SceneryName;
        SceneLoader.Load(sceneryScene);
        LoadSceneByNameAdditive(GameSceneName);
        AddCommonScene();
        return sceneryScene;
    }

    static string LoadAlone(string sceneName)
    {
        SceneLoader.Load(sceneName);
        AddCommonScene();
        return sceneName;
    }

    static void AddCommonScene()
    {
        if (!(CurrentSceneEquals(CommonSceneName) && LastLoadedScene is null))
            LoadSceneByNameAdditive(CommonSceneName);
    }

    // Scenes are loaded after the end of a frame, so the next frame is the first in which they are there.
    static IEnumerator<Wait> FinishNextFrame(string sceneName)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        Finish(sceneName);
    }

    static void Finish(string sceneName)
    {
        Memory.Settle();
        State._isLoading = false;
        LoadSceneFinished.Raise(sceneName);
    }

    sealed class FlowState
    {
        public readonly Signal<string> loadSceneStarted = new();
        public readonly Signal<string> loadSceneFinished = new();
        public string? _lastLoadedScene;
        public bool _isLoading;
    }
}
