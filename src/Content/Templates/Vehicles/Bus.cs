namespace VaredadOrad.Content;

/// <summary>
/// The city bus: long, tall and soft on its springs, yellow with a white roof, with two doors on the kerb side whose
/// leaves slide apart at a stop.
/// </summary>
public static class Bus
{
    const float Mass = 9000; // kilograms
    const float RestingCompression = 0.1f; // metres under each wheel's share

    public static readonly CarShape Shape = new()
    {
        Length = 9.6f,
        Width = 2.5f,
        Height = 3.05f,
        Paint = Color.Hex(0xF2B632),
        RoofPaint = Palette.White,
        Axles = [3.05f, -2.55f],
        WheelRadius = 0.5f,
        WheelWidth = 0.34f,
        WheelStance = 0f,
        RimShare = 0.55f,
        Spokes = 10,
        Clearance = 0.35f,
        Waist = (1.15f, 1.2f, 1.25f),
        Windscreen = (4.72f, 4.5f),
        RearWindow = (-4.72f, -4.58f),
        Pillars = [3.35f, 2.05f, 0.75f, -0.55f, -1.85f, -3.15f],
        RearPillar = 0.35f,
        Lean = 0.03f,
        Roundness = 0.2f,
        Features = CarFeatures.ChromeBumpers,
    };

    /// <summary>
    /// Where each door's middle stands along the kerb side, and its width with both leaves: a narrow one ahead of the
    /// front wheels, ending where the windscreen's corner begins, and a wide one midway.
    /// </summary>
    public static readonly (float Middle, float Width)[] Doors = [(3.84f, 0.92f), (-0.2f, 1.2f)];

    const float DoorFoot = 0.42f; // metres above the ground
    const float DoorHead = 2.75f;
    const float GlassInset = 0.09f; // metres from the body's side in to its windows, above the waist

    /// <summary>The bus as the player drives it, whose body buckles where it hits and which a rewind takes back.</summary>
    public static SceneObject Template()
    {
        var bus = Build(new TouchScreenCarController());
        bus.AddDamage(Shape, bumpersBreakOff: false);
        bus.Vehicle.Add(new DrivettaStateRecorder());
        AddDoors(bus.Vehicle);
        return bus.Root;
    }

    internal static CarAssembly Build(CarController controller)
    {
        var bus = new CarAssembly("Bus", Shape, Mass, controller, handsOnWheel: true);
        bus.Aerodynamics.Cx = 0.6f; // a flat-fronted box of a body
        var sounds = bus.AddSounds(EngineSounds.Of(EngineKind.Diesel), VehicleSounds.TruckHorn);
        sounds.brakeNoise = VehicleSounds.AirBrake;
        var (front, rear) = (bus.Axles.frontAxle, bus.Axles.rearAxle);
        HeavySprings.Fit(front, Mass * 0.42f / 2 * Physics.Gravity.Length(), RestingCompression, 0.24f, 0.35f);
        HeavySprings.Fit(rear, Mass * 0.58f / 2 * Physics.Gravity.Length(), RestingCompression, 0.24f, 0.35f);
        front.maxSteeringAngle = 42f;
        front.maxAckermanAngle = 4f;
        front.tires = CarDynamics.Tires.touring_front;
        rear.tires = CarDynamics.Tires.touring_rear;
        rear.handbrakeFrictionTorque = 12000f;

        HeavySprings.FitDiesel(
            bus,
            new HeavySprings.Diesel(
                260f,
                2000f,
                1200f,
                0.8f,
                [-6.5f, 0f, 6.5f, 4.0f, 2.7f, 1.9f, 1.4f, 1.0f],
                4.3f,
                0.4f,
                0.25f
            )
        );
        return bus;
    }

    /// <summary>Two glazed leaves to a door, set on the kerb side just proud of the body; the bus's doors slide them.</summary>
    static void AddDoors(SceneObject vehicle)
    {
        var leaves = new List<BusDoors.Leaf>();
        var side = Shape.Width / 2 + 0.02f;
        foreach (var (middle, width) in Doors)
        {
            var frame = vehicle.AddChild("Door frame", new Vector3(side - 0.01f, 0, middle));
            frame.Add(new MeshRenderer(DoorFrame(width)));
            foreach (var along in (float[])[-1, 1])
            {
                var leaf = vehicle.AddChild("Door leaf", new Vector3(side, 0, middle + along * width / 4));
                leaf.Add(new MeshRenderer(DoorLeaf(width / 2)));
                leaves.Add(new BusDoors.Leaf(leaf.Transform, along * width / 1.2f));
            }
        }
        vehicle.Add(new BusDoors { leaves = [.. leaves], slide = 0.54f });
    }

    /// <summary>The body's waist, above which the sides step in to the windows.</summary>
    static float Waist => Shape.Waist.Belt;

    /// <summary>A dark surround, flush with the panel below the waist and with the glass above it.</summary>
    static Mesh DoorFrame(float width) =>
        new MeshBuilder()
            .Paint(Palette.Plastic)
            .Box(new Vector3(0, (DoorFoot + Waist) / 2, 0), new Vector3(0.03f, Waist - DoorFoot + 0.1f, width + 0.12f))
            .Box(
                new Vector3(-GlassInset, (Waist + DoorHead) / 2 + 0.05f, 0),
                new Vector3(0.03f, DoorHead - Waist + 0.1f, width + 0.12f)
            )
            .ToMesh();

    /// <summary>A leaf that follows the side it closes: a panel up to the waist, then glass set in with the windows.</summary>
    static Mesh DoorLeaf(float width)
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Shape.Paint.Darker(0.1f), gloss: 0.4f)
            .Box(new Vector3(0, (DoorFoot + Waist) / 2, 0), new Vector3(0.05f, Waist - DoorFoot, width - 0.02f))
            .Box(
                new Vector3(-GlassInset, (Waist + DoorHead) / 2, 0),
                new Vector3(0.05f, DoorHead - Waist, width - 0.02f)
            );
        builder
            .Paint(Palette.DarkGlass, gloss: 0.8f)
            .Box(
                new Vector3(-GlassInset + 0.01f, (Waist + DoorHead) / 2, 0),
                new Vector3(0.05f, DoorHead - Waist - 0.12f, width - 0.14f)
            )
            .Box(
                new Vector3(0.01f, (DoorFoot + Waist) / 2 + 0.06f, 0),
                new Vector3(0.05f, (Waist - DoorFoot) * 0.55f, width - 0.14f)
            );
        builder.Paint(Palette.Chrome).Box(new Vector3(0.04f, Waist - 0.1f, 0), new Vector3(0.03f, 0.04f, width - 0.2f));
        return builder.ToMesh();
    }
}
