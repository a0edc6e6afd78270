namespace VaredadOrad.Screens;

/// <summary>
/// Pauses the level while its own window stands open over the drive, and on closing lets play go on after the
/// "3, 2, 1" countdown. A level that was already paused when the window opened stays paused.
/// </summary>
public class GameplayPausingMenu : Component
{
    /// <summary>The window it watches: its own object's name.</summary>
    public string menuName = "";

    /// <summary>The level was paused, with no countdown running, when the window opened; also marks a handled opening.</summary>
    public bool pauseStateBeforeMenuOpen;

    protected override void OnFirstFrame()
    {
        menuName = SceneObject.Name;
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpen, HandleMenuManagerInstanceMenuOpen);
        Listen(menus.MenuClose, HandleMenuManagerInstanceMenuClose);
    }

    protected virtual void HandleMenuManagerInstanceMenuOpen(MenuWindow window)
    {
        if (
            pauseStateBeforeMenuOpen
            || window.Name != menuName
            || MenuManager.Instance.WindowsInCycle != 0
            || GameManager.Instance is not { } game
            || game.GameState == GameState.EndGameScreen
        )
            return;
        var countdown = MessageManager.Instance;
        pauseStateBeforeMenuOpen = game.IsPaused && countdown?.CountDownRunning != true;
        countdown?.StopCountDown();
        game.PauseLevel(true);
    }

    protected virtual void HandleMenuManagerInstanceMenuClose(MenuWindow window)
    {
        if (
            GameManager.Instance is not { } game
            || game.GameState == GameState.EndGameScreen
            || MenuManager.Instance.WindowsInCycle != 0
            || !game.IsPaused
            || window.Name != menuName
        )
            return;
        if (!pauseStateBeforeMenuOpen)
        {
            if (MessageManager.Instance is { } countdown)
            {
                Listen(countdown.CountdownFinished, HandleCountdownOver);
                Listen(countdown.CountdownCanceled, HandleCountdownOver);
                countdown.PlayCountDown();
            }
            else
                game.PauseLevel(false);
        }
        pauseStateBeforeMenuOpen = false;
    }

    void HandleCountdownOver()
    {
        if (MessageManager.Instance is { } countdown)
        {
            Ignore(countdown.CountdownFinished, HandleCountdownOver);
            Ignore(countdown.CountdownCanceled, HandleCountdownOver);
        }
        GameManager.Instance?.PauseLevel(false);
    }
}
