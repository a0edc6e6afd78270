namespace VaredadOrad.Vehicles;

/// <summary>
/// The car that the player drives: the game's door to its physics kit, and the state of its dashboard switches.
/// </summary>
public sealed class Car : Vehicle
{
    Drivetrain? drivetrain;
    Axles? axles;
    SoundController? soundController;
    TouchScreenCarController? carController;
    bool _wipers;

    /// <summary>The wipers as seen from the cab and from outside; either may be missing.</summary>
    public StateAnimator? insideWipers;
    public StateAnimator? outsideWipers;

    public Drivetrain? Drivetrain => drivetrain.Exists() ? drivetrain : drivetrain = Get<Drivetrain>();

    public Axles? Axles => axles.Exists() ? axles : axles = Get<Axles>();

    public SoundController? SoundController =>
        soundController.Exists() ? soundController : soundController = Get<SoundController>();

    /// <summary>The controller that the player's input drives.</summary>
    public TouchScreenCarController? CarController =>
        carController.Exists() ? carController : carController = Get<TouchScreenCarController>();

    public bool LeftBlinkers { get; set; }
    public bool RightBlinkers { get; set; }
    public bool Seatbelts { get; set; }

    /// <summary>0 is off; the lamps' flares follow half of it.</summary>
    public int FrontLights { get; set; }

    public bool Wipers
    {
        get => _wipers;
        set
        {
            _wipers = value;
            insideWipers.OrNull()?.SetBool("IsOn", value);
            outsideWipers.OrNull()?.SetBool("IsOn", value);
        }
    }

    public override bool CanDrive
    {
        get => canDrive;
        set
        {
            CarController?.canDrive = value;
            canDrive = value;
        }
    }

    /// <summary>Reads back the drivetrain's automatic reverse itself, which is the opposite of what was last set.</summary>
    public override bool ManualReverse
    {
        get => Drivetrain?.autoReverse ?? false;
        set => Drivetrain?.autoReverse = !value;
    }

    /// <summary>The controller's base steering time: the larger, the slower the steering reaches full lock.</summary>
    public override float SteeringSensitivity
    {
        get => CarController is { } controller ? controller.steerTime : steeringSensitivity;
        set
        {
            steeringSensitivity = value;
            CarController?.steerTime = value;
        }
    }

    /// <summary>Freezes the car and its trailers, and lets the engine die away.</summary>
    public override void StopEngine()
    {
        base.StopEngine();
        SoundController?.Finish();
    }

    /// <summary>Cruise control goes off before anyone hears of the collision.</summary>
    public override void OnVehicleCollision(Contact collision)
    {
        CarController?.SpeedControl = false;
        base.OnVehicleCollision(collision);
    }
}
