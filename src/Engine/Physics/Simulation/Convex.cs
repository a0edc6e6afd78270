using Jitter2.Collision;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>A placed convex solid: a box with rounded edges (so also a sphere or capsule), or a hull of points.</summary>
readonly record struct Convex : ISupportMappable
{
    const float ThinnestHalf = 0.001f; // metres

    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; }

    /// <summary>Half the size of the box before rounding, or of the box around the points.</summary>
    public Vector3 Half { get; private init; }
    public float Radius { get; private init; }

    /// <summary>Relative to their mean, which keeps the origin inside the solid as the library needs.</summary>
    public Vector3[]? Points { get; private init; }

    /// <summary>How much of its full size a hull has along each axis.</summary>
    Vector3 Squeeze { get; init; }

    public bool IsBox => Points is null && Radius == 0f;
    public bool IsTriangle => Points is { Length: 3 };
    public Vector3 Extents => Half + new Vector3(Radius);

    /// <summary>The side of a triangle that is solid to the world.</summary>
    public Vector3 Front => Rotation * Vector3.Cross(Points![1] - Points[0], Points[2] - Points[0]).Normalized;

    public static Convex Box(Vector3 center, Vector3 size) =>
        At(center) with
        {
            Half = Vector3.Max(Vector3.Abs(size) / 2f, new Vector3(ThinnestHalf)),
        };

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, radius, Vector3.Zero);

    public static Convex Capsule(Vector3 center, float radius, Vector3 halfSpine) =>
        At(center) with
        {
            Half = halfSpine,
            Radius = MathF.Max(radius, ThinnestHalf),
        };

    /// <summary>Takes the array for its own.</summary>
    public static Convex Hull(Vector3[] points)
    {
        Vector3 mean = default,
            half = default;
        foreach (var point in points)
            mean += point / points.Length;
        foreach (ref var point in points.AsSpan())
        {
            point -= mean;
            half = Vector3.Max(half, Vector3.Abs(point));
        }
        return At(mean) with { Half = half, Points = points };
    }

    static Convex At(Vector3 position) =>
        new()
        {
            Position = position,
            Rotation = Quaternion.Identity,
            Squeeze = Vector3.One,
        };

    /// <summary>This solid as seen from outside a frame that has the given pose.</summary>
    public Convex Within(Vector3 position, Quaternion rotation) =>
        this with
        {
            Position = position + rotation * Position,
            Rotation = rotation * Rotation,
        };

    public Convex MovedBy(Vector3 offset) => this with { Position = Position + offset };

    public Convex ShrunkBy(float inset)
    {
        if (Radius > 0f)
            return this with { Radius = MathF.Max(Radius - inset, Radius / 2f) };
        var half = Vector3.Max(Half - new Vector3(inset), Half / 2f);
        return this with { Half = half, Squeeze = half / Vector3.Max(Half, new Vector3(ThinnestHalf)) };
    }

    /// <summary>
    /// The part of a box that lies around a region. Single precision cannot find a centimetre's overlap with a
    /// box the size of a town, so the ground is cut down to the neighbourhood before it is tested.
    /// </summary>
    public Convex CroppedTo(in JBoundingBox region)
    {
        const float Surroundings = 1f; // metres
        if (!IsBox)
            return this;
        Vector3 size = region.Max - region.Min;
        var middle = Rotation.Inverted * ((Vector3)region.Center - Position);
        var reach = new Vector3(size.Length() / 2f + Surroundings);
        var low = Vector3.Clamp(middle - reach, -Half, Half);
        var high = Vector3.Clamp(middle + reach, -Half, Half);
        return Box(Position + Rotation * ((low + high) / 2f), high - low) with { Rotation = Rotation };
    }

    public JBoundingBox Enclosure()
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        if (Points is not null)
        {
            Vector3 low = default,
                high = default;
            foreach (var point in Points)
            {
                var turned = Vector3.TransformNormal(point, axes);
                (low, high) = (Vector3.Min(low, turned), Vector3.Max(high, turned));
            }
            return new(Position + low, Position + high);
        }
        var reach =
            Vector3.Abs(axes.X.AsVector3()) * Half.X
            + Vector3.Abs(axes.Y.AsVector3()) * Half.Y
            + Vector3.Abs(axes.Z.AsVector3()) * Half.Z
            + new Vector3(Radius);
        return new(Position - reach, Position + reach);
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        if (Points is not null)
            result = Farthest(Points, (Vector3)direction * Squeeze) * Squeeze;
        else if (Radius > 0f)
            result = Vector3.CopySign(Half, direction) + (Vector3)JVector.NormalizeSafe(direction, 1e-30f) * Radius;
        else
            result = Vector3.CopySign(Half, direction);
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.NegativeInfinity);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        return farthest;
    }
}
