/*
 * Places one chunk 30 and another 400 from the origin, with a NearDetail that shows chunks within
 * 150, and checks which renderers are enabled before and after the camera moves.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class NearDetailTests
{
    [Fact]
    public void OnlyTheChunksNearTheCameraAreDrawnAndTheyFollowItAsItMoves()
    {
        using var app = new TestApp();
        var camera = SceneObject.Create("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        var detail = new SceneObject("Windows");
        var mesh = new MeshBuilder().Patch(Vector3.Zero, 2, 2).ToMesh("Chunk");
        var near = detail.AddChild("Near", new Vector3(30, 0, 0)).Add(new MeshRenderer(mesh, new Material("City")));
        var far = detail.AddChild("Far", new Vector3(0, 0, 400)).Add(new MeshRenderer(mesh, new Material("City")));
        detail.Add(new NearDetail { showWithin = 150 });
        detail.Spawn();

        app.Run();
        Assert.Equal((true, false), (near.Enabled, far.Enabled));
        // From here the far chunk is 100 away and the near one about 301, so the two swap.
        camera.Transform.Position = new Vector3(0, 20, 300); // height does not count
        app.Run();
        Assert.Equal((false, true), (near.Enabled, far.Enabled));
    }
}
