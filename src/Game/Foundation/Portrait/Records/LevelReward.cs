namespace VaredadOrad.Portrait;

/// <summary>A level's prizes, one for each result level.</summary>
public sealed class LevelReward
{
    public string id = "";
    public Prize[] rewards = [];

    /// <summary>A copy of the prize of a result level, which can be changed without changing the configuration.</summary>
    public Prize? GetReward(int level) => level >= 0 && level < rewards.Length ? new Prize(rewards[level]) : null;
}
