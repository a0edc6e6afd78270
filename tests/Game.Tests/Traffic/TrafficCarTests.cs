namespace VaredadOrad.Tests;

using Direction = VaredadOrad.Traffic.Direction;

public sealed class TrafficCarTests
{
    /// <summary>
    /// A car coming east along its lane (z = -1.8) and turning right at the junction at the origin into the lane that
    /// runs south (x = -1.8), three lanes 3.6 m wide.
    /// </summary>
    static TrafficCarBehaviour TurningRight()
    {
        var node = SceneObject.Create("Car");
        node.Layer = Layers.Traffic;
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4.2f), Center = new Vector3(0, 0.7f, 0) });
        node.Add(new Body { UsesGravity = false });
        var car = node.Add(new TrafficCarBehaviour());
        node.Transform.SetPose(new Vector3(-10, 0, -1.8f), Quaternion.FromEuler(0, 90, 0));
        car.CarPosition = node.Transform.Position;
        static TrafficPointData Point(float x, float z, Vector3? curve = null)
        {
            var at = new Vector3(x, 0, z);
            var point = curve is { } control ? new TrafficPointData(at, Vector3.Zero, control) : new(at, Vector3.Zero);
            point.cachedGlobalPosition = at;
            return point;
        }
        car.Route.AddRange([
            Point(-12, -1.8f),
            Point(-8.6f, -1.8f),
            Point(-1.8f, -8.6f, curve: new Vector3(-1.8f, 0, -1.8f)),
            Point(-1.8f, -28.6f),
        ]);
        return car;
    }

    static Body Vehicle(float x, float z, Vector3 velocity = default)
    {
        var node = SceneObject.Create("Player");
        node.Layer = Layers.Vehicle;
        node.Add(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 4.4f), Center = new Vector3(0, 0.7f, 0) });
        var body = node.Add(new Body { UsesGravity = false });
        node.Transform.Position = new Vector3(x, 0, z);
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// The cast of a turning car sweeps wide over the other lane. Of what it finds there, a vehicle standing in its
    /// own lane beside the turning car's way holds it up no longer, or the two could wait for each other for good;
    /// one standing in the lane the car turns into does, and so does one that moves, as it may drive into its way.
    /// </summary>
    [Theory]
    [InlineData(1.8f, -15, 0, false)] // standing in the lane beyond the junction that runs north
    [InlineData(-1.8f, -15, 0, true)] // standing in the lane the car turns into
    [InlineData(-0.6f, -5, 0, true)] // standing across the corner the car cuts
    [InlineData(0.6f, -15, 0, true)] // over the middle line, with its near side in the car's lane
    [InlineData(1.8f, -15, 6, true)] // driving north in its lane
    [InlineData(8, -1.8f, 0, false)] // standing in the lane straight on, beyond the junction
    public void A_turning_car_is_held_up_only_by_what_stands_in_its_way_or_moves(
        float x,
        float z,
        float speed,
        bool holds
    )
    {
        using var app = new TestApp();
        var car = TurningRight();
        var other = Vehicle(x, z, new Vector3(0, 0, speed));
        app.Run(1);
        other.Velocity = new Vector3(0, 0, speed);

        Assert.Equal(holds, car.IsObstacle(other));
    }

    const float Aside = 20; // metres east of the player's car at the origin

    /// <summary>
    /// A car placed at the end of a lane of three points 10 m apart that ends at a stop sign, with no junction, before a lane
    /// that goes on north; the game is under way.
    /// </summary>
    static (TrafficCarBehaviour Car, TrafficLineGroup Onward) AtStopSign(TestApp app)
    {
        LevelFixture.Playing(app);
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        TrafficLineGroup Lane(string guid, float from)
        {
            var lane = SceneObject.Create(guid).Add(new TrafficLineGroup { GUID = guid });
            for (var i = 0; i < 3; i++)
                lane.points.Add(
                    new TrafficPointData(new Vector3(Aside, 0, from + i * 10), Vector3.Zero)
                    {
                        cachedGlobalPosition = new Vector3(Aside, 0, from + i * 10),
                        groupId = traffic.trafficGroups.Count,
                        pointId = i,
                    }
                );
            traffic.trafficGroups.Add(lane);
            return lane;
        }
        var (sign, onward) = (Lane("sign", 0), Lane("onward", 25));
        sign.stopSign = true;
        sign.AddNextGroupConnection(new GroupConnection(onward, Direction.Straight));
        var node = SceneObject.Create("Car");
        node.Layer = Layers.Traffic;
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4.2f), Center = new Vector3(0, 0.7f, 0) });
        node.Add(new Body { UsesGravity = false });
        var car = node.Add(new TrafficCarBehaviour());
        var follower = node.Add(new RouteWrapperTraffic_v2());
        var route = new TrafficRoute
        {
            RouteType = RouteType.Inteligent,
            groups = [sign, onward],
            SpawnPoints = [new() { PointId = 2 }],
        };
        follower.InitRoute(route.SpawnPoints[0], route);
        car.Init(triggered: false);
        return (car, onward);
    }

    /// <summary>
    /// At a stop sign the car is told to stop before the lane's end and does not look beyond it; once it has stood
    /// still for half a second it is let go and takes the lane beyond. While it still rolls its wait does not begin.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_car_at_a_stop_sign_goes_on_once_it_has_stood_still_for_its_stop(float rolling, bool goesOn)
    {
        using var app = new TestApp();
        var (car, onward) = AtStopSign(app);
        Assert.True(car.Braking && car.Sign, "told to stop at the sign");
        Assert.DoesNotContain(onward.points[0], car.Route);

        for (var frame = 0; frame < 45; frame++)
        {
            car.CarRigidbody.Velocity = new Vector3(0, 0, rolling);
            app.Run(1);
        }

        Assert.Equal(goesOn, !car.Sign && car.Route.Contains(onward.points[0]));
        Assert.Equal(goesOn, car.SignTime >= car._signStopTime);
    }

    /// <summary>
    /// Struck by a body of its crash layers the car gives up driving and is slowed by a higher drag; with
    /// <c>backOnRoad</c> it drives on after its time. A brush with anything else leaves it driving.
    /// </summary>
    [Theory]
    [InlineData(Layers.Vehicle, true, false, true)]
    [InlineData(Layers.Vehicle, true, true, false)]
    [InlineData(Layers.Default, false, false, false)]
    public void A_car_struck_by_a_vehicle_crashes_and_may_go_back_on_the_road(
        int layer,
        bool crashes,
        bool backOnRoad,
        bool stillCrashed
    )
    {
        using var app = new TestApp();
        var (car, _) = AtStopSign(app);
        car.backOnRoad = backOnRoad;
        car.timeAfterBack = 2;
        var other = SceneObject.Create("Other");
        other.Layer = layer;
        other.Add(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 4.4f), Center = new Vector3(0, 0.7f, 0) });
        var body = other.Add(new Body { UsesGravity = false });
        other.Transform.Position = new Vector3(Aside, 0, 12);
        body.Velocity = new Vector3(0, 0, 10);
        app.Run(30);
        Assert.Equal((crashes, crashes), (car.Crashed, car.CarRigidbody.Drag > 0.4f));

        app.Run(150);
        Assert.Equal(stillCrashed, car.Crashed);
    }

    /// <summary>
    /// A walker out on a zebra just ahead of the car's nose, inside the sphere that the car's cast sets out with,
    /// which the sweep itself passes over: the car still sees them, and stands.
    /// </summary>
    [Fact]
    public void A_car_sees_a_walker_on_the_road_just_before_its_nose()
    {
        using var app = new TestApp();
        var (car, _) = AtStopSign(app);
        car.crashLayer = LayerMask.Of(Layers.Vehicle, Layers.Traffic, Layers.Pedestrian);
        var node = SceneObject.Create("Walker");
        node.Layer = Layers.Pedestrian;
        node.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0, 0.9f, 0),
            }
        );
        var body = node.Add(new Body { IsKinematic = true });
        var walker = node.Add(new PedestrianBehaviour());
        var zebra = SceneObject.Create("Zebra").Add(new TrafficLineGroup { roadCrossing = true });
        (walker.Initialized, walker.CurrentGroup, walker.NextPoint) = (true, zebra, new TrafficPointData());
        walker.Enabled = false;
        node.Transform.Position = car.Transform.Position + new Vector3(0.5f, 0, 3);

        app.Run(2 * 7);

        Assert.True(car.ObstacleDetected && car.ObstacleRigidbody == body);
    }
}
