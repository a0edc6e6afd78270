namespace VaredadOrad.Foundation;

/// <summary>Depth of field only on devices faster than a class.</summary>
public sealed class DepthOfFieldPerformance : EffectSwitch<DepthOfField>;
