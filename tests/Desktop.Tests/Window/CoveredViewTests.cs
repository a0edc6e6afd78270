using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>A world that a loading screen covers wholly is not drawn, and is drawn again once the cover lets it show.</summary>
[Collection(WindowCollection.Name)]
public sealed class CoveredViewTests
{
    const int Interface = 5; // the layer that only the sprite camera draws

    [WindowTheory]
    [InlineData(1f, 1.1f, false)] // an opaque cover a little larger than the screen
    [InlineData(0.5f, 1.1f, true)] // see-through
    [InlineData(1f, 0.8f, true)] // smaller than the screen
    public void TheWorldIsDrawnOnlyWhereItCanBeSeen(float alpha, float size, bool showsWorld)
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open())
        {
            var camera = SceneObject.Create("Camera");
            camera.Add(new Camera { Mask = LayerMask.AllBut(Interface), FieldOfView = 50 });
            camera.Transform.Position = new Vector3(0, 0, -6);
            var wall = new MeshBuilder().Paint(Color.Hex(0xE02020)).Box(Vector3.Zero, new Vector3(20, 20, 1)).ToMesh();
            SceneObject.Create("Wall").Add(new MeshRenderer(wall) { CastsShadows = false });

            SpriteCamera.Build(LayerMask.Of(Interface)).Spawn().Transform.Position = new Vector3(0, 0, -100);
            // A panel of the screen below, which the cover is drawn over.
            var panel = SceneObject.Create("Panel");
            panel.Layer = Interface;
            panel.Transform.Position = new Vector3(-60, 30, 5);
            panel.Add(new Sprite { Size = new Vector2(20, 20), Color = Color.Hex(0x35D07F) });
            var cover = SceneObject.Create("Cover");
            cover.Layer = Interface;
            cover.Add(
                new Sprite
                {
                    Size = new Vector2(SpriteCamera.Width, SpriteCamera.Height) * size,
                    Color = Color.Hex(0x14213D).WithAlpha(alpha),
                }
            );
            app.Run();

            var picture = window.Capture();
            Assert.Equal(showsWorld, window.Cost.Triangles >= wall.TriangleCount);
            // Hidden, the panel is not drawn either: the cover alone is two triangles.
            Assert.Equal(showsWorld, window.Cost.Triangles > 2);
            // The red wall shows through the middle of the cover only where the cover lets it.
            var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
            Assert.Equal(alpha < 1, middle.R > middle.B);
        }
    }
}
