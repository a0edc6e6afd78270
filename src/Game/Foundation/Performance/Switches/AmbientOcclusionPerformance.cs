namespace VaredadOrad.Foundation;

/// <summary>Ambient occlusion only on devices faster than a class.</summary>
public sealed class AmbientOcclusionPerformance : EffectSwitch<AmbientOcclusion>;
