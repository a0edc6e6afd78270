namespace VaredadOrad.Content;

/// <summary>
/// What each vehicle of the garage stands on: a turntable of pale stone for a road vehicle, a pad with its markings for
/// an aircraft or the spaceship, and a road trailer on the turntable for the boat, whose hull is not made for asphalt.
/// </summary>
static class GarageStands
{
    public const float Height = 0.08f; // metres: the top of a turntable
    public const string DiscName = "Disc";

    /// <summary>The turning stand, which the garage turns with the vehicle on it.</summary>
    public static SceneObject Disc(VehicleType type, float radius)
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Color.Hex(0x8E939B), gloss: 0.2f)
            .Cylinder(Vector3.Zero, new Vector3(0, Height, 0), radius, sides: 48);
        if (IsAircraft(type))
            Pad(builder, type, radius);
        else
        {
            builder
                .Paint(Palette.Waypoint, gloss: 0.3f)
                .Cylinder(Vector3.Zero, new Vector3(0, Height + 0.004f, 0), radius * 0.97f, sides: 48);
            builder
                .Paint(Color.Hex(0xD9D5CB), gloss: 0.2f)
                .Cylinder(Vector3.Zero, new Vector3(0, Height + 0.008f, 0), radius * 0.93f, sides: 48);
        }
        var disc = new SceneObject(DiscName);
        disc.Add(new MeshRenderer(builder.ToMesh("Turntable"), new Material("Turntable")));
        return disc;
    }

    static bool IsAircraft(VehicleType type) =>
        type is VehicleType.Airplane or VehicleType.Helicopter or VehicleType.Spaceship;

    /// <summary>
    /// Concrete with a white rim: a helicopter's has the ringed H, an airplane's the yellow line it taxis in on, the
    /// spaceship's a ring of amber chevrons round the spot it lifts from.
    /// </summary>
    static void Pad(MeshBuilder builder, VehicleType type, float radius)
    {
        var top = Height + 0.004f;
        builder.Paint(Palette.White, gloss: 0.2f).Cylinder(Vector3.Zero, new Vector3(0, top, 0), radius * 0.97f, 48);
        builder
            .Paint(Palette.Concrete, gloss: 0.1f)
            .Cylinder(Vector3.Zero, new Vector3(0, top + 0.004f, 0), radius * 0.92f, 48);
        var mark = top + 0.012f;
        switch (type)
        {
            case VehicleType.Helicopter:
                builder
                    .Paint(Palette.Waypoint, gloss: 0.2f)
                    .Cylinder(Vector3.Zero, new Vector3(0, mark - 0.002f, 0), radius * 0.62f, 48);
                builder
                    .Paint(Palette.Concrete, gloss: 0.1f)
                    .Cylinder(Vector3.Zero, new Vector3(0, mark, 0), radius * 0.56f, 48);
                var (arm, bar) = (radius * 0.3f, radius * 0.07f);
                builder.Paint(Palette.White, gloss: 0.2f);
                builder.Block(new Vector3(-arm * 0.6f, mark, 0), new Vector3(bar, 0.004f, arm * 2));
                builder.Block(new Vector3(arm * 0.6f, mark, 0), new Vector3(bar, 0.004f, arm * 2));
                builder.Block(new Vector3(0, mark, 0), new Vector3(arm * 1.2f, 0.004f, bar));
                break;
            case VehicleType.Airplane:
                builder.Paint(Palette.Waypoint, gloss: 0.2f);
                builder.Block(new Vector3(0, mark, 0), new Vector3(0.25f, 0.004f, radius * 1.8f));
                builder.Block(new Vector3(0, mark, radius * 0.35f), new Vector3(radius * 0.5f, 0.004f, 0.25f));
                break;
            default:
                builder
                    .Paint(Palette.Iron, gloss: 0.1f)
                    .Cylinder(Vector3.Zero, new Vector3(0, mark - 0.002f, 0), radius * 0.5f, 48);
                builder.Paint(Palette.Waypoint, gloss: 0.3f);
                const int Dashes = 12;
                for (var i = 0; i < Dashes; i++)
                {
                    var angle = i * MathF.Tau / Dashes;
                    var at =
                        new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * 0.72f + new Vector3(0, mark, 0);
                    builder.Beam(
                        at - new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * 0.5f,
                        at + new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * 0.5f,
                        0.3f,
                        0.004f
                    );
                }
                break;
        }
    }

    public const float Bed = Height + 0.55f; // metres: the top of a trailer's bunks

    /// <summary>A road trailer on the turntable, whose bunks carry a hull of a length and beam, keel down at <see cref="Bed"/>.</summary>
    public static SceneObject Trailer(SceneObject stand, float length, float beam)
    {
        const float Wheel = 0.33f; // metres, radius
        var builder = new MeshBuilder();
        var (half, track) = (length / 2, beam * 0.42f);
        var frame = Bed - 0.16f;
        builder.Paint(Palette.Steel, gloss: 0.5f);
        foreach (var side in (float[])[-1, 1])
        {
            builder.Box(new Vector3(side * track, frame, 0), new Vector3(0.12f, 0.12f, length * 0.8f));
            builder.Box(new Vector3(side * track * 0.6f, Bed - 0.05f, 0), new Vector3(0.14f, 0.1f, length * 0.6f));
        }
        for (var cross = -1; cross <= 1; cross++)
            builder.Box(new Vector3(0, frame, cross * half * 0.35f), new Vector3(track * 2, 0.1f, 0.1f));
        // The drawbar ends in a hitch with a jockey wheel under it.
        builder.Beam(new Vector3(-track, frame, half * 0.4f), new Vector3(0, frame, half + 1.1f), 0.1f, 0.1f);
        builder.Beam(new Vector3(track, frame, half * 0.4f), new Vector3(0, frame, half + 1.1f), 0.1f, 0.1f);
        builder.Cylinder(new Vector3(0, Height, half + 0.9f), new Vector3(0, frame, half + 0.9f), 0.04f);
        builder.Paint(Palette.Rubber, gloss: 0.1f);
        foreach (var side in (float[])[-1, 1])
        {
            var hub = new Vector3(side * (track + 0.18f), Height + Wheel, 0);
            builder.Cylinder(hub - new Vector3(0.11f, 0, 0), hub + new Vector3(0.11f, 0, 0), Wheel, sides: 16);
            builder.Paint(Palette.Iron, gloss: 0.3f);
            builder.Box(
                new Vector3(side * (track + 0.18f), Height + Wheel * 2 + 0.06f, 0),
                new Vector3(0.3f, 0.04f, Wheel * 3)
            );
            builder.Paint(Palette.Rubber, gloss: 0.1f);
        }
        builder.Cylinder(
            new Vector3(-0.04f, Height + 0.08f, half + 0.9f),
            new Vector3(0.04f, Height + 0.08f, half + 0.9f),
            0.08f
        );
        var trailer = stand.AddChild("Trailer");
        trailer.Add(new MeshRenderer(builder.ToMesh("Trailer"), new Material("Trailer")));
        return trailer;
    }
}
