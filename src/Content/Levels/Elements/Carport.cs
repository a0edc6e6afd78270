namespace VaredadOrad.Content;

/// <summary>
/// A roofed stretch of lane on four posts. Under it the outside camera comes down low and keeps from looking over the
/// roof, so that the roof does not hide the car, and goes back up when the car drives out.
/// </summary>
public static class Carport
{
    public const float Width = 6f; // metres across the lane
    public const float Length = 6f; // metres along it
    public const float Headroom = 3f; // metres from the ground to the roof's underside

    static readonly Color Roof = Color.Hex(0x8FB8C9);
    static readonly Color Fascia = Color.Hex(0xF2E3C6);

    /// <summary>Its length runs along its forward axis.</summary>
    public static SceneObject Build()
    {
        var carport = new SceneObject("Carport");
        carport.Add(new LevelElement());
        carport.Add(new MeshRenderer(Model(), new Material("Carport") { Gloss = 0.2f }));
        var (x, z) = (Width / 2 - 0.2f, Length / 2 - 0.2f);
        foreach (var corner in (Vector2[])[new(-x, -z), new(x, -z), new(-x, z), new(x, z)])
            carport.Add(
                new BoxCollider
                {
                    Center = new Vector3(corner.X, Headroom / 2, corner.Y),
                    Size = new Vector3(0.18f, Headroom, 0.18f),
                }
            );

        var low = carport.AddChild("Low camera");
        low.Add(new CameraLowerTriggers());
        var under = low.AddChild("Under the roof", new Vector3(0, Headroom / 2, 0));
        under.Add(new BoxCollider { IsZone = true, Size = new Vector3(Width, Headroom, Length) });
        under.Add(new CameraLowerTrigger());

        // Looking down steeply or from far off, the camera would see only the roof.
        var limits = carport.AddChild("Camera limits", new Vector3(0, Headroom / 2, 0));
        limits.Add(new BoxCollider { IsZone = true, Size = new Vector3(Width, Headroom, Length) });
        limits.Add(
            new CameraSettingsCollider
            {
                pitchAngleMin = 4,
                pitchAngleMax = 15, // degrees: as low as the camera comes under the roof once the car moves
                distanceMax = 12,
            }
        );
        return carport;
    }

    static Mesh Model()
    {
        var builder = new MeshBuilder();
        var (x, z) = (Width / 2 - 0.2f, Length / 2 - 0.2f);
        builder.Paint(Palette.Steel, gloss: 0.5f);
        foreach (var corner in (Vector2[])[new(-x, -z), new(x, -z), new(-x, z), new(x, z)])
        {
            builder.Block(new Vector3(corner.X, 0, corner.Y), new Vector3(0.14f, Headroom, 0.14f));
            builder.Paint(Palette.Concrete).Block(new Vector3(corner.X, 0, corner.Y), new Vector3(0.32f, 0.12f, 0.32f));
            builder.Paint(Palette.Steel, gloss: 0.5f);
        }
        foreach (var side in (float[])[-x, x])
            builder.Box(new Vector3(side, Headroom - 0.12f, 0), new Vector3(0.16f, 0.24f, Length - 0.2f));
        builder
            .Paint(Roof, gloss: 0.3f)
            .BevelledBox(new Vector3(0, Headroom + 0.06f, 0), new Vector3(Width + 0.4f, 0.12f, Length + 0.4f), 0.04f);
        builder.Paint(Fascia).Box(new Vector3(0, Headroom + 0.05f, 0), new Vector3(Width + 0.5f, 0.18f, Length + 0.5f));
        for (var i = -2; i <= 2; i++)
            builder
                .Paint(Palette.Steel)
                .Box(new Vector3(i * Width / 5, Headroom + 0.13f, 0), new Vector3(0.06f, 0.04f, Length + 0.3f));
        return builder.ToMesh("Carport");
    }
}
