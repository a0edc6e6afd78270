namespace VaredadOrad.Content;

using Direction = VaredadOrad.Traffic.Direction;

/// <summary>
/// The lanes and junctions of a street plan as scene objects: for each street its two traffic lanes, their
/// guidance twins and its two pavements, and for each junction its crossing, with every lane linked to the lanes it
/// may turn into there.
/// </summary>
public static class CityLanes
{
    /// <summary>What the lanes of one street came to, by the junction each one runs into.</summary>
    sealed record StreetLanes(PlanStreet Street, TrafficLineGroup Forward, TrafficLineGroup Backward);

    const float SpeedSignIn = 4; // metres into a lane from its junction

    /// <summary>The guidance lays its arrows this far apart, one to a point, so its lanes have their points as close.</summary>
    const float GuidanceSpacing = 2; // metres

    /// <summary>The lane GUID of a street's lane, by which level routes name it.</summary>
    public static string LaneGuid(PlanStreet street, bool forward, PointType type = PointType.Traffic) =>
        $"{(type == PointType.GPS ? "gps" : "lane")}-{street.Id:D2}-{(forward ? "f" : "b")}";

    public static string PavementGuid(PlanStreet street, bool right) =>
        $"pavement-{street.Id:D2}-{(right ? "r" : "l")}";

    /// <summary>
    /// Builds the lanes and crossings; <paramref name="lamps"/> makes the lamp post of a junction's arm, and
    /// <paramref name="speedSign"/> the sign of a limit at a foot, facing a way, that a lane shows its limit on. The
    /// road builder's switches say whether guidance lanes are laid (<see cref="TrafficRoad.GenerateGPS"/>) and signs
    /// put up (<see cref="TrafficRoad.AddSigns"/>).
    /// </summary>
    public static SceneObject Build(
        StreetPlan plan,
        Func<PlanJunction, CrossroadSide, Vector3, Vector3, SceneObject?> lamps,
        Func<Vector3, Vector3, SceneObject?>? speedSign = null
    )
    {
        var root = new SceneObject("Lanes");
        var crossings = new Dictionary<int, TrafficCrossing>();
        var junctionsRoot = root.AddChild("Junctions");
        foreach (var junction in plan.Junctions)
            crossings[junction.Id] = BuildCrossing(junctionsRoot, junction);

        var traffic = BuildLanes(root.AddChild("Traffic"), plan, PointType.Traffic, crossings);
        if (speedSign is not null && TrafficRoad.AddSigns)
            PutUpSpeedSigns(plan, traffic, speedSign);
        var guidance = TrafficRoad.GenerateGPS
            ? BuildLanes(root.AddChild("Guidance"), plan, PointType.GPS, crossings: null)
            : null;
        foreach (var junction in plan.Junctions)
        {
            Link(plan, junction, traffic);
            if (guidance is not null)
                Link(plan, junction, guidance);
            FillCrossing(plan, junction, crossings[junction.Id], traffic, lamps);
        }
        BuildPavements(root.AddChild("Pavements"), plan, crossings);
        return root;
    }

    static TrafficCrossing BuildCrossing(SceneObject parent, PlanJunction junction)
    {
        var node = parent.AddChild($"Junction {junction.Id:D2}", junction.Centre);
        node.Layer = Layers.Crossroad;
        var reach = StreetPlan.JunctionReach * 2 / 0.65f; // the crossing shrinks its zone to 0.65 of this
        node.Add(
            new BoxCollider
            {
                Size = new Vector3(reach, 4, reach),
                Center = new Vector3(0, 2, 0),
                IsZone = true,
            }
        );
        var lights = junction.Control == JunctionControl.Lights;
        return node.Add(
            new TrafficCrossing
            {
                allwaysGreen = !lights,
                // Where there are lights, people wait at the kerb for theirs before they step onto a crossing;
                // elsewhere they cross when the road is clear.
                pavementConnectionType = lights ? PavementConnectionType.FourSide : PavementConnectionType.Simple,
            }
        );
    }

    static Dictionary<int, StreetLanes> BuildLanes(
        SceneObject parent,
        StreetPlan plan,
        PointType type,
        Dictionary<int, TrafficCrossing>? crossings
    )
    {
        var lanes = new Dictionary<int, StreetLanes>();
        foreach (var street in plan.Streets)
        {
            var road = parent.AddChild($"Street {street.Id:D2}");
            var forward = Lane(road, plan, street, forward: true, type, crossings?[street.To]);
            var backward = Lane(road, plan, street, forward: false, type, crossings?[street.From]);
            lanes[street.Id] = new StreetLanes(street, forward, backward);
        }
        return lanes;
    }

    static TrafficLineGroup Lane(
        SceneObject road,
        StreetPlan plan,
        PlanStreet street,
        bool forward,
        PointType type,
        TrafficCrossing? crossing
    )
    {
        var path = plan.LanePath(street, forward);
        if (type == PointType.GPS)
            path = Polyline.Resample(path, GuidanceSpacing);
        var origin = path[0];
        var (start, end) = forward ? (street.From, street.To) : (street.To, street.From);
        var lane = new TrafficLineGroup
        {
            GUID = LaneGuid(street, forward, type),
            trafficLine = forward ? TrafficLine.Right : TrafficLine.Left,
            pointType = type,
            maxAllowedSpeed = street.SpeedLimit,
            lineWidth = StreetPlan.LaneWidth,
            lineDistance = Polyline.Length(path),
            crossing = crossing,
            outgoingSide = plan.SideAt(start, street),
            incomingSide = plan.SideAt(end, street),
            stopSign = type == PointType.Traffic && HasStopSign(plan.Junction(end), plan.SideAt(end, street)),
            points = Points(path, origin),
        };
        road.AddChild(LaneGuid(street, forward, type), origin).Add(lane);
        return lane;
    }

    /// <summary>A sign at the start of each lane whose limit differs from another street's at the junction it leaves.</summary>
    static void PutUpSpeedSigns(
        StreetPlan plan,
        Dictionary<int, StreetLanes> lanes,
        Func<Vector3, Vector3, SceneObject?> speedSign
    )
    {
        foreach (var (street, forward, backward) in lanes.Values)
        {
            foreach (var (lane, along) in ((TrafficLineGroup, bool)[])[(forward, true), (backward, false)])
            {
                if (!plan.LimitChangesInto(street, along ? street.From : street.To))
                    continue;
                var (point, direction) = Polyline.At(plan.LanePath(street, along), SpeedSignIn);
                var right = Vector3.Cross(Vector3.Up, direction);
                var foot = (point + right * (StreetPlan.LaneWidth / 2 + 0.9f)) with { Y = StreetPlan.KerbHeight };
                lane.speedLimitSign = speedSign(foot, -direction);
                lane.SetSpeedOnSign();
            }
        }
    }

    /// <summary>At a stop-sign junction the arms across its main road must stop.</summary>
    public static bool HasStopSign(PlanJunction junction, CrossroadSide side) =>
        junction.Control == JunctionControl.StopSigns
        && (side is CrossroadSide.Bottom or CrossroadSide.Top) != junction.MainAxisNorthSouth;

    static List<TrafficPointData> Points(List<Vector3> path, Vector3 origin)
    {
        var points = new List<TrafficPointData>(path.Count);
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var heading = MathF.Atan2(ahead.X, ahead.Z) * Maths.RadiansToDegrees;
            points.Add(
                new TrafficPointData(path[i] - origin, new Vector3(0, heading, 0))
                {
                    transitionLength = i == 0 ? 0 : Vector3.Distance(path[i - 1], path[i]),
                }
            );
        }
        return points;
    }

    /// <summary>Links every lane into a junction with the lanes out of it by the other arms: no turning back.</summary>
    static void Link(StreetPlan plan, PlanJunction junction, Dictionary<int, StreetLanes> lanes)
    {
        var arms = plan.Arms(junction.Id);
        foreach (var (inStreet, inSide) in arms)
        {
            var incoming = Into(lanes[inStreet.Id], junction.Id);
            foreach (var (outStreet, outSide) in arms)
            {
                if (outStreet == inStreet)
                    continue;
                var outgoing = OutOf(lanes[outStreet.Id], junction.Id);
                var turn = Turn(inSide, outSide);
                var end = incoming.SceneObject.Transform.LocalPosition + incoming.points[^1].position;
                var start = outgoing.SceneObject.Transform.LocalPosition;
                var link =
                    turn == Direction.Straight
                        ? new GroupConnection(outgoing, turn) { transitionLength = Vector3.Distance(end, start) }
                        : Curved(incoming, outgoing, turn, end, start);
                incoming.AddNextGroupConnection(link);
            }
        }
    }

    /// <summary>A turn as a quadratic curve whose control point is where the two lanes' lines meet.</summary>
    static GroupConnection Curved(
        TrafficLineGroup incoming,
        TrafficLineGroup outgoing,
        Direction turn,
        Vector3 end,
        Vector3 start
    )
    {
        var inDirection = Heading(incoming.points[^1].rotation.Y);
        var outDirection = Heading(outgoing.points[0].rotation.Y);
        var corner = Meet(end, inDirection, start, outDirection) ?? (end + start) / 2;
        var origin = incoming.SceneObject.Transform.LocalPosition;
        return new GroupConnection(outgoing, turn, TransitionType.CurveBezier2, corner - origin)
        {
            transitionLength = TrafficUtils.Bezier2Length(end, start, corner, 0.1f),
        };
    }

    static Vector3 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Where the line through a along da meets the line through b along db, on the ground; none if parallel.</summary>
    static Vector3? Meet(Vector3 a, Vector3 da, Vector3 b, Vector3 db)
    {
        var cross = da.X * db.Z - da.Z * db.X;
        if (MathF.Abs(cross) < 1e-3f)
            return null;
        var t = ((b.X - a.X) * db.Z - (b.Z - a.Z) * db.X) / cross;
        return a + da * t;
    }

    public static Direction Turn(CrossroadSide from, CrossroadSide to)
    {
        var (a, b) = ((int)from, (int)to);
        return b == (a + 2) % 4 ? Direction.Straight
            : b == (a + 1) % 4 ? Direction.Right
            : b == (a + 3) % 4 ? Direction.Left
            : Direction.None;
    }

    static TrafficLineGroup Into(StreetLanes lanes, int junction) =>
        lanes.Street.To == junction ? lanes.Forward : lanes.Backward;

    static TrafficLineGroup OutOf(StreetLanes lanes, int junction) =>
        lanes.Street.From == junction ? lanes.Forward : lanes.Backward;

    static void FillCrossing(
        StreetPlan plan,
        PlanJunction junction,
        TrafficCrossing crossing,
        Dictionary<int, StreetLanes> lanes,
        Func<PlanJunction, CrossroadSide, Vector3, Vector3, SceneObject?> lamps
    )
    {
        foreach (var (street, side) in plan.Arms(junction.Id))
        {
            var incoming = Into(lanes[street.Id], junction.Id);
            crossing.IncommingGroups(side).Add(incoming);
            crossing.OutgoingGroups(side).Add(OutOf(lanes[street.Id], junction.Id));
            if (junction.Control != JunctionControl.Lights)
                continue;
            var stopLine = incoming.SceneObject.Transform.LocalPosition + incoming.points[^1].position;
            var facing = -Heading(incoming.points[^1].rotation.Y);
            var post = lamps(junction, side, stopLine, facing);
            if (post is null)
                continue;
            crossing.SceneObject.AddChild(post);
            switch (side)
            {
                case CrossroadSide.Bottom:
                    crossing.bottomLights = post;
                    break;
                case CrossroadSide.Right:
                    crossing.rightLights = post;
                    break;
                case CrossroadSide.Top:
                    crossing.topLights = post;
                    break;
                default:
                    crossing.leftLights = post;
                    break;
            }
        }
    }

    const float CornerSetBack = 5; // metres
    const float ZebraOut = StreetPlan.RoadHalfWidth + 2.4f; // metres from a junction's middle to its zebras' middle
    const float FootOut = StreetPlan.RoadHalfWidth + 1.8f; // metres from an arm's middle line to where people wait, clear of a car cutting the corner

    /// <summary>Where a pavement meets a junction: its lane, that end's place, whether it runs in, and the corner (±1, ±1).</summary>
    sealed record PavementEnd(TrafficLineGroup Lane, Vector3 At, bool Incoming, (int X, int Z) Corner);

    /// <summary>
    /// A pavement lane down each side of every street, for the people who walk the city, joined round the corners of
    /// every junction, and zebra crossings over each arm of every junction: where it has lights, on their own green.
    /// </summary>
    static void BuildPavements(SceneObject parent, StreetPlan plan, Dictionary<int, TrafficCrossing> crossings)
    {
        var ends = new Dictionary<int, List<PavementEnd>>();
        foreach (var junction in plan.Junctions)
            ends[junction.Id] = [];
        foreach (var street in plan.Streets)
        {
            foreach (var right in (bool[])[true, false])
            {
                // People wait short of the corners, clear of the tail of a long vehicle cutting the turn.
                var path = Polyline.Trim(plan.PavementPath(street, right), CornerSetBack, CornerSetBack);
                var lane = new TrafficLineGroup
                {
                    GUID = PavementGuid(street, right),
                    pointType = PointType.Pavement,
                    lineWidth = StreetPlan.PavementWidth,
                    lineDistance = Polyline.Length(path),
                    points = Points(path, path[0]),
                };
                parent.AddChild(PavementGuid(street, right), path[0]).Add(lane);
                ends[street.From].Add(End(plan.Junction(street.From), lane, path[0], incoming: false));
                ends[street.To].Add(End(plan.Junction(street.To), lane, path[^1], incoming: true));
            }
        }
        foreach (var junction in plan.Junctions)
            JoinAt(parent.AddChild($"Corners {junction.Id:D2}"), plan, junction, ends[junction.Id], crossings);
    }

    static PavementEnd End(PlanJunction junction, TrafficLineGroup lane, Vector3 at, bool incoming)
    {
        var away = at - junction.Centre;
        return new PavementEnd(lane, at, incoming, (away.X >= 0 ? 1 : -1, away.Z >= 0 ? 1 : -1));
    }

    /// <summary>
    /// Round each corner from the pavements that run into it to those that run out of it, and across each arm from
    /// corner to corner, from a wait at the kerb. A lane's last link is never the one chosen when it has others, so the
    /// way round a corner comes after the crossings, and a crossing on after the pavements.
    /// </summary>
    static void JoinAt(
        SceneObject parent,
        StreetPlan plan,
        PlanJunction junction,
        List<PavementEnd> ends,
        Dictionary<int, TrafficCrossing> crossings
    )
    {
        var crossing = crossings[junction.Id];
        var zebras = new Dictionary<(CrossroadSide Arm, (int, int) From), TrafficLineGroup>();
        foreach (var (_, arm) in plan.Arms(junction.Id))
        {
            var (one, other) = CornersBeside(arm);
            zebras[(arm, one)] = Connector(parent, ZebraPath(junction, arm, one, other), crossing, road: true);
            zebras[(arm, other)] = Connector(parent, ZebraPath(junction, arm, other, one), crossing, road: true);
        }
        foreach (var ((arm, from), zebra) in zebras)
        {
            // The wait at the kerb is where the light is asked, or the road looked along: at lights it steps onto the
            // zebra on its arm's crossing green.
            var foot = Foot(junction, arm, from);
            foreach (var end in ends)
            {
                if (!end.Incoming || end.Corner != from)
                    continue;
                var wait = Connector(parent, [end.At, foot], crossing, road: false, WalkingSide(arm));
                wait.AddNextGroupConnection(new GroupConnection(zebra, Direction.Straight));
                end.Lane.AddNextGroupConnection(new GroupConnection(wait, Direction.Straight));
            }
        }
        foreach (var end in ends)
        {
            if (!end.Incoming)
                continue;
            foreach (var onward in ends)
            {
                if (onward.Incoming || onward.Corner != end.Corner)
                    continue;
                // Round the back of the corner, clear of the front of a bus swinging over its kerb.
                var corner = junction.Centre + new Vector3(end.Corner.X, 0, end.Corner.Z) * (ZebraOut + 1.5f);
                var round = Connector(parent, [end.At, corner with { Y = end.At.Y }, onward.At], null, road: false);
                round.AddNextGroupConnection(new GroupConnection(onward.Lane, Direction.Straight));
                end.Lane.AddNextGroupConnection(new GroupConnection(round, Direction.Straight));
            }
        }
        foreach (var ((arm, from), zebra) in zebras)
        {
            var to = CornersBeside(arm) is var (one, other) && one == from ? other : one;
            foreach (var onward in ends)
            {
                if (!onward.Incoming && onward.Corner == to)
                    zebra.AddNextGroupConnection(new GroupConnection(onward.Lane, Direction.Straight));
            }
            foreach (var ((next, start), further) in zebras)
            {
                if (start == to && next != arm)
                    zebra.AddNextGroupConnection(new GroupConnection(further, Direction.Straight));
            }
            // Off the zebra straight onto the next one: its light is asked here.
            zebra.incomingSide = WalkingSide(OtherArm(to, arm));
        }
    }

    /// <summary>The arm of a corner other than the one given.</summary>
    static CrossroadSide OtherArm((int X, int Z) corner, CrossroadSide arm) =>
        arm is CrossroadSide.Top or CrossroadSide.Bottom
            ? corner.X > 0
                ? CrossroadSide.Right
                : CrossroadSide.Left
            : corner.Z > 0
                ? CrossroadSide.Top
                : CrossroadSide.Bottom;

    /// <summary>The two corners on either side of an arm.</summary>
    static ((int, int) One, (int, int) Other) CornersBeside(CrossroadSide arm) =>
        arm switch
        {
            CrossroadSide.Top => ((-1, 1), (1, 1)),
            CrossroadSide.Bottom => ((-1, -1), (1, -1)),
            CrossroadSide.Right => ((1, -1), (1, 1)),
            _ => ((-1, -1), (-1, 1)),
        };

    /// <summary>
    /// The side whose green lets people over an arm: the lights give the two axes turns, so people cross an arm while
    /// the traffic along the other axis, beside them, has its green.
    /// </summary>
    static CrossroadSide WalkingSide(CrossroadSide arm) =>
        arm is CrossroadSide.Top or CrossroadSide.Bottom ? CrossroadSide.Left : CrossroadSide.Bottom;

    static Vector3 ArmOut(CrossroadSide arm) =>
        arm switch
        {
            CrossroadSide.Right => Vector3.Right,
            CrossroadSide.Top => Vector3.Forward,
            CrossroadSide.Left => Vector3.Left,
            _ => Vector3.Back,
        };

    /// <summary>Where people wait at the kerb of a corner to cross an arm, on the pavement.</summary>
    static Vector3 Foot(PlanJunction junction, CrossroadSide arm, (int X, int Z) corner)
    {
        var out_ = ArmOut(arm);
        var across = new Vector3(MathF.Abs(out_.Z) * corner.X, 0, MathF.Abs(out_.X) * corner.Z);
        return (junction.Centre + out_ * ZebraOut + across * FootOut) with
        {
            Y = StreetPlan.RoadHeight + StreetPlan.KerbHeight,
        };
    }

    /// <summary>Over an arm by its zebra, from the kerb of one corner, down onto the road and up at the other.</summary>
    static List<Vector3> ZebraPath(PlanJunction junction, CrossroadSide arm, (int X, int Z) from, (int X, int Z) to)
    {
        var (start, end) = (Foot(junction, arm, from), Foot(junction, arm, to));
        var across = (end - start).Flat.Normalized;
        var kerb = FootOut - StreetPlan.RoadHalfWidth + 0.3f;
        var road = StreetPlan.RoadHeight;
        return [start, (start + across * kerb) with { Y = road }, (end - across * kerb) with { Y = road }, end];
    }

    static TrafficLineGroup Connector(
        SceneObject parent,
        List<Vector3> path,
        TrafficCrossing? crossing,
        bool road,
        CrossroadSide incomingSide = CrossroadSide.Top
    )
    {
        var lane = new TrafficLineGroup
        {
            GUID = $"{parent.Name}-{parent.Transform.Children.Count:D2}",
            pointType = PointType.PavementConnector,
            lineWidth = road ? 3 : StreetPlan.PavementWidth,
            lineDistance = Polyline.Length(path),
            crossing = crossing,
            incomingSide = incomingSide,
            roadCrossing = road,
            points = Points(path, path[0]),
        };
        parent.AddChild(lane.GUID, path[0]).Add(lane);
        return lane;
    }
}
