using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// The passes over a camera's picture read it texel for texel where they can: a picture that nothing in it makes glow
/// comes out of them as it went in, wherever the camera draws in the window and whatever its size.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PostEffectsTests
{
    [WindowTheory]
    [InlineData(640, 360, 0f, 0f, 1f, 1f)]
    [InlineData(641, 361, 0f, 0f, 1f, 1f)] // sides that do not halve
    [InlineData(640, 360, 0.3f, 0.2f, 0.55f, 0.7f)] // away from the window's corner, at an odd size
    public void APictureThatDoesNotGlowLeavesTheEffectsUnchanged(
        int width,
        int height,
        float x,
        float y,
        float viewportWidth,
        float viewportHeight
    )
    {
        using var app = new TestApp();
        using var window = TestWindow.Open(width, height);
        var camera = SceneObject
            .Create("Camera")
            .Add(new Camera { Viewport = new(x, y, viewportWidth, viewportHeight) });
        camera.Transform.Position = new Vector3(0, 4, -9);
        camera.Transform.Rotation = Quaternion.FromEuler(20, 0, 0);
        var sun = SceneObject.Create("Sun").Add(new Light { Type = LightType.Sun });
        sun.Transform.Rotation = Quaternion.FromEuler(50, 30, 0);
        var blocks = new MeshBuilder().Paint(Color.Hex(0x7DB65A)).Box(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        for (var i = 0; i < 12; i++)
        {
            // Thin, bright and dark blocks side by side, so that a picture moved by a pixel cannot pass.
            blocks
                .Paint(i % 2 == 0 ? Color.Hex(0xF2622E) : Color.Hex(0x14213D))
                .Box(new Vector3(i * 0.37f - 2, 0.6f + i % 3 * 0.3f, i % 4), new Vector3(0.21f, 1.2f, 0.4f));
        }
        SceneObject.Create("Blocks").Add(new MeshRenderer(blocks.ToMesh()));

        app.Run();
        var plain = window.Capture();
        camera.SceneObject.Add(new Bloom { Threshold = 2 }); // above any colour: it adds nothing
        app.Run();
        var passed = window.Capture();

        Assert.Equal((plain.Width, plain.Height), (passed.Width, passed.Height));
        var differing = 0;
        for (var row = 0; row < plain.Height; row++)
        {
            for (var column = 0; column < plain.Width; column++)
                differing += plain.GetPixel(column, row) == passed.GetPixel(column, row) ? 0 : 1;
        }
        Assert.Equal(0, differing);
    }
}
