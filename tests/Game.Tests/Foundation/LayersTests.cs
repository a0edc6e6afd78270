namespace VaredadOrad.Tests;

public sealed class LayersTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A speech bubble's touch box once stood at the middle of the airfield's runway, and the jet rolling over it
    /// crashed there.
    /// </summary>
    [Theory]
    [InlineData(Layers.GUI, false)]
    [InlineData(Layers.GUIInvisible, false)]
    [InlineData(Layers.Default, true)]
    public void OnlyAWorldColliderStopsAFallingBody(int layer, bool stops)
    {
        Layers.Install();
        var floor = SceneObject.Create("Floor");
        floor.Layer = layer;
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(4, 1, 4) });
        var ball = SceneObject.Create("Ball");
        ball.Layer = Layers.Vehicle;
        ball.Transform.Position = new(0, 1, 0);
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add(new Body());

        app.RunFor(1.5f);

        Assert.Equal(stops, ball.Transform.Position.Y > 0.4f);
        Assert.True(
            Physics.CastRay(new Ray(new(0, 5, 0), Vector3.Down), out var hit, 10, LayerMask.Of(layer))
                && hit.Collider.SceneObject == floor,
            "A cast that asks for the layer still finds the box."
        );
    }
}
