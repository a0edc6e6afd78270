/*
 * Reads each control afresh from PlatformAxes whenever GetInput is called and keeps no state of
 * its own. The target gear depends on the drivetrain: with a shifter it follows the gear button
 * being held, otherwise it is the current gear moved by the shift buttons.
 */
namespace VaredadOrad.Input;

/// <summary>Drives a car straight from the desktop's named axes and buttons, past the input hub.</summary>
public sealed class AxisCarController : CarController
{
    /// <summary>
    /// The position in this array is the gear number that HeldGear returns, so the order must match
    /// the gearbox: reverse is 0, neutral 1 and first 2.
    /// </summary>
    static readonly string[] GearButtons =
    [
        "reverse",
        "neutral",
        "first",
        "second",
        "third",
        "fourth",
        "fifth",
        "sixth",
    ];

    public string throttleAxis = "Throttle";
    public string brakeAxis = "Brake";
    public string steerAxis = "Horizontal";
    public string handbrakeAxis = "Handbrake";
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
        throttleInput = PlatformAxes.Axis(throttleAxis);
        brakeInput = PlatformAxes.Axis(brakeAxis);
        steerInput = PlatformAxes.Axis(steerAxis);
        handbrakeInput = PlatformAxes.Axis(handbrakeAxis);
        clutchInput = PlatformAxes.Axis(clutchAxis);
        startEngineInput = PlatformAxes.IsDown(startEngineButton);
        targetGear = drivetrain.shifter ? HeldGear() : drivetrain.gear;
        if (!drivetrain.shifter)
        {
            // Counts only the frame of the press, so holding the button shifts once. Both pressed
            // in one frame cancel out.
            if (PlatformAxes.WasPressed(shiftUpButton))
                targetGear++;
            if (PlatformAxes.WasPressed(shiftDownButton))
                targetGear--;
        }
    }

    /// <summary>The gear whose button is held, in the gearbox's order, or neutral when none is.</summary>
    static int HeldGear()
    {
        // The lowest index wins when several are held: "first" and "third" together give 2.
        for (var gear = 0; gear < GearButtons.Length; gear++)
        {
            if (PlatformAxes.IsDown(GearButtons[gear]))
                return gear;
        }
        return 1;
    }
}
