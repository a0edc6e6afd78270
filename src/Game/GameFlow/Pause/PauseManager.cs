/*
 * Pauses the level when a window opens over play, and resumes it when a window closes over the
 * pause. Going to the background takes the same path: ApplicationPaused sets
 * applicationBeingPaused and asks for the pause window, and the open handler reads that flag to
 * choose an immediate pause. The flag is set before the window is requested, so the handler finds
 * it whenever the opening is reported.
 */
namespace VaredadOrad.GameFlow;

/// <summary>Ties the pause window to the game's pause, and asks for it when the application goes to the background.</summary>
public class PauseManager : GameplayPausingMenu
{
    const int framesBeforeRepause = 3;

    /// <summary>The window is opening because the application goes to the background.</summary>
    public bool applicationBeingPaused;

    public PauseManager() => menuName = MenuManager.PauseMenuName;

    static GameManager? Game => GameManager.Instance;

    protected override void OnFirstFrame()
    {
        AttachToWindows();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
    }

    protected override void HandleMenuManagerInstanceMenuOpen(MenuWindow window)
    {
        if (!OpensOverPlay(window, out var game))
            return;
        if (applicationBeingPaused)
        {
            game.PauseLevelImmediate();
            // Cleared once used, so that the next window opened during play pauses through
            // PauseLevel(true) again.
            applicationBeingPaused = false;
        }
        else
            game.PauseLevel(true);
    }

    // Before play begins there is nothing to count down to.
    protected override void HandleMenuManagerInstanceMenuClose(MenuWindow window)
    {
        if (ClosesOverPause(window, out var game))
            Resume(game, afterCountdown: game.GameState == GameState.Playing);
    }

    protected override void OnAppPause(bool paused) => Start(ApplicationPaused(paused));

    void HandleLevelLoaded() => pauseStateBeforeMenuOpen = false;

    IEnumerator<Wait> ApplicationPaused(bool paused)
    {
        var countdown = MessageManager.Instance;
        // A running countdown counts as play although the game may still be paused: it is stopped
        // and the window opens again. Paused with no countdown, or at the end of a level, nothing
        // is opened.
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
                // The audio may be resumed during these three frames, so its pause state is read
                // again before the pause is repeated.
                yield return Start(Util.WaitForFrames(framesBeforeRepause));
                if (audio.Pause)
                    audio.PauseImmediate();
            }
        }
        yield return Wait.NextFrame;
    }
}
