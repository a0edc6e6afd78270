/*
 * Builds a test car in the running scene: a root object carries the body, axles, drivetrain,
 * pedals and dynamics, and child objects carry the collision box and the wheels. A test sets the
 * pedals, steps its app and reads the outcome from the exposed components. The constructor wires
 * the parts and spawns the root last, so settings that should count from the start are changed
 * before the first step.
 */
namespace VaredadOrad.Tests;

/// <summary>
/// A box of a car on four wheels without models, with every setting at its default but the mass and the springs,
/// on a flat floor.
/// </summary>
sealed class BareCar
{
    const float Track = 1.6f; // metres
    const float Wheelbase = 2.6f; // metres

    public BareCar(
        float mass = 1300f,
        float springs = 35000f,
        Transmissions transmission = Transmissions.RWD,
        bool rearWheels = true
    )
    {
        var floor = SceneObject.Create("Floor");
        // The box is 1 m thick and centred half a metre down, so its top lies at y = 0.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(500, 1, 500) });

        var root = new SceneObject("Car") { Layer = Layers.Vehicle };
        root.Transform.Position = new Vector3(0, 0.05f, 0);
        Body = root.Add(new Body { Mass = mass });
        Car = root.Add(new Car());
        Axles = root.Add(new Axles());
        Drivetrain = root.Add(new Drivetrain { transmission = transmission });
        Pedals = root.Add(new ScriptedPedals());
        Dynamics = root.Add(new CarDynamics { controller = CarDynamics.Controller.external, carController = Pedals });
        root.AddChild("Shell")
            .Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(1.7f, 0.7f, 4) });
        foreach (var axle in (Axle[])[Axles.frontAxle, Axles.rearAxle])
            axle.suspensionRate = springs;
        Axles.frontAxle.leftWheel = AddWheel(root, -1, 1);
        Axles.frontAxle.rightWheel = AddWheel(root, 1, 1);
        if (rearWheels)
        {
            Axles.rearAxle.leftWheel = AddWheel(root, -1, -1);
            Axles.rearAxle.rightWheel = AddWheel(root, 1, -1);
        }
        // Spawning waits until the axles have their wheels, so the car does not enter the scene
        // half assembled.
        root.Spawn();
    }

    public Body Body { get; }
    public Car Car { get; }
    public Axles Axles { get; }
    public Drivetrain Drivetrain { get; }
    public ScriptedPedals Pedals { get; }
    public CarDynamics Dynamics { get; }

    /// <summary>
    /// Side is -1 for left and 1 for right, end 1 for front and -1 for rear: the front left wheel
    /// hangs at (-0.8, 0.55, 1.3).
    /// </summary>
    static Wheel AddWheel(SceneObject car, float side, float end) =>
        car.AddChild("Wheel", new Vector3(side * Track / 2, 0.55f, end * Wheelbase / 2)).Add(new Wheel());

    /// <summary>Pedals and a wheel that a test sets, read as the player's would be.</summary>
    public sealed class ScriptedPedals : CarController
    {
        public float Throttle { get; set; }
        public float Brake { get; set; }
        public float Steer { get; set; }
        public float Handbrake { get; set; }

        /// <summary>
        /// The target gear is the one already engaged, so these pedals ask for no shift.
        /// </summary>
        protected override void GetInput(
            out float throttleInput,
            out float brakeInput,
            out float steerInput,
            out float handbrakeInput,
            out float clutchInput,
            out bool startEngineInput,
            out int targetGear
        )
        {
            (throttleInput, brakeInput, steerInput, handbrakeInput) = (Throttle, Brake, Steer, Handbrake);
            (clutchInput, startEngineInput, targetGear) = (0, false, drivetrain.gear);
        }
    }
}
