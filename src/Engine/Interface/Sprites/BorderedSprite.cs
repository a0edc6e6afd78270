namespace VaredadOrad.Engine;

/// <summary>A sprite cut in nine, whose corners keep their size and whose edges and middle stretch: panels, bars, buttons.</summary>
public sealed class BorderedSprite : Sprite
{
    /// <summary>The widths of the texture's edges, in its texels; of a drawing's, in its units, drawn as world units.</summary>
    public Insets Border { get; set; }

    /// <summary>How wide a texel of a texture's border is drawn, in world units.</summary>
    public float BorderScale { get; set; } = 0.1f;

    /// <summary>Whether the middle is drawn; without it, a frame.</summary>
    public bool HasMiddle { get; set; } = true;

    protected internal override void Shape(FlatBatch batch)
    {
        var matrix = Transform.DrawnMatrix;
        var shown = ShownTexture(batch, matrix, 1);
        var texels = shown is { } texture ? new Vector2(texture.Width, texture.Height) : Vector2.One;
        var (low, high) = (new Vector2(Border.Left, Border.Bottom), new Vector2(Border.Right, Border.Top));
        var (worldLow, worldHigh) = (low * BorderScale, high * BorderScale);
        if (Drawing is { } drawing)
        {
            (worldLow, worldHigh) = (low, high);
            var density = texels / drawing.Size;
            (low, high) = (low * density, high * density);
        }
        var area = Area;
        // A sprite smaller than its borders shrinks them alike, so that the corners never overlap.
        var squeeze = Vector2.Min(Vector2.One, Vector2.Abs(area.Size) / Vector2.Max(worldLow + worldHigh, new(1e-6f)));
        (worldLow, worldHigh) = (worldLow * squeeze, worldHigh * squeeze);

        var region = Region;
        Span<float> xs = [area.X, area.X + worldLow.X, area.Max.X - worldHigh.X, area.Max.X];
        Span<float> ys = [area.Y, area.Y + worldLow.Y, area.Max.Y - worldHigh.Y, area.Max.Y];
        Span<float> us = [region.X, region.X + low.X / texels.X, region.Max.X - high.X / texels.X, region.Max.X];
        Span<float> vs = [region.Y, region.Y + low.Y / texels.Y, region.Max.Y - high.Y / texels.Y, region.Max.Y];
        if (FlipX)
            us.Reverse();
        if (FlipY)
            vs.Reverse();

        var color = Shown(Color);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1 && !HasMiddle)
                continue;
            var cell = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;
            var uvs = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            batch.Add(shown, FlatQuad.Across(matrix, cell, uvs, color, color));
        }
    }
}

/// <summary>Widths along the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}
