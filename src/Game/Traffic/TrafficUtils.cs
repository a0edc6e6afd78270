namespace VaredadOrad.Traffic;

/// <summary>Small sums that the traffic and the lamps that follow it share.</summary>
public static class TrafficUtils
{
    /// <summary>Maps t, clamped to the base range, linearly onto the target range.</summary>
    public static float Range(float baseMin, float baseMax, float targetMin, float targetMax, float t)
    {
        if (baseMax == baseMin)
            baseMax += 0.001f;
        var share =
            (Maths.Clamp(t, Math.Min(baseMin, baseMax), Math.Max(baseMin, baseMax)) - baseMin) / (baseMax - baseMin);
        return targetMin + (targetMax - targetMin) * share;
    }
}
