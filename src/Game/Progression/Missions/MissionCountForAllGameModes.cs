/*
 * Sums passed and total levels over the configured modes and shows them as one count.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Progression;

/// <summary>Levels passed of all levels, in every mode of the configuration.</summary>
public sealed class MissionCountForAllGameModes : MissionCount
{
    public override void Refresh()
    {
        // The selected difficulty applies to all modes, while the vehicle comes from each mode's
        // own configuration, not from the selection.
        var difficulty = GameSettings.Instance.levelSettings.GameDifficulty;
        var (passed, total) = (0, 0);
        foreach (var (mode, config) in GameConfigDataManager.Instance.Config.ModeConfigs ?? [])
        {
            foreach (var record in LevelScoreDataManager.Instance.LoadModeScores(mode, difficulty, config.VehicleType))
            {
                total++;
                if (IsPassed(record))
                    passed++;
            }
        }
        Show(passed, total);
    }
}
