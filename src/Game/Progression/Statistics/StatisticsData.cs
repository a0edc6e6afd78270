namespace VaredadOrad.Progression;

/// <summary>The saved record of how the player plays: per vehicle, per level and in all, and the last runs.</summary>
[Stored]
public sealed class StatisticsData
{
    public const int maxHistoryCount = 50;

    public List<VehicleStats>? VehicleStats { get; set; }
    public GameStatTotals? GameStatTotal { get; set; }
    public List<LevelStatTotals>? LevelsStats { get; set; }

    /// <summary>Oldest first.</summary>
    public List<LevelHistoryData>? LevelHistory { get; set; }

    public LevelStatTotals? currentLevelStats;
    public VehicleStats? currentCarStats;

    /// <summary>Read by the achievements; nothing counts them yet.</summary>
    public int maxConsecutiveHits;
    public int lastConsecutiveHits;

    /// <summary>Gives every missing part an empty one, as a document saved by an older version may lack some.</summary>
    public void Complete()
    {
        GameStatTotal ??= new GameStatTotals();
        VehicleStats ??= [];
        LevelsStats ??= [];
        LevelHistory ??= [];
    }

    public void AddScoreToHistory(LevelHistoryData entry)
    {
        var history = LevelHistory ??= [];
        history.Add(entry);
        if (history.Count > maxHistoryCount)
            history.RemoveRange(0, history.Count - maxHistoryCount);
    }

    public LevelHistoryData? GetLastScore() => LevelHistory is [.., var last] ? last : null;

    /// <summary>Before the newest run, the latest of that vehicle type.</summary>
    public LevelHistoryData? GetSecondLastScore(VehicleType vehicleType)
    {
        var history = LevelHistory ?? [];
        for (var i = history.Count - 2; i >= 0; i--)
        {
            if (history[i].Vehicle == vehicleType)
                return history[i];
        }
        return null;
    }
}
