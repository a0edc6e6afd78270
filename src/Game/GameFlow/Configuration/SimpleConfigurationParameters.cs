namespace VaredadOrad.GameConfiguration;

/// <summary>Names of a mode's view parameters in the configuration.</summary>
public static class SimpleConfigurationParameters
{
    /// <summary>A whole number: how many levels each gold level opens ahead, for the score store.</summary>
    public const string LevelUnlockInterval = "levelUnlockInterval";
}
