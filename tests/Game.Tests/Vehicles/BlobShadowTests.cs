/*
 * Checks where a car's blob shadow falls and when it is drawn at all. The car stands turned
 * between a ground and a deck overhead, two frames place the projector and its patch, and the
 * patch's matrix is then measured against the car. The quality tier is shared state, so it is put
 * back after the test.
 */
namespace VaredadOrad.Tests;

public sealed class BlobShadowTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose()
    {
        QualityLevel.Tier = 2;
        app.Dispose();
    }

    [Fact]
    public void The_patch_lies_on_the_ground_under_the_car_along_it_not_on_a_deck_above_and_only_on_a_tier_without_shadows()
    {
        SceneObject.Create("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(50, 1, 50) });
        SceneObject.Create("Deck").Add(new BoxCollider { Center = new(0, 4, 0), Size = new(50, 0.3f, 50) });
        var car = SceneObject.Create("Car");
        car.Layer = Layers.Vehicle;
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        // A quarter turn lays the car along world X, so a patch that ignored its heading would
        // fail the length check.
        car.Transform.SetPose(new Vector3(3, 0.7f, 2), Quaternion.FromEuler(0, 90, 0));
        var projector = car.AddChild("Blob shadow");
        projector.Add(new BlobShadowController());
        var blob = projector.Add(new BlobShadow { skip = 9, size = new(2, 4) });
        var camera = SceneObject.Create("Camera").Add(new Camera());
        QualityLevel.Tier = 0;
        app.Run(2);

        Assert.True(projector.Transform.Position.Near(new Vector3(3, 10.7f, 2)), "ten metres over the car");
        var centre = Vector3.Transform(Vector3.Zero, blob.MeshToWorld);
        Assert.True(Vector3.Distance(centre, new Vector3(3, 0.03f, 2)) < 1e-3f, $"the patch lies at {centre}");
        var halfLength = Vector3.Transform(Vector3.UnitZ, blob.MeshToWorld) - centre;
        // The patch is 4 m long, so half of it reaches 2 m along the car; the sign does not
        // matter.
        Assert.Equal(2, MathF.Abs(Vector3.Dot(halfLength, car.Transform.Forward)), 3);
        Assert.NotNull(blob.MeshFor(camera));

        QualityLevel.Tier = 2;
        Assert.Null(blob.MeshFor(camera));
    }
}
