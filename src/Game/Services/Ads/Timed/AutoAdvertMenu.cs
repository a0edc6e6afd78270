using System.Globalization;
using Variant = VaredadOrad.Services.VideoAdRequest.VideoAdVariant;

namespace VaredadOrad.Services;

/// <summary>
/// During free driving, offers a rewarded video every few minutes of game time: the level pauses, a popup counts
/// down, the video runs, and play goes on once the popup has closed.
/// </summary>
public sealed class AutoAdvertMenu : Component
{
    public int defaultIntervalSeconds = 300; // of game time, when the remote values name none
    public int advertGameStartDelay = 30; // seconds
    public string autoAdvertPopupName = "AutoAdPopup";
    public int autoAdvertPopupDelay = 5; // real seconds that the popup counts down
    public string delayCountdownFormat = "{0}...";
    public Label? timeUntilAdLabel;
    public Variant videoAdVariant = Variant.VIDEO;
    public List<GameMode> enabledGameModes = [];

    public bool adInProgress;
    public bool intervalRunning;
    public float lastAdShow; // seconds of game time

    protected override void OnFirstFrame()
    {
        if (
            !AdManager.ShowAdsCheck()
            || GameManager.Instance is not { } game
            || !enabledGameModes.Contains(GameSettings.Instance.levelSettings.GameMode)
        )
            return;
        Listen(game.GameStarted, HandleGameStart);
        Listen(game.GameStarted, HandleFirstGameStart);
        Listen(MenuManager.Instance.MenuClosed, HandleMenuClosed);
    }

    void HandleFirstGameStart()
    {
        if (GameManager.Instance is { } game)
            Ignore(game.GameStarted, HandleFirstGameStart);
        if (!intervalRunning)
            Start(Interval());
    }

    void HandleGameStart()
    {
        if (Clock.Time - lastAdShow < advertGameStartDelay)
            lastAdShow = Clock.Time + advertGameStartDelay;
    }

    float RemoteInterval =>
        PluginManagerUtil.GetRemoteParameterInt(
            RemoteParamName.FREE_DRIVE_AUTO_ADVERT_INTERVAL,
            defaultIntervalSeconds
        );

    IEnumerator<Wait> Interval()
    {
        float last = Clock.Time;
        float interval = RemoteInterval;
        intervalRunning = true;
        while (intervalRunning)
        {
            float now = Clock.Time;
            if (adInProgress)
                last = now;
            else if (now - last >= interval)
            {
                if (
                    VideoAdRequest.IsVideoAdAvailable(videoAdVariant)
                    && GameManager.Instance is { GameState: GameState.Playing }
                )
                {
                    interval = RemoteInterval;
                    last = now;
                    adInProgress = true;
                    ShowPopup();
                }
                else
                    // The next try comes half an interval later than the usual wait.
                    last = now + interval * 0.5f;
            }
            yield return Wait.NextFrame;
        }
    }

    void ShowPopup()
    {
        MenuManager.Instance.OpenMenu(autoAdvertPopupName, true);
        GameManager.Instance?.PauseLevel(true);
        Start(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        float start = Clock.RealTime;
        while (true)
        {
            float elapsed = Clock.RealTime - start;
            if (elapsed >= autoAdvertPopupDelay)
            {
                Listen(VideoAdRequest.VideoAdCycleCompleted, HandleCycleEnded);
                Listen(VideoAdRequest.VideoAdCycleCanceled, HandleCycleEnded);
                Listen(VideoAdRequest.VideoAdCycleFailed, HandleCycleEnded);
                VideoAdRequest.ShowVideoAdOnly(videoAdVariant);
                yield break;
            }
            if (timeUntilAdLabel is not null)
            {
                var left = MathF.Ceiling(autoAdvertPopupDelay - elapsed).ToString("0", CultureInfo.InvariantCulture);
                timeUntilAdLabel.Text = string.Format(CultureInfo.InvariantCulture, delayCountdownFormat, left);
            }
            yield return Wait.NextFrame;
        }
    }

    void HandleMenuClosed(MenuWindow window)
    {
        if (window.Name == autoAdvertPopupName)
            GameManager.Instance?.PauseLevel(false);
    }

    /// <summary>Any end of the video closes the popup; one given up on or failed still lets the next come.</summary>
    void HandleCycleEnded(Variant variant)
    {
        if (variant != videoAdVariant)
            return;
        Ignore(VideoAdRequest.VideoAdCycleCompleted, HandleCycleEnded);
        Ignore(VideoAdRequest.VideoAdCycleCanceled, HandleCycleEnded);
        Ignore(VideoAdRequest.VideoAdCycleFailed, HandleCycleEnded);
        adInProgress = false;
        MenuManager.Instance.CloseMenu(autoAdvertPopupName, true);
    }
}
