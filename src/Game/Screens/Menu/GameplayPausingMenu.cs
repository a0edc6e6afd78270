using System.Diagnostics.CodeAnalysis;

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
        AttachToWindows();
    }

    protected void AttachToWindows()
    {
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpen, HandleMenuManagerInstanceMenuOpen);
        Listen(menus.MenuClose, HandleMenuManagerInstanceMenuClose);
    }

    protected virtual void HandleMenuManagerInstanceMenuOpen(MenuWindow window)
    {
        if (OpensOverPlay(window, out var game))
            game.PauseLevel(true);
    }

    protected virtual void HandleMenuManagerInstanceMenuClose(MenuWindow window)
    {
        if (ClosesOverPause(window, out var game))
            Resume(game, afterCountdown: true);
    }

    /// <summary>
    /// Whether the window is this one, opening alone over a level that has not ended; if so, notes whether the level
    /// was paused already and stops a countdown that runs, and the caller pauses.
    /// </summary>
    protected bool OpensOverPlay(MenuWindow window, [NotNullWhen(true)] out GameManager? game)
    {
        game = GameManager.Instance;
        if (
            pauseStateBeforeMenuOpen
            || window.Name != menuName
            || MenuManager.Instance.WindowsInCycle != 0
            || game is null
            || game.GameState == GameState.EndGameScreen
        )
            return false;
        var countdown = MessageManager.Instance;
        pauseStateBeforeMenuOpen = game.IsPaused && countdown?.CountDownRunning != true;
        countdown?.StopCountDown();
        return true;
    }

    /// <summary>Whether the window is this one, closing alone over a level that it paused and that has not ended.</summary>
    protected bool ClosesOverPause(MenuWindow window, [NotNullWhen(true)] out GameManager? game)
    {
        game = GameManager.Instance;
        return game is not null
            && game.GameState != GameState.EndGameScreen
            && MenuManager.Instance.WindowsInCycle == 0
            && game.IsPaused
            && window.Name == menuName;
    }

    /// <summary>Lets play go on, after the countdown when asked and there is one, unless it was paused before.</summary>
    protected void Resume(GameManager game, bool afterCountdown)
    {
        if (!pauseStateBeforeMenuOpen)
        {
            if (afterCountdown && MessageManager.Instance is { } countdown)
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
        GameManager.Instance?.PauseLevel(false);
    }
}
