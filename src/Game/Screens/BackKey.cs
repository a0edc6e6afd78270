using VaredadOrad.InputManagement;

namespace VaredadOrad.Screens;

/// <summary>
/// The back key, Escape or a controller's command button: it pauses a level in play and resumes it from the pause
/// window, and elsewhere goes back a window. Both are read here alone, so one press never toggles the pause twice.
/// </summary>
public sealed class BackKey : Component
{
    public string pauseMenuName = MenuManager.PauseMenuName;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) && InputManager.ActiveDevice is not { CommandWasPressed: true })
            return;
        var menus = MenuManager.Instance;
        if (menus.IsAnimating)
            return;
        var current = menus.CurrentMenu;
        if (current is not null && current.Name == pauseMenuName)
            menus.GoBack(true);
        else if (current is not null && OpenedFromPause(menus))
            menus.GoBack(true);
        else if (GameManager.Instance is { GameState: GameState.Playing or GameState.WaitingForPlayer })
            menus.OpenMenu(pauseMenuName, true);
        else if (GameManager.Instance is null && menus.WindowsInCycle >= 2)
            menus.GoBack(true);
    }

    /// <summary>A window opened from the pause, as the settings are, goes back to it.</summary>
    bool OpenedFromPause(MenuManager menus)
    {
        var cycle = menus.WindowsCycle;
        return cycle.Count >= 2 && cycle[^2].Name == pauseMenuName;
    }
}
