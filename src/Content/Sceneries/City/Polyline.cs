namespace VaredadOrad.Content;

/// <summary>Sums on lines of points on the ground: length, trimming, offsetting and even spacing.</summary>
public static class Polyline
{
    public static float Length(IReadOnlyList<Vector3> line)
    {
        var length = 0f;
        for (var i = 1; i < line.Count; i++)
            length += Vector3.Distance(line[i - 1], line[i]);
        return length;
    }

    /// <summary>The point at a distance along the line, and the direction there.</summary>
    public static (Vector3 Point, Vector3 Direction) At(IReadOnlyList<Vector3> line, float distance)
    {
        for (var i = 1; i < line.Count; i++)
        {
            var segment = Vector3.Distance(line[i - 1], line[i]);
            if (distance <= segment || i == line.Count - 1)
            {
                var t = segment > 0 ? Maths.Clamp01(distance / segment) : 0;
                return (Maths.Lerp(line[i - 1], line[i], t), (line[i] - line[i - 1]).Normalized);
            }
            distance -= segment;
        }
        return (line[0], Vector3.Forward);
    }

    /// <summary>The line with the first and last metres given cut off.</summary>
    public static List<Vector3> Trim(IReadOnlyList<Vector3> line, float fromStart, float fromEnd)
    {
        var length = Length(line);
        var (start, end) = (fromStart, length - fromEnd);
        var trimmed = new List<Vector3> { At(line, start).Point };
        var walked = 0f;
        for (var i = 1; i < line.Count - 1; i++)
        {
            walked += Vector3.Distance(line[i - 1], line[i]);
            if (walked > start && walked < end)
                trimmed.Add(line[i]);
        }
        trimmed.Add(At(line, end).Point);
        return trimmed;
    }

    /// <summary>The line moved sideways, to the right of its direction for a positive offset.</summary>
    public static List<Vector3> Offset(IReadOnlyList<Vector3> line, float offset)
    {
        var moved = new List<Vector3>(line.Count);
        for (var i = 0; i < line.Count; i++)
        {
            var ahead = (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).Flat.Normalized;
            moved.Add(line[i] + Vector3.Cross(Vector3.Up, ahead) * offset);
        }
        return moved;
    }

    /// <summary>Points about <paramref name="spacing"/> apart along the line, its two ends included.</summary>
    public static List<Vector3> Resample(IReadOnlyList<Vector3> line, float spacing)
    {
        var length = Length(line);
        var count = Math.Max(1, (int)MathF.Round(length / spacing));
        var points = new List<Vector3>(count + 1);
        for (var i = 0; i <= count; i++)
            points.Add(At(line, length * i / count).Point);
        return points;
    }
}
