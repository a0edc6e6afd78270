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
        var (texels, world) = (Border, Border * BorderScale);
        if (Drawing is { } drawing && shown is not null)
            (texels, world) = (Border * (shown.Width / drawing.Size.X), Border);
        NineSlice.Add(batch, shown, Region, Area, texels, world, FlipX, FlipY, HasMiddle, matrix, Shown(Color));
    }
}

/// <summary>Widths along the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Bottom * factor, insets.Right * factor, insets.Top * factor);
}
