namespace VaredadOrad.Traffic;

/// <summary>
/// A clamped uniform B-spline through control points, sampled at an even spacing with headings: the curve that a
/// road is laid along, and from which its lanes and surfaces are made.
/// </summary>
public sealed class RoadSpline
{
    readonly IReadOnlyList<Vector3> controls;
    readonly int degree;

    /// <summary>The knots: degree + 1 zeros, then 1, 2, … up to count − degree, repeated to the end.</summary>
    public int[] Knots { get; }

    public RoadSpline(IReadOnlyList<Vector3> controlPoints, int degree = 2)
    {
        controls = controlPoints;
        this.degree = degree;
        var n = controlPoints.Count;
        Knots = new int[n + degree + 1];
        for (var k = 0; k < Knots.Length; k++)
            Knots[k] = k <= degree ? 0 : Math.Min(k - degree, n - degree);
    }

    /// <summary>The parameter runs from 0 to this; each unit is one span.</summary>
    public int End => controls.Count - degree;

    public Vector3 At(float u) => DeBoor(degree, Math.Min((int)MathF.Floor(u), Math.Max(0, End - 1)), u);

    /// <summary>De Boor's recursion of depth r from control point i.</summary>
    public Vector3 DeBoor(int r, int i, float u)
    {
        if (r == 0)
            return controls[Math.Min(i, controls.Count - 1)];
        var a = Knots[i + r];
        var b = Knots[i + degree + 1];
        var c = b == a ? 0 : (u - a) / (b - a);
        return (1 - c) * DeBoor(r - 1, i, u) + c * DeBoor(r - 1, i + 1, u);
    }

    /// <summary>
    /// Positions along the curve about <paramref name="spacing"/> metres apart, first at its start and last at its
    /// end, each with its heading; returns the curve's length.
    /// </summary>
    /// <param name="spacingAt">A control point's own spacing, or none to keep the road's.</param>
    public float Sample(
        float step,
        float spacing,
        List<Vector3> positions,
        List<Quaternion> rotations,
        Func<int, float?>? spacingAt = null
    )
    {
        positions.Clear();
        rotations.Clear();
        if (step <= 0)
            step = 0.1f;
        if (spacing <= 0)
            spacing = 1;
        var last = controls.Count - 1;
        positions.Add(controls[0]);
        rotations.Add(Quaternion.Facing(At(step) - controls[0], Vector3.Up));
        var total = 0f;
        var sinceSample = 0f;
        var previous = At(0);
        var end = previous;
        var beforeEnd = previous;
        for (var u = 0f; u < End; u += step)
        {
            var p = At(u);
            var length = Vector3.Distance(previous, p);
            var gap = SpacingAt(u, spacing, last, spacingAt);
            total += length;
            sinceSample += length;
            if (sinceSample >= gap)
            {
                positions.Add(p);
                rotations.Add(Quaternion.Facing(p - At(MathF.Max(0, u - step)), Vector3.Up));
                sinceSample -= gap;
            }
            beforeEnd = previous;
            previous = end = p;
        }
        if (sinceSample > spacing / 2)
        {
            positions.Add(end);
            rotations.Add(Quaternion.Identity);
        }
        positions[^1] = end;
        rotations[^1] = Quaternion.Facing(end - beforeEnd, Vector3.Up);
        return total;
    }

    static float SpacingAt(float u, float spacing, int last, Func<int, float?>? spacingAt)
    {
        if (spacingAt is null)
            return spacing;
        var g = (int)MathF.Floor(u);
        var f = u - g;
        if (g == 0 && f <= 0.5f)
            return spacingAt(0) ?? spacing;
        var index = f > 0.5f && g + 2 == last ? g + 2 : g + 1;
        return spacingAt(Math.Min(index, last)) ?? spacing;
    }
}
