using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>The glyphs of one font drawn at one size in pixels, packed in shelves on textures as they are first asked for.</summary>
sealed class GlyphAtlas(Font font, int pixels) : IDisposable
{
    const int Padding = 1; // pixels of clear border, so that filtering never reaches a neighbour

    readonly Dictionary<char, (Texture Page, GlyphImage Image)> images = [];
    readonly List<Texture> pages = [];
    readonly SKFont raster = Font.Measuring(font.Typeface, pixels);
    readonly int pageSize = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(pixels * 12)), 128, 1024);
    int shelfX,
        shelfY,
        shelfHeight;

    public int Pixels => pixels;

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
            return (Page(0, 0), default);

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

        var image = new GlyphImage(
            new Rect((float)shelfX / pageSize, (float)shelfY / pageSize, (float)w / pageSize, (float)h / pageSize),
            new Rect((float)left / pixels, (float)-(top + h) / pixels, (float)w / pixels, (float)h / pixels)
        );
        shelfX += w;
        return (page, image);
    }

    /// <summary>The page with room for a glyph of that size at the shelf's place, started anew when full.</summary>
    Texture Page(int w, int h)
    {
        if (shelfX + w > pageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (pages.Count == 0 || shelfY + h > pageSize)
        {
            pages.Add(new Texture(pageSize, pageSize) { Name = $"{font.Name} {pixels}px", HasMipmaps = false });
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }
        shelfHeight = Math.Max(shelfHeight, h);
        return pages[^1];
    }

    void Copy(ReadOnlySpan<byte> topDown, int w, int h, Texture page)
    {
        var stride = w * 4;
        for (var row = 0; row < h; row++)
            topDown
                .Slice(row * stride, stride)
                .CopyTo(page.Pixels.AsSpan(((shelfY + h - 1 - row) * pageSize + shelfX) * 4, stride));
        page.MarkChanged();
    }
}

/// <summary>Where a glyph is on its page, in texture coordinates, and its ink about its origin, in ems.</summary>
readonly record struct GlyphImage(Rect Uvs, Rect Ink)
{
    public bool IsBlank => Ink.Width == 0;
}
