namespace VaredadOrad.Content;

/// <summary>
/// The city's traffic cars, one kind to a shape: built by the same car builder as every other car, on four wheel
/// colliders, with blinkers, stop lamps and head lamps that light the road at night. The recorder sits on the root and the car on its first child, so that the
/// pool can switch the car off while its past is still kept.
/// </summary>
public static class TrafficCars
{
    const float Mass = 1250; // kg
    const float SuspensionDistance = 0.22f; // metres
    static readonly Color BlinkerGlow = Palette.Blinker;
    static readonly Color StopGlow = Palette.TailLamp;
    static readonly Color HeadBeam = Color.Hex(0xFFF4DE);

    /// <summary>The kinds that the city's pools hold, each known by its outline.</summary>
    public static IReadOnlyList<(TrafficVehicleType Type, CarShape Shape)> Kinds { get; } =
    [
        (TrafficVehicleType.Car0, TownCars.Hatchback),
        (TrafficVehicleType.Car1, TownCars.Saloon),
        (TrafficVehicleType.Car2, TownCars.Crossover),
        (TrafficVehicleType.Car3, TownCars.Van),
        (TrafficVehicleType.Car4, TownCars.Estate),
        (TrafficVehicleType.Car5, TownCars.Pickup),
        (TrafficVehicleType.Car6, TownCars.Taxi),
    ];

    /// <summary>A car of a kind; each one made takes a paint of its own from the quiet colours (a taxi keeps its yellow).</summary>
    public static Template Template(TrafficVehicleType type, CarShape shape) => () => Build(type, shape);

    static SceneObject Build(TrafficVehicleType type, CarShape kind)
    {
        var shape = kind.Features.HasFlag(CarFeatures.TaxiSign)
            ? kind
            : kind with
            {
                Paint = Dice.Pick(Palette.QuietPaints),
            };
        var root = new SceneObject($"Traffic {type}");
        root.Add(new NewTrafficCarStateRecorder());
        var car = root.AddChild("Car");
        car.Layer = Layers.Traffic;
        car.Add(
            new Body
            {
                Mass = Mass,
                AngularDrag = 0.05f,
                Drag = 0.1f,
            }
        );
        AddColliders(car, shape);
        var wheels = AddWheels(car, shape, out var wheelModels);
        var body = car.AddChild("Body");
        var bodyRenderer = body.Add(new MeshRenderer(Meshes.Of(shape)));
        body.Add(new TrafficCarBody());
        car.Add(
            new SoundSource
            {
                IsPositional = true,
                MinDistance = 8,
                MaxDistance = 90,
                Volume = 0.7f,
            }
        );
        car.Add(
            new TrafficCarBehaviour
            {
                vehicleType = type,
                wheelColliders = wheels,
                maxVelocityRange = new Vector2(9, 13),
                centerOfMassOffset = new Vector3(0, -0.45f, 0), // low, so that a knock does not roll it
                // People too, so that a car waits for whoever is on a zebra in front of it.
                crashLayer = LayerMask.Of(Layers.Vehicle, Layers.Traffic, Layers.Pedestrian),
            }
        );
        car.Add(new RouteWrapperTraffic_v2());
        car.Add(
            new TrafficCarAntiRollBar
            {
                frontLeft = wheels[0],
                frontRight = wheels[1],
                backLeft = wheels[2],
                backRight = wheels[3],
            }
        );
        var (left, right, stop) = AddLamps(car, shape);
        car.Add(
            new TrafficCarVisualUpdate
            {
                wheelTransforms = wheelModels,
                leftLight = left,
                rightLight = right,
                stopLights = stop,
                lampFlares = AddHeadLamps(car, shape, bodyRenderer),
            }
        );
        root.SetLayerWithChildren(Layers.Traffic);
        return root;
    }

    static void AddColliders(SceneObject car, CarShape shape)
    {
        var floor = shape.Clearance + 0.05f;
        car.Add(
            new BoxCollider
            {
                Center = new Vector3(0, (floor + shape.Height) / 2, 0),
                Size = new Vector3(shape.Width, shape.Height - floor, shape.Length),
            }
        );
    }

    /// <summary>Front left, front right, back left, back right, as the driver expects them; each with its model beside it.</summary>
    static List<WheelCollider> AddWheels(SceneObject car, CarShape shape, out List<Transform> models)
    {
        var wheels = new List<WheelCollider>();
        models = [];
        var mesh = Meshes.WheelOf(shape);
        foreach (var hub in CarModel.HubsOf(shape))
        {
            var holder = car.AddChild($"Wheel {wheels.Count}", hub + Vector3.Up * (SuspensionDistance * 0.6f));
            wheels.Add(
                holder.Add(new WheelCollider { Radius = shape.WheelRadius, SuspensionDistance = SuspensionDistance })
            );
            var model = car.AddChild($"Wheel model {models.Count}", hub);
            model.AddChild("Rim", Vector3.Zero).Add(new MeshRenderer(mesh));
            if (hub.X < 0)
                model.Transform.Children[0].LocalEuler = new Vector3(0, 180, 0);
            models.Add(model.Transform);
        }
        return wheels;
    }

    /// <summary>Glowing lamps over the body's own: blinkers at the four corners and stop lamps at the back, off at first.</summary>
    static (SceneObject Left, SceneObject Right, SceneObject Stop) AddLamps(SceneObject car, CarShape shape)
    {
        var (halfWidth, nose, tail) = (shape.Width / 2 - 0.08f, shape.Length / 2 + 0.02f, -shape.Length / 2 - 0.02f);
        var height = shape.Waist.Nose * 0.85f;
        var blinker = new Material("Blinker") { Color = BlinkerGlow, Glow = 1 };
        var stopLamp = new Material("Stop lamp") { Color = StopGlow, Glow = 1 };
        var lamp = Meshes.Lamp;
        SceneObject Pair(string name, float side, Material material, float length)
        {
            var group = car.AddChild(name);
            foreach (var z in (float[])[nose, tail])
            {
                if (z == nose && material == stopLamp)
                    continue;
                var at = new Vector3(side * halfWidth, height, z);
                group.AddChild("Lamp", at).Add(new MeshRenderer(lamp, material) { CastsShadows = false });
            }
            group.SetActive(false);
            return group;
        }
        var left = Pair("Left blinkers", -1, blinker, 0.2f);
        var right = Pair("Right blinkers", 1, blinker, 0.2f);
        var stop = car.AddChild("Stop lamps");
        foreach (var side in (float[])[-1, 1])
            stop.AddChild("Lamp", new Vector3(side * (halfWidth - 0.15f), height + 0.05f, tail))
                .Add(new MeshRenderer(lamp, stopLamp) { CastsShadows = false });
        stop.SetActive(false);
        return (left, right, stop);
    }

    /// <summary>
    /// Head lamps that light the road at night and the glare of the head and tail lamps, switched as the player's car's
    /// are: by the night and the device. The tail glare brightens while the car brakes.
    /// </summary>
    static CarLightFlare AddHeadLamps(SceneObject car, CarShape shape, Renderer body)
    {
        var lamps = car.AddChild("Lamps");
        var traffic = car.Get<TrafficCarBehaviour>();
        var flares = lamps.Add(new CarLightFlare { trafficCar = traffic });
        var controller = lamps.Add(
            new CarLightsController
            {
                carLightFlare = flares,
                isTrafficCar = true,
                carRenderer1 = body,
                trafficCar = traffic,
            }
        );
        var (halfWidth, nose, tail) = (shape.Width / 2 - 0.25f, shape.Length / 2 + 0.03f, -shape.Length / 2 - 0.03f);
        var height = shape.Waist.Nose * 0.85f;
        foreach (var side in (float[])[-1, 1])
        {
            var beam = lamps.AddChild(
                side < 0 ? "Head lamp left" : "Head lamp right",
                new(side * halfWidth, height, nose)
            );
            // Dipped a little, so that the pool of light falls on the road ahead and not on the walls.
            beam.Transform.LocalRotation = Quaternion.FromEuler(9, side * 4, 0);
            controller.lights.Add(
                beam.Add(
                    new Light
                    {
                        Type = LightType.Spot,
                        Color = HeadBeam,
                        Enabled = false,
                    }
                )
            );
            flares.flares.Add(beam.Add(new Flare { Color = HeadBeam, Radius = 0.3f }));
            var rear = lamps.AddChild("Tail flare", new(side * (halfWidth - 0.07f), height + 0.05f, tail));
            flares.brakeFlares.Add(rear.Add(new Flare { Color = StopGlow, Radius = 0.4f }));
        }
        return flares;
    }

    /// <summary>The meshes of each shape and paint, made once for the game.</summary>
    sealed class Meshes
    {
        readonly Dictionary<CarShape, Mesh> bodies = [];
        readonly Dictionary<CarShape, Mesh> wheels = [];
        Mesh? lamp;

        static Meshes Current => PerApp.Get(static () => new Meshes());

        public static Mesh Of(CarShape shape)
        {
            var meshes = Current;
            if (!meshes.bodies.TryGetValue(shape, out var mesh))
                meshes.bodies[shape] = mesh = CarModel.Simple(shape, withWheels: false);
            return mesh;
        }

        public static Mesh WheelOf(CarShape shape)
        {
            var meshes = Current;
            var key = shape with { Paint = Color.White };
            if (!meshes.wheels.TryGetValue(key, out var mesh))
                meshes.wheels[key] = mesh = CarWheel.Simple(shape);
            return mesh;
        }

        public static Mesh Lamp =>
            Current.lamp ??= new MeshBuilder().Box(Vector3.Zero, new Vector3(0.16f, 0.09f, 0.04f)).ToMesh("Lamp");
    }
}
