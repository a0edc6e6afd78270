namespace VaredadOrad.Traffic;

/// <summary>A level's way for traffic cars: the lanes it names, where its cars start and what they do at its end.</summary>
[Stored]
public sealed class TrafficRoute
{
    List<string>? groupsGuids = [];
    List<SpawnPoint>? spawnPoints = [];

    /// <summary>Its cars stand still until a level trigger releases the route.</summary>
    public bool Triggered { get; set; }

    /// <summary>The lanes in driving order; the first holds the spawn points. A file without the list reads as empty.</summary>
    public List<string> GroupsGUIDS
    {
        get => groupsGuids ?? [];
        set => groupsGuids = value;
    }

    public List<SpawnPoint> SpawnPoints
    {
        get => spawnPoints ?? [];
        set => spawnPoints = value;
    }

    public RouteType RouteType { get; set; }
    public RoadEndAction RoadEndAction { get; set; }

    /// <summary>The lanes found for <see cref="GroupsGUIDS"/>, in order, leaving out those not found.</summary>
    public List<TrafficLineGroup> groups = [];
}
