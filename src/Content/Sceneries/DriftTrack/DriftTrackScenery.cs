/*
 * Builds the drift track from the places in DriftTrackPlan. Build makes three collectors and
 * passes them through the builder methods: flat takes paint on the ground, standing takes shapes
 * with height, and solids takes what a car collides with. Drawing and collision are separate
 * calls, so a shape that has both must be changed in both. SceneryChunks.Assemble then receives
 * the filled collectors together, and the points board and the sunny day are added to the scene
 * after it.
 */
using static VaredadOrad.Content.DriftTrackPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A drift track on a sunny afternoon: a wide pad of dark asphalt with a ring of cones, kerbs of red and white, tyre
/// walls, a grandstand and floodlight towers, with fields and trees beyond; and the points board of the drifts.
/// </summary>
public static partial class DriftTrackScenery
{
    /// <summary>
    /// Height of paint above the pad, whose surface is at 0.01. BuildMarks uses fractions of it,
    /// with repairs at 0.015, old rubber at 0.02 and start boxes at 0.03, so that layers do not
    /// flicker against each other.
    /// </summary>
    const float Lift = 0.02f;
    const float ChunkSize = 30;
    static readonly Color Kerb = Color.Hex(0xD8433B);
    static readonly Color Tyre = Color.Hex(0x2A2C31);
    static readonly Surface Track = new("Asphalt", Friction: 0.9f);

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var solids = new Solids();

        BuildGround(flat, solids);
        BuildPad(flat, standing, solids);
        BuildMarks(flat);
        BuildBarriers(standing, solids);
        BuildBoards(standing);
        BuildStand(standing, solids);
        BuildCountryside(standing, solids);

        // This has to come after the builders, as it is handed what they collected.
        var root = SceneryChunks.Assemble(
            scene,
            "Drift track",
            new Material("Drift track"),
            flat,
            ("Track", standing),
            null,
            solids,
            ChunkSize
        );
        scene.Add(DriftBoard.Build());
        scene.Add(SunnyDay.Build());
    }

    /// <summary>
    /// Takes the height last, so that a place reads like a map position: At(3, 5) is (3, 0, 5) and
    /// At(3, 5, 2) is (3, 2, 5).
    /// </summary>
    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    static void BuildGround(MeshBuilder flat, Solids solids)
    {
        flat.Paint(Palette.Grass).Patch(Vector3.Zero, 1400, 1400);
        solids.Box(At(-700, -700, -2), At(700, 700, 0), Surfaces.Grass);
    }

    /// <summary>The pad, its painted line round the ring, the ring of cones, the start grid and the finish box.</summary>
    static void BuildPad(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var (west, east, south, north) = Apron;
        // The pad reaches 8 m past the apron on each side, 136 by 106 m in all, so asphalt
        // continues under the tyre walls 6 m out and the boards 7.2 m out.
        var middle = At((west + east) / 2, (south + north) / 2, 0.01f);
        flat.Paint(Palette.Asphalt.Darker(0.08f), gloss: 0.05f).Patch(middle, east - west + 16, north - south + 16);
        // Its top is level with the painted asphalt and 1 cm above the grass box, so wheels here
        // rest on Track and not on the grass that continues underneath.
        solids.Box(At(west - 8, south - 8, -1), At(east + 8, north + 8, 0.01f), Track);

        // Rubber laid down by the drifts before, and the line to follow round the ring.
        var centre = At(RingCentre.X, RingCentre.Y, 0.01f + Lift);
        flat.Paint(Palette.Rubber.WithAlpha(1).Lighter(0.05f));
        Ring(flat, centre, LineRadius + 2.5f, 2.2f, 64);
        Ring(flat, centre, LineRadius - 2.5f, 1.6f, 64);
        flat.Paint(Palette.Marking);
        Dashes(flat, centre + Vector3.Up * 0.002f, LineRadius, 0.25f, 48);
        Ring(flat, centre + Vector3.Up * 0.002f, RingRadius + 0.6f, 0.2f, 48);
        for (var i = 0; i < 20; i++)
        {
            // Steps of 18 degrees put the cones about 2.8 m apart. With sine on X and cosine on Z,
            // the first stands due north and the rest follow round by the east.
            var angle = MathF.Tau * i / 20;
            var (sin, cos) = MathF.SinCos(angle);
            TownCone(standing, solids, centre + new Vector3(sin, 0, cos) * RingRadius);
        }

        // The finish box: a green frame to stop in, and a chequered line across the pad.
        var box = FinishBox with
        {
            Y = 0.01f + Lift,
        };
        flat.Paint(Palette.Target);
        flat.Patch(box + new Vector3(0, 0, 1.6f), 6.5f, 0.18f)
            .Patch(box + new Vector3(0, 0, -1.6f), 6.5f, 0.18f)
            .Patch(box + new Vector3(3.2f, 0, 0), 0.18f, 3.3f)
            .Patch(box + new Vector3(-3.2f, 0, 0), 0.18f, 3.3f);
        // Two columns of twelve squares make a strip 1.2 by 7.2 m, 8 m west of the box's middle.
        // The parity of i + j alternates the colours in both directions.
        for (var i = 0; i < 12; i++)
        for (var j = 0; j < 2; j++)
            flat.Paint((i + j) % 2 == 0 ? Palette.White : Palette.Rubber)
                .Patch(At(FinishBox.X - 8 + j * 0.6f, south + 2 + i * 0.6f, 0.01f + Lift), 0.6f, 0.6f);
    }

    /// <summary>
    /// The points stop one step short of a full turn because closed joins the last to the first;
    /// repeating the first would add a piece of no length.
    /// </summary>
    static void Ring(MeshBuilder flat, Vector3 centre, float radius, float width, int sides)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            path.Add(centre + new Vector3(sin, 0, cos) * radius);
        }
        flat.Strip(path, width, closed: true);
    }

    /// <summary>
    /// Divides the circle into count slots and paints the first half of each as a straight piece.
    /// At radius 17 with 48 dashes, dash and gap are each about 1.1 m.
    /// </summary>
    static void Dashes(MeshBuilder flat, Vector3 centre, float radius, float width, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (MathF.Tau * i / count, MathF.Tau * (i + 0.5f) / count);
            var (sa, ca) = MathF.SinCos(a);
            var (sb, cb) = MathF.SinCos(b);
            flat.Strip([centre + new Vector3(sa, 0, ca) * radius, centre + new Vector3(sb, 0, cb) * radius], width);
        }
    }

    static void TownCone(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        standing.Paint(Palette.Hazard, gloss: 0.3f).Cone(foot, foot + Vector3.Up * 0.7f, 0.2f, 0.03f, 10);
        // The cone's radius has shrunk to about 0.115 at this height, so a band of 0.12 stays just
        // outside it and shows.
        standing.Paint(Palette.White).Cone(foot + Vector3.Up * 0.35f, foot + Vector3.Up * 0.45f, 0.12f, 0.1f, 10);
        standing.Paint(Palette.Rubber).Block(foot, new Vector3(0.5f, 0.05f, 0.5f));
        // Narrower than the drawn base plate of 0.5 m, so a wheel can overlap the plate's rim
        // before it touches the cone.
        solids.Block(foot, new Vector3(0.35f, 0.7f, 0.35f));
    }

    /// <summary>Kerbs of red and white round the pad, and tyre walls behind them that stop a car that runs wide.</summary>
    static void BuildBarriers(MeshBuilder standing, Solids solids)
    {
        var (west, east, south, north) = Apron;
        // Each edge begins where the one before it ended, so the four walls close into a loop.
        // Reversing the order would also flip the side that Cross points to.
        var edges = new (Vector3 From, Vector3 To)[]
        {
            (At(west - 6, south - 6), At(east + 6, south - 6)),
            (At(east + 6, south - 6), At(east + 6, north + 6)),
            (At(east + 6, north + 6), At(west - 6, north + 6)),
            (At(west - 6, north + 6), At(west - 6, south - 6)),
        };
        foreach (var (from, to) in edges)
        {
            var length = Vector3.Distance(from, to);
            var along = (to - from) / length;
            for (var t = 0.6f; t < length; t += 1.2f)
            {
                var at = from + along * t;
                // Because t starts half a step in, t / 1.2 runs near 0.5, 1.5, 2.5, far from the
                // whole numbers where accumulated rounding could change a stripe's colour.
                standing
                    .Paint(((int)(t / 1.2f)) % 2 == 0 ? Kerb : Palette.White)
                    .Block(at - Vector3.Cross(along, Vector3.Up) * 1.2f, new Vector3(1.2f, 0.06f, 1.2f));
                for (var layer = 0; layer < 3; layer++)
                    standing
                        .Paint(layer == 1 ? Palette.White : Tyre)
                        .Torus(at + Vector3.Up * (0.17f + layer * 0.3f), 0.4f, 0.16f, 8, 4);
            }
            // One wall serves the whole edge, so the stacks of tyres need no colliders of their
            // own.
            solids.Wall(from, to, 1, 1);
        }
    }

    /// <summary>A grandstand over the north side, floodlight towers at the corners, and a tower for the officials.</summary>
    static void BuildStand(MeshBuilder standing, Solids solids)
    {
        var (west, east, south, north) = Apron;
        var foot = At(0, north + 14);
        for (var step = 0; step < 6; step++)
            standing
                .Paint(step % 2 == 0 ? Palette.Concrete : Palette.Concrete.Lighter(0.08f))
                .Block(foot + new Vector3(0, 0, step * 1.2f), new Vector3(60, 0.8f + step * 0.7f, 1.2f));
        var seats = new Luck(4);
        // Box is placed by its centre and Block by the middle of its base: a seat centred at 1.0
        // over a step 0.8 high clears it by 5 cm.
        for (var step = 0; step < 6; step++)
        for (var x = -28f; x < 28; x += 0.8f)
            standing
                .Paint(seats.Pick(Palette.Walls))
                .Box(foot + new Vector3(x, 1.0f + step * 0.7f, step * 1.2f - 0.1f), new Vector3(0.5f, 0.3f, 0.4f));
        standing.Paint(Palette.White).Box(foot + new Vector3(0, 7.6f, 3.5f), new Vector3(62, 0.25f, 9));
        foreach (var x in (float[])[-30, -15, 0, 15, 30])
            standing.Paint(Palette.Steel).Box(foot + new Vector3(x, 3.8f, 7.4f), new Vector3(0.3f, 7.6f, 0.3f));
        standing.Paint(Palette.SignRed).Panel(foot + new Vector3(0, 6.6f, -0.62f), 40, 1.2f);
        solids.Block(foot + new Vector3(0, 0, 3), new Vector3(60, 8, 8));

        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(west - 10, south - 10), (east + 10, south - 10), (west - 10, north + 10), (east + 10, north + 10)]
        )
        {
            var mast = At(x, z);
            standing.Paint(Palette.Steel, gloss: 0.4f).Cylinder(mast, mast + Vector3.Up * 18, 0.3f, 8);
            standing.Paint(Palette.Iron).Box(mast + Vector3.Up * 18.5f, new Vector3(3, 1.4f, 0.5f));
            standing.Paint(Palette.HeadLamp, nightGlow: 1);
            // The lamps keep the glowing paint set above. At 0.26 they stand just proud of the
            // head, whose face is at 0.25.
            for (var i = -1; i <= 1; i++)
                standing.Box(mast + new Vector3(i, 18.5f, 0.26f), new Vector3(0.7f, 0.9f, 0.05f));
            solids.Block(mast, new Vector3(0.6f, 18, 0.6f));
        }
        var tower = At(east + 14, 0);
        standing.Paint(Palette.White).Block(tower, new Vector3(4, 7, 4));
        standing
            .Paint(Palette.DarkGlass, gloss: 0.9f)
            .Box(tower + new Vector3(0, 7.8f, 0), new Vector3(4.2f, 1.6f, 4.2f));
        standing.Paint(Kerb).Block(tower + new Vector3(0, 8.6f, 0), new Vector3(4.6f, 0.4f, 4.6f));
        // The height of 9 covers the base, the glass and the roof: 7 + 1.6 + 0.4.
        solids.Block(tower, new Vector3(4.2f, 9, 4.2f));
    }

    /// <summary>Fields, hedges and trees all round, so that the views end in green hills.</summary>
    static void BuildCountryside(MeshBuilder standing, Solids solids)
    {
        var luck = new Luck(21);
        for (var i = 0; i < 90; i++)
        {
            var angle = luck.Between(0, MathF.Tau);
            // The pad's corners are about 86 m from the middle and the masts about 89, so trees
            // from 95 m outwards stand clear of both.
            var distance = luck.Between(95, 220);
            var (sin, cos) = MathF.SinCos(angle);
            StreetFurniture.Tree(
                standing,
                solids,
                At(sin * distance, cos * distance),
                seed: i,
                size: luck.Between(1.2f, 2.2f)
            );
        }
        var hedge = 82f;
        StreetFurniture.HedgeRow(standing, solids, At(-hedge, -hedge + 20), At(hedge, -hedge + 20), 1.4f);
        StreetFurniture.HedgeRow(standing, solids, At(-hedge - 10, -hedge), At(-hedge - 10, hedge), 1.4f);
        StreetFurniture.HedgeRow(standing, solids, At(hedge + 10, -hedge), At(hedge + 10, hedge), 1.4f);
    }
}
