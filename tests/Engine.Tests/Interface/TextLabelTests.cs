/*
 * Checks how TextLabel measures, wraps, anchors and draws its text. Measurements are read straight
 * after a property is set, with no frame in between, so they must never lag behind the text or
 * font. Drawing goes through FlatBatch.Add, where pixelsPerUnit and the object's scale together
 * pick the pixel size of the glyphs and so the atlas they come from. Only the atlas test runs
 * frames, because old atlases are let go as frames pass.
 */
namespace VaredadOrad.Tests;

public sealed class TextLabelTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ItsSizeIsKnownAsSoonAsItsTextIsSet()
    {
        var label = SceneObject.Create("Score").Add(new TextLabel { Text = "1", Size = 10 });
        var one = label.TextSize;
        label.Text = "1,234,567";
        var seven = label.TextSize;

        Assert.InRange(one.X, 3, 8);
        // Nine characters, but the two commas are narrower than digits, so the width lies between
        // seven and nine times that of "1".
        Assert.InRange(seven.X / one.X, 7, 9);
        Assert.InRange(seven.Y, 10, 16);
        // Both texts are one line, whose height must not depend on the characters in it.
        Assert.Equal(seven.Y, one.Y);
        // The object stands unscaled at the origin, so the area in its own space and the bounds in
        // the world agree.
        Assert.Equal(label.TextArea.Max.X, label.Bounds.Max.X, 3);
    }

    [Fact]
    public void ExtraBoldIsWiderThanSemiBold()
    {
        var label = SceneObject.Create("Title").Add(new TextLabel { Text = "PARKING", Font = Font.SemiBold });
        var semiBold = label.TextSize.X;
        label.Font = Font.ExtraBold;
        Assert.True(label.TextSize.X > semiBold * 1.03f);
    }

    /// <summary>
    /// Left and bottom are shares of the text's own size. UpperLeft puts the top left corner on the
    /// object, so the area starts at x = 0 and y = -1 times its height.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, -1)]
    [InlineData(TextAnchor.MiddleCenter, -0.5f, -0.5f)]
    [InlineData(TextAnchor.LowerRight, -1, 0)]
    [InlineData(TextAnchor.MiddleLeft, 0, -0.5f)]
    public void TheAnchorSitsOnTheObject(TextAnchor anchor, float left, float bottom)
    {
        var label = SceneObject.Create("Hint").Add(new TextLabel { Text = "Press W", Anchor = anchor });
        var area = label.TextArea;
        Assert.Equal(left * area.Width, area.X, 3);
        Assert.Equal(bottom * area.Height, area.Y, 3);
    }

    [Fact]
    public void WrappingBreaksAtSpacesWithinTheWidthAndAlignsEachLine()
    {
        var label = SceneObject
            .Create("Story")
            .Add(
                new TextLabel
                {
                    Text = "Park the car between the cones",
                    WrapWidth = 40,
                    Anchor = TextAnchor.UpperCenter,
                }
            );
        var lines = label.Glyphs.GroupBy(glyph => glyph.Line).ToArray();

        Assert.True(label.LineCount > 1);
        Assert.Equal(label.LineCount, lines.Length);
        Assert.InRange(label.TextSize.X, 20, 40);
        foreach (var line in lines)
        {
            // A space at a line break may still have a glyph, whose advance would shift the
            // measured middle, so only visible glyphs count.
            var visible = line.Where(glyph => glyph.Character != ' ').ToArray();
            var (from, to) = (visible[0].Origin.X, visible[^1].Origin.X + visible[^1].Advance);
            Assert.InRange(to - from, 0, 40);
            Assert.Equal(0, (from + to) / 2, 1); // centred on the object
        }
        // Put back together in order, the visible glyphs must give the whole text: wrapping
        // neither loses nor repeats a character.
        Assert.Equal(
            "Park the car between the cones".Replace(" ", ""),
            string.Concat(label.Glyphs.Where(g => g.Character != ' ').Select(g => g.Character))
        );
    }

    [Fact]
    public void NewLinesStartLinesAndNoWordIsCutEvenWhenTooWide()
    {
        var label = SceneObject.Create("Tip").Add(new TextLabel { Text = "Unbelievably\nlong", WrapWidth = 5 });
        // The first word is far wider than 5 yet stays whole, so the only break is the one written
        // in the text.
        Assert.Equal(2, label.LineCount);
        Assert.True(label.TextSize.X > 5);
        // Index counts places in the text, line break included: "Unbelievably" takes 0 to 11, the
        // break 12, and the "l" of "long" 13.
        Assert.Equal(['U', 'l'], label.Glyphs.Where(g => g.Index is 0 or 13).Select(g => g.Character));
    }

    [Fact]
    public void EmptyTextHasNoSizeAndDrawsNothing()
    {
        var label = SceneObject.Create("Blank").Add(new TextLabel());
        var batch = new FlatBatch();
        batch.Add(label, 4);
        // Only the width has to be zero; the height is masked out and left open.
        Assert.Equal(Vector2.Zero, label.TextSize with { Y = 0 });
        Assert.Equal(0, batch.Count);
    }

    [Fact]
    public void ItDrawsAGlyphForEachVisibleCharacterShadedFromTopToBottom()
    {
        var label = SceneObject
            .Create("Time")
            .Add(
                new TextLabel
                {
                    Text = "1:15.50 s",
                    Color = Color.White,
                    BottomColor = Color.Black,
                }
            );
        var batch = new FlatBatch();
        batch.Add(label, pixelsPerUnit: 6);

        // The text has nine characters, and the space draws no quad.
        Assert.Equal(8, batch.Count);
        // One shared texture lets the whole label be drawn without switching.
        Assert.All(batch.Textures, texture => Assert.Same(batch.Textures[0], texture));
        var quads = batch.Quads.ToArray();
        Assert.All(quads, quad => Assert.True(quad.ColorTop.R >= quad.ColorBottom.R));
        Assert.All(quads, quad => Assert.True(label.TextArea.Grown(0.5f).Contains(quad.TopRight.AsVector2())));
        // Left edges rise strictly, so the quads come in reading order.
        Assert.True(quads.Zip(quads.Skip(1)).All(pair => pair.First.BottomLeft.X < pair.Second.BottomLeft.X));
    }

    [Fact]
    public void GlyphsAreDrawnAtTheSizeTheyHaveOnTheScreen()
    {
        var label = SceneObject.Create("Big").Add(new TextLabel { Text = "A", Size = 5 });
        var batch = new FlatBatch();
        batch.Add(label, pixelsPerUnit: 4);
        var small = batch.Textures[0]!;
        label.Transform.LocalScale = new Vector3(3);
        batch.Add(label, pixelsPerUnit: 4);
        var large = batch.Textures[1]!;

        Assert.NotSame(small, large);
        // Size 5 at 4 pixels a unit is 20 pixels; the scale of 3 makes it 60, which needs an atlas
        // of its own instead of a stretched small one.
        Assert.Contains("20px", small.Name);
        Assert.Contains("60px", large.Name);
        Assert.Contains(large.Pixels, value => value != 0);
        for (var i = 0; i < 2; i++)
        {
            // One texel of the glyph to each pixel of the screen.
            var (quad, page) = (batch.Quads[i], batch.Textures[i]!);
            // The left value is the glyph's width in texels, the right one its width in pixels at
            // 4 a unit. The quad's corners already include the object's scale.
            Assert.Equal(
                (quad.UvTopRight.X - quad.UvBottomLeft.X) * page.Width,
                (quad.TopRight.X - quad.BottomLeft.X) * 4,
                2
            );
            Assert.Equal(
                (quad.UvTopRight.Y - quad.UvBottomLeft.Y) * page.Height,
                (quad.TopRight.Y - quad.BottomLeft.Y) * 4,
                2
            );
        }
    }

    [Fact]
    public void AtlasesOfSizesNoLongerShownAreLetGo()
    {
        var label = SceneObject.Create("Clock").Add(new TextLabel { Text = "0:42" });
        var batch = new FlatBatch();
        // Steps of 0.25 from 2 up to 5.75 make 16 sizes, enough to leave more than ten atlases
        // alive.
        for (var pixelsPerUnit = 2f; pixelsPerUnit < 6; pixelsPerUnit += 0.25f)
        {
            batch.Add(label, pixelsPerUnit); // a window being dragged wider
            app.Run();
        }
        Assert.True(GlyphAtlases.Current.Count > 10);
        // The label is added in every frame so that its one atlas stays in use while the rest go
        // unused long enough to be dropped. Clearing keeps the batch from growing meanwhile.
        for (var frame = 0; frame < 1300; frame++)
        {
            batch.Clear();
            batch.Add(label, 4);
            app.Run();
        }
        Assert.Equal(1, GlyphAtlases.Current.Count);
    }
}
