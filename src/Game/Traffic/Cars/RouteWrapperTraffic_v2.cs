/*
 * Leads a traffic car along the lanes of its route, one point at a time, and moves the car's count
 * from lane to lane as it goes. InitRoute must run before the car's Init, which reads
 * GetCurrentPoint. The car's look ahead then takes points until HasNextPoint is false, asks
 * HasGreenLight, which also chooses the way out, and calls GetNextPoint again to pass into the
 * chosen lane. nextCrossroadDirection links these steps: it is -1 until a way is chosen and again
 * once the lane is entered. Because points are fetched ahead, currentGroup can be a lane the car
 * has not reached yet.
 */
namespace VaredadOrad.Traffic;

/// <summary>Follows a level route from the spawn point the car was placed at.</summary>
public sealed class RouteWrapperTraffic_v2 : RouteWrapperBase
{
    const int BusiestLaneChosen = 10; // a lane holding more cars than this is never chosen

    public TrafficRoute? StartingTrafficRoute { get; set; }
    public SpawnPoint? StartingSpawnPoint { get; set; }
    public TrafficLineGroup? currentGroup;
    public int _currentPointID;

    /// <summary>The lane this car is counted on, so that it counts once and only once.</summary>
    TrafficLineGroup? countedOn;

    /// <summary>Raised with the car, its starting route and spawn point once it has noticed the end of its road.</summary>
    public readonly Signal<TrafficCarBehaviour, TrafficRoute?, SpawnPoint?> onPathEnd = new();

    /// <summary>
    /// Starts on the route's first lane, in step with the currentGroupOnPath of 0 that the car's
    /// Init sets.
    /// </summary>
    public void InitRoute(SpawnPoint point, TrafficRoute route)
    {
        StartingTrafficRoute = route;
        StartingSpawnPoint = point;
        InitRoute(route.groups[0].points[point.PointId], null);
    }

    public override void InitRoute(TrafficPointData point, TrafficLineGroup? group)
    {
        _currentPointID = point.pointId;
        EnterGroup(group ?? TrafficManager.Instance?.GroupById(point.groupId));
    }

    /// <summary>
    /// Moves the car's count from the old lane to the new one. Entering the lane it is already
    /// counted on leaves the count alone, and a null lane only takes the old count back.
    /// </summary>
    void EnterGroup(TrafficLineGroup? group)
    {
        if (countedOn.Exists() && countedOn != group)
            countedOn.ObjectsOnGroup -= 1;
        if (group.Exists() && countedOn != group)
            group.ObjectsOnGroup += 1;
        countedOn = group;
        currentGroup = group;
    }

    /// <summary>The car leaves the road: it no longer counts on its lane.</summary>
    public void LeaveGroup()
    {
        if (countedOn.Exists())
            countedOn.ObjectsOnGroup -= 1;
        // currentGroup stays set; with countedOn empty, a later EnterGroup counts the car again
        // even on the same lane.
        countedOn = null;
    }

    /// <summary>
    /// The index is held within the lane: with 5 points, an index of 7 gives points[4].
    /// </summary>
    public override TrafficPointData? GetCurrentPoint() =>
        currentGroup is null ? null : currentGroup.points[Math.Min(_currentPointID, currentGroup.points.Count - 1)];

    public override bool HasNextPoint() => currentGroup is not null && _currentPointID + 1 < currentGroup.points.Count;

    public override TrafficPointData? GetNextPoint()
    {
        if (HasNextPoint())
            return currentGroup!.points[++_currentPointID];
        if (!HasNextGroup() || nextCrossroadDirection < 0)
            return null;
        var links = currentGroup!.NextGroups;
        if (nextCrossroadDirection >= links.Count)
            return null;
        var link = links[nextCrossroadDirection];
        // Both are read before EnterGroup replaces currentGroup: the link's curve point is
        // relative to the lane being left, and the junction to let go of later is the one at that
        // lane's end.
        var leftFrom = currentGroup.Transform.Position;
        var crossing = currentGroup.crossing;
        EnterGroup(link.group);
        _currentPointID = 0;
        nextCrossroadDirection = -1;
        currentGroupOnPath++;
        car.CheckForSign = true;
        var first = currentGroup!.points[0];
        // CalculatePositionOnPath reads these two marks to release the junction once the car has
        // reached this point.
        first.newGroup = true;
        first.crossing = crossing;
        if (link.transitionType == TransitionType.Line)
            return first;
        // A curved passage gets a point of its own, so the lane's first point keeps its transition
        // type for cars that come by a straight link. CurveAt hands curvePoint1 to Bezier2 as a
        // world position, hence the added lane position.
        return new TrafficPointData
        {
            position = first.position,
            rotation = first.rotation,
            cachedGlobalPosition = first.cachedGlobalPosition,
            cachedGlobalRotation = first.cachedGlobalRotation,
            transitionType = TransitionType.CurveBezier2,
            curvePoint1 = link.curvePoint + leftFrom,
            newGroup = true,
            crossing = crossing,
            // The passage belongs to the lane it leads into, so that the speed limit and the rewind find that lane.
            groupId = first.groupId,
            pointId = 0,
        };
    }

    public override bool HasNextGroup()
    {
        if (StartingTrafficRoute is null)
        {
            Log.Warning("WTF _startingTrafficRoute is null");
            return false;
        }
        if (StartingTrafficRoute.RouteType == RouteType.Predefined)
        {
            // With 3 lanes in the route, a car on lane 2 gets next = 3 and its road ends there,
            // even if the lane has links. A disabled lane ends the road in the same way.
            var next = currentGroupOnPath + 1;
            if (next >= StartingTrafficRoute.groups.Count || StartingTrafficRoute.groups[next].Disabled)
                return false;
        }
        return currentGroup.Exists() && currentGroup.NextGroups.Count > 0;
    }

    public override List<GroupConnection>? GetNextGroups() => currentGroup?.NextGroups;

    public override TrafficLineGroup? GetNextGroup()
    {
        if (currentGroup is null || nextCrossroadDirection < 0)
            return null;
        var links = currentGroup.NextGroups;
        return nextCrossroadDirection < links.Count ? links[nextCrossroadDirection].group : null;
    }

    public override TrafficLineGroup? GetCurrentGroup() => currentGroup;

    public override int GetNextCrossroadDirection(List<GroupConnection> connections)
    {
        if (StartingTrafficRoute?.RouteType == RouteType.Predefined)
        {
            var next = currentGroupOnPath + 1;
            if (next < StartingTrafficRoute.groups.Count)
            {
                var wanted = StartingTrafficRoute.groups[next];
                // If no link leads to the wanted lane the field keeps its value, -1 when
                // GetCrossRoadDirection asks, and that method then falls back to link 0.
                for (var i = 0; i < connections.Count; i++)
                {
                    if (connections[i].group == wanted)
                    {
                        nextCrossroadDirection = i;
                        break;
                    }
                }
            }
            return nextCrossroadDirection;
        }
        // Takes the link whose lane holds the fewest cars, with a dice roll on a tie. Counts of 4,
        // 2 and 2 choose link 0, then link 1, then roll between 1 and 2. If each lane holds more
        // than 10, the choice stays -1 and the caller falls back to link 0.
        var best = BusiestLaneChosen;
        for (var i = 0; i < connections.Count; i++)
        {
            var count = connections[i].group!.ObjectsOnGroup;
            if (count < best || (count == best && Dice.Range(0, 2) == 0))
                (nextCrossroadDirection, best) = (i, count);
        }
        return nextCrossroadDirection;
    }

    /// <summary>
    /// Compares the sides as numbers around the junction, modulo 4. Coming in by side 3, leaving by
    /// 1 is straight on, by 0 right and by 2 left; leaving by the side it came in on has no
    /// direction and is logged.
    /// </summary>
    public override Direction GetCrossroadDirection(CrossroadSide side)
    {
        var into = (int)(currentGroup?.incomingSide ?? CrossroadSide.Bottom);
        var leaving = (int)side;
        if (leaving == (into + 2) % 4)
            return Direction.Straight;
        if (leaving == (into + 1) % 4)
            return Direction.Right;
        if (leaving == (into + 3) % 4)
            return Direction.Left;
        Log.Error("Undefined direction");
        return Direction.None;
    }

    public override bool HasGreenLight()
    {
        if (nextCrossroadDirection == -1)
            car.GetCrossRoadDirection(GetNextGroups());
        if (currentGroup is null)
            return false;
        // The first call at a stop sign only starts the wait and refuses. The car's OnFrame adds
        // to SignTime while it stands still, and CheckForSign is set again when the next lane is
        // entered, so one sign is obeyed once.
        if (currentGroup.stopSign && car.CheckForSign)
        {
            car.CheckForSign = false;
            car.Sign = true;
            car.SignTime = 0;
            return false;
        }
        if (currentGroup.stopSign && car.Sign && car.SignTime < car._signStopTime)
            return false;
        if (!currentGroup.crossing.Exists())
            return true;
        // Leaves the previous junction before asking a new one, since lastCrossing can remember
        // just one to be released later.
        if (lastCrossing.Exists() && lastCrossing != currentGroup.crossing)
            lastCrossing.RemoveCarFromCrossRoad(car);
        lastCrossing = currentGroup.crossing;
        return lastCrossing.IsCrossroadFree(currentGroup, car);
    }

    public override void NoticeRoadEnd() => onPathEnd.Raise(car, StartingTrafficRoute, StartingSpawnPoint);

    /// <summary>
    /// DisableCar calls this before it clears OnCrossroad and WaitingOnCrossroad, which decide here
    /// what to withdraw from the junction. The lane count is left to LeaveGroup.
    /// </summary>
    public override void OnDisableVehicle()
    {
        nextCrossroadDirection = -1;
        if (TrafficManager.Instance is { } traffic)
            Ignore(traffic.GroupTriggered, OnGroupTriggered);
        if (lastCrossing.Exists() && car.OnCrossroad)
            lastCrossing.RemoveCarFromCrossRoad(car);
        if (lastCrossing.Exists() && car.WaitingOnCrossroad)
            lastCrossing.RemoveCarFromWaiting(car);
    }

    public override void SetTriggeredStartEvent()
    {
        if (TrafficManager.Instance is { } traffic)
            Listen(traffic.GroupTriggered, OnGroupTriggered);
    }

    /// <summary>
    /// The id is an index into the manager's routes; a car that started on that route is released,
    /// whichever lane it is on.
    /// </summary>
    public void OnGroupTriggered(int id)
    {
        var routes = TrafficManager.Instance?.trafficRoute?.routes;
        if (currentGroup is null || routes is null || id < 0 || id >= routes.Count)
            return;
        if (StartingTrafficRoute == routes[id])
            car.Triggered = true;
    }
}
