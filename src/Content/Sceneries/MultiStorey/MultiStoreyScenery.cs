using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A two-storey car park in town: an open ground floor, a deck on a solid base, and between them a lift house with two
/// car lifts, the only way up and down; streets of shops and houses stand all round.
/// </summary>
public static partial class MultiStoreyScenery
{
    const float Asphalt = 0.01f; // the height of the painted asphalt over the ground
    const float Lift = 0.02f; // metres that markings stand above what they are painted on
    const float LineWidth = 0.12f;
    const float KerbHeight = 0.15f;
    const float ChunkSize = 24; // metres

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder();
        var overhead = new MeshBuilder();
        var solids = new Solids();

        flat.Paint(Palette.Grass).Patch(Vector3.Zero, 1400, 1400);
        solids.Box(new Vector3(-700, -2, -700), new Vector3(700, 0, 700), Surfaces.Grass);
        BuildGroundFloor(flat, standing, solids);
        BuildDeck(flat, standing, solids);
        BuildLiftHouse(flat, standing, overhead, solids);
        BuildTown(flat, standing, distant, solids);

        var material = new Material("Town");
        var root = SceneryChunks.Assemble(
            scene,
            "Multi-storey",
            material,
            flat,
            ("Buildings", standing),
            ("Distant town", distant),
            solids,
            ChunkSize
        );
        root.AddChild(ShaftFrames(overhead, material));
        root.AddChild(HeadroomBars());
        root.AddChild(BuildLifts());
        root.AddChild(BuildMap());
        scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>The open floor: painted bays along the south kerb and arrows that lead to the lifts.</summary>
    static void BuildGroundFloor(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        flat.Paint(Palette.Asphalt, gloss: 0.05f)
            .Patch(At(0, (South + LiftHouseSouth) / 2, Asphalt), East - West, LiftHouseSouth - South);
        var y = Asphalt + Lift;
        PaintBays(flat, y, South + 2.5f, facingNorth: false);
        flat.Paint(Palette.Marking, gloss: 0.1f);
        Arrow(flat, At(WestLift, -6, y), 0);
        Arrow(flat, At(EastLift, -6, y), 180);
        Arrow(flat, At(0, -14, y), 270);
        // A yellow box in front of each lift: keep it clear for the cars that come out.
        flat.Paint(Palette.Waypoint, gloss: 0.1f);
        foreach (var x in (float[])[WestLift, EastLift])
            Frame(flat, At(x, LiftHouseSouth - 2.2f, y), ShaftWidth, 4);

        // Kerbs round the floor, with planted islands at the west and east ends.
        Raised(standing, solids, West - 3, West, South - 3, LiftHouseSouth, Palette.Pavement, Surfaces.Concrete);
        Raised(standing, solids, East, East + 3, South - 3, LiftHouseSouth, Palette.Pavement, Surfaces.Concrete);
        Raised(standing, solids, West, East, South - 3, South, Palette.Pavement, Surfaces.Concrete);
        Raised(standing, solids, West, West + 3, -12, -4, Palette.Grass, Surfaces.Grass);
        Raised(standing, solids, East - 3, East, -12, -4, Palette.Grass, Surfaces.Grass);
        // The trees stand at the islands' south ends, out of the way of a camera behind a car that starts beside them.
        StreetFurniture.Tree(standing, solids, At(West + 1.5f, -10.5f, KerbHeight), seed: 11, size: 0.8f);
        StreetFurniture.Tree(standing, solids, At(East - 1.5f, -10.5f, KerbHeight), seed: 12, size: 0.8f);
        for (var x = West + 6f; x < East - 2; x += 13)
            StreetFurniture.Lamp(standing, solids, At(x, South - 1.5f, KerbHeight), 0, height: 5.5f);
        StreetFurniture.Bin(standing, solids, At(West + 1.2f, South - 1.2f, KerbHeight));
        StreetFurniture.Bench(standing, solids, At(East - 2.5f, South - 1.6f, KerbHeight), 0);
    }

    /// <summary>The deck on its base: concrete sides, asphalt on top, bays along the north, railings round the edge.</summary>
    static void BuildDeck(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var top = DeckHeight;
        using (standing.Graded(0.8f))
        {
            standing
                .Paint(Palette.Concrete)
                .Block(At(0, (LiftHouseNorth + North) / 2), new Vector3(East - West, top, North - LiftHouseNorth));
            // A band of darker concrete at each floor's slab line.
            standing
                .Paint(Palette.Concrete.Darker(0.18f))
                .Block(
                    At(0, (LiftHouseNorth + North) / 2, top - 0.35f),
                    new Vector3(East - West + 0.1f, 0.3f, North - LiftHouseNorth + 0.1f)
                );
        }
        solids.Box(At(West, LiftHouseNorth), At(East, North, top), Surfaces.Asphalt);
        flat.Paint(Palette.Asphalt.Lighter(0.04f), gloss: 0.05f)
            .Patch(
                At(0, (LiftHouseNorth + North) / 2, top + Asphalt),
                East - West - 0.1f,
                North - LiftHouseNorth - 0.1f
            );
        var y = top + Asphalt + Lift;
        PaintBays(flat, y, North - 2.5f - BayDepth, facingNorth: true);
        flat.Paint(Palette.Marking, gloss: 0.1f);
        Arrow(flat, At(WestLift, LiftHouseNorth + 6, y), 0);
        Arrow(flat, At(EastLift, LiftHouseNorth + 6, y), 180);
        Arrow(flat, At(0, 20, y), 90);
        flat.Paint(Palette.Waypoint, gloss: 0.1f);
        foreach (var x in (float[])[WestLift, EastLift])
            Frame(flat, At(x, LiftHouseNorth + 2.2f, y), ShaftWidth, 4);

        var rail = top + 0.02f;
        StreetFurniture.Railing(
            standing,
            solids,
            At(West + 0.1f, LiftHouseNorth, rail),
            At(West + 0.1f, North - 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(West + 0.1f, North - 0.1f, rail),
            At(East - 0.1f, North - 0.1f, rail)
        );
        StreetFurniture.Railing(
            standing,
            solids,
            At(East - 0.1f, North - 0.1f, rail),
            At(East - 0.1f, LiftHouseNorth, rail)
        );
        solids
            .Box(At(West, LiftHouseNorth, top), At(West + 0.2f, North, top + 1.1f))
            .Box(At(West, North - 0.2f, top), At(East, North, top + 1.1f))
            .Box(At(East - 0.2f, LiftHouseNorth, top), At(East, North, top + 1.1f));
        for (var z = LiftHouseNorth + 6; z < North - 8; z += 12)
        {
            StreetFurniture.Lamp(standing, solids, At(West + 0.6f, z, top), 90, height: 5);
            StreetFurniture.Lamp(standing, solids, At(East - 0.6f, z, top), 270, height: 5);
        }
        StreetFurniture.Planter(standing, solids, At(West + 1.5f, LiftHouseNorth + 1.5f, top), seed: 5);
        StreetFurniture.Planter(standing, solids, At(East - 1.5f, LiftHouseNorth + 1.5f, top), seed: 6);
        int[] parked = [1, 2, 5, 9, 11, 12];
        foreach (var bay in parked)
            ParkedCar(standing, solids, DeckBay(bay), 0, seed: 60 + bay);
        int[] parkedBelow = [1, 3, 4, 10, 12];
        foreach (var bay in parkedBelow)
            ParkedCar(standing, solids, GroundBay(bay), 180, seed: 80 + bay);
    }

    /// <summary>Twelve bays side by side from near the west edge, their backs on a line.</summary>
    static void PaintBays(MeshBuilder flat, float y, float back, bool facingNorth)
    {
        flat.Paint(Palette.Marking, gloss: 0.1f);
        const int Bays = 12;
        var west = West + 4;
        var middle = back + BayDepth / 2;
        for (var line = 0; line <= Bays; line++)
            flat.Patch(At(west + line * BayWidth, middle, y), LineWidth, BayDepth);
        var backLine = facingNorth ? back + BayDepth : back;
        flat.Patch(At(west + Bays * BayWidth / 2, backLine, y), Bays * BayWidth + LineWidth, LineWidth);
    }

    static void Arrow(MeshBuilder flat, Vector3 at, float yaw)
    {
        using (flat.At(at, yaw))
        {
            flat.Patch(new Vector3(0, 0, -0.9f), 0.32f, 2.2f);
            flat.Triangle(new Vector3(-0.55f, 0, 0.2f), new Vector3(0, 0, 1.1f), new Vector3(0.55f, 0, 0.2f));
        }
    }

    /// <summary>A painted outline, for the boxes kept clear before the lifts.</summary>
    static void Frame(MeshBuilder flat, Vector3 centre, float width, float depth)
    {
        flat.Patch(centre + new Vector3(-width / 2, 0, 0), LineWidth * 1.5f, depth)
            .Patch(centre + new Vector3(width / 2, 0, 0), LineWidth * 1.5f, depth)
            .Patch(centre + new Vector3(0, 0, -depth / 2), width, LineWidth * 1.5f)
            .Patch(centre + new Vector3(0, 0, depth / 2), width, LineWidth * 1.5f);
    }

    /// <summary>A slab raised to kerb height, edged with kerb stones.</summary>
    static void Raised(
        MeshBuilder builder,
        Solids solids,
        float west,
        float east,
        float south,
        float north,
        Color top,
        Surface surface
    )
    {
        var centre = At((west + east) / 2, (south + north) / 2);
        var size = new Vector3(east - west, KerbHeight, north - south);
        builder.Paint(Palette.Kerb).Block(centre, size);
        builder.Paint(top).Patch(centre + Vector3.Up * (KerbHeight + 0.004f), size.X - 0.36f, size.Z - 0.36f);
        solids.Block(centre, size, surface: surface);
    }

    static void ParkedCar(MeshBuilder standing, Solids solids, Vector3 at, float heading, int seed)
    {
        var shape = TownCars.Numbered(seed);
        using (standing.At(at, heading))
            standing.Append(CarModel.Simple(shape));
        solids.Box(
            at + Vector3.Up * (shape.Height / 2 + 0.05f),
            new Vector3(shape.Width, shape.Height - 0.1f, shape.Length),
            Quaternion.FromEuler(0, heading, 0)
        );
    }
}
