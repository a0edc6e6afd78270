using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>The throttle from the active controller's right trigger, or full from its first action button or right bumper.</summary>
public sealed class ControllerThrottle : InputControll
{
    public float input;

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is not { } device)
            return;
        input = device.RightTrigger;
        if (input == 0)
            input = device.Action1 > 0 || device.RightBumper > 0 ? 1 : 0;
        if (Value != input)
            Value = input;
    }
}
