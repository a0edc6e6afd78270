/*
 * Keeps, for each incoming lane, a list of waiting cars and a list of cars on the junction, and
 * moves cars from one to the other. IsCrossroadFree admits or queues a car on arrival; later
 * admissions come from NotifyQueued, run when a side turns green or a car leaves, and from
 * GoRightOnRed. All three ask MayDrive, which picks a blocker rule by the car's turn. Both tables
 * are indexed by side, then by the lane's place in IncommingGroups, so that list must keep its
 * order once OnFirstFrame has sorted it and built the tables.
 */
namespace VaredadOrad.Traffic;

public sealed partial class TrafficCrossing
{
    /// <summary>Admits the car arriving on the lane, or queues it. Asking is registering.</summary>
    public bool IsCrossroadFree(TrafficLineGroup lane, TrafficCarBehaviour car)
    {
        var side = (int)lane.incomingSide;
        var index = IncommingGroups(lane.incomingSide).IndexOf(lane);
        // A lane that does not run in here, or a call before OnFirstFrame has built the tables,
        // gets a refusal without being registered.
        if (index < 0 || queues[side] is null)
            return false;
        // A car already queued is not tested again: asking more often gains it nothing, and it
        // leaves the queue only when its lane's head is released.
        if (lightsStates[side] != LightState.Green || queues[side][index].Contains(car))
        {
            Queue(car, index, side);
            return false;
        }
        if (MayDrive(car, index, side, arriving: true))
        {
            PutOnCrossing(car, index, side);
            return true;
        }
        Queue(car, index, side);
        return false;
    }

    /// <summary>The car has left the junction, or was taken off the road; those queued behind may go.</summary>
    public void RemoveCarFromCrossRoad(TrafficCarBehaviour car)
    {
        if (!car.OnCrossroad)
            return;
        // The car does not say which lane it came in by, so the lists are searched. The flag is
        // cleared only where the car is found, so a car standing on another junction keeps its
        // flag.
        for (var side = 0; side < SideCount; side++)
        {
            if (onCrossing[side] is null)
                continue;
            foreach (var list in onCrossing[side])
            {
                if (!list.Remove(car))
                    continue;
                car.OnCrossroad = false;
                // The car may have been blocking any side, so each green one is tried; where
                // several are green, the lower side number gets the first chance.
                for (var green = 0; green < SideCount; green++)
                {
                    if (lightsStates[green] == LightState.Green)
                        NotifyQueued((CrossroadSide)green);
                }
                return;
            }
        }
    }

    /// <summary>
    /// Takes a car out of its queue and clears its flag. Unlike leaving the junction, this releases
    /// nobody.
    /// </summary>
    public void RemoveCarFromWaiting(TrafficCarBehaviour car)
    {
        if (!car.WaitingOnCrossroad)
            return;
        for (var side = 0; side < SideCount; side++)
        {
            if (queues[side] is null)
                continue;
            foreach (var list in queues[side])
            {
                if (!list.Remove(car))
                    continue;
                car.WaitingOnCrossroad = false;
                return;
            }
        }
    }

    /// <summary>Whether the car waits in one of this junction's queues, before its stop line.</summary>
    public bool HoldsQueued(TrafficCarBehaviour car)
    {
        foreach (var side in queues)
        {
            if (side is null)
                continue;
            foreach (var lane in side)
            {
                if (lane.Contains(car))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Registers a car as waiting and sets both flags to match. A car already in either list of the
    /// lane is left as it is, so repeated calls add no duplicate.
    /// </summary>
    void Queue(TrafficCarBehaviour car, int lane, int side)
    {
        if (onCrossing[side][lane].Contains(car) || queues[side][lane].Contains(car))
            return;
        queues[side][lane].Add(car);
        car.WaitingOnCrossroad = true;
        car.OnCrossroad = false;
    }

    /// <summary>
    /// Enters the car on the junction's list and sets its flags. It does not touch the queue; a
    /// caller that took the car from there must remove it as well.
    /// </summary>
    void PutOnCrossing(TrafficCarBehaviour car, int lane, int side)
    {
        if (onCrossing[side][lane].Contains(car))
            return;
        onCrossing[side][lane].Add(car);
        car.OnCrossroad = true;
        car.WaitingOnCrossroad = false;
    }

    /// <summary>Lets the queued cars of a side go, each lane's from its head, while its light is green and the way clear.</summary>
    void NotifyQueued(CrossroadSide which)
    {
        var side = (int)which;
        if (queues[side] is null)
            return;
        for (var lane = queues[side].Length - 1; lane >= 0; lane--)
        {
            var queue = queues[side][lane];
            // Each released car is on the junction's list before the next is tested, so later
            // heads are judged against it. Three cars going straight can all leave in one call if
            // nothing else blocks them, since a lane does not block itself by its exit.
            while (queue.Count > 0 && lightsStates[side] == LightState.Green)
            {
                var car = queue[0];
                if (!MayDrive(car, lane, side, arriving: false))
                    break;
                PutOnCrossing(car, lane, side);
                car.NotifyIsGreenLight();
                queue.RemoveAt(0);
            }
            // Drops entries that are on the junction as well; running backwards keeps RemoveAt
            // from shifting entries not yet visited.
            for (var i = queue.Count - 1; i >= 0; i--)
            {
                if (onCrossing[side][lane].Contains(queue[i]))
                {
                    queue[i].WaitingOnCrossroad = false;
                    queue.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>
    /// Lets at most one right-turning car per lane go in each call, and only from the head, so a
    /// car behind one going straight stays. StepLights repeats the call while the side is red.
    /// </summary>
    void GoRightOnRed(CrossroadSide which)
    {
        var side = (int)which;
        if (queues[side] is null)
            return;
        for (var lane = queues[side].Length - 1; lane >= 0; lane--)
        {
            var queue = queues[side][lane];
            if (queue.Count == 0 || lightsStates[side] != LightState.Red)
                continue;
            var car = queue[0];
            if (car.CarTurnDirection != Direction.Right || !MayDrive(car, lane, side, arriving: false))
                continue;
            PutOnCrossing(car, lane, side);
            car.NotifyIsGreenLight();
            // PutOnCrossing returns early for a car already listed, leaving this flag set, so it
            // is cleared here too.
            car.WaitingOnCrossroad = false;
            queue.RemoveAt(0);
        }
    }

    /// <summary>
    /// Tests the exit lane first, then the rule for the turn. The blocker found is kept in
    /// WaitingFor; a turn without a rule is free to go.
    /// </summary>
    bool MayDrive(TrafficCarBehaviour car, int lane, int side, bool arriving)
    {
        if (car.OnCrossroad && onCrossing[side][lane].Contains(car))
            return true;
        var follower = car.RouteWrapper;
        // An arriving car is still on its incoming lane, so its exit is the next group; a queued
        // car is compared by its current group, as are the cars on the junction.
        var leavingOn = arriving ? follower?.GetNextGroup() : follower?.GetCurrentGroup();
        if (leavingOn is not null && AnyOnCrossingHeadingFor(leavingOn, lane, side))
            return false;
        car.WaitingFor = null;
        // The lanes are sorted by groupType, and the rules compare this value with list positions;
        // the two agree where the types run from 0 without gaps or repeats.
        var n = IncommingGroups((CrossroadSide)side)[lane].groupType;
        var blocker = car.CarTurnDirection switch
        {
            Direction.Left => LeftTurnBlocker(side, lane, n),
            Direction.Right => RightTurnBlocker(side, lane, n),
            Direction.Straight => StraightBlocker(side, n),
            _ => null,
        };
        car.WaitingFor = blocker;
        return blocker is null;
    }

    /// <summary>
    /// Two lanes may not feed the same exit at once. The car's own lane is left out, so that cars
    /// can follow one another through.
    /// </summary>
    bool AnyOnCrossingHeadingFor(TrafficLineGroup leavingOn, int lane, int side)
    {
        for (var s = 0; s < SideCount; s++)
        for (var l = 0; l < onCrossing[s].Length; l++)
        {
            if (s == side && l == lane)
                continue;
            foreach (var other in onCrossing[s][l])
            {
                if (other.RouteWrapper?.GetCurrentGroup() == leavingOn)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The side numbers go round the junction: for side 0, right is 1, opposite is 2 and left is 3.
    /// The order of the tests decides only which car is named as blocker, not whether there is one.
    /// </summary>
    TrafficCarBehaviour? LeftTurnBlocker(int s, int l, int n)
    {
        var (o, left, right) = ((s + 2) % 4, (s + 3) % 4, (s + 1) % 4);
        return FirstOfFirstLane(onCrossing[right])
            ?? (allwaysGreen ? QueuedHead(right, static turn => turn != Direction.Left) : null)
            ?? OnCrossingFrom(
                o,
                0,
                int.MaxValue,
                (index, turn) => turn is Direction.Straight or Direction.Left || (turn == Direction.Right && index >= l)
            )
            ?? Queued(o, static turn => turn is Direction.Straight or Direction.Right)
            ?? OnCrossingFrom(left, 0, int.MaxValue, static (_, turn) => turn is Direction.Straight or Direction.Left)
            ?? OnCrossingFrom(
                s,
                0,
                int.MaxValue,
                (index, turn) =>
                    (index < n && turn == Direction.Left)
                    || (index > n && turn is Direction.Right or Direction.Straight)
            );
    }

    /// <summary>
    /// With n = 1, left-turners from the opposite side count in lanes 0 and 1, since the last lane
    /// is inclusive. Queued cars do not hold up a right turn.
    /// </summary>
    TrafficCarBehaviour? RightTurnBlocker(int s, int l, int n)
    {
        var (o, left) = ((s + 2) % 4, (s + 3) % 4);
        return OnCrossingFrom(s, 0, int.MaxValue, (index, turn) => index < n && turn == Direction.Straight)
            ?? OnCrossingFrom(o, 0, n, static (_, turn) => turn == Direction.Left)
            ?? OnCrossingFrom(left, 0, l, static (_, turn) => turn == Direction.Straight)
            ?? OnCrossingFrom(
                s,
                0,
                int.MaxValue,
                (index, turn) =>
                    (index < n && turn is Direction.Left or Direction.Straight)
                    || (index > n && turn == Direction.Right)
            );
    }

    /// <summary>
    /// Any car on the junction from the right blocks. Queue heads there count only under the
    /// allwaysGreen field; a junction with lights that is merely far from the player does not get
    /// that rule.
    /// </summary>
    TrafficCarBehaviour? StraightBlocker(int s, int n)
    {
        var (o, left, right) = ((s + 2) % 4, (s + 3) % 4, (s + 1) % 4);
        return FirstOfFirstLane(onCrossing[right])
            ?? (allwaysGreen ? QueuedHead(right, static turn => turn != Direction.Left) : null)
            ?? OnCrossingFrom(o, 0, int.MaxValue, static (_, turn) => turn == Direction.Left)
            ?? OnCrossingFrom(left, 0, int.MaxValue, static (_, turn) => turn is Direction.Straight or Direction.Left)
            ?? OnCrossingFrom(
                s,
                0,
                int.MaxValue,
                (index, turn) => (index < n && turn == Direction.Left) || (index > n && turn == Direction.Right)
            );
    }

    /// <summary>
    /// Goes through the lanes in order and takes the first car of the first one that is not empty,
    /// so a car in any lane is found.
    /// </summary>
    static TrafficCarBehaviour? FirstOfFirstLane(List<TrafficCarBehaviour>[] lanes)
    {
        foreach (var lane in lanes)
        {
            if (lane.Count > 0)
                return lane[0];
        }
        return null;
    }

    /// <summary>The first car on the junction from a side, in lanes first to last (inclusive), that the rule names.</summary>
    TrafficCarBehaviour? OnCrossingFrom(int side, int first, int last, Func<int, Direction, bool> rule)
    {
        var lanes = onCrossing[side];
        for (var lane = first; lane < lanes.Length && lane <= last; lane++)
        {
            foreach (var car in lanes[lane])
            {
                if (rule(lane, car.CarTurnDirection))
                    return car;
            }
        }
        return null;
    }

    /// <summary>
    /// Looks at whole queues, not just their heads: an oncoming car going straight blocks a left
    /// turn even from third place.
    /// </summary>
    TrafficCarBehaviour? Queued(int side, Func<Direction, bool> rule)
    {
        foreach (var lane in queues[side])
        {
            foreach (var car in lane)
            {
                if (rule(car.CarTurnDirection))
                    return car;
            }
        }
        return null;
    }

    /// <summary>
    /// Looks only at each lane's head, as the cars behind it cannot be released before it.
    /// </summary>
    TrafficCarBehaviour? QueuedHead(int side, Func<Direction, bool> rule)
    {
        foreach (var lane in queues[side])
        {
            if (lane.Count > 0 && rule(lane[0].CarTurnDirection))
                return lane[0];
        }
        return null;
    }
}
