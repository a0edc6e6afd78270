namespace VaredadOrad.Engine;

/// <summary>Where each character of a text goes: broken into lines, wrapped at a width, and placed about an anchor.</summary>
/// <remarks>Units are those of the world, y up; a glyph's origin is its point on the baseline.</remarks>
public sealed class TextLayout
{
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The glyphs as a list, so that a loop over them each frame makes no garbage.</summary>
    internal List<PlacedGlyph> GlyphList => glyphs;

    /// <summary>The box that the lines fill, about the anchor point.</summary>
    public Rect Box { get; private set; }

    public int LineCount => lines.Count;

    /// <param name="size">The height of an em, in units.</param>
    /// <param name="scale">Stretches the text across and up, as a font scale does.</param>
    /// <param name="wrapWidth">The widest a line may be, in units; 0 for no limit.</param>
    /// <param name="lineSpacing">A share of the font's own distance between baselines.</param>
    public void Arrange(
        string text,
        Font font,
        float size,
        Vector2 scale,
        TextAnchor anchor,
        float wrapWidth = 0,
        float lineSpacing = 1
    )
    {
        glyphs.Clear();
        lines.Clear();
        var em = new Vector2(size) * scale;
        BreakLines(text, font, em.X, wrapWidth);

        var width = 0f;
        foreach (var line in lines)
            width = Math.Max(width, line.Width);
        var step = font.LineHeight * lineSpacing * em.Y;
        var height = lines.Count == 0 ? 0 : (lines.Count - 1) * step + (font.Ascent + font.Descent) * em.Y;
        var (across, up) = ((int)anchor % 3, (int)anchor / 3);
        var top = up switch
        {
            0 => 0,
            1 => height / 2,
            _ => height,
        };
        Box = new Rect(-width * across / 2, top - height, width, height);

        for (var i = 0; i < lines.Count; i++)
        {
            var (start, end, lineWidth) = lines[i];
            var pen = new Vector2(Box.X + (width - lineWidth) * across / 2, top - font.Ascent * em.Y - i * step);
            for (var at = start; at < end; at++)
            {
                var advance = font.Advance(text[at]) * em.X;
                glyphs.Add(new PlacedGlyph(text[at], at, pen, advance, i));
                pen.X += advance;
            }
        }
    }

    /// <summary>Shifts every glyph and the box, as if the anchor point were at that point.</summary>
    public void MoveTo(Vector2 anchorPoint)
    {
        for (var i = 0; i < glyphs.Count; i++)
            glyphs[i] = glyphs[i] with { Origin = glyphs[i].Origin + anchorPoint };
        Box = new Rect(Box.Min + anchorPoint, Box.Size);
    }

    /// <summary>Breaks at new lines, and at the last space that keeps a line within the width.</summary>
    void BreakLines(string text, Font font, float emWidth, float wrapWidth)
    {
        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0)
                end = text.Length;
            WrapParagraph(text, start, end, font, emWidth, wrapWidth);
            start = end + 1;
        }
    }

    void WrapParagraph(string text, int start, int end, Font font, float emWidth, float wrapWidth)
    {
        var (lineStart, width, lastSpace, widthAtSpace) = (start, 0f, -1, 0f);
        for (var at = start; at < end; at++)
        {
            var character = text[at];
            var advance = font.Advance(character) * emWidth;
            if (character == ' ')
                (lastSpace, widthAtSpace) = (at, width);
            else if (wrapWidth > 0 && width + advance > wrapWidth && lastSpace > lineStart)
            {
                lines.Add((lineStart, lastSpace, widthAtSpace));
                (lineStart, width, lastSpace) = (lastSpace + 1, width - widthAtSpace - SpaceWidth(), -1);
            }
            width += advance;
        }
        lines.Add((lineStart, end, TrimmedWidth(lineStart, end, width)));

        float SpaceWidth() => font.Advance(' ') * emWidth;

        float TrimmedWidth(int from, int to, float full)
        {
            while (to > from && text[to - 1] == ' ')
                (to, full) = (to - 1, full - SpaceWidth());
            return full;
        }
    }
}

/// <summary>One character of a laid-out text: its place in the text, its origin on the baseline and its advance.</summary>
public readonly record struct PlacedGlyph(char Character, int Index, Vector2 Origin, float Advance, int Line);
