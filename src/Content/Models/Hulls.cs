namespace VaredadOrad.Content;

/// <summary>The rounded cross-sections that the hulls of the aircraft and the shuttle are lofted through.</summary>
static class Hulls
{
    /// <summary>
    /// An oval section across the hull at a distance along it: its half width and the heights of its bottom and top,
    /// in metres, with as many corners as asked.
    /// </summary>
    public static Vector3[] Ring(float z, float halfWidth, float bottom, float top, int sides = 12)
    {
        var ring = new Vector3[sides];
        var (middle, halfHeight) = ((bottom + top) / 2, (top - bottom) / 2);
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            ring[i] = new Vector3(halfWidth * cos, middle + halfHeight * sin, z);
        }
        return ring;
    }
}
