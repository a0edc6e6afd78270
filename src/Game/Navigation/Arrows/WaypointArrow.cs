using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Navigation;

/// <summary>An arrow over the car that turns to the waypoint to reach and, once all are passed, to the parking place.</summary>
/// <remarks>It works in levels with a delivery on the way; a new one stands on the car at each start of the level.</remarks>
public sealed class WaypointArrow : Component
{
    static readonly Vector3 parked = new(5000, 5000, -100); // out of sight

    public required Template arrowTemplate;
    public Transform? RootTransform;
    public Transform? target;
    public Transform? parkingZone;
    public bool isArrowEnabled;
    public Vector3 temp;
    public Vector3 relativePos;
    public Quaternion rotation = Quaternion.Identity;
    public PreciseParkingFinish? parkingZonePreciseParkingFinish;

    /// <summary>Whether the arrow also drives the HUD's marker of the next delivery.</summary>
    public bool addScreenMarker;

    /// <summary>The marker's id in the screen indicator.</summary>
    public string indicatorId = "Checkpoint";

    public Waypoint? indicatorTarget;

    bool arrowShown = true;

    public static WaypointArrow? Instance => Find.Cached<WaypointArrow>();

    /// <summary>Shows or hides the arrow; a delivery hides it while its scene plays.</summary>
    public bool EnableArrow
    {
        set
        {
            if (value == arrowShown || !RootTransform.Exists())
                return;
            arrowShown = value;
            RootTransform.SceneObject.SetActive(value);
            if (addScreenMarker)
                ScreenIndicator.Instance?.SetEnable(indicatorId, value && indicatorTarget.Exists());
        }
    }

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.GameFinished, HandleGameOver);
                Listen(manager.GameRestart, HandleGameOver);
                Listen(manager.GameStarted, HandleGameStarted);
            }
        );
        if (WaypointManager.Instance is { } chain)
            Listen(chain.WaypointVisited, HandleWaypointVisited);
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isArrowEnabled || WaypointManager.Instance is not { ActiveWaypoint: { } active } chain)
            return;
        if (!RootTransform.Exists())
            return;
        if (!chain.VisitedAll)
        {
            target = active.Transform;
            relativePos = target.Position - RootTransform.Position;
            rotation = Quaternion.Facing(relativePos);
            temp = new Vector3(0, rotation.Euler.Y, 0);
            RootTransform.Rotation = Maths.Slerp(
                RootTransform.Rotation,
                Quaternion.FromEuler(temp.X, temp.Y, temp.Z),
                2 * Clock.FrameTime
            );
            return;
        }
        if (!parkingZone.Exists())
            return;
        target = parkingZone;
        RootTransform.Rotation = Quaternion.Facing(target.Position - RootTransform.Position);
        RootTransform.LocalRotation = Quaternion.FromEuler(temp.X, RootTransform.LocalRotation.Euler.Y, temp.Z);
        if (parkingZonePreciseParkingFinish.Exists())
            EnableArrow = !parkingZonePreciseParkingFinish.IsInFinishZone;
    }

    void HandleLevelLoaded()
    {
        Enabled = true;
        isArrowEnabled = WaypointManager.Instance is { Count: > 0 } && Find.First<CustomCheckpoint>() is not null;
        var finish = GameManager.Instance?.FinishMonitor.OrNull() ?? Find.First<GameFinishMonitor>();
        if (finish is not null)
        {
            parkingZone = finish.Transform;
            parkingZonePreciseParkingFinish = Find.First<PreciseParkingFinish>();
        }
        if (
            isArrowEnabled
            && GameManager.Instance is { Vehicle: { } vehicle, VehicleSize: { } size }
            && vehicle.Exists()
        )
            PlaceArrow(vehicle, size);
    }

    void PlaceArrow(Vehicle vehicle, VehicleSize size)
    {
        var arrow = arrowTemplate();
        vehicle.SceneObject.AddChild(arrow);
        arrow.Get<ArrowLookAt>()?.SetArrowOffset(size.cabBounds.Extents.Z + 1.3f);
        arrow.Transform.LocalPosition = new Vector3(0, size.cabBounds.Extents.Y / 1.5f, -0.25f);
        RootTransform = arrow.Transform;
        arrowShown = true;
    }

    void HandleGameStarted()
    {
        if (!isArrowEnabled || !addScreenMarker)
            return;
        indicatorTarget = WaypointManager.Instance?.GetActiveOrNextOfType<CustomCheckpoint>();
        if (indicatorTarget is not null)
            ScreenIndicator.Instance?.InitializeTarget(
                indicatorId,
                indicatorTarget.Transform,
                CameraSettingsManager.Instance.CarCamera?.camera,
                true
            );
    }

    /// <summary>Each counted visit moves the marker on to the next delivery; after the last there is none.</summary>
    void HandleWaypointVisited(Waypoint visited, bool skipped)
    {
        if (!isArrowEnabled || !addScreenMarker)
            return;
        indicatorTarget = WaypointManager.Instance?.GetActiveOrNextOfType<CustomCheckpoint>();
        if (ScreenIndicator.Instance is not { } indicator)
            return;
        if (indicatorTarget is not null)
            indicator.SetTarget(indicatorId, indicatorTarget.Transform);
        else
            indicator.SetEnable(indicatorId, false);
    }

    /// <summary>The arrow leaves the car, out of sight, at the end and at a restart; the next start makes a new one.</summary>
    void HandleGameOver()
    {
        if (!RootTransform.Exists())
            return;
        RootTransform.SetParent(Transform, keepWorldPose: false);
        RootTransform.LocalPosition = parked;
    }
}
