namespace VaredadOrad.Content;

/// <summary>
/// A light helicopter: a rounded glazed cabin, a slim tail boom with a fin, two skids on struts, and the main and tail
/// rotors, built apart so that they can spin.
/// </summary>
/// <remarks>The origin is on the ground between the skids; +Z is the nose.</remarks>
public static class HelicopterModel
{
    public const float Length = 8.6f; // metres, nose to tail rotor
    public const float RotorRadius = 4.4f; // metres
    public const float SkidHalfTrack = 1.0f; // metres from the middle to each skid
    public const float SkidLength = 3.2f; // metres

    /// <summary>The main rotor's hub, above the cabin, and the tail rotor's, beside the fin.</summary>
    public static readonly Vector3 MainHub = new(0, 2.75f, 0);

    public static readonly Vector3 TailHub = new(0.22f, 1.95f, -5.1f);

    static readonly Color Livery = Color.Hex(0x2F6FC4);
    static readonly Color Belly = Color.Hex(0xF7F4EC);

    public static Mesh Build()
    {
        var builder = new MeshBuilder();
        using (builder.Smoothed(45))
        {
            var sections = new List<Vector3[]>();
            foreach (
                var (z, halfWidth, bottom, top) in ((float, float, float, float)[])
                    [
                        (-1.6f, 0.45f, 0.95f, 1.9f),
                        (-0.8f, 0.75f, 0.6f, 2.35f),
                        (0.4f, 0.8f, 0.55f, 2.35f),
                        (1.3f, 0.7f, 0.6f, 2.1f),
                        (1.95f, 0.4f, 0.8f, 1.6f),
                    ]
            )
                sections.Add(Hulls.Ring(z, halfWidth, bottom, top));
            builder.Paint(Livery, gloss: 0.7f).Loft(sections);
            builder
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .Sphere(new Vector3(0, 1.55f, 1.05f), new Vector3(0.74f, 0.62f, 0.9f), 12);
            // The tail boom, tapering back to the fin.
            builder
                .Paint(Livery, gloss: 0.7f)
                .Cone(new Vector3(0, 1.65f, -1.4f), new Vector3(0, 1.9f, -5.0f), 0.32f, 0.12f, 10);
        }
        builder
            .Paint(Belly, gloss: 0.5f)
            .BevelledBox(new Vector3(0, 0.75f, 0.1f), new Vector3(1.35f, 0.3f, 2.4f), 0.12f);
        builder.Paint(Belly, gloss: 0.5f).Box(new Vector3(0, 1.45f, -0.2f), new Vector3(1.62f, 0.08f, 2.2f));
        // Engine cowl and mast under the rotor.
        builder.Paint(Palette.Steel).BevelledBox(new Vector3(0, 2.45f, -0.5f), new Vector3(0.8f, 0.35f, 1.5f), 0.1f);
        builder.Paint(Palette.Iron).Cylinder(new Vector3(0, 2.5f, 0), MainHub, 0.1f, 8);
        // The fin and the small tailplane.
        builder
            .Paint(Livery, gloss: 0.7f)
            .Extrude([new(-4.7f, 1.8f), new(-5.35f, 2.75f), new(-5.05f, 2.8f), new(-4.6f, 2.1f)], -0.05f, 0.05f);
        builder.Paint(Belly).Box(new Vector3(0, 1.8f, -4.2f), new Vector3(1.3f, 0.06f, 0.35f));
        // Skids on their struts.
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * SkidHalfTrack;
            builder
                .Paint(Palette.Steel)
                .Cylinder(new Vector3(x, 0.07f, -SkidLength / 2), new Vector3(x, 0.07f, SkidLength / 2), 0.06f, 6);
            builder
                .Paint(Palette.Steel)
                .Cylinder(
                    new Vector3(x, 0.07f, SkidLength / 2),
                    new Vector3(x, 0.25f, SkidLength / 2 + 0.3f),
                    0.06f,
                    6
                );
            foreach (var z in (float[])[-0.8f, 0.8f])
                builder
                    .Paint(Palette.Steel)
                    .Beam(new Vector3(x, 0.07f, z), new Vector3(side * 0.55f, 0.75f, z), 0.06f, 0.06f);
        }
        return builder.ToMesh("Helicopter");
    }

    /// <summary>Two long blades across the hub, in the level plane.</summary>
    public static Mesh MainRotor()
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron, gloss: 0.3f).Box(Vector3.Zero, new Vector3(RotorRadius * 2, 0.04f, 0.28f));
        builder
            .Paint(Palette.Waypoint)
            .Box(new Vector3(RotorRadius - 0.2f, 0.005f, 0), new Vector3(0.4f, 0.05f, 0.29f));
        builder
            .Paint(Palette.Waypoint)
            .Box(new Vector3(0.2f - RotorRadius, 0.005f, 0), new Vector3(0.4f, 0.05f, 0.29f));
        builder.Paint(Palette.Steel).Cylinder(Vector3.Down * 0.08f, Vector3.Up * 0.12f, 0.16f, 8);
        return builder.ToMesh("Main rotor");
    }

    /// <summary>
    /// Two short blades across the tail rotor's hub, about its own forward axis, which the rotor's object turns to
    /// point out sideways so that they sweep the fin's plane.
    /// </summary>
    public static Mesh TailRotor()
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron, gloss: 0.3f).Box(Vector3.Zero, new Vector3(0.14f, 1.2f, 0.04f));
        builder.Paint(Palette.Steel).Cylinder(Vector3.Back * 0.06f, Vector3.Forward * 0.06f, 0.07f, 6);
        return builder.ToMesh("Tail rotor");
    }

    /// <summary>The haze that the spinning blades make, as a disc across the rotor's axis, faint in itself.</summary>
    public static Mesh Blur(float radius, bool across)
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron.Lighter(0.35f).WithAlpha(0.45f));
        using (builder.At(Vector3.Zero, across ? Quaternion.FromEuler(90, 0, 0) : Quaternion.Identity))
            builder.Disc(Vector3.Zero, radius, 32);
        return builder.ToMesh("Rotor blur");
    }
}
