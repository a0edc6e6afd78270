namespace VaredadOrad.Navigation;

/// <summary>The level's waypoints in their order; only the active one counts when the vehicle drives through it.</summary>
public sealed class WaypointManager : Component
{
    readonly List<Waypoint> waypoints = [];

    /// <summary>The index of the waypoint to pass next.</summary>
    public int activeIndex;

    public static WaypointManager? Instance => Find.Cached<WaypointManager>();

    /// <summary>Raised with the waypoint passed and whether it was the last one.</summary>
    public Signal<Waypoint, bool> WaypointVisited { get; } = new();

    public int Count => waypoints.Count;

    public Waypoint? ActiveWaypoint => activeIndex < waypoints.Count ? waypoints[activeIndex] : null;

    /// <summary>True once every waypoint is passed, and in a level that has none.</summary>
    public bool VisitedAll => activeIndex >= waypoints.Count;

    /// <summary>The same, where the scene has no waypoint manager at all.</summary>
    public static bool AllVisited => Instance?.VisitedAll ?? true;

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.LevelPreload, HandleLevelPreload));

    public void Register(Waypoint waypoint)
    {
        if (waypoints.Contains(waypoint))
            return;
        var place = waypoints.FindIndex(other => other.index > waypoint.index);
        waypoints.Insert(place < 0 ? waypoints.Count : place, waypoint);
    }

    public void Remove(Waypoint waypoint)
    {
        var place = waypoints.IndexOf(waypoint);
        if (place < 0)
            return;
        waypoints.RemoveAt(place);
        if (place < activeIndex)
            activeIndex--;
    }

    /// <summary>Counts the waypoint if it is the active one.</summary>
    public void Visit(Waypoint waypoint)
    {
        if (waypoint != ActiveWaypoint)
            return;
        waypoint.IsVisited = true;
        activeIndex++;
        WaypointVisited.Raise(waypoint, VisitedAll);
    }

    /// <summary>Every waypoint waits to be passed again.</summary>
    public void ResetVisits()
    {
        activeIndex = 0;
        foreach (var waypoint in waypoints)
            waypoint.IsVisited = false;
    }

    /// <summary>A rewind changed whether a waypoint is visited: the next to pass is the first not visited.</summary>
    public void WaypointStateChanged(Waypoint waypoint)
    {
        activeIndex = waypoints.FindIndex(static other => !other.IsVisited);
        if (activeIndex < 0)
            activeIndex = waypoints.Count;
    }

    void HandleLevelPreload() => ResetVisits();
}
