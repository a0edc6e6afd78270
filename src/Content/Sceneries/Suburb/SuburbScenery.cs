using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A leafy suburb on a summer afternoon: an avenue of houses with front gardens, drives and garages, bays along a
/// green with a playground, and a close that ends in a turning circle round a tree; roofs and a water tower beyond.
/// </summary>
public static partial class SuburbScenery
{
    const float Lift = 0.02f; // metres that markings stand above what they are painted on, so that they never flicker
    const float ChunkSize = 24;
    const float Reach = 260; // metres along the avenue, either way, that the streets and houses go on into the haze

    // The suburb's own paints: warmer than the town's, with red block paving and deep hedges.
    static readonly Color Road = Palette.Asphalt.Lighter(0.03f);
    static readonly Color Paving = Color.Hex(0xD6CCB9);
    static readonly Color BlockPaving = Color.Hex(0xB98468);
    static readonly Color Lawn = Color.Hex(0x86BF5E);
    static readonly Color Hedge = Color.Hex(0x4C8A3E);
    static readonly Color Picket = Color.Hex(0xF4F0E6);
    static readonly IReadOnlyList<Color> HouseWalls =
    [
        Color.Hex(0xF2E3C6),
        Color.Hex(0xF3DFA2),
        Color.Hex(0xC5D6B4),
        Color.Hex(0xD39A7E),
        Color.Hex(0xB9CFE0),
        Color.Hex(0xE9C9BE),
    ];
    static readonly IReadOnlyList<Color> HouseRoofs =
    [
        Color.Hex(0x5E6673),
        Color.Hex(0xB4553E),
        Color.Hex(0x8B5E4A),
        Color.Hex(0xA5483A),
    ];
    static readonly IReadOnlyList<Color> GarageDoors =
    [
        Palette.White,
        Color.Hex(0x3F7F86),
        Color.Hex(0x7A3B45),
        Color.Hex(0x51627A),
    ];

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder();
        var solids = new Solids();

        BuildGround(flat, solids);
        BuildStreets(flat, solids);
        BuildPavements(flat, standing, solids);
        var garageCameras = BuildPlots(flat, standing, solids);
        BuildGreen(flat, standing, solids);
        BuildCircle(flat, standing, solids);
        BuildStreetFurniture(standing, solids);
        BuildBeyond(flat, standing, distant, solids);

        var root = SceneryChunks.Assemble(
            scene,
            "Suburb",
            new Material("Suburb"),
            flat,
            ("Houses", standing),
            ("Distant houses", distant),
            solids,
            ChunkSize
        );
        root.AddChild(garageCameras);
        BuildEdges(root);
        scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    static void BuildGround(MeshBuilder flat, Solids solids)
    {
        flat.Paint(Lawn).Patch(Vector3.Zero, 1400, 1400);
        solids.Box(At(-700, -700, -2), At(700, 700, 0), Surfaces.Grass);
    }

    /// <summary>The avenue, the close and the turning circle, with their markings and drains.</summary>
    static void BuildStreets(MeshBuilder flat, Solids solids)
    {
        var y = Lift / 2;
        flat.Paint(Road, gloss: 0.05f)
            .Patch(At(0, 0, y), 2 * Reach, 2 * AvenueKerb)
            .Patch(At(0, (-AvenueKerb + Circle.Y) / 2, y), 2 * CloseKerb, -AvenueKerb - Circle.Y)
            .Disc(At(Circle.X, Circle.Y, y), CircleKerb + 0.3f, sides: 40);
        solids.Box(At(-Reach, -AvenueKerb, -1), At(Reach, AvenueKerb, 0.01f), Surfaces.Asphalt);
        solids.Box(At(-CloseKerb, Circle.Y, -1), At(CloseKerb, -AvenueKerb, 0.01f), Surfaces.Asphalt);
        solids.Box(
            At(Circle.X - CircleKerb, Circle.Y - CircleKerb, -1),
            At(Circle.X + CircleKerb, Circle.Y + CircleKerb, 0.01f),
            Surfaces.Asphalt
        );

        var paint = y + Lift;
        flat.Paint(Palette.Marking);
        // The avenue's middle line, broken at the mouth of the close, and give-way lines across the close.
        for (var x = -Reach + 1; x < Reach; x += 6)
            if (MathF.Abs(x) > CloseKerb + 2)
                flat.Patch(At(x, 0, paint), 3, 0.14f);
        for (var x = -CloseKerb + 0.5f; x < CloseKerb; x += 1)
            flat.Patch(At(x, -AvenueKerb - 0.5f, paint), 0.6f, 0.3f);
        flat.Patch(At(0, -AvenueKerb - 8, paint), 0.14f, 3).Patch(At(0, -AvenueKerb - 16, paint), 0.14f, 3);

        // The bays along the green: a line along their outer edge, and ticks between them.
        var (first, _) = KerbBay(1);
        var west = first.X - KerbBayLength / 2;
        var east = west + KerbBays * KerbBayLength;
        var outer = -AvenueKerb + 2.3f;
        flat.Patch(At((west + east) / 2, outer, paint), east - west, 0.12f);
        for (var x = west; x <= east + 0.01f; x += KerbBayLength)
            flat.Patch(At(x, (outer - AvenueKerb) / 2, paint), 0.12f, 2.3f);

        // Drains by the kerbs.
        flat.Paint(Palette.Iron);
        for (var x = -70f; x < 70; x += 17)
        {
            flat.Patch(At(x, AvenueKerb - 0.35f, paint), 0.8f, 0.4f);
            flat.Patch(At(x + 8, -AvenueKerb + 0.35f, paint), 0.8f, 0.4f);
        }
        flat.Patch(At(-CloseKerb + 0.35f, -20, paint), 0.4f, 0.8f).Patch(At(CloseKerb - 0.35f, -30, paint), 0.4f, 0.8f);
    }

    /// <summary>The pavements, raised to kerb height but where a drive crosses them on a dropped kerb.</summary>
    static void BuildPavements(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var north = DriveCrossings(plot => plot.Facing == 180);
        var south = DriveCrossings(plot => plot.Facing == 0);
        Along(north, -Reach, Reach, (w, e) => Raised(standing, solids, w, e, AvenueKerb, AvenueKerb + PavementWidth));
        Along(
            south,
            -Reach,
            -CloseKerb,
            (w, e) => Raised(standing, solids, w, e, -AvenueKerb - PavementWidth, -AvenueKerb)
        );
        Along(
            south,
            CloseKerb,
            Reach,
            (w, e) => Raised(standing, solids, w, e, -AvenueKerb - PavementWidth, -AvenueKerb)
        );
        var closeEnd = Circle.Y + 12;
        Raised(standing, solids, -CloseKerb - PavementWidth, -CloseKerb, closeEnd, -AvenueKerb - PavementWidth);
        Raised(standing, solids, CloseKerb, CloseKerb + PavementWidth, closeEnd, -AvenueKerb - PavementWidth);

        foreach (var (from, to) in north)
            DroppedKerb(flat, (from + to) / 2, AvenueKerb, 1);
        foreach (var (from, to) in south)
            DroppedKerb(flat, (from + to) / 2, -AvenueKerb, -1);

        List<(float From, float To)> DriveCrossings(Func<SuburbPlot, bool> side) =>
            [
                .. AllPlots()
                    .Where(side)
                    .Select(plot => plot.Drive(0).X)
                    .Order()
                    .Select(x => (x - SuburbPlot.DriveWidth / 2 - 0.3f, x + SuburbPlot.DriveWidth / 2 + 0.3f)),
            ];
    }

    /// <summary>Calls for each stretch between the gaps, from one end to the other.</summary>
    static void Along(List<(float From, float To)> gaps, float from, float to, Action<float, float> stretch)
    {
        var at = from;
        foreach (var (gapFrom, gapTo) in gaps)
        {
            if (gapTo <= from || gapFrom >= to)
                continue;
            if (gapFrom > at)
                stretch(at, gapFrom);
            at = gapTo;
        }
        if (at < to)
            stretch(at, to);
    }

    /// <summary>A drive's crossing of the pavement: paving flush with the road, and kerb stones laid low.</summary>
    static void DroppedKerb(MeshBuilder flat, float x, float kerb, float outwards)
    {
        var width = SuburbPlot.DriveWidth + 0.6f;
        flat.Paint(Paving.Darker(0.06f))
            .Patch(At(x, kerb + outwards * PavementWidth / 2, Lift), width, PavementWidth)
            .Paint(Palette.Kerb)
            .Patch(At(x, kerb + outwards * 0.15f, Lift * 1.5f), width, 0.3f);
    }

    /// <summary>A slab raised to kerb height, edged with kerb stones, and faint joints across it.</summary>
    static void Raised(MeshBuilder standing, Solids solids, float west, float east, float south, float north)
    {
        var centre = At((west + east) / 2, (south + north) / 2);
        var size = new Vector3(east - west, KerbHeight, north - south);
        standing.Paint(Palette.Kerb).Block(centre, size);
        standing.Paint(Paving).Patch(centre + Vector3.Up * (KerbHeight + 0.004f), size.X - 0.3f, size.Z - 0.3f);
        standing.Paint(Paving.Darker(0.07f));
        var top = KerbHeight + 0.008f;
        if (size.X > size.Z)
            for (var x = west + 1.5f; x < east - 0.5f; x += 1.5f)
                standing.Patch(At(x, centre.Z, top), 0.05f, size.Z - 0.4f);
        else
            for (var z = south + 1.5f; z < north - 0.5f; z += 1.5f)
                standing.Patch(At(centre.X, z, top), size.X - 0.4f, 0.05f);
        solids.Block(centre, size, surface: Surfaces.Concrete);
    }

    /// <summary>Across each end of the avenue: a zone that warns the driver, and past it one that ends the run.</summary>
    static void BuildEdges(SceneObject root)
    {
        var across = new Vector3(2, 3, 2 * (AvenueKerb + PavementWidth) + 16);
        var (west, east) = Edges;
        EdgeZones.Warning(root, "West edge", At(west + 4, 0), across);
        EdgeZones.End(root, "West edge", At(west, 0), across);
        EdgeZones.Warning(root, "East edge", At(east - 4, 0), across);
        EdgeZones.End(root, "East edge", At(east, 0), across);
    }
}
