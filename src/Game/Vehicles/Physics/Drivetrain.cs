/*
 * Holds the settings and running state of a car's drivetrain and readies them for use. OnCreated
 * finds the body, axles and fuel tanks and sets blockWheels, which HandleGameStarted clears once
 * the game begins. On the first frame Prepare waits for Setup to finish loading, then fills in
 * missing settings, finds neutral, chooses the driven wheels and leaves the engine turning with
 * the clutch open. The stepping and shifting methods share these public fields as their working
 * memory, so a value written from outside may be overwritten in the next physics step.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// A car's engine, clutch, gearbox, final drive and differential. The wheels stay apart from it until the game has
/// started.
/// </summary>
public sealed partial class Drivetrain : Component
{
    /// <summary>
    /// Sixty over two pi; the next constant is its reciprocal.
    /// </summary>
    public const float angularVelo2RPM = 9.549296f;
    public const float RPM2angularVelo = 0.10471976f;
    public const float KW2CV = 1.359f;
    public const float CV2KW = 0.7358f;

    public float maxPower = 210f; // metric horsepower
    public float maxPowerRPM = 5000f;
    public float maxTorque = 360f; // newton-metres
    public float maxTorqueRPM = 2500f;
    public float minRPM = 1000f;
    public float maxRPM = 6000f;
    public bool canStall;
    public bool startEngine;
    public bool revLimiter;
    public float revLimiterTime = 0.1f; // seconds
    public float engineInertia = 0.3f; // kilogram square metres
    public float drivetrainInertia = 0.02f; // kilogram square metres
    public float engineFrictionFactor = 0.25f;
    public Vector3 engineOrientation = Vector3.UnitZ;
    public bool engineTorqueFromFile;
    public float[,] torqueRPMValues = new float[0, 2];
    public int torqueRPMValuesLen;
    public float powerMultiplier = 1f;
    public float externalMultiplier = 1f;
    public Transmissions transmission = Transmissions.RWD;
    /// <summary>
    /// A ratio of 0 marks neutral. Forward gears follow it and reverse gears, with negative ratios,
    /// come before it, since automatic up-shifts step away from neutral on either side. Here
    /// neutral is 1, first gear 2 and first reverse 0.
    /// </summary>
    public float[] gearRatios = [-2.66f, 0f, 2.66f, 1.91f, 1.39f, 1.0f, 0.71f];
    public float finalDriveRatio = 6.09f;
    public float differentialLockCoefficient = 80f;
    /// <summary>
    /// While set, it switches automatic off in every physics step, and Shift changes gear at once,
    /// without the timed passage through neutral.
    /// </summary>
    public bool shifter;
    public bool automatic = true;
    public bool autoReverse = true;
    /// <summary>
    /// Left at 0, it takes the value of maxPowerRPM in Prepare.
    /// </summary>
    public float shiftUpRPM;
    public float shiftDownRPM = 2000f;
    public float shiftTime = 0.5f; // seconds
    public float clutchMaxTorque; // newton-metres
    public bool autoClutch = true;
    public float engageRPM = 1500f;
    public float disengageRPM = 1000f;

    public float fuelConsumptionAtCostantSpeed
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 4.3f; // litres a hundred kilometres

    public float fuelConsumptionSpeed
    {
        get;
        // The floor of 1 keeps the speed usable as a divisor, both for secondsToCover100Km and in
        // ConsumeFuel.
        set => field = MathF.Max(value, 1f);
    } = 130f; // kilometres an hour

    public int gear = 1;
    public int neutral;
    public int first;
    public int firstReverse;
    public int nextGear;
    public float ratio;
    public float lastGearRatio;
    public float rpm;
    public float engineAngularVelo; // radians a second
    public float throttle;
    public float idlethrottle;
    public float idlethrottleMinRPMDown;
    public float idleNetTorque;
    public float startTorque;
    public float startThrottle;
    public float nextStartImpulse;
    public float duration;
    public float torque;
    public float frictionTorque;
    public float netTorque;
    public float netTorqueImpulse;
    public float currentPower;
    public float velo; // metres a second
    /// <summary>
    /// From 0, fully open, to 1, fully engaged.
    /// </summary>
    public float clutchPosition;
    /// <summary>
    /// Seconds for a full engagement, despite the name: EngageClutch adds the step's length over
    /// this, so 0.1 with a step of 0.02 moves the clutch by 0.2.
    /// </summary>
    public float clutchEngageSpeed;
    public float clutchSpeed;
    public float clutchDragImpulse;
    public bool engaging;
    public bool changingGear;
    public bool shiftImmediately;
    public float shiftTimer;
    /// <summary>
    /// At 0 no shift is being timed: OnPhysicsStep writes that between shifts, and DoGearShifting
    /// then replaces it with the present time.
    /// </summary>
    public float lastShiftTime = -1f;
    public bool shiftTriggered;
    /// <summary>
    /// While false, DoGearShifting raises shiftTriggered again on each call in the last third of a
    /// shift; Shift clears it for the new gear.
    /// </summary>
    public bool soundPlayed;
    public bool CanShiftAgain = true;
    /// <summary>
    /// When automatic shifting last reached a shift point. CanShiftAgain returns one and a half
    /// shift times later, 0.75 seconds by default.
    /// </summary>
    public float ShiftDelay = -1f;
    public float TimeToShiftAgain;
    /// <summary>
    /// Radians a second at the wheel side of the gearing; it carries over between steps, and times
    /// ratio it gives clutchSpeed.
    /// </summary>
    public float differentialSpeed;
    public float wheelImpulse;
    public float rotationalInertia;
    public float wheelTireVelo;
    public float lockingTorqueImpulse;
    public float slipRatio;
    public float idealSlipRatio;
    public bool revLimiterTriggered;
    public bool revLimiterReleased;
    public float timer;
    public bool fuel = true;
    public float currentConsumption;
    public float istantConsumption;
    public float RPMAtSpeedInLastGear;
    public float secondsToCover100Km;
    public float maxPowerDriveShaft;
    public float maxPowerKW;
    public float maxPowerAngVel;
    public float maxPowerEngineTorque;
    public float P1;
    public float P2;
    public float P3;
    public float curveFactor;
    public float originalMaxPower;
    public float maxNetPower;
    public float maxNetPowerRPM;
    public float maxNetTorque;
    public float maxNetTorqueRPM;
    public float drivetrainFraction;
    public Wheel[] poweredWheels = [];

    /// <summary>Holds the engine apart from the wheels until the game starts.</summary>
    public bool blockWheels = true;

    public Body body = null!;
    public CarController? carController;
    public Axles axles = null!;
    public FuelTank[] fuelTanks = [];
    public Clutch? clutch = new();

    static float Step => Clock.PhysicsStep;

    protected override void OnCreated()
    {
        engineTorqueFromFile = false;
        torqueRPMValuesLen = 0;
        body = Require<Body>();
        carController ??= Get<CarController>();
        axles = Require<Axles>();
        fuelTanks = GetAllInChildren<FuelTank>(includeInactive: true);
        blockWheels = true;
        // Only a starting choice, which SetTransmission replaces in Prepare.
        poweredWheels = axles.rearAxle.wheels;
        ListenForStart();
    }

    protected override void OnFirstFrame() => Start(Prepare());

    /// <summary>Lets the engine drive the wheels.</summary>
    public void HandleGameStarted() => blockWheels = false;

    void ListenForStart() => GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, HandleGameStarted));

    /// <summary>
    /// Order matters here: Setup may still be changing the settings, so nothing is derived from
    /// them until it has loaded, and the neutral index and driven wheels are in place before the
    /// engine is set turning.
    /// </summary>
    IEnumerator<Wait> Prepare()
    {
        while (Get<Setup>() is { Enabled: true, loadingSetup: true })
            yield return Yielders.Get(0.02f);
        CalcValues(1f, engineTorqueFromFile);
        if (shiftUpRPM == 0f)
            shiftUpRPM = maxPowerRPM;
        FindGears();
        SetTransmission(transmission);
        if (clutch!.maxTorque == 0f)
            CalcClutchTorque();
        // DoGearShifting divides by the shift time, so it can't stay at 0.
        if (shiftTime == 0f)
            shiftTime = 0.5f;
        lastGearRatio = gearRatios[^1] * finalDriveRatio;
        // Assigning a property to itself runs its setter and so applies the lower bound, which a
        // property initialiser bypasses.
        fuelConsumptionAtCostantSpeed = fuelConsumptionAtCostantSpeed;
        fuelConsumptionSpeed = fuelConsumptionSpeed;
        RPMAtSpeedInLastGear = CalcRPMAtSpeedInLastGear(fuelConsumptionSpeed);
        // At 130 km/h this is 100 / 130 × 3600, about 2769 seconds.
        secondsToCover100Km = 100f / fuelConsumptionSpeed * 3600f;
        CalcIdleThrottle();
        DisengageClutch();
        // With the defaults, one and a half times idle would be 1500 rpm, but the cap of 0.9 ×
        // 1500 wins, giving 1350. That is below engageRPM, so the automatic clutch stays open.
        StartEngine();
    }

    /// <summary>
    /// If several ratios are 0, the last one counts. With neutral at either end of the array, first
    /// or firstReverse falls outside it, and Shift turns such an index down. Without a neutral the
    /// three indexes keep their values and setup carries on.
    /// </summary>
    void FindGears()
    {
        var found = false;
        for (var i = 0; i < gearRatios.Length; i++)
            if (gearRatios[i] == 0f)
                (neutral, first, firstReverse, found) = (i, i + 1, i - 1, true);
        if (!found)
            Log.Error(
                $"Drivetta: Neutral gear (a gear with value 0) is missing in gearRatios array. Neutral gear is mandatory ({Name})"
            );
    }

    /// <summary>Spins the engine up to half again its idle speed, short of where the clutch would bite.</summary>
    public void StartEngine() =>
        engineAngularVelo = Maths.Clamp(1.5f * minRPM * RPM2angularVelo, 0f, 0.9f * engageRPM / angularVelo2RPM);

    /// <summary>Whether any driven wheel touches the ground.</summary>
    public bool OnGround()
    {
        // With no driven wheels the answer is false, which holds back automatic shifts.
        foreach (var wheel in poweredWheels)
            if (wheel.onGroundDown)
                return true;
        return false;
    }

    /// <summary>Chooses which wheels the engine drives.</summary>
    public void SetTransmission(Transmissions kind)
    {
        // All wheels are cleared first, so that one which is no longer driven doesn't keep a
        // locking impulse or drivetrain inertia from before.
        foreach (var wheel in axles.allWheels)
            (wheel.lockingTorqueImpulse, wheel.drivetrainInertia, wheel.isPowered) = (0f, 0f, false);
        switch (kind)
        {
            case Transmissions.RWD:
                PowerOnly(axles.rearAxle);
                break;
            case Transmissions.FWD:
                PowerOnly(axles.frontAxle);
                break;
            case Transmissions.AWD:
                foreach (var axle in EveryAxle())
                    axle.powered = true;
                poweredWheels = axles.allWheels;
                break;
            case Transmissions.XWD:
                // Relies on the powered flags already on the axles. The other kinds overwrite
                // those flags, so choosing this one after RWD would drive the rear axle alone
                // unless they are set again.
                poweredWheels = [.. EveryAxle().Where(axle => axle.powered).SelectMany(axle => axle.wheels)];
                break;
            default:
                return;
        }
        foreach (var wheel in poweredWheels)
            wheel.isPowered = true;
        // Each driven wheel's equal share: 0.5 for two, 0.25 for four. With none it is 0, not the
        // infinity that dividing would give.
        drivetrainFraction = poweredWheels.Length > 0 ? 1f / poweredWheels.Length : 0f;
    }

    void PowerOnly(Axle driven)
    {
        foreach (var axle in EveryAxle())
            axle.powered = axle == driven;
        poweredWheels = driven.wheels;
    }

    IEnumerable<Axle> EveryAxle() => [axles.frontAxle, axles.rearAxle, .. axles.otherAxles];

    public static float Sqr(float value) => value * value;
}
