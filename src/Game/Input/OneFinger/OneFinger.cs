/*
 * Pointer events record the finger's phase and position and whether full brakes apply. OnFrame
 * turns that record into steering, either by handing DeltaPosition to the strategy of the control
 * type or through DefaultSteering, which ends in Output, and then turns the camera point.
 * OnCreated fetches the stored tunings; OnFirstFrame registers the controls, listens, loads the
 * config, builds the strategies and then announces the controller. The initialized flag gates the
 * work of each frame: a touch or drag sets it, and a reset or game start clears it. One finger,
 * held in touchId, owns the controls until it is lifted.
 */
using VaredadOrad.Cameras;
using VaredadOrad.Steering;
using VaredadOrad.UI;

namespace VaredadOrad.Input;

/// <summary>
/// Drives the upright game's car with one finger on one canvas area: writes the steer, throttle and brakes controls
/// every frame from the finger's gesture, read by the strategy of its control type or, for the default type, from
/// where on the screen the finger is. While steering it can turn the car's front camera point into the turn.
/// </summary>
public sealed partial class OneFinger : Component
{
    public OneFingerSettings? config;
    public required PointerHandler pointerHandler;
    public required InputControll steerControl;
    public required InputControll throttleControl;
    public required InputControll brakesControl;
    public ControlType controlType = ControlType.Default;

    public Vehicle? vehicle;
    public Body? body;
    public Transform? vehicleTransform;
    public CarController? carController;
    public Drivetrain? drivetrain;
    public Transform? cameraTargetTransform;

    public bool manualAccelerationOnForward;
    public bool manualBrakesOnForward;
    public bool manualAccelerationOnReverse;
    public bool manualBrakesOnReverse;
    public bool centreSteeringOnLostTouch;
    public float steeringDeadZone = 0.01f;
    public float steeringWidthRange = 1;
    public float steeringScreenOffset;
    public Curve steeringCurve = Curve.Linear((0, 0), (1, 1));
    public Curve accelerationCurve = Curve.Linear((0, 0), (1, 1));
    public Curve brakesCurve = Curve.Linear((0, 0), (1, 1));
    public float accelerationReduceThreshold = 0.5f;
    public float brakesStartThreshold = 0.3f;
    public bool enableCameraRotationWithSteer;
    public bool autoBrakesOnLostTouch = true;

    /// <summary>
    /// In pixels for the joystick and in screen shares for the other strategies; in the default
    /// type x runs from the screen's centre, as SetTouchPosition computes it.
    /// </summary>
    public Vector2 position;
    public TouchPhase touchPhase = TouchPhase.Ended;
    /// <summary>
    /// Holds -1 while no finger owns the controls.
    /// </summary>
    public int touchId = -1;
    public bool initialized;
    public bool convertToViewportCoordinate;
    /// <summary>
    /// The last throttle worked out by DefaultSteering, before Output clamps it, so it can exceed
    /// 1; automatic brakes are derived from it.
    /// </summary>
    public float accelerationStrength;
    public float brakesStrength;
    public float cameraAngleXAxis;
    public float cameraRotationSpeed = 3;

    public FloatPlayerProperty globalSensitivity = null!;
    public FloatPlayerProperty steerSensitivity = null!;
    public FloatPlayerProperty accelerationSensitivity = null!;
    public FloatPlayerProperty brakeSensitivity = null!;
    public FloatPlayerProperty rotationAtSpeedLimit = null!;
    public IntPlayerProperty cameraMaxRotation = null!;

    JoystickSetup joystickSetup = null!;
    WheelSetup wheelSetup = null!;
    JoystickAndGearSetup joystickAndGearSetup = null!;

    /// <summary>Raised once a controller is ready, with it; the steering aid listens.</summary>
    public static Signal<OneFinger> InitializedEvent => PerApp.Get<Signals>().initialized;
    public static Signal DeinitializedEvent => PerApp.Get<Signals>().deinitialized;

    public Vector2 StartPosition { get; set; }
    public Vector2 DeltaPosition => position - StartPosition;
    public TouchPhase TouchPhase => touchPhase;

    /// <summary>While set the car gets full brakes and no throttle, in every type but the wheel.</summary>
    public bool FullBrakes { get; set; }

    public bool IsReversing => drivetrain is { gear: 0 };
    public float Speed => vehicle.Exists() ? vehicle!.Velocity : 0;

    protected override void OnCreated()
    {
        // ForceReloadData repeats these defaults, so the two sets have to change together.
        globalSensitivity = FloatPlayerProperty.Get("#GlobalSensitivity", 1);
        steerSensitivity = FloatPlayerProperty.Get("#SteerSensitivity", 0.6f);
        accelerationSensitivity = FloatPlayerProperty.Get("#AccelerationSensitivity", 0.5f);
        brakeSensitivity = FloatPlayerProperty.Get("#BrakeSensitivity", 0.35f);
        rotationAtSpeedLimit = FloatPlayerProperty.Get("#CameraRotationSpeedLimit", 10);
        cameraMaxRotation = IntPlayerProperty.Get("#CameraMaxRotation", config?.maximumCameraRotationAngle ?? 20);
    }

    protected override void OnFirstFrame()
    {
        PlayerInput.Instance.RegisterControll(steerControl);
        PlayerInput.Instance.RegisterControll(throttleControl);
        PlayerInput.Instance.RegisterControll(brakesControl);
        Listen(pointerHandler.PointerDownHandler, HandlePointerDown);
        Listen(pointerHandler.PointerUpHandler, HandlePointerUp);
        Listen(pointerHandler.PointerDragHandler, HandleDrag);
        if (GameManager.Instance is { } game)
        {
            Listen(game.GameStateChanged, OnGameStateChanged);
            Listen(game.VehicleLoaded, OnVehicleLoaded);
            Listen(game.GameStarted, OnGameStarted);
        }
        accelerationStrength = 0;
        brakesStrength = 1;
        FullBrakes = true;
        LoadConfig();
        joystickSetup = new JoystickSetup(this);
        wheelSetup = new WheelSetup(this);
        joystickAndGearSetup = new JoystickAndGearSetup(this);
        InitializedEvent.Raise(this);
    }

    protected override void OnDestroyed() => DeinitializedEvent.Raise();

    void LoadConfig()
    {
        if (config is null)
        {
            Log.Error("OneFingerTouchController: Error loading config file data!");
            return;
        }
        manualAccelerationOnForward = config.manualAccelerationOnForwad;
        manualBrakesOnForward = config.manualBrakesOnForward;
        manualAccelerationOnReverse = config.manualAccelerationOnReverse;
        manualBrakesOnReverse = config.manualBrakesOnReverse;
        centreSteeringOnLostTouch = config.centreSteeringOnLostTouch;
        steeringDeadZone = config.steeringDeadzone;
        steeringWidthRange = config.steeringWidthRange;
        steeringScreenOffset = config.steeringScreenOffset;
        // New curves are built from the asset's keys, so adding or removing keys here leaves the
        // shared config alone.
        steeringCurve = new Curve([.. config.steeringCurve.Keys]);
        accelerationCurve = new Curve([.. config.accelerationCurve.Keys]);
        brakesCurve = new Curve([.. config.brakesCurve.Keys]);
        accelerationReduceThreshold = config.accelerationReduceThreshold;
        brakesStartThreshold = config.brakesStartThreshold;
        enableCameraRotationWithSteer = config.enableCameraRotationWithSteer;
        Log.Info("OneFingerTouchController: Config loaded.");
    }

    /// <summary>Puts the six stored tunings back to their defaults.</summary>
    public void ForceReloadData()
    {
        globalSensitivity?.SetValue(1);
        steerSensitivity?.SetValue(0.6f);
        accelerationSensitivity?.SetValue(0.5f);
        brakeSensitivity?.SetValue(0.35f);
        rotationAtSpeedLimit?.SetValue(10);
        cameraMaxRotation?.SetValue(config?.maximumCameraRotationAngle ?? 20);
    }

    /// <summary>Forgets the finger and lets go of every pedal and the wheel, until the next touch.</summary>
    public void Reset()
    {
        // The controls are zeroed directly because OnFrame stops writing once initialized is
        // false. touchId and touchPhase are kept, so a finger still held takes over again with its
        // next drag.
        initialized = false;
        brakesStrength = 0;
        position = Vector2.Zero;
        accelerationStrength = 0;
        FullBrakes = true;
        throttleControl.Value = 0;
        brakesControl.Value = 0;
        steerControl.Value = 0;
    }

    void OnVehicleLoaded()
    {
        vehicle = GameManager.Instance?.Vehicle;
        body = vehicle?.Rigidbody;
        vehicleTransform = body?.Transform;
        carController = body?.Get<CarController>();
        drivetrain = body?.Get<Drivetrain>();
        // With the switch off no camera point is looked up, and TurnCameraTarget does nothing
        // while it is null.
        if (enableCameraRotationWithSteer && drivetrain is not null)
            cameraTargetTransform = drivetrain
                .GetAllInChildren<CarProximitySensor>()
                .FirstOrDefault(sensor => sensor.relativePosition == RelativeCameraPosition.Front)
                ?.Transform;
        Reset();
    }

    void OnGameStarted() => initialized = false;

    void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Playing)
            Reset();
    }

    /// <summary>The joystick measures in pixels, every other type in shares of the screen.</summary>
    bool UsesViewport => controlType != ControlType.Joystick;

    public static Vector2 ToViewportRange(Vector2 point) => new(point.X / Display.Width, point.Y / Display.Height);

    Vector2 Converted(Vector2 point) => convertToViewportCoordinate ? ToViewportRange(point) : point;

    public void HandlePointerDown(CanvasPointer pointer)
    {
        initialized = true;
        // A second finger cannot take over while the first is held; its drags and its lift fail
        // the id check in the other handlers.
        if (touchId != -1 && touchId != pointer.PointerId)
            return;
        touchPhase = TouchPhase.Began;
        touchId = pointer.PointerId;
        // Taken from the type here as well as each frame, so that the first touch and its drag share one measure.
        convertToViewportCoordinate = UsesViewport;
        // The default type reads absolute places and needs no start; position keeps its last value
        // until a drag calls SetTouchPosition.
        if (controlType == ControlType.Default)
            return;
        position = StartPosition = Converted(pointer.Position);
    }

    public void HandleDrag(CanvasPointer pointer)
    {
        if (pointer.PointerId != touchId || touchPhase == TouchPhase.Ended)
            return;
        initialized = true;
        // A press alone leaves FullBrakes as it was; it is the drag that releases it.
        if (autoBrakesOnLostTouch)
            FullBrakes = false;
        touchPhase = TouchPhase.Moved;
        if (controlType == ControlType.Default)
            SetTouchPosition(pointer.Position);
        else
            position = Converted(pointer.Position);
    }

    public void HandlePointerUp(CanvasPointer pointer)
    {
        if (pointer.PointerId != touchId)
            return;
        touchPhase = TouchPhase.Ended;
        touchId = -1;
        // Depending on the setting, lifting either brakes fully or leaves the pedals to the last
        // position.Y.
        FullBrakes = autoBrakesOnLostTouch;
        // Just the sideways part is centred: 0 is the middle in the default type, while the
        // strategies get the distance from StartPosition, so matching its X makes that distance 0.
        if (centreSteeringOnLostTouch)
            position.X = controlType == ControlType.Default ? 0 : StartPosition.X;
    }

    /// <summary>The default type's reading of the finger: x from -1 at the left edge to 1 at the right, y from 0 at the bottom to 1 at the top.</summary>
    public void SetTouchPosition(Vector2 point)
    {
        // At 750 of 1000 pixels, with offset 0 and range 1, x is 0.5; a range of 0.5 doubles it to
        // 1, so the finger travels less for the same steer. Outside the dead zone x keeps its
        // value without rescaling, and it is not clamped here.
        var x = ((point.X / Display.Width - 0.5f) * 2 - steeringScreenOffset) / steeringWidthRange;
        if (MathF.Abs(x) < steeringDeadZone)
            x = 0;
        position = new Vector2(x, point.Y / Display.Height);
    }

    protected override void OnFrame()
    {
        if (!initialized || drivetrain is null)
            return;
        convertToViewportCoordinate = UsesViewport;
        switch (controlType)
        {
            case ControlType.Joystick:
                joystickSetup.CalculateSteering(DeltaPosition);
                break;
            case ControlType.Wheel:
                wheelSetup.SetTouchPhase(touchPhase);
                wheelSetup.CalculateSteering(DeltaPosition);
                break;
            case ControlType.JoystickAndGear:
                joystickAndGearSetup.CalculateSteering(DeltaPosition);
                break;
            default:
                DefaultSteering();
                break;
        }
        TurnCameraTarget();
    }

    /// <summary>Writes the three controls through their response curves.</summary>
    public void Output(float steer, float throttle, float brakes)
    {
        // The curve sees the size of the steer and the sign is put back afterwards, so one curve
        // from 0 upwards serves both sides. The pedals are clamped to 0 to 1 before their curves;
        // steer is not.
        steerControl.Value = steeringCurve.Evaluate(MathF.Abs(steer)) * Maths.Sign(steer);
        throttleControl.Value = accelerationCurve.Evaluate(Maths.Clamp01(throttle));
        brakesControl.Value = brakesCurve.Evaluate(Maths.Clamp01(brakes));
    }

    void DefaultSteering()
    {
        var (manualBrakes, manualAcceleration) = IsReversing
            ? (manualBrakesOnReverse, manualAccelerationOnReverse)
            : (manualBrakesOnForward, manualAccelerationOnForward);
        var low = brakesStartThreshold;
        // Manual brakes work in the lower part of the screen: with low at 0.3, a y of 0 gives 1,
        // 0.15 gives 0.5, and 0.3 or more gives 0. Automatic brakes are what the previous frame's
        // throttle left over, so they trail it by a frame. As a divisor, low must not be 0.
        var brakes = manualBrakes ? Maths.Clamp01(low - position.Y) / low : 1 - accelerationStrength;
        brakesStrength = brakes;
        // Manual throttle rises above low: with low at 0.3 and the threshold at 0.5, a y of 0.4
        // gives 0.5 and 0.5 gives 1, beyond which Output clamps it. The threshold must exceed low.
        // With just the brakes manual the throttle is their complement, and with neither manual it
        // is 1.
        var throttle =
            manualAcceleration ? Maths.Clamp01(position.Y - low) / (accelerationReduceThreshold - low)
            : manualBrakes ? 1 - brakes
            : 1;
        accelerationStrength = throttle;
        if (FullBrakes)
        {
            accelerationStrength = 0;
            brakesStrength = 1;
            throttle = 0;
        }
        Output(position.X, throttle, brakesStrength);
    }

    /// <summary>Turns the front camera point into the turn, less as the car speeds up and not at all from the speed limit on.</summary>
    void TurnCameraTarget()
    {
        if (cameraTargetTransform is null || carController is null)
            return;
        var limit = rotationAtSpeedLimit.Value;
        // With a limit of 10 and a speed of 4 the fade is 0.6; half steering and a maximum of 20
        // then give 6 degrees. The limit must not be 0.
        var fade = Maths.Clamp01((limit - Speed) / limit);
        var yaw = carController.steering * cameraMaxRotation.Value * fade * (IsReversing ? -1 : 1);
        var target = Quaternion.FromEuler(cameraAngleXAxis, yaw, 0);
        // Covers a share of the remaining turn each frame, 0.05 at 60 frames a second and a
        // rotation speed of 3; the clamp keeps a long frame from overshooting.
        cameraTargetTransform.LocalRotation = Maths.Lerp(
            cameraTargetTransform.LocalRotation,
            target,
            Maths.Clamp01(Clock.FrameTime * cameraRotationSpeed)
        );
    }

    /// <summary>
    /// Held for the whole app rather than by a controller, so listeners can attach before a
    /// controller exists and stay attached after it is destroyed.
    /// </summary>
    sealed class Signals
    {
        public readonly Signal<OneFinger> initialized = new();
        public readonly Signal deinitialized = new();
    }
}
