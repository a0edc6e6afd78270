namespace VaredadOrad.Vehicles;

/// <summary>
/// Builds a plain car out of the physics kit, to try a setting on: a box body on four sphere wheels, driven by the
/// keys and pad. The developer's tuning panel puts one in front of the player's car.
/// </summary>
public static class Drivetta
{
    const float Mass = 1000; // kilograms
    static readonly Vector3 BodySize = new(1.5f, 0.5f, 4); // metres
    const float ColliderHeightFactor = 0.666f;
    const float WheelHeight = -0.1f; // metres below the body's middle
    const float AxleShare = 0.375f; // of the collider's length, ahead of and behind the middle

    /// <summary>A live car at the origin, under the name "Drivetta".</summary>
    public static SceneObject CreateNewCar()
    {
        var car = new SceneObject("Drivetta") { Layer = Layers.Vehicle };
        car.Add(
            new Body
            {
                Mass = Mass,
                AngularDrag = 0,
                Interpolates = true,
            }
        );
        // The vehicle facade, which the game's cameras, contacts and recorders look for.
        car.Add(new Car());
        var centre = car.AddChild("COG");
        var axles = car.Add(new Axles());
        car.Add(new Drivetrain());
        car.Add(new AxisCarController());
        car.Add(new CarDynamics { centerOfMass = centre.Transform });

        var shape = car.AddChild("Body");
        shape.Transform.LocalScale = BodySize;
        shape.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh("Drivetta body")));
        var colliders = car.AddChild("Collider");
        var height = BodySize.Y * ColliderHeightFactor;
        colliders
            .AddChild("ColliderDown", Vector3.Down * height / 2)
            .Add(new BoxCollider { Size = BodySize with { Y = height } });
        colliders
            .AddChild("ColliderUp", Vector3.Up * height / 2)
            .Add(new BoxCollider { Size = new Vector3(BodySize.X * 0.8f, height, BodySize.Z * 0.5f) });

        axles.frontAxle.leftWheel = Wheel(car, ("wheelFL", "modelFL"), -1, 1);
        axles.frontAxle.rightWheel = Wheel(car, ("wheelFR", "modelFR"), 1, 1);
        axles.rearAxle.leftWheel = Wheel(car, ("wheelRL", "modelRL"), -1, -1);
        axles.rearAxle.rightWheel = Wheel(car, ("wheelRR", "modelRR"), 1, -1);
        axles.SetWheels();
        car.Spawn();
        // Made after the level has started, it is not held for the start as the player's car is.
        car.Get<Drivetrain>()!.HandleGameStarted();
        return car;
    }

    static Wheel Wheel(SceneObject car, (string Wheel, string Model) names, float side, float end)
    {
        var wheel = new Wheel();
        var at = new Vector3(side * (BodySize.X / 2 - wheel.width / 2), WheelHeight, end * AxleShare * BodySize.Z);
        var holder = car.AddChild(names.Wheel, at);
        var model = holder.AddChild(names.Model);
        model.Layer = Layers.Wheel;
        model.Transform.LocalScale = new Vector3(wheel.radius * 2);
        model.Add(new MeshRenderer(new MeshBuilder().Sphere(Vector3.Zero, 0.5f, 12).ToMesh("Drivetta wheel")));
        wheel.model = model;
        return holder.Add(wheel);
    }
}
