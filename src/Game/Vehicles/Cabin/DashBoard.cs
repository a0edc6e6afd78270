using System.Globalization;

namespace VaredadOrad.Vehicles;

/// <summary>
/// The dials seen from the driver's seat: the engine's speed and the car's on two needles, the speed in figures and the
/// gear, read from the player's car every frame.
/// </summary>
public sealed class DashBoard : Component
{
    public enum Docking
    {
        Left,
        Right,
    }

    public enum SpeedoMeterType
    {
        /// <summary>The speed of the body.</summary>
        RigidBody,

        /// <summary>The speed at which the first wheel's tread rolls, as a real speedometer reads it.</summary>
        Wheel,
    }

    public enum Unit
    {
        Kmh,
        Mph,
    }

    const float KmhPerMetreSecond = 3.6f;
    const float MphPerMetreSecond = 2.2369f;

    public int depth = 2;

    // What each instrument looks like and where it sits: a dashboard drawn flat on the screen takes these, while the
    // on-board objects below are the instruments built into the scene.
    public Texture? tachoMeter;
    public Texture? tachoMeterDisabled;
    public Vector2 tachoMeterPosition;
    public Docking tachoMeterDocking = Docking.Left;
    public float tachoMeterDimension = 1;
    public Texture? tachoMeterNeedle;
    public Vector2 tachoMeterNeedleSize = Vector2.One;

    /// <summary>Degrees the needle turns for each hundred turns a minute of the engine.</summary>
    public float RPMFactor = 3.5714f;

    /// <summary>Degrees of the needle at rest: where the dial's scale starts.</summary>
    public float tachoMeterNeedleAngle = 125;
    public float actualtachoMeterNeedleAngle;

    public Texture? speedoMeter;
    public Texture? speedoMeterDisabled;
    public Vector2 speedoMeterPosition;
    public Docking speedoMeterDocking = Docking.Right;
    public float speedoMeterDimension = 1;
    public Texture? speedoMeterNeedle;
    public Vector2 speedoMeterNeedleSize = Vector2.One;

    /// <summary>Degrees the needle turns for each unit of speed.</summary>
    public float speedoMeterFactor = 1.4f;

    public float speedoMeterNeedleAngle = 125;
    public float actualspeedoMeterNeedleAngle;
    public SpeedoMeterType speedoMeterType = SpeedoMeterType.RigidBody;
    public Unit digitalSpeedoUnit = Unit.Kmh;
    public string digitalSpeedoStyle = "";
    public Vector2 digitalSpeedoPosition;
    public Docking digitalSpeedoDocking = Docking.Right;
    public string gearMonitorStyle = "";
    public Vector2 gearMonitorPosition;
    public Docking gearMonitorDocking = Docking.Left;
    public Vector2 pedalsMonitorPosition;
    public Vector2 dashboardLightsPosition;
    public Docking dashboardLightsDocking = Docking.Left;
    public float dashboardLightsDimension = 1;

    public TextLabel? digitalSpeedoOnBoard;
    public TextLabel? digitalGearOnBoard;
    public Transform? tachoMeterNeedleOnBoard;
    public Transform? speedoMeterNeedleOnBoard;

    /// <summary>Lit while the pedal is down: the clutch while it slips, the throttle, and the brake or hand brake.</summary>
    public SceneObject? clutchMonitor;

    public SceneObject? throttleMonitor;
    public SceneObject? brakeMonitor;

    /// <summary>Warning lamps, lit while anti-lock braking, traction control or stability control acts.</summary>
    public SceneObject? ABS;

    public SceneObject? TCS;
    public SceneObject? ESP;

    int shownSpeed = -1;
    int shownGear = int.MinValue;

    protected override void OnFrame()
    {
        switch (GameManager.Instance?.Vehicle)
        {
            case Car { Drivetrain: { } drive } car:
                ShowCar(car, drive);
                break;
            case { } vehicle when vehicle.Exists():
                ShowWithoutEngine(vehicle);
                break;
        }
    }

    void ShowCar(Car car, Drivetrain drive)
    {
        actualtachoMeterNeedleAngle = tachoMeterNeedleAngle - drive.rpm / 100 * RPMFactor;
        tachoMeterNeedleOnBoard?.LocalRotation = Quaternion.FromEuler(0, 0, actualtachoMeterNeedleAngle);
        ShowSpeed(MathF.Abs(SpeedOf(car)));
        digitalGearOnBoard?.SceneObject.SetActive(true);
        ShowGear(drive.gear - drive.neutral);
        ShowPedals(drive.clutch);
        ShowAssists(car.Get<CarController>());
    }

    /// <summary>
    /// A boat or an aircraft has no engine speed, gearbox or assists to show: the dials give its speed, and nothing it
    /// lacks is lit.
    /// </summary>
    void ShowWithoutEngine(Vehicle vehicle)
    {
        actualtachoMeterNeedleAngle = tachoMeterNeedleAngle;
        tachoMeterNeedleOnBoard?.LocalRotation = Quaternion.FromEuler(0, 0, actualtachoMeterNeedleAngle);
        ShowSpeed(vehicle.Velocity);
        digitalGearOnBoard?.SceneObject.SetActive(false);
        ShowPedals(clutch: null);
        ShowAssists(null);
    }

    void ShowSpeed(float metresPerSecond)
    {
        var speed = metresPerSecond * (digitalSpeedoUnit == Unit.Kmh ? KmhPerMetreSecond : MphPerMetreSecond);
        actualspeedoMeterNeedleAngle = speedoMeterNeedleAngle - speed * speedoMeterFactor;
        speedoMeterNeedleOnBoard?.LocalRotation = Quaternion.FromEuler(0, 0, actualspeedoMeterNeedleAngle);
        ShowFigure(Maths.RoundToInt(speed));
    }

    void ShowPedals(Clutch? clutch)
    {
        var input = PlayerInput.Instance;
        throttleMonitor?.SetActive(input.Throttle > 0.1f);
        brakeMonitor?.SetActive(input.Brakes > 0.1f || input.HandBrake > 0.1f);
        clutchMonitor?.SetActive(clutch is not null && clutch.GetClutchPosition() < 0.9f);
    }

    void ShowAssists(CarController? controller)
    {
        ABS?.SetActive(controller is { ABS: true, ABSTriggered: true });
        TCS?.SetActive(controller is { TCS: true, TCSTriggered: true });
        ESP?.SetActive(controller is { ESP: true, ESPTriggered: true });
    }

    float SpeedOf(Car car)
    {
        if (speedoMeterType == SpeedoMeterType.Wheel && car.Get<Axles>()?.allWheels is [var wheel, ..])
            return wheel.angularVelocity * wheel.radius;
        return car.Velocity;
    }

    // The figures change only when their values do, so the labels are not rebuilt every frame.
    void ShowFigure(int speed)
    {
        if (speed != shownSpeed && digitalSpeedoOnBoard is not null)
            digitalSpeedoOnBoard.Text = speed.ToString(CultureInfo.InvariantCulture);
        shownSpeed = speed;
    }

    void ShowGear(int gear)
    {
        if (gear != shownGear && digitalGearOnBoard is not null)
            digitalGearOnBoard.Text = gear switch
            {
                < 0 => "R",
                0 => "N",
                _ => gear.ToString(CultureInfo.InvariantCulture),
            };
        shownGear = gear;
    }
}
