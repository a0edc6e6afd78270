namespace VaredadOrad.Engine;

/// <summary>Lets what is brighter than a threshold glow softly into its surroundings.</summary>
public sealed class Bloom : ImageEffect
{
    public float Threshold { get; set; } = 0.9f; // brightness, 0 to 1, above which a pixel glows
    public float Intensity { get; set; } = 0.4f;
    public float Radius { get; set; } = 6; // pixels of the window at 720 high
}
