namespace VaredadOrad.Portrait;

/// <summary>How prestige stretches the time a level allows.</summary>
public sealed class PrestigeConfig : SettingsAsset
{
    public const string ConfigName = "Prestige Config";

    public float[] timeModifiers = [];
    public float generalFormula;

    /// <summary>The listed modifier of the player's prestige; beyond the list, one that grows with it.</summary>
    public float GetTimeModifier()
    {
        int prestige = GameProgress.Prestige;
        return prestige >= 0 && prestige < timeModifiers.Length ? timeModifiers[prestige] : generalFormula * prestige;
    }
}
