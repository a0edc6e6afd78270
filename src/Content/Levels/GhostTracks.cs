using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Content;

/// <summary>
/// Makes a shipped ghost track from a path through a level: a careful drive at a steady pace that eases off in the
/// bends, sampled ten times a second as the game samples a player's run.
/// </summary>
public static class GhostTracks
{
    const float Step = GhostRecorder.stepDeltaTime; // seconds between samples
    const float Acceleration = 1.4f; // metres a second squared, away and to a stop
    const float BendPace = 2.4f; // metres a second through a sharp bend
    const float WheelRadius = 0.33f; // metres, for the turn of the wheels only

    /// <param name="cruise">Metres a second along the straights.</param>
    /// <param name="rideHeight">Metres above the ground at which a car's body stands.</param>
    /// <param name="ground">The height of the ground at a point, in metres.</param>
    public static GhostRecordsTable Drive(
        IReadOnlyList<Vector2> path,
        float cruise,
        float rideHeight,
        Func<Vector2, float> ground
    )
    {
        var (lengths, total) = Measure(path);
        var records = new List<GhostRecord>();
        var (travelled, speed, time) = (0f, 0f, 0f);
        while (true)
        {
            records.Add(Sample(path, lengths, travelled, time, rideHeight, ground));
            if (travelled >= total)
                break;
            var wanted = MathF.Min(
                PaceAt(path, lengths, travelled, cruise),
                MathF.Sqrt(2 * Acceleration * (total - travelled))
            );
            speed =
                speed < wanted
                    ? MathF.Min(wanted, speed + Acceleration * Step)
                    : MathF.Max(wanted, speed - Acceleration * Step);
            speed = MathF.Max(speed, 0.3f);
            travelled = MathF.Min(total, travelled + speed * Step);
            time += Step;
        }
        return new GhostRecordsTable(records.Count, [.. records], time);
    }

    static (float[] Lengths, float Total) Measure(IReadOnlyList<Vector2> path)
    {
        var lengths = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        return (lengths, lengths[^1]);
    }

    /// <summary>Slower wherever the way ahead turns: full pace on a straight, the bend pace at a right angle.</summary>
    static float PaceAt(IReadOnlyList<Vector2> path, float[] lengths, float at, float cruise)
    {
        var here = Direction(path, lengths, at);
        var ahead = Direction(path, lengths, at + 4);
        var bend = 1 - MathF.Max(0, Vector2.Dot(here, ahead));
        return Maths.Lerp(cruise, BendPace, bend * 2);
    }

    static GhostRecord Sample(
        IReadOnlyList<Vector2> path,
        float[] lengths,
        float at,
        float time,
        float rideHeight,
        Func<Vector2, float> ground
    )
    {
        var point = PointAt(path, lengths, at);
        var facing = Direction(path, lengths, at + 1) + Direction(path, lengths, at - 1);
        var heading = MathF.Atan2(facing.X, facing.Y) * Maths.RadiansToDegrees;
        // Nose up on a climb: a car's pitch is its wheelbase's rise, and positive pitch is nose down.
        var (behind, ahead) = (PointAt(path, lengths, at - 1.2f), PointAt(path, lengths, at + 1.2f));
        var rise = ground(ahead) - ground(behind);
        var pitch = -MathF.Atan2(rise, Vector2.Distance(behind, ahead)) * Maths.RadiansToDegrees;
        var body = Quaternion.FromEuler(pitch, heading, 0);
        var wheel = Quaternion.FromEuler(at / WheelRadius * Maths.RadiansToDegrees % 360, 0, 0);
        var height = (ground(behind) + ground(ahead)) / 2 + rideHeight;
        return new GhostRecord(point.X, height, point.Y, body.X, body.Y, body.Z, body.W, wheel, wheel, time);
    }

    static Vector2 PointAt(IReadOnlyList<Vector2> path, float[] lengths, float at)
    {
        at = Maths.Clamp(at, 0, lengths[^1]);
        var i = 1;
        while (i < path.Count - 1 && lengths[i] < at)
            i++;
        var span = lengths[i] - lengths[i - 1];
        return Maths.Lerp(path[i - 1], path[i], span > 0 ? (at - lengths[i - 1]) / span : 1);
    }

    static Vector2 Direction(IReadOnlyList<Vector2> path, float[] lengths, float at)
    {
        at = Maths.Clamp(at, 0, lengths[^1]);
        var i = 1;
        while (i < path.Count - 1 && lengths[i] < at)
            i++;
        return Vector2.Normalize(path[i] - path[i - 1]);
    }
}
