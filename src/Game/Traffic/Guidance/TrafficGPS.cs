namespace VaredadOrad.Traffic;

/// <summary>
/// The route guidance of a city level: it keeps track of the lane section the player's car is on, finds the cheapest
/// way along the lanes to the destination, draws it as arrows on the road and hands it to the minimap and the map.
/// </summary>
public sealed partial class TrafficGPS : Component
{
    public bool drawPath = true;

    /// <summary>The map line is built and <see cref="onPatchChanged"/> raised for the minimap and the map.</summary>
    public bool useMap;

    /// <summary>The search ends the first time it reaches the destination's lane.</summary>
    public bool firstMatchEnds;

    /// <summary>Half the size of the box searched around a position for lane points, on each axis.</summary>
    public float closestPointSearchDistance = 50; // metres

    /// <summary>Guide along the traffic lanes, changing to a side lane where it pays, instead of the guidance lanes.</summary>
    public bool useTrafficPoints;

    public GPSMarker? destinationTargetMinimap;
    public GPSMarker? destinationTargetMap;

    /// <summary>The nearest section is looked for on every n-th counted frame.</summary>
    public int updatePlayerPositionRate = 3;

    public Camera? minimapCamera;

    /// <summary>Raised when the map line changed.</summary>
    public readonly Signal onPatchChanged = new();

    /// <summary>Set while the player's car is inside a junction's zone; the road rules keep it.</summary>
    public bool isPlayerOnCrossroad;

    /// <summary>The route as a line for the minimap and the map.</summary>
    public readonly List<Vector3> pathPointsPositions = [];

    /// <summary>The route's lanes, from the start lane to the destination's lane.</summary>
    public readonly List<TrafficLineGroup> path = [];

    public TrafficQuadTree? trafficQuadTree;

    TrafficPointData? _closestNextPoint;
    TrafficPointData? _tmpClosestPoint;
    TrafficPointData? _tmpClosestNextPoint;
    TrafficLineGroup? _targetGroup;
    TrafficLineGroup? _startGroup;
    readonly TrafficPointData _currentTarget = new() { groupId = -1, pointId = -1 };
    readonly List<TrafficPointData> _result = [];
    Bounds _searchBounds;
    bool _initialized;
    int _currentFrame;
    readonly PriorityQueue _openSet = new();
    readonly List<TrafficLineGroup> _closedSet = [];

    public static TrafficGPS? Instance => Find.Cached<TrafficGPS>();

    /// <summary>A route update is under way; tracking the car waits for it.</summary>
    public bool IsUpdating { get; set; }

    /// <summary>The first point of the lane section the car is on.</summary>
    public TrafficPointData? ClosestPoint { get; set; }

    /// <summary>How far along its section the car is, from 0 at <see cref="ClosestPoint"/> to 1 at the next.</summary>
    public float TimeOnCurve { get; set; }

    /// <summary>The car's foot on its section.</summary>
    public Vector3 ClosestPositionOnRoad { get; set; }

    /// <summary>The lane point nearest the destination.</summary>
    public TrafficPointData? TargetPoint { get; set; }

    /// <summary>The most points that one of the guided lanes has; it sizes the table of arrows.</summary>
    public int MaxSinlePathPoints { get; set; }

    /// <summary>Every point of the lanes the guidance works on, in the order the lanes registered.</summary>
    public List<TrafficPointData> TrafficGPSPointsData { get; set; } = [];

    /// <summary>The route as points in driving order.</summary>
    public List<TrafficPointData> PathPoints { get; set; } = [];

    /// <summary>The minimap panel, which traffic cars give their markers to.</summary>
    public GPSMiniMap? Minimap { get; set; }

    /// <summary>The lane the route starts from; setting it works out the route again where that is needed.</summary>
    public TrafficLineGroup? StartGroup
    {
        get => _startGroup;
        set => SetStartGroup(value);
    }

    protected override void OnCreated()
    {
        CreateArrowsPool();
        _searchBounds = new Bounds(Vector3.Zero, new Vector3(2 * closestPointSearchDistance));
        // The scenery's lanes registered in their first frames, before the level placed the guidance.
        if (TrafficManager.Instance is { } traffic)
        {
            foreach (var lane in traffic.trafficGroups)
                RegisterLane(lane);
        }
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleLevelLoaded));
    }

    protected override void OnFirstFrame()
    {
        // Placed after the car was: the vehicle load it missed is run now.
        if (!_initialized && GameManager.Instance?.Vehicle.OrNull() is not null)
            HandleLevelLoaded();
    }

    /// <summary>Takes in a lane's points when it is one of the lanes the guidance works on.</summary>
    public void RegisterLane(TrafficLineGroup lane)
    {
        if (lane.pointType != (useTrafficPoints ? PointType.Traffic : PointType.GPS))
            return;
        TrafficGPSPointsData.AddRange(lane.points);
        MaxSinlePathPoints = Math.Max(MaxSinlePathPoints, lane.points.Count);
    }

    void HandleLevelLoaded()
    {
        path.Clear();
        PathPoints.Clear();
        isPlayerOnCrossroad = false;
        IsUpdating = false;
        StopAll();
        if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle && vehicle.Get<GPSPlayerCar>() is null)
            vehicle.SceneObject.Add(new GPSPlayerCar());
        pathArrowsPositions = new GPSArrowData[MaxSinlePathPoints];
        BuildIndex();
        Start(ArrowsEffect(), nameof(ArrowsEffect));
    }

    void BuildIndex()
    {
        var box = new Bounds(
            TrafficGPSPointsData.Count > 0 ? TrafficGPSPointsData[0].cachedGlobalPosition : default,
            default
        );
        foreach (var point in TrafficGPSPointsData)
            box = box.Including(point.cachedGlobalPosition);
        box = box with { Size = box.Size + new Vector3(0.1f) };
        trafficQuadTree = new TrafficQuadTree(box);
        foreach (var point in TrafficGPSPointsData)
            trafficQuadTree.Insert(point);
        _initialized = true;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle || !_initialized || IsUpdating)
            return;
        if (_currentFrame % Math.Max(1, updatePlayerPositionRate) == 0)
            FindClosestTrafficPointsToPlayer(false);
        if (ClosestPoint is { } from && _closestNextPoint is { } to)
        {
            var (a, b) = (from.cachedGlobalPosition, to.cachedGlobalPosition);
            var foot = TrafficUtils.ClosestPointOnLine(a, b, vehicle.Transform.Position);
            if (
                Vector3.Dot((b - a).Normalized, (foot - a).Normalized) > 0
                && Vector3.Dot((a - b).Normalized, (foot - b).Normalized) > 0
            )
            {
                ClosestPositionOnRoad = foot;
                // A lane's first point has no length of its own until the route writes its link into it.
                var length = to.transitionLength > 0 ? to.transitionLength : Vector3.Distance(a, b);
                TimeOnCurve = Vector3.Distance(a, foot) / length;
            }
            if (drawPath)
                DrawPathOnRoad();
        }
        _currentFrame++;
    }

    TrafficLineGroup? Lane(int groupId) => TrafficManager.Instance?.GroupById(groupId);

    TrafficLineGroup? Lane(TrafficPointData point) => Lane(point.groupId);
}
