namespace VaredadOrad.Input;

/// <summary>The helicopter's collective and tail rotor from a floating d-pad: each fully one way, the other, or not at all.</summary>
public sealed class ThrottleTailController : DpadFlightController
{
    public const float Threshold = 0.5f;

    protected override (string Vertical, string Horizontal) Names =>
        (PlayerInput.ThrottleName, PlayerInput.TailRotorName);

    protected override float Shape(float axis) =>
        axis > Threshold ? 1
        : axis < -Threshold ? -1
        : 0;
}
