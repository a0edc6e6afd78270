/*
 * Tests vector drawings, which are written as pen calls in units of their own and painted into
 * textures at a chosen number of texels per unit. The first tests call Paint and look at single
 * pixels to check position, direction, erasing, text and shadow. The last two let a drawing pick
 * its own sharpness, through At or through sprites added to a FlatBatch, and check texture sizes
 * and corner quads.
 */
namespace VaredadOrad.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Takes a point as shares of the width and height, counted from the bottom left, so one check
    /// works at any sharpness. The shares must stay below 1, as 1 would give an index just past the
    /// last pixel.
    /// </summary>
    static bool Inked(Texture texture, float u, float v) =>
        texture.GetPixel((int)(u * texture.Width), (int)(v * texture.Height)).A > 0.5f;

    [Fact]
    public void ShapesLandWhereTheirUnitsSayWithYUpAndAnglesClockwiseFromUp()
    {
        var drawing = new Drawing(
            "Marks",
            new Vector2(20, 10),
            pen =>
                pen.Circle(new Vector2(2, 2), 1.5f, Color.Red)
                    .Arc(
                        new Vector2(15, 5),
                        4,
                        fromDegrees: 0,
                        sweepDegrees: 90,
                        width: 1,
                        Color.White,
                        roundEnds: false
                    )
        );
        var texture = drawing.Paint(texelsPerUnit: 8);

        Assert.Equal((160, 80), (texture.Width, texture.Height));
        Assert.True(Inked(texture, 0.1f, 0.2f)); // the circle, at the bottom left
        // The circle would be here if y counted down.
        Assert.False(Inked(texture, 0.1f, 0.8f));
        // The arc has radius 4 about (15, 5), so its start is at (15, 9), its end at (19, 5), and
        // (11, 5) lies on the part that the 90 degrees do not reach.
        Assert.True(Inked(texture, 15 / 20f, 9 / 10f)); // the arc starts straight up
        Assert.True(Inked(texture, 19 / 20f, 5 / 10f)); // and ends at three o'clock
        Assert.False(Inked(texture, 11 / 20f, 5 / 10f));
        // At 8 texels a unit this is (2, 2), the middle of the circle.
        Assert.Equal(Color.Red, texture.GetPixel(16, 16));
    }

    [Fact]
    public void ErasingPunchesHolesThroughWhatIsDrawn()
    {
        var drawing = new Drawing(
            "Rim",
            new Vector2(10, 10),
            pen =>
                pen.Circle(new Vector2(5, 5), 5, Color.White).Erasing(p => p.Circle(new Vector2(5, 5), 2, Color.Black))
        );
        var texture = drawing.Paint(10);
        // The middle is transparent and not black: inside Erasing a shape takes alpha away and its
        // own colour does not show.
        Assert.False(Inked(texture, 0.5f, 0.5f));
        // 3.5 units above the middle, between the hole's radius of 2 and the rim at 5.
        Assert.True(Inked(texture, 0.5f, 0.85f));
        Assert.Equal(Color.White, texture.GetPixel(50, 85));
    }

    [Fact]
    public void TextReadsTheRightWayRound()
    {
        var drawing = new Drawing(
            "Gear",
            new Vector2(10, 10),
            pen => pen.Text("L", new Vector2(5, 5), 8, Color.White, Font.ExtraBold)
        );
        var texture = drawing.Paint(10);
        // The column with the most ink is the upright of the L, and the row with the most is its
        // foot. The letter is centred on pixel 50, so a mirrored one would have its upright beyond
        // 50, and an upside-down one its foot.
        var stem = Enumerable
            .Range(0, texture.Width)
            .MaxBy(x => Enumerable.Range(0, texture.Height).Count(y => texture.GetPixel(x, y).A > 0.5f));
        var foot = Enumerable
            .Range(0, texture.Height)
            .MaxBy(y => Enumerable.Range(0, texture.Width).Count(x => texture.GetPixel(x, y).A > 0.5f));
        Assert.InRange(stem, 25, 49);
        Assert.InRange(foot, 10, 49); // the L's foot is at the bottom: y counts up
    }

    [Fact]
    public void APanelCastsASoftShadowBelowIt()
    {
        var drawing = new Drawing(
            "Panel",
            new Vector2(20, 20),
            pen =>
                pen.Shadowed(
                    2,
                    new Vector2(0, -1.5f),
                    Color.Black.WithAlpha(0.6f),
                    p => p.RoundedRect(new Rect(4, 4, 12, 12), 3, Color.Hex(0x14213D))
                )
        );
        var texture = drawing.Paint(10);
        // The panel covers pixels 40 to 160. The first two points lie one unit outside its lower
        // and upper edges, where only shadow can be, and the shadow is moved down by 1.5 units.
        var (below, above, inside) = (
            texture.GetPixel(100, 30),
            texture.GetPixel(100, 170),
            texture.GetPixel(100, 100)
        );
        Assert.InRange(below.A, 0.05f, 0.6f);
        Assert.True(below.A > above.A);
        Assert.Equal(1, inside.A, 2);
        // Just inside the corner of the square but outside the curve of radius 3, so this shows
        // shadow and not the opaque panel.
        Assert.True(texture.GetPixel(41, 41).A < 0.9f); // the corner is rounded
    }

    [Fact]
    public void ItIsMadeAsSharpAsItIsShownAndKeptForNearbySizes()
    {
        var drawing = new Drawing(
            "Star",
            new Vector2(10, 10),
            pen => pen.Star(new Vector2(5, 5), 5, 2, Color.Hex(0xFFC233), cornerRadius: 0.5f)
        );
        var small = drawing.At(3);
        // A slightly larger size gets the very same texture, so a small change of scale does not
        // paint the drawing again.
        Assert.Same(small, drawing.At(3.1f));
        // 10 units at 3 texels need 30. The texture may be up to a fifth larger, but not smaller,
        // or it would look blurred.
        Assert.InRange(small.Width, 30, 36);
        Assert.True(Inked(small, 0.5f, 0.8f));
        // Near the bottom edge in the middle is the gap between the two lower points of the star.
        Assert.False(Inked(small, 0.5f, 0.02f));

        var sprite = SceneObject.Create("Star").Add(new Sprite { Drawing = drawing, Size = new(20, 20) });
        var batch = new FlatBatch();
        batch.Add(sprite, pixelsPerUnit: 4);
        Assert.InRange(batch.Textures[0]!.Width, 80, 96); // 20 units at 4 pixels each
        // The object's scale counts as well: 20 units, doubled, at 4 pixels each need 160.
        sprite.Transform.LocalScale = new Vector3(2);
        batch.Add(sprite, pixelsPerUnit: 4);
        Assert.InRange(batch.Textures[1]!.Width, 160, 192);
    }

    [Fact]
    public void ABorderedDrawingKeepsItsCornersInItsOwnUnits()
    {
        var drawing = new Drawing(
            "Button",
            new Vector2(12, 12),
            pen => pen.RoundedRect(new Rect(0, 0, 12, 12), 4, Color.Hex(0xFFB703))
        );
        var button = SceneObject
            .Create("Button")
            .Add(
                new BorderedSprite
                {
                    Drawing = drawing,
                    Border = new Insets(5),
                    Size = new(40, 16),
                }
            );
        var batch = new FlatBatch();
        batch.Add(button, pixelsPerUnit: 5);
        var corner = batch.Quads[0];
        // The corner stays 5 by 5 units although the button is 40 by 16. The pixels per unit
        // affect the sharpness and not the quad.
        Assert.Equal(new Vector2(5, 5), (corner.TopRight - corner.BottomLeft).AsVector2());
        // The corner shows the first 5 of the drawing's 12 units, so its texture coordinates end
        // at 5/12.
        Assert.Equal(5 / 12f, corner.UvTopRight.X, 2);
    }
}
