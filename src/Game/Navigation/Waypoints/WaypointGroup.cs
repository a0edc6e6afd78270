namespace VaredadOrad.Navigation;

/// <summary>The settings of a level's waypoint chain, above all whether a waypoint left behind may be passed.</summary>
public sealed class WaypointGroup : LevelElement
{
    public enum VisitMode
    {
        OrderedRequireAll = 0,
        OrderedAllowSkipping = 1,
    }

    public int ID = -1;
    public VisitMode visitMode;

    /// <summary>Kept with the level; the game shows three waypoints ahead whatever it says.</summary>
    public bool IsClosed;

    public int showWaypointsAhead = 2;

    public List<Waypoint>? Points;

    public Vector3 Center => Transform.Position;

    protected override void OnFirstFrame() => WaypointManager.Instance?.RegisterGroup(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WaypointManager.Instance?.RemoveGroup(this);
    }

    protected override void ElementParametersSaving()
    {
        elementParameters!["groupID"] = ID;
        elementParameters["isClosed"] = IsClosed;
        elementParameters["showWaypointsAhead"] = showWaypointsAhead;
        elementParameters["visitMode"] = visitMode;
    }

    protected override void ElementParametersLoaded()
    {
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("groupID") is int id)
            ID = id;
        if (parameters.GetValueOrDefault("isClosed") is bool closed)
            IsClosed = closed;
        if (parameters.GetValueOrDefault("showWaypointsAhead") is int ahead)
            showWaypointsAhead = ahead;
        if (parameters.GetValueOrDefault("visitMode") is VisitMode mode)
            visitMode = mode;
    }
}
