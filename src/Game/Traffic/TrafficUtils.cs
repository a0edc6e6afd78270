namespace VaredadOrad.Traffic;

/// <summary>Small sums that the traffic, the route guidance and the lamps that follow the traffic share.</summary>
public static class TrafficUtils
{
    public static Vector3 Bezier2(Vector3 start, Vector3 end, Vector3 control, float t)
    {
        var u = 1 - t;
        return u * u * start + 2 * t * u * control + t * t * end;
    }

    public static Vector2 Bezier2(Vector2 start, Vector2 end, Vector2 control, float t)
    {
        var u = 1 - t;
        return u * u * start + 2 * t * u * control + t * t * end;
    }

    public static Vector3 Bezier3(Vector3 start, Vector3 end, Vector3 control1, Vector3 control2, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }

    /// <summary>Metres along a quadratic curve, summed over samples <paramref name="step"/> apart in its parameter.</summary>
    public static float Bezier2Length(Vector3 start, Vector3 end, Vector3 control, float step)
    {
        var length = 0f;
        for (var t = 0f; t <= 1 - step; t += step)
            length += Vector3.Distance(Bezier2(start, end, control, t), Bezier2(start, end, control, t + step));
        return length;
    }

    /// <summary>The foot of the perpendicular from <paramref name="p"/> to the whole line through p1 and p2.</summary>
    public static Vector3 ClosestPointOnLine(Vector3 p1, Vector3 p2, Vector3 p)
    {
        var d = (p2 - p1).Normalized;
        var v = p1 - p;
        return p + v - Vector3.Dot(v, d) * d;
    }

    /// <summary>Whether the first lane is a side lane of the second.</summary>
    public static bool IsNeighbor(TrafficLineGroup? toCheck, TrafficLineGroup? neighbor) =>
        toCheck.Exists() && neighbor.Exists() && neighbor.SideLines.Contains(toCheck);

    /// <summary>
    /// Shuffles in place so that every item moves: each is swapped with one strictly before it, which gives a cyclic
    /// order. Spawning relies on no point keeping its place from one pass to the next.
    /// </summary>
    public static List<T> ShuffleList<T>(List<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var j = Dice.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public static float Lerp(float a, float b, float t) => a * (1 - t) + b * t;

    /// <summary>Maps t, clamped to the base range, linearly onto the target range.</summary>
    public static float Range(float baseMin, float baseMax, float targetMin, float targetMax, float t)
    {
        if (MathF.Abs(baseMax - baseMin) <= float.Epsilon)
            baseMax += 0.001f;
        var share =
            (Maths.Clamp(t, Math.Min(baseMin, baseMax), Math.Max(baseMin, baseMax)) - baseMin) / (baseMax - baseMin);
        return Maths.Clamp(
            targetMin + (targetMax - targetMin) * share,
            Math.Min(targetMin, targetMax),
            Math.Max(targetMin, targetMax)
        );
    }

    // The lane tools' marks, drawn as the development tools' lines: only while those are shown in a developer's run.

    public static void DrawGLLine(Vector3 from, Vector3 to, Color color) => DebugLines.Draw(from, to, color);

    public static void DrawGLQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        DrawGLLine(a, b, color);
        DrawGLLine(b, c, color);
        DrawGLLine(c, d, color);
        DrawGLLine(d, a, color);
    }

    /// <summary>The edges of an upright box about a centre.</summary>
    public static void DrawGLCube(Vector3 centre, Vector3 size, Color color)
    {
        var half = size / 2;
        var low = centre - Vector3.UnitY * half.Y;
        var high = centre + Vector3.UnitY * half.Y;
        var (x, z) = (Vector3.UnitX * half.X, Vector3.UnitZ * half.Z);
        DrawGLQuad(low - x - z, low + x - z, low + x + z, low - x + z, color);
        DrawGLQuad(high - x - z, high + x - z, high + x + z, high - x + z, color);
        foreach (var corner in (Vector3[])[-x - z, x - z, x + z, -x + z])
            DrawGLLine(low + corner, high + corner, color);
    }

    /// <summary>A line with an arrow head at its end.</summary>
    public static void DrawGLArrow(Vector3 from, Vector3 to, Color color)
    {
        DrawGLLine(from, to, color);
        ArrowOnlyGizmo(to, to - from, color);
    }

    /// <summary>An arrow of a length from a point along a direction.</summary>
    public static void ArrowGizmo(Vector3 from, Vector3 direction, Color color, float length = 1) =>
        DrawGLArrow(from, from + direction.Normalized * length, color);

    /// <summary>Only the head of an arrow, its tip at a point, pointing along a direction.</summary>
    public static void ArrowOnlyGizmo(Vector3 tip, Vector3 direction, Color color, float size = 0.6f)
    {
        var back = -direction.Flat.Normalized * size;
        if (back.LengthSquared() == 0)
            return;
        var aside = Vector3.Cross(Vector3.Up, back) * 0.5f;
        DrawGLLine(tip, tip + back + aside, color);
        DrawGLLine(tip, tip + back - aside, color);
    }
}
