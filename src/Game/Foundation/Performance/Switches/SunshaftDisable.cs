namespace VaredadOrad.Foundation;

/// <summary>Sun shafts only on devices faster than a class.</summary>
public sealed class SunshaftDisable : EffectSwitch<SunShafts>;
