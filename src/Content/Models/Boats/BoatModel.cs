namespace VaredadOrad.Content;

/// <summary>
/// A small harbour launch: a lofted hull with a flared bow, a wooden deck, a cabin with dark windows, rails and a
/// coloured stripe. The origin is where the boat floats about, 0.45 m above the water line; +Z is the bow.
/// </summary>
public static class BoatModel
{
    public const float Length = 7;
    public const float Beam = 2.6f;
    public const float Keel = -1.0f; // metres below the origin
    public const float Deck = 0.3f;

    /// <summary>Where the propeller turns and the rudder hangs, at the stern under water.</summary>
    public static readonly Vector3 Stern = new(0, Keel + 0.3f, -Length / 2 + 0.25f);

    /// <summary>The whole boat as one mesh in its colours, for moored boats and pictures.</summary>
    public static Mesh Simple(Color hull) => Body(hull).ToMesh("Boat");

    public static MeshBuilder Body(Color hull)
    {
        var builder = new MeshBuilder();
        Hull(builder, hull);
        DeckAndCabin(builder);
        return builder;
    }

    /// <summary>Cross-sections from the transom to the stem: each from the port deck edge down round the keel to starboard.</summary>
    static void Hull(MeshBuilder builder, Color hull)
    {
        (float Z, float Half, float Bottom, float Top)[] stations =
        [
            (-Length / 2, Beam * 0.46f, Keel + 0.25f, Deck),
            (-Length / 4, Beam * 0.5f, Keel + 0.05f, Deck),
            (0, Beam * 0.5f, Keel, Deck + 0.02f),
            (Length / 4, Beam * 0.45f, Keel + 0.08f, Deck + 0.1f),
            (Length * 0.42f, Beam * 0.28f, Keel + 0.35f, Deck + 0.22f),
            (Length / 2, 0.05f, Keel + 0.75f, Deck + 0.3f),
        ];
        var sections = stations.Select(Section).ToList();
        using (builder.Smoothed(50))
            builder.Paint(hull, gloss: 0.8f).Loft(sections);
        // A stripe along the sheer, and the boot line at the water.
        builder.Paint(Palette.SignBlue, gloss: 0.6f);
        for (var i = 1; i < stations.Length; i++)
        {
            var (a, b) = (stations[i - 1], stations[i]);
            builder.BothSides(() =>
                builder.Quad(
                    new Vector3(a.Half + 0.012f, a.Top - 0.12f, a.Z),
                    new Vector3(b.Half + 0.012f, b.Top - 0.12f, b.Z),
                    new Vector3(b.Half + 0.012f, b.Top - 0.24f, b.Z),
                    new Vector3(a.Half + 0.012f, a.Top - 0.24f, a.Z)
                )
            );
        }
    }

    static Vector3[] Section((float Z, float Half, float Bottom, float Top) station)
    {
        var (z, half, bottom, top) = station;
        return
        [
            new(-half, top, z),
            new(-half * 0.98f, (top + bottom) / 2 + 0.1f, z),
            new(-half * 0.7f, bottom + 0.12f, z),
            new(0, bottom, z),
            new(half * 0.7f, bottom + 0.12f, z),
            new(half * 0.98f, (top + bottom) / 2 + 0.1f, z),
            new(half, top, z),
        ];
    }

    static void DeckAndCabin(MeshBuilder builder)
    {
        builder
            .Paint(Palette.Wood, gloss: 0.3f)
            .Box(new Vector3(0, Deck + 0.02f, -0.6f), new Vector3(Beam * 0.86f, 0.04f, Length * 0.6f));
        // The cabin, set a little forward, with a windscreen leaning back and a flat roof.
        var cabin = new Vector3(0, Deck, 0.6f);
        builder
            .Paint(Palette.White, gloss: 0.5f)
            .BevelledBox(cabin + new Vector3(0, 0.55f, 0), new Vector3(1.9f, 1.1f, 2.4f), 0.08f);
        builder
            .Paint(Palette.White.Darker(0.05f), gloss: 0.5f)
            .BevelledBox(cabin + new Vector3(0, 1.14f, -0.3f), new Vector3(2.0f, 0.08f, 3.2f), 0.03f);
        builder.Paint(Palette.DarkGlass, gloss: 0.9f);
        builder.Box(cabin + new Vector3(0, 0.75f, 1.21f), new Vector3(1.7f, 0.5f, 0.03f));
        builder.BothSides(() => builder.Box(new Vector3(0.96f, Deck + 0.75f, 0.6f), new Vector3(0.03f, 0.45f, 1.9f)));
        // Rails round the bow and a lifebuoy on the cabin's back.
        builder.Paint(Palette.Chrome, gloss: 0.7f);
        builder.BothSides(() =>
        {
            builder.Cylinder(
                new Vector3(1.15f, Deck + 0.55f, -2.8f),
                new Vector3(1.15f, Deck + 0.55f, 0.2f),
                0.025f,
                5
            );
            builder.Cylinder(new Vector3(1.15f, Deck + 0.55f, 2), new Vector3(0.1f, Deck + 0.75f, 3.3f), 0.025f, 5);
            for (var z = -2.8f; z <= 0.2f; z += 1)
                builder.Cylinder(new Vector3(1.15f, Deck, z), new Vector3(1.15f, Deck + 0.55f, z), 0.02f, 4);
        });
        builder.Paint(Palette.Hazard).Torus(cabin + new Vector3(0, 0.6f, -1.22f), 0.3f, 0.07f, 14, 6);
        // The outboard's cowl hung on the transom.
        builder
            .Paint(Palette.Plastic, gloss: 0.6f)
            .BevelledBox(new Vector3(0, Deck + 0.25f, -Length / 2 - 0.25f), new Vector3(0.5f, 0.7f, 0.5f), 0.1f);
    }

    /// <summary>Where the helm stands on the cabin roof, before the skipper's seat on the port side.</summary>
    public static readonly Vector3 Helm = new(-0.4f, Deck + 1.4f, 0.78f);

    /// <summary>The helm's console on the roof, whose back face carries the wheel and the rudder indicator.</summary>
    public static Mesh HelmConsole()
    {
        var builder = new MeshBuilder().Paint(Palette.White.Darker(0.1f), gloss: 0.5f);
        builder.BevelledBox(Helm + new Vector3(0, -0.08f, 0.16f), new Vector3(0.7f, 0.32f, 0.24f), 0.04f);
        return builder.ToMesh("Helm console");
    }

    /// <summary>
    /// A ship's wheel lying in its own XZ plane and turning about its Y axis: a wooden rim, six spokes that run out
    /// to handles, and a brass hub.
    /// </summary>
    public static Mesh HelmWheel()
    {
        var builder = new MeshBuilder().Paint(Palette.Wood, gloss: 0.4f);
        using (builder.Smoothed(70))
            builder.Torus(Vector3.Zero, 0.13f, 0.012f, 20, 5);
        for (var spoke = 0; spoke < 6; spoke++)
        {
            var angle = spoke * MathF.Tau / 6;
            var outwards = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            builder.Cylinder(outwards * 0.03f, outwards * 0.16f, 0.009f, 5);
            builder.Cylinder(outwards * 0.16f, outwards * 0.2f, 0.014f, 5);
        }
        builder
            .Paint(Palette.Chrome, gloss: 0.8f)
            .Cylinder(new Vector3(0, -0.02f, 0), new Vector3(0, 0.03f, 0), 0.035f, 10);
        return builder.ToMesh("Helm wheel");
    }

    /// <summary>The rudder indicator's dial, a disc in its XZ plane whose face looks along -Y.</summary>
    public static Mesh IndicatorDial()
    {
        var builder = new MeshBuilder().Paint(Palette.Plastic, gloss: 0.6f);
        builder.Cylinder(Vector3.Zero, new Vector3(0, 0.01f, 0), 0.06f, 16);
        return builder.ToMesh("Rudder indicator");
    }

    /// <summary>The indicator's needle, pointing along +Z just in front of the dial's face.</summary>
    public static Mesh IndicatorNeedle()
    {
        var builder = new MeshBuilder().Paint(Palette.Blinker, gloss: 0.4f);
        builder.Box(new Vector3(0, -0.006f, 0.022f), new Vector3(0.01f, 0.004f, 0.05f));
        return builder.ToMesh("Rudder needle");
    }

    /// <summary>A three-bladed propeller about its own Z axis.</summary>
    public static Mesh Propeller()
    {
        var builder = new MeshBuilder().Paint(Palette.Chrome, gloss: 0.8f);
        builder.Cylinder(new Vector3(0, 0, -0.1f), new Vector3(0, 0, 0.1f), 0.06f, 8);
        for (var blade = 0; blade < 3; blade++)
        {
            using (builder.At(Matrix4x4.CreateRotationZ(blade * MathF.Tau / 3)))
                builder.Quad(
                    new(0, 0.05f, -0.05f),
                    new(0.08f, 0.3f, -0.02f),
                    new(-0.05f, 0.32f, 0.04f),
                    new(-0.04f, 0.05f, 0.05f)
                );
        }
        return builder.ToMesh("Propeller");
    }

    /// <summary>A rudder blade hanging below its stock, turning about its own Y axis; turned half round, it trails aft.</summary>
    public static Mesh Rudder()
    {
        var builder = new MeshBuilder().Paint(Palette.Iron, gloss: 0.3f);
        builder.Box(new Vector3(0, -0.25f, 0.15f), new Vector3(0.05f, 0.5f, 0.35f));
        builder.Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.5f, 0), 0.03f, 6);
        return builder.ToMesh("Rudder");
    }
}
