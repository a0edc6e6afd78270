namespace VaredadOrad.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the one before, made on the processor. The software renderer makes them
/// by drawing each level, which stalls on the frames it is still drawing: a millisecond a texture at best, and a tenth
/// of a second at worst.
/// </summary>
static class Mipmaps
{
    /// <summary>The size of a level, halved and rounded down, but never below a pixel.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>How many levels there are, the full picture included, down to a single pixel.</summary>
    public static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>
    /// Averages each square of four pixels of premultiplied red, green, blue and alpha into one. An odd last row or
    /// column falls in with the one before it, as a picture one pixel wide halves only along its length.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target)
    {
        var (w, h) = SizeOf(width, height, 1);
        for (var y = 0; y < h; y++)
        {
            var (y0, y1) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (var x = 0; x < w; x++)
            {
                var (x0, x1) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = (
                    (y0 * width + x0) * 4,
                    (y0 * width + x1) * 4,
                    (y1 * width + x0) * 4,
                    (y1 * width + x1) * 4
                );
                var at = (y * w + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                    target[at + channel] = (byte)(
                        (source[a + channel] + source[b + channel] + source[c + channel] + source[d + channel] + 2) >> 2
                    );
            }
        }
    }
}
