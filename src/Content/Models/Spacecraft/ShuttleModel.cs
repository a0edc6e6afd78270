/*
 * Builds the shuttle's mesh in code, with the nose towards +Z and the tail towards -Z. Build lofts
 * the hull through rings from Hulls and sets the canopy into it under smoothing, then adds the
 * mirrored parts in one pass per side and the centre-line trim last. Each call fills a new
 * MeshBuilder and returns a new mesh.
 */
namespace VaredadOrad.Content;

/// <summary>The little dock shuttle: a rounded hull with a bubble canopy, stubby wings and two glowing engines.</summary>
public static class ShuttleModel
{
    /// <summary>
    /// Build does not read these three sizes, so changing one leaves the mesh as it is.
    /// </summary>
    public const float Length = 4.6f; // metres
    public const float Width = 2.4f; // metres, wing tip to wing tip
    public const float Height = 1.5f; // metres, from the hover pads to the canopy

    static readonly Color Hull = Color.Hex(0xF4F1EA);
    static readonly Color Stripe = Color.Hex(0x2F6FC4);
    static readonly Color Engine = Color.Hex(0x7FD7FF);

    public static Mesh Build()
    {
        var builder = new MeshBuilder();
        // Smoothing covers the hull and canopy only; it ends with this block, before the
        // flat-sided parts are added.
        using (builder.Smoothed(40))
        {
            // The hull, lofted from the tail to the nose through rounded cross-sections.
            var sections = new List<Vector3[]>();
            // Sections must stay in order along z. Every ring has the default 12 corners, starting
            // at +X, so corners match from ring to ring. The third has its middle at 0.75 and half
            // height 0.45, so it spans 0.3 to 1.2.
            foreach (
                var (z, halfWidth, bottom, top) in ((float, float, float, float)[])
                    [
                        (-2.3f, 0.55f, 0.45f, 1.0f),
                        (-1.6f, 0.75f, 0.35f, 1.15f),
                        (0.2f, 0.78f, 0.3f, 1.2f),
                        (1.5f, 0.6f, 0.35f, 1.0f),
                        (2.2f, 0.3f, 0.5f, 0.75f),
                        (2.35f, 0.05f, 0.6f, 0.65f),
                    ]
            )
                sections.Add(Hulls.Ring(z, halfWidth, bottom, top));
            builder.Paint(Hull, gloss: 0.6f).Loft(sections);
            // The centre lies close to the hull's top there, about 1.14, so the lower part is sunk
            // in the hull.
            builder
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .Sphere(new Vector3(0, 1.15f, 0.6f), new Vector3(0.5f, 0.35f, 0.8f), 12);
        }
        // Stubby swept wings with blue tips.
        foreach (var side in (float[])[-1, 1])
        {
            // Corners are x and z: the front edge sweeps back from z 0.4 at the root to -0.9 at
            // the tip.
            builder
                .Paint(Hull, gloss: 0.5f)
                .Prism(
                    [new(side * 0.7f, -1.3f), new(side * 1.2f, -1.5f), new(side * 1.2f, -0.9f), new(side * 0.7f, 0.4f)],
                    0.55f,
                    0.65f
                );
            builder
                .Paint(Stripe, gloss: 0.5f)
                .BevelledBox(new Vector3(side * 1.2f, 0.65f, -1.2f), new Vector3(0.1f, 0.5f, 0.7f), 0.03f);
            builder
                .Paint(Palette.Iron)
                .Cylinder(new Vector3(side * 0.45f, 0.6f, -2.35f), new Vector3(side * 0.45f, 0.6f, -2.1f), 0.28f, 10);
            // Set 0.01 behind the engine's end face so the two do not coincide, and narrower,
            // which leaves a dark rim.
            builder.Paint(Engine, nightGlow: 1).Disc(new Vector3(side * 0.45f, 0.6f, -2.36f), 0.22f, 10);
            builder
                .Paint(Palette.Plastic)
                .BevelledBox(new Vector3(side * 0.55f, 0.15f, 0), new Vector3(0.25f, 0.2f, 2.6f), 0.05f);
        }
        // Reaches 0.785 to each side, just past the hull's widest 0.78, so its edges show as a
        // line along the flanks.
        builder
            .Paint(Stripe, gloss: 0.5f)
            .BevelledBox(new Vector3(0, 0.95f, -0.2f), new Vector3(1.57f, 0.08f, 3.2f), 0.02f);
        builder
            .Paint(Stripe, gloss: 0.5f)
            .Taper(new Vector3(0, 1.05f, -2.1f), new Vector3(0.08f, 0.6f, 0.7f), new Vector2(0.06f, 0.3f));
        return builder.ToMesh("Shuttle");
    }
}
