namespace VaredadOrad.Progression;

/// <summary>The saved table of one game mode and difficulty: per level, in level order, a record per vehicle type.</summary>
[Stored]
public sealed class ScoresData
{
    /// <summary>An empty entry is a level with no record yet, which counts as locked. The first record is the one shown.</summary>
    public List<Dictionary<VehicleType, LevelScoreData>> ModeScores { get; set; } = [];
}
