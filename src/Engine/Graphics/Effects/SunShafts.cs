namespace VaredadOrad.Engine;

/// <summary>Rays of light from the sun past whatever stands in front of it, when the sun is in view.</summary>
public sealed class SunShafts : ImageEffect
{
    public float Intensity { get; set; } = 0.35f;
    public Color Tint { get; set; } = Color.Hex(0xFFF1D0);
}
