namespace VaredadOrad.Engine;

/// <summary>Blurs what lies far from the distance in focus, as a lens does.</summary>
public sealed class DepthOfField : ImageEffect
{
    public float FocusDistance { get; set; } = 12; // metres
    public float FocusRange { get; set; } = 30; // metres either side that stay sharp
    public float Blur { get; set; } = 3; // pixels of the window at 720 high, at the most
}
