/*
 * Counts down while one named menu window is open and acts for the player when time is up. The
 * menu manager's events drive the ring: it is reset as the window starts to open, played once it
 * is open and stopped as it closes. Two things can pause it: the app being paused, which is undone
 * on return, and a video ad cycle, which sets pausedByEvent and holds until the next opening.
 */
using VaredadOrad.Services;

namespace VaredadOrad.UI;

/// <summary>Shows a countdown ring while a window is open and, when it runs out, presses the window's time-out button.</summary>
public sealed class MenuWindowTimer : Component
{
    public string menuWindowName = "";
    public float defaultMenuTimeLimit = 5; // seconds
    public string remoteTimeLimitKey = "POPUP_TIME_LIMIT";
    public Button? menuTimeoutButton;
    public RoundProgress? roundProgress;
    public bool pausedByEvent;

    protected override void OnCreated()
    {
        var menus = MenuManager.Instance;
        Listen(menus.MenuOpen, HandleMenuOpen);
        Listen(menus.MenuOpened, HandleMenuOpened);
        Listen(menus.MenuClose, HandleMenuClose);
        if (roundProgress is not null)
            Listen(roundProgress.TimePassed, HandleTimePassed);
        Listen(VideoAdRequest.VideoAdCycleStarted, HandleVideoAdCycleStarted);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (window.Name == menuWindowName)
            roundProgress?.ResetProgress();
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (window.Name != menuWindowName)
            return;
        // Cleared here, so a video started during one opening doesn't hold up the next.
        pausedByEvent = false;
        roundProgress?.PlayProgress(
            PluginManagerUtil.GetRemoteParameterFloat(remoteTimeLimitKey, defaultMenuTimeLimit)
        );
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name == menuWindowName)
            roundProgress?.StopProgress();
    }

    void HandleTimePassed() => menuTimeoutButton?.OnButtonUp();

    /// <summary>A video's start stops the countdown for the rest of this opening.</summary>
    void HandleVideoAdCycleStarted(VideoAdRequest.VideoAdVariant variant)
    {
        if (roundProgress is not { IsCounting: true } ring || pausedByEvent)
            return;
        Log.Info("PAUSE ON EVENT");
        // The ring may already be paused by OnAppPause. The flag is set either way, so returning
        // to the app no longer resumes it.
        if (!ring.IsPaused)
            ring.PauseProgress();
        pausedByEvent = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (pausedByEvent || roundProgress is not { } ring)
            return;
        if (MenuManager.Instance.GetMenu(menuWindowName) is not { CurrentMenuState: MenuWindow.MenuState.Open })
            return;
        if (paused && !ring.IsPaused)
            ring.PauseProgress();
        else if (!paused && ring.IsPaused)
            ring.UnPauseProgress();
    }
}
