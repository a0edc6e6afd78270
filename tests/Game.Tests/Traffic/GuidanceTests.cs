/*
 * Tests route guidance from the lane search to what the player sees: arrows, the ribbon and
 * minimap markers. Lane and Link build small one-way road networks in code, and Guided sets up the
 * traffic manager, the lanes, the guidance and a running level, in that order. A route comes from
 * a destination and a start lane, set directly or taken from where the car stands, and is read
 * back as guidance.path (lanes) and PathPoints (their points).
 */
namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;

public sealed class GuidanceTests
{
    /// <summary>A guidance lane of points evenly apart from a start along a direction, costing its length.</summary>
    static TrafficLineGroup Lane(
        string name,
        Vector3 from,
        Vector3 along,
        int points = 9,
        float? cost = null,
        float spacing = 5
    )
    {
        var lane = new SceneObject(name);
        lane.Transform.LocalPosition = from;
        // Points are stored relative to the lane's object, which stands at the start. Nine points
        // 5 apart therefore run from 0 to 40, and the lane costs 40 unless a cost is given.
        var step = along.Normalized * spacing;
        var group = lane.Add(
            new TrafficLineGroup
            {
                GUID = name,
                pointType = PointType.GPS,
                lineDistance = cost ?? spacing * (points - 1),
                points =
                [
                    .. Enumerable
                        .Range(0, points)
                        .Select(i => new TrafficPointData(step * i, Vector3.Zero)
                        {
                            transitionLength = i == 0 ? 0 : spacing,
                        }),
                ],
            }
        );
        // Spawning comes last, so the lane already has its GUID and points when it comes to life.
        lane.Spawn();
        return group;
    }

    /// <summary>
    /// Links one way only. The transition length is the gap from the last point of one lane to the
    /// start of the next: a lane ending at z = 40 and one starting at z = 50 give 10. Adding the
    /// position alone is enough because these lanes are never rotated.
    /// </summary>
    static void Link(TrafficLineGroup from, TrafficLineGroup to, Direction turn = Direction.Straight) =>
        from.nextGroups.Add(
            new GroupConnection(to, turn)
            {
                transitionLength = Vector3.Distance(
                    from.points[^1].position + from.Transform.Position,
                    to.Transform.Position
                ),
            }
        );

    static SceneObject ArrowTemplate()
    {
        var arrow = new SceneObject("Arrow");
        // The renderer sits on a child named Shape, the name by which the tap test finds the
        // arrows that are shown.
        arrow.AddChild("Shape").Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh()));
        return arrow;
    }

    /// <summary>The traffic manager, the guidance with its arrows, and the game with its car at the origin heading north.</summary>
    static (TrafficGPS Guidance, GameManager Manager) Guided(TestApp app, Action lanes)
    {
        SceneObject.Create("Traffic").Add(new TrafficManager());
        // The callback fills the caller's lane variables, so they are null until this point and
        // usable once Guided returns.
        lanes();
        var guidance = SceneObject
            .Create("Guidance")
            .Add(
                new TrafficGPS
                {
                    arrowTemplate = ArrowTemplate,
                    defaultArrowMaterial = new Material { Color = Color.White },
                    highlightArrowMaterial = new Material { Color = Color.Hex(0xFFC233) },
                    lightArrowMaterial = new Material(),
                    lightArrowMaterial2 = new Material(),
                }
            );
        var manager = LevelFixture.Playing(app);
        return (guidance, manager);
    }

    [Fact]
    public void The_heap_gives_the_cheapest_lane_first_and_keeps_heap_order_on_ties()
    {
        using var app = new TestApp();
        // Three lanes share the cost 3, so equal keys have to move through the heap without one
        // being lost or breaking the order.
        var costs = new[] { 7f, 3, 9, 3, 1, 5, 3 };
        var lanes = costs
            .Select((cost, i) => SceneObject.Create($"L{i}").Add(new TrafficLineGroup { AStarCost = cost }))
            .ToList();
        var queue = new PriorityQueue();
        foreach (var lane in lanes)
            queue.Insert(lane);
        var order = new List<float>();
        while (queue.Count > 0)
            order.Add(queue.RemoveRoot().AStarCost);
        Assert.Equal([1, 3, 3, 3, 5, 7, 9], order);

        var heaped = new PriorityQueue(lanes);
        Assert.Equal(1, heaped.heap[0].AStarCost);
        // Positions count from 1 here, so the parent of k is k / 2 and each sits one lower in the
        // list: position 5 is heap[4] and its parent, position 2, is heap[1].
        for (var k = 2; k <= heaped.Count; k++)
            Assert.True(
                heaped.heap[k / 2 - 1].AStarCost <= heaped.heap[k - 1].AStarCost,
                $"position {k} under its parent"
            );
    }

    /// <summary>
    /// Lane costs decide. In the first row y and z cost 4 + 4 = 8 against 12 for x and win,
    /// although the links on their way span the longer gaps. Start and target belong to both ways
    /// and make no difference.
    /// </summary>
    [Theory]
    [InlineData(12f, 4f, 4f, false, "start,y,z,target")] // the cheaper way round
    [InlineData(8f, 4f, 4f, false, "start,x,target")] // equal cost: the way relaxed first stays
    [InlineData(8f, 4f, 4f, true, "start,x,target")] // ending at the first match finds the same
    [InlineData(6f, 4f, 4f, false, "start,x,target")]
    public void The_route_takes_the_cheapest_lanes_to_the_destination(
        float viaX,
        float viaY,
        float viaZ,
        bool firstMatchEnds,
        string expected
    )
    {
        using var app = new TestApp();
        TrafficLineGroup start = null!,
            x = null!,
            y = null!,
            z = null!,
            target = null!;
        var (guidance, _) = Guided(
            app,
            () =>
            {
                start = Lane("start", new Vector3(100, 0, 0), Vector3.UnitZ);
                x = Lane("x", new Vector3(100, 0, 50), Vector3.UnitZ, cost: viaX);
                y = Lane("y", new Vector3(110, 0, 50), Vector3.UnitX, cost: viaY);
                z = Lane("z", new Vector3(150, 0, 50), Vector3.UnitZ, cost: viaZ);
                target = Lane("target", new Vector3(100, 0, 100), Vector3.UnitZ);
                Link(start, x);
                Link(start, y, Direction.Right);
                Link(x, target);
                Link(y, z, Direction.Left);
                Link(z, target, Direction.Left);
            }
        );
        guidance.firstMatchEnds = firstMatchEnds;
        // The destination is set before the start lane, because the route is read straight after
        // StartGroup is assigned, with no frame run in between.
        guidance.SetTargetPoint(target.points[4], target.points[4].cachedGlobalPosition);
        guidance.StartGroup = start;

        Assert.Equal(expected, string.Join(",", guidance.path.Select(lane => lane.GUID)));
        Assert.Equal(guidance.path.Sum(lane => lane.points.Count), guidance.PathPoints.Count);
        // PathPoints strings the lanes' points together, so with nine points in the start lane,
        // index 9 is the first point of the second lane.
        var entry = guidance.PathPoints[start.points.Count];
        Assert.Same(guidance.path[1].points[0], entry);
        // Lane gave this first point a transition length of 0. On the route it carries the gap of
        // the link used to reach it, 10 for x, and as the point is shared with its lane, the
        // lane's own point changes too.
        Assert.Equal(
            guidance.path[0].NextGroups.First(link => link.group == guidance.path[1]).transitionLength,
            entry.transitionLength
        );
    }

    [Fact]
    public void A_destination_behind_the_car_on_its_lane_is_reached_round_a_loop_or_not_at_all()
    {
        using var app = new TestApp();
        TrafficLineGroup start = null!,
            round = null!;
        var (guidance, _) = Guided(
            app,
            () =>
            {
                start = Lane("start", new Vector3(100, 0, 0), Vector3.UnitZ);
                round = Lane("round", new Vector3(100, 0, 50), Vector3.UnitX);
            }
        );
        var changes = 0;
        guidance.onPatchChanged.Add(() => changes++);
        guidance.SetTargetPoint(start.points[2], start.points[2].cachedGlobalPosition);
        // The lane runs from point 0 to point 8, so a car at point 5 has already passed the
        // destination at point 2.
        guidance.ClosestPoint = start.points[5];
        guidance.StartGroup = start;
        Assert.Empty(guidance.path);
        // Finding no way still raises the event once, so listeners can clear what they drew.
        Assert.Equal(1, changes);

        Link(start, round);
        Link(round, start);
        // The links were added after the level had started, so the level-loaded step is run again
        // by hand on both lanes before the next search.
        start.HandleLevelLoaded();
        round.HandleLevelLoaded();
        guidance.SetTargetPoint(start.points[2], start.points[2].cachedGlobalPosition);
        guidance.ClosestPoint = start.points[5];
        guidance.StartGroup = start;
        // The start lane appears twice: first from the car to its end, then, after the loop, from
        // its beginning to the destination.
        Assert.Equal(["start", "round", "start"], guidance.path.Select(lane => lane.GUID));
    }

    /// <summary>
    /// The limit compares squares: 4.4 m aside gives 19.36, which is under 20 and matches.
    /// </summary>
    [Theory]
    [InlineData(4.4f, true, true)]
    [InlineData(4.5f, true, false)] // 20.25 m² is past the width of 4 m: w² + w = 20
    [InlineData(4.5f, false, true)] // a destination asks with no width check
    [InlineData(60f, false, false)] // outside the box searched round the position
    public void A_position_matches_the_lane_section_beside_it_within_the_lanes_width(
        float aside,
        bool checkWidth,
        bool matches
    )
    {
        using var app = new TestApp();
        TrafficLineGroup lane = null!;
        var (guidance, _) = Guided(app, () => lane = Lane("lane", new Vector3(100, 0, 0), Vector3.UnitZ));
        // At z = 12 the position lies between the points at 10 and 15; the match is the point that
        // begins this section, points[2].
        var found = guidance.FindClosestTrafficPoints(new Vector3(100 + aside, 0, 12), checkWidth);
        Assert.Equal(matches ? lane.points[2] : null, found);
    }

    [Fact]
    public void A_tap_sets_a_route_drawn_with_arrows_ahead_and_a_wrong_turn_finds_a_new_one()
    {
        using var app = new TestApp();
        TrafficLineGroup north = null!,
            east = null!,
            west = null!,
            back = null!,
            over = null!;
        var (guidance, manager) = Guided(
            app,
            () =>
            {
                // North runs from z = -12 to 52 through the origin, so the car starts on it. At
                // its end it forks into east and west.
                north = Lane("north", new Vector3(0, 0, -12), Vector3.UnitZ, points: 33, spacing: 2);
                east = Lane("east", new Vector3(4, 0, 56), Vector3.UnitX, points: 21, spacing: 2);
                west = Lane("west", new Vector3(-4, 0, 56), -Vector3.UnitX, points: 21, spacing: 2);
                back = Lane("back", new Vector3(-44, 0, 60), Vector3.UnitZ, points: 21, spacing: 2);
                over = Lane("over", new Vector3(-40, 0, 104), Vector3.UnitX, points: 21, spacing: 2);
                Link(north, east, Direction.Right);
                Link(north, west, Direction.Left);
                Link(west, back, Direction.Right);
                Link(back, over, Direction.Right);
                // Leads the left-hand way back to the destination lane. Without this link, a car
                // on west could not reach east at all.
                Link(over, east);
            }
        );
        (guidance.useMap, guidance.distanceBetweenArrows) = (true, 2);
        var destination = east.points[12].cachedGlobalPosition;
        // The destination is matched without the width check, then set with both the lane point
        // and the exact position.
        guidance.SetTargetPoint(guidance.FindClosestTrafficPoints(destination, false), destination);
        app.Run(4);

        Assert.Equal(["north", "east"], guidance.path.Select(lane => lane.GUID));
        var shown = Find.All<MeshRenderer>()
            .Where(renderer => renderer.Enabled && renderer.SceneObject.Name == "Shape")
            .ToList();
        // The whole arrow pool is in use, and each arrow stands between 1 and 24 m ahead of the
        // car.
        Assert.Equal(guidance.gpsArrowPoosSize, shown.Count);
        var car = manager.Vehicle!.Transform.Position;
        Assert.All(shown, arrow => Assert.InRange(arrow.Transform.Position.Z, car.Z + 1, car.Z + 24));
        // The drawn path ends at the exact destination, not at a lane point, with only its height
        // replaced.
        Assert.Equal(destination with { Y = 10001 }, guidance.pathPointsPositions[^1]);

        // The car takes the left turn instead: off the route, the guidance finds the way from the lane it is on.
        var body = manager.Vehicle.Get<Body>()!;
        // Puts the car at (-12, 0.8, 56), facing -X along the west lane, as if it had just turned
        // left.
        body.Transform.SetPose(
            west.points[4].cachedGlobalPosition + Vector3.Up * 0.8f,
            Quaternion.FromEuler(0, 270, 0)
        );
        // Any speed left from before would carry the car away from the place it was just put.
        body.Velocity = Vector3.Zero;
        app.Run(8);
        Assert.Equal(["west", "back", "over", "east"], guidance.path.Select(lane => lane.GUID));
    }

    [Fact]
    public void The_ribbon_is_six_metres_wide_mitred_at_bends_and_covers_one_segment_fewer_than_its_pairs()
    {
        using var app = new TestApp();
        var guidance = SceneObject.Create("Guidance").Add(new TrafficGPS());
        var holder = SceneObject.Create("Ribbon");
        holder.Add(new MeshRenderer());
        var ribbon = holder.Add(new GPSPath { chunkCount = 4 });
        // The renderer was added without a mesh; GPSPath has supplied one by the time it is read
        // here.
        var mesh = holder.Get<MeshRenderer>()!.SharedMesh!;

        guidance.pathPointsPositions.AddRange([new(0, 0, 0), new(0, 0, 10), new(10, 0, 10)]);
        // The positions were written directly into the list, so the event has to be raised by hand
        // for the ribbon to rebuild.
        guidance.onPatchChanged.Raise();
        var v = mesh.Vertices;
        Assert.Equal(6, Vector3.Distance(v[0], v[1]), 3);
        // Vertices come in pairs, one for each edge, 3 m either side of the path. At the
        // right-angled bend the pair lies along the 45 degree bisector, so it is 6 / sin 45° =
        // 8.485 apart, which keeps both arms 6 m wide.
        Assert.Equal(2 * 3 / MathF.Sin(MathF.PI / 4), Vector3.Distance(v[2], v[3]), 3);
        Assert.Equal(6, Vector3.Distance(v[4], v[5]), 3);
        Assert.Equal((v[4], v[5]), (v[6], v[7])); // the tail repeats the last pair

        guidance.pathPointsPositions.Clear();
        guidance.pathPointsPositions.AddRange(Enumerable.Range(0, 150).Select(i => new Vector3(0, 0, i)));
        ribbon.UpdatePath();
        // Of the 150 points only the first four fit the four pairs. Vertex 6 opens the last pair,
        // at the point z = 3, on its left edge.
        Assert.Equal(new Vector3(-3, 0, 3), mesh.Vertices[6]);

        // One point makes no segment, so the ribbon folds to nothing by moving its vertices to
        // zero. The triangles stay: four pairs span three segments of six indices each.
        guidance.pathPointsPositions.RemoveRange(1, 149);
        ribbon.UpdatePath();
        Assert.All(mesh.Vertices, vertex => Assert.Equal(Vector3.Zero, vertex));
        Assert.Equal(6 * 3, mesh.Triangles.Length);
    }

    /// <summary>
    /// A reach of 0 sets no limit, as the first and last rows show: the marker 200 m away is still
    /// drawn. Only the row with a reach of 150 hides it.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 90, false)] // held at the rim, where a marker 90 m away would stand
    [InlineData(200, 150, 0, true)] // beyond the reach it is shown from, it hides
    [InlineData(45, 0, 45, false)]
    public void A_minimap_marker_stands_by_bearing_and_distance_from_the_car(
        float away,
        float showFrom,
        float drawnAt,
        bool hidden
    )
    {
        using var app = new TestApp();
        var (guidance, manager) = Guided(app, () => { });
        var camera = SceneObject
            .Create("Minimap camera")
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 60 });
        guidance.minimapCamera = camera;
        var icon = SceneObject.Create("Icon");
        icon.Add(new Sprite());
        var marker = icon.Add(
            new GPSMarker
            {
                minimapMarker = true,
                modifier = 30,
                startShowFromDistance = showFrom,
            }
        );
        var car = manager.Vehicle!.Transform.DrawnPosition;
        marker.SetTargetPosition(car + new Vector3(away, 0, 0));

        Assert.Equal(hidden, !icon.Get<Sprite>()!.Enabled);
        // The offset is scaled by 2 / 60 for the camera size and then by the modifier of 30.
        // Together that is 1, so 45 m is drawn at 45, while 200 m is held at 90.
        if (!hidden)
            Assert.Equal(drawnAt * 2 / 60 * 30, icon.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a level without a waypoint manager never sets a destination
    public void A_destination_after_the_waypoints_is_set_when_the_last_is_visited(bool withWaypoints)
    {
        using var app = new TestApp();
        SceneObject.Create("Traffic").Add(new TrafficManager());
        var lane = Lane("lane", new Vector3(100, 0, 0), Vector3.UnitZ);
        var guidance = SceneObject.Create("Guidance").Add(new TrafficGPS());
        var waypoints = withWaypoints ? SceneObject.Create("Waypoints").Add(new WaypointManager()) : null;
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        // The place is 6 m beside the lane, past the width limit (36 against 20), so it is matched
        // only if the width is not checked. At z = 26 it belongs to the section beginning at point
        // 5, z = 25.
        var place = lane.Transform.Position + lane.points[5].position + new Vector3(6, 0, 1);
        var destination = SceneObject.Create("Destination");
        destination.Transform.Position = place;
        destination.Add(new SetTargetOnWaypointsFinish());
        app.RunUntilWaiting(manager);
        // Until the event is raised there is no destination, even with everything in the scene and
        // the game waiting.
        Assert.Null(guidance.TargetPoint);

        waypoints?.allWaypointsVisited.Raise();
        Assert.Equal(withWaypoints ? lane.points[5] : null, guidance.TargetPoint);
    }
}
