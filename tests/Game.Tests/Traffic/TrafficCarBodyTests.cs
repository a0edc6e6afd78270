namespace VaredadOrad.Tests;

public sealed class TrafficCarBodyTests
{
    /// <summary>
    /// No camera looks down the fixture's road, so the car is never seen: a wreck there must still go once it has lain
    /// out of sight for its time, or it would block its lane for good.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void A_car_wrecked_out_of_sight_is_taken_back_after_its_time(float lainFor, bool gone)
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var traffic = SceneObject.Create("Traffic").Add(new TrafficManager());
        var node = SceneObject.Create("Traffic car");
        node.Layer = Layers.Traffic;
        node.Transform.Position = new Vector3(30, 0, 30);
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4.2f), Center = new Vector3(0, 0.7f, 0) });
        node.Add(new Body { UsesGravity = false });
        var car = node.Add(new TrafficCarBehaviour());
        var paint = node.AddChild("Paint", Vector3.Zero);
        paint.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(1.8f, 1.4f, 4.2f)).ToMesh()));
        var body = paint.Add(new TrafficCarBody());
        traffic.activeTrafficCars.Add(car);
        app.Run();
        car.Crashed = true;
        var start = manager.ElapsedTime;
        app.RunUntil(() => manager.ElapsedTime >= start + lainFor, timeLimit: 10);
        Assert.False(body.visible);
        Assert.Equal(gone, !traffic.activeTrafficCars.Contains(car));
    }
}
