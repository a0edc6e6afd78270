/*
 * Checks the orientation, clipping and draw count of a whole frame. BuildStage fills the scene,
 * the window's capture gives its pixels, and Centre and InkedColumns turn colours into positions
 * that are compared with where things were placed. A colour is all that identifies an object in
 * the picture, so something new in a similar colour would shift the mean that Centre finds.
 * AddCrowd comes after the pixel checks and is judged only by the draws it adds.
 */
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>Opens the real window, draws a lit and shadowed scene with interface art over it, and reads its pixels.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests
{
    /// <summary>
    /// The world camera masks this layer out and the sprite camera is built for it, so interface
    /// art left off it would not be drawn by the camera meant for it.
    /// </summary>
    const int Interface = 5;

    [WindowFact]
    public void TheWorldIsTheRightWayRoundAndItsTextIsNotMirrored()
    {
        using var app = new TestApp();
        using (var window = TestWindow.Open(960, 540))
        {
            BuildStage();
            app.Run(3);
            var picture = window.Capture();

            // Written before the first assertion, so that a failing one has a picture to look at;
            // the next run overwrites it.
            var path = Path.Combine(AppContext.BaseDirectory, "window.png");
            File.WriteAllBytes(path, Png.Encode(picture));

            // Light and shadow change the painted colours, so the limits are loose: the box is
            // painted about (0.88, 0.13, 0.13). The limit on blue keeps out the magenta sign,
            // whose red is as strong.
            var red = Centre(picture, color => color.R > 0.6f && color.G < 0.3f && color.B < 0.3f);
            // The box's blue is painted at about 0.75, while the dark navy of the panel and the
            // card has only 0.24 and stays below the limit.
            var blue = Centre(picture, color => color.B > 0.5f && color.R < 0.25f && color.G < 0.35f);
            Assert.True(red.X > picture.Width / 2f, $"The box at +X shows at {red.X} of {picture.Width}; see {path}");
            Assert.True(blue.X < picture.Width / 2f, $"The box at -X shows at {blue.X}; see {path}");

            // The sign's mesh runs from -2 to 2 around the camera's own x of 0, so uncut it would
            // centre on column 480 of 960. With its left half alone the mean must fall clearly
            // short of that.
            var sign = Centre(picture, color => color.R > 0.7f && color.G < 0.3f && color.B > 0.7f);
            Assert.True(sign.X < picture.Width / 2f - 10, $"The clipped sign shows its right half; see {path}");

            // An L has its upright at the left, so the fullest column lies left of the middle of
            // the inked span; mirrored, it would lie right of it.
            var (stemColumn, left, right) = InkedColumns(
                picture,
                color => color is { R: > 0.8f, G: > 0.8f, B: > 0.8f }
            );
            Assert.True(right - left > 10, $"No text was drawn; see {path}");
            Assert.True(stemColumn < (left + right) / 2f, $"The L is mirrored; see {path}");
            // Row 0 of the capture is the bottom one, so the button has to average beyond column
            // 720 and below row 135 of the 960 by 540 picture.
            var amber = Centre(picture, color => color.R > 0.9f && color.G is > 0.6f and < 0.8f && color.B < 0.2f);
            Assert.True(
                amber.X > picture.Width * 0.75f && amber.Y < picture.Height * 0.25f,
                $"The canvas button is not at the bottom right; see {path}"
            );
            Assert.True(window.Cost.Draws < 40);

            // Many sprites on one texture and many labels of one size cost a few draws, not one each.
            window.Capture();
            // Read after a capture without the crowd, so that the difference below is the crowd's
            // own cost. At least one more draw shows that it was drawn at all; 230 objects drawn
            // singly would go far past six.
            var before = window.Cost.Draws;
            AddCrowd();
            app.Run();
            window.Capture();
            Assert.InRange(window.Cost.Draws - before, 1, 6);
        }
    }

    /// <summary>
    /// The ground's top lies at y = 0 and both boxes stand on it, four units either side of the
    /// camera's x, so left and right in the picture follow from the sign of X alone.
    /// </summary>
    static void BuildStage()
    {
        var camera = SceneObject.Create("Camera");
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { Mask = LayerMask.AllBut(Interface), FieldOfView = 50 });
        camera.Transform.Position = new Vector3(0, 7, -13);
        camera.Transform.Rotation = Quaternion.FromEuler(25, 0, 0);

        var sun = SceneObject.Create("Sun").Add(new Light { Type = LightType.Sun, Intensity = 1.1f });
        sun.Transform.Rotation = Quaternion.FromEuler(50, -30, 0);

        Solid("Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), Color.Hex(0x7DB65A));
        Solid("Right", new Vector3(4, 1, 0), new Vector3(2, 2, 2), Color.Hex(0xE02020));
        Solid("Left", new Vector3(-4, 1, 0), new Vector3(2, 2, 2), Color.Hex(0x1030C0));

        // A sign cut to the left half of itself by its material's clip rectangle, as a list's window cuts its models.
        var sign = Material.Unlit(Color.Hex(0xE020E0), Blend.Opaque);
        sign.SetVector("_ClipRect", new Vector4(-1, 2.5f, 2, 10));
        SceneObject
            .Create("Sign")
            .Add(
                new MeshRenderer(new MeshBuilder().Box(new Vector3(0, 2.5f, 2), new Vector3(4, 1, 0.2f)).ToMesh(), sign)
                {
                    CastsShadows = false,
                }
            );

        var sprites = SpriteCamera.Build(LayerMask.Of(Interface)).Spawn();
        sprites.Transform.Position = new Vector3(0, 0, -100);
        var panel = SceneObject.Create("Panel");
        panel.Layer = Interface;
        panel.Transform.Position = new Vector3(0, 45, 0);
        panel.Add(new Sprite { Size = new(60, 30), Color = Color.Hex(0x14213D) });
        // The sprite camera looks from z = -100, so a smaller z is nearer to it: at -1 the letter
        // lies in front of its panel.
        var title = panel.AddChild("Title", new Vector3(0, 0, -1));
        title.Layer = Interface;
        title.Add(
            new TextLabel
            {
                Text = "L",
                Size = 24,
                Font = Font.ExtraBold,
            }
        );

        // Vector art, drawn as sharp as it is shown: a card that stretches, and a star on it.
        var card = new Drawing(
            "Card",
            new Vector2(16, 16),
            pen =>
                pen.Shadowed(
                    1.5f,
                    new Vector2(0, -1),
                    Color.Black.WithAlpha(0.5f),
                    p => p.RoundedRect(new Rect(2, 2, 12, 12), 4, Color.Hex(0x14213D))
                )
        );
        var star = new Drawing(
            "Star",
            new Vector2(10, 10),
            pen => pen.Star(new Vector2(5, 5), 5, 2.1f, Color.Hex(0xFFC233), 5, 0.4f)
        );
        var holder = SceneObject.Create("Card");
        holder.Layer = Interface;
        holder.Transform.Position = new Vector3(-70, -35, 2);
        // The card's outline starts 2 units in and its corners have a radius of 4, so a border of
        // 2 + 4 = 6 holds each corner whole. Change the inset or the radius and the border must
        // follow.
        holder.Add(
            new BorderedSprite
            {
                Drawing = card,
                Border = new Insets(6),
                Size = new(40, 24),
            }
        );
        var shine = holder.AddChild("Star", new Vector3(0, 0, -1));
        shine.Layer = Interface;
        shine.Add(new Sprite { Drawing = star, Size = new(14, 14) });

        SceneObject.Create("Panels").Add(new DeveloperPanel());

        var canvas = SceneObject.Create("Canvas").Add(new Canvas());
        var button = canvas.SceneObject.AddChild("Go").Add(new CanvasRect());
        button.Pin(new Vector2(1, 0), new Vector2(320, 120), new Vector2(-40, 40));
        button.SceneObject.Add(new CanvasImage { Color = Color.Hex(0xFFB703) });
        var label = button.SceneObject.AddChild("Label").Add(new CanvasRect()).Stretch();
        label.SceneObject.Add(
            new CanvasText
            {
                Text = "Drive",
                Size = 56,
                Color = Color.Hex(0x14213D),
                Font = Font.ExtraBold,
            }
        );
    }

    /// <summary>
    /// The dots share one texture and the labels one size, though their texts differ, from 0 to
    /// 1073. Giving them different textures or sizes would undo what the draw count measures.
    /// </summary>
    static void AddCrowd()
    {
        var dot = Texture.SoftSpot;
        for (var i = 0; i < 200; i++)
        {
            var sprite = SceneObject.Create($"Dot {i}");
            sprite.Layer = Interface;
            sprite.Transform.Position = new Vector3(-100 + i % 20 * 10, -55 + i / 20 * 4, 5);
            sprite.Add(new Sprite { Texture = dot, Size = new(3, 3) });
        }
        for (var i = 0; i < 30; i++)
        {
            var label = SceneObject.Create($"Figure {i}");
            label.Layer = Interface;
            label.Transform.Position = new Vector3(-100 + i % 10 * 20, -10 - i / 10 * 6, 4);
            label.Add(new TextLabel { Text = $"{i * 37}", Size = 4 });
        }
    }

    /// <summary>
    /// The centre goes into the mesh's vertices, and the object's own transform is left as created.
    /// </summary>
    static void Solid(string name, Vector3 centre, Vector3 size, Color color) =>
        SceneObject.Create(name).Add(new MeshRenderer(new MeshBuilder().Paint(color).Box(centre, size).ToMesh()));

    /// <summary>
    /// The mean position of the matching pixels, from every second column of every second row, a
    /// quarter of the picture.
    /// </summary>
    static Vector2 Centre(Texture picture, Func<Color, bool> matches)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var y = 0; y < picture.Height; y += 2)
        for (var x = 0; x < picture.Width; x += 2)
            if (matches(picture.GetPixel(x, y)))
                (sum, count) = (sum + new Vector2(x, y), count + 1);
        // Asks for at least 21 samples, roughly 84 pixels, so that a few stray ones cannot pass
        // for an object; it also keeps the division below from meeting a zero count.
        Assert.True(count > 20, "A box is missing from the picture.");
        return sum / count;
    }

    /// <summary>The column with the most ink in the top third, and the leftmost and rightmost inked columns.</summary>
    static (int Stem, int Left, int Right) InkedColumns(Texture picture, Func<Color, bool> isInk)
    {
        // Left starts at the full width and right at 0, so a picture without ink gives a negative
        // span, -960 here, and fails the caller's check that text was drawn.
        var (stem, most, left, right) = (0, 0, picture.Width, 0);
        for (var x = 0; x < picture.Width; x++)
        {
            var ink = 0;
            for (var y = picture.Height * 2 / 3; y < picture.Height; y++)
                ink += isInk(picture.GetPixel(x, y)) ? 1 : 0;
            if (ink == 0)
                continue;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            // Strictly more, so among equally full columns the leftmost is kept as the stem.
            if (ink > most)
                (stem, most) = (x, ink);
        }
        return (stem, left, right);
    }

    sealed class DeveloperPanel : Component
    {
        /// <summary>
        /// Kept on the component because the slider takes the current value and returns the next; a
        /// local in OnPanels would start again at 1200 on each call.
        /// </summary>
        float mass = 1200;

        protected override void OnPanels()
        {
            using (Panels.Window(new Rect(12, 12, 220, 150), "Setup"))
            {
                Panels.Label("Mass 1200 kg");
                mass = Panels.Slider(new Rect(18, 80, 208, 28), mass, 500, 3000);
                Panels.Button(new Rect(18, 116, 100, 28), "Reset");
            }
        }
    }
}
