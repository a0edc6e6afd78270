using VaredadOrad.Portrait.UI;

namespace VaredadOrad.UI;

/// <summary>Once every waypoint is passed, points the HUD's marker at the parking place while the car is still far from it.</summary>
public sealed class FinishParkingTracking : Component
{
    /// <summary>The marker's id in the screen indicator.</summary>
    public string id = "Parking";

    public float distanceMin = 15; // metres: nearer than this the place needs no marker
    public Transform? target;
    public Vector3 targetPosition;
    public float distanceTemp;

    protected override void OnFirstFrame()
    {
        if (ScreenIndicator.Instance is not null)
            Register();
        else
            Listen(ScreenIndicator.InstanceInitialized, Register);
        Enabled = false;
        if (WaypointManager.Instance is { } chain)
            Listen(chain.WaypointVisited, HandleWaypointVisited);
        // A retry starts the waypoints again, so the place is not the goal until they are passed once more.
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, () => Enabled = false));
    }

    void Register()
    {
        if (target.Exists())
            ScreenIndicator.Instance?.InitializeTarget(
                id,
                target,
                CameraSettingsManager.Instance.CarCamera?.camera,
                false
            );
    }

    void HandleWaypointVisited(Waypoint visited, bool skipped)
    {
        if (
            WaypointManager.Instance is not { VisitedAll: true }
            || GameManager.Instance?.FinishMonitor.OrNull() is not PreciseParkingFinish finish
        )
            return;
        target = finish.Transform;
        targetPosition = target.Position;
        Register();
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (ScreenIndicator.Instance is not { } indicator || GameManager.Instance?.Vehicle is not { } vehicle)
            return;
        distanceTemp = Vector3.Distance(targetPosition, vehicle.Transform.Position);
        indicator.SetEnable(id, distanceTemp > distanceMin);
    }

    protected override void OnDisabled() => ScreenIndicator.Instance?.SetEnable(id, false);
}
