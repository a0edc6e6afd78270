namespace VaredadOrad.Content;

/// <summary>
/// A blue tractor unit with a box semi-trailer on its fifth wheel: slow, heavy and long, so that the skill is in the
/// reversing.
/// </summary>
public static class Truck
{
    const float TractorMass = 6000; // kilograms
    const float TrailerMass = 4000; // kilograms
    const float RestingCompression = 0.09f; // metres, as the car's springs give under their share

    /// <summary>Where the kingpin sits on the tractor: just ahead of its rear axle, on the fifth wheel.</summary>
    static readonly Vector3 FifthWheel = new(0, TrailerModel.Floor, -1.15f);

    public static readonly CarShape Shape = new()
    {
        Length = 6.1f,
        Width = 2.45f,
        Height = 3.25f,
        Paint = Color.Hex(0x2F6FD6),
        RoofPaint = Palette.White,
        Axles = [2.05f, -1.55f],
        WheelRadius = 0.52f,
        WheelWidth = 0.38f,
        WheelStance = 0.01f,
        RimShare = 0.55f,
        Spokes = 10,
        Clearance = 0.5f,
        Waist = (1.55f, 1.75f, 1.25f),
        Windscreen = (2.98f, 2.78f),
        RearWindow = (0.95f, 1.0f),
        RearPillar = 0.2f,
        Lean = 0.04f,
        Roundness = 0.16f,
        Features = CarFeatures.LoadBed | CarFeatures.RoofLamps | CarFeatures.ChromeBumpers,
    };

    /// <summary>The truck and its trailer as the player drives them; a rewind takes both back.</summary>
    public static SceneObject Template()
    {
        var truck = Build(new TouchScreenCarController());
        truck.AddDamage(Shape, bumpersBreakOff: false);
        truck.Vehicle.Add(new DrivettaStateRecorder());
        AddTrailer(truck);
        return truck.Root;
    }

    /// <summary>The tractor's tuning: its springs, dampers, tyres and brakes carry its own weight and the trailer's nose.</summary>
    internal static CarAssembly Build(CarController controller)
    {
        var truck = new CarAssembly("Truck", Shape, TractorMass, controller, handsOnWheel: true);
        truck.Aerodynamics.Cx = 0.7f; // a flat-fronted cab, with the gap to the trailer behind it
        var sounds = truck.AddSounds(EngineSounds.Of(EngineKind.Diesel), VehicleSounds.TruckHorn);
        sounds.brakeNoise = VehicleSounds.AirBrake;
        var (front, rear) = (truck.Axles.frontAxle, truck.Axles.rearAxle);
        // The nose of the trailer rests on the rear axle, so each axle is sprung for what it carries at rest.
        var kingpinLoad = TrailerMass * KingpinShare();
        var frontLoad = TractorMass * 0.55f / 2 * Physics.Gravity.Length();
        var rearLoad = (TractorMass * 0.45f + kingpinLoad) / 2 * Physics.Gravity.Length();
        HeavySprings.Fit(front, frontLoad, RestingCompression, 0.22f, 0.3f);
        HeavySprings.Fit(rear, rearLoad, RestingCompression, 0.22f, 0.3f);
        front.maxSteeringAngle = 40f;
        front.maxAckermanAngle = 4f;
        front.tires = CarDynamics.Tires.touring_front;
        rear.tires = CarDynamics.Tires.touring_rear;
        rear.handbrakeFrictionTorque = 9000f;

        HeavySprings.FitDiesel(
            truck,
            new HeavySprings.Diesel(
                330f,
                1900f,
                1300f,
                0.9f,
                [-7.5f, 0f, 7.5f, 4.6f, 3.1f, 2.2f, 1.6f, 1.2f],
                4.1f,
                0.45f,
                0.2f
            )
        );
        return truck;
    }

    /// <summary>The share of the trailer's weight that its kingpin puts on the tractor.</summary>
    static float KingpinShare()
    {
        var axles = (TrailerModel.Axles[0] + TrailerModel.Axles[1]) / 2;
        return -axles / (TrailerModel.Kingpin.Z - axles);
    }

    /// <summary>The trailer behind, on its own body: its kingpin pinned to the fifth wheel, its wheels plain sprung ones.</summary>
    static void AddTrailer(CarAssembly truck)
    {
        var trailer = truck.Root.AddChild("Trailer", FifthWheel - TrailerModel.Kingpin);
        trailer.Layer = Layers.Vehicle;
        trailer.Add(
            new Body
            {
                Mass = TrailerMass,
                AngularDrag = 0.05f,
                CenterOfMass = new Vector3(0, (TrailerModel.Floor + TrailerModel.Roof) / 2, 0),
            }
        );
        trailer.Add(new Trailer { index = 0 });
        trailer.Add(
            new BallJoint
            {
                ConnectedBody = truck.Body,
                Anchor = TrailerModel.Kingpin,
                Axis = Vector3.Up,
                SwingAxis = Vector3.Right,
                LowTwist = -80,
                HighTwist = 80,
                Swing = 10,
                CrossSwing = 6,
            }
        );
        trailer.Add(new RigidbodyStateRecorder());
        trailer.AddChild("Model").Add(new MeshRenderer(TrailerModel.Build(Shape.Paint)));

        var box = trailer.AddChild("Box collider");
        box.Layer = Layers.Vehicle;
        var height = TrailerModel.Roof - TrailerModel.Floor;
        box.Add(
            new BoxCollider
            {
                Center = new Vector3(0, TrailerModel.Floor + height / 2, 0),
                Size = new Vector3(TrailerModel.Width, height, TrailerModel.Length),
            }
        );
        // The underrun bar, low at the back, is what meets a wall when the trailer is backed too far.
        box.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 0.9f, -TrailerModel.Length / 2 + 0.15f),
                Size = new Vector3(TrailerModel.Width - 0.2f, 0.6f, 0.3f),
            }
        );
        AddTrailerWheels(trailer);
    }

    static void AddTrailerWheels(SceneObject trailer)
    {
        const float Travel = 0.25f; // metres
        var wheelShape = Shape with { WheelWidth = 0.34f };
        var load = TrailerMass * (1 - KingpinShare()) / 4 * Physics.Gravity.Length();
        var spring = load / (Travel / 2);
        var mass = load / Physics.Gravity.Length();
        var hubX = TrailerModel.Width / 2 - wheelShape.WheelWidth / 2 - 0.02f;
        var wheels = new List<(WheelCollider, Transform)>();
        foreach (var z in TrailerModel.Axles)
        foreach (var side in (float[])[-1, 1])
        {
            var holder = trailer.AddChild(
                side < 0 ? "Wheel left" : "Wheel right",
                new Vector3(side * hubX, wheelShape.WheelRadius + Travel / 2, z)
            );
            holder.Layer = Layers.Wheel;
            var wheel = holder.Add(
                new WheelCollider
                {
                    Radius = wheelShape.WheelRadius,
                    SuspensionDistance = Travel,
                    Spring = spring,
                    Damper = MathF.Sqrt(spring * mass),
                    Grip = 1,
                }
            );
            var model = holder.AddChild(CarModel.Wheel(wheelShape), Vector3.Down * (Travel / 2));
            wheels.Add((wheel, model.Transform));
        }
        trailer.Add(new TrailerWheels { wheels = [.. wheels] });
    }
}
