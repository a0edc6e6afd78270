using VaredadOrad.InputManagement;
using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Input;

/// <summary>In the upright game, the keyboard's or pad's gear button asks for reverse, or forward again when in reverse.</summary>
public sealed class PadGearToggle : Component
{
    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is not { Action4WasPressed: true })
            return;
        if (GameManager.Instance?.Vehicle?.Rigidbody?.Get<Drivetrain>() is not { } drivetrain)
            return;
        // A shift during the level's opening shot ends it, as the gear stick's does.
        IntroCameraAnimations.Instance?.StopAllAnimations();
        if (drivetrain.gear < drivetrain.neutral)
            PlayerInput.Instance.GearUp();
        else
            PlayerInput.Instance.GearDown();
    }
}
