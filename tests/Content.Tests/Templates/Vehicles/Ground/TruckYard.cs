/*
 * Sets up a flat ground with a spawned truck on it and lets a test drive by writing to the remote
 * input and running the app for some seconds. The constructor does all the setup; a test then
 * calls Settle and Drive, which return the yard so that calls can be chained. The properties for
 * the truck's parts search below Root each time they are read.
 */
namespace VaredadOrad.Tests;

/// <summary>A wide flat yard with the truck and its trailer standing on it, driven through the player's controls.</summary>
sealed class TruckYard : IDisposable
{
    readonly TestApp app = new();

    public TruckYard()
    {
        var ground = SceneObject.Create("Ground");
        // One unit high and centred half a unit down, so the top face lies at height 0.
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        PlayerInput.Instance.UseRemote = true;
        Root = Content.Truck.Template().Spawn();
        Content.VehicleCatalogue.Install();
        var settings = VehicleSettingsManager.Instance.LoadVehicleSettings(GameDifficulty.Normal, VehicleType.Truck);
        Car.ManualReverse = settings.SteeringSettings.ManualReverse;
        (Controller.maxThrottleInForward, Controller.maxThrottleInReverse) = (0.72f, 0.4f);
    }

    public SceneObject Root { get; }
    public Car Car => Root.GetInChildren<Car>()!;
    public CarController Controller => Root.GetInChildren<CarController>()!;
    public Drivetrain Drivetrain => Root.GetInChildren<Drivetrain>()!;
    public Body Body => Car.Rigidbody!;
    public Trailer Trailer => Root.GetInChildren<Trailer>()!;
    public Body TrailerBody => Trailer.Rigidbody!;
    public TestApp App => app;

    /// <summary>Degrees that the trailer is turned from the truck, right positive.</summary>
    public float HitchAngle => Maths.DeltaAngle(Body.Transform.Euler.Y, TrailerBody.Transform.Euler.Y);

    public TruckYard Settle(float seconds = 3)
    {
        app.RunFor(seconds);
        Drivetrain.HandleGameStarted();
        return this;
    }

    public TruckYard Drive(float seconds, float throttle = 0, float brake = 0, float steer = 0)
    {
        // The pedals keep these values after the call, so a Drive given only a duration releases
        // all three.
        var pedals = PlayerInput.Instance;
        (pedals.Throttle, pedals.Brakes, pedals.Steer) = (throttle, brake, steer);
        app.RunFor(seconds);
        return this;
    }

    public void Dispose() => app.Dispose();
}
