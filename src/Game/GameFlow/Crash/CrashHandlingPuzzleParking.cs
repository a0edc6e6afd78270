using VaredadOrad.GameStateRecording;

namespace VaredadOrad.GameFlow;

/// <summary>The crash handling of the parking levels: a crash wrecks the car and opens the repair window, whatever the offers.</summary>
public sealed class CrashHandlingPuzzleParking : CrashHandling
{
    const float ShortestRewind = 1.5f; // seconds
    const float LongestRewind = 8; // seconds
    const float RewindLead = 0.1f; // real seconds before the time starts to move back
    const float RestingRewind = 2; // seconds

    public string repairMenuName = MenuManager.RepairVehicleMenuName;

    /// <summary>The rewind that the next continue should start, and how far back it goes; the repair window reads it.</summary>
    public bool _callAutoTimeRewind;

    public float _callAutoTimeRewindTime; // seconds

    /// <summary>Real time at which the running automatic rewind began.</summary>
    public float lastTime;

    /// <summary>How far back, over as many real seconds, the running automatic rewind goes.</summary>
    public float rewindTime = RestingRewind; // seconds

    /// <summary>The HUD's rewind slider, kept in step while the time goes back; the rewind window's when not set.</summary>
    public DragSlider? dragSlider;

    public bool running;

    public static CrashHandlingPuzzleParking? PuzzleInstance => Find.Cached<CrashHandlingPuzzleParking>();

    /// <summary>A car that got stuck or drove into a crash zone is wrecked and goes to the repair window.</summary>
    /// <returns>Whether the crash was taken up: only then is the loaded vehicle wrecked and the rewind armed.</returns>
    public bool CrashWithRewind(float seconds)
    {
        if (GameManager.Instance is not { } manager || manager.GameState == GameState.CheckingContinue)
            return false;
        manager.CallCrashHandling(CrashContext.RegularCrash);
        if (!IsHandlingCrash)
            return false;
        var wrecked = GameSettings.Instance.loadedLevelSettings.VehicleType;
        VehicleHealth.VehicleHealthDataManager.Instance?.SetVehicleCurrentHealth(wrecked, 0);
        _callAutoTimeRewind = true;
        _callAutoTimeRewindTime = seconds;
        return true;
    }

    /// <summary>Takes the drive back by that many seconds, eased over as many real ones; then play resumes in slow motion.</summary>
    /// <remarks>Only while the hub records. No protection follows: the car is put back where it was free.</remarks>
    public void StartAutoTimeRewind(float seconds)
    {
        if (GameStateRecorder.Instance is not { State: GameStateRecorder.RecorderState.Recording } recorder)
            return;
        IsHandlingCrash = true;
        recorder.StartRewind();
        RunEasedRewind(recorder, seconds);
        Listen(recorder.StateChanged, HandleAutoRewindStateChanged);
    }

    /// <summary>A restart stops a rewind midway; the next level starts with none running or armed.</summary>
    protected override void HandleLevelLoaded()
    {
        base.HandleLevelLoaded();
        _callAutoTimeRewind = false;
        running = false;
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleAutoRewindStateChanged);
    }

    /// <summary>A scene without the repair window has no offer to make, and the crash ends the level.</summary>
    protected override void TryOpenCrashMenus()
    {
        if (IsRegistered(repairMenuName))
            StartHandlingCrash("");
        else
            base.TryOpenCrashMenus();
    }

    /// <summary>Every crash that reaches the offers opens the repair window; a clock that ran out gets its own offer.</summary>
    protected override void StartHandlingCrash(string menuName)
    {
        if (endGameEvent == EndGameEvent.OutOfTime)
        {
            base.StartHandlingCrash(menuName);
            return;
        }
        if (IsHandlingCrash)
            return;
        IsHandlingCrash = true;
        currentMenuName = repairMenuName;
        // A car repaired at the edge of the level would stand in the spent end zone and could roam past the edge:
        // it is taken back out, to a while before it drove in (the rewind window ends at that moment).
        if (CurrentCrashContext == CrashContext.EndAreaCrash && !_callAutoTimeRewind)
        {
            _callAutoTimeRewind = true;
            _callAutoTimeRewindTime = RestingRewind;
        }
        GameManager.Instance?.PauseLevel(true, true);
        MenuManager.Instance.OpenMenu(repairMenuName, true);
    }

    /// <summary>
    /// A repaired car that was stuck, or drove into a crash zone or the end zone, is taken back to before that; any
    /// other drives on from where it stands.
    /// </summary>
    protected override void HandleCrashWithRewindOnly()
    {
        if (GameManager.Instance is not { Vehicle: not null } manager)
            return;
        var armed = _callAutoTimeRewind;
        _callAutoTimeRewind = false;
        // Without a recording to go back through, the car drives on rather than the level standing still.
        if (armed && GameStateRecorder.Instance is { State: GameStateRecorder.RecorderState.Recording })
        {
            StartAutoTimeRewind(_callAutoTimeRewindTime);
            return;
        }
        manager.UnpauseBulletTime();
        GameStateRecorder.Instance?.StartRecording();
    }

    void HandleAutoRewindStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state != GameStateRecorder.RecorderState.Recording || GameManager.Instance is not { IsGameStarted: true })
            return;
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleAutoRewindStateChanged);
        IsHandlingCrash = false;
    }

    void RunEasedRewind(GameStateRecorder recorder, float seconds)
    {
        if (running)
            return;
        rewindTime = Maths.Clamp(seconds, ShortestRewind, LongestRewind);
        Start(EasedRewind(recorder), nameof(EasedRewind));
    }

    /// <summary>Runs on real time, since the level's own time stands still during a rewind.</summary>
    IEnumerator<Wait> EasedRewind(GameStateRecorder recorder)
    {
        lastTime = Clock.RealTime;
        running = true;
        yield return Wait.RealSeconds(RewindLead);
        // From the end of the rewind window, which lies before the present when a crash marked where it began.
        var from = MathF.Min(GameManager.Instance?.ElapsedTime ?? 0, recorder.recordingEndTime);
        dragSlider ??= Find.First<GameRewindSliderBinding>(includeInactive: true)?.slider;
        for (var elapsed = -1f; running && elapsed < rewindTime; )
        {
            elapsed = Clock.RealTime - lastTime;
            var back = rewindTime * Easing.Unit(Ease.EaseInOutQuad, Maths.Clamp01(elapsed / rewindTime));
            recorder.SetTime(from - back);
            var window = recorder.recordingEndTime - recorder.recordingStartTime;
            if (dragSlider is not null && window > 0 && GameManager.Instance is { } manager)
                dragSlider.SetValueWithoutEvent((manager.ElapsedTime - recorder.recordingStartTime) / window);
            yield return Wait.EndOfFrame;
        }
        rewindTime = RestingRewind;
        lastTime = Clock.RealTime;
        recorder.StopRewind(GameStateRecorder.StopRewindMethod.BulletTime);
        running = false;
    }
}
