namespace VaredadOrad.Vehicles;

/// <summary>
/// Ends a flying level once the aircraft stands still in its zone after every waypoint: the helicopter on its pad, or
/// the airplane braked to a stop on the runway.
/// </summary>
/// <remarks>Its zone is a shallow box over the ground, so that only an aircraft down on its wheels or skids is inside it.</remarks>
public sealed class LandingZoneFinish : GameFinishMonitor
{
    public float settledSpeed = 0.4f; // metres a second under which the aircraft counts as standing
    public float settleTime = 0.5f; // seconds it must stand so

    int collidersInside; // an aircraft has several, and touches down with the first
    float standing; // seconds

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (IsPlayer(other))
            collidersInside++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (IsPlayer(other) && collidersInside > 0)
            collidersInside--;
    }

    protected override void OnPhysicsStep()
    {
        var still =
            collidersInside > 0
            && GameManager.Instance?.Vehicle is { } vehicle
            && MathF.Abs(vehicle.Velocity) < settledSpeed;
        standing = still ? standing + Clock.PhysicsStep : 0;
    }

    protected override bool CanEndGame() => standing >= settleTime && WaypointManager.AllVisited;

    /// <summary>A retry puts the aircraft back without its leaving the zone.</summary>
    void HandleGameRestart() => (collidersInside, standing) = (0, 0);

    static bool IsPlayer(Collider other) =>
        !other.IsZone && GameManager.Instance?.Vehicle is { } vehicle && other.GetInParents<Vehicle>() == vehicle;
}
