using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Content;

public static partial class YardScenery
{
    /// <summary>The terraces of the quarry's face north of the site: how far back each begins, and its top.</summary>
    static readonly (float South, float Top)[] Terraces =
    [
        (North, 4),
        (North + 7, 9),
        (North + 15, 15),
        (North + 24, 22),
    ];

    /// <summary>The pit's benches, stepping down from the lip and up again to its far side: west, east and top.</summary>
    static readonly (float West, float East, float Top)[] Benches =
    [
        (East, East + 3, -3),
        (East + 3, East + 6, -6),
        (East + 6, PitEast - 6, PitFloor),
        (PitEast - 6, PitEast - 3, -6),
        (PitEast - 3, PitEast, -3),
    ];

    /// <summary>A wire fence along the south with the gate in it, and an earth bank along the west.</summary>
    static void BuildFences(MeshBuilder standing, Solids solids)
    {
        WireFence(standing, solids, At(West, South), At(-GateHalf - 0.6f, South));
        WireFence(standing, solids, At(GateHalf + 0.6f, South), At(East, South));
        // The gate's posts, and its barrier arm standing open.
        foreach (var side in (float[])[-1, 1])
        {
            var post = At(side * (GateHalf + 0.4f), South);
            standing.Paint(Palette.Iron).Block(post, new Vector3(0.5f, 2.2f, 0.5f));
            standing.Paint(Machine).Block(post + Vector3.Up * 2.2f, new Vector3(0.6f, 0.2f, 0.6f));
            solids.Block(post, new Vector3(0.5f, 2.2f, 0.5f));
        }
        var hinge = At(GateHalf + 0.4f, South, 1.2f);
        for (var i = 0; i < 8; i++)
            standing
                .Paint(i % 2 == 0 ? Palette.SignRed : Palette.White)
                .Box(hinge + new Vector3(-0.25f, 0.3f + i * 0.6f, 0), new Vector3(0.14f, 0.6f, 0.14f));

        using (standing.Graded(0.7f))
            standing
                .Paint(Dirt.Darker(0.1f))
                .Taper(At(West - 3, 0), new Vector3(6, 2.6f, North - South + 6), new Vector2(2, North - South + 2));
        solids.Block(At(West - 3, 0), new Vector3(5, 2.6f, North - South + 6));
        var luck = new Luck(8);
        for (var z = South + 2; z < North; z += luck.Between(3, 6))
            Shrub(standing, At(West - 3 + luck.Between(-0.6f, 0.6f), z, 2.5f), luck);
    }

    /// <summary>Galvanised posts every three metres, with a grey mesh between them and a rail along the top.</summary>
    static void WireFence(MeshBuilder standing, Solids solids, Vector3 from, Vector3 to)
    {
        solids.Wall(from, to, 0.2f, 2);
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        var posts = Math.Max(1, (int)(length / 3));
        standing.Paint(Palette.Steel, gloss: 0.3f);
        for (var i = 0; i <= posts; i++)
            standing.Block(from + along * (length * i / posts), new Vector3(0.08f, 2, 0.08f));
        standing.Beam(from + Vector3.Up * 1.95f, to + Vector3.Up * 1.95f, 0.06f, 0.06f);
        standing.Paint(Palette.Steel.Darker(0.25f));
        var across = Vector3.Cross(Vector3.Up, along) * 0.01f;
        foreach (var side in (float[])[-1, 1])
            standing.FaceTowards(
                across * side,
                from + across * side + Vector3.Up * 0.05f,
                to + across * side + Vector3.Up * 0.05f,
                to + across * side + Vector3.Up * 1.9f,
                from + across * side + Vector3.Up * 1.9f
            );
    }

    static void Shrub(MeshBuilder standing, Vector3 foot, Luck luck)
    {
        var size = luck.Between(0.5f, 0.9f);
        standing
            .Paint(luck.Pick(Palette.Leaves).Darker(0.1f))
            .Sphere(foot + Vector3.Up * size * 0.5f, new Vector3(size, size * 0.7f, size), 6);
    }

    /// <summary>
    /// The quarry: its terraced face in the north, the pit past the lip in the east with a pool on its floor, boulders
    /// along the lip, and the crusher with its conveyor feeding the sand heap.
    /// </summary>
    static void BuildQuarry(MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        const float Wide = 200;
        for (var i = 0; i < Terraces.Length; i++)
        {
            var (south, top) = Terraces[i];
            var depth = North + 60 - south;
            var foot = At(East - Wide / 2 + 40, south + depth / 2, PitFloor);
            var builder = i < 2 ? standing : distant;
            using (builder.Graded(0.72f))
                builder.Paint(i % 2 == 0 ? Rock : RockShade).Block(foot, new Vector3(Wide, top - PitFloor, depth));
            builder.Paint(Scrub.Darker(0.1f * i)).Patch(foot + Vector3.Up * (top - PitFloor + 0.01f), Wide, depth);
            solids.Block(foot, new Vector3(Wide, top - PitFloor, depth), surface: RockFace);
            Strata(builder, south, top, Wide, seed: i);
        }

        foreach (var (west, east, top) in Benches)
        {
            var foot = At((west + east) / 2, (South - 14 + North) / 2, PitFloor - 1);
            var size = new Vector3(east - west, top - PitFloor + 1, North - South + 14);
            using (standing.Graded(0.7f))
                standing.Paint(top < -5 ? RockShade : Rock).Block(foot, size);
            solids.Block(foot, size, surface: RockFace);
        }
        // The pool on the pit's floor, and the rock south of the pit, level with the site.
        standing
            .Paint(Palette.Water.Darker(0.1f), gloss: 0.8f)
            .Patch(At((East + PitEast) / 2, -4, PitFloor + 0.05f), PitEast - East - 18, 40);
        solids.Box(At(East, -700, PitFloor - 1), At(PitEast, South - 14, 0), RockFace);
        using (standing.Graded(0.7f))
            standing
                .Paint(Rock)
                .Box(
                    At((East + PitEast) / 2, (South - 14 - 700) / 2, (PitFloor - 1) / 2),
                    new Vector3(PitEast - East, -PitFloor + 1, 700 + South - 14)
                );

        var luck = new Luck(17);
        for (var z = South + 3; z < North - 2; z += luck.Between(5, 9))
        {
            var size = luck.Between(0.6f, 1.1f);
            var at = At(East - 1.1f, z);
            standing
                .Paint(luck.OneIn(2) ? Rock : RockShade)
                .Sphere(at + Vector3.Up * size * 0.6f, new Vector3(size * 1.2f, size, size), 6);
            solids.Block(at, new Vector3(size * 1.8f, size * 1.4f, size * 1.6f));
        }
        for (var i = 0; i < 3; i++)
            StreetFurniture.Sign(standing, solids, At(East - 3.2f, -20 + i * 20), 270, Palette.Hazard, Exclamation);

        BuildCrusher(standing, solids);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(West + 2, South + 2), (East - 2, South + 2), (East - 2, North - 4), (West + 2, North - 2)]
        )
            Mast(standing, solids, At(x, z));
    }

    /// <summary>
    /// What makes a terrace's face read as cut rock: darker bands of strata across it, and scree fallen at its foot with
    /// the odd shrub on the ledge above.
    /// </summary>
    static void Strata(MeshBuilder builder, float south, float top, float wide, int seed)
    {
        var luck = new Luck(60 + seed);
        var foot = seed == 0 ? 0 : Terraces[seed - 1].Top;
        var ledge = top - foot;
        for (var band = 0; band < 3; band++)
        {
            var y = foot + ledge * (0.2f + 0.27f * band);
            builder
                .Paint(RockShade.Darker(0.08f + 0.05f * band))
                .FaceTowards(
                    -Vector3.UnitZ,
                    At(East - wide / 2 + 40 - wide / 2, south - 0.02f, y),
                    At(East - wide / 2 + 40 + wide / 2, south - 0.02f, y),
                    At(East - wide / 2 + 40 + wide / 2, south - 0.02f, y + ledge * 0.08f),
                    At(East - wide / 2 + 40 - wide / 2, south - 0.02f, y + ledge * 0.08f)
                );
        }
        // Over the pit the face drops to its floor, where no scree would be seen.
        for (var x = West - 10f; x < East - 1; x += luck.Between(2.5f, 6))
        {
            var size = luck.Between(0.4f, 1.1f);
            builder
                .Paint(luck.OneIn(2) ? Rock.Darker(0.1f) : RockShade)
                .Sphere(At(x, south - size * 0.6f, foot + size * 0.3f), new Vector3(size * 1.3f, size * 0.8f, size), 5);
            if (luck.OneIn(3))
                Shrub(builder, At(x + 1, south + luck.Between(1, 4), top), luck);
        }
    }

    /// <summary>The white mark of a warning, drawn on a sign face of 0.58 m.</summary>
    static void Exclamation(MeshBuilder builder) =>
        builder
            .Paint(Palette.White)
            .FrontPanel(new Vector3(0, 0.05f, 0), 0.09f, 0.3f)
            .FrontPanel(new Vector3(0, -0.19f, 0), 0.09f, 0.09f);

    /// <summary>A crusher on steel legs by the face, with a conveyor that climbs from it to the top of the sand heap.</summary>
    static void BuildCrusher(MeshBuilder standing, Solids solids)
    {
        var foot = At(-34, 38);
        standing.Paint(Palette.Iron);
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-2, -2), (2, -2), (-2, 2), (2, 2)])
            standing.Block(foot + new Vector3(dx, 0, dz), new Vector3(0.4f, 4, 0.4f));
        standing.Paint(Machine, gloss: 0.3f).BevelledBox(foot + Vector3.Up * 5.2f, new Vector3(5, 2.6f, 5), 0.15f);
        standing
            .Paint(Machine.Darker(0.2f))
            .Taper(foot + Vector3.Up * 6.5f, new Vector3(3, 1.8f, 3), new Vector2(5.5f, 5.5f));
        standing.Paint(Palette.Iron).Box(foot + Vector3.Up * 8.35f, new Vector3(5.6f, 0.1f, 5.6f));
        solids.Block(foot, new Vector3(5, 8.3f, 5));

        var (heapX, heapZ, _, heapTop) = Heaps[2];
        var start = foot + new Vector3(2.6f, 4.2f, -0.8f);
        var end = At(heapX, heapZ, heapTop + 1.2f);
        standing.Paint(Palette.Rubber).Beam(start, end, 1, 0.12f);
        standing.Paint(Machine.Darker(0.1f));
        foreach (var side in (float[])[-0.55f, 0.55f])
        {
            var offset = Vector3.Cross(Vector3.Up, Vector3.Normalize(end - start)) * side;
            standing.Beam(start + offset + Vector3.Up * 0.1f, end + offset + Vector3.Up * 0.1f, 0.08f, 0.3f);
        }
        for (var t = 0.2f; t < 0.9f; t += 0.3f)
        {
            var at = Vector3.Lerp(start, end, t);
            standing.Paint(Palette.Iron).Block(at with { Y = 0 }, new Vector3(0.25f, at.Y - 0.1f, 0.25f));
            solids.Block(at with { Y = 0 }, new Vector3(0.4f, at.Y, 0.4f));
        }
    }

    /// <summary>A floodlight mast with a bank of four lamps.</summary>
    static void Mast(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        standing.Paint(Palette.Steel, gloss: 0.4f).Cylinder(foot, foot + Vector3.Up * 14, 0.22f, 8);
        standing.Paint(Palette.Iron).Box(foot + Vector3.Up * 14.3f, new Vector3(2.4f, 1, 0.4f));
        standing.Paint(Palette.HeadLamp, nightGlow: 1);
        for (var i = -1; i <= 1; i += 2)
            standing.Box(foot + new Vector3(i * 0.6f, 14.3f, 0.21f), new Vector3(0.9f, 0.7f, 0.04f));
        solids.Block(foot, new Vector3(0.5f, 14, 0.5f));
    }

    /// <summary>Scrub and trees south of the fence and west of the bank, along the haul road, into the haze.</summary>
    static void BuildCountryside(MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        var luck = new Luck(29);
        for (var i = 0; i < 70; i++)
        {
            var x = luck.Between(-160, 60);
            var z = luck.Between(-160, South - 8);
            if (MathF.Abs(x) < GateHalf + 4 || x > East - 2)
                continue;
            StreetFurniture.Tree(
                MathF.Abs(z) < 80 ? standing : distant,
                solids,
                At(x, z),
                seed: i,
                size: luck.Between(1, 2)
            );
        }
        for (var i = 0; i < 40; i++)
        {
            var x = luck.Between(-160, West - 8);
            var z = luck.Between(South, North + 10);
            StreetFurniture.Tree(
                x > -70 ? standing : distant,
                solids,
                At(x, z),
                seed: 100 + i,
                size: luck.Between(1, 2.2f)
            );
        }
        for (var i = 0; i < 30; i++)
            Shrub(standing, At(luck.Between(-60, East - 4), luck.Between(-60, South - 3)), luck);
    }

    /// <summary>
    /// The edges of the run: a warning at the gate and along the lip, and beyond them a zone down the haul road and one
    /// filling the pit, either of which ends the run.
    /// </summary>
    static void BuildEdges(SceneObject root)
    {
        EdgeZones.Warning(root, "Gate", At(0, South - 2), new Vector3(2 * GateHalf + 2, 3, 3));
        EdgeZones.Warning(root, "Lip", At(East - 2.5f, 0), new Vector3(3, 3, North - South));
        EdgeZones.End(root, "Haul road", At(0, South - 16), new Vector3(240, 6, 4));
        EdgeZones.End(
            root,
            "Pit",
            At((East + PitEast) / 2, (South - 14 + North) / 2, PitFloor - 2),
            new Vector3(PitEast - East, -PitFloor + 1.5f, North - South + 14)
        );
    }
}
