using VaredadOrad.Settings;

namespace VaredadOrad.Foundation;

/// <summary>What the player chose to play, and what was loaded last. Kept in memory only: each launch starts afresh.</summary>
public sealed class GameSettings
{
    public readonly LevelSettings levelSettings = new();
    public readonly LevelSettings loadedLevelSettings = new();

    public static GameSettings Instance => PerApp.Get<GameSettings>();

    /// <summary>The number of the hint that the hints box shows.</summary>
    public int CurrentHint { get; set; }

    /// <summary>When a start was last counted.</summary>
    public DateTime LastActive { get; set; }

    /// <summary>Puts the last loaded level back as the choice, announcing mode, difficulty and vehicle even if unchanged.</summary>
    public void ResetLevelSettingsToLoaded()
    {
        levelSettings.GameMode = loadedLevelSettings.GameMode;
        levelSettings.GameDifficulty = loadedLevelSettings.GameDifficulty;
        levelSettings.LevelName = loadedLevelSettings.LevelName;
        levelSettings.VehicleType = loadedLevelSettings.GetVehicleType();
    }
}
