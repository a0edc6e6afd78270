namespace VaredadOrad.Engine;

/// <summary>Flat art in its object's X and Y plane, facing along +Z: sprites and labels.</summary>
/// <remarks>
/// It is drawn with the see-through things, after the solid ones, and among its own kind from the farthest: the
/// sprite camera looks along +Z, so a smaller Z is nearer. <see cref="Order"/> puts it before or after all of those
/// with another order.
/// </remarks>
public abstract class FlatRenderer : Renderer
{
    const int LowestOrder = -499;

    protected FlatRenderer() => CastsShadows = false;

    /// <summary>Multiplies what it shows, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher orders are drawn later, over lower ones whatever their depth; −499 is the lowest.</summary>
    public int Order { get; set; }

    // Kept above the solid queues, so that it is always drawn from the back with its own kind.
    public override int Queue => Material.TransparentQueue + Math.Max(Order, LowestOrder);

    /// <summary>The clip it was added to; without one, the nearest on its object or above it cuts it.</summary>
    public SpriteClip? Clip { get; set; }

    /// <summary>The world rectangle, in X and Y, outside which nothing of it shows; none when no clip holds it.</summary>
    public Rect? ClipRectangle =>
        (Clip.OrNull() ?? GetInParents<SpriteClip>()) is { IsRunning: true } clip ? clip.WorldRectangle : null;

    /// <summary>Puts its quads into the batch, in world space.</summary>
    protected internal abstract void Shape(FlatBatch batch);

    private protected Color Shown(Color color) => color * Tint;
}
