namespace VaredadOrad.Content;

/// <summary>
/// A small two-seat jet trainer in red: a slim lofted fuselage with a bubble canopy, swept low wings with coloured tips,
/// swept tailplanes and fin, an intake on each flank and one exhaust at the tail, on a retracting tricycle gear.
/// </summary>
/// <remarks>The origin is on the ground under the main wheels' axle line; +Z is the nose.</remarks>
public static class JetModel
{
    public const float Length = 11.2f; // metres, nose to exhaust
    public const float Span = 8.4f; // metres, wing tip to wing tip
    public const float WheelRadius = 0.32f; // metres
    public const float WingHeight = 1.25f; // metres above the ground, at the root

    /// <summary>Where the wheels touch the ground: the two mains and the nose wheel.</summary>
    public static readonly IReadOnlyList<Vector3> Wheels = [new(-1.4f, 0, 0), new(1.4f, 0, 0), new(0, 0, 3.6f)];

    /// <summary>The middle of the exhaust's mouth, looking back.</summary>
    public static readonly Vector3 Exhaust = new(0, 1.62f, -5.75f);

    static readonly Color Silver = Color.Hex(0xE3E6EA);
    static readonly Color Body = AirplaneModel.Red;
    static readonly Color Livery = Color.Hex(0x2F6FC4);

    public static Mesh Build()
    {
        var builder = new MeshBuilder();
        Fuselage(builder);
        Wings(builder);
        Tail(builder);
        return builder.ToMesh("Jet");
    }

    static void Fuselage(MeshBuilder builder)
    {
        using (builder.Smoothed(40))
        {
            var sections = new List<Vector3[]>();
            foreach (
                var (z, halfWidth, bottom, top) in ((float, float, float, float)[])
                    [
                        (-5.7f, 0.42f, 1.22f, 2.02f),
                        (-4.6f, 0.55f, 1.12f, 2.1f),
                        (-2.6f, 0.72f, 1.0f, 2.2f),
                        (-0.4f, 0.8f, 0.98f, 2.25f),
                        (1.6f, 0.72f, 1.02f, 2.2f),
                        (3.2f, 0.55f, 1.12f, 2.02f),
                        (4.6f, 0.32f, 1.32f, 1.8f),
                        (5.5f, 0.06f, 1.52f, 1.6f),
                    ]
            )
                sections.Add(Hulls.Ring(z, halfWidth, bottom, top, sides: 14));
            builder.Paint(Body, gloss: 0.7f).Loft(sections);
            builder
                .Paint(Palette.DarkGlass, gloss: 0.95f)
                .Sphere(new Vector3(0, 2.18f, 1.7f), new Vector3(0.5f, 0.5f, 1.6f), 14);
        }
        // A stripe down each flank, the intakes beside the cockpit, and the exhaust's dark ring with its hot mouth.
        foreach (var side in (float[])[-1, 1])
        {
            builder
                .Paint(Palette.White, gloss: 0.7f)
                .FaceTowards(
                    new Vector3(side, 0, 0),
                    new(side * 0.81f, 1.55f, -4.2f),
                    new(side * 0.81f, 1.75f, -4.2f),
                    new(side * 0.81f, 1.75f, 3.0f),
                    new(side * 0.81f, 1.55f, 3.0f)
                );
            builder
                .Paint(Body.Darker(0.1f), gloss: 0.6f)
                .BevelledBox(new Vector3(side * 0.82f, 1.55f, -0.2f), new Vector3(0.4f, 0.62f, 2.2f), 0.1f);
            builder
                .Paint(Palette.Iron)
                .FaceTowards(
                    Vector3.Forward,
                    new(side * 0.64f, 1.3f, 0.91f),
                    new(side * 0.64f, 1.8f, 0.91f),
                    new(side * 1.0f, 1.8f, 0.91f),
                    new(side * 1.0f, 1.3f, 0.91f)
                );
        }
        builder.Paint(Palette.Iron, gloss: 0.3f).Cylinder(Exhaust + Vector3.Forward * 0.3f, Exhaust, 0.44f, 14);
        builder.Paint(Palette.Blinker, nightGlow: 1).Disc(Exhaust + Vector3.Back * 0.01f, 0.3f, 14);
    }

    /// <summary>The swept wings low on the fuselage, each with a tip in the livery.</summary>
    static void Wings(MeshBuilder builder)
    {
        foreach (var side in (float[])[-1, 1])
        {
            builder
                .Paint(Silver, gloss: 0.5f)
                .Prism(
                    [new(side * 0.6f, 0.9f), new(side * 3.6f, -1.3f), new(side * 3.6f, -2.1f), new(side * 0.6f, -2.5f)],
                    WingHeight - 0.07f,
                    WingHeight + 0.07f
                );
            builder
                .Paint(Livery, gloss: 0.7f)
                .Prism(
                    [
                        new(side * 3.6f, -1.3f),
                        new(side * Span / 2, -1.75f),
                        new(side * Span / 2, -2.2f),
                        new(side * 3.6f, -2.1f),
                    ],
                    WingHeight - 0.06f,
                    WingHeight + 0.06f
                );
        }
    }

    static void Tail(MeshBuilder builder)
    {
        foreach (var side in (float[])[-1, 1])
            builder
                .Paint(Silver, gloss: 0.5f)
                .Prism(
                    [
                        new(side * 0.4f, -3.9f),
                        new(side * 2.1f, -5.0f),
                        new(side * 2.1f, -5.5f),
                        new(side * 0.4f, -5.4f),
                    ],
                    1.6f,
                    1.68f
                );
        builder
            .Paint(Livery, gloss: 0.6f)
            .Extrude([new(-5.6f, 2.0f), new(-5.8f, 3.65f), new(-5.2f, 3.65f), new(-3.5f, 2.1f)], -0.06f, 0.06f);
        builder.Paint(Palette.White).Box(new Vector3(0, 3.2f, -5.4f), new Vector3(0.13f, 0.18f, 0.7f));
    }

    /// <summary>Where each leg hangs under the wing or the nose, in the order of the wheels.</summary>
    public static Vector3 LegTop(int wheel) =>
        wheel == 2 ? new Vector3(0, 1.1f, 3.6f) : new Vector3(Wheels[wheel].X, WingHeight - 0.08f, 0);

    /// <summary>One leg with its wheel, built about the point where it hangs so that it can fold away.</summary>
    public static Mesh Leg(int wheel)
    {
        var builder = new MeshBuilder();
        var axle = Wheels[wheel] + Vector3.Up * WheelRadius - LegTop(wheel);
        builder.Paint(Palette.Steel).Beam(axle, Vector3.Zero, 0.07f, 0.07f);
        builder
            .Paint(Palette.Rubber)
            .Cylinder(axle - new Vector3(0.1f, 0, 0), axle + new Vector3(0.1f, 0, 0), WheelRadius, 12);
        builder
            .Paint(Palette.Chrome)
            .Cylinder(axle - new Vector3(0.11f, 0, 0), axle + new Vector3(0.11f, 0, 0), 0.14f, 8);
        return builder.ToMesh("Jet leg");
    }
}
