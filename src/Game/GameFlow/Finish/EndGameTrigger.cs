namespace VaredadOrad.GameFlow;

/// <summary>A zone at the edge of the playable area: entering it ends the level after a short delay.</summary>
/// <remarks>Only one end zone counts in a run; a restart, a rewind or the destruction of a zone lets one count again.</remarks>
public sealed class EndGameTrigger : VehicleActionTrigger
{
    public float waitTimeBeforeGameEnd = 2.5f; // seconds
    public int collidersInArea;
    public bool wasAreaEntered;

    /// <summary>Whether any end zone was entered in this run; shared by every end zone.</summary>
    public static bool anyZoneEntered
    {
        get => PerApp.Get<Shared>().anyZoneEntered;
        set => PerApp.Get<Shared>().anyZoneEntered = value;
    }

    protected override void VehicleEnteredTrigger(Collider other)
    {
        if (GameManager.Instance is { IsGameStarted: true } manager && !wasAreaEntered && !anyZoneEntered)
        {
            wasAreaEntered = anyZoneEntered = true;
            if (GameStateRecorder.Instance is { RecordingEnabled: true } recorder)
                Listen(recorder.StateChanged, HandleStateChanged);
            manager.StartCrashHandlingProcess(CrashContext.EndAreaCrash, waitTimeBeforeGameEnd);
        }
        collidersInArea++;
    }

    protected override void VehicleExitedTrigger(Collider other) => collidersInArea--;

    /// <summary>A rewind takes the vehicle back out of the zone, so the zone may end the run again.</summary>
    void HandleStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state is not (GameStateRecorder.RecorderState.Rewinding or GameStateRecorder.RecorderState.ForcingRewind))
            return;
        if (GameStateRecorder.Instance is { } recorder)
            Ignore(recorder.StateChanged, HandleStateChanged);
        if (wasAreaEntered)
            wasAreaEntered = anyZoneEntered = false;
    }

    public override void ResetTriggerState()
    {
        StopAll();
        if (wasAreaEntered)
            wasAreaEntered = anyZoneEntered = false;
        collidersInArea = 0;
    }

    protected override void OnDestroyed() => anyZoneEntered = false;

    sealed class Shared
    {
        public bool anyZoneEntered;
    }
}
