using System.Runtime.CompilerServices;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>A level's load replaces the menu: the menu's meshes must not stay on the graphics card beside the level's.</summary>
[Collection(WindowCollection.Name)]
public sealed class ReplacedSceneTests
{
    [WindowFact]
    public void AReplacedScenesMeshesAreLetGoOnceTheNextIsDrawn()
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open())
        {
            var menu = new WeakReference<Mesh>(null!);
            SceneLoader.Register("Menu", scene => menu.SetTarget(Stage(scene, Color.Hex(0xE02020))));
            SceneLoader.Register("Level", scene => Stage(scene, Color.Hex(0x1030C0)));
            SceneLoader.Load("Menu");
            app.Run();
            window.Capture();
            Assert.True(window.Cost.Draws > 0);

            SceneLoader.Load("Level");
            app.Run();
            window.Capture();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.False(menu.TryGetTarget(out _), "The menu's mesh is still held after the level was drawn.");
        }
    }

    /// <summary>A camera looking at a box of the colour; out of line, so that no local keeps the mesh alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Mesh Stage(Scene scene, Color color)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 50 });
        camera.Transform.Position = new Vector3(0, 2, -8);
        var mesh = new MeshBuilder().Paint(color).Box(Vector3.Zero, new Vector3(2, 2, 2)).ToMesh();
        scene.Add("Box").Add(new MeshRenderer(mesh));
        return mesh;
    }
}
