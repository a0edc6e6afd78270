namespace VaredadOrad.Tests;

/// <summary>A flat square of tarmac with a 15 % ramp at its far end, and the city car, or another body on its running gear, standing on it.</summary>
sealed class DrivingRange : IDisposable
{
    public const float RampGrade = 0.15f;
    public static readonly Vector3 RampFoot = new(30, 0, 40);

    readonly TestApp app = new();

    /// <param name="age">
    /// Seconds that the game has run, at the longest frames, before the range is laid out in a scene of its own, as a
    /// level is after a long while at the menus.
    /// </param>
    public DrivingRange(Vector3? start = null, float heading = 0, Content.CarShape? shape = null, float? age = null)
    {
        if (age is { } seconds)
            OpenAfter(seconds);
        var ground = SceneObject.Create("Ground");
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        AddRamp();
        PlayerInput.Instance.UseRemote = true;
        Assembly = shape is null
            ? Content.CityCar.Build(new TouchScreenCarController())
            : Content.CityCar.Build(new TouchScreenCarController(), shape, "Car");
        Assembly.Root.Transform.SetPose(start ?? Vector3.Zero, Quaternion.FromEuler(0, heading, 0));
        Assembly.Root.Spawn();
        Content.VehicleCatalogue.Install();
        var settings = VehicleSettingsManager.Instance.LoadVehicleSettings(
            GameDifficulty.Normal,
            VehicleType.Zazod_UdeDar
        );
        // As the input hub does for the level's vehicle.
        Car.ManualReverse = settings.SteeringSettings.ManualReverse;
        // The game caps every player's car so, as its manager's figures say.
        (Controller.maxThrottleInForward, Controller.maxThrottleInReverse) = (0.72f, 0.4f);
    }

    public Content.CarAssembly Assembly { get; }

    /// <summary>The player's controls, as the car reads them.</summary>
    public static PlayerInput Pedals => PlayerInput.Instance;

    public CarController Controller => Assembly.Controller;
    public Car Car => Assembly.Car;
    public Body Body => Assembly.Body;
    public Drivetrain Drivetrain => Assembly.Drivetrain;
    public TestApp App => app;

    public Vector3 Position => Body.Transform.Position;
    public float Heading => Body.Transform.Euler.Y;

    /// <summary>Lets the car settle, then frees its wheels, as the start of play does.</summary>
    public DrivingRange Settle(float seconds = 2)
    {
        app.RunFor(seconds);
        Drivetrain.HandleGameStarted();
        return this;
    }

    public DrivingRange Drive(float seconds, float throttle = 0, float brake = 0, float steer = 0, float handbrake = 0)
    {
        Press(throttle, brake, steer, handbrake);
        app.RunFor(seconds);
        return this;
    }

    public void Press(float throttle = 0, float brake = 0, float steer = 0, float handbrake = 0) =>
        (Pedals.Throttle, Pedals.Brakes, Pedals.Steer, Pedals.HandBrake) = (throttle, brake, steer, handbrake);

    public void Dispose() => app.Dispose();

    void OpenAfter(float seconds)
    {
        const float LongestFrame = 0.1f;
        app.Run(Maths.RoundToInt(seconds / LongestFrame), LongestFrame);
        SceneLoader.Register("Range", static _ => { });
        SceneLoader.Load("Range");
        app.Run();
        Clock.AlignSteps();
    }

    static void AddRamp()
    {
        var angle = MathF.Atan(RampGrade) * Maths.RadiansToDegrees;
        var ramp = SceneObject.Create("Ramp");
        ramp.Transform.SetPose(RampFoot, Quaternion.FromEuler(-angle, 0, 0));
        ramp.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 20), Size = new Vector3(12, 1, 40) });
    }
}
