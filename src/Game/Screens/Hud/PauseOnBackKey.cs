namespace VaredadOrad.Screens;

/// <summary>The back key pauses a level in play, and resumes it from the pause window.</summary>
public sealed class PauseOnBackKey : Component
{
    public string pauseMenuName = MenuManager.PauseMenuName;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) || GameManager.Instance is not { } game)
            return;
        var menus = MenuManager.Instance;
        if (menus.CurrentMenu is { } current && current.Name == pauseMenuName)
        {
            if (!current.IsAnimating)
                menus.GoBack(true);
        }
        else if (game.GameState is GameState.Playing or GameState.WaitingForPlayer && !menus.IsAnimating)
            menus.OpenMenu(pauseMenuName, true);
    }
}
