namespace VaredadOrad.Progression;

/// <summary>The saved result of one level for one vehicle type. The property names are the saved format.</summary>
[Stored]
public sealed class LevelScoreData
{
    public LevelState LevelState { get; set; } = LevelState.Locked;

    /// <summary>0 when the level was never scored.</summary>
    public int ScoreBest { get; set; }

    public int StarCount { get; set; }

    /// <summary>Seconds; 0 when unset.</summary>
    public float TimeBest { get; set; }
}
