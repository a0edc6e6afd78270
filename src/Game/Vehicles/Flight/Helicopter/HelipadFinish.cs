namespace VaredadOrad.Vehicles;

/// <summary>Ends a helicopter level once the helicopter stands still on its pad, after every waypoint.</summary>
/// <remarks>Its zone is a shallow box over the pad, so that only a helicopter down on its skids is inside it.</remarks>
public sealed class HelipadFinish : GameFinishMonitor
{
    public float settledSpeed = 0.4f; // metres a second under which the helicopter counts as standing
    public float settleTime = 0.5f; // seconds it must stand so

    int collidersInside; // the helicopter has several, and touches down with the first
    float standing; // seconds

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (IsHelicopter(other))
            collidersInside++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (IsHelicopter(other) && collidersInside > 0)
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

    void HandleGameRestart() => (collidersInside, standing) = (0, 0);

    static bool IsHelicopter(Collider other) => !other.IsZone && other.GetInParents<HeliController>() is not null;
}
