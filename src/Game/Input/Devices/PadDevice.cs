namespace VaredadOrad.InputManagement;

/// <summary>
/// A game pad as a controller: triggers for the pedals, the left stick to steer, the right stick to look round,
/// the top face button for the gear, the bottom one for the handbrake, shoulders and the side face buttons for the
/// HUD's view, horn, rewind and door buttons, and start to pause.
/// </summary>
public sealed class PadDevice(Pad pad) : IInputDevice
{
    public float stickDeadZone = 0.05f;

    public Pad Pad => pad;

    public string Name => pad.Name;
    public float LeftStickX => Dead(pad.Axis(PadAxis.LeftX));
    public float LeftStickY => Dead(pad.Axis(PadAxis.LeftY));
    public float LeftStickButton => Held(PadButton.LeftStick);
    public float RightStickX => Dead(pad.Axis(PadAxis.RightX));
    public float RightStickY => Dead(pad.Axis(PadAxis.RightY));
    public float RightStickButton => Held(PadButton.RightStick);
    public float DPadX => Held(PadButton.Right) - Held(PadButton.Left);
    public float DPadY => Held(PadButton.Up) - Held(PadButton.Down);
    public float Action1 => 0;
    public float Action2 => 0;
    public float Action3 => 0;

    /// <summary>The gear button only shifts: it is reported as pressed, never as held, so it never brakes.</summary>
    public float Action4 => 0;
    public bool Action1WasPressed => false;
    public bool Action2WasPressed => false;
    public bool Action3WasPressed => false;
    public bool Action4WasPressed => pad.WasPressed(PadButton.FaceTop);
    public float LeftTrigger => pad.Axis(PadAxis.LeftTrigger);
    public float RightTrigger => pad.Axis(PadAxis.RightTrigger);
    public float LeftBumper => 0;
    public float RightBumper => 0;
    public float Command => Held(PadButton.Start);
    public bool CommandWasPressed => pad.WasPressed(PadButton.Start);

    public ProfileState ProfileState { get; private set; }

    public void SetProfileState(ProfileState state) => ProfileState = state;

    public bool IsHeld(DeviceButton button) => pad.IsDown(ButtonOf(button));

    public bool WasPressed(DeviceButton button) => pad.WasPressed(ButtonOf(button));

    static PadButton ButtonOf(DeviceButton button) =>
        button switch
        {
            DeviceButton.HandBrake => PadButton.FaceBottom,
            DeviceButton.View => PadButton.LeftShoulder,
            DeviceButton.Horn => PadButton.RightShoulder,
            DeviceButton.Rewind => PadButton.FaceLeft,
            _ => PadButton.FaceRight,
        };

    float Held(PadButton button) => pad.IsDown(button) ? 1 : 0;

    float Dead(float value) => MathF.Abs(value) < stickDeadZone ? 0 : value;
}
