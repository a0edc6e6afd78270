namespace VaredadOrad.Traffic;

/// <summary>Makes its place the destination once every waypoint of the level has been visited.</summary>
public sealed class SetTargetOnWaypointsFinish : Component
{
    TrafficPointData? _targetTrafficPoint; // kept across restarts: the lanes do not move

    protected override void OnCreated()
    {
        if (GameManager.Instance is { } manager)
            Listen(manager.LevelLoaded, OnLevelLoaded);
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.allWaypointsVisited, OnWaypointsFinish);
    }

    void OnLevelLoaded()
    {
        if (TrafficGPS.Instance is { } guidance && _targetTrafficPoint is null)
            _targetTrafficPoint = guidance.FindClosestTrafficPoints(Transform.Position, false);
    }

    void OnWaypointsFinish()
    {
        if (_targetTrafficPoint is not null)
            TrafficGPS.Instance?.SetTargetPoint(_targetTrafficPoint, Transform.Position);
    }
}
