namespace VaredadOrad.Traffic;

/// <summary>The level's traffic routes and the lanes it closes, read from the level file by its serializer element.</summary>
public sealed class TrafficRouteContainer : Component
{
    /// <summary>A route's place in the list is its index, by which spawn points and triggers name it.</summary>
    public List<TrafficRoute> routes = [];
    public List<string> disabledGroups = [];

    /// <summary>Finds each route's lanes and spawn points among the lanes given, and closes the level's closed lanes.</summary>
    public void CacheRoutes(List<TrafficLineGroup> lanes)
    {
        for (var i = 0; i < routes.Count; i++)
        {
            var route = routes[i];
            route.groups.Clear();
            foreach (var guid in route.GroupsGUIDS)
            {
                if (Named(lanes, guid) is { } lane)
                    route.groups.Add(lane);
                else
                    Log.Warning("Traffic group with GUID: " + guid + " not found!");
            }
            foreach (var spawn in route.SpawnPoints)
            {
                spawn.RouteId = i;
                if (route.groups.Count > 0 && spawn.PointId >= 0 && spawn.PointId < route.groups[0].points.Count)
                    spawn.data = route.groups[0].points[spawn.PointId];
            }
        }
        foreach (var lane in lanes)
            lane.Disabled = disabledGroups.Contains(lane.GUID);
    }

    static TrafficLineGroup? Named(List<TrafficLineGroup> lanes, string guid)
    {
        foreach (var lane in lanes)
        {
            if (string.Equals(lane.GUID, guid, StringComparison.Ordinal))
                return lane;
        }
        return null;
    }
}
