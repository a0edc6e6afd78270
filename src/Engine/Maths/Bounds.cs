namespace VaredadOrad.Engine;

/// <summary>A box along the world's axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box around this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new(Vector3.Transform(Center, matrix), size.AsVector3());
    }

    /// <summary>How far along a ray it is first met: 0 from inside, none on a miss. A flat box can be hit too.</summary>
    public readonly float? Intersect(Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high, pace) = (Min[axis] - ray.Origin[axis], Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            if (pace != 0)
            {
                enter = MathF.Max(enter, MathF.Min(low / pace, high / pace));
                leave = MathF.Min(leave, MathF.Max(low / pace, high / pace));
            }
            else if (low > 0 || high < 0)
                return null;
        }
        return enter <= leave ? enter : null;
    }
}
