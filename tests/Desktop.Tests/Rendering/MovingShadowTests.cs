using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// Shadows of things that move follow them, leave nothing behind, and never take away the shadows of what stands
/// still under them, however large the movers are.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MovingShadowTests
{
    // The sun stands at 45°, so a caster's shadow falls as far from it as it is high. Seen from above, no caster
    // covers a spot where the test looks for a shadow or its absence.
    const float MoverHeight = 1.2f; // metres
    const float StillHeight = 0.8f; // lower, so that a mover's depths are drawn over the still slab's

    [WindowTheory]
    [InlineData(1, 2.4f)]
    [InlineData(3, 30f)] // wider than the still depths' first store can keep
    public void AShadowMovesWithItsCasterAndTheStillOnesStay(int movers, float width)
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open())
        {
            var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 70 });
            camera.Transform.Position = new Vector3(0, 30, 0);
            camera.Transform.Rotation = Quaternion.FromEuler(90, 0, 0);
            var sun = SceneObject.Create("Sun").Add(new Light { Type = LightType.Sun, Intensity = 1.1f });
            sun.Transform.Rotation = Quaternion.FromEuler(45, 0, 0);
            var toSun = -(sun.Transform.Rotation * Vector3.UnitZ);
            var ground = new MeshBuilder()
                .Paint(Color.Hex(0xC9C4B8))
                .Box(new Vector3(0, -0.5f, 0), new Vector3(120, 1, 120));
            SceneObject.Create("Ground").Add(new MeshRenderer(ground.ToMesh()));

            Vector3 Above(Vector2 shadowAt, float height) =>
                new Vector3(shadowAt.X, 0, shadowAt.Y) + toSun * (height / toSun.Y);
            Transform Slab(string name, Vector2 shadowAt, float height, Vector3 size)
            {
                var mesh = new MeshBuilder().Box(Vector3.Zero, size).ToMesh();
                var slab = SceneObject.Create(name).Add(new MeshRenderer(mesh)).Transform;
                slab.Position = Above(shadowAt, height);
                return slab;
            }

            // Rows eight metres apart, each moving four towards +Z.
            var from = Enumerable.Range(0, movers).Select(i => new Vector2(0, 8 * (i - (movers - 1) / 2f))).ToArray();
            var to = Array.ConvertAll(from, spot => spot + new Vector2(0, 4));
            var size = new Vector3(width, 0.2f, 0.8f);
            var moving = from.Select((spot, i) => Slab($"Mover {i}", spot, MoverHeight, size)).ToArray();
            Slab("Still", from[0], StillHeight, new Vector3(0.6f, 0.2f, 1f));
            app.Run();
            var before = window.Capture();
            Assert.All(from, spot => Assert.True(IsShaded(before, camera, spot), $"No shadow at {spot}."));

            // They move over two frames, as things do, so that the still depths are set aside and put back.
            for (var step = 1; step <= 2; step++)
            {
                for (var i = 0; i < moving.Length; i++)
                    moving[i].Position = Above(Vector2.Lerp(from[i], to[i], step / 2f), MoverHeight);
                app.Run();
                window.Capture();
            }
            var after = window.Capture();
            Assert.True(IsShaded(after, camera, from[0]), "The still slab's shadow went with the mover over it.");
            Assert.All(to, spot => Assert.True(IsShaded(after, camera, spot), $"No shadow at {spot}."));
            Assert.All(
                from.Skip(1)
                    .Concat(from.Select(spot => spot + new Vector2(0, 2)))
                    .Append(from[0] + new Vector2(width * 0.35f, 0)),
                spot => Assert.False(IsShaded(after, camera, spot), $"A shadow stayed behind at {spot}.")
            );
        }
    }

    /// <summary>Whether the ground at a spot is darker than where nothing can throw a shadow on it.</summary>
    static bool IsShaded(Texture picture, Camera camera, Vector2 spot)
    {
        Color At(float x, float z)
        {
            var seen = camera.WorldToViewport(new Vector3(x, 0, z));
            return picture.GetPixel((int)(seen.X * picture.Width), (int)(seen.Y * picture.Height));
        }
        return At(spot.X, spot.Y).R < At(32, 0).R * 0.8f;
    }
}
