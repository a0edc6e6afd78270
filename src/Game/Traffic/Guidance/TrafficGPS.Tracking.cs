namespace VaredadOrad.Traffic;

public sealed partial class TrafficGPS
{
    const float NoSection = 100000; // m²: farther than any box the search looks in
    const float AgainstLane = -0.1f; // a car heading against its lane by more than about 95.7° gets no new route

    /// <summary>
    /// The first point of the lane section nearest a position, whose foot lies within it; the section's two points
    /// are left for the next route update. With <paramref name="checkForLineWidth"/> a section farther than its lane's
    /// width does not count.
    /// </summary>
    public TrafficPointData? FindClosestTrafficPoints(Vector3 position, bool checkForLineWidth)
    {
        _tmpClosestPoint = null;
        _tmpClosestNextPoint = null;
        if (trafficQuadTree is null)
            return null;
        _searchBounds = _searchBounds with { Center = position };
        _result.Clear();
        trafficQuadTree.QueryRange(_searchBounds, _result);
        var best = NoSection;
        foreach (var point in _result)
        {
            if (Lane(point) is not { } lane)
                continue;
            var points = lane.points;
            if (point.pointId < points.Count - 1)
                best = CheckSection(lane, point, points[point.pointId + 1], position, best, checkForLineWidth);
            else
            {
                // Near a lane's end the links onward count too, but once there is a route only the one it takes.
                foreach (var link in lane.NextGroups)
                {
                    if (link.group is not { } next || next.points.Count == 0)
                        continue;
                    if (path.Count < 2 || (path[0] == lane && path[1] == next))
                        best = CheckSection(lane, point, next.points[0], position, best, checkForLineWidth);
                }
            }
            if (point.pointId > 0)
                best = CheckSection(lane, points[point.pointId - 1], point, position, best, checkForLineWidth);
        }
        return _tmpClosestPoint;
    }

    /// <summary>Takes the section from p1 to p2 when the target's foot lies on it nearer than the best so far.</summary>
    float CheckSection(
        TrafficLineGroup lane,
        TrafficPointData p1,
        TrafficPointData p2,
        Vector3 target,
        float best,
        bool checkForLineWidth
    )
    {
        var (a, b) = (p1.cachedGlobalPosition, p2.cachedGlobalPosition);
        if (Vector3.Dot(b - a, target - a) < 0 || Vector3.Dot(a - b, target - b) < 0)
            return best;
        var along = (b - a).Normalized;
        var off = target - a;
        var distance = (off - Vector3.Dot(off, along) * along).LengthSquared();
        if (distance >= best)
            return best;
        // w² + w rather than w²: the default width of 4 m lets a car stand about 4.47 m off the lane's line.
        var width = lane.lineWidth;
        if (checkForLineWidth && distance > width * width + width)
            return best;
        (_tmpClosestPoint, _tmpClosestNextPoint) = (p1, p2);
        return distance;
    }

    /// <summary>The indexed point nearest a position within a box of the given half-size round it.</summary>
    public TrafficPointData? FindClosestTrafficPoint(Vector3 position, float maxSearchDistance)
    {
        if (trafficQuadTree is null)
            return null;
        _result.Clear();
        trafficQuadTree.QueryRange(new Bounds(position, new Vector3(2 * maxSearchDistance)), _result);
        TrafficPointData? closest = null;
        var best = float.MaxValue;
        foreach (var point in _result)
        {
            var distance = (point.cachedGlobalPosition - position).LengthSquared();
            if (distance < best)
                (closest, best) = (point, distance);
        }
        return closest;
    }

    /// <summary>
    /// Finds the section under the player's car and, when it is a new one that the car heads along, starts a route
    /// update; <paramref name="forceNew"/> starts one also when the section has not changed.
    /// </summary>
    public void FindClosestTrafficPointsToPlayer(bool forceNew)
    {
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle)
            return;
        FindClosestTrafficPoints(vehicle.Transform.Position, true);
        if (_tmpClosestPoint is not { } first || _tmpClosestNextPoint is not { } second)
        {
            RestartUpdateWhen(forceNew);
            return;
        }
        if (isPlayerOnCrossroad && path.Count > 0 && !OnRouteStart(first, second))
        {
            RestartUpdateWhen(forceNew);
            return;
        }
        if (ClosestPoint is { } current)
        {
            var onLink = _closestNextPoint is { } next && current.groupId != next.groupId;
            if (onLink && first.groupId != second.groupId)
                return;
            if (first == current)
            {
                RestartUpdateWhen(forceNew);
                return;
            }
        }
        var heading = Vector3.Dot(
            (second.cachedGlobalPosition - first.cachedGlobalPosition).Normalized,
            vehicle.Transform.Forward
        );
        if (heading < AgainstLane)
        {
            IsUpdating = false;
            return;
        }
        IsUpdating = true;
        RestartUpdate();
    }

    /// <summary>Inside a junction only a section of the route's first two lanes counts.</summary>
    bool OnRouteStart(TrafficPointData first, TrafficPointData second)
    {
        var start = path[0].GroupId;
        var then = path.Count > 1 ? path[1].GroupId : int.MinValue;
        return (first.groupId == start && second.groupId == start)
            || (first.groupId == start && second.groupId == then)
            || (first.groupId == then && second.groupId == then);
    }

    void RestartUpdateWhen(bool forceNew)
    {
        if (forceNew)
            RestartUpdate();
    }

    void RestartUpdate()
    {
        Stop(nameof(PathUpdate));
        Start(PathUpdate(), nameof(PathUpdate));
    }

    /// <summary>Takes over the section found, works out the route from it, then the map line, then tells the maps.</summary>
    IEnumerator<Wait> PathUpdate()
    {
        yield return Wait.NextFrame;
        ClosestPoint = _tmpClosestPoint;
        _closestNextPoint = _tmpClosestNextPoint;
        StartGroup = ClosestPoint is { } point ? Lane(point) : null;
        if (drawPath)
            GetPathArrowPositions();
        IsUpdating = false;
        if (!useMap)
            yield break;
        yield return Wait.NextFrame;
        GetPathPointsPositions();
        yield return Wait.NextFrame;
        onPatchChanged.Raise();
    }
}
