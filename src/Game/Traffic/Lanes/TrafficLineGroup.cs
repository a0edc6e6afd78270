namespace VaredadOrad.Traffic;

/// <summary>
/// One lane of the road network: its points in driving order and the links to the lanes that may follow it. Traffic
/// lanes, guidance lanes and pavements are all lanes; they number themselves in their first frame.
/// </summary>
public sealed class TrafficLineGroup : Component
{
    /// <summary>Level routes and the level's list of closed lanes name a lane by it.</summary>
    public string GUID = "";
    public TrafficLine trafficLine = TrafficLine.Right;
    public List<TrafficPointData> points = [];

    /// <summary>The junction this lane runs into.</summary>
    public TrafficCrossing? crossing;
    public SceneObject? speedLimitSign;

    /// <summary>Cars must stop before leaving this lane.</summary>
    public bool stopSign;

    /// <summary>A way for people over a road, a zebra: cars give way to whoever is on it.</summary>
    public bool roadCrossing;

    /// <summary>The lane's order among the lanes of one side of its junction.</summary>
    public int groupType;
    public CrossroadSide outgoingSide = CrossroadSide.Bottom;
    public CrossroadSide incomingSide = CrossroadSide.Top;
    public float maxAllowedSpeed = 60; // km/h
    public PointType pointType = PointType.Traffic;
    public float lineWidth = 4; // metres
    public float lineDistance; // metres: the lane's cost to the route search
    public List<GroupConnection> nextGroups = [];

    // Flags and references of the lane-authoring tools; the running game does not read them.
    public bool generateSpeedSign = true;
    public bool lockGroupConnections;
    public SceneObject? stopSignObject;
    public bool autoIncommingSide = true;
    public bool autoOutgoingSide = true;

    /// <summary>Whether the development tools' lines show the traffic lanes.</summary>
    public static bool DrawGizmos
    {
        get => PerApp.Get<Drawing>().Traffic;
        set => PerApp.Get<Drawing>().Traffic = value;
    }

    /// <summary>Whether they show the guidance lanes.</summary>
    public static bool DrawGPSGizmos
    {
        get => PerApp.Get<Drawing>().Guidance;
        set => PerApp.Get<Drawing>().Guidance = value;
    }

    /// <summary>Whether they show the pavements and crossings.</summary>
    public static bool DrawPedestrialsGizmos
    {
        get => PerApp.Get<Drawing>().Pavements;
        set => PerApp.Get<Drawing>().Pavements = value;
    }

    sealed class Drawing
    {
        public bool Traffic = true;
        public bool Guidance;
        public bool Pavements;
    }

    List<GroupConnection>? _nextGroupsCached;
    int objectsOnGroup;

    public int GroupId { get; set; }

    /// <summary>The traffic participants now on the lane; never below 0.</summary>
    public int ObjectsOnGroup
    {
        get => objectsOnGroup;
        set => objectsOnGroup = Math.Max(0, value);
    }

    /// <summary>Set at level load when the level closes this lane; a closed lane follows no other.</summary>
    public bool Disabled { get; set; }

    /// <summary>Its points were already made spawn points.</summary>
    public bool CachedForOptional { get; set; }
    public float AStarCost { get; set; }
    public TrafficLineGroup? AStarParent { get; set; }
    public TrafficLineGroup? FinalAStarParent { get; set; }

    /// <summary>The other lanes of the same carriageway of its road.</summary>
    public List<TrafficLineGroup> SideLines { get; set; } = [];

    /// <summary>The links whose lanes exist and are open, worked out once a level.</summary>
    public List<GroupConnection> NextGroups
    {
        get
        {
            if (_nextGroupsCached is not null)
                return _nextGroupsCached;
            _nextGroupsCached = [];
            foreach (var link in nextGroups)
            {
                if (link.group.Exists() && !link.group.Disabled)
                    _nextGroupsCached.Add(link);
            }
            return _nextGroupsCached;
        }
    }

    protected override void OnCreated()
    {
        SetSpeedOnSign();
        if (pointType != PointType.Traffic || Transform.Parent is not { } road)
            return;
        SideLines = [];
        foreach (var lane in road.SceneObject.GetAllInChildren<TrafficLineGroup>(includeInactive: true))
        {
            if (lane != this && lane.trafficLine == trafficLine)
                SideLines.Add(lane);
        }
    }

    protected override void OnFirstFrame() => Start(Register());

    IEnumerator<Wait> Register()
    {
        while (GameManager.Instance is null)
            yield return Wait.NextFrame;
        var game = GameManager.Instance;
        Listen(game.VehicleLoaded, HandleLevelLoaded);
        var traffic = TrafficManager.Instance;
        GroupId = traffic?.trafficGroups.Count ?? 0;
        // The people's lanes are numbered by their own manager.
        if (pointType is PointType.Pavement or PointType.PavementConnector && PedestrianManager.Instance is { } people)
            GroupId = people.Register(this);
        if (
            traffic is not null
            && pointType is PointType.Traffic or PointType.GPS
            && !traffic.trafficGroups.Contains(this)
        )
            traffic.trafficGroups.Add(this);
        var origin = Transform.Position;
        var angles = Transform.Euler;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            point.groupId = GroupId;
            point.pointId = i;
            point.cachedGlobalPosition = origin + point.position;
            point.cachedGlobalRotation = angles + point.rotation;
        }
        if (pointType is PointType.Traffic or PointType.GPS)
            TrafficGPS.Instance?.RegisterLane(this);
    }

    /// <summary>Shows the limit on the lane's sign, as a whole number of km/h.</summary>
    public void SetSpeedOnSign()
    {
        if (speedLimitSign.OrNull()?.GetInChildren<TextLabel>(includeInactive: true) is { } text)
            text.Text = maxAllowedSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Adds a link unless one to the same lane is there.</summary>
    public void AddNextGroupConnection(GroupConnection connection)
    {
        foreach (var link in nextGroups)
        {
            if (link.group == connection.group)
                return;
        }
        nextGroups.Add(connection);
    }

    /// <summary>Lanes closed by the level that just loaded take effect with the next look at the links.</summary>
    public void HandleLevelLoaded() => _nextGroupsCached = null;
}
