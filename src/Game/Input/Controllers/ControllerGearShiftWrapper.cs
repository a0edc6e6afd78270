using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>Moves the gear stick when the controller's gear button is pressed, while the stick is shown.</summary>
/// <remarks>A car that reverses by itself hides its sticks; a press would only turn the camera round.</remarks>
public sealed class ControllerGearShiftWrapper : ControllerButtonWrapper
{
    public GearStick? gearStick;

    protected override void OnFrame()
    {
        if (
            InputManager.ActiveDevice is { Action4WasPressed: true }
            && gearStick.Exists()
            && gearStick.Layer == Layers.GUI
        )
            gearStick.Shift();
    }
}
