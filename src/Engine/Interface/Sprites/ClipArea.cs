namespace VaredadOrad.Engine;

/// <summary>Cuts the sprites and labels on its object and under it to a rectangle: a scrolling list, a gauge's fill.</summary>
public sealed class ClipArea : Component
{
    /// <summary>In its object's X and Y, before its scale.</summary>
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, new Vector2(10, 10));

    /// <summary>The area in world X and Y. A turned object clips to the box around its turned area.</summary>
    public Rect WorldRectangle
    {
        get
        {
            var matrix = Transform.Matrix;
            var (a, b) = (
                Vector3.Transform(new Vector3(Area.Min, 0), matrix),
                Vector3.Transform(new Vector3(Area.Max, 0), matrix)
            );
            var (c, d) = (
                Vector3.Transform(new Vector3(Area.X, Area.Max.Y, 0), matrix),
                Vector3.Transform(new Vector3(Area.Max.X, Area.Y, 0), matrix)
            );
            var min = Vector2.Min(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Min(c.AsVector2(), d.AsVector2()));
            var max = Vector2.Max(Vector2.Max(a.AsVector2(), b.AsVector2()), Vector2.Max(c.AsVector2(), d.AsVector2()));
            return Rect.Between(min, max);
        }
    }
}
