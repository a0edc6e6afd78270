using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>
/// What a keyboard or a pad gives a flying vehicle: the cyclic from the sticks (I, J, K, L and A, D for the
/// airplane), and either a throttle lever that W and S move and that stays put, for the airplane, or the
/// helicopter's collective and tail rotor of exactly -1, 0 or 1. While the cyclic is off centre it counts as the
/// stick being held; an airplane that steers by tilt has the same axes fed to the tilt.
/// </summary>
public sealed class FlightPadControls : Component
{
    public enum Kind
    {
        Airplane = 0,
        Helicopter = 1,
    }

    const float FullInput = 0.5f; // a trigger or stick beyond this is full on

    public Kind kind;
    public float throttleRate = 0.6f; // lever travel a second while W or S is held
    public float heldThrottle;

    AnalogInputHelper throttle = null!;
    AnalogInputHelper tailRotor = null!;
    AnalogInputHelper cyclicUpDown = null!;
    AnalogInputHelper cyclicLeftRight = null!;
    bool steering;

    protected override void OnCreated()
    {
        throttle = SceneObject.Add(new AnalogInputHelper { name = PlayerInput.ThrottleName });
        tailRotor = SceneObject.Add(new AnalogInputHelper { name = PlayerInput.TailRotorName });
        cyclicUpDown = SceneObject.Add(new AnalogInputHelper { name = PlayerInput.CyclicUpDownName });
        cyclicLeftRight = SceneObject.Add(new AnalogInputHelper { name = PlayerInput.CyclicLeftRightName });
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));
        if (FlightManager.Instance is { } flight)
            Listen(flight.BreakButtonPressedEvent, _ => heldThrottle = 0);
    }

    /// <summary>A retry starts with the lever at rest.</summary>
    void HandleGameRestart() => heldThrottle = 0;

    protected override void OnDisabled()
    {
        if (steering)
            FlightManager.Instance?.joystickIsInUse = false;
        steering = false;
    }

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is not { } device)
            return;
        var (x, y) =
            kind == Kind.Airplane
                ? (
                    Maths.Clamp(device.RightStickX + device.LeftStickX, -1, 1),
                    Maths.Clamp(device.RightStickY + device.LeftStickY, -1, 1)
                )
                : (device.RightStickX, device.RightStickY);
        cyclicLeftRight.SetValue(x);
        cyclicUpDown.SetValue(y);
        if (kind == Kind.Airplane)
        {
            heldThrottle = Maths.Clamp(
                heldThrottle + (device.RightTrigger - device.LeftTrigger) * throttleRate * Clock.UnscaledFrameTime,
                0,
                1
            );
            throttle.SetValue(heldThrottle);
            FeedTilt(x, y);
        }
        else
        {
            throttle.SetValue(Full(device.RightTrigger - device.LeftTrigger));
            tailRotor.SetValue(Full(device.LeftStickX));
        }
        var held = x != 0 || y != 0;
        if (held != steering && FlightManager.Instance is { } manager)
            manager.joystickIsInUse = held;
        steering = held;
    }

    /// <summary>Tilting the device as far as the stick would go: half a g each way from where it rests.</summary>
    static void FeedTilt(float x, float y)
    {
        if (FlightManager.Instance is not { flightSim: { steeringType: SteeringType.tilt } } manager)
            return;
        Tilt.Acceleration = manager.accelerometerDefault + new Vector3(x, y, 0) * 0.5f;
    }

    static float Full(float value) =>
        value > FullInput ? 1
        : value < -FullInput ? -1
        : 0;
}
