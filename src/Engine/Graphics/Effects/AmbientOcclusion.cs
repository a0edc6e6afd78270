namespace VaredadOrad.Engine;

/// <summary>Darkens the creases where surfaces meet, as the sky's light reaches into them less.</summary>
public sealed class AmbientOcclusion : ImageEffect
{
    public float Radius { get; set; } = 0.8f; // metres around a point that are looked at
    public float Intensity { get; set; } = 0.7f;
}
