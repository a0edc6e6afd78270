namespace VaredadOrad.GameFlow;

/// <summary>Ties the pause window to the game's pause, and asks for it when the application goes to the background.</summary>
public class PauseManager : Component
{
    const int framesBeforeRepause = 3;

    public string menuName = MenuManager.PauseMenuName;

    /// <summary>The game was already paused when the window opened; also marks that an opening was handled.</summary>
    public bool pauseStateBeforeMenuOpen;

    /// <summary>The window is opening because the application goes to the background.</summary>
    public bool applicationBeingPaused;

    static GameManager? Game => GameManager.Instance;

    protected override void OnFirstFrame()
    {
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpen, HandleMenuManagerInstanceMenuOpen);
        Listen(menus.MenuClose, HandleMenuManagerInstanceMenuClose);
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
    }

    protected virtual void HandleMenuManagerInstanceMenuOpen(MenuWindow window)
    {
        if (
            pauseStateBeforeMenuOpen
            || window.Name != menuName
            || MenuManager.Instance.WindowsInCycle != 0
            || Game is not { } game
            || game.GameState == GameState.EndGameScreen
        )
            return;
        var countdown = MessageManager.Instance;
        pauseStateBeforeMenuOpen = game.IsPaused && countdown?.CountDownRunning != true;
        countdown?.StopCountDown();
        if (applicationBeingPaused)
        {
            game.PauseLevelImmediate();
            applicationBeingPaused = false;
        }
        else
            game.PauseLevel(true);
    }

    protected virtual void HandleMenuManagerInstanceMenuClose(MenuWindow window)
    {
        if (
            Game is not { } game
            || game.GameState == GameState.EndGameScreen
            || MenuManager.Instance.WindowsInCycle != 0
            || !game.IsPaused
            || window.Name != menuName
        )
            return;
        if (!pauseStateBeforeMenuOpen)
        {
            if (game.GameState == GameState.Playing && MessageManager.Instance is { } countdown)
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

    /// <summary>Play goes on once the countdown has run out or been stopped.</summary>
    void HandleCountdownOver()
    {
        if (MessageManager.Instance is { } countdown)
        {
            Ignore(countdown.CountdownFinished, HandleCountdownOver);
            Ignore(countdown.CountdownCanceled, HandleCountdownOver);
        }
        Game?.PauseLevel(false);
    }

    protected override void OnAppPause(bool paused) => Start(ApplicationPaused(paused));

    void HandleLevelLoaded() => pauseStateBeforeMenuOpen = false;

    IEnumerator<Wait> ApplicationPaused(bool paused)
    {
        var countdown = MessageManager.Instance;
        if (
            paused
            && Game is { } game
            && (!game.IsPaused || countdown?.CountDownRunning == true)
            && !GameManager.IsEndOfLevel(game.GameState)
        )
        {
            countdown?.StopCountDown();
            applicationBeingPaused = true;
            MenuManager.Instance.OpenMenu(menuName, false);
        }
        if (AudioManager.Instance is { Pause: true } audio)
        {
            if (paused)
                Listener.Volume = 0;
            else
            {
                yield return Start(Util.WaitForFrames(framesBeforeRepause));
                if (audio.Pause)
                    audio.PauseImmediate();
            }
        }
        yield return Wait.NextFrame;
    }
}
