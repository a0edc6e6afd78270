namespace VaredadOrad.Playtest;

/// <summary>How far back a camera stands for what it frames to fill a share of its picture.</summary>
public static class Framing
{
    /// <summary>
    /// The distance back from the middle, along the camera's forward axis, at which every point lies within the share of
    /// the picture's width and height, and one lies on its edge: whatever the shape, a long bus is framed by its length, a
    /// helicopter by its rotor, an airplane by its wings.
    /// </summary>
    /// <param name="fieldOfView">Degrees, top to bottom.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    public static float FillingDistance(
        IEnumerable<Vector3> points,
        Vector3 middle,
        Quaternion turn,
        float fieldOfView,
        float aspect,
        float share
    )
    {
        var (right, up, forward) = (turn * Vector3.Right, turn * Vector3.Up, turn * Vector3.Forward);
        var high = float.TanPi(fieldOfView / 360) * share;
        var wide = high * aspect;
        var distance = 0f;
        foreach (var point in points)
        {
            var offset = point - middle;
            var across = MathF.Max(
                MathF.Abs(Vector3.Dot(offset, right)) / wide,
                MathF.Abs(Vector3.Dot(offset, up)) / high
            );
            distance = MathF.Max(distance, across - Vector3.Dot(offset, forward));
        }
        return distance;
    }
}
