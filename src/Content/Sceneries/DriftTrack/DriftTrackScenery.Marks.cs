using static VaredadOrad.Content.DriftTrackPlan;

namespace VaredadOrad.Content;

public static partial class DriftTrackScenery
{
    /// <summary>Where the runs begin, each with a painted box to stand in and chevrons pointing to the ring.</summary>
    static readonly (float X, float Z, float Heading)[] StartBoxes =
    [
        (-30, -30, 45),
        (40, 30, 225),
        (-17, -22, 0),
        (-48, -20, 90),
    ];

    /// <summary>
    /// What years of practice leave on a pad: patches of newer and older asphalt, arcs of rubber from slides all over
    /// it, and the painted boxes where runs begin. All lie flat, so that nothing on the pad stands in a slide's way.
    /// </summary>
    static void BuildMarks(MeshBuilder flat)
    {
        var (west, east, south, north) = Apron;
        var luck = new Luck(33);
        Color[] repairs = [Palette.Asphalt.Lighter(0.05f), Palette.Asphalt.Darker(0.14f), Palette.Asphalt];
        List<(Vector2 Middle, Vector2 Size)> laid = [];
        for (var i = 0; i < 40 && laid.Count < 14; i++)
        {
            var middle = new Vector2(luck.Between(west + 6, east - 6), luck.Between(south + 6, north - 6));
            var size = new Vector2(luck.Between(5, 14), luck.Between(4, 10));
            // Patches that overlapped would fight over which is seen, and the ring's own marks lie over their own.
            if (
                Vector2.Distance(middle, RingCentre) < LineRadius + 4 + size.Length() / 2
                || laid.Exists(other => Vector2.Distance(other.Middle, middle) < (other.Size + size).Length() / 2)
            )
                continue;
            laid.Add((middle, size));
            flat.Paint(luck.Pick(repairs)).Patch(At(middle.X, middle.Y, 0.01f + Lift * 0.25f), size.X, size.Y);
        }

        flat.Paint(Palette.Rubber.Lighter(0.12f));
        for (var i = 0; i < 34; i++)
        {
            var centre = At(luck.Between(west, east), luck.Between(south, north), 0.01f + Lift * 0.5f);
            var radius = luck.Between(5, 22);
            var from = luck.Between(0, MathF.Tau);
            var sweep = luck.Between(0.5f, 1.8f) * (luck.OneIn(2) ? 1 : -1);
            foreach (var offset in (float[])[-0.8f, 0.8f])
                Arc(flat, centre, radius + offset, from, sweep, luck.Between(0.25f, 0.4f));
        }

        foreach (var (x, z, heading) in StartBoxes)
            StartBox(flat, At(x, z, 0.01f + Lift), heading);
    }

    /// <summary>
    /// Boards behind the tyre walls all round, in bands of colour with a white rule, so that the pad's edge reads from
    /// anywhere on it. The walls in front of them stop a car first.
    /// </summary>
    static void BuildBoards(MeshBuilder standing)
    {
        var (west, east, south, north) = Apron;
        var edges = new (Vector3 From, Vector3 To)[]
        {
            (At(west - 7.2f, south - 7.2f), At(east + 7.2f, south - 7.2f)),
            (At(east + 7.2f, south - 7.2f), At(east + 7.2f, north + 7.2f)),
            (At(east + 7.2f, north + 7.2f), At(west - 7.2f, north + 7.2f)),
            (At(west - 7.2f, north + 7.2f), At(west - 7.2f, south - 7.2f)),
        };
        const float Board = 6; // metres long
        var paint = 0;
        foreach (var (from, to) in edges)
        {
            var length = Vector3.Distance(from, to);
            var along = (to - from) / length;
            var inward = Vector3.Cross(along, Vector3.Up);
            var yaw = MathF.Atan2(inward.X, inward.Z) * Maths.RadiansToDegrees;
            for (var t = Board / 2; t < length - Board / 2; t += Board + 0.3f)
            {
                var foot = from + along * t;
                using (standing.At(foot, yaw))
                {
                    standing.Paint(Palette.Iron).Block(new Vector3(0, 0, 0.1f), new Vector3(Board, 0.3f, 0.12f));
                    standing.Paint(Palette.Awnings[paint++ % Palette.Awnings.Count]);
                    standing.Box(new Vector3(0, 0.85f, 0), new Vector3(Board, 1.1f, 0.1f));
                    standing
                        .Paint(Palette.White)
                        .Box(new Vector3(0, 0.85f, 0.06f), new Vector3(Board * 0.7f, 0.18f, 0.02f));
                }
            }
        }
    }

    /// <summary>A curve of rubber that fades in and out: a strip along part of a circle, pinched at each end.</summary>
    static void Arc(MeshBuilder flat, Vector3 centre, float radius, float from, float sweep, float width)
    {
        const int Steps = 12;
        var (west, east, south, north) = Apron;
        List<Vector3> path = [];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(from + sweep * i / Steps);
            var at = centre + new Vector3(sin, 0, cos) * radius;
            if (at.X < west || at.X > east || at.Z < south || at.Z > north)
                break;
            path.Add(at);
        }
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var share = MathF.Sin(MathF.PI * (i + 0.5f) / (path.Count - 1));
            flat.Strip([path[i], path[i + 1]], width * (0.3f + 0.7f * share));
        }
    }

    /// <summary>A white box a car stands in, 6 m by 3, with three chevrons ahead of it.</summary>
    static void StartBox(MeshBuilder flat, Vector3 middle, float heading)
    {
        using (flat.At(middle, heading))
        {
            flat.Paint(Palette.Marking);
            flat.Patch(new Vector3(0, 0, 3), 3.2f, 0.2f)
                .Patch(new Vector3(0, 0, -3), 3.2f, 0.2f)
                .Patch(new Vector3(1.5f, 0, 0), 0.2f, 6)
                .Patch(new Vector3(-1.5f, 0, 0), 0.2f, 6);
            for (var i = 0; i < 3; i++)
            {
                var tip = new Vector3(0, 0, 6.5f + i * 2.2f);
                flat.Strip([tip + new Vector3(-1.3f, 0, -1.1f), tip], 0.35f);
                flat.Strip([tip, tip + new Vector3(1.3f, 0, -1.1f)], 0.35f);
            }
        }
    }
}
