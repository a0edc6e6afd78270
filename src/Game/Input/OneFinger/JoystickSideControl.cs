/*
 * Copies the player's pedal and steering input to the bars each frame, without regard to touches
 * or gear.
 */
namespace VaredadOrad.UI;

/// <summary>Fixed bars for the pedals and the steering, with a glow on the side the car is turning to.</summary>
public sealed class JoystickSideControl : Component
{
    public List<StepPowerIndicator> acceleration = [];
    public List<StepPowerIndicator> brakes = [];
    public StepPowerIndicator? steerLeft;
    public StepPowerIndicator? steerRight;
    public CanvasImage? glowLeft;
    public CanvasImage? glowRight;
    public float steerInputModifier = 1;

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        foreach (var bar in acceleration)
            bar.SetPower(input.Throttle, false);
        foreach (var bar in brakes)
            bar.SetPower(input.Brakes, false);
        // One signed value serves both sides, negated for the left: -0.4 after the modifier gives
        // the left glow an alpha of 0.4 and the right one, clamped, 0.
        var steer = input.Steer * steerInputModifier;
        steerLeft?.SetPower(-steer, false);
        steerRight?.SetPower(steer, false);
        glowLeft?.Color = glowLeft.Color.WithAlpha(Maths.Clamp01(-steer));
        glowRight?.Color = glowRight.Color.WithAlpha(Maths.Clamp01(steer));
    }
}
