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
        var car = SceneObject.Create("Car");
        car.Layer = Layers.Traffic;
        car.Add(new BoxCollider { Size = new Vector3(4.2f, 1.4f, 1.8f), Center = new Vector3(0, 0.7f, 0) });
        var body = car.Add(new Body { UsesGravity = false });
        car.Transform.Position = new Vector3(23, 0, 4.5f);
        app.Run(1);
        body.Velocity = new Vector3(-speed, 0, 0);
        var walkerNode = SceneObject.Create("Walker");
        walkerNode.Add(new Body { IsKinematic = true });
        var walker = walkerNode.Add(new PedestrianBehaviour());
        walker.Init(kerb.points[1]);

        for (var frame = 0; frame < 20; frame++)
        {
            body.Velocity = new Vector3(-speed, 0, 0);
            app.Run(1);
        }

        Assert.Equal(stepsOut ? zebra : kerb, walker.CurrentGroup);
    }
}
