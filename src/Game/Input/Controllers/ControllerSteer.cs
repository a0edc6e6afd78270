using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>The steering from the active controller's left stick, or its d-pad while the stick rests at the centre.</summary>
public sealed class ControllerSteer : InputControll
{
    public float input;

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is { } device)
            input = device.LeftStickX != 0 ? device.LeftStickX : device.DPadX;
        if (Value != input)
            Value = input;
    }
}
