using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Content;

public static partial class YardScenery
{
    /// <summary>The dry grass of the fields about the site, and of the tufts that grow where wheels seldom go.</summary>
    static readonly Color Field = Color.Hex(0x9BB05E);

    static readonly Color[] Tufts =
    [
        Color.Hex(0x8FA653),
        Color.Hex(0xA9B262),
        Color.Hex(0xC2B46E),
        Color.Hex(0x7E9A4E),
    ];

    /// <summary>
    /// What the yard's machines and stores leave standing between the ways that trucks take: a dump truck loaded with
    /// gravel and a roller at rest, drums and tyres, pallets of sacks by a generator, and a second dump truck by the heaps.
    /// </summary>
    /// <remarks>Each stands some metres clear of every level's route, so no drive meets it.</remarks>
    static void BuildMachines(MeshBuilder standing, Solids solids)
    {
        DumpTruck(standing, solids, At(12, -9), yaw: 195);
        DumpTruck(standing, solids, At(10, 41), yaw: 100);
        Roller(standing, solids, At(-21, 3), yaw: 20);
        Drums(standing, solids, At(12, -33));
        Stores(standing, solids, At(-20, -8));
    }

    /// <summary>A six-wheeled dump truck with its body down and heaped with gravel, 7.2 m long.</summary>
    static void DumpTruck(MeshBuilder standing, Solids solids, Vector3 foot, float yaw)
    {
        using (standing.At(foot, yaw))
        {
            standing.Paint(Palette.Iron).Block(new Vector3(0, 0.55f, 0), new Vector3(1.5f, 0.45f, 6.8f));
            foreach (var z in (float[])[2.4f, -1.3f, -2.7f])
            foreach (var side in (float[])[-1, 1])
            {
                var hub = new Vector3(side * 1.05f, 0.62f, z);
                standing
                    .Paint(Palette.Rubber)
                    .Cylinder(hub - Vector3.UnitX * 0.28f, hub + Vector3.UnitX * 0.28f, 0.62f, 10);
                standing
                    .Paint(Palette.Steel)
                    .Cylinder(hub + Vector3.UnitX * side * 0.27f, hub + Vector3.UnitX * side * 0.3f, 0.3f, 8);
            }
            // The cab, forward, with its glass all round and lamps in the bumper.
            standing
                .Paint(Machine, gloss: 0.3f)
                .BevelledBox(new Vector3(0, 2.05f, 2.55f), new Vector3(2.3f, 1.5f, 1.7f), 0.12f);
            standing.Paint(Palette.DarkGlass, gloss: 0.8f);
            standing.Box(new Vector3(0, 2.3f, 3.41f), new Vector3(1.9f, 0.7f, 0.04f));
            foreach (var side in (float[])[-1, 1])
                standing.Box(new Vector3(side * 1.16f, 2.3f, 2.6f), new Vector3(0.04f, 0.65f, 1.1f));
            standing.Paint(Palette.Iron).Box(new Vector3(0, 1.05f, 3.5f), new Vector3(2.4f, 0.35f, 0.2f));
            standing.Paint(Palette.HeadLamp, nightGlow: 1);
            foreach (var side in (float[])[-0.85f, 0.85f])
                standing.Box(new Vector3(side, 1.35f, 3.42f), new Vector3(0.32f, 0.2f, 0.04f));
            // The body: sides that flare, a guard over the cab, and its load standing proud of the rim.
            using (standing.Graded(0.85f))
                standing
                    .Paint(Machine.Darker(0.08f), gloss: 0.2f)
                    .Taper(new Vector3(0, 1.15f, -1.05f), new Vector3(2.2f, 1.35f, 4.4f), new Vector2(2.6f, 4.6f));
            standing.Paint(Machine.Darker(0.15f)).Box(new Vector3(0, 2.55f, 1.45f), new Vector3(2.5f, 0.12f, 0.6f));
            standing.Paint(Gravel).Sphere(new Vector3(0, 2.45f, -1.1f), new Vector3(1.15f, 0.45f, 2.1f), 8);
        }
        solids.Block(foot, new Vector3(2.7f, 3, 7.2f), yaw);
    }

    /// <summary>A road roller: a steel drum in front, a yellow body, and a seat under a frame.</summary>
    static void Roller(MeshBuilder standing, Solids solids, Vector3 foot, float yaw)
    {
        using (standing.At(foot, yaw))
        {
            var drum = new Vector3(0, 0.75f, 1.2f);
            standing
                .Paint(Palette.Steel, gloss: 0.5f)
                .Cylinder(drum - Vector3.UnitX * 1, drum + Vector3.UnitX * 1, 0.75f, 14);
            standing.Paint(Machine, gloss: 0.3f).Box(drum + Vector3.Up * 0.55f, new Vector3(2.2f, 0.25f, 1.7f));
            standing
                .Paint(Machine, gloss: 0.3f)
                .BevelledBox(new Vector3(0, 1.05f, -1.1f), new Vector3(1.8f, 1.1f, 2.2f), 0.12f);
            foreach (var side in (float[])[-1, 1])
            {
                var hub = new Vector3(side * 0.75f, 0.55f, -1.3f);
                standing
                    .Paint(Palette.Rubber)
                    .Cylinder(hub - Vector3.UnitX * 0.2f, hub + Vector3.UnitX * 0.2f, 0.55f, 10);
                standing
                    .Paint(Palette.Iron)
                    .Block(new Vector3(side * 0.8f, 1.6f, -0.6f), new Vector3(0.08f, 1.5f, 0.08f));
            }
            standing.Paint(Palette.Iron).Box(new Vector3(0, 1.85f, -0.55f), new Vector3(1.2f, 0.35f, 0.6f));
            standing.Box(new Vector3(0, 3.1f, -0.6f), new Vector3(1.8f, 0.08f, 1.2f));
        }
        solids.Block(foot, new Vector3(2.4f, 3.1f, 4.6f), yaw);
    }

    /// <summary>Oil drums, some standing and one on its side, beside a stack of worn tyres.</summary>
    static void Drums(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        Color[] paints = [Palette.SignBlue, Palette.SignRed, Palette.SignBlue, Color.Hex(0x3E8E5A), Palette.SignRed];
        (float X, float Z)[] places = [(-0.7f, 0), (0, 0.15f), (0.7f, -0.05f), (-0.35f, 0.7f), (0.35f, 0.75f)];
        for (var i = 0; i < places.Length; i++)
        {
            var at = foot + new Vector3(places[i].X, 0, places[i].Z);
            standing.Paint(paints[i], gloss: 0.3f).Cylinder(at, at + Vector3.Up * 0.9f, 0.3f, 10);
            standing.Paint(paints[i].Darker(0.2f)).Cylinder(at + Vector3.Up * 0.3f, at + Vector3.Up * 0.34f, 0.31f, 10);
        }
        var lying = foot + new Vector3(0.2f, 0.3f, -0.9f);
        standing
            .Paint(Palette.SignBlue.Darker(0.1f))
            .Cylinder(lying - Vector3.UnitX * 0.45f, lying + Vector3.UnitX * 0.45f, 0.3f, 10);
        var tyres = foot + new Vector3(2.4f, 0, 0.2f);
        for (var layer = 0; layer < 3; layer++)
            standing.Paint(Palette.Rubber).Torus(tyres + Vector3.Up * (0.2f + layer * 0.38f), 0.55f, 0.2f, 12, 5);
        standing.Paint(Palette.Rubber).Torus(tyres + new Vector3(1.1f, 0.55f, 0.9f), 0.55f, 0.2f, 12, 5);
        solids.Block(foot + new Vector3(0.9f, 0, 0), new Vector3(4.4f, 1.3f, 2.6f));
    }

    /// <summary>Pallets of sacks under a tarpaulin, and a site generator with its fuel can.</summary>
    static void Stores(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.7f, 0), (0.7f, 0), (-0.7f, 1.3f)])
        {
            var pallet = foot + new Vector3(dx, 0, dz);
            standing.Paint(Palette.Wood).Block(pallet, new Vector3(1.2f, 0.15f, 1.2f));
            for (var layer = 0; layer < 3; layer++)
                standing
                    .Paint(layer % 2 == 0 ? Palette.Sand : Palette.White)
                    .BevelledBox(pallet + Vector3.Up * (0.28f + layer * 0.26f), new Vector3(1.1f, 0.24f, 1.1f), 0.08f);
        }
        standing
            .Paint(Palette.SignBlue.Darker(0.15f))
            .Taper(foot + new Vector3(-0.7f, 0.92f, 1.3f), new Vector3(1.25f, 0.15f, 1.25f), new Vector2(1.1f, 1.1f));
        var generator = foot + new Vector3(2.6f, 0, 0.4f);
        standing.Paint(Palette.Iron).Block(generator, new Vector3(1.6f, 0.2f, 1));
        standing
            .Paint(Palette.Awnings[1], gloss: 0.3f)
            .BevelledBox(generator + Vector3.Up * 0.75f, new Vector3(1.5f, 1.1f, 0.95f), 0.08f);
        standing.Paint(Palette.Iron);
        for (var i = 0; i < 4; i++)
            standing.Box(generator + new Vector3(-0.3f + i * 0.2f, 0.8f, 0.48f), new Vector3(0.08f, 0.6f, 0.03f));
        standing
            .Paint(Palette.SignRed, gloss: 0.3f)
            .Block(generator + new Vector3(1.1f, 0, 0.1f), new Vector3(0.3f, 0.45f, 0.2f));
        solids.Block(foot + new Vector3(1, 0, 0.6f), new Vector3(5, 1.4f, 2.6f));
    }

    /// <summary>
    /// Tufts of dry grass: thick along the fence, the bank, the containers and the lip where no wheel goes, and here and
    /// there over the open dirt. Too low to stop a wheel, they stand nowhere solid.
    /// </summary>
    static void BuildTufts(MeshBuilder standing)
    {
        var luck = new Luck(91);
        for (var i = 0; i < 140; i++)
            Tuft(standing, At(luck.Between(West + 1, East - 2), South + luck.Between(0.4f, 3)), luck);
        for (var i = 0; i < 60; i++)
            Tuft(standing, At(West + luck.Between(0.2f, 2.5f), luck.Between(South, North)), luck);
        for (var i = 0; i < 60; i++)
            Tuft(standing, At(East - luck.Between(1.8f, 3.5f), luck.Between(South, North)), luck);
        for (var i = 0; i < 50; i++)
        {
            var (x, z, _) = luck.Pick(Containers);
            Tuft(standing, At(x + luck.Between(-1.8f, 1.8f), z + luck.Between(-3.6f, 3.6f)), luck);
        }
        for (var i = 0; i < 160; i++)
        {
            var at = At(luck.Between(West, East - 3), luck.Between(South, North - 1));
            var (west, east, south, north) = Mud;
            var inMud = at.X > west - 1 && at.X < east + 1 && at.Z > south - 1 && at.Z < north + 1;
            var onMound =
                at.X > MoundWest - 1 && at.X < MoundEast + 1 && at.Z > MoundSouthFoot - 1 && at.Z < MoundNorthFoot + 1;
            if (!inMud && !onMound)
                Tuft(standing, at, luck);
        }
    }

    /// <summary>One to three clumps of grass, a hand or two apart.</summary>
    static void Tuft(MeshBuilder standing, Vector3 foot, Luck luck)
    {
        var clumps = 1 + (int)luck.Between(0, 2.99f);
        for (var clump = 0; clump < clumps; clump++)
            Clump(standing, foot + new Vector3(luck.Between(-0.5f, 0.5f), 0, luck.Between(-0.5f, 0.5f)), luck);
    }

    /// <summary>Three or four blades of grass leaning out from one root, each a flat blade seen from both sides.</summary>
    static void Clump(MeshBuilder standing, Vector3 foot, Luck luck)
    {
        var blades = luck.OneIn(2) ? 3 : 4;
        var height = luck.Between(0.3f, 0.7f);
        var turn = luck.Between(0, MathF.Tau);
        standing.Paint(Tufts[(int)luck.Between(0, Tufts.Length - 0.01f)]);
        for (var blade = 0; blade < blades; blade++)
        {
            var (sin, cos) = MathF.SinCos(turn + blade * MathF.Tau / blades);
            var lean = new Vector3(sin, 0, cos) * height * 0.45f;
            var across = new Vector3(cos, 0, -sin) * 0.08f;
            var root = foot + lean * 0.15f;
            standing.BothSides(() =>
                standing.Triangle(root - across, root + across, foot + lean + Vector3.Up * height)
            );
        }
    }
}
