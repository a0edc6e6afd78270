namespace VaredadOrad.Progression;

/// <summary>One recorded run: its level, score and stars, and whether it was the level's first or a new best.</summary>
[Stored]
public sealed class LevelHistoryData
{
    public bool PlayedFirstTime { get; set; }
    public bool WasHighscore { get; set; }
    public int StarCount { get; set; }
    public int Score { get; set; }
    public string? LevelName { get; set; }
    public GameDifficulty GameDifficulty { get; set; }
    public VehicleType Vehicle { get; set; }
}
