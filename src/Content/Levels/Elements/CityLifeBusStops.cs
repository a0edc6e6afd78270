namespace VaredadOrad.Content;

/// <summary>
/// The bus run's level elements: a stop in the kerb lane with its shelter on the pavement, and the passengers' comfort
/// account, which only a bus run carries.
/// </summary>
public static class CityLifeBusStops
{
    /// <summary>The zone over the lane: as long as the bus with room to spare, as wide as the lane.</summary>
    public static readonly Vector3 ZoneSize = new(StreetPlan.LaneWidth, 3.5f, 13);

    /// <summary>How far right of the lane's middle the shelter stands: its back to the buildings, on the pavement.</summary>
    const float ShelterOffset = StreetPlan.LaneWidth / 2 + 2.3f;

    static readonly Color ShelterFrame = Color.Hex(0x2E5E8C);
    static readonly Color Sign = Color.Hex(0x1F8F4E);

    public static SceneObject BusStop()
    {
        var stop = new SceneObject("Bus stop");
        stop.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * ZoneSize.Y / 2,
                Size = ZoneSize,
            }
        );
        // The stop is watched from ahead and a little to the kerb side, low enough to stay clear of the buildings.
        stop.Add(
            new World.BusStop
            {
                busOutsideCameraYaw = -170,
                busOutsideCameraDistance = 15,
                busOutsideCameraPich = 34,
            }
        );
        stop.Add(new WaypointStateRecorder());
        stop.AddChild(World.BusStop.CamPosName, new Vector3(ShelterOffset + 6, 4, -8));
        var shelter = stop.AddChild("Shelter", new Vector3(ShelterOffset, StreetPlan.KerbHeight, 0));
        shelter.Add(new MeshRenderer(Shelter()));
        var label = shelter.AddChild("Sign", new Vector3(-0.99f, 2.75f, 4.1f));
        label.Transform.LocalRotation = Quaternion.FromEuler(0, -90, 0);
        label.Add(
            new TextLabel
            {
                Text = "BUS",
                Size = 0.32f,
                Font = Font.ExtraBold,
                TextColor = Palette.White,
            }
        );
        return stop;
    }

    /// <summary>A glazed shelter with a bench under its roof, and the stop's sign on a pole at its front end.</summary>
    static Mesh Shelter()
    {
        const float Length = 4.2f; // metres along the kerb
        const float Depth = 1.5f;
        const float Height = 2.4f;
        var builder = new MeshBuilder();
        builder.Paint(ShelterFrame, gloss: 0.4f);
        foreach (var z in (float[])[-Length / 2, 0, Length / 2])
        foreach (var x in (float[])[-Depth / 2, Depth / 2])
            builder.Box(new Vector3(x, Height / 2, z), new Vector3(0.07f, Height, 0.07f));
        builder.Box(new Vector3(0, Height + 0.05f, 0), new Vector3(Depth + 0.3f, 0.1f, Length + 0.3f));
        builder.Paint(Palette.Glass, gloss: 0.9f);
        builder.Box(new Vector3(Depth / 2, Height * 0.55f, 0), new Vector3(0.02f, Height * 0.8f, Length));
        foreach (var z in (float[])[-Length / 2, Length / 2])
            builder.Box(new Vector3(0, Height * 0.55f, z), new Vector3(Depth - 0.1f, Height * 0.8f, 0.02f));
        builder.Paint(Color.Hex(0x8A5A34), gloss: 0.2f);
        builder.Box(new Vector3(Depth / 2 - 0.3f, 0.45f, 0), new Vector3(0.45f, 0.06f, Length - 0.8f));
        builder.Paint(Palette.Plastic);
        builder.Box(new Vector3(Depth / 2 - 0.3f, 0.22f, -Length / 4), new Vector3(0.4f, 0.44f, 0.06f));
        builder.Box(new Vector3(Depth / 2 - 0.3f, 0.22f, Length / 4), new Vector3(0.4f, 0.44f, 0.06f));
        builder.Paint(Palette.Chrome).Cylinder(new Vector3(-0.95f, 0, 4.1f), new Vector3(-0.95f, 3.1f, 4.1f), 0.05f);
        builder.Paint(Sign, gloss: 0.3f).Box(new Vector3(-0.95f, 2.75f, 4.1f), new Vector3(0.06f, 0.55f, 0.75f));
        return builder.ToMesh("Bus shelter");
    }

    /// <summary>
    /// The passengers' comfort account; any level that places it is a bus run and fails when it runs dry. A rewind
    /// takes the account back with the drive.
    /// </summary>
    public static SceneObject Comfort() =>
        new SceneObject("Comfort points")
            .With(new LevelElement())
            .With(new ComfortPoints())
            .With(new ComfortStateRecorder());
}
