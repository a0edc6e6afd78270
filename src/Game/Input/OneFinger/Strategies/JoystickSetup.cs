using VaredadOrad.Cameras;
using VaredadOrad.Input;
using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Steering;

/// <summary>
/// A drag measured in inches: sideways steers, up drives and down brakes. Held against the way the stopped car
/// faces for half a second, it changes between reverse and first.
/// </summary>
public sealed class JoystickSetup : SteeringSetup<OneFinger>
{
    public const float PositiveThreshold = 0.05f; // pixels
    public const float NegativeThreshold = 0.025f;

    public float changeGearTime = 0.5f; // seconds of real time
    public float changeGearStartTime;
    public bool changeGear;

    public JoystickSetup(OneFinger controller) => Initialize(controller);

    public override void SetTouchPhase(TouchPhase phase) => throw new NotImplementedException();

    /// <param name="delta">The drag in screen pixels.</param>
    public override void CalculateSteering(Vector2 delta)
    {
        var sensitivity = setup.globalSensitivity.Value;
        var dx = delta.X;
        var dy = delta.Y;
        var steer =
            Maths.Sign(dx) * Maths.Clamp01(MathF.Abs(dx) / Display.Dpi / (setup.steerSensitivity.Value * sensitivity));
        var gear = setup.drivetrain?.gear ?? 1;
        var slow = setup.Speed < 1;
        if (gear == 0)
        {
            if (dy > PositiveThreshold && slow && HeldLongEnough())
            {
                PlayerInput.Instance.GearUp();
                SetCameraOffset(new Vector3(0, 0, 5));
            }
            else if (dy < -NegativeThreshold)
                changeGear = false;
            dy = -dy;
        }
        else if (gear >= 2)
        {
            if (dy < -PositiveThreshold && slow && HeldLongEnough())
            {
                PlayerInput.Instance.GearDown();
                if (IntroCameraAnimations.Instance is { } intro)
                    intro.StopAllAnimations();
                SetCameraOffset(new Vector3(0, 0.5f, -6));
            }
            else if (dy > NegativeThreshold)
                changeGear = false;
        }

        if (setup.FullBrakes)
        {
            setup.Output(steer, 0, 1);
            return;
        }
        var inches = dy / Display.Dpi;
        var throttle = dy > 0 ? Maths.Clamp01(inches / (setup.accelerationSensitivity.Value * sensitivity)) : 0;
        var brakes = dy < 0 ? Maths.Clamp01(-inches / (setup.brakeSensitivity.Value * sensitivity)) : 0;
        setup.Output(steer, throttle, brakes);
    }

    /// <summary>Marks a change pending, and answers whether it has been pending for long enough.</summary>
    bool HeldLongEnough()
    {
        if (!changeGear)
        {
            changeGear = true;
            changeGearStartTime = Clock.RealTime;
        }
        return Clock.RealTime - changeGearStartTime > changeGearTime;
    }

    static void SetCameraOffset(Vector3 offset)
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull() is { } camera)
            camera.targetOffset_2 = offset;
    }
}
