using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>A typeface that labels are set in. It measures text with no window, in ems: multiples of the text's size.</summary>
public sealed class Font : IDisposable
{
    const float MeasuringSize = 64; // pixels; advances are read here and divided, so they scale exactly

    readonly Dictionary<char, float> advances = [];
    readonly SKFont measuring;

    Font(string name, string file)
    {
        Name = name;
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        Typeface =
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The typeface {name} is missing.", path);
        measuring = Measuring(Typeface, MeasuringSize);
        var metrics = measuring.Metrics;
        (Ascent, Descent, LineHeight) = (
            -metrics.Ascent / MeasuringSize,
            metrics.Descent / MeasuringSize,
            measuring.Spacing / MeasuringSize
        );
    }

    /// <summary>For titles and figures.</summary>
    public static Font ExtraBold => PerApp.Get<Stock>().ExtraBold;

    /// <summary>For everything else.</summary>
    public static Font SemiBold => PerApp.Get<Stock>().SemiBold;

    public string Name { get; }

    /// <summary>How far the tallest letters rise above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>How far the lowest letters hang below the baseline, in ems.</summary>
    public float Descent { get; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; }

    internal SKTypeface Typeface { get; }

    /// <summary>Whether the typeface draws the character itself rather than a placeholder box.</summary>
    public bool HasCharacter(char character) => measuring.ContainsGlyph(character);

    /// <summary>How far the pen moves past a character, in ems.</summary>
    public float Advance(char character)
    {
        if (advances.TryGetValue(character, out var advance))
            return advance;
        Span<ushort> glyph = [measuring.GetGlyph(character)];
        Span<float> width = [0];
        measuring.GetGlyphWidths(glyph, width, default, null);
        return advances[character] = width[0] / MeasuringSize;
    }

    /// <summary>The width of a line of text, in ems.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character);
        return width;
    }

    public override string ToString() => Name;

    public void Dispose()
    {
        measuring.Dispose();
        Typeface.Dispose();
    }

    /// <summary>A font that places glyphs where the layout says, at any size: no hinting, no rounding.</summary>
    internal static SKFont Measuring(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    sealed class Stock : IDisposable
    {
        public Font ExtraBold { get; } = new("Open Sans ExtraBold", "OpenSans-ExtraBold.ttf");
        public Font SemiBold { get; } = new("Open Sans SemiBold", "OpenSans-SemiBold.ttf");

        public void Dispose()
        {
            ExtraBold.Dispose();
            SemiBold.Dispose();
        }
    }
}
