namespace VaredadOrad.Input;

/// <summary>
/// Drives a car with the mouse: the left button held is the throttle, the right the brake and the middle the
/// handbrake; the pointer's distance from the middle of the screen steers. Gears and the starter are named buttons.
/// </summary>
public sealed class MouseCarController : CarController
{
    public string clutchAxis = "Clutch";
    public string shiftUpButton = "ShiftUp";
    public string shiftDownButton = "ShiftDown";
    public string startEngineButton = "StartEngine";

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
        startEngineInput = PlatformAxes.WasPressed(startEngineButton);
        throttleInput = Mouse.IsDown(MouseButton.Left) ? 1f : 0f;
        brakeInput = Mouse.IsDown(MouseButton.Right) ? 1f : 0f;
        handbrakeInput = Mouse.IsDown(MouseButton.Middle) ? 1f : 0f;
        steerInput = Display.Width > 0 ? 2f * (Mouse.Position.X - Display.Width / 2f) / Display.Width : 0f;
        clutchInput = PlatformAxes.Axis(clutchAxis);
        targetGear = drivetrain.gear;
        if (PlatformAxes.WasPressed(shiftUpButton))
            targetGear++;
        if (PlatformAxes.WasPressed(shiftDownButton))
            targetGear--;
    }
}
