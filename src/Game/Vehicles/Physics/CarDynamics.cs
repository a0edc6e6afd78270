/*
 * Sets a car up in two stages, then measures it on each physics step. OnCreated finds the body,
 * the axles and the optional parts and chooses the controller; the first frame writes the axles'
 * settings into the wheels and raises CarFinishedSetup. After that OnPhysicsStep reads the wheels'
 * compression and forces and leaves its results in fields, where later measurements of the same
 * step pick them up. Once the centre-of-mass marker exists, the body's centre follows it.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// The hub of a car's physics: it picks the controller, places the centre of mass, hands each axle's settings to its
/// wheels, and every step measures the speed, the anti-roll forces and the front/rear load split.
/// </summary>
public sealed partial class CarDynamics : Component
{
    /// <summary>
    /// SetController accepts a member's exact name only: the text "1" parses as mouse, but differs
    /// from "mouse" and changes nothing.
    /// </summary>
    public enum Controller
    {
        axis = 0,
        mouse = 1,
        mobile = 2,
        external = 3,
    }

    public enum SurfaceType
    {
        track = 0,
        grass = 1,
        sand = 2,
        offroad = 3,
        oil = 4,
    }

    public enum Tires
    {
        competition_front = 0,
        competition_rear = 1,
        supersport_front = 2,
        supersport_rear = 3,
        sport_front = 4,
        sport_rear = 5,
        touring_front = 6,
        touring_rear = 7,
        offroad_front = 8,
        offroad_rear = 9,
        truck_front = 10,
        truck_rear = 11,
    }

    const float ReferenceStep = 0.02f; // seconds: the step that the stiff terms are tuned for

    /// <summary>Raised at the end of every car's set-up.</summary>
    public static Signal CarFinishedSetup => PerApp.Get<SetupSignal>().Raised;

    public float frontnforce; // newtons
    public float backnforce; // newtons
    public float factor1;
    public float factor2;
    public float factor3;
    public float deltaFactor;

    /// <summary>The rear wheels' grip factor, 0.25 to 1.</summary>
    public float factor;

    /// <summary>The speed along the car's forward axis, in metres a second, either way.</summary>
    public float velo;

    public Controller controller = Controller.axis;
    public CarController? carController;
    public AxisCarController? axisCarController;
    public MouseCarController? mouseCarcontroller;
    public MobileCarController? mobileCarController;
    public Drivetrain? drivetrain;
    public SteeringWheel? steeringWheel;
    public BrakeLights? brakeLights;
    public SoundController? soundController;
    public Axles axles = null!;

    public float transitionDamperVelo = 0.3f; // metres a second
    public Transform? centerOfMass;
    public SceneObject? centerOfMassObject;
    public Vector3 deltaCenterOfMass;
    public Vector3 originalCenterOfMass;
    public float dampAbsRoadVelo = 8f; // metres a second
    public float inertiaFactor = 1f;
    public float frontRearWeightRepartition = 0.5f;
    /// <summary>
    /// The front's share, clamped to 0 to 1 by SetBrakes. At 0.65 the front keeps its full torque,
    /// as min(0.65, 0.5) * 2 = 1, and the rear gets 0.35 * 2 = 0.7 of its own.
    /// </summary>
    public float frontRearBrakeBalance = 0.65f;
    public float frontRearHandBrakeBalance;
    public bool enableForceFeedback;
    public float forceFeedback; // newton-metres
    public float airDensity = 1.2041f; // kilograms a cubic metre
    public Skidmarks? skidmarks;
    public SurfaceGrip[] surfaceMaterials = [];
    public float xlocalPosition;
    public float ylocalPosition;
    public float zlocalPosition;
    public float xlocalPosition_orig;
    public float ylocalPosition_orig;
    public float zlocalPosition_orig;
    public float normalForceR; // newtons
    public float normalForceF; // newtons
    public float antiRollBarForce; // newtons
    public float fixedTimeStepScalar = 1f;
    public float invFixedTimeStepScalar = 1f;
    public float invAllWheelsLength;
    public Body body = null!;
    /// <summary>
    /// The outcome of the latest LoadTiresData call. LoadAxleTires can read it once per axle
    /// because the axle's wheels share one tyre name.
    /// </summary>
    public bool tiresFound;

    protected override void OnCreated()
    {
        body = Require<Body>();
        // Kept before SetCenterOfMass can move the centre, since deltaCenterOfMass is measured
        // from it.
        originalCenterOfMass = body.CenterOfMass;
        drivetrain = Get<Drivetrain>();
        steeringWheel = GetInChildren<SteeringWheel>(includeInactive: true);
        brakeLights = Get<BrakeLights>();
        soundController = Get<SoundController>();
        // Has to follow the look-ups above: SetController hands the chosen controller to those
        // parts, and passes over any that are still null.
        SetController(controller.ToString());
        axles = Require<Axles>();
        invAllWheelsLength = axles.allWheels.Length > 0 ? 1f / axles.allWheels.Length : 0f;
        MeasureStep();
    }

    protected override void OnFirstFrame()
    {
        // Scales in place, so a second run would apply the factor twice.
        body.Inertia *= inertiaFactor;
        foreach (var axle in AllAxles())
            axle.oldCamber = axle.camber;
        // Without an argument this puts a new marker at the body's centre, or moves the body's
        // centre to an existing marker. It also fills the local position fields that are copied as
        // the _orig values below.
        SetCenterOfMass();
        SetWheelsParams();
        SetBrakes();
        SetTiresType();
        (xlocalPosition_orig, ylocalPosition_orig, zlocalPosition_orig) = (
            xlocalPosition,
            ylocalPosition,
            zlocalPosition
        );
        OnCarFinishedSetup();
    }

    protected override void OnPhysicsStep()
    {
        if (centerOfMass.Exists())
            body.CenterOfMass = centerOfMass.LocalPosition;
        MeasureStep();
        velo = MathF.Abs(Transform.ToLocalDirection(body.Velocity).Z);
        ApplyAntiRollBars();
        MeasureLoadSplit();
        // Uses the normal forces that MeasureLoadSplit has just stored, so it has to come after
        // it.
        MeasureRearGrip();
        MeasureForceFeedback();
    }

    public void OnCarFinishedSetup() => CarFinishedSetup.Raise();

    /// <summary>The front axle, the rear axle, then the others.</summary>
    public IEnumerable<Axle> AllAxles() => [axles.frontAxle, axles.rearAxle, .. axles.otherAxles];

    public bool AllWheelsOnGround()
    {
        foreach (var wheel in axles.allWheels)
            if (!wheel.onGroundDown)
                return false;
        return true;
    }

    public float SlipVelo() => Mean(axles.allWheels, static wheel => wheel.slipVelo);

    public float GetCentrifugalAccel() => Mean(axles.allWheels, static wheel => wheel.Fy) / body.Mass;

    /// <summary>Rounds to so many decimal places, halves to the even neighbour.</summary>
    public static float RoundTo(float value, int digits) =>
        (float)Math.Round((double)(decimal)value, Math.Max(digits, 0), MidpointRounding.ToEven);

    void MeasureStep()
    {
        // At a physics step of 0.01 s the scalar is 2 and its inverse 0.5.
        fixedTimeStepScalar = ReferenceStep / Clock.PhysicsStep;
        invFixedTimeStepScalar = 1f / fixedTimeStepScalar;
    }

    void ApplyAntiRollBars()
    {
        ApplyAntiRollBar(axles.frontAxle);
        ApplyAntiRollBar(axles.rearAxle);
        foreach (var axle in axles.otherAxles)
            ApplyAntiRollBar(axle);
    }

    /// <summary>An axle with a single wheel has no bar.</summary>
    void ApplyAntiRollBar(Axle axle)
    {
        if (axle.leftWheel is not { } left || axle.rightWheel is not { } right)
            return;
        // Equal and opposite on the two wheels: compressions of 0.3 and 0.1 at a rate of 10000
        // give 2000 on the left and -2000 on the right. The field keeps the value of the last axle
        // that has both wheels.
        antiRollBarForce = (left.compression - right.compression) * axle.antiRollBarRate;
        left.antiRollBarForce = antiRollBarForce;
        right.antiRollBarForce = -antiRollBarForce;
    }

    void MeasureLoadSplit()
    {
        normalForceF = MeanNormalForce(axles.frontAxle);
        normalForceR = MeanNormalForce(axles.rearAxle);
        // With no load on either axle the last split stands, instead of a division by zero. Mean
        // wheel loads of 3000 front and 2000 rear give 0.6.
        if (normalForceF + normalForceR != 0f)
            frontRearWeightRepartition = RoundTo(normalForceF / (normalForceF + normalForceR), 2);
    }

    /// <summary>An axle without wheels carries nothing.</summary>
    static float MeanNormalForce(Axle axle) => Mean(axle.wheels, static wheel => wheel.normalForce);

    void MeasureRearGrip()
    {
        var weight = body.Mass * Physics.Gravity.Y;
        // Gravity's Y is negative when it pulls down, so the minus makes the loads positive: a
        // quarter of the weight each with the marker at z = 0, shifting to the front as z grows.
        frontnforce = (zlocalPosition + 1f) * (-0.25f * weight);
        backnforce = (1f - zlocalPosition) * (-0.25f * weight);
        if (normalForceR != 0f)
            factor1 = normalForceF / normalForceR;
        if (backnforce != 0f)
            factor2 = frontnforce / backnforce;
        // Moves the static ratio a quarter of the way to 1, then takes off its distance from the
        // measured ratio. A factor2 of 0.667 gives 0.75; a factor1 of 0.8 is 0.05 away, so the
        // grip factor becomes 0.7.
        factor3 = factor2 + (1f - factor2) * 0.25f;
        deltaFactor = MathF.Abs(factor1 - factor3);
        factor = Maths.Clamp(factor3 - deltaFactor, 0.25f, 1f);
    }

    void MeasureForceFeedback()
    {
        // Cleared first, so that switching the feedback off, or having no wheel that steers,
        // leaves 0 and not the last step's torque.
        forceFeedback = 0f;
        if (!enableForceFeedback)
            return;
        var (sum, count) = (0f, 0);
        foreach (var wheel in axles.allWheels)
            if (wheel.maxSteeringAngle != 0f)
                (sum, count) = (sum + wheel.Mz, count + 1);
        if (count > 0)
            forceFeedback = sum / count;
    }

    static float Mean(Wheel[] wheels, Func<Wheel, float> value)
    {
        // Zero divided by zero would be NaN, which RoundTo's cast to decimal throws on when the
        // load split is measured.
        if (wheels.Length == 0)
            return 0f;
        var sum = 0f;
        foreach (var wheel in wheels)
            sum += value(wheel);
        return sum / wheels.Length;
    }

    sealed class SetupSignal
    {
        public readonly Signal Raised = new();
    }
}
