using VaredadOrad.GameConfiguration;
using VaredadOrad.GameStateRecording;
using VaredadOrad.Services;

namespace VaredadOrad.GameFlow;

/// <summary>Decides what follows a crash or a time-out, and answers the game manager through <see cref="ShouldGameEnd"/>.</summary>
/// <remarks>
/// It never ends or resumes the level itself: the game manager acts on the answer. A continue comes from an offer
/// window whose buttons call <see cref="ContinueGame"/> or <see cref="EndGame"/>; an offer whose window the scene
/// lacks is not made.
/// </remarks>
public class CrashHandling : Component
{
    const float MessageRise = 50; // units above the display's default place
    const float OptionalRewindDrop = 40; // units below it
    const float MessageAnimationTime = 0.25f; // seconds
    const float MessageDisplayTime = 2.5f; // seconds

    public float invulnerabilityDuration = 6; // seconds

    /// <summary>Game time at which the invulnerability began; a window that was cut short keeps its start negated.</summary>
    public float invulStartTime;

    public const string CrashVideoMenu = "CrashVideoAdMenu";
    public const string CrashCurrencyMenu = "CrashCurrencyMenu";
    public const string ContinueVideoMenu = "ContinueVideoAdMenu";
    public const string ContinueCurrencyMenu = "ContinueCurrencyMenu";

    public string videosMenuName = CrashVideoMenu;
    public string currencyMenuName = CrashCurrencyMenu;
    public string continueVideoAdMenuName = ContinueVideoMenu;
    public string continueCurrencyMenuName = ContinueCurrencyMenu;

    /// <summary>The offer window opened last.</summary>
    public string currentMenuName = "";

    public EndGameEvent endGameEvent;

    /// <summary>The video offers come every Nth time they could; the remote settings say how often.</summary>
    public IntervalAction crashAdPopupInterval = new(
        PrefNamesInt.CrashCountSinceAdPopup,
        RemoteParamName.CRASH_AD_POPUP_INTERVAL,
        1
    );

    public IntervalAction outOfTimeAdPopupInterval = new(
        PrefNamesInt.OutOfTimeCountSinceAd,
        RemoteParamName.CRASH_AD_POPUP_INTERVAL,
        1
    );

    public static CrashHandling? Instance => Find.Cached<CrashHandling>();

    /// <summary>An offer, a delay or a rewind is in progress.</summary>
    public bool IsHandlingCrash { get; set; }

    public CrashContext CurrentCrashContext { get; private set; }

    public Signal<CrashHandlingResult> ShouldGameEnd { get; } = new();
    public Signal<float> InvulnerabilityStarted { get; } = new();
    public Signal InvulnerabilityCanceled { get; } = new();
    public Signal CrashHandlingStarted { get; } = new();
    public Signal CrashHandlingCanceled { get; } = new();

    /// <summary>How long a bump's offer to take it back stands.</summary>
    public float rewindOfferSeconds = 4;

    /// <summary>
    /// After a bump that the drive goes on from, offers for a few seconds to take it back: the rewind's offer panel
    /// shows while the recorder's flag is up. A rewind started meanwhile, or a new run, takes the offer down.
    /// </summary>
    public void OfferRewindOnDemand()
    {
        if (
            GameStateRecorder.Instance
                is not { RecordingEnabled: true, State: GameStateRecorder.RecorderState.Recording } recorder
            || IsHandlingCrash
        )
            return;
        recorder.RewindOnDemandActive = true;
        CancelCalls(EndRewindOffer);
        CallAfter(rewindOfferSeconds, EndRewindOffer);
    }

    void EndRewindOffer()
    {
        if (GameStateRecorder.Instance is { } recorder)
            recorder.RewindOnDemandActive = false;
    }

    /// <summary>Whether the window after a continue still runs: a hit then costs nothing.</summary>
    public bool CrashProtectionActive() => invulStartTime > 0 && Clock.Time - invulStartTime < invulnerabilityDuration;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.GameRestart, HandleLevelRestart);
                if (manager.EndGameAnimation.OrNull() is { } animation)
                    Listen(animation.AnimationStarted, HandleAnimationStarted);
            }
        );

    public void HandleCrash(CrashContext context) => HandleCrash(context, 0);

    public void HandleCrash(CrashContext context, float startHandlingDelay)
    {
        if (IsHandlingCrash)
        {
            Answer(CrashHandlingResult.CrashHandlingCanceled);
            return;
        }
        var endsAtCrash = context == CrashContext.CruelCrash || GameConfigDataManager.Instance.Config.EndGameAtCrash;
        if (
            !endsAtCrash
            || GameSettings.Instance.levelSettings.IsModeSandbox()
            || GameManager.Instance is not { IsGameStarted: true }
        )
        {
            Answer(CrashHandlingResult.ContinueGame);
            return;
        }
        if (CrashProtectionActive())
        {
            if (context != CrashContext.EndAreaCrash)
            {
                Answer(CrashHandlingResult.ContinueGame);
                return;
            }
            CancelInvulnerability();
        }
        CurrentCrashContext = context;
        CrashHandlingStarted.Raise();
        if (startHandlingDelay > 0)
        {
            // A rewind after the delay ends just before this moment, not where the car came to rest.
            if (GameStateRecorder.Instance is { RecordingEnabled: true } recorder)
            {
                IsHandlingCrash = true;
                recorder.SetTimeEndLimit(GameManager.Instance!.ElapsedTime - recorder.forcedTimeRewind);
            }
            Start(DelayHandlingCrash(startHandlingDelay), nameof(DelayHandlingCrash));
        }
        else
            TryHandlingCrash();
    }

    /// <summary>A count-down limit ran out while playing. No answer comes while an offer is open.</summary>
    public void HandleContinue()
    {
        if (IsHandlingCrash)
            return;
        var time = GameConfigDataManager.Instance.Config.TimeSettings;
        if (time.TimeFlow == TimeFlow.Increase || time.TimeoutBehaviour == TimeoutBehaviour.DoNothing)
        {
            Answer(CrashHandlingResult.ContinueGame);
            return;
        }
        endGameEvent = EndGameEvent.OutOfTime;
        if (CurrencyOfferAllowed() && IsRegistered(continueCurrencyMenuName) && HasContinueItem())
        {
            StartHandlingCrash(continueCurrencyMenuName);
            return;
        }
        if (VideoOfferAllowed(continueVideoAdMenuName, outOfTimeAdPopupInterval))
        {
            StartHandlingCrash(continueVideoAdMenuName);
            return;
        }
        ShowMessage("Out of time!");
        Answer(CrashHandlingResult.EndGame);
    }

    /// <summary>The player took the offer. A late or doubled press does nothing.</summary>
    public void ContinueGame()
    {
        if (IsHandlingCrash)
            ContinueAfterCountdown();
    }

    /// <summary>Play goes on: taken back when it can be after a crash, else under a spell of invulnerability.</summary>
    void ContinueAfterCountdown()
    {
        if (currentMenuName == videosMenuName)
            Preferences.SetInt(nameof(PrefNamesInt.UseAdPopupInterval), 0);
        IsHandlingCrash = false;
        if (endGameEvent == EndGameEvent.OutOfTime)
            HandleCrashWithInvulnerabilityOnly();
        else if (!TryStartCrashHandlingMethod())
        {
            if (CanRewind())
                HandleCrashWithRewindOnly();
            else
                HandleCrashWithInvulnerabilityOnly();
        }
        Answer(CrashHandlingResult.ContinueGame);
    }

    /// <summary>The player turned the offer down. A late or doubled press does nothing.</summary>
    public void EndGame()
    {
        if (!IsHandlingCrash)
            return;
        if (currentMenuName == videosMenuName)
            Preferences.SetInt(nameof(PrefNamesInt.UseAdPopupInterval), 1);
        IsHandlingCrash = false;
        GameManager.Instance?.PauseLevel(false, false);
        if (endGameEvent == EndGameEvent.Crash)
            ShowMessage("Crash!");
        Answer(CrashHandlingResult.EndGame);
    }

    public void StartInvulnerability()
    {
        if (invulnerabilityDuration <= 0)
            return;
        invulStartTime = Clock.Time;
        InvulnerabilityStarted.Raise(invulnerabilityDuration);
    }

    public void MessageRewind() => ShowMessage("Rewind available!");

    public void MessageAnotherGo() => ShowMessage("Have another go!");

    public void MessageRewindOptional() => ShowMessage("Want to rewind?", -OptionalRewindDrop);

    /// <summary>Whether the player last let a video offer pass: such offers are then spaced out.</summary>
    public static bool UseAdPopupInterval() => Preferences.GetInt(nameof(PrefNamesInt.UseAdPopupInterval)) != 0;

    protected virtual void HandleLevelLoaded()
    {
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleStateChanged);
        invulStartTime = 0;
    }

    /// <summary>Play is taken back by the player's own scrubbing; the answer comes when the rewind is over.</summary>
    protected virtual void HandleCrashWithRewindOnly()
    {
        MessageRewind();
        StartTimeRewind();
    }

    /// <summary>Offers a continue for a game item, else for a video, when the scene has the window; otherwise the crash ends the level.</summary>
    protected virtual void TryOpenCrashMenus()
    {
        if (CurrencyOfferAllowed() && IsRegistered(currencyMenuName) && HasContinueItem())
        {
            StartHandlingCrash(currencyMenuName);
            return;
        }
        if (VideoOfferAllowed(videosMenuName, crashAdPopupInterval))
        {
            StartHandlingCrash(videosMenuName);
            return;
        }
        ShowMessage("Crash!");
        Answer(CrashHandlingResult.EndGame);
    }

    /// <summary>Pauses the level and opens the offer; the answer waits for its buttons.</summary>
    protected virtual void StartHandlingCrash(string menuName)
    {
        if (IsHandlingCrash)
            return;
        currentMenuName = menuName;
        IsHandlingCrash = true;
        GameManager.Instance?.PauseLevel(true, true);
        MenuManager.Instance.OpenMenu(menuName, true);
    }

    protected void Answer(CrashHandlingResult result) => ShouldGameEnd.Raise(result);

    protected static bool IsRegistered(string menuName) => MenuManager.Instance.CanOpen(menuName);

    /// <summary>Whether the rewind hub records this level, so that a continued crash can be taken back.</summary>
    protected static bool CanRewind() => GameStateRecorder.Instance is { RecordingEnabled: true };

    static bool CurrencyOfferAllowed() =>
        !PluginManagerUtil.GetRemoteParamBool(RemoteParamName.DISABLE_CURRENCY_CRASH_POPUP, false);

    /// <summary>A continue is paid for with one of the repair kits the player holds.</summary>
    static bool HasContinueItem() => VehicleHealth.VehicleHealthDataManager.Instance?.RepairKitCount > 0;

    /// <summary>The gate counts only the offers that could have been made.</summary>
    static bool VideoOfferAllowed(string menuName, IntervalAction gate) =>
        VideoAdRequest.IsVideoAdAvailable(VideoAdRequest.VideoAdVariant.CRASH)
        && IsRegistered(menuName)
        && gate.CanDoAction();

    /// <summary>Play goes on from where it stopped, and the next hits are forgiven for a while.</summary>
    protected void HandleCrashWithInvulnerabilityOnly()
    {
        MessageAnotherGo();
        if (GameManager.Instance is { IsPaused: true } manager)
            manager.PauseLevel(false, false);
        StartInvulnerability();
    }

    void TryHandlingCrash()
    {
        if (TryStartCrashHandlingMethod())
            return;
        endGameEvent = EndGameEvent.Crash;
        TryOpenCrashMenus();
    }

    /// <summary>A tournament run is never offered anything: a recorded one goes straight to the rewind.</summary>
    bool TryStartCrashHandlingMethod()
    {
        if (!CanRewind() || !IsAsyncMultiplayerTournamentMode())
            return false;
        HandleCrashWithRewindOnly();
        return true;
    }

    static bool IsAsyncMultiplayerTournamentMode() =>
        GameSettings.Instance.levelSettings.GameplayType == GameplayType.AsyncMultiplayerTournament;

    void StartTimeRewind()
    {
        if (GameStateRecorder.Instance is not { } recorder)
            return;
        IsHandlingCrash = true;
        recorder.StartRewind();
        Listen(recorder.StateChanged, HandleStateChanged);
    }

    void HandleStateChanged(GameStateRecorder.RecorderState state)
    {
        Log.Info("==== RECORDER STATE CHANGED AND DETATCHED " + state);
        if (state != GameStateRecorder.RecorderState.Recording)
            return;
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleStateChanged);
        if (GameManager.Instance?.GameState is GameState.Playing or GameState.CheckingContinue)
            StartInvulnerability();
        IsHandlingCrash = false;
        Answer(CrashHandlingResult.ContinueGame);
    }

    IEnumerator<Wait> DelayHandlingCrash(float delay)
    {
        yield return Wait.Seconds(delay);
        IsHandlingCrash = false;
        TryHandlingCrash();
    }

    void CancelInvulnerability()
    {
        invulStartTime = -invulStartTime;
        InvulnerabilityCanceled.Raise();
    }

    void HandleLevelRestart()
    {
        StopAll();
        CancelCalls(EndRewindOffer);
        EndRewindOffer();
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleStateChanged);
        IsHandlingCrash = false;
        CrashHandlingCanceled.Raise();
    }

    void HandleAnimationStarted() => CancelInvulnerability();

    static void ShowMessage(string text, float rise = MessageRise)
    {
        if (MessageDisplayManager.Instance is not { } display)
        {
            Log.Info(text);
            return;
        }
        display.DisplayMessage(
            text,
            MessageStyle.Warning,
            display.DefaultPosition + new Vector3(0, rise, 0),
            MessageAnimationTime,
            MessageDisplayTime
        );
    }
}
