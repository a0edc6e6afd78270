namespace VaredadOrad.Input;

/// <summary>The helicopter's cyclic from a floating d-pad, with a small dead band about its middle.</summary>
public sealed class CyclicController : DpadFlightController
{
    public const float DeadBand = 0.1f;

    protected override (string Vertical, string Horizontal) Names =>
        (PlayerInput.CyclicUpDownName, PlayerInput.CyclicLeftRightName);

    protected override float Shape(float axis) => axis is > DeadBand or < -DeadBand ? axis : 0;
}
