namespace VaredadOrad.Content;

/// <summary>
/// A box semi-trailer in the haulier's colours: a white box on a dark chassis with a coloured band, ribbed sides,
/// rear doors, lamps, mudguards and landing legs. The origin is on the ground below the box's middle; +Z is ahead.
/// </summary>
public static class TrailerModel
{
    public const float Length = 9f;
    public const float Width = 2.45f;
    public const float Floor = 1.25f; // metres above the ground
    public const float Roof = 3.5f;

    /// <summary>Where the trailer rests on the truck, ahead of its middle.</summary>
    public static readonly Vector3 Kingpin = new(0, Floor, Length / 2 - 0.7f);

    /// <summary>The z of its two axles.</summary>
    public static readonly float[] Axles = [-2.55f, -3.6f];

    public static Mesh Build(Color band)
    {
        var (half, front, back) = (Width / 2, Length / 2, -Length / 2);
        var builder = new MeshBuilder();
        builder
            .Paint(Palette.White, gloss: 0.35f)
            .BevelledBox(
                new Vector3(0, (Floor + Roof) / 2 + 0.05f, 0),
                new Vector3(Width, Roof - Floor - 0.1f, Length),
                0.05f
            );
        // Ribs down the sides, and a band of the truck's colour along them.
        builder.Paint(Palette.White.Darker(0.06f));
        for (var z = back + 0.5f; z < front - 0.3f; z += 0.6f)
            builder.BothSides(() =>
                builder.Box(
                    new Vector3(half + 0.01f, (Floor + Roof) / 2, z),
                    new Vector3(0.03f, Roof - Floor - 0.3f, 0.06f)
                )
            );
        builder
            .Paint(band, gloss: 0.5f)
            .BothSides(() =>
                builder.Box(new Vector3(half + 0.025f, Roof - 0.55f, 0), new Vector3(0.02f, 0.35f, Length - 0.2f))
            );
        builder
            .Paint(band.Darker(0.2f), gloss: 0.5f)
            .BothSides(() =>
                builder.Box(new Vector3(half + 0.025f, Roof - 0.85f, 0), new Vector3(0.02f, 0.1f, Length - 0.2f))
            );

        // The doors at the back, with their bars and hinges.
        builder
            .Paint(Palette.White.Darker(0.12f))
            .Box(
                new Vector3(0, (Floor + Roof) / 2, back - 0.02f),
                new Vector3(Width - 0.1f, Roof - Floor - 0.2f, 0.04f)
            );
        builder.Paint(Palette.Steel, gloss: 0.5f);
        foreach (var x in (float[])[-0.6f, -0.05f, 0.05f, 0.6f])
            builder.Box(
                new Vector3(x, (Floor + Roof) / 2, back - 0.06f),
                new Vector3(0.05f, Roof - Floor - 0.4f, 0.04f)
            );
        builder
            .Paint(Palette.Iron)
            .Box(new Vector3(0, (Floor + Roof) / 2, back - 0.05f), new Vector3(0.03f, Roof - Floor - 0.25f, 0.03f));

        // The chassis: two rails, the underrun bar, mudguards and the landing legs.
        builder.Paint(Palette.Iron, gloss: 0.2f);
        foreach (var x in (float[])[-0.5f, 0.5f])
            builder.Box(new Vector3(x, Floor - 0.15f, 0), new Vector3(0.16f, 0.3f, Length - 0.3f));
        builder.Box(new Vector3(0, 0.62f, back + 0.15f), new Vector3(Width - 0.2f, 0.12f, 0.12f));
        builder.BothSides(() => builder.Box(new Vector3(0.9f, 0.95f, back + 0.2f), new Vector3(0.06f, 0.6f, 0.06f)));
        builder.Paint(Palette.Plastic);
        builder.BothSides(() =>
            builder.Box(
                new Vector3(half - 0.2f, Floor - 0.12f, (Axles[0] + Axles[1]) / 2),
                new Vector3(0.5f, 0.06f, 2.5f)
            )
        );
        builder.Paint(Palette.Iron);
        builder.BothSides(() =>
        {
            builder.Box(new Vector3(0.85f, 0.7f, 1.2f), new Vector3(0.1f, 1.1f, 0.1f));
            builder.Box(new Vector3(0.85f, 0.1f, 1.2f), new Vector3(0.3f, 0.06f, 0.3f));
        });

        // Lamps: red at the back, amber marker lamps down the sides.
        builder.Paint(Palette.TailLamp, gloss: 0.7f, nightGlow: 0.6f);
        builder.BothSides(() => builder.Box(new Vector3(0.95f, 0.72f, back + 0.08f), new Vector3(0.3f, 0.12f, 0.05f)));
        builder.Paint(Palette.Blinker, gloss: 0.7f, nightGlow: 0.6f);
        for (var z = back + 1f; z < front; z += 2f)
            builder.BothSides(() =>
                builder.Box(new Vector3(half + 0.02f, Floor + 0.05f, z), new Vector3(0.03f, 0.06f, 0.1f))
            );
        return builder.ToMesh("Trailer");
    }
}
