namespace VaredadOrad.GameConfiguration;

/// <summary>What the configuration says about one game mode, and about its levels by name.</summary>
[Stored]
public sealed class GameModeConfig : CommonConfig
{
    public Dictionary<string, ModeLevelConfig>? LevelsConfig { get; set; }

    public ModeLevelConfig? LevelConfig(string levelName) => LevelsConfig?.GetValueOrDefault(levelName);
}
