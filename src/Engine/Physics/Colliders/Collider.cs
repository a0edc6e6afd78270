namespace VaredadOrad.Engine;

/// <summary>A solid or a zone. It belongs to the nearest body on or above its object; without one it is static.</summary>
public abstract partial class Collider : Component
{
    /// <summary>A zone stops nothing, and reports what is inside it.</summary>
    public bool IsZone
    {
        get;
        set => Reshape(ref field, value);
    }

    public Surface Surface { get; set; } = Surface.Plain;

    public Body? Body => GetInParents<Body>();

    /// <summary>The world box around it, which can be asked of a draft too.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds? bounds = null;
            foreach (var solid in DescribeNow(Transform.Scale))
            {
                var box = solid.Within(Transform.Position, Transform.Rotation).Enclosure();
                var part = Bounds.Between(box.Min, box.Max);
                bounds = bounds?.Including(part) ?? part;
            }
            return bounds ?? new(Transform.Position, Vector3.Zero);
        }
    }

    protected sealed override CallOrder Priority => CallOrder.Engine;

    /// <summary>Adds its solids, in its object's axes and at world size.</summary>
    private protected abstract void Describe(Vector3 scale, List<Convex> solids);

    private protected static float Largest(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        shapedScale = null;
        MarkStale();
    }

    List<Convex> DescribeNow(Vector3 scale)
    {
        var solids = world.ScratchSolids;
        solids.Clear();
        Describe(scale, solids);
        return solids;
    }
}
