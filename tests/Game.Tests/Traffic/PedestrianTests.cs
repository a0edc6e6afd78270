using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

public sealed class PedestrianTests
{
    /// <summary>
    /// A walker at the end of a kerb-side wait, before a zebra that runs north over the road, well away from the
    /// player's car; a vehicle stands or drives over the zebra's middle.
    /// </summary>
    [Theory]
    [InlineData(0, true)] // a car that stands, waiting for the walker
    [InlineData(6, false)] // a car driving over the zebra
    public void A_walker_steps_off_the_kerb_only_when_no_vehicle_moves_over_the_zebra(float speed, bool stepsOut)
    {
        using var app = new TestApp();
        var (kerb, zebra) = Kerbside(app);
        var car = SceneObject.Create("Car");
        car.Layer = Layers.Traffic;
        car.Add(new BoxCollider { Size = new Vector3(4.2f, 1.4f, 1.8f), Center = new Vector3(0, 0.7f, 0) });
        var body = car.Add(new Body { UsesGravity = false });
        car.Transform.Position = new Vector3(23, 0, 4.5f);
        app.Run(1);
        body.Velocity = new Vector3(-speed, 0, 0);
        var walker = WalkerAt(kerb);

        for (var frame = 0; frame < 20; frame++)
        {
            body.Velocity = new Vector3(-speed, 0, 0);
            app.Run(1);
        }

        Assert.Equal(stepsOut ? zebra : kerb, walker.CurrentGroup);
    }

    /// <summary>
    /// A ghost car, which has no body to be seen by and stops for no one, drives west along the zebra's middle at
    /// 10 m/s from a point of the road.
    /// </summary>
    [Theory]
    [InlineData(40, false)] // over the zebra in 2 s, before a walker could be across
    [InlineData(140, true)] // 12 s away: time enough to cross
    [InlineData(15, true)] // past it already, driving away
    public void A_walker_keeps_off_the_zebra_while_a_ghost_car_is_coming_over_it(float fromX, bool stepsOut)
    {
        using var app = new TestApp();
        var (kerb, zebra) = Kerbside(app);
        var ghost = GhostFixture.Car();
        var records = Enumerable
            .Range(0, 201)
            .Select(i => GhostFixture.At(new Vector3(fromX - i, 0, 4.5f), i * 0.1f))
            .ToArray();
        ghost.LoadGhostData(new GhostRecordsTable(records.Length, records, 20));
        ghost.Play();
        var walker = WalkerAt(kerb);

        app.Run(20);

        Assert.Equal(stepsOut ? zebra : kerb, walker.CurrentGroup);
    }

    /// <summary>A playing level with a kerb-side lane that leads onto a zebra, north over the road at x 20.</summary>
    static (TrafficLineGroup Kerb, TrafficLineGroup Zebra) Kerbside(TestApp app)
    {
        LevelFixture.Playing(app);
        var people = SceneObject.Create("People").Add(new PedestrianManager());
        TrafficLineGroup Lane(string name, bool road, params Vector3[] points)
        {
            var lane = SceneObject
                .Create(name)
                .Add(new TrafficLineGroup { pointType = PointType.PavementConnector, roadCrossing = road });
            for (var i = 0; i < points.Length; i++)
                lane.points.Add(
                    new TrafficPointData(points[i], Vector3.Zero)
                    {
                        cachedGlobalPosition = points[i],
                        pointId = i,
                        groupId = people.TrafficGroups.Count,
                    }
                );
            people.TrafficGroups.Add(lane);
            return lane;
        }
        var kerb = Lane("Kerb", road: false, new(20, 0, -3), new(20, 0, 0));
        var zebra = Lane("Zebra", road: true, new(20, 0, 0), new(20, 0, 9));
        kerb.AddNextGroupConnection(new GroupConnection(zebra, VaredadOrad.Traffic.Direction.Straight));
        return (kerb, zebra);
    }

    static PedestrianBehaviour WalkerAt(TrafficLineGroup kerb)
    {
        var walkerNode = SceneObject.Create("Walker");
        walkerNode.Add(new Body { IsKinematic = true });
        var walker = walkerNode.Add(new PedestrianBehaviour());
        walker.Init(kerb.points[1]);
        return walker;
    }
}
