namespace VaredadOrad.Engine;

/// <summary>Cuts a picture in nine so that its corners keep their size and its edges and middle stretch.</summary>
static class NineSlice
{
    /// <param name="texelBorder">The edges' widths on the texture, in texels: left, bottom, right, top.</param>
    /// <param name="shownBorder">The edges' widths where drawn.</param>
    public static void Add(
        FlatBatch batch,
        Texture? texture,
        Rect region,
        Rect area,
        Insets texelBorder,
        Insets shownBorder,
        bool flipX,
        bool flipY,
        bool hasMiddle,
        in Matrix4x4 toWorld,
        Color color
    )
    {
        var texels = texture is null ? Vector2.One : new Vector2(texture.Width, texture.Height);
        var (low, high) = (
            new Vector2(texelBorder.Left, texelBorder.Bottom),
            new Vector2(texelBorder.Right, texelBorder.Top)
        );
        var (shownLow, shownHigh) = (
            new Vector2(shownBorder.Left, shownBorder.Bottom),
            new Vector2(shownBorder.Right, shownBorder.Top)
        );
        // Smaller than its borders, it shrinks them alike, so that the corners never overlap.
        var squeeze = Vector2.Min(Vector2.One, Vector2.Abs(area.Size) / Vector2.Max(shownLow + shownHigh, new(1e-6f)));
        (shownLow, shownHigh) = (shownLow * squeeze, shownHigh * squeeze);

        Span<float> xs = [area.X, area.X + shownLow.X, area.Max.X - shownHigh.X, area.Max.X];
        Span<float> ys = [area.Y, area.Y + shownLow.Y, area.Max.Y - shownHigh.Y, area.Max.Y];
        Span<float> us = [region.X, region.X + low.X / texels.X, region.Max.X - high.X / texels.X, region.Max.X];
        Span<float> vs = [region.Y, region.Y + low.Y / texels.Y, region.Max.Y - high.Y / texels.Y, region.Max.Y];
        if (flipX)
            us.Reverse();
        if (flipY)
            vs.Reverse();

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1 && !hasMiddle)
                continue;
            var cell = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;
            var uvs = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            batch.Add(texture, FlatQuad.Across(toWorld, cell, uvs, color, color));
        }
    }
}
