namespace VaredadOrad.Engine;

/// <summary>A rectangle, from its corner with the least X and Y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public readonly bool Overlaps(Rect other) =>
        Vector2.LessThanAll(other.Min, Max) && Vector2.LessThanAll(Min, other.Max);

    /// <summary>The part that both cover, of no size if there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>With a margin added on every side; a negative one shrinks it.</summary>
    public readonly Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));
}
