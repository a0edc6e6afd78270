using VaredadOrad.InputManagement;

namespace VaredadOrad.Screens;

/// <summary>
/// The back key, Escape, the menu key or a controller's back buttons: it goes to a cover over every window if one stands
/// (<see cref="BackKeyCovers"/>), closes a popup, goes back a window, and opens or closes the pause window during a
/// level, the first of these that applies. Only this reads those keys, so one
/// press never acts twice.
/// </summary>
public sealed class BackButtonHandler : Component
{
    public string pauseMenuName = MenuManager.PauseMenuName;

    /// <summary>Popups that the back key leaves open.</summary>
    public string[] ignoredPopups = ["DrivePopup", EndScreen.BackgroundMenuName];

    /// <summary>
    /// Windows of a level that the level itself waits on, so going back from one would leave it waiting: the loading
    /// screen, the story, the mission description and the rewind. The back key pauses over them instead.
    /// </summary>
    public string[] ignoredWindows =
    [
        LoadLevelCommand.LoadingMenuName,
        StoryManager.StoryMenuName,
        StoryMissionDecription.MenuName,
        RewindMenuController.TimeRewindMenuName,
    ];

    protected override void OnFrame()
    {
        if (
            Keyboard.WasPressed(Key.Escape)
            || Keyboard.WasPressed(Key.Menu)
            || InputManager.ActiveDevice is { Action2WasPressed: true } or { CommandWasPressed: true }
        )
            HandleBack();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            RemotePrefsAgent.Save();
    }

    void HandleBack()
    {
        if (PerApp.Get<BackKeyCovers>().TakeBack())
            return;
        var menus = MenuManager.Instance;
        var game = GameManager.Instance;
        var pause = menus.GetMenu(pauseMenuName);
        if (menus.CurrentPopupMenu.OrNull() is not { } popup)
        {
            if (GoesBack(menus, game))
            {
                if (menus.CurrentMenu?.Name != pauseMenuName)
                {
                    menus.GoBack();
                    return;
                }
            }
        }
        else if (popup.Name != pauseMenuName)
        {
            if (CrashHandling.Instance is not { IsHandlingCrash: true } && !ignoredPopups.Contains(popup.Name))
                menus.CloseMenu(popup);
            return;
        }

        if (
            game is { GameState: GameState.Playing or GameState.WaitingForPlayer }
            && pause is { CurrentMenuState: MenuWindow.MenuState.Closed }
        )
            menus.OpenMenu(pauseMenuName, true);
        else if (pause is { CurrentMenuState: MenuWindow.MenuState.Open or MenuWindow.MenuState.Opening })
            menus.CloseMenu(pauseMenuName);
    }

    /// <summary>
    /// In a level, one window is enough to go back from, except on the end screen or while a crash is being answered;
    /// in the menus the first window stays.
    /// </summary>
    bool GoesBack(MenuManager menus, GameManager? game)
    {
        // With no window to go back from, as once the rewind has been put away, the key pauses.
        if (menus.CurrentMenu is not { } current || ignoredWindows.Contains(current.Name))
            return false;
        var inLevel =
            menus.WindowsInCycle >= 1
            && !SceneFlowManager.CurrentSceneName.Contains(SceneFlowManager.MenuSceneName)
            && game is not null
            && game.GameState != GameState.EndGameScreen
            && CrashHandling.Instance is not { IsHandlingCrash: true };
        return inLevel || menus.WindowsInCycle > 1;
    }
}
