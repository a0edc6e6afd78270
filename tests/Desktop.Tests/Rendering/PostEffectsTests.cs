using Raylib_cs;
using VaredadOrad.Desktop;
using Color = VaredadOrad.Engine.Color;

namespace VaredadOrad.Tests;

/// <summary>
/// The passes over a camera's picture read it texel by texel where that gives what filtering gives, for less work: a
/// picture that nothing in it makes glow comes out of them as it went in, wherever the camera draws and at any size.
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

    /// <summary>
    /// Each pass that reads its picture texel by texel gives, byte for byte, what reading it filtered gives, on a
    /// picture of noise, whose neighbouring texels differ as much as they can, edges included.
    /// </summary>
    [WindowTheory]
    [InlineData("BRIGHT", 0f, true)]
    [InlineData("BLUR", 1.5f, true)] // every second tap on a texel, the bloom's step at 720 pixels high
    [InlineData("BLUR", 1.5f, false)]
    [InlineData("BLUR", 2f, false)]
    [InlineData("BLUR", 0.5f, true)] // the shortest step
    public unsafe void ReadingByTexelsGivesWhatFilteringGives(string pass, float spread, bool across)
    {
        using var app = new TestApp();
        using var window = TestWindow.Open();
        var (width, height) = (96, 54);
        using var source = new PictureTexture(width, height, withDepths: false);
        var noise = new byte[width * height * 4];
        new Random(7).NextBytes(noise);
        Rlgl.EnableTexture(source.Colors);
        fixed (byte* texels = noise)
            Gl.UploadLevel(0, width, height, texels);
        Rlgl.DisableTexture();

        var (outWidth, outHeight) = pass == "BRIGHT" ? (width / 2, height / 2) : (width, height);
        var twice = 2 * spread;
        var step = source.Texel * spread;
        var settings =
            pass == "BRIGHT" ? new Vector4(0.3f, 0, 0, 0)
            : across ? new Vector4(step.X, 0, twice, 0)
            : new Vector4(0, step.Y, 0, twice);
        var filtered = Run(new ShaderProgram("post", pass));
        var byTexels = Run(new ShaderProgram("post", pass, "BY_TEXELS"));
        Assert.Equal(filtered, byTexels);

        byte[] Run(ShaderProgram program)
        {
            using (program)
            using (var target = new PictureTexture(outWidth, outHeight, withDepths: false))
            {
                var noVertices = Rlgl.LoadVertexArray();
                target.Bind();
                Rlgl.DisableDepthTest();
                Rlgl.DisableColorBlend();
                program.Use();
                Rlgl.ActiveTextureSlot(0);
                Rlgl.EnableTexture(source.Colors);
                program.Set("picture", 0);
                program.Set("texel", source.Texel);
                program.Set("settings", settings);
                Rlgl.EnableVertexArray(noVertices);
                Gl.DrawVertices(3);
                Rlgl.DisableVertexArray();
                Rlgl.UnloadVertexArray(noVertices);
                var rows = Rlgl.ReadScreenPixels(outWidth, outHeight);
                var read = new ReadOnlySpan<byte>(rows, outWidth * outHeight * 4).ToArray();
                Raylib.MemFree(rows);
                Rlgl.DisableTexture();
                Rlgl.EnableColorBlend();
                Rlgl.DisableShader();
                Rlgl.DisableFramebuffer();
                return read;
            }
        }
    }
}
