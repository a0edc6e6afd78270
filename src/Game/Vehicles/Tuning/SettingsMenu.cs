using System.Globalization;
using VaredadOrad.Input;

namespace VaredadOrad.Vehicles;

/// <summary>
/// A developer's tuning of one car while it drives: keys that put it back on its wheels, repair it, mark it for a
/// closer look (F2) or toggle the window, driving aids that give way while the handbrake or left Shift is held, a car lying still off its wheels put
/// back after two seconds, and a window of pages over its engine, transmission, suspension, brakes, tyres, body and
/// driving aids; the body's page also sets a plain test car ahead and looks round from the camera.
/// </summary>
/// <remarks>Without a chosen car it tunes the player's car of the loaded level, as it is when opened in play.</remarks>
public sealed class SettingsMenu : Component
{
    public const float HandbrakeAidSeconds = 2.5f; // the aids stay off this long after the handbrake is let go
    public const float StuckSeconds = 2; // a car off its wheels and still this long is put back
    public const float StuckSpeed = 1; // metres a second

    public static readonly string[] PageNames =
    [
        "Engine",
        "Transmission",
        "Suspensions",
        "Brakes",
        "Tires",
        "Body",
        "Assistance",
    ];

    static readonly string[] transmissionTypes = ["RWD", "FWD", "AWD"];

    public SceneObject? selectedCar;
    public bool isEnabled = true;
    public int GridInt;

    SceneObject? bound;
    Body? body;
    CarDynamics? carDynamics;
    Drivetrain? drivetrain;
    CarController? carController;
    Axles? axles;
    float engageRPM;
    float mass;
    int transmissionType;
    int oldTransmissionType;
    float scrolled;

    bool TCSChanged;
    bool ESPChanged;
    bool steerAssistanceStateChanged;
    bool ESPStateChanged;
    bool ABSStateChanged;
    bool startTimer;
    float timer;
    bool startTimer1;
    float timer1;

    /// <summary>The car being tuned, if there is one.</summary>
    public SceneObject? Car => bound;

    protected override void OnFrame()
    {
        if ((selectedCar ?? PlayerCar.Vehicle?.SceneObject) is not { } car || car.IsDestroyed)
            return;
        if (car != bound)
            ChangeCar(car);
        Keys();
        HandbrakeAids();
        PutBackWhenStuck();
    }

    /// <summary>Takes the car's parts and what it was like when the panel took it.</summary>
    public void ChangeCar(SceneObject car)
    {
        bound = car;
        body = car.Get<Body>();
        carDynamics = car.Get<CarDynamics>();
        drivetrain = car.Get<Drivetrain>();
        carController = car.Get<CarController>();
        axles = car.Get<Axles>();
        engageRPM = drivetrain?.engageRPM ?? 0;
        mass = body?.Mass ?? 0;
        transmissionType = oldTransmissionType = (int)(drivetrain?.transmission ?? Transmissions.RWD);
        (TCSChanged, ESPChanged, steerAssistanceStateChanged, ESPStateChanged, ABSStateChanged) = (
            false,
            false,
            false,
            false,
            false
        );
        (startTimer, timer, startTimer1, timer1) = (false, 0, false, 0);
    }

    void Keys()
    {
        if (Keyboard.WasReleased(Key.B))
        {
            Log.Info("PRESS B");
            isEnabled = !isEnabled;
        }
        if (drivetrain is not null && carController is not null)
        {
            if (Keyboard.WasPressed(Key.LeftShift))
            {
                drivetrain.engageRPM = drivetrain.maxPowerRPM;
                (TCSChanged, carController.TCS) = (carController.TCS, false);
                (ESPChanged, carController.ESP) = (carController.ESP, false);
            }
            else if (Keyboard.WasReleased(Key.LeftShift))
            {
                drivetrain.engageRPM = engageRPM;
                carController.TCS |= TCSChanged;
                carController.ESP |= ESPChanged;
                (TCSChanged, ESPChanged) = (false, false);
            }
        }
        if (Keyboard.WasPressed(Key.F2) && bound is { } car)
        {
            if (car.Get<CarDebug>() is { } debug)
                debug.Enabled = !debug.Enabled;
            else
                car.Add<CarDebug>();
        }
        if (Keyboard.WasPressed(Key.R))
        {
            if (Keyboard.IsDown(Key.LeftShift))
            {
                if (bound?.Get<CarDamage>() is { } dents)
                    dents.repair = true;
                if (bound?.Get<CarDamageBones>() is { } damage)
                    damage.repair = true;
            }
            else
                ResetCarPosition();
        }
    }

    /// <summary>While the handbrake is pulled the steering aid, stability control and anti-lock braking give way.</summary>
    void HandbrakeAids()
    {
        if (carController is null)
            return;
        if (carController.handbrakeInput != 0)
        {
            startTimer = true;
            if (carController.steerAssistance)
                (carController.steerAssistance, steerAssistanceStateChanged) = (false, true);
            if (carController.ESP)
                (carController.ESP, ESPStateChanged) = (false, true);
            if (carController.ABS)
                (carController.ABS, ABSStateChanged) = (false, true);
            if (drivetrain is { autoClutch: true, clutch: { } clutch })
                clutch.SetClutchPosition(0);
        }
        else
        {
            if (ABSStateChanged)
                (carController.ABS, ABSStateChanged) = (!carController.ABS, false);
            if (!startTimer)
            {
                if (steerAssistanceStateChanged)
                    (carController.steerAssistance, steerAssistanceStateChanged) = (
                        !carController.steerAssistance,
                        false
                    );
                if (ESPStateChanged)
                    (carController.ESP, ESPStateChanged) = (!carController.ESP, false);
            }
        }
        if (!startTimer)
            return;
        timer += Clock.FrameTime;
        if (timer >= HandbrakeAidSeconds)
            (timer, startTimer) = (0, carController.handbrakeInput != 0);
    }

    void PutBackWhenStuck()
    {
        if (
            carDynamics is null
            || body is null
            || carDynamics.AllWheelsOnGround()
            || body.Velocity.Length() > StuckSpeed
        )
        {
            (startTimer1, timer1) = (false, 0);
            return;
        }
        startTimer1 = true;
        timer1 += Clock.FrameTime;
        if (timer1 < StuckSeconds)
            return;
        ResetCarPosition();
        (startTimer1, timer1) = (false, 0);
    }

    /// <summary>Lifts the car 3 m, upright on its heading, at rest.</summary>
    public void ResetCarPosition()
    {
        if (bound is null)
            return;
        var transform = bound.Transform;
        transform.Position += new Vector3(0, 3, 0);
        transform.Euler = new Vector3(0, transform.Euler.Y, 0);
        if (body is not null)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    LookAroundCamera? lookAround;

    /// <summary>Takes the view to a camera that a stick turns on the spot, or gives it back.</summary>
    void LookAround(bool on)
    {
        if (on)
            lookAround = SceneObject.Create("Look-around camera").Add(new LookAroundCamera());
        else
            lookAround.OrNull()?.SceneObject.Destroy();
    }

    protected override void OnDestroyed() => LookAround(false);

    /// <summary>A plain car from the physics kit, 8 m ahead of the one being tuned, to compare it with.</summary>
    void PlaceTestCar()
    {
        if (bound is not { } car)
            return;
        var test = Drivetta.CreateNewCar();
        test.Transform.SetPose(
            car.Transform.Position + car.Transform.Forward * 8 + Vector3.Up * 0.5f,
            car.Transform.Rotation
        );
    }

    /// <summary>Where the window stands: in the middle, where the developer's window was before it was closed.</summary>
    public static Rect WindowArea => new(Display.Width / 2f - 210, 50, 420, Math.Min(Display.Height - 60f, 520));

    protected override void OnPanels()
    {
        if (bound is null || drivetrain is null || carDynamics is null)
            return;
        var height = isEnabled ? WindowArea.Height : 80;
        using var _ = Panels.Window(WindowArea with { Height = height }, "Tuning " + bound.Name);
        if (Panels.Toggle(isEnabled, isEnabled ? "Minimize Setup Window" : "Expand Setup Window") != isEnabled)
            isEnabled = !isEnabled;
        if (!isEnabled)
            return;
        GridInt = Panels.SelectionGrid(GridInt, PageNames, 4);
        using (Panels.Scroll(height - 150, 14 * (Panels.RowHeight + Panels.Spacing), ref scrolled))
            SettingsPage(GridInt);
    }

    void SettingsPage(int page)
    {
        switch (page)
        {
            case 0:
                EnginePage(drivetrain!);
                break;
            case 1:
                TransmissionPage(drivetrain!);
                break;
            case 2 when axles is not null:
                if (Changed(ref axles.frontAxle.maxSteeringAngle, "Front steering angle", 0, 45, 0))
                    carDynamics!.SetWheelsParams();
                break;
            case 3 when axles is not null:
                var brakes = Changed(ref axles.frontAxle.brakeFrictionTorque, "Front brake torque", 0, 10000, 0);
                brakes |= Changed(ref axles.rearAxle.brakeFrictionTorque, "Rear brake torque", 0, 10000, 0);
                brakes |= Changed(ref carDynamics!.frontRearBrakeBalance, "Front:rear brake balance", 0, 1, 2);
                brakes |= Changed(ref axles.rearAxle.handbrakeFrictionTorque, "Handbrake torque", 0, 10000, 0);
                if (brakes)
                    carDynamics.SetBrakes();
                break;
            case 4 when axles is not null:
                var grip = Changed(ref axles.frontAxle.forwardGripFactor, "Front forward grip", 0.1f, 2, 1);
                grip |= Changed(ref axles.frontAxle.sidewaysGripFactor, "Front sideways grip", 0.1f, 2, 1);
                grip |= Changed(ref axles.rearAxle.forwardGripFactor, "Rear forward grip", 0.1f, 2, 1);
                grip |= Changed(ref axles.rearAxle.sidewaysGripFactor, "Rear sideways grip", 0.1f, 2, 1);
                if (grip)
                    carDynamics!.SetWheelsParams();
                break;
            case 5 when body is not null:
                var weight = body.Mass;
                if (Changed(ref weight, "Vehicle weight", 500, 10000, null))
                    body.Mass = weight;
                if (Panels.Button("New test car ahead"))
                    PlaceTestCar();
                var looking = lookAround.Exists();
                if (Panels.Toggle(looking, "Look around from the camera") != looking)
                    LookAround(!looking);
                break;
            case 6 when carController is not null:
                carController.ABS = Panels.Toggle(carController.ABS, "ABS (AntiLock Braking)");
                carController.TCS = Panels.Toggle(carController.TCS, "TCS (Traction Control)");
                carController.ESP = Panels.Toggle(carController.ESP, "ESP (Stability Control)");
                carController.steerAssistance = Panels.Toggle(carController.steerAssistance, "Steer Assistance");
                drivetrain!.automatic = Panels.Toggle(drivetrain.automatic, "Automatic Transmission");
                drivetrain.autoClutch = Panels.Toggle(drivetrain.autoClutch, "Automatic Clutch");
                drivetrain.autoReverse = Panels.Toggle(drivetrain.autoReverse, "Automatic Reverse");
                break;
        }
    }

    void EnginePage(Drivetrain engine)
    {
        var changed = Changed(ref engine.powerMultiplier, "Power multiplier X", 0.1f, 5, 1);
        if (!engine.engineTorqueFromFile)
        {
            changed |= Changed(ref engine.maxPower, "Max power (CV)", 10, Math.Max(10, engine.maxTorque), 0);
            changed |= Changed(ref engine.maxTorque, "Max torque (Nm)", engine.maxPower, 8 * engine.maxPower, 0);
        }
        changed |= Changed(ref engine.engineFrictionFactor, "Engine friction", 0.1f, 0.5f, 2);
        changed |= Changed(ref engine.engineInertia, "Engine inertia", 0.1f, 10, 2);
        engine.revLimiter = Panels.Toggle(engine.revLimiter, " Rev Limiter");
        engine.canStall = Panels.Toggle(engine.canStall, " Engine Can Stall");
        if (!changed)
            return;
        engine.CalcIdleThrottle();
        engine.CalcClutchTorque();
    }

    void TransmissionPage(Drivetrain gears)
    {
        Changed(ref gears.differentialLockCoefficient, "Differential lock %", 0, 100, 0);
        Panels.Label("Type of drive: " + transmissionTypes[Maths.Clamp(transmissionType, 0, 2)]);
        transmissionType = Panels.SelectionGrid(transmissionType, transmissionTypes, 3);
        Changed(ref gears.finalDriveRatio, "Final drive ratio", 0.5f, 15, 2);
        Panels.Label(
            string.Create(CultureInfo.InvariantCulture, $"Speed {PlayerCar.Speed * 3.6f:0} km/h, gear {gears.gear - 1}")
        );
        if (transmissionType != oldTransmissionType)
            SetTransmission();
    }

    /// <summary>Drives the wheels of the chosen drive type.</summary>
    public void SetTransmission()
    {
        if (drivetrain is null)
            return;
        drivetrain.transmission = (Transmissions)transmissionType;
        drivetrain.SetTransmission(drivetrain.transmission);
        oldTransmissionType = transmissionType;
    }

    /// <summary>A slider over one value, rounded to the decimals given; whether it moved.</summary>
    static bool Changed(ref float value, string label, float min, float max, int? decimals)
    {
        var shown = decimals is { } places ? MathF.Round(value, places) : value;
        var moved = Panels.Slider(
            label + " " + shown.ToString(CultureInfo.InvariantCulture),
            value,
            min,
            Math.Max(min, max)
        );
        // A value the car has beyond the slider's range stands until the slider is moved.
        if (moved == Maths.Clamp(value, min, Math.Max(min, max)))
            return false;
        value = decimals is { } digits ? MathF.Round(moved, digits) : moved;
        return true;
    }
}
