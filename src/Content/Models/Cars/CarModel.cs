namespace VaredadOrad.Content;

/// <summary>A car's body as a draft, with the parts of it that the game lights, turns, dents or resprays.</summary>
public sealed class CarModel
{
    CarModel(CarShape shape)
    {
        var parts = new CarBuilder(shape, isDetailed: true).Build();
        Paint = new Material("Car paint") { Color = shape.Paint, Gloss = 1 };
        Panels = Add("Panels", parts.Panels, Paint);
        Trim = Add("Trim", parts.Trim, new Material("Car trim") { Gloss = 0.05f });
        FrontBumper = Add("Front bumper", parts.FrontBumper, Trim.SharedMaterial);
        RearBumper = Add("Rear bumper", parts.RearBumper, Trim.SharedMaterial);
        HeadLamps = Add("Head lamps", parts.HeadLamps, new Material("Head lamps") { Glow = 0.35f });
        BrakeLamps = Add("Brake lamps", parts.BrakeLamps, new Material("Brake lamps"));
        ReverseLamps = Add("Reverse lamps", parts.ReverseLamps, new Material("Reverse lamps"));
        LeftBlinkers = Add("Left blinkers", parts.LeftBlinkers, new Material("Left blinkers"));
        RightBlinkers = Add("Right blinkers", parts.RightBlinkers, new Material("Right blinkers"));
        Cabin = Add("Cabin", CarCabin.Interior(shape), new Material("Cabin") { Glow = 0.2f });
        SteeringWheel = CarCabin.AddSteeringWheel(Root, shape, Cabin.SharedMaterial);
        (WingAt, WingArea) = (parts.Wing, parts.WingArea);
    }

    /// <summary>The body without its wheels; its origin is the car's.</summary>
    public SceneObject Root { get; } = new("Model");

    /// <summary>This car's own: its colour is the car's.</summary>
    public Material Paint { get; }

    public MeshRenderer Panels { get; }
    public MeshRenderer Trim { get; }
    public MeshRenderer FrontBumper { get; }
    public MeshRenderer RearBumper { get; }

    /// <summary>Like each of the lamps, it has a material of its own, whose glow lights it.</summary>
    public MeshRenderer HeadLamps { get; }

    public MeshRenderer BrakeLamps { get; }
    public MeshRenderer ReverseLamps { get; }
    public MeshRenderer LeftBlinkers { get; }
    public MeshRenderer RightBlinkers { get; }
    public MeshRenderer Cabin { get; }

    /// <summary>Turns about its own Z axis, which points at the driver: a positive angle steers right.</summary>
    public SceneObject SteeringWheel { get; }

    /// <summary>The middle of the rear wing's blade, in the car's space, on a car that has one.</summary>
    public Vector3? WingAt { get; }

    /// <summary>Square metres of the blade, seen from above.</summary>
    public float WingArea { get; }

    public static CarModel Build(CarShape shape) => new(shape);

    /// <summary>A wheel centred on its hub, which rolls about X and looks the same from both sides.</summary>
    public static SceneObject Wheel(CarShape shape, string name = "Wheel model")
    {
        var wheel = new SceneObject(name);
        wheel.Add(new MeshRenderer(CarWheel.Detailed(shape)));
        return wheel;
    }

    /// <summary>A car that stands on its wheels and does nothing, for a stage or a picture.</summary>
    public static CarModel Standing(CarShape shape)
    {
        var model = Build(shape);
        var wheel = CarWheel.Detailed(shape);
        foreach (var hub in HubsOf(shape))
            model.Root.AddChild("Wheel", hub).Add(new MeshRenderer(wheel));
        return model;
    }

    /// <summary>A whole car in one light mesh that needs no material, for parked cars and traffic.</summary>
    /// <remarks>
    /// A scenery parks dozens of cars of a few shapes and paints, so each is built once for the scene in hand and
    /// shared; the next scene that is loaded starts afresh, so that no scene keeps another's cars.
    /// </remarks>
    public static Mesh Simple(CarShape shape, bool withWheels = true)
    {
        var made = PerApp.Get<SimpleCars>();
        if (made.Scene != SceneLoader.Replacements)
            (made.Scene, made.Meshes) = (SceneLoader.Replacements, []);
        if (!made.Meshes.TryGetValue((shape, withWheels), out var mesh))
            made.Meshes[(shape, withWheels)] = mesh = BuildSimple(shape, withWheels);
        return mesh;
    }

    sealed class SimpleCars
    {
        public int Scene = -1;
        public Dictionary<(CarShape, bool), Mesh> Meshes = [];
    }

    static Mesh BuildSimple(CarShape shape, bool withWheels)
    {
        var builder = new MeshBuilder();
        var parts = new CarBuilder(shape, isDetailed: false).Build();
        builder.Append(parts.Panels.ToMesh(), shape.Paint);
        foreach (var part in parts.Unpainted)
            builder.Append(part.ToMesh());
        if (withWheels)
        {
            var wheel = CarWheel.Simple(shape);
            foreach (var hub in HubsOf(shape))
                using (builder.At(hub, yaw: hub.X < 0 ? 180 : 0))
                    builder.Append(wheel);
        }
        return builder.ToMesh("Car");
    }

    /// <summary>The wheels' centres at rest: left then right, from the front.</summary>
    public static IEnumerable<Vector3> HubsOf(CarShape shape) =>
        from z in shape.Axles
        from side in (float[])[-1, 1]
        select new Vector3(side * shape.Track / 2, shape.WheelRadius, z);

    MeshRenderer Add(string name, MeshBuilder part, Material material)
    {
        var renderer = new MeshRenderer(part.ToMesh(name), material)
        {
            CastsShadows = name is "Panels" or "Trim" or "Front bumper" or "Rear bumper",
        };
        Root.AddChild(name).Add(renderer);
        return renderer;
    }
}
