/*
 * Checks how routes are resolved to lanes, how a trigger releases a route, and how a follower
 * leads a car from lane to lane. The follower tests share a helper that links one lane to several
 * others with set occupancies and puts a car on the first. From there a test chooses a link, steps
 * through the points and reads the occupancy counts, which must move with the car.
 */
namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;

public sealed class RouteTests
{
    /// <summary>
    /// Places the points 10 m apart along z, so the default three lie at 0, 10 and 20, with indices
    /// 0 to 2.
    /// </summary>
    static TrafficLineGroup Lane(string guid, int points = 3)
    {
        var lane = SceneObject.Create(guid).Add(new TrafficLineGroup { GUID = guid });
        for (var i = 0; i < points; i++)
            lane.points.Add(new TrafficPointData(new Vector3(0, 0, i * 10), Vector3.Zero));
        return lane;
    }

    [Fact]
    public void Routes_find_their_lanes_and_spawn_points_and_the_level_closes_its_lanes_afresh()
    {
        using var app = new TestApp();
        var (a, c, closed) = (Lane("a"), Lane("c"), Lane("closed"));
        var route = new TrafficRoute
        {
            GroupsGUIDS = ["a", "missing", "c"],
            SpawnPoints = [new() { PointId = 2, RouteId = 7 }, new() { PointId = 3 }],
        };
        var container = SceneObject
            .Create("Routes")
            .Add(new TrafficRouteContainer { routes = [new TrafficRoute(), route], disabledGroups = ["closed"] });

        container.CacheRoutes([a, c, closed]);
        // The missing GUID is logged and skipped without leaving a gap, so an index into the
        // resolved lanes need not match one into the GUID list.
        Assert.Equal([a, c], route.groups);
        Assert.Single(app.Logged, entry => entry.Message == "Traffic group with GUID: missing not found!");
        Assert.Equal((1, 1), (route.SpawnPoints[0].RouteId, route.SpawnPoints[1].RouteId));
        Assert.Same(a.points[2], route.SpawnPoints[0].data);
        Assert.Null(route.SpawnPoints[1].data);
        Assert.True(closed.Disabled && !a.Disabled);

        // Caching again with an empty list must reopen the lane, so a closure from an earlier pass
        // does not stick.
        container.disabledGroups = [];
        container.CacheRoutes([a, c, closed]);
        Assert.False(closed.Disabled);
        app.Logged.Clear();
    }

    [Fact]
    public void A_trigger_releases_its_route_once_per_run_and_only_for_the_players_vehicle()
    {
        using var app = new TestApp();
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        var raised = new List<int>();
        var trigger = new SceneObject("Trigger");
        trigger.Add(new BoxCollider { Size = new Vector3(4, 2, 4), IsZone = true });
        var element = trigger.Add(new TrafficGroupTrigger { trafficGroupID = 2 });
        trigger.Transform.LocalPosition = new Vector3(0, 1, 30);
        trigger.Spawn();
        // The two movers differ only in layer, which is what the trigger must tell them apart by.
        // Both start 60 m from the zone.
        Transform Mover(string name, int layer)
        {
            var mover = SceneObject.Create(name);
            mover.Layer = layer;
            mover.Add(new BoxCollider { Size = Vector3.One });
            mover.Add(new Body { UsesGravity = false });
            mover.Transform.Position = new Vector3(0, 1, -30);
            return mover.Transform;
        }
        var (player, stranger) = (Mover("Player", Layers.Vehicle), Mover("Stranger", Layers.Default));
        app.Run(2);

        // Jumps the mover into the zone and out again, with frames run after each jump so that the
        // physics can notice the entry and the exit.
        void DriveThrough(Transform mover)
        {
            mover.Position = new Vector3(0, 1, 30);
            app.Run(3);
            mover.Position = new Vector3(0, 1, -30);
            app.Run(3);
        }
        DriveThrough(player);
        Assert.True(element.wasVisited, "with no car listening it still counts as fired");
        // The first pass marked the trigger as visited, which would silence it from here on. Once
        // it is reset, the stranger raises nothing, the player's first pass raises 2 and the
        // second pass nothing, which leaves exactly one entry.
        element.ResetObjectState();
        traffic.GroupTriggered.Add(raised.Add);
        DriveThrough(stranger);
        DriveThrough(player);
        DriveThrough(player);
        Assert.Equal([2], raised);
    }

    /// <summary>
    /// Builds a lane with one link for each occupancy given, in the same order, so a link's index
    /// is also the index of its count. The route's lanes are filled in directly, so no container
    /// has to resolve them. Starting the route already counts the car on the first lane.
    /// </summary>
    static (RouteWrapperTraffic_v2 Follower, TrafficLineGroup From, TrafficLineGroup[] Next) Follower(
        RouteType type,
        params int[] occupancy
    )
    {
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        var from = Lane("from");
        var next = new TrafficLineGroup[occupancy.Length];
        for (var i = 0; i < occupancy.Length; i++)
        {
            next[i] = Lane($"next {i}");
            next[i].ObjectsOnGroup = occupancy[i];
            next[i].outgoingSide = (CrossroadSide)i;
            from.AddNextGroupConnection(new GroupConnection(next[i], Direction.Straight));
        }
        from.incomingSide = CrossroadSide.Bottom;
        traffic.trafficGroups.Add(from);
        var car = SceneObject.Create("Car");
        car.Add(new Body());
        car.Add(new TrafficCarBehaviour());
        var follower = car.Add(new RouteWrapperTraffic_v2());
        var route = new TrafficRoute
        {
            RouteType = type,
            GroupsGUIDS = ["from"],
            groups = [from, .. next],
            SpawnPoints = [new() { PointId = 0 }],
        };
        follower.InitRoute(route.SpawnPoints[0], route);
        return (follower, from, next);
    }

    [Fact]
    public void A_car_that_chooses_takes_the_emptier_lane_and_none_of_those_that_are_full()
    {
        using var app = new TestApp();
        var picks = new HashSet<int>();
        // Lanes 1 and 2 tie as the emptiest and the choice between them varies, so many rounds are
        // needed to see both. Lane 0, with two cars, must never come up.
        for (var round = 0; round < 30; round++)
        {
            var (follower, from, _) = Follower(RouteType.Inteligent, 2, 0, 0);
            picks.Add(follower.GetNextCrossroadDirection(from.NextGroups));
        }
        Assert.Equal([1, 2], picks.Order());

        // With 11 and 12 cars both lanes count as full and the choice gives -1. When the car
        // itself asks, the follower ends up with 0, so a valid link index is stored even then.
        var (full, fullFrom, _) = Follower(RouteType.Inteligent, 11, 12);
        Assert.Equal(-1, full.GetNextCrossroadDirection(fullFrom.NextGroups));
        full.car.GetCrossRoadDirection(fullFrom.NextGroups);
        Assert.Equal(0, full.nextCrossroadDirection);
    }

    [Fact]
    public void Following_counts_the_car_once_on_each_lane_it_drives_and_ends_a_predefined_route()
    {
        using var app = new TestApp();
        var (follower, from, next) = Follower(RouteType.Predefined, 0);
        Assert.Equal(1, from.ObjectsOnGroup);
        // Starting again on the lane the car is already on must not count it twice.
        follower.InitRoute(from.points[1], from);
        Assert.Equal(1, from.ObjectsOnGroup);
        while (follower.HasNextPoint())
            follower.GetNextPoint();
        Assert.True(follower.HasNextGroup());
        // The link has to be chosen before the next point is asked for, because that call crosses
        // into the chosen lane. It takes the car off the old count, adds it to the new one and
        // flags the point as the first of a new lane.
        follower.car.GetCrossRoadDirection(follower.GetNextGroups());
        var entered = follower.GetNextPoint()!;
        Assert.Equal((0, 1, true), (from.ObjectsOnGroup, next[0].ObjectsOnGroup, entered.newGroup));
        while (follower.HasNextPoint())
            follower.GetNextPoint();
        Assert.False(follower.HasNextGroup(), "the route ends with its last lane");
        follower.LeaveGroup();
        // The second call must change nothing, or the count would fall to -1.
        follower.LeaveGroup();
        Assert.Equal(0, next[0].ObjectsOnGroup);
    }

    /// <summary>
    /// The sides are those of the junction seen from above. A car that enters from the bottom heads
    /// for the top, so leaving by the right is a right turn; one that enters from the left heads
    /// right, so the bottom is on its right. Leaving by the side it came from gives no direction.
    /// </summary>
    [Theory]
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Top, Direction.Straight)]
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Right, Direction.Right)]
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Left, Direction.Left)]
    [InlineData(CrossroadSide.Left, CrossroadSide.Bottom, Direction.Right)]
    [InlineData(CrossroadSide.Bottom, CrossroadSide.Bottom, Direction.None)]
    public void The_turn_comes_from_the_sides_a_car_enters_and_leaves_by(
        CrossroadSide entered,
        CrossroadSide left,
        Direction turn
    )
    {
        using var app = new TestApp();
        var (follower, from, _) = Follower(RouteType.Inteligent, 0);
        // Replaces the bottom side set by the helper after the route has started, so the turn must
        // be worked out from the lane's side at the time of the call.
        from.incomingSide = entered;
        Assert.Equal(turn, follower.GetCrossroadDirection(left));
        app.Logged.Clear();
    }
}
