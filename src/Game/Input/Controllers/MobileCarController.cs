namespace VaredadOrad.Input;

/// <summary>
/// Drives a car by tilting the device to steer, with on-screen buttons for the throttle, the brake, the handbrake
/// and a gear up or down. A button left unset is not there.
/// </summary>
public sealed class MobileCarController : CarController
{
    public TouchButton? throttleButton;
    public TouchButton? brakeButton;
    public TouchButton? handbrakeButton;
    public TouchButton? gearUpButton;
    public TouchButton? gearDownButton;

    protected override void GetInput(
        out float throttleInput,
        out float brakeInput,
        out float steerInput,
        out float handbrakeInput,
        out float clutchInput,
        out bool startEngineInput,
        out int targetGear
    )
    {
        (clutchInput, startEngineInput) = (0f, false);
        steerInput = Maths.Clamp(-Tilt.Acceleration.Y, -1f, 1f);
        throttleInput = Held(throttleButton);
        brakeInput = Held(brakeButton);
        handbrakeInput = Held(handbrakeButton);
        targetGear = drivetrain.gear;
        if (Began(gearUpButton))
            targetGear++;
        if (Began(gearDownButton))
            targetGear--;
    }

    /// <summary>1 while a finger is on the button, else 0; the button shows which.</summary>
    static float Held(TouchButton? button)
    {
        if (button is null)
            return 0f;
        var pressed = false;
        foreach (var touch in Pointer.Touches)
            pressed |= !touch.IsOver && button.HitTest(touch.Position);
        button.Show(pressed);
        return pressed ? 1f : 0f;
    }

    static bool Began(TouchButton? button)
    {
        if (button is null)
            return false;
        var (began, held) = (false, false);
        foreach (var touch in Pointer.Touches)
        {
            if (touch.IsOver || !button.HitTest(touch.Position))
                continue;
            held = true;
            began |= touch.Phase == TouchPhase.Began;
        }
        button.Show(held);
        return began;
    }
}
