namespace VaredadOrad.Vehicles;

/// <summary>
/// The base of a car's input controllers. Every frame it reads the driver; every physics step it smooths throttle,
/// brake and steering, runs the driving assists, and hands the result to the drivetrain and the wheels.
/// </summary>
public abstract partial class CarController : Component
{
    const float AutoReverseSpeed = 0.5f; // metres a second at or below which the pedals may swap

    public bool smoothInput = true;
    public float throttleTime = 0.1f; // seconds
    public float throttleReleaseTime = 0.1f; // seconds
    public float maxThrottleInForward = 1f;
    public float maxThrottleInReverse = 1f;
    public float brakesTime = 0.1f; // seconds
    public float brakesReleaseTime = 0.1f; // seconds
    public float steerTime = 0.1f; // seconds
    public float steerReleaseTime = 0.1f; // seconds

    /// <summary>The on-screen wheel of a car that steers precisely returns by the car's speed, not over a time.</summary>
    public bool precisionSteer;
    public float veloSteerTime = 0.05f; // seconds for each metre a second
    public float veloSteerReleaseTime = 0.05f; // seconds for each metre a second
    public float steerCorrectionFactor;
    public float maxSteer = 1f;
    public bool steerAssistance = true;
    public float SteerAssistanceMinVelocity = 20f; // kilometres an hour
    public bool UseDriftFixedSteer;
    public float driftFixedSteerMinVelo = 10f; // metres a second
    public float driftHelperFactor = 0.5f;
    public float optimalAngle = 20f; // degrees
    public bool TCS = true;
    public float TCSThreshold;
    public float TCSMinVelocity = 20f; // kilometres an hour
    public float externalTCSThreshold;
    public bool ABS = true;
    public float ABSThreshold;
    public float ABSMinVelocity = 20f; // kilometres an hour
    public bool ESP = true;
    public float ESPStrength = 2f;
    public float ESPMinVelocity = 35f; // kilometres an hour
    public bool usingSteeringLimiter;
    public float steeringLimiterForce;
    public float steeringLimiterMinVelocityInKmh;
    public float minSteeringAngle; // degrees

    /// <summary>
    /// Keeps a car that is barely moving, with neither pedal pressed, where it stands, on a slope too, once an automatic
    /// clutch has let go of the wheels.
    /// </summary>
    public bool holdAtStandstill;
    public float holdBelowVelocity = 1f; // metres a second

    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public bool startEngineInput;
    public float throttle;
    public float brake;
    public float steering;
    public float oldSteering;
    public float deltaSteering;
    public float steeringVelo;
    public float steerTimer;
    public float maxThrottle;
    public bool brakeKey;
    public bool accelKey;
    public float velo; // metres a second
    public float veloKmh;
    public bool reverse;
    public bool isInDrift;
    public bool TCSTriggered;
    public bool ABSTriggered;
    public bool ESPTriggered;
    public float maxBasicSteeringAngle; // degrees
    public float tmpSteeringDelta; // degrees
    public float[] backupSteerTimes = new float[5];

    public Body body = null!;
    public Drivetrain drivetrain = null!;
    public CarDynamics cardynamics = null!;
    public Axles axles = null!;
    public Wheel[] allWheels = [];
    public Wheel? frontLeft;
    public Wheel? frontRight;

    bool _speedControl;
    float _limitSpeedValue; // metres a second

    /// <summary>Cruise control: switching it either way takes the present speed as the one to hold.</summary>
    public bool SpeedControl
    {
        get => _speedControl;
        set => (_speedControl, _limitSpeedValue) = (value, velo);
    }

    /// <summary>Fills the driver's inputs for this frame. A controller that wants no gear change gives the present one.</summary>
    protected abstract void GetInput(
        out float throttleInput,
        out float brakeInput,
        out float steerInput,
        out float handbrakeInput,
        out float clutchInput,
        out bool startEngineInput,
        out int targetGear
    );

    /// <summary>Before the drivetrain and the wheels, which act on what it hands them in the same step.</summary>
    protected override CallOrder Priority => CallOrder.Early;

    protected override void OnFirstFrame()
    {
        body = Require<Body>();
        drivetrain = Require<Drivetrain>();
        cardynamics = Require<CarDynamics>();
        axles = Require<Axles>();
        allWheels = axles.allWheels;
        frontLeft = allWheels.Length > 0 ? allWheels[0] : null;
        frontRight = allWheels.Length > 1 ? allWheels[1] : null;
        backupSteerTimes = [steerTime, steerReleaseTime, veloSteerTime, veloSteerReleaseTime, steerAssistance ? 1 : 0];
        maxBasicSteeringAngle = axles.frontAxle.maxSteeringAngle;
        tmpSteeringDelta = maxBasicSteeringAngle - minSteeringAngle;
        usingSteeringLimiter = true;
        if (LimiterCalibration.IsInitialized)
            UpdateLimiter();
        else
            TakeDefaultLimiter();
        TakeGlobalThrottleCaps();
    }

    /// <summary>Until the player has calibrated the limiter, each number left at 0 takes the usual one.</summary>
    void TakeDefaultLimiter()
    {
        if (MathF.Abs(steeringLimiterForce) < 1e-6f)
            steeringLimiterForce = 0.8f;
        if (MathF.Abs(steeringLimiterMinVelocityInKmh) < 1e-6f)
            steeringLimiterMinVelocityInKmh = 13f;
        if (MathF.Abs(minSteeringAngle) < 1e-6f)
            minSteeringAngle = 12f;
    }

    /// <summary>Takes the limiter's numbers as the player calibrated them.</summary>
    public void UpdateLimiter() =>
        (steeringLimiterForce, steeringLimiterMinVelocityInKmh, minSteeringAngle) = (
            LimiterCalibration.force,
            LimiterCalibration.minVelocityInKmh,
            LimiterCalibration.minSteeringAngle
        );

    /// <summary>The game caps the throttle of every car it hands the player.</summary>
    void TakeGlobalThrottleCaps()
    {
        if (GameManager.Instance is not { } manager)
            return;
        maxThrottleInForward = MathF.Min(maxThrottleInForward, manager.globalMaxForwardThrottle);
        maxThrottleInReverse = MathF.Min(maxThrottleInReverse, manager.globalMaxReverseThrottle);
    }

    protected override void OnFrame()
    {
        if (drivetrain is null)
            return;
        GetInput(
            out throttleInput,
            out brakeInput,
            out steerInput,
            out handbrakeInput,
            out clutchInput,
            out startEngineInput,
            out var targetGear
        );
        HoldSpeed();
        if (PlayerInput.Instance.ReverseSteering)
            steerInput = -steerInput;
        if (!drivetrain.changingGear && targetGear != drivetrain.gear)
            drivetrain.Shift(targetGear);
        ReverseAutomatically();
        brakeKey = brakeInput > 0f;
        accelKey = throttleInput > 0f;
    }

    void HoldSpeed()
    {
        if (!SpeedControl)
            return;
        if (throttleInput > 0f || brakeInput > 0f)
            SpeedControl = false;
        else
            throttleInput = velo < _limitSpeedValue ? 1f : 0f;
    }

    /// <summary>Braking at a standstill selects reverse, and the throttle selects first again; in reverse the pedals swap.</summary>
    void ReverseAutomatically()
    {
        if (!drivetrain.automatic || !drivetrain.autoReverse)
        {
            reverse = false;
            return;
        }
        if (brakeInput > 0f && velo <= AutoReverseSpeed)
        {
            reverse = true;
            if (drivetrain.gear != drivetrain.firstReverse)
                drivetrain.Shift(drivetrain.firstReverse);
        }
        if (throttleInput > 0f && velo <= AutoReverseSpeed)
        {
            reverse = false;
            if (drivetrain.gear != drivetrain.first)
                drivetrain.Shift(drivetrain.first);
        }
        if (reverse)
            (throttleInput, brakeInput) = (brakeInput, throttleInput);
    }
}
