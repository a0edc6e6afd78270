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
        var glyphs = text.GlyphList;
        if (glyphs.Count == 0)
            return;
        var atlas = GlyphAtlases.Current.For(font, emHeight * batch.PixelsPerUnit);
        var box = text.Box;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var (page, image) = atlas[glyph.Character];
            if (image.IsBlank)
                continue;
            var ink = new Rect(glyph.Origin + image.Ink.Min * em, image.Ink.Size * em);
            var (low, high) = (Shade(ink.Y), Shade(ink.Max.Y));
            var quad = FlatQuad.Across(toWorld, ink, image.Uvs, low, high);
            if (batch.PixelGrid is { } grid)
                SnapToPixels(ref quad, grid, batch.PixelsPerUnit);
            batch.Add(page, quad);
        }

        static void SnapToPixels(ref FlatQuad quad, Vector2 grid, float pixelsPerUnit)
        {
            // Glyphs are drawn at their size in pixels, so set on whole pixels they keep every edge sharp.
            var at = (quad.BottomLeft.AsVector2() - grid) * pixelsPerUnit;
            var shift = new Vector3((Vector2.Round(at) - at) / pixelsPerUnit, 0);
            (quad.BottomLeft, quad.TopLeft, quad.TopRight, quad.BottomRight) = (
                quad.BottomLeft + shift,
                quad.TopLeft + shift,
                quad.TopRight + shift,
                quad.BottomRight + shift
            );
        }

        Color Shade(float y) => Maths.Lerp(bottom, top, box.Height > 0 ? (y - box.Y) / box.Height : 1);
    }
}
