namespace VaredadOrad.Engine;

/// <summary>Cuts sprites and labels to a rectangle: those on its object and under it, and those added to it.</summary>
/// <remarks>A scrolling list adds the sprites of each element it takes in, wherever they hang in the tree.</remarks>
public sealed class SpriteClip : Component
{
    /// <summary>The rectangle's centre, in its object's X and Y, before its scale.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = new(10, 10);

    /// <summary>The rectangle in its object's X and Y.</summary>
    public Rect Area => Rect.Around(Offset, Size);

    /// <summary>The rectangle in world X and Y. A turned object clips to the box around its turned rectangle.</summary>
    public Rect WorldRectangle
    {
        get
        {
            var (matrix, area) = (Transform.Matrix, Area);
            var (a, b) = (
                Vector3.Transform(new Vector3(area.Min, 0), matrix),
                Vector3.Transform(new Vector3(area.Max, 0), matrix)
            );
            var (c, d) = (
                Vector3.Transform(new Vector3(area.X, area.Max.Y, 0), matrix),
                Vector3.Transform(new Vector3(area.Max.X, area.Y, 0), matrix)
            );
            var min = Vector2.Min(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Min(c.AsVector2(), d.AsVector2()));
            var max = Vector2.Max(Vector2.Max(a.AsVector2(), b.AsVector2()), Vector2.Max(c.AsVector2(), d.AsVector2()));
            return Rect.Between(min, max);
        }
    }

    /// <summary>Clips a renderer wherever it is, until it is given another clip or <see cref="Release"/>d.</summary>
    public void Add(FlatRenderer renderer) => renderer.Clip = this;

    /// <summary>Adds every sprite and label of a tree, inactive ones too.</summary>
    public void AddAll(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<FlatRenderer>(includeInactive: true))
            Add(renderer);
    }

    public void Release(FlatRenderer renderer)
    {
        if (renderer.Clip == this)
            renderer.Clip = null;
    }
}
