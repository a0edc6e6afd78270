/*
 * Gives mesh building the facing and area of a flat outline, and cuts outlines, concave ones
 * included, into triangles. Triangulate takes its reference direction from AreaVector, then has
 * IsEar judge each corner against it.
 */
namespace VaredadOrad.Engine;

/// <summary>Measures flat outlines and cuts them into triangles.</summary>
static class Polygons
{
    /// <summary>Points out of the outline's clockwise side, and is twice its area long.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // Fans out from corner 0; where the outline is concave, opposed cross products cancel.
        // Fewer than three corners give zero.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Clips ears until one triangle is left. The triangles run the same way as the outline.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaVector(corners);
        // Holds indices into corners, so the triangles returned index the caller's own list; five
        // corners yield three triangles.
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            var tip = 0;
            // The last corner is taken untested, so each round removes one and the loop ends even
            // when no ear is found.
            while (tip < left.Count - 1 && !IsEar(corners, left, tip, normal))
                tip++;
            triangles.Add(Around(left, tip));
            left.RemoveAt(tip);
        }
        return triangles;
    }

    static (int, int, int) Around(List<int> ring, int at) =>
        (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> ring, int tip, Vector3 normal)
    {
        var (before, at, after) = Around(ring, tip);
        var (a, b, c) = (corners[before], corners[at], corners[after]);
        // Rejects reflex and straight corners.
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (var other in ring)
        {
            var point = corners[other];
            // Compared by position, so a repeated point does not block its own ear.
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;

        // Only the sign matters, as normal is not unit length.
        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
