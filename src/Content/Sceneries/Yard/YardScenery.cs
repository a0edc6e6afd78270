using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Content;

/// <summary>
/// An off-road yard on a dusty afternoon: packed dirt with worn tracks, heaps of gravel and sand, an earth mound with a
/// ramp at each end, a mud pit, stacks of containers, the site office, and the quarry beyond, with its terraced face
/// in the north and its pit past the lip in the east.
/// </summary>
public static partial class YardScenery
{
    const float Lift = 0.02f; // metres that tracks and patches stand above the dirt, so that they never flicker
    const float ChunkSize = 30;

    static readonly Color Dirt = Color.Hex(0xB4875D);
    static readonly Color Track = Color.Hex(0x94704E);
    static readonly Color RedEarth = Color.Hex(0xA8704A);
    static readonly Color Gravel = Color.Hex(0xA9A39A);
    static readonly Color MudColour = Color.Hex(0x5B4330);
    static readonly Color Puddle = Color.Hex(0x7A7263);
    static readonly Color Rock = Color.Hex(0xC9A883);
    static readonly Color RockShade = Color.Hex(0xA88A6B);
    static readonly Color Machine = Color.Hex(0xF2B632);
    static readonly Color Scrub = Color.Hex(0x8DA25A);

    static readonly Surface DirtGround = new("Dirt", Friction: 0.75f);
    static readonly Surface MudGround = new("Mud", Friction: 0.45f);
    static readonly Surface RockFace = new("Rock", Friction: 0.6f);

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder();
        var solids = new Solids();

        BuildGround(flat, solids);
        BuildPatches(flat, standing);
        BuildTracks(flat);
        BuildMound(flat, standing, solids);
        BuildMud(flat, solids);
        BuildContainers(standing, solids);
        BuildHeaps(standing, solids);
        BuildOffice(standing, solids);
        BuildDigSite(flat, standing, solids);
        BuildClutter(standing, solids);
        BuildMachines(standing, solids);
        BuildTufts(standing);
        BuildFences(standing, solids);
        BuildQuarry(standing, distant, solids);
        BuildCountryside(standing, distant, solids);

        var root = SceneryChunks.Assemble(
            scene,
            "Yard",
            new Material("Yard"),
            flat,
            ("Site", standing),
            ("Distant quarry", distant),
            solids,
            ChunkSize
        );
        BuildEdges(root);
        scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>
    /// Dirt over the site, out to the bank's foot and on under the quarry; fields of dry grass south of the fence and
    /// west of the bank, to beyond the haze; and scrub over the far side of the pit.
    /// </summary>
    static void BuildGround(MeshBuilder flat, Solids solids)
    {
        const float Reach = 700;
        var (siteWest, siteSouth) = (West - 8, South - 3);
        flat.Paint(Dirt).Patch(At((siteWest + East) / 2, (siteSouth + Reach) / 2), East - siteWest, Reach - siteSouth);
        flat.Paint(Field).Patch(At((-Reach + siteWest) / 2, 0), Reach + siteWest, 2 * Reach);
        flat.Paint(Field)
            .Patch(At((siteWest + East) / 2, (-Reach + siteSouth) / 2), East - siteWest, Reach + siteSouth);
        flat.Paint(Scrub).Patch(At((PitEast + Reach) / 2, 0), Reach - PitEast, 2 * Reach);
        solids.Box(At(-Reach, -Reach, -2), At(East, Reach, 0), DirtGround);
        solids.Box(At(PitEast, -Reach, -2), At(Reach, Reach, 0), DirtGround);
    }

    /// <summary>
    /// Patches of paler and darker earth and of gravel over the site, and stones strewn about, so that the dirt never
    /// reads as one flat colour.
    /// </summary>
    static void BuildPatches(MeshBuilder flat, MeshBuilder standing)
    {
        var luck = new Luck(77);
        Color[] shades =
        [
            Dirt.Lighter(0.1f),
            Dirt.Darker(0.08f),
            Track.Lighter(0.08f),
            Gravel.Lighter(0.05f),
            RedEarth,
            Field.Darker(0.08f),
        ];
        List<(Vector3 At, float Radius)> laid = [];
        for (var i = 0; i < 130; i++)
        {
            var at = At(luck.Between(West, East - 3), luck.Between(South - 30, North), Lift * 0.5f);
            var (west, east, south, north) = Mud;
            if (at.X > west - 3 && at.X < east + 3 && at.Z > south - 3 && at.Z < north + 3)
                continue;
            var radius = luck.Between(1.5f, 6);
            // Patches that overlapped would fight over which is seen.
            if (laid.Exists(other => Vector3.Distance(other.At, at) < other.Radius + radius))
                continue;
            laid.Add((at, radius));
            using (flat.At(at, yaw: luck.Between(0, 360)))
                flat.Paint(luck.Pick(shades)).Disc(Vector3.Zero, radius, 14);
        }
        for (var i = 0; i < 220; i++)
        {
            var at = At(luck.Between(West, East - 2), luck.Between(South, North));
            var size = luck.OneIn(4) ? luck.Between(0.16f, 0.3f) : luck.Between(0.06f, 0.16f);
            standing
                .Paint(luck.OneIn(2) ? Gravel.Darker(0.15f) : RockShade)
                .Sphere(at, new Vector3(size * 1.4f, size, size * 1.2f), 4);
        }
    }

    /// <summary>
    /// The worn ways that trucks take: the haul road in from the gate and up to the dig, and a loop round the heaps,
    /// a shade darker than the dirt about them.
    /// </summary>
    static void BuildTracks(MeshBuilder flat)
    {
        flat.Paint(Track);
        flat.Strip([At(0, -80, Lift), At(0, South, Lift), At(-6, -30, Lift), At(-8, 0, Lift), At(-6, 30, Lift)], 7);
        flat.Strip(
            [At(-6, 20, Lift), At(6, 22, Lift), At(14, 14, Lift), At(24, 8, Lift), At(30, -4, Lift), At(22, -14, Lift)],
            5
        );
        flat.Strip([At(-8, -10, Lift), At(-20, -6, Lift), At(-33, 0, Lift)], 6);
        // Gravel spread where the loaders turn, and wheel ruts along the haul road.
        flat.Paint(Gravel).Patch(At(-33, 0, Lift * 1.5f), 7, 18);
        flat.Paint(Track.Darker(0.12f));
        foreach (var side in (float[])[-1.1f, 1.1f])
            flat.Strip([At(side, -80, Lift * 2), At(side, South, Lift * 2), At(side - 6, -30, Lift * 2)], 0.45f);
    }

    /// <summary>The earth mound: a ramp up from the south, a flat top, and a ramp down to the north.</summary>
    static void BuildMound(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var (west, east) = (MoundWest, MoundEast);
        var top = MoundHeight;
        using (standing.Graded(0.8f))
            standing
                .Paint(Dirt.Darker(0.06f))
                .Extrude(
                    [
                        new(MoundSouthFoot - 0.6f, 0),
                        new(MoundTopSouth, top),
                        new(MoundTopNorth, top),
                        new(MoundNorthFoot + 0.6f, 0),
                    ],
                    west - 0.4f,
                    east + 0.4f
                );
        // Tyre marks up the middle of each ramp and across the top, so that the way over reads from afar.
        flat.Paint(Track);
        var middle = (west + east) / 2;
        foreach (var side in (float[])[-1.3f, 1.3f])
        {
            var x = middle + side;
            flat.Strip(
                [
                    At(x, MoundSouthFoot - 0.5f, Lift),
                    At(x, MoundTopSouth, top + Lift),
                    At(x, MoundTopNorth, top + Lift),
                    At(x, MoundNorthFoot + 0.5f, Lift),
                ],
                0.6f
            );
        }
        Ramp(solids, MoundSouthFoot, MoundTopSouth, rising: true);
        Ramp(solids, MoundTopNorth, MoundNorthFoot, rising: false);
        solids.Box(At(west, MoundTopSouth, 0), At(east, MoundTopNorth, top), DirtGround);
        // Marker posts at the top's corners, striped so that a driver sees where the edge is.
        foreach (var x in (float[])[west + 0.2f, east - 0.2f])
        foreach (var z in (float[])[MoundTopSouth + 0.3f, MoundTopNorth - 0.3f])
            for (var band = 0; band < 4; band++)
                standing
                    .Paint(band % 2 == 0 ? Palette.Hazard : Palette.White)
                    .Block(At(x, z, top + band * 0.25f), new Vector3(0.14f, 0.25f, 0.14f));
    }

    /// <summary>A slab that rises from the ground to the mound's top between two z, as the car park's ramp does.</summary>
    static void Ramp(Solids solids, float from, float to, bool rising)
    {
        var run = to - from;
        var slope = MathF.Atan2(MoundHeight, run) * Maths.RadiansToDegrees;
        var tilt = Quaternion.FromEuler(rising ? -slope : slope, 0, 0);
        var length = MathF.Sqrt(run * run + MoundHeight * MoundHeight);
        var middle = At((MoundWest + MoundEast) / 2, (from + to) / 2, MoundHeight / 2);
        solids.Box(
            middle + tilt * new Vector3(0, -0.25f, 0),
            new Vector3(MoundEast - MoundWest, 0.5f, length),
            tilt,
            DirtGround
        );
    }

    /// <summary>A glossy pit of mud in the south-east, with puddles, on a slippery skin over the dirt.</summary>
    static void BuildMud(MeshBuilder flat, Solids solids)
    {
        var (west, east, south, north) = Mud;
        var middle = At((west + east) / 2, (south + north) / 2, Lift);
        flat.Paint(MudColour.Lighter(0.08f)).Patch(middle, east - west + 1.6f, north - south + 1.6f);
        flat.Paint(MudColour, gloss: 0.45f).Patch(middle + Vector3.Up * 0.004f, east - west, north - south);
        var luck = new Luck(41);
        flat.Paint(Puddle, gloss: 0.9f);
        for (var i = 0; i < 6; i++)
            flat.Disc(
                At(luck.Between(west + 2, east - 2), luck.Between(south + 2, north - 2), Lift + 0.008f),
                luck.Between(0.6f, 1.4f),
                10
            );
        solids.Box(At(west, south, -0.3f), At(east, north, 0.01f), MudGround);
    }

    /// <summary>Two rows of containers along the west bank, with a lane between them wide enough for a truck.</summary>
    static void BuildContainers(MeshBuilder standing, Solids solids)
    {
        var luck = new Luck(12);
        foreach (var (x, z, high) in Containers)
        {
            var foot = At(x, z);
            for (var level = 0; level < high; level++)
                HarbourScenery.Container(
                    standing,
                    foot + Vector3.Up * (level * 2.6f),
                    luck.Pick(HarbourScenery.Boxes).Darker(0.05f * level)
                );
            solids.Block(foot, new Vector3(2.5f, high * 2.6f, 6.1f));
        }
    }

    /// <summary>Cones of gravel and sand, with a loose skirt of stones, solid in tiers.</summary>
    static void BuildHeaps(MeshBuilder standing, Solids solids)
    {
        var luck = new Luck(3);
        for (var i = 0; i < Heaps.Length; i++)
        {
            var (x, z, radius, height) = Heaps[i];
            var foot = At(x, z);
            var paint = i == 2 ? Palette.Sand.Darker(0.08f) : Gravel;
            using (standing.Graded(0.7f))
            {
                standing.Paint(paint).Cone(foot, foot + Vector3.Up * height, radius, radius * 0.12f, 14);
                for (var stone = 0; stone < 10; stone++)
                {
                    var (sin, cos) = MathF.SinCos(luck.Between(0, MathF.Tau));
                    var at = foot + new Vector3(sin, 0, cos) * (radius + luck.Between(0.1f, 0.8f));
                    standing.Paint(paint.Darker(0.15f)).Sphere(at, luck.Between(0.15f, 0.3f), 5);
                }
            }
            for (var tier = 0; tier < 3; tier++)
            {
                var share = 1 - (tier + 0.5f) / 3;
                var side = 2 * radius * share * 0.8f;
                solids.Block(foot + Vector3.Up * (height * tier / 3), new Vector3(side, height / 3, side));
            }
        }
    }

    /// <summary>The site office by the gate: two cabins on blocks, with steps, windows and a sign, and a water tank.</summary>
    static void BuildOffice(MeshBuilder standing, Solids solids)
    {
        for (var i = 0; i < Cabins.Length; i++)
        {
            var (x, z) = Cabins[i];
            var foot = At(x, z);
            var walls = i == 0 ? Palette.Walls[3] : Palette.White;
            standing.Paint(Palette.Concrete.Darker(0.2f)).Block(foot, new Vector3(6.6f, 0.4f, 2.8f));
            standing.Paint(walls).BevelledBox(foot + Vector3.Up * 1.75f, new Vector3(6.4f, 2.7f, 2.6f), 0.08f);
            standing.Paint(Palette.Iron).Box(foot + Vector3.Up * 3.15f, new Vector3(6.6f, 0.12f, 2.8f));
            standing.Paint(Palette.DarkGlass, gloss: 0.8f);
            foreach (var dx in (float[])[-2, 1.8f])
                standing.Box(foot + new Vector3(dx, 2, -1.31f), new Vector3(1.4f, 0.9f, 0.04f));
            standing.Paint(Palette.Iron).Box(foot + new Vector3(-0.2f, 1.45f, -1.31f), new Vector3(0.9f, 2, 0.05f));
            standing.Paint(Palette.Steel).Block(foot + new Vector3(-0.2f, 0, -1.8f), new Vector3(1.2f, 0.4f, 0.8f));
            solids.Block(foot, new Vector3(6.6f, 3.2f, 2.8f));
        }
        // The sign over the office: the yard's name in white on the machines' yellow.
        var sign = At(-26.25f, -41.5f, 3.6f);
        standing.Paint(Machine, gloss: 0.2f).Box(sign, new Vector3(8, 0.9f, 0.12f));
        standing.Paint(Palette.Iron).Box(sign + Vector3.Up * 0.02f, new Vector3(7.2f, 0.5f, 0.14f));
        var tank = At(-38.5f, -42.5f);
        standing.Paint(Palette.Steel, gloss: 0.4f);
        foreach (
            var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.9f, -0.9f), (0.9f, -0.9f), (-0.9f, 0.9f), (0.9f, 0.9f)]
        )
            standing.Cylinder(tank + new Vector3(dx, 0, dz), tank + new Vector3(dx, 3, dz), 0.08f, 6);
        standing.Paint(Palette.Walls[2]).Cylinder(tank + Vector3.Up * 3, tank + Vector3.Up * 5, 1.4f, 14);
        solids.Block(tank, new Vector3(2.6f, 5, 2.6f));
    }

    /// <summary>
    /// The trench that the excavator digs, with its spoil heaped beside it, a ring of barrier posts, and a digger of the
    /// yard's own at rest by the crusher.
    /// </summary>
    static void BuildDigSite(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var site = DigSite;
        flat.Paint(Track.Darker(0.2f)).Patch(site + new Vector3(0, Lift, 4.2f), 6, 2.4f);
        flat.Paint(MudColour.Darker(0.2f)).Patch(site + new Vector3(0, Lift * 1.5f, 4.2f), 5.2f, 1.8f);
        using (standing.Graded(0.75f))
            standing
                .Paint(Dirt.Darker(0.15f))
                .Taper(site + new Vector3(4.8f, 0, 4.6f), new Vector3(3.4f, 1.3f, 3), new Vector2(1.2f, 1));
        solids.Block(site + new Vector3(4.8f, 0, 4.6f), new Vector3(2.8f, 1.2f, 2.4f));
        foreach (var dx in (float[])[-3.6f, -1.2f, 1.2f, 3.6f])
        {
            var post = site + new Vector3(dx, 0, 6);
            standing.Paint(Palette.Hazard).Block(post, new Vector3(0.16f, 1, 0.16f));
            standing.Paint(Palette.White).Block(post + Vector3.Up * 0.45f, new Vector3(0.18f, 0.2f, 0.18f));
        }
        standing
            .Paint(Palette.Hazard)
            .Beam(site + new Vector3(-3.6f, 0.85f, 6), site + new Vector3(3.6f, 0.85f, 6), 0.06f, 0.1f);
        solids.Block(site + new Vector3(0, 0, 6), new Vector3(7.4f, 1, 0.3f));

        using (standing.At(At(-26, 40), yaw: 150))
            standing.Append(ExcavatorModel.Parked().ToMesh());
        solids.Block(At(-26, 40), new Vector3(4.5f, 3.2f, 4.5f), 150);
    }

    /// <summary>What a working yard leaves about: a stack of pipes, tyres, pallets of blocks, and concrete barriers.</summary>
    static void BuildClutter(MeshBuilder standing, Solids solids)
    {
        var pipes = At(12, -41);
        standing.Paint(Palette.Concrete.Darker(0.05f));
        foreach (
            var (dx, y) in (ReadOnlySpan<(float, float)>)
                [(-1.1f, 0.5f), (0, 0.5f), (1.1f, 0.5f), (-0.55f, 1.45f), (0.55f, 1.45f)]
        )
        {
            var at = pipes + new Vector3(dx, y, 0);
            standing.Cylinder(at - Vector3.UnitZ * 2.5f, at + Vector3.UnitZ * 2.5f, 0.5f, 12);
        }
        solids.Block(pipes, new Vector3(3.2f, 1.9f, 5));

        var tyres = At(33, -42);
        for (var layer = 0; layer < 4; layer++)
            standing.Paint(Palette.Rubber).Torus(tyres + Vector3.Up * (0.2f + layer * 0.38f), 0.55f, 0.2f, 12, 5);
        solids.Block(tyres, new Vector3(1.5f, 1.5f, 1.5f));

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9, -43.5f), (-7.6f, -43.5f)])
        {
            var pallet = At(x, z);
            standing.Paint(Palette.Wood).Block(pallet, new Vector3(1.2f, 0.15f, 1));
            standing.Paint(Palette.Concrete).Block(pallet + Vector3.Up * 0.15f, new Vector3(1.1f, 0.7f, 0.9f));
            solids.Block(pallet, new Vector3(1.2f, 0.85f, 1));
        }

        // A line of barriers along the lip north of the mud, where the ground is soft.
        for (var z = -18f; z < -4; z += 2.1f)
        {
            var block = At(East - 4.2f, z);
            standing.Paint(Palette.White).Taper(block, new Vector3(0.6f, 0.8f, 2), new Vector2(0.25f, 2));
            standing.Paint(Palette.Hazard).Box(block + Vector3.Up * 0.55f, new Vector3(0.4f, 0.12f, 2.01f));
            solids.Block(block, new Vector3(0.6f, 0.8f, 2));
        }
    }
}
