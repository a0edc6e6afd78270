namespace VaredadOrad.Engine;

/// <summary>Turns a laid-out text into quads on glyph atlases, shaded from the top of its box to the foot.</summary>
static class GlyphQuads
{
    /// <param name="em">The size of an em across and up, in the layout's units.</param>
    /// <param name="emHeight">The height of an em where it is drawn, in the batch's units.</param>
    public static void Add(
        FlatBatch batch,
        TextLayout text,
        Font font,
        Vector2 em,
        float emHeight,
        in Matrix4x4 toWorld,
        Color top,
        Color bottom
    )
    {
        if (text.Glyphs.Count == 0)
            return;
        var atlas = GlyphAtlases.Current.For(font, emHeight * batch.PixelsPerUnit);
        var box = text.Box;
        foreach (var glyph in text.Glyphs)
        {
            var (page, image) = atlas[glyph.Character];
            if (image.IsBlank)
                continue;
            var ink = new Rect(glyph.Origin + image.Ink.Min * em, image.Ink.Size * em);
            var (low, high) = (Shade(ink.Y), Shade(ink.Max.Y));
            batch.Add(page, FlatQuad.Across(toWorld, ink, image.Uvs, low, high));
        }

        Color Shade(float y) => Maths.Lerp(bottom, top, box.Height > 0 ? (y - box.Y) / box.Height : 1);
    }
}
