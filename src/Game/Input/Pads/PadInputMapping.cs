/*
 * Describes a pad's layout as data: axis names, flips, button assignments and dead zones, with
 * defaults that a named mapping overrides in part. PadInputData picks an entry from BuiltIn by
 * name, or a plain new one when none matches, then passes the axis names to Axis and asks each
 * PadKey whether it is down.
 */
namespace VaredadOrad.Input;

/// <summary>How a pad of a given name reports its sticks, triggers, d-pad and buttons.</summary>
public sealed record PadInputMapping
{
    /// <summary>The unassigned button.</summary>
    public static readonly PadKey KeycodeEmpty = default;

    /// <summary>
    /// Compared as a fragment of the connected pad's name, not as the whole of it.
    /// </summary>
    public string padName = "";
    /// <summary>
    /// These names are keys into the switch in Axis; a name it does not list reads as 0 without any
    /// error.
    /// </summary>
    public string leftStickHorizontal = "joystickAxis1";
    public string leftStickVertical = "joystickAxis2";
    public string rightStickHorizontal = "joystickAxis3";
    public string rightStickVertical = "joystickAxis4";
    /// <summary>
    /// Axis builds both from the pad's own d-pad buttons, so they read -1, 0 or 1, with 0 when
    /// opposite buttons are held.
    /// </summary>
    public string dPadHorizontal = "joystickAxis5";
    public string dPadVertical = "joystickAxis6";
    public string R2Analog = "joystickAxis12";
    public string L2Analog = "joystickAxis13";
    public bool flipHorizontalLeftStick;
    public bool flipHorizontalRightStick;
    public bool flipVerticalLeftStick;
    public bool flipVerticalRightStick;
    /// <summary>
    /// Pad buttons and keyboard keys both convert implicitly to PadKey, so either can be assigned
    /// here.
    /// </summary>
    public PadKey buttonA = PadButton.FaceBottom;
    public PadKey buttonB = PadButton.FaceRight;
    public PadKey buttonX = PadButton.FaceLeft;
    public PadKey buttonY = PadButton.FaceTop;
    public PadKey L1 = PadButton.LeftShoulder;
    public PadKey R1 = PadButton.RightShoulder;
    public PadKey leftStickButton = PadButton.LeftStick;
    public PadKey rightStickButton = PadButton.RightStick;
    public PadKey pause = PadButton.Start;
    /// <summary>
    /// Empty means never down. A mapping may reuse a button: where L2 is set to the left stick's
    /// button, one click holds both leftStickButton and L2.
    /// </summary>
    public PadKey L2 = KeycodeEmpty;
    public PadKey R2 = KeycodeEmpty;
    /// <summary>
    /// Keyboard arrows by default; the pad's own d-pad arrives through the two axes above, and
    /// PadInputData accepts either.
    /// </summary>
    public PadKey dPadLeft = Key.Left;
    public PadKey dPadRight = Key.Right;
    public PadKey dPadUp = Key.Up;
    public PadKey dPadDown = Key.Down;
    public float dPadDeadZone = 0.05f;
    /// <summary>
    /// Applied to each stick axis separately; a reading exactly at this size is kept.
    /// </summary>
    public float stickDeadZone = 0.05f;

    /// <summary>The mappings known by name, in the order they are tried.</summary>
    public static PadInputMapping[] BuiltIn() =>
        [
            new() { padName = "MOGA" },
            new()
            {
                padName = "Amazon Fire Game Controller",
                L2 = PadButton.LeftStick,
                R2 = PadButton.RightStick,
            },
            new() { padName = "NVIDIA Corporation NVIDIA Controller" },
            new() { padName = "ASUS Gamepad", pause = Key.Escape },
        ];

    /// <summary>Reads a named axis of the pad; the d-pad's axes come from its buttons.</summary>
    public static float Axis(Pad pad, string name) =>
        name switch
        {
            "joystickAxis1" => pad.Axis(PadAxis.LeftX),
            "joystickAxis2" => pad.Axis(PadAxis.LeftY),
            "joystickAxis3" => pad.Axis(PadAxis.RightX),
            "joystickAxis4" => pad.Axis(PadAxis.RightY),
            "joystickAxis5" => (pad.IsDown(PadButton.Right) ? 1 : 0) - (pad.IsDown(PadButton.Left) ? 1 : 0),
            "joystickAxis6" => (pad.IsDown(PadButton.Up) ? 1 : 0) - (pad.IsDown(PadButton.Down) ? 1 : 0),
            "joystickAxis12" => pad.Axis(PadAxis.RightTrigger),
            "joystickAxis13" => pad.Axis(PadAxis.LeftTrigger),
            _ => 0,
        };
}
