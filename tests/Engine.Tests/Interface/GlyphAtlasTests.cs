/*
 * Tests the atlas that draws a glyph onto a texture page when the character is first asked for and
 * then returns the page with the glyph's place on it. Pages grow and new ones are added, so the
 * tests copy a glyph's alpha with Cut right after drawing and compare it with a fresh lookup once
 * other glyphs have followed. Each atlas belongs to its test, which disposes of it.
 */
namespace VaredadOrad.Tests;

public sealed class GlyphAtlasTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFewLargeFiguresTakeASmallPage()
    {
        using var atlas = new GlyphAtlas(Font.ExtraBold, 88);
        foreach (var figure in "0123456789")
            _ = atlas[figure];

        var page = Assert.Single(atlas.Pages);
        // The page starts small and grows only as needed, so ten figures must not take one of full
        // size.
        Assert.InRange(page.Width, 64, 512);
    }

    [Fact]
    public void GlyphsKeepTheirPixelsAsTheirPageGrowsAndFills()
    {
        // The whole of printable ASCII at the largest size is more than the largest page holds.
        using var atlas = new GlyphAtlas(Font.SemiBold, GlyphAtlases.LargestPixels);
        var drawn = new List<(char Character, byte[] Alpha)>();
        // Starts after the space, which has no ink to compare.
        for (var character = '!'; character <= '~'; character++)
        {
            var (page, image) = atlas[character];
            drawn.Add((character, Cut(page, image.Uvs)));
        }

        Assert.True(atlas.Pages.Count >= 2);
        // The first page has grown to its full size before a second one was opened.
        Assert.Equal(1024, atlas.Pages[0].Width);
        foreach (var (character, alpha) in drawn)
        {
            // Looked up again because a page that grows changes the texture coordinates, and
            // perhaps the texture, of glyphs already on it.
            var (page, image) = atlas[character];
            Assert.Contains(page, atlas.Pages);
            Assert.Equal(alpha, Cut(page, image.Uvs));
        }
    }

    [Fact]
    public void EveryGlyphHasInkOfItsOwnOnItsPage()
    {
        using var atlas = new GlyphAtlas(Font.ExtraBold, 30);
        var seen = new HashSet<(Texture, Rect)>();
        foreach (var character in "PARKING 0123456789 parking!")
        {
            var (page, image) = atlas[character];
            // A space has no ink and needs no place of its own, so it is left out of the count.
            if (image.IsBlank)
                continue;
            Assert.Contains(Cut(page, image.Uvs), alpha => alpha > 0);
            seen.Add((page, image.Uvs));
        }
        // Only the space occurs twice in the text, so two glyphs sharing one place would make the
        // set smaller than the 25 characters.
        Assert.Equal("PARKING0123456789parking!".Distinct().Count(), seen.Count);
    }

    /// <summary>The first glyph of a page is as much a part of its shelf as the others: the next shelf starts above it.</summary>
    [Theory]
    [InlineData("0:42.00 parking bay 17 level")]
    [InlineData("Qa.,-_~ghijklmnopqrstuvwxyz")]
    public void NoLaterGlyphIsDrawnOverAnEarlierOne(string text)
    {
        using var atlas = new GlyphAtlas(Font.ExtraBold, 30);
        var drawn = new List<(char Character, byte[] Alpha)>();
        // Repeats would only return a glyph that is already drawn, so each character is taken
        // once.
        foreach (var character in text.Distinct())
        {
            var (page, image) = atlas[character];
            drawn.Add((character, Cut(page, image.Uvs)));
        }
        // Compared only after the last glyph is drawn, since any later one could have spoiled an
        // earlier one.
        foreach (var (character, alpha) in drawn)
        {
            var (page, image) = atlas[character];
            Assert.True(alpha.AsSpan().SequenceEqual(Cut(page, image.Uvs)), $"'{character}' was drawn over");
        }
    }

    /// <summary>The alpha of the pixels that the texture coordinates cover.</summary>
    static byte[] Cut(Texture page, Rect uvs)
    {
        // Rounded, because a share times the page size can come out just below the whole pixel,
        // and a plain cast would then be one pixel off.
        var (x0, y0) = ((int)MathF.Round(uvs.X * page.Width), (int)MathF.Round(uvs.Y * page.Height));
        var (w, h) = ((int)MathF.Round(uvs.Width * page.Width), (int)MathF.Round(uvs.Height * page.Height));
        var alpha = new byte[w * h];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
            alpha[y * w + x] = page.Pixels[((y0 + y) * page.Width + x0 + x) * 4 + 3];
        return alpha;
    }
}
