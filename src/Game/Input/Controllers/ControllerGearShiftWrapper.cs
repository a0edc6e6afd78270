using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>Moves the gear stick when the controller's gear button is pressed.</summary>
public sealed class ControllerGearShiftWrapper : ControllerButtonWrapper
{
    public GearStick? gearStick;

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is { Action4WasPressed: true } && gearStick.Exists())
            gearStick.Shift();
    }
}
