using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>The glyphs of one font drawn at one size in pixels, packed in shelves on textures as they are first asked for.</summary>
/// <remarks>
/// A page starts small and doubles as it fills, so that a size used for a few figures does not hold a square of
/// clear pixels in memory and on the graphics card: most sizes draw a title or a figure, not the whole alphabet.
/// </remarks>
sealed class GlyphAtlas(Font font, int pixels) : IDisposable
{
    const int Padding = 1; // pixels of clear border, so that filtering never reaches a neighbour
    const int LargestPage = 1024; // pixels square

    readonly Dictionary<char, (Texture Page, GlyphImage Image)> images = [];
    readonly List<Texture> pages = [];
    readonly SKFont raster = Font.Measuring(font.Typeface, pixels);
    int shelfX,
        shelfY,
        shelfHeight;

    public int Pixels => pixels;

    /// <summary>The pages drawn on so far; each but the last is full.</summary>
    public IReadOnlyList<Texture> Pages => pages;

    public (Texture Page, GlyphImage Image) this[char character]
    {
        get
        {
            if (!images.TryGetValue(character, out var entry))
                images[character] = entry = Draw(character);
            return entry;
        }
    }

    public void Dispose() => raster.Dispose();

    (Texture, GlyphImage) Draw(char character)
    {
        Span<ushort> glyph = [raster.GetGlyph(character)];
        Span<float> width = [0];
        Span<SKRect> ink = [default];
        raster.GetGlyphWidths(glyph, width, ink, null);
        if (ink[0].IsEmpty)
            return (pages.Count > 0 ? pages[^1] : Page(0, 0), default);

        var (left, top) = ((int)MathF.Floor(ink[0].Left) - Padding, (int)MathF.Floor(ink[0].Top) - Padding);
        var (w, h) = (
            (int)MathF.Ceiling(ink[0].Right) + Padding - left,
            (int)MathF.Ceiling(ink[0].Bottom) + Padding - top
        );
        var page = Page(w, h);
        using (var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            using (var canvas = new SKCanvas(bitmap))
            using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
            {
                canvas.Clear(SKColors.Transparent);
                canvas.DrawText(character.ToString(), -left, -top, SKTextAlign.Left, raster, paint);
            }
            Copy(bitmap.GetPixelSpan(), w, h, page);
        }

        var size = page.Width;
        var image = new GlyphImage(
            new Rect((float)shelfX / size, (float)shelfY / size, (float)w / size, (float)h / size),
            new Rect((float)left / pixels, (float)-(top + h) / pixels, (float)w / pixels, (float)h / pixels)
        );
        shelfX += w;
        return (page, image);
    }

    /// <summary>
    /// The page with room for a glyph of that size at the shelf's place: the last page, doubled when full, or a new one
    /// once it is as large as a page grows.
    /// </summary>
    Texture Page(int w, int h)
    {
        if (pages.Count == 0)
        {
            NewPage(FirstPageSize(w, h));
            return Shelved(h);
        }
        var size = pages[^1].Width;
        if (shelfX + w <= size && shelfY + h <= size)
            return Shelved(h);
        if (shelfY + shelfHeight + h <= size && w <= size)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
            return Shelved(h);
        }
        if (size < LargestPage)
        {
            // The current shelf goes on into the room that doubling makes on its right.
            Grow();
            return Page(w, h);
        }
        NewPage(LargestPage);
        return Shelved(h);
    }

    Texture Shelved(int h)
    {
        shelfHeight = Math.Max(shelfHeight, h);
        return pages[^1];
    }

    /// <summary>Room for a few glyphs of this size: a page as large as the whole font would take is seldom filled.</summary>
    static int FirstPageSize(int w, int h) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(2 * Math.Max(w, h))), 64, LargestPage);

    void NewPage(int size)
    {
        pages.Add(new Texture(size, size) { Name = $"{font.Name} {pixels}px", HasMipmaps = false });
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
    }

    /// <summary>
    /// Puts the last page's pixels in the bottom left of one twice its size, and moves its glyphs there. Quads that
    /// were added before still draw from the old page, which keeps its pixels while they are drawn.
    /// </summary>
    void Grow()
    {
        var old = pages[^1];
        var grown = new Texture(old.Width * 2, old.Height * 2) { Name = old.Name, HasMipmaps = false };
        var stride = old.Width * 4;
        for (var row = 0; row < old.Height; row++)
            old.Pixels.AsSpan(row * stride, stride).CopyTo(grown.Pixels.AsSpan(row * stride * 2, stride));
        grown.MarkChanged();
        pages[^1] = grown;
        foreach (var character in images.Keys.ToArray())
        {
            if (images[character] is (var page, var image) && page == old)
                images[character] = (grown, image with { Uvs = Halved(image.Uvs) });
        }

        static Rect Halved(Rect uvs) => new(uvs.X / 2, uvs.Y / 2, uvs.Width / 2, uvs.Height / 2);
    }

    void Copy(ReadOnlySpan<byte> topDown, int w, int h, Texture page)
    {
        var stride = w * 4;
        var size = page.Width;
        for (var row = 0; row < h; row++)
            topDown
                .Slice(row * stride, stride)
                .CopyTo(page.Pixels.AsSpan(((shelfY + h - 1 - row) * size + shelfX) * 4, stride));
        page.MarkChanged();
    }
}

/// <summary>Where a glyph is on its page, in texture coordinates, and its ink about its origin, in ems.</summary>
readonly record struct GlyphImage(Rect Uvs, Rect Ink)
{
    public bool IsBlank => Ink.Width == 0;
}
