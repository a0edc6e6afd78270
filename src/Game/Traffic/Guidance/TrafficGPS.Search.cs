namespace VaredadOrad.Traffic;

public sealed partial class TrafficGPS
{
    const float LaneChangeCost = 1; // in the lanes' cost units

    /// <summary>
    /// Sets the destination: the lane point nearest it, or none, and the exact place. The route is worked out again
    /// from the car's section a frame later.
    /// </summary>
    public void SetTargetPoint(TrafficPointData? point, Vector3 position)
    {
        TargetPoint = point;
        _currentTarget.cachedGlobalPosition = position;
        _currentTarget.transitionType = TransitionType.Line;
        if (point is not null)
            _currentTarget.transitionLength = Vector3.Distance(position, point.cachedGlobalPosition);
        if (point is not null && TrafficManager.Instance is not null)
        {
            _targetGroup = Lane(point);
            ShowDestination(destinationTargetMinimap, position);
            ShowDestination(destinationTargetMap, position);
            _startGroup = null;
            FindClosestTrafficPointsToPlayer(true);
            return;
        }
        destinationTargetMinimap.OrNull()?.SceneObject.SetActive(false);
        destinationTargetMap.OrNull()?.SceneObject.SetActive(false);
        // Nowhere to go: the old route goes from the road and the maps at once.
        path.Clear();
        PathPoints.Clear();
        _currentPathArrowCount = 0;
        HideArrows(0);
        pathPointsPositions.Clear();
        onPatchChanged.Raise();
    }

    static void ShowDestination(GPSMarker? marker, Vector3 position)
    {
        if (!marker.Exists())
            return;
        marker.SceneObject.SetActive(true);
        marker.SetTargetPosition(position);
    }

    /// <summary>
    /// A new start lane brings a new route, but a side lane of the old one keeps the route, unless the car is past
    /// the destination on the destination's own lane.
    /// </summary>
    void SetStartGroup(TrafficLineGroup? lane)
    {
        var (start, target) = (_startGroup, _targetGroup);
        if (start.Exists() && (lane == start || TrafficUtils.IsNeighbor(lane, start)))
        {
            var onTargetLane = lane == target || TrafficUtils.IsNeighbor(lane, target);
            if (!(onTargetLane && IsPastTarget()))
                return;
        }
        path.Clear();
        PathPoints.Clear();
        if (target is null || TargetPoint is null || lane is null)
            return;
        _startGroup = lane;
        var goal = GetPathToTarget(lane, 0);
        var cost = goal?.AStarCost ?? float.PositiveInfinity;
        if (goal is not null)
            FreezeChain(goal);
        if (useTrafficPoints)
        {
            foreach (var side in lane.SideLines)
            {
                // A later side lane must be strictly cheaper to win.
                if (GetPathToTarget(side, LaneChangeCost) is { } other && cost > other.AStarCost)
                {
                    FreezeChain(other);
                    (_startGroup, goal, cost) = (side, other, other.AStarCost);
                }
            }
        }
        if (goal is not null)
        {
            ReconstructPath(goal);
            return;
        }
        pathPointsPositions.Clear();
        onPatchChanged.Raise();
    }

    /// <summary>The car stands beyond the destination's point along their lane.</summary>
    bool IsPastTarget() => ClosestPoint is { } closest && TargetPoint is { } target && closest.pointId > target.pointId;

    /// <summary>
    /// The cheapest way from a lane to the destination's lane, by the lanes' costs with no estimate; the goal lane it
    /// reaches, with its cost and parents, or none.
    /// </summary>
    TrafficLineGroup? GetPathToTarget(TrafficLineGroup start, float extra)
    {
        _closedSet.Clear();
        _openSet.Clear();
        start.AStarCost = start.lineDistance + extra;
        start.AStarParent = null;
        _openSet.Insert(start);
        TrafficLineGroup? best = null;
        var bestCost = float.PositiveInfinity;
        var first = true;
        while (_openSet.Count > 0)
        {
            var current = _openSet.RemoveRoot();
            _closedSet.Add(current);
            if (current == _targetGroup)
            {
                // Starting past the destination on its own lane, the way there runs round a loop back to this lane.
                if (first && IsPastTarget())
                    _closedSet.Remove(current);
                else if (best is null || current.AStarCost < bestCost)
                {
                    if (firstMatchEnds)
                        return current;
                    (best, bestCost) = (current, current.AStarCost);
                }
            }
            first = false;
            foreach (var link in current.NextGroups)
            {
                if (link.group is not { } next)
                    continue;
                var cost = current.AStarCost + next.lineDistance;
                if (!AddGroupToCheap(current, next, cost) || !useTrafficPoints)
                    continue;
                // A lane change costs one, and the side lane's own length is not added.
                foreach (var side in next.SideLines)
                    AddGroupToCheap(next, side, cost + LaneChangeCost);
            }
        }
        return best;
    }

    /// <summary>Relaxes the way to a lane; whether it changed. A lane without points is never queued.</summary>
    bool AddGroupToCheap(TrafficLineGroup from, TrafficLineGroup lane, float cost)
    {
        if (_closedSet.Contains(lane))
            return false;
        if (!_openSet.Contains(lane) && lane.points.Count > 0)
        {
            lane.AStarCost = cost;
            _openSet.Insert(lane);
            lane.AStarParent = from;
            _openSet.BuildHeap();
            return true;
        }
        if (cost >= lane.AStarCost)
            return false;
        lane.AStarCost = cost;
        lane.AStarParent = from;
        _openSet.BuildHeap();
        return true;
    }

    /// <summary>
    /// Keeps the chosen search's parents from the goal back to the start, since the next search overwrites them; a
    /// route round a loop to its own start lane stops when it comes back to the goal.
    /// </summary>
    static void FreezeChain(TrafficLineGroup goal)
    {
        var lane = goal;
        while (true)
        {
            var parent = lane.AStarParent;
            lane.FinalAStarParent = parent;
            lane.AStarParent = null;
            if (parent is null || parent == goal)
                return;
            lane = parent;
        }
    }

    /// <summary>
    /// Walks back from the goal lane to the start, putting each lane's points in front of the route's, writing into
    /// each lane's first point the link the route takes to it, and bending the route round where it leaves a junction
    /// by the side it came in.
    /// </summary>
    void ReconstructPath(TrafficLineGroup goal)
    {
        TrafficLineGroup? next = null;
        var turnAround = false;
        for (TrafficLineGroup? lane = goal; lane is not null; )
        {
            var parent = lane.FinalAStarParent;
            var last = lane.points.Count - 1;
            var (first, end) = (0, last);
            if (last >= 1 && useTrafficPoints && next is not null && TrafficUtils.IsNeighbor(lane, next))
                end = 0; // the route changes lanes right at this lane's start
            else if (parent is not null && TrafficUtils.IsNeighbor(lane, parent))
                first = 1; // the route came over from the side lane, so this lane's point 0 is behind it
            var chosen = end - first + 1;
            for (var i = end; i >= first; i--)
            {
                PathPoints.Insert(0, lane.points[i]);
                if (turnAround && chosen >= 3 && i == end - 2)
                {
                    BendOutOfTurnAround(lane);
                    turnAround = false;
                }
            }
            if (parent is not null && chosen > 0 && LinkTo(parent, lane) is { } link)
            {
                var entry = PathPoints[0];
                entry.curvePoint1 = link.curvePoint + parent.Transform.Position;
                entry.transitionType = link.transitionType;
                entry.transitionLength = link.transitionLength;
            }
            lane.FinalAStarParent = null;
            path.Insert(0, lane);
            turnAround = false;
            if (
                parent is not null
                && parent.incomingSide == lane.outgoingSide
                && parent.crossing.OrNull() is { } junction
                && PathPoints.Count >= 2
            )
            {
                var u = (PathPoints[0].position - PathPoints[1].position).Normalized;
                var pushed = PathPoints[0].Copy();
                pushed.cachedGlobalPosition += u * HalfRange(junction, parent.incomingSide);
                PathPoints.Insert(0, pushed);
                PathPoints[1].transitionLength = Vector3.Distance(
                    PathPoints[0].cachedGlobalPosition,
                    PathPoints[1].cachedGlobalPosition
                );
                turnAround = true;
            }
            next = lane;
            lane = parent;
        }
    }

    /// <summary>
    /// The last three points of a lane that runs into a turn-around: the middle one is doubled, and the second copy
    /// pushed on into the junction, so that the route swings wide before it comes back.
    /// </summary>
    void BendOutOfTurnAround(TrafficLineGroup lane)
    {
        PathPoints[1] = PathPoints[1].Copy();
        PathPoints.Insert(1, PathPoints[1].Copy());
        var u = (PathPoints[1].position - PathPoints[0].position).Normalized;
        if (lane.crossing.OrNull() is { } junction)
            PathPoints[2].cachedGlobalPosition += u * HalfRange(junction, lane.incomingSide);
        PathPoints[1].transitionLength = Vector3.Distance(
            PathPoints[0].cachedGlobalPosition,
            PathPoints[1].cachedGlobalPosition
        );
        PathPoints[2].transitionLength = Vector3.Distance(
            PathPoints[1].cachedGlobalPosition,
            PathPoints[2].cachedGlobalPosition
        );
    }

    static float HalfRange(TrafficCrossing junction, CrossroadSide side) =>
        (side is CrossroadSide.Right or CrossroadSide.Left ? junction.connectionRange.X : junction.connectionRange.Y)
        / 2;

    static GroupConnection? LinkTo(TrafficLineGroup from, TrafficLineGroup to)
    {
        foreach (var link in from.NextGroups)
        {
            if (link.group == to)
                return link;
        }
        return null;
    }
}
