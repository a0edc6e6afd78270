namespace VaredadOrad.Content;

/// <summary>
/// Puts a player's car together from its shape: the level element at the root, and below it the body with the
/// physics kit, its colliders, the model, the wheels that ride the suspension, and the skid marks.
/// </summary>
sealed partial class CarAssembly
{
    const float RestingCompression = 0.09f; // metres of travel the springs give under the car's weight
    static readonly Color MarkColor = Color.Hex(0x1E2024).WithAlpha(0.8f);
    const float FrontalFill = 0.85f; // of the width times the height that the body fills, seen from ahead

    /// <param name="handsOnWheel">A driver's hands on the steering wheel, which turn it by their animation.</param>
    public CarAssembly(string name, CarShape shape, float mass, CarController controller, bool handsOnWheel = false)
    {
        Root = new SceneObject(name);
        Root.Add(new LevelElement());
        Vehicle = Root.AddChild("Vehicle");
        Vehicle.Layer = Layers.Vehicle;
        Body = Vehicle.Add(new Body { Mass = mass, AngularDrag = 0.05f });
        Car = Vehicle.Add(new Car());
        Vehicle.Add(new VehicleAutomaticCamera());
        Axles = Vehicle.Add(new Axles());
        Controller = controller;
        Drivetrain = Vehicle.Add(new Drivetrain { carController = controller });
        Vehicle.Add(controller);
        Skidmarks = AddSkidmarks();
        Dynamics = Vehicle.Add(
            new CarDynamics
            {
                controller = CarDynamics.Controller.external,
                carController = Controller,
                skidmarks = Skidmarks,
                centerOfMass = Vehicle.AddChild("COG", new Vector3(0, shape.WheelRadius + 0.12f, 0.08f)).Transform,
            }
        );
        // The air holds a car back little at parking speeds, but enough to tell at the city's speed limits.
        Aerodynamics = Vehicle.Add(new AerodynamicResistance { Area = shape.Width * shape.Height * FrontalFill });
        AddColliders(shape);
        AddModel(shape, handsOnWheel);
        AddWheels(shape);
        AddSensors(shape);
        AddBlobShadow(shape);
    }

    public SceneObject Root { get; }
    public SceneObject Vehicle { get; }
    public Body Body { get; }
    public Car Car { get; }
    public Axles Axles { get; }
    public Drivetrain Drivetrain { get; }
    public CarController Controller { get; }
    public CarDynamics Dynamics { get; }
    public AerodynamicResistance Aerodynamics { get; }
    public Skidmarks Skidmarks { get; }
    public CarModel Model { get; private set; } = null!;

    /// <summary>A lower box for the body and an upper one for the cabin, clear of the ground and of the wheels.</summary>
    void AddColliders(CarShape shape)
    {
        var floor = shape.Clearance + 0.05f;
        var belt = shape.Waist.Belt;
        var lower = Vehicle.AddChild("Body collider");
        lower.Add(
            new BoxCollider
            {
                Center = new Vector3(0, (floor + belt) / 2, 0),
                Size = new Vector3(shape.Width, belt - floor, shape.Length),
            }
        );
        var cabinLength = shape.Windscreen.Head - shape.RearWindow.Head;
        lower.Add(
            new BoxCollider
            {
                Center = new Vector3(0, (belt + shape.Height) / 2, (shape.Windscreen.Head + shape.RearWindow.Head) / 2),
                Size = new Vector3(shape.Width * 0.85f, shape.Height - belt, cabinLength),
            }
        );
        lower.Layer = Layers.Vehicle;
    }

    /// <summary>The points of the car that the cameras look at from each side.</summary>
    void AddSensors(CarShape shape)
    {
        var middle = shape.Height / 2;
        (RelativeCameraPosition Side, Vector3 At)[] points =
        [
            (RelativeCameraPosition.Center, new(0, middle, 0)),
            (RelativeCameraPosition.Front, new(0, middle, shape.Length / 2)),
            (RelativeCameraPosition.Back, new(0, middle, -shape.Length / 2)),
            (RelativeCameraPosition.Left, new(-shape.Width / 2, middle, 0)),
            (RelativeCameraPosition.Right, new(shape.Width / 2, middle, 0)),
            (RelativeCameraPosition.Bonnet, new(0, shape.Waist.Nose, shape.FrontAxle)),
        ];
        foreach (var (side, at) in points)
            Vehicle.AddChild($"Sensor {side}", at).Add(new CarProximitySensor { relativePosition = side });
    }

    void AddModel(CarShape shape, bool handsOnWheel)
    {
        var model = Model = CarModel.Build(shape);
        Vehicle.AddChild(model.Root);
        // Seen only from the driver's seat; a positive angle of this wheel steers right.
        if (handsOnWheel)
            CarCabin
                .AddHands(model.SteeringWheel, model.Cabin.SharedMaterial)
                .SceneObject.Add(new CabinWheelAnimation { inverse = true });
        else
            model.SteeringWheel.Add(new CabinWheel { inverse = true });
        // A rear wing presses the car down, and holds it back, where it stands on the body.
        if (model.WingAt is { } wing)
            Vehicle.AddChild("Wing", wing).Add(new Wing { area = model.WingArea });
        AddLights(model, shape);
        AddExhaust(model.BrakeLamps, shape);
        AddWipers(shape);
    }

    void AddWheels(CarShape shape)
    {
        var hubs = CarModel.HubsOf(shape).ToArray();
        var travel = Axles.frontAxle.suspensionTravel;
        Wheel Fit(Vector3 hub, string name)
        {
            var holder = Vehicle.AddChild(name, hub + Vector3.Up * (travel - RestingCompression));
            var model = CarModel.Wheel(shape);
            holder.AddChild(model, Vector3.Down * (travel - RestingCompression));
            return holder.Add(
                new Wheel
                {
                    model = model,
                    radius = shape.WheelRadius,
                    width = shape.WheelWidth,
                }
            );
        }
        Axles.frontAxle.leftWheel = Fit(hubs[0], "Wheel front left");
        Axles.frontAxle.rightWheel = Fit(hubs[1], "Wheel front right");
        Axles.rearAxle.leftWheel = Fit(hubs[^2], "Wheel rear left");
        Axles.rearAxle.rightWheel = Fit(hubs[^1], "Wheel rear right");
        // A 6x6's middle axles ride and drive as the rear one does.
        Axles.otherAxles =
        [
            .. Enumerable
                .Range(1, shape.Axles.Count - 2)
                .Select(axle => new Axle
                {
                    leftWheel = Fit(hubs[2 * axle], $"Wheel middle {axle} left"),
                    rightWheel = Fit(hubs[2 * axle + 1], $"Wheel middle {axle} right"),
                }),
        ];
    }

    /// <summary>The engine's loops and the car's other noises, heard from the bonnet.</summary>
    public SoundController AddSounds(EngineSounds engine, SoundClip horn)
    {
        var bonnet = Vehicle.AddChild(
            "Engine",
            new Vector3(0, 0.6f, Axles.frontAxle.leftWheel?.Transform.LocalPosition.Z ?? 1)
        );
        return Vehicle.Add(
            new SoundController
            {
                engineThrottle = engine.OnThrottle,
                engineNoThrottle = engine.OffThrottle,
                engineStart = engine.Start,
                engineStop = engine.Stop,
                startEngine = VehicleSounds.Starter,
                enginePosition = bonnet,
                brakeNoise = VehicleSounds.Brakes,
                skid = VehicleSounds.Skid,
                crashHiSpeed = VehicleSounds.HardCrash,
                crashLowSpeed = VehicleSounds.LightCrash,
                scrapeNoise = VehicleSounds.Scrape,
                shiftTrigger = VehicleSounds.Shift,
                reverseSound = VehicleSounds.ReverseBeep,
                carHorn = horn,
            }
        );
    }

    /// <summary>The car's own shadow on the lowest quality tier, which draws none: a soft patch the size of its footprint.</summary>
    void AddBlobShadow(CarShape shape)
    {
        var projector = Vehicle.AddChild("Blob shadow");
        projector.Add(new BlobShadowController());
        projector.Add(
            new BlobShadow
            {
                SharedMaterial = Material.Unlit(Color.White),
                size = new Vector2(shape.Width * 1.4f, shape.Length * 1.1f),
                // The projector stands ten metres up; it looks from just above the car.
                skip = 9,
            }
        );
    }

    Skidmarks AddSkidmarks()
    {
        var marks = Vehicle.AddChild("Skid marks");
        var skidmarks = marks.Add(new Skidmarks { SharedMaterial = Material.Unlit(MarkColor) });
        // They vanish with the scenery that a zone hides around the car, as a deck above it.
        marks.Add(new DisableSkidmarks());
        marks
            .AddChild("Skid smoke")
            .Add(
                new Particles
                {
                    Lifetime = 1.4f,
                    StartSize = 0.6f,
                    StartColor = Color.Hex(0xE8E6E1).WithAlpha(0.5f),
                    Growth = 2.5f,
                    Drag = 1.5f,
                    IsEmitting = false,
                    Rate = 0,
                    Direction = Vector3.Up * 0.6f,
                }
            );
        return skidmarks;
    }
}
