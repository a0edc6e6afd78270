namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    /// <summary>Posts the sum of the best scores of every level of every mode, for the current difficulty and vehicle.</summary>
    public void RegisterModeScore()
    {
        var selection = Selection;
        var scores = LevelScoreDataManager.Instance;
        long total = 0;
        foreach (var mode in Enum.GetValues<GameMode>())
        foreach (var level in scores.LoadModeScores(mode, selection.GameDifficulty, selection.VehicleType))
            total += level.ScoreBest;
        LeaderboardManager.Instance.RegisterScore(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType,
            selection.LevelName,
            total
        );
    }
}
