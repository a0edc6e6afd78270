namespace VaredadOrad.Progression;

/// <summary>How one level has gone for one difficulty and vehicle type: failed runs, and finished runs by stars.</summary>
[Stored]
public sealed class LevelStatTotals
{
    public string? LevelName { get; set; }
    public GameDifficulty GameDifficulty { get; set; }
    public VehicleType VehicleType { get; set; }
    public int FailsCount { get; set; }
    public int StarCount0Runs { get; set; }
    public int StarCount1Runs { get; set; }
    public int StarCount2Runs { get; set; }
    public int StarCount3Runs { get; set; }

    public void AddRun(int stars)
    {
        switch (stars)
        {
            case <= 0:
                StarCount0Runs++;
                break;
            case 1:
                StarCount1Runs++;
                break;
            case 2:
                StarCount2Runs++;
                break;
            default:
                StarCount3Runs++;
                break;
        }
    }
}
