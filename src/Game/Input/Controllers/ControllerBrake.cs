using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>The brake from the active controller's left trigger, or full from its fourth action button or left bumper.</summary>
public sealed class ControllerBrake : InputControll
{
    public float input;

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is not { } device)
            return;
        input = device.LeftTrigger;
        if (input == 0)
            input = device.Action4 > 0 || device.LeftBumper > 0 ? 1 : 0;
        if (Value != input)
            Value = input;
    }
}
