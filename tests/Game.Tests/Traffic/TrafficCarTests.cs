namespace VaredadOrad.Tests;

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
}
