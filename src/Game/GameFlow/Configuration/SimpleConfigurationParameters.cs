namespace VaredadOrad.GameConfiguration;

/// <summary>Names of a mode's view parameters in the configuration.</summary>
public static class SimpleConfigurationParameters
{
    /// <summary>A whole number: how many of the mode's first levels a new score table opens; below 2, one.</summary>
    public const string LevelUnlockInterval = "levelUnlockInterval";
}
