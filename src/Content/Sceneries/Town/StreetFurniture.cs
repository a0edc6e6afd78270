namespace VaredadOrad.Content;

/// <summary>The small things that fill a town's gaps, each built into a builder where it stands and made solid.</summary>
/// <remarks>Yaw is in degrees to the right; a thing with a front faces +Z before it is turned. What a car can hit is a
/// box as big as the thing, so a bench or a bin stops a car rather than letting it drive through.</remarks>
public static class StreetFurniture
{
    static readonly Color LampHead = Color.Hex(0xFFF3C4);
    static readonly Color BinGreen = Color.Hex(0x3E7A5B);
    static readonly Color Hedge = Color.Hex(0x4F8F46);

    /// <summary>A round-headed tree; the seed varies its size and its greens.</summary>
    public static void Tree(MeshBuilder builder, Solids solids, Vector3 foot, int seed, float size = 1)
    {
        var luck = new Luck(seed);
        size *= luck.Between(0.85f, 1.15f);
        solids.Block(foot, new Vector3(0.4f, 3, 0.4f) * size);
        var trunkTop = foot + new Vector3(0, 2.4f * size, 0);
        builder.Paint(Palette.Bark).Cylinder(foot, trunkTop + Vector3.Up * 0.6f, 0.16f * size, sides: 6);
        var leaves = luck.Pick(Palette.Leaves);
        using (builder.Smoothed(70))
        {
            builder.Paint(leaves).Sphere(trunkTop + new Vector3(0, 1.1f, 0) * size, 1.55f * size, sides: 8);
            var (sin, cos) = MathF.SinCos(luck.Between(0, MathF.Tau));
            builder
                .Paint(leaves.Darker(0.1f))
                .Sphere(trunkTop + new Vector3(0.8f * sin, 0.5f, 0.8f * cos) * size, 1.05f * size, sides: 7);
        }
    }

    /// <summary>A slim conifer, for variety along verges.</summary>
    public static void Conifer(MeshBuilder builder, Solids solids, Vector3 foot, int seed)
    {
        var luck = new Luck(seed);
        var height = luck.Between(4.5f, 6f);
        solids.Block(foot, new Vector3(0.4f, 3, 0.4f));
        builder.Paint(Palette.Bark).Cylinder(foot, foot + Vector3.Up * 1.2f, 0.14f, sides: 5);
        builder
            .Paint(Color.Hex(0x3F8A52))
            .Cone(foot + Vector3.Up * 0.8f, foot + Vector3.Up * height, 1.3f, 0, sides: 7)
            .Paint(Color.Hex(0x4A9A5A))
            .Cone(foot + Vector3.Up * (height * 0.45f), foot + Vector3.Up * (height + 0.6f), 0.95f, 0, sides: 7);
    }

    /// <summary>A street lamp whose arm reaches forward over the road, its head glowing at night.</summary>
    public static void Lamp(MeshBuilder builder, Solids solids, Vector3 foot, float yaw, float height = 6)
    {
        solids.Block(foot, new Vector3(0.3f, height, 0.3f));
        // A lamp on a kerb lights the road below its arm; one on a deck lights the deck.
        var ground = foot.Y < 0.5f ? 0 : foot.Y;
        solids.LampPools.Add((foot + Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, 0, 1.35f)) with { Y = ground });
        using (builder.At(foot, yaw))
        {
            builder
                .Paint(Palette.Iron, gloss: 0.3f)
                .Cylinder(Vector3.Zero, Vector3.Up * 0.5f, 0.14f, sides: 6)
                .Cylinder(Vector3.Zero, Vector3.Up * height, 0.07f, sides: 6)
                .Beam(new Vector3(0, height - 0.1f, 0), new Vector3(0, height + 0.05f, 1.2f), 0.08f, 0.08f)
                .BevelledBox(new Vector3(0, height, 1.35f), new Vector3(0.34f, 0.14f, 0.7f), 0.05f)
                .Paint(LampHead, nightGlow: 1)
                .Box(new Vector3(0, height - 0.085f, 1.35f), new Vector3(0.26f, 0.02f, 0.56f));
        }
    }

    /// <summary>A wooden bench on iron legs, its seat facing forward.</summary>
    public static void Bench(MeshBuilder builder, Solids solids, Vector3 foot, float yaw)
    {
        solids.Block(
            foot - Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, 0, 0.05f),
            new Vector3(1.8f, 0.95f, 0.55f),
            yaw
        );
        using (builder.At(foot, yaw))
        {
            builder.Paint(Palette.Iron);
            foreach (var x in (float[])[-0.75f, 0.75f])
                builder.Block(new Vector3(x, 0, 0), new Vector3(0.06f, 0.45f, 0.45f));
            builder
                .Paint(Palette.Wood)
                .Box(new Vector3(0, 0.47f, 0), new Vector3(1.8f, 0.05f, 0.45f))
                .Box(new Vector3(0, 0.8f, -0.22f), new Vector3(1.8f, 0.22f, 0.05f))
                .Paint(Palette.Iron)
                .Box(new Vector3(0, 0.62f, -0.22f), new Vector3(0.05f, 0.3f, 0.04f));
        }
    }

    public static void Bin(MeshBuilder builder, Solids solids, Vector3 foot)
    {
        solids.Block(foot, new Vector3(0.6f, 0.92f, 0.6f));
        builder
            .Paint(BinGreen, gloss: 0.2f)
            .Cylinder(foot, foot + Vector3.Up * 0.85f, 0.28f, sides: 8)
            .Paint(Palette.Iron)
            .Cylinder(foot + Vector3.Up * 0.85f, foot + Vector3.Up * 0.92f, 0.31f, sides: 8);
    }

    public static void Bollard(MeshBuilder builder, Solids solids, Vector3 foot)
    {
        solids.Block(foot, new Vector3(0.2f, 0.8f, 0.2f));
        builder
            .Paint(Palette.Iron, gloss: 0.3f)
            .Cylinder(foot, foot + Vector3.Up * 0.8f, 0.09f, sides: 6)
            .Paint(Palette.White)
            .Cylinder(foot + Vector3.Up * 0.62f, foot + Vector3.Up * 0.7f, 0.095f, sides: 6);
    }

    /// <summary>A square sign on a post, its face painted by the caller's drawing, which sees +Z as out of the face.</summary>
    public static void Sign(
        MeshBuilder builder,
        Solids solids,
        Vector3 foot,
        float yaw,
        Color face,
        Action<MeshBuilder> drawing
    )
    {
        solids.Block(foot, new Vector3(0.2f, 2.7f, 0.2f));
        using (builder.At(foot, yaw))
        {
            builder
                .Paint(Palette.Steel, gloss: 0.3f)
                .Cylinder(Vector3.Zero, Vector3.Up * 2.6f, 0.045f, sides: 6)
                .Paint(Palette.White)
                .Box(new Vector3(0, 2.35f, 0.06f), new Vector3(0.66f, 0.66f, 0.04f))
                .Paint(face, gloss: 0.2f)
                .FrontPanel(new Vector3(0, 2.35f, 0.081f), 0.58f, 0.58f);
            using (builder.At(new Vector3(0, 2.35f, 0.083f)))
                drawing(builder);
        }
    }

    /// <summary>The white P of a car park, drawn on a sign face of 0.58 m.</summary>
    public static void LetterP(MeshBuilder builder)
    {
        builder.Paint(Palette.White);
        builder.FrontPanel(new Vector3(-0.09f, 0, 0), 0.08f, 0.42f);
        builder.FrontPanel(new Vector3(0.0f, 0.17f, 0), 0.16f, 0.08f);
        builder.FrontPanel(new Vector3(0.0f, 0.01f, 0), 0.16f, 0.08f);
        builder.FrontPanel(new Vector3(0.1f, 0.09f, 0), 0.08f, 0.24f);
    }

    /// <summary>A white arrow pointing up, for one-way and direction signs.</summary>
    public static void ArrowUp(MeshBuilder builder) =>
        builder
            .Paint(Palette.White)
            .FrontPanel(new Vector3(0, -0.06f, 0), 0.1f, 0.26f)
            .FaceTowards(
                Vector3.UnitZ,
                new Vector3(-0.17f, 0.06f, 0),
                new Vector3(0, 0.23f, 0),
                new Vector3(0.17f, 0.06f, 0)
            );

    /// <summary>A low picket fence along a line, its rails and pickets facing both ways.</summary>
    public static void Fence(MeshBuilder builder, Solids solids, Vector3 from, Vector3 to, Color? paint = null)
    {
        solids.Wall(from, to, 0.12f, 0.95f);
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        builder.Paint(paint ?? Palette.White);
        var posts = Math.Max(1, (int)(length / 2.2f));
        for (var i = 0; i <= posts; i++)
            builder.Block(from + along * (length * i / posts), new Vector3(0.09f, 0.95f, 0.09f));
        builder.Beam(from + Vector3.Up * 0.35f, to + Vector3.Up * 0.35f, 0.05f, 0.09f);
        builder.Beam(from + Vector3.Up * 0.75f, to + Vector3.Up * 0.75f, 0.05f, 0.09f);
    }

    /// <summary>A steel railing on top of a wall, with posts every two metres.</summary>
    public static void Railing(MeshBuilder builder, Solids solids, Vector3 from, Vector3 to)
    {
        solids.Wall(from, to, 0.1f, 1.1f);
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        builder.Paint(Palette.Steel, gloss: 0.5f);
        var posts = Math.Max(1, (int)(length / 2f));
        for (var i = 0; i <= posts; i++)
            builder.Block(from + along * (length * i / posts), new Vector3(0.06f, 1.05f, 0.06f));
        builder.Beam(from + Vector3.Up * 1.05f, to + Vector3.Up * 1.05f, 0.09f, 0.06f);
        builder.Beam(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.04f, 0.04f);
    }

    /// <summary>A clipped hedge between two points of the ground.</summary>
    public static void HedgeRow(MeshBuilder builder, Solids solids, Vector3 from, Vector3 to, float height = 0.9f)
    {
        solids.Wall(from, to, 0.8f, height);
        var centre = (from + to) / 2;
        var length = Vector3.Distance(from, to);
        var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.RadiansToDegrees;
        using (builder.At(centre, yaw))
            builder.Paint(Hedge).BevelledBox(new Vector3(0, height / 2, 0), new Vector3(0.8f, height, length), 0.18f);
    }

    /// <summary>A round flower bed, raised on a stone rim.</summary>
    public static void Planter(MeshBuilder builder, Solids solids, Vector3 foot, int seed)
    {
        solids.Block(foot, new Vector3(1.4f, 0.9f, 1.4f));
        var luck = new Luck(seed);
        builder
            .Paint(Palette.Concrete)
            .Cylinder(foot, foot + Vector3.Up * 0.45f, 0.7f, sides: 10)
            .Paint(Palette.Soil)
            .Disc(foot + Vector3.Up * 0.46f, 0.62f, sides: 10);
        using (builder.Smoothed(70))
        {
            builder.Paint(Hedge).Sphere(foot + Vector3.Up * 0.65f, new Vector3(0.55f, 0.35f, 0.55f), sides: 7);
            for (var i = 0; i < 4; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 2 + luck.Next());
                builder
                    .Paint(luck.Pick(Palette.Flowers))
                    .Sphere(foot + new Vector3(0.38f * sin, 0.85f, 0.38f * cos), 0.14f, sides: 5);
            }
        }
    }
}
