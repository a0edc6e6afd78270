/*
 * Checks how traffic lanes register, link and draw themselves, and the helpers that work on their
 * points: the spatial index, the shuffle and the range mapping. The lane tests create a traffic
 * manager first, then spawn lanes, then install the level fixture, and read the ids, cached
 * positions and neighbours that result. The index and range tests need no app, as they work on
 * plain values. The drawing test fills the managers' lists by hand and collects the debug lines of
 * a running app.
 */
namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;

public sealed class LaneGraphTests
{
    /// <summary>
    /// Builds a lane of three points, 1 m apart along its local x axis. The pose and component are
    /// set before the lane is spawned. With a parent it is only attached, so the caller must spawn
    /// the parent once all the siblings are in place.
    /// </summary>
    static TrafficLineGroup Lane(
        string guid,
        Vector3 at,
        PointType type = PointType.Traffic,
        float yaw = 0,
        SceneObject? parent = null,
        TrafficLine line = TrafficLine.Right
    )
    {
        var lane = new SceneObject(guid);
        lane.Transform.LocalPosition = at;
        lane.Transform.LocalEuler = new Vector3(0, yaw, 0);
        var group = lane.Add(
            new TrafficLineGroup
            {
                GUID = guid,
                pointType = type,
                trafficLine = line,
                points =
                [
                    new(Vector3.Zero, Vector3.Zero),
                    new(new Vector3(1, 0, 0), Vector3.Zero),
                    new(new Vector3(2, 0, 0), Vector3.Zero),
                ],
            }
        );
        if (parent is null)
            lane.Spawn();
        else
            parent.AddChild(lane);
        return group;
    }

    /// <summary>
    /// The five early lanes take ids 0 to 4, so the turned lane must get 5, which is also its index
    /// in the manager's list.
    /// </summary>
    [Fact]
    public void Lanes_number_themselves_in_the_traffic_list_and_cache_their_points_unturned()
    {
        using var app = new TestApp();
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        for (var i = 0; i < 5; i++)
            Lane($"early {i}", new Vector3(i * 10, 0, 0));
        var turned = Lane("turned", new Vector3(10, 0, 5), yaw: 90);
        var pavement = Lane("pavement", Vector3.Zero, PointType.Pavement);
        var road = new SceneObject("Road");
        var (a, b, c) = (
            Lane("a", Vector3.Zero, parent: road),
            Lane("b", Vector3.Zero, parent: road),
            Lane("c", Vector3.Zero, parent: road, line: TrafficLine.Left)
        );
        road.Spawn();
        LevelFixture.Install();
        LevelFixture.Playing(app);

        Assert.Equal(5, turned.GroupId);
        Assert.Same(turned, traffic.trafficGroups[5]);
        Assert.Equal((2, 5), (turned.points[2].pointId, turned.points[2].groupId));
        // The lane stands at (10, 0, 5) and its point 1 at local (1, 0, 0). The cache adds the two
        // without the 90 degree yaw; a rotated offset would change z instead of x.
        Assert.True(
            turned.points[1].cachedGlobalPosition.Near(new Vector3(11, 0, 5)),
            "a lane's turn does not move its points"
        );
        Assert.DoesNotContain(pavement, traffic.trafficGroups);
        // Lanes a and b share both a parent and a side of the road, so each lists the other. Lane
        // c has the same parent but is a left lane, so it has no side lines.
        Assert.Equal([b], a.SideLines);
        Assert.Equal([a], b.SideLines);
        Assert.Empty(c.SideLines);
        Assert.True(TrafficUtils.IsNeighbor(a, b) && !TrafficUtils.IsNeighbor(c, a));
    }

    [Fact]
    public void A_closed_lane_leaves_the_links_at_the_next_vehicle_load_and_a_link_is_added_once()
    {
        using var app = new TestApp();
        SceneObject.Create("Traffic").Add(new TrafficManager());
        var (from, open, closed) = (
            Lane("from", Vector3.Zero),
            Lane("open", Vector3.One),
            Lane("closed", Vector3.One * 2)
        );
        from.AddNextGroupConnection(new GroupConnection(open, Direction.Straight));
        from.AddNextGroupConnection(new GroupConnection(closed, Direction.Left));
        // The direction differs from the link before it, but the target lane is the same, so this
        // link is dropped and the count stays 2.
        from.AddNextGroupConnection(new GroupConnection(closed, Direction.Right));
        LevelFixture.Install();
        var manager = LevelFixture.Playing(app);
        Assert.Equal(2, from.NextGroups.Count);

        // Closing a lane does not touch the links that lead to it. They are pruned only when the
        // vehicle-loaded event is raised, so until then readers still see the closed lane.
        closed.Disabled = true;
        Assert.Equal(2, from.NextGroups.Count);
        manager.VehicleLoaded.Raise();
        Assert.Equal([open], from.NextGroups.Select(link => link.group));
    }

    /// <summary>
    /// Sets only the cached global position, so that is the one thing by which the index can tell
    /// these points apart in space.
    /// </summary>
    static TrafficPointData At(float x, float y, float z) => new() { cachedGlobalPosition = new Vector3(x, y, z) };

    [Fact]
    public void The_index_splits_a_full_leaf_once_and_keeps_each_point_in_one_child()
    {
        // The bounds are only 10 high while the points lie at y -20 and 20, yet every insert must
        // succeed: height does not keep a point out of the root.
        var root = new TrafficQuadTree(new Bounds(Vector3.Zero, new Vector3(100, 10, 100)));
        var points = new List<TrafficPointData>();
        for (var i = 0; i < 9; i++)
            points.Add(At(i % 2 == 0 ? -20 : 20, i % 3 == 0 ? -20 : 20, i < 4 ? -20 : 20));
        foreach (var point in points)
            Assert.True(root.Insert(point));
        // Inserting a point that is already held reports success but stores nothing, so the total
        // below stays 9 and not 10.
        Assert.True(root.Insert(points[0]));

        Assert.False(root.IsLeaf);
        Assert.Equal(8, root.Children!.Count);
        Assert.All(root.Children, child => Assert.True(child.IsLeaf));
        Assert.All(points, point => Assert.Single(root.Children, child => child.GetAllPoints().Contains(point)));
        Assert.Equal(9, root.GetAllPoints().Count);
        var found = new List<TrafficPointData>();
        root.QueryRange(new Bounds(new Vector3(500, 0, 0), Vector3.One), found);
        Assert.Empty(found);
        // Points 5 and 7 both fall at (20, 20, 20), so this small box has something to find; the
        // box before it, at x 500, is far from them all.
        root.QueryRange(new Bounds(new Vector3(20, 20, 20), Vector3.One * 2), found);
        Assert.NotEmpty(found);
    }

    /// <summary>
    /// No split can part points at one position, so the tree must stop dividing and let a leaf
    /// overfill. The 30 points are separate objects, which shows that a duplicate is judged by
    /// object and not by position.
    /// </summary>
    [Fact]
    public void Points_that_coincide_are_all_kept_without_splitting_for_ever()
    {
        var root = new TrafficQuadTree(new Bounds(Vector3.Zero, new Vector3(64)));
        for (var i = 0; i < 30; i++)
            Assert.True(root.Insert(At(3, 3, 3)));
        var found = new List<TrafficPointData>();
        Assert.True(root.QueryForNearestPoints(new Vector3(3, 3, 3), found));
        Assert.Equal(30, found.Count);
    }

    /// <summary>
    /// The shuffle works in place and leaves no item at its own index, so two items can only swap.
    /// With none or one that is impossible, hence the count check in the inner loop. Several rounds
    /// are run because the order is random.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_shuffle_moves_every_item_of_a_list_of_two_or_more(int count)
    {
        using var app = new TestApp();
        for (var round = 0; round < 20; round++)
        {
            var list = Enumerable.Range(0, count).ToList();
            Assert.Same(list, TrafficUtils.ShuffleList(list));
            Assert.Equal(Enumerable.Range(0, count), list.Order());
            for (var i = 0; i < count && count >= 2; i++)
                Assert.NotEqual(i, list[i]);
        }
    }

    /// <summary>
    /// The first pair is the base range, the second the target, and the last argument the value. An
    /// empty base 0 to 0 gives the lower target 10 instead of dividing by zero, 5 is held to the
    /// upper end 20, and 0.5 lands halfway at 15.
    /// </summary>
    [Fact]
    public void Range_widens_an_empty_base_and_keeps_to_its_target()
    {
        Assert.Equal(10, TrafficUtils.Range(0, 0, 10, 20, 0));
        Assert.Equal(20, TrafficUtils.Range(0, 1, 10, 20, 5));
        Assert.Equal(15, TrafficUtils.Range(0, 1, 10, 20, 0.5f));
    }

    /// <summary>
    /// In a developer's run with the lines shown, the traffic lanes near the camera are drawn, and the guidance lanes
    /// and pavements only when their switches are on; a lane far off is not drawn at all.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 3)]
    public void The_lanes_near_the_camera_are_drawn_as_their_switches_say(bool guidance, bool pavements, int drawn)
    {
        using var app = new TestApp(developer: true);
        var camera = SceneObject.Create("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        var people = SceneObject.Create("People").Add(new PedestrianManager());
        void Lane(PointType type, float x, List<TrafficLineGroup> list)
        {
            var lane = SceneObject.Create($"{type} {x}").Add(new TrafficLineGroup { pointType = type });
            // Both points share the lane's x, so the start of a drawn line tells which lane it
            // belongs to.
            foreach (var z in (float[])[0, 10])
                lane.points.Add(new TrafficPointData { cachedGlobalPosition = new Vector3(x, 0, z) });
            list.Add(lane);
        }
        Lane(PointType.Traffic, 2, traffic.trafficGroups);
        Lane(PointType.GPS, 4, traffic.trafficGroups);
        Lane(PointType.Pavement, 6, people.TrafficGroups);
        Lane(PointType.Traffic, 500, traffic.trafficGroups);
        (TrafficLineGroup.DrawGPSGizmos, TrafficLineGroup.DrawPedestrialsGizmos) = (guidance, pavements);
        DebugLines.Shown = TrafficRoad.TrafficEditor = true;
        var xs = new HashSet<float>();
        // The lines are gathered while a frame is drawn, so this callback must be added before the
        // app runs.
        App.Current.Drawing.Add(() =>
        {
            foreach (var line in DebugLines.Current)
                xs.Add(MathF.Round(line.From.X));
        });
        app.Run();

        // Of x 2, 4 and 6, the traffic lane at 2 is expected in each case, the guidance lane at 4
        // with the first switch and the pavement at 6 with the second.
        Assert.Equal(drawn, ((float[])[2, 4, 6]).Count(xs.Contains));
        // This lane is of the same type as the one at x 2, so only its distance can keep it from
        // being drawn.
        Assert.DoesNotContain(500, xs);
    }
}
