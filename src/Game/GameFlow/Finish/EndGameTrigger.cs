namespace VaredadOrad.GameFlow;

/// <summary>A zone at the edge of the playable area: entering it ends the level after a short delay.</summary>
/// <remarks>Only one end zone counts in a run; a restart or the destruction of a zone lets one count again.</remarks>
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
            manager.StartCrashHandlingProcess(CrashContext.EndAreaCrash, waitTimeBeforeGameEnd);
        }
        collidersInArea++;
    }

    protected override void VehicleExitedTrigger(Collider other) => collidersInArea--;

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
