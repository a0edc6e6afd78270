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

    public Transform? tachoMeterNeedle;
    public Docking tachoMeterDocking = Docking.Left;
    public float tachoMeterDimension = 1;

    /// <summary>Degrees the needle turns for each hundred turns a minute of the engine.</summary>
    public float RPMFactor = 3.5714f;

    /// <summary>Degrees of the needle at rest: where the dial's scale starts.</summary>
    public float tachoMeterNeedleAngle = 125;
    public float actualtachoMeterNeedleAngle;

    public Transform? speedoMeterNeedle;
    public Docking speedoMeterDocking = Docking.Right;
    public float speedoMeterDimension = 1;

    /// <summary>Degrees the needle turns for each unit of speed.</summary>
    public float speedoMeterFactor = 1.4f;

    public float speedoMeterNeedleAngle = 125;
    public float actualspeedoMeterNeedleAngle;
    public SpeedoMeterType speedoMeterType = SpeedoMeterType.RigidBody;
    public Unit digitalSpeedoUnit = Unit.Kmh;

    public TextLabel? digitalSpeedoOnBoard;
    public TextLabel? digitalGearOnBoard;

    /// <summary>Lit while the hand brake or the brake holds the car.</summary>
    public SceneObject? brakeMonitor;

    int shownSpeed = -1;
    int shownGear = int.MinValue;

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Vehicle is not Car { Drivetrain: { } drive } car)
            return;
        actualtachoMeterNeedleAngle = tachoMeterNeedleAngle - drive.rpm / 100 * RPMFactor;
        tachoMeterNeedle?.LocalRotation = Quaternion.FromEuler(0, 0, actualtachoMeterNeedleAngle);
        var speed = MathF.Abs(SpeedOf(car)) * (digitalSpeedoUnit == Unit.Kmh ? KmhPerMetreSecond : MphPerMetreSecond);
        actualspeedoMeterNeedleAngle = speedoMeterNeedleAngle - speed * speedoMeterFactor;
        speedoMeterNeedle?.LocalRotation = Quaternion.FromEuler(0, 0, actualspeedoMeterNeedleAngle);
        ShowFigures(Maths.RoundToInt(speed), drive.gear - drive.neutral);
        brakeMonitor?.SetActive(PlayerInput.Instance.Brakes > 0.1f || PlayerInput.Instance.HandBrake > 0.1f);
    }

    float SpeedOf(Car car)
    {
        if (speedoMeterType == SpeedoMeterType.Wheel && car.Get<Axles>()?.allWheels is [var wheel, ..])
            return wheel.angularVelocity * wheel.radius;
        return car.Velocity;
    }

    /// <summary>The figures change only when their values do, so the labels are not rebuilt every frame.</summary>
    void ShowFigures(int speed, int gear)
    {
        if (speed != shownSpeed && digitalSpeedoOnBoard is not null)
            digitalSpeedoOnBoard.Text = speed.ToString(CultureInfo.InvariantCulture);
        shownSpeed = speed;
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
