namespace VaredadOrad.GameConfiguration;

/// <summary>What the configuration says about one level of a mode.</summary>
[Stored]
public sealed class ModeLevelConfig : CommonConfig;
