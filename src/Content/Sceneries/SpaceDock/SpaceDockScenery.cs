/*
 * Builds the space dock's fixed scenery: Build makes two mesh builders and one set of collision
 * solids, passes them through the steps in turn, then hangs the results under one root node and
 * adds the daylight to the scene separately. Paint on the deck goes into the flat builder, which
 * casts no shadows, and hangars and cargo into the standing one. The steps return nothing, so they
 * must run before the builders are turned into chunks. Drawn shapes and their solids come from
 * separate calls, whose places and sizes must change together.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The space dock: a wide steel deck with painted flight lanes and docking bays, ringed by hangars, cargo and
/// gantries, open to the sky.
/// </summary>
public static partial class SpaceDockScenery
{
    public const float DeckHalf = 60; // metres from the middle to the deck's edge
    const float ChunkSize = 24; // metres
    const float Lift = 0.02f; // metres that paint stands above the deck

    static readonly Color Deck = Color.Hex(0x707A89);
    static readonly Color DeckPanel = Color.Hex(0x828C9B);
    static readonly Color Seam = Color.Hex(0x4F5764);
    static readonly Color Lane = Color.Hex(0xFFC233);
    static readonly Color HangarWall = Color.Hex(0xD9DEE5);
    static readonly Color HangarRoof = Color.Hex(0x5C6B80);
    static readonly IReadOnlyList<Color> Crates =
    [
        Color.Hex(0xD9695F),
        Color.Hex(0x4E9C93),
        Color.Hex(0xE5AE4F),
        Color.Hex(0x5C86BD),
    ];

    /// <summary>The bays along the dock's north side that a shuttle can dock in: middle and heading.</summary>
    public static readonly IReadOnlyList<(Vector3 Centre, float Heading)> Bays =
    [
        (new Vector3(-18, 0, 34), 0),
        (new Vector3(-6, 0, 34), 0),
        (new Vector3(6, 0, 34), 0),
        (new Vector3(18, 0, 34), 0),
    ];

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var solids = new Solids();
        BuildDeck(flat, solids);
        BuildHangars(standing, solids);
        BuildCargo(standing, solids);
        BuildDetails(flat, standing, solids);
        var material = new Material("Dock");
        var root = scene.Add("Space dock");
        root.AddChild(StaticScenery.Chunks("Deck", flat, material, castsShadows: false));
        root.AddChild(StaticScenery.Chunks("Dock", standing, material, chunkSize: ChunkSize));
        root.AddChild(solids.Root);
        scene.Add(SunnyDay.Build());
    }

    static void BuildDeck(MeshBuilder flat, Solids solids)
    {
        // Each layer has a height of its own, so that no two share a plane and flicker: grass at
        // -0.4, deck at 0, panels at 0.01, welds at 0.015, lanes at 0.02.
        flat.Paint(Palette.Grass).Patch(Vector3.Down * 0.4f, 1400, 1400);
        flat.Paint(Deck, gloss: 0.2f).Patch(Vector3.Zero, DeckHalf * 2, DeckHalf * 2);
        // Plate centres run from -54 to 54 in steps of 12, so x + z divides by 12 exactly and its
        // parity makes the chequer: (-54, -54) gives -9 and stays plain, (-54, -42) gives -8 and
        // is painted.
        for (var x = -DeckHalf + 6; x < DeckHalf; x += 12)
        for (var z = -DeckHalf + 6; z < DeckHalf; z += 12)
            if (((int)(x + z) / 12 & 1) == 0)
                flat.Paint(DeckPanel).Patch(new Vector3(x, Lift / 2, z), 11.6f, 11.6f);
        // The welds between the deck's plates, and a band of warning stripes round its rim.
        flat.Paint(Seam);
        // Welds lie on the plate edges, from -48 to 48. A panel stops 0.2 short of its edge, which
        // leaves room for a strip 0.12 wide.
        for (var at = -DeckHalf + 12; at < DeckHalf; at += 12)
            flat.Patch(new Vector3(at, Lift * 0.75f, 0), 0.12f, DeckHalf * 2)
                .Patch(new Vector3(0, Lift * 0.75f, at), DeckHalf * 2, 0.12f);
        RimStripes(flat);
        // The lane from the landing circle up to the bays, dashed, with chevrons.
        for (var z = -30f; z < 26; z += 4)
            flat.Paint(Lane).Patch(new Vector3(0, Lift, z), 0.4f, 2);
        flat.Paint(Lane).Patch(new Vector3(0, Lift, 28), 40, 0.4f);
        foreach (var (centre, _) in Bays)
        {
            // Two side lines and a bar at the north end leave the bay open towards the lane. The
            // bay's heading is not read here, so the offsets rely on it being 0.
            flat.Paint(Palette.Marking).Patch(centre + new Vector3(-2, Lift, 0), 0.2f, 7);
            flat.Paint(Palette.Marking).Patch(centre + new Vector3(2, Lift, 0), 0.2f, 7);
            flat.Paint(Palette.Marking).Patch(centre + new Vector3(0, Lift, 3.5f), 4.2f, 0.2f);
        }
        // A smaller disc in deck colour turns the marking disc into a ring 0.4 wide. The frame
        // already stands at Lift, so the inner disc lies at twice that height.
        using (flat.At(new Vector3(0, Lift, -36)))
            flat.Paint(Palette.Marking).Disc(Vector3.Zero, 6, 24).Paint(Deck).Disc(Vector3.Up * Lift, 5.6f, 24);
        solids.Box(new Vector3(-700, -2, -700), new Vector3(700, 0, 700), Surfaces.Concrete);
        // A low rail round the deck.
        foreach (
            var (from, to) in ((Vector3, Vector3)[])
                [
                    (new(-DeckHalf, 0, -DeckHalf), new(DeckHalf, 0, -DeckHalf)),
                    (new(-DeckHalf, 0, DeckHalf), new(DeckHalf, 0, DeckHalf)),
                    (new(-DeckHalf, 0, -DeckHalf), new(-DeckHalf, 0, DeckHalf)),
                    (new(DeckHalf, 0, -DeckHalf), new(DeckHalf, 0, DeckHalf)),
                ]
        )
            StreetFurniture.Railing(flat, solids, from, to);
    }

    /// <summary>Hangars behind the bays and along the sides, with lit openings and roof masts.</summary>
    static void BuildHangars(MeshBuilder standing, Solids solids)
    {
        // A hangar is 10 deep, so its front stands at z = 38, half a metre behind the bay's end
        // bar.
        foreach (var (centre, _) in Bays)
            Hangar(standing, solids, centre + new Vector3(0, 0, 9), 10, 8);
        // The yaw turns each front, local -Z, towards the middle of the deck. The width of 14 then
        // runs along z and leaves 6 metres between neighbours.
        foreach (var side in (float[])[-1, 1])
            for (var z = -40f; z <= 20; z += 20)
                Hangar(standing, solids, new Vector3(side * 48, 0, z), 14, 10, yaw: side * 90);
    }

    /// <summary>
    /// The foot is the middle of the base. The front details sit just ahead of z = -5, half the
    /// fixed depth of 10, so a change of depth must move them too.
    /// </summary>
    static void Hangar(MeshBuilder builder, Solids solids, Vector3 foot, float width, float height, float yaw = 0)
    {
        using (builder.At(foot, yaw))
        {
            builder.Paint(HangarWall).Block(Vector3.Zero, new Vector3(width, height, 10));
            builder
                .Paint(HangarRoof)
                .Taper(Vector3.Up * height, new Vector3(width + 0.6f, 1.6f, 10.6f), new Vector2(width * 0.5f, 10.6f));
            builder
                .Paint(Palette.DarkGlass)
                .FrontPanel(new Vector3(0, height * 0.35f, -5.01f), width * 0.7f, height * 0.65f);
            builder.Paint(Lane).Patch(new Vector3(0, height * 0.72f, -5.02f), width * 0.72f, 0.3f);
            builder
                .Paint(Palette.Steel)
                .Cylinder(new Vector3(width * 0.3f, height + 1.6f, 2), new Vector3(width * 0.3f, height + 5, 2), 0.12f);
            builder.Paint(Palette.SignRed, nightGlow: 1).Sphere(new Vector3(width * 0.3f, height + 5.1f, 2), 0.25f);
        }
        // The builder's frame does not reach the solids, so foot and yaw are given again. Only the
        // walls are solid, not the roof or mast.
        solids.Block(foot, new Vector3(width, height, 10), yaw);
    }

    static void BuildCargo(MeshBuilder standing, Solids solids)
    {
        // Starting at 3, the index wraps round the four colours: 3, 0, 1, 2, 3, 0 for the six
        // crates.
        var seed = 3;
        foreach (var (x, z) in ((float, float)[])[(-38, -20), (-38, -14), (-35, 6), (36, -24), (38, 0), (34, 12)])
        {
            var paint = Crates[seed++ % Crates.Count];
            var foot = new Vector3(x, 0, z);
            // The box is placed by its middle, hence 1.3, half its height, while the solid is
            // placed by its foot.
            standing
                .Paint(paint, gloss: 0.3f)
                .BevelledBox(foot + new Vector3(0, 1.3f, 0), new Vector3(2.4f, 2.6f, 6), 0.08f);
            solids.Block(foot, new Vector3(2.4f, 2.6f, 6));
        }
    }
}
