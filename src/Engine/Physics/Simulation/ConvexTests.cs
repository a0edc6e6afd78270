/*
 * Answers geometric questions about placed solids, mostly by handing them to the library's narrow
 * phase with the first solid's position as origin. Points found that way are moved back into the
 * world before they leave in a Meeting. Rays are instead turned into the solid's own frame, where
 * boxes and triangles have their own arithmetic and other shapes go to the library.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>Overlap, distance, sweep and ray tests between convex solids.</summary>
/// <remarks>Pairs are tested around the first solid, where floats are finest.</remarks>
static class ConvexTests
{
    public static bool Overlaps(in this Convex a, in Convex b) =>
        NarrowPhase.Overlap(a, b, a.Rotation, b.Rotation, JVector.Zero, b.Position - a.Position);

    public static bool Penetrates(in this Convex a, in Convex b, out Meeting meeting)
    {
        var found = NarrowPhase.MprEpa(
            a,
            b,
            a.Rotation,
            b.Rotation,
            JVector.Zero,
            b.Position - a.Position,
            out var onA,
            out var onB,
            out var normal,
            out _
        );
        meeting = Around(a, onA, onB, normal);
        // The meeting is filled in even on failure, so it means something only when this returns
        // true.
        return found && IsUnit(normal);
    }

    /// <summary>
    /// Gives 0 when the library finds no separation.
    /// </summary>
    public static float DistanceTo(in this Convex a, in Convex b) =>
        NarrowPhase.Distance(
            a,
            b,
            a.Rotation,
            b.Rotation,
            JVector.Zero,
            b.Position - a.Position,
            out _,
            out _,
            out _,
            out var distance
        )
            ? distance
            : 0f;

    /// <summary>
    /// Whether the first solid, not yet touching, runs into the second within its travel. The meeting's points
    /// are where they lie before the move.
    /// </summary>
    public static bool RunsInto(in this Convex a, in Convex b, Vector3 travel, out Meeting meeting, out float fraction)
    {
        var found = NarrowPhase.Sweep(
            a,
            b,
            a.Rotation,
            b.Rotation,
            JVector.Zero,
            b.Position - a.Position,
            travel,
            JVector.Zero,
            out var onA,
            out var onB,
            out var normal,
            out fraction
        );
        meeting = Around(a, onA, onB, normal);
        // The fraction is a share of the travel: a hit 0.2 m into a 0.5 m move gives 0.4, and one
        // above 1 lies beyond this step.
        return found && fraction <= 1f && IsUnit(normal);
    }

    /// <summary>A ray misses a solid that it starts inside, and a triangle from behind.</summary>
    public static bool StopsRay(
        in this Convex solid,
        Vector3 origin,
        Vector3 direction,
        out Vector3 normal,
        out float distance
    )
    {
        var inverse = solid.Rotation.Inverted;
        origin = inverse * (origin - solid.Position);
        // Turning keeps lengths, so the distance holds in the world too, counted in lengths of the
        // direction.
        direction = inverse * direction;
        var hit =
            solid.IsBox ? RayAtBox(solid.Half, origin, direction, out normal, out distance)
            : solid.IsTriangle ? RayAtTriangle(solid.Points!, origin, direction, out normal, out distance)
            : RayAtAnything(solid, origin, direction, out normal, out distance);
        normal = solid.Rotation * normal;
        return hit;
    }

    /// <summary>
    /// Cuts the ray with the pair of faces on each axis; it is inside the box between the latest
    /// entry and the earliest exit. With half 1, origin -3 and direction +1 on X, entry is 2, exit
    /// is 4 and the normal is -X.
    /// </summary>
    static bool RayAtBox(Vector3 half, Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, float.NegativeInfinity);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces is between them all along or not at all, and dividing
            // by its direction could give NaN.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }
            var farSide = MathF.CopySign(half[axis], direction[axis]);
            var entry = (-farSide - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (farSide - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.CopySign(1f, farSide)));
        }
        // From inside, every entry is negative, so the ray misses. An entry later than the exit
        // means it passed the box by.
        return distance >= 0f && distance <= exit;
    }

    static bool RayAtTriangle(
        Vector3[] corners,
        Vector3 origin,
        Vector3 direction,
        out Vector3 normal,
        out float distance
    )
    {
        // A ray down the very edge that two triangles share must not slip between them.
        const float Overhang = 1e-4f; // metres
        normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var approach = Vector3.Dot(direction, normal);
        distance = Vector3.Dot(corners[0] - origin, normal) / approach;
        // A parallel ray has made the division above infinite or NaN, but its approach of 0 is
        // rejected here, as is a ray from behind.
        if (approach >= 0f || distance < 0f)
            return false;
        var point = origin + direction * distance;
        for (var i = 0; i < 3; i++)
        {
            var edge = corners[(i + 1) % 3] - corners[i];
            // The product is the edge's length times how far inside the edge the point lies, so
            // scaling by that length keeps the overhang at 0.1 mm for edges of any size.
            if (Vector3.Dot(Vector3.Cross(edge, point - corners[i]), normal) < -Overhang * edge.Length())
                return false;
        }
        return true;
    }

    static bool RayAtAnything(
        in Convex solid,
        Vector3 origin,
        Vector3 direction,
        out Vector3 normal,
        out float distance
    )
    {
        var hit = NarrowPhase.RayCast(solid, origin, direction, out distance, out var outward);
        normal = outward;
        // A distance of 0 is refused, which rules out a ray that starts inside.
        return hit && distance > 0f && IsUnit(outward);
    }

    static Meeting Around(in Convex first, Vector3 onFirst, Vector3 onSecond, Vector3 normal) =>
        new(first.Position + onFirst, first.Position + onSecond, normal);

    /// <summary>
    /// Rejects the zero or NaN normal of a degenerate result; squared lengths within 0.01 of 1
    /// pass.
    /// </summary>
    static bool IsUnit(Vector3 normal) => MathF.Abs(normal.LengthSquared() - 1f) < 0.01f;
}
