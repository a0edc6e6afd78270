/*
 * Interpolates a value over time with cubic Hermite pieces. The factories work out slopes for
 * their points and pass keys to the constructor, which sorts them by time. Evaluate finds the two
 * keys around a time, and Between blends them.
 */
namespace VaredadOrad.Engine;

/// <summary>A function drawn through keys, with a slope into and out of each. Beyond its ends it holds, or loops.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public bool Loops { get; init; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i), Slope(points, i, i + 1)));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => Through(points, _ => (0, 0));

    /// <summary>Flows through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(points, i => (Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var first = keys[0];
        // With keys at 1 and 3, time 6 becomes 1 + Repeat(5, 2) = 2.
        if (Loops)
            time = first.Time + Maths.Repeat(time - first.Time, EndTime - first.Time);
        if (time <= first.Time)
            return first.Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // The strict test skips a pair of keys at the same time, so Between never divides by a
            // zero span.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Zero at both ends, so it bends the slopes without moving the keys' values.
        var bend = t * (1 - t) * span * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    /// <summary>
    /// Slopes are taken in the given order, before the constructor sorts, so points must come in
    /// time order.
    /// </summary>
    static Curve Through((float Time, float Value)[] points, Func<int, (float In, float Out)> slopes) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, slopes(i).In, slopes(i).Out))]);

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Clamping pairs an end point with itself in Linear, which gives its outer side a slope of
        // 0.
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}

public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
