namespace VaredadOrad.GameFlow;

/// <summary>The crash handling of the parking levels: a crash wrecks the car and opens the repair window, whatever the offers.</summary>
public sealed class CrashHandlingPuzzleParking : CrashHandling
{
    public string repairMenuName = MenuManager.RepairVehicleMenuName;

    /// <summary>The rewind that the next continue should start, and how far back it goes; the repair window reads it.</summary>
    public bool _callAutoTimeRewind;

    public float _callAutoTimeRewindTime; // seconds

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

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(ShouldGameEnd, HandleShouldGameEnd);
    }

    /// <summary>A repaired car that was stuck drives on from before it got stuck, not from where it stands.</summary>
    void HandleShouldGameEnd(CrashHandlingResult result)
    {
        if (result != CrashHandlingResult.ContinueGame || !_callAutoTimeRewind)
            return;
        _callAutoTimeRewind = false;
        if (GameManager.Instance is not { IsGameStarted: true } manager || GameStateRecorder.Instance is not { } hub)
            return;
        hub.StartRewind();
        hub.SetTime(manager.ElapsedTime - _callAutoTimeRewindTime);
        hub.StopRewind(GameStateRecorder.StopRewindMethod.Regular);
    }

    protected override void HandleLevelLoaded()
    {
        base.HandleLevelLoaded();
        _callAutoTimeRewind = false;
    }

    /// <summary>A scene without the repair window has no offer to make, and the crash ends the level.</summary>
    protected override void TryOpenCrashMenus()
    {
        if (IsRegistered(repairMenuName))
            StartHandlingCrash("");
        else
            base.TryOpenCrashMenus();
    }

    /// <summary>Every crash that reaches the offers opens the repair window.</summary>
    protected override void StartHandlingCrash(string menuName)
    {
        if (IsHandlingCrash)
            return;
        IsHandlingCrash = true;
        currentMenuName = repairMenuName;
        GameManager.Instance?.PauseLevel(true, true);
        MenuManager.Instance.OpenMenu(repairMenuName, true);
    }
}
