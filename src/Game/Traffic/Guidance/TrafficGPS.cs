namespace VaredadOrad.Traffic;

/// <summary>
/// The route guidance of a city level: it keeps track of the guidance lane the player's car is on and whether the car
/// is inside a junction, and gives each player's car the road-rule watcher.
/// </summary>
public sealed class TrafficGPS : Component
{
    /// <summary>Set while the player's car is inside a junction's zone.</summary>
    public bool isPlayerOnCrossroad;

    public static TrafficGPS? Instance => Find.Cached<TrafficGPS>();

    /// <summary>The point of the guidance lanes nearest the player's car, on a lane running its way where one is near.</summary>
    public TrafficPointData? ClosestPoint { get; private set; }

    /// <summary>The guidance lane the player's car is on.</summary>
    public TrafficLineGroup? StartGroup { get; private set; }

    /// <summary>A route search is under way.</summary>
    public bool IsUpdating { get; set; }

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));
        if (GameManager.Instance?.Vehicle.OrNull() is not null)
            HandleVehicleLoaded();
    }

    void HandleVehicleLoaded()
    {
        IsUpdating = false;
        isPlayerOnCrossroad = false;
        (ClosestPoint, StartGroup) = (null, null);
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle && vehicle.Get<GPSPlayerCar>() is null)
            vehicle.SceneObject.Add(new GPSPlayerCar());
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle && TrafficManager.Instance is { } traffic)
            Locate(traffic.trafficGroups, vehicle.Transform.Position, vehicle.Transform.Forward);
    }

    /// <summary>
    /// Finds the guidance point nearest to a position. A point counts as running the car's way when its lane heads
    /// within a right angle of the car's forward; such a point wins over one of the lane beside it running the other way.
    /// </summary>
    public void Locate(IReadOnlyList<TrafficLineGroup> lanes, Vector3 position, Vector3 forward)
    {
        (TrafficPointData? Point, TrafficLineGroup? Lane, float Distance) along = (null, null, float.MaxValue);
        (TrafficPointData? Point, TrafficLineGroup? Lane, float Distance) any = (null, null, float.MaxValue);
        foreach (var lane in lanes)
        {
            if (!lane.Exists() || lane.pointType != PointType.GPS || lane.points.Count == 0)
                continue;
            var origin = lane.Transform.Position;
            for (var i = 0; i < lane.points.Count; i++)
            {
                var at = origin + lane.points[i].position;
                var distance = (at - position).Flat.LengthSquared();
                if (distance < any.Distance)
                    any = (lane.points[i], lane, distance);
                if (distance >= along.Distance)
                    continue;
                var (from, to) = i + 1 < lane.points.Count ? (i, i + 1) : (Math.Max(0, i - 1), i);
                var heading = lane.points[to].position - lane.points[from].position;
                if (Vector3.Dot(heading.Flat, forward.Flat) > 0)
                    along = (lane.points[i], lane, distance);
            }
        }
        // The lane beside, running the other way, lies a lane's width off; beyond that the nearest point holds.
        var chosen =
            along.Point is not null && MathF.Sqrt(along.Distance) <= MathF.Sqrt(any.Distance) + SideLaneReach
                ? along
                : any;
        (ClosestPoint, StartGroup) = (chosen.Point, chosen.Lane);
    }

    const float SideLaneReach = 5; // metres further off that a lane running the car's way may lie and still win
}
