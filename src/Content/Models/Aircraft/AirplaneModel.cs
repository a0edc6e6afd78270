namespace VaredadOrad.Content;

/// <summary>
/// A small high-winged touring airplane: a lofted fuselage with a glazed cabin, a straight wing on struts, a tail
/// with fin and tailplane, a fixed tricycle undercarriage in spats, and a two-bladed propeller that is built apart so
/// it can spin.
/// </summary>
/// <remarks>The origin is on the ground under the main wheels' axle line; +Z is the nose.</remarks>
public static class AirplaneModel
{
    public const float Length = 8; // metres, spinner to rudder
    public const float Span = 10.4f; // metres, wing tip to wing tip
    public const float WheelRadius = 0.3f; // metres
    public const float WingHeight = 2.05f; // metres above the ground

    /// <summary>Where the wheels touch the ground: the two mains and the nose wheel.</summary>
    public static readonly IReadOnlyList<Vector3> Wheels = [new(-1.1f, 0, 0), new(1.1f, 0, 0), new(0, 0, 2.1f)];

    /// <summary>The propeller's hub, at the front of the spinner.</summary>
    public static readonly Vector3 Hub = new(0, 1.25f, 3.35f);

    public static readonly Color Red = Color.Hex(0xE0463A);
    static readonly Color Cream = Color.Hex(0xF7F4EC);
    static readonly Color Trim = Color.Hex(0x2F6FC4);

    public static Mesh Build(Color? paint = null)
    {
        var livery = paint ?? Red;
        var builder = new MeshBuilder();
        Fuselage(builder, livery);
        Wing(builder, livery);
        Tail(builder, livery);
        return builder.ToMesh("Airplane");
    }

    static void Fuselage(MeshBuilder builder, Color livery)
    {
        using (builder.Smoothed(40))
        {
            var sections = new List<Vector3[]>();
            foreach (
                var (z, halfWidth, bottom, top) in ((float, float, float, float)[])
                    [
                        (-4.6f, 0.08f, 1.35f, 1.55f),
                        (-3.4f, 0.28f, 1.15f, 1.6f),
                        (-1.6f, 0.5f, 0.85f, 1.75f),
                        (-0.2f, 0.62f, 0.7f, 2.05f),
                        (1.2f, 0.62f, 0.72f, 2.0f),
                        (2.2f, 0.55f, 0.85f, 1.7f),
                        (3.0f, 0.45f, 0.95f, 1.5f),
                    ]
            )
                sections.Add(Hulls.Ring(z, halfWidth, bottom, top));
            builder.Paint(Cream, gloss: 0.6f).Loft(sections);
            // The spinner and the engine's cowl in the livery.
            builder.Paint(livery, gloss: 0.7f).Cone(new Vector3(0, 1.23f, 3.0f), Hub, 0.42f, 0.08f, 12);
        }
        // Cabin glass on both sides and the windscreen, a stripe down each flank.
        foreach (var side in (float[])[-1, 1])
        {
            builder
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .FaceTowards(
                    new Vector3(side, 0, 0),
                    new(side * 0.635f, 1.35f, -0.9f),
                    new(side * 0.635f, 1.95f, -0.6f),
                    new(side * 0.635f, 1.95f, 1.1f),
                    new(side * 0.635f, 1.4f, 1.3f)
                );
            builder
                .Paint(livery, gloss: 0.7f)
                .FaceTowards(
                    new Vector3(side, 0, 0),
                    new(side * 0.64f, 1.1f, -3.4f),
                    new(side * 0.64f, 1.25f, -3.4f),
                    new(side * 0.64f, 1.25f, 2.2f),
                    new(side * 0.64f, 1.1f, 2.2f)
                );
        }
        builder
            .Paint(Palette.DarkGlass, gloss: 0.9f)
            .FaceTowards(
                new Vector3(0, 0.6f, 1),
                new(-0.55f, 1.7f, 1.75f),
                new(-0.5f, 2.0f, 1.25f),
                new(0.5f, 2.0f, 1.25f),
                new(0.55f, 1.7f, 1.75f)
            );
    }

    /// <summary>The straight wing across the cabin roof, with coloured tips and a strut down to each side.</summary>
    static void Wing(MeshBuilder builder, Color livery)
    {
        builder
            .Paint(Cream, gloss: 0.5f)
            .BevelledBox(new Vector3(0, WingHeight, 0.15f), new Vector3(Span, 0.16f, 1.5f), 0.06f);
        foreach (var side in (float[])[-1, 1])
        {
            builder
                .Paint(livery, gloss: 0.7f)
                .BevelledBox(
                    new Vector3(side * (Span / 2 - 0.45f), WingHeight, 0.15f),
                    new Vector3(0.9f, 0.18f, 1.52f),
                    0.06f
                );
            builder
                .Paint(Palette.Steel)
                .Beam(
                    new Vector3(side * 0.6f, 0.9f, 0.2f),
                    new Vector3(side * 2.7f, WingHeight - 0.06f, 0.3f),
                    0.07f,
                    0.14f
                );
        }
    }

    static void Tail(MeshBuilder builder, Color livery)
    {
        builder
            .Paint(livery, gloss: 0.6f)
            .Extrude([new(-4.6f, 1.5f), new(-4.75f, 2.75f), new(-4.25f, 2.75f), new(-3.3f, 1.6f)], -0.05f, 0.05f);
        builder.Paint(Trim).Box(new Vector3(0, 2.2f, -4.42f), new Vector3(0.12f, 0.12f, 0.6f));
    }

    /// <summary>Where each leg of the undercarriage hangs from the fuselage, in the order of the wheels.</summary>
    public static Vector3 LegTop(int wheel) =>
        wheel == 2 ? new Vector3(0, 0.95f, 2.2f) : new Vector3(Wheels[wheel].X * 0.45f, 0.8f, 0);

    /// <summary>One leg with its wheel in a spat, built about the point where it hangs so that it can fold away.</summary>
    public static Mesh Leg(int wheel, Color? paint = null)
    {
        var builder = new MeshBuilder();
        var top = LegTop(wheel);
        var axle = Wheels[wheel] + Vector3.Up * WheelRadius - top;
        builder.Paint(Palette.Steel).Beam(axle, Vector3.Zero, 0.08f, 0.08f);
        builder
            .Paint(Palette.Rubber)
            .Cylinder(axle - new Vector3(0.1f, 0, 0), axle + new Vector3(0.1f, 0, 0), WheelRadius, 12);
        builder
            .Paint(paint ?? Red, gloss: 0.7f)
            .Sphere(axle + new Vector3(0, 0.1f, 0.02f), new Vector3(0.16f, 0.26f, 0.45f), 8);
        return builder.ToMesh("Leg");
    }

    /// <summary>The hinge of each aileron, along the wing's trailing edge, left then right.</summary>
    public static Vector3 AileronHinge(float side) => new(side * 3.2f, WingHeight, -0.6f);

    /// <summary>An aileron behind its hinge, a shade darker than the wing.</summary>
    public static Mesh Aileron()
    {
        var builder = new MeshBuilder();
        builder.Paint(Cream.Darker(0.12f)).Box(new Vector3(0, 0, -0.15f), new Vector3(2.4f, 0.07f, 0.3f));
        return builder.ToMesh("Aileron");
    }

    /// <summary>Where a pennant hangs off a wing tip, by its leading edge.</summary>
    public static Vector3 PennantMount(float side) => new(side * (Span / 2), WingHeight, 0.2f);

    /// <summary>A short streamer in the livery that trails from a wing tip and flutters in the slipstream.</summary>
    public static Mesh Pennant()
    {
        var builder = new MeshBuilder();
        builder.Paint(Red).Box(new Vector3(0, 0, -0.45f), new Vector3(0.03f, 0.22f, 0.9f));
        return builder.ToMesh("Pennant");
    }

    /// <summary>Where the all-moving tailplane turns, a third of the way back along its chord.</summary>
    public static readonly Vector3 TailplanePivot = new(0, 1.46f, -4.1f);

    public static Mesh Tailplane()
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Cream, gloss: 0.5f)
            .Prism([new(-1.7f, -0.45f), new(-1.5f, 0.2f), new(1.5f, 0.2f), new(1.7f, -0.45f)], -0.04f, 0.04f);
        return builder.ToMesh("Tailplane");
    }

    /// <summary>The rudder's hinge, at the foot of the fin's trailing edge.</summary>
    public static readonly Vector3 RudderHinge = new(0, 1.55f, -4.62f);

    public static Mesh Rudder(Color? paint = null)
    {
        var builder = new MeshBuilder();
        builder
            .Paint((paint ?? Red).Darker(0.1f), gloss: 0.6f)
            .Box(new Vector3(0, 0.58f, -0.16f), new Vector3(0.08f, 1.16f, 0.32f));
        return builder.ToMesh("Rudder");
    }

    /// <summary>The propeller's two blades about its hub, in the plane across the nose.</summary>
    public static Mesh Propeller()
    {
        var builder = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
            builder
                .Paint(Palette.Iron, gloss: 0.3f)
                .BevelledBox(new Vector3(0, side * 0.5f, 0.02f), new Vector3(0.14f, 0.95f, 0.04f), 0.015f);
        builder.Paint(Palette.Waypoint).Box(new Vector3(0, 0.93f, 0.02f), new Vector3(0.15f, 0.08f, 0.05f));
        builder.Paint(Palette.Waypoint).Box(new Vector3(0, -0.93f, 0.02f), new Vector3(0.15f, 0.08f, 0.05f));
        return builder.ToMesh("Propeller");
    }
}
