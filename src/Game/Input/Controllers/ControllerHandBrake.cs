using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>The handbrake from the active controller's handbrake button.</summary>
public sealed class ControllerHandBrake : InputControll
{
    protected override void OnFrame()
    {
        var held = InputManager.ActiveDevice?.IsHeld(DeviceButton.HandBrake) == true ? 1f : 0f;
        if (Value != held)
            Value = held;
    }
}
