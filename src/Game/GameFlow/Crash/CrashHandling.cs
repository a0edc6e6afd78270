using VaredadOrad.GameConfiguration;

namespace VaredadOrad.GameFlow;

/// <summary>Decides what follows a crash or a time-out, and answers the game manager through <see cref="ShouldGameEnd"/>.</summary>
/// <remarks>It never ends or resumes the level itself: the game manager acts on the answer.</remarks>
public class CrashHandling : Component
{
    public float invulnerabilityDuration = 6; // seconds

    /// <summary>Game time at which the invulnerability began; a window that was cut short keeps its start negated.</summary>
    public float invulStartTime;

    public static CrashHandling? Instance => Find.Cached<CrashHandling>();

    /// <summary>An offer, a delay or a rewind is in progress.</summary>
    public bool IsHandlingCrash { get; set; }

    public CrashContext CurrentCrashContext { get; private set; }

    public Signal<CrashHandlingResult> ShouldGameEnd { get; } = new();
    public Signal<float> InvulnerabilityStarted { get; } = new();
    public Signal InvulnerabilityCanceled { get; } = new();
    public Signal CrashHandlingStarted { get; } = new();
    public Signal CrashHandlingCanceled { get; } = new();

    bool CrashProtectionActive => invulStartTime > 0 && Clock.Time - invulStartTime < invulnerabilityDuration;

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
        if (!endsAtCrash || GameManager.Instance is not { IsGameStarted: true })
        {
            Answer(CrashHandlingResult.ContinueGame);
            return;
        }
        if (CrashProtectionActive)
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
            Start(DelayHandlingCrash(startHandlingDelay), nameof(DelayHandlingCrash));
        else
            TryHandlingCrash();
    }

    /// <summary>A count-down limit ran out while playing.</summary>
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
        Log.Info("Out of time!");
        Answer(CrashHandlingResult.EndGame);
    }

    public void StartInvulnerability()
    {
        if (invulnerabilityDuration <= 0)
            return;
        invulStartTime = Clock.Time;
        InvulnerabilityStarted.Raise(invulnerabilityDuration);
    }

    protected virtual void HandleLevelLoaded() => invulStartTime = 0;

    /// <summary>No offer can be made, so the crash ends the level.</summary>
    protected virtual void TryOpenCrashMenus()
    {
        Log.Info("Crash!");
        Answer(CrashHandlingResult.EndGame);
    }

    protected void Answer(CrashHandlingResult result) => ShouldGameEnd.Raise(result);

    void TryHandlingCrash() => TryOpenCrashMenus();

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
        IsHandlingCrash = false;
        CrashHandlingCanceled.Raise();
    }

    void HandleAnimationStarted() => CancelInvulnerability();
}
