/*
 * Keeps one state, menu, gameplay or store, in step with scene loads and window changes. Init
 * subscribes the handlers to the scene and menu signals, and a handler that recognises its scene
 * or window calls SetGameState, which overwrites Current. Current is null until the first such
 * event, and an unrecognised scene or window leaves the previous state in place.
 */
namespace VaredadOrad.Services;

/// <summary>Tells the platform whether the player is in the menu, in play or in the shop.</summary>
public sealed class GameStateAgent
{
    public enum GameState
    {
        MainMenu = 0,
        Gameplay = 1,
        Store = 2,
    }

    public const string ShopWindow = "Shop";
    public const string EndGameWindow = "EndGameMenu";

    /// <summary>The state last told to the platform.</summary>
    public GameState? Current { get; private set; }

    public static GameStateAgent Instance => PerApp.Get<GameStateAgent>();

    public static void Init()
    {
        // Handlers are removed before being added, so a second Init does not make them run twice
        // per signal.
        var agent = Instance;
        SceneFlowManager.LoadSceneStarted.Remove(agent.HandleLoadSceneStarted);
        SceneFlowManager.LoadSceneStarted.Add(agent.HandleLoadSceneStarted);
        MenuManager.Instance.MenuOpened.Remove(agent.HandleMenuOpened);
        MenuManager.Instance.MenuOpened.Add(agent.HandleMenuOpened);
        MenuManager.Instance.MenuClosed.Remove(agent.HandleMenuClosed);
        MenuManager.Instance.MenuClosed.Add(agent.HandleMenuClosed);
    }

    /// <summary>A desktop has no platform to tell; the state is only kept.</summary>
    public void SetGameState(GameState state) => Current = state;

    void HandleLoadSceneStarted(string sceneName)
    {
        if (SceneState(sceneName) is { } state)
            SetGameState(state);
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (window.Name == ShopWindow)
            SetGameState(GameState.Store);
        else if (window.Name == EndGameWindow)
            SetGameState(GameState.MainMenu);
    }

    void HandleMenuClosed(MenuWindow window)
    {
        // Closing the shop re-reads the state from the scene. Closing the end-game window does so
        // only when WindowsInCycle is 0; with 1 left, the state stays as it was.
        bool backToScene =
            window.Name == ShopWindow || (window.Name == EndGameWindow && MenuManager.Instance.WindowsInCycle == 0);
        if (backToScene && SceneState(SceneFlowManager.CurrentSceneName) is { } state)
            SetGameState(state);
    }

    static GameState? SceneState(string sceneName) =>
        SceneFlowManager.SceneEquals(sceneName, SceneFlowManager.MenuSceneName) ? GameState.MainMenu
        : SceneFlowManager.SceneEquals(sceneName, SceneFlowManager.GameSceneName) ? GameState.Gameplay
        : null;
}
