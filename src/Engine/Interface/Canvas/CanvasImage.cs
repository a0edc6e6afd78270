namespace VaredadOrad.Engine;

/// <summary>A picture, a drawing or plain colour filling its rectangle; cut in nine with a border, or part-filled as a bar.</summary>
public sealed class CanvasImage : CanvasGraphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>Shown in place of the texture, drawn as sharp as its size on the screen asks.</summary>
    public Drawing? Drawing { get; set; }

    public Rect Region { get; set; } = Whole;

    /// <summary>Edges that keep their size: in texels of a texture, or units of a drawing, drawn as canvas units.</summary>
    public Insets? Border { get; set; }

    /// <summary>Canvas units to a texel of a texture's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Keeps the picture's shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much of it shows, from the left, or from the foot when it fills upwards.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsUpwards { get; set; }

    protected internal override void Shape(FlatBatch batch)
    {
        var rect = RectTransform;
        var (area, matrix, color) = (rect.Rect, rect.ToScreen(), ShownColor);
        if (color.A <= 0 || FillAmount <= 0)
            return;
        var scale = Math.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        var picture = Picture(batch, scale, area);
        if (PreserveAspect && Aspect(picture) is { } aspect)
        {
            var fitted =
                area.Width / area.Height > aspect
                    ? new Vector2(area.Height * aspect, area.Height)
                    : new Vector2(area.Width, area.Width / aspect);
            area = Rect.Around(area.Center, fitted);
        }
        if (Border is { } border)
        {
            var (texels, shown) =
                Drawing is { } drawing && picture is not null
                    ? (border * (picture.Width / drawing.Size.X), border)
                    : (border, border * BorderScale);
            NineSlice.Add(batch, picture, Region, area, texels, shown, false, false, true, matrix, color);
            return;
        }
        var (shownArea, region) = (area, Region);
        var fill = Maths.Clamp01(FillAmount);
        if (FillsUpwards)
            (shownArea, region) = (
                shownArea with
                {
                    Height = area.Height * fill,
                },
                region with
                {
                    Height = region.Height * fill,
                }
            );
        else
            (shownArea, region) = (
                shownArea with
                {
                    Width = area.Width * fill,
                },
                region with
                {
                    Width = region.Width * fill,
                }
            );
        batch.Add(picture, FlatQuad.Across(matrix, shownArea, region, color, color));
    }

    Texture? Picture(FlatBatch batch, float screenPixelsPerUnit, Rect area)
    {
        if (Drawing is not { } drawing)
            return Texture;
        var stretch = Border is null
            ? Math.Max(area.Width / (Region.Width * drawing.Size.X), area.Height / (Region.Height * drawing.Size.Y))
            : 1;
        return drawing.At(batch.PixelsPerUnit * screenPixelsPerUnit * Math.Abs(stretch));
    }

    float? Aspect(Texture? picture) =>
        Drawing is { } drawing ? Region.Width * drawing.Size.X / (Region.Height * drawing.Size.Y)
        : picture is not null ? Region.Width * picture.Width / (Region.Height * picture.Height)
        : null;
}
