namespace VaredadOrad.Levels;

/// <summary>Keys of a level's own parameters.</summary>
public enum LevelSettingsParameters
{
    /// <summary>The target time before the difficulty changed it, rounded up: a float in seconds.</summary>
    DefaultTimeLimit,
}
