/*
 * Moves the controllers between the menu and gameplay profiles by listening to window and scene
 * events. Bind hooks the handlers up and needs MenuManager.Instance to exist by then. Opening a
 * window in the game scene selects Menu, as does arriving in the menu scene; only a window closing
 * can select Gameplay.
 */
namespace VaredadOrad.InputManagement;

/// <summary>Switches the controllers between menus and play as windows open and close.</summary>
public static class InputManagerBinding
{
    public static void Bind()
    {
        var menus = MenuManager.Instance;
        menus.MenuOpen.Add(HandleMenuOpen);
        menus.MenuClosed.Add(HandleMenuClosed);
        SceneFlowManager.LoadSceneFinished.Add(HandleLoadSceneFinished);
    }

    static void HandleMenuOpen(MenuWindow window)
    {
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName))
            InputManager.Instance.SetProfileState(ProfileState.Menu);
    }

    static void HandleMenuClosed(MenuWindow window)
    {
        var menus = MenuManager.Instance;
        // Closing a popup over an open menu keeps Menu, since CurrentMenu still exists. Without a
        // GameManager the state is null, which matches neither value.
        if (
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
            && !menus.CurrentMenu.Exists()
            && !menus.CurrentPopupMenu.Exists()
            && GameManager.Instance?.GameState is GameState.Playing or GameState.WaitingForPlayer
        )
            InputManager.Instance.SetProfileState(ProfileState.Gameplay);
    }

    static void HandleLoadSceneFinished(string scene)
    {
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName))
            InputManager.Instance.SetProfileState(ProfileState.Menu);
    }
}
