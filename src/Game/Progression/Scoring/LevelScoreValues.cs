namespace VaredadOrad.Progression;

/// <summary>The fixed figures of scoring.</summary>
public static class LevelScoreValues
{
    /// <summary>The score of a run exactly on its target, and the three-star mark of the time and drift modes.</summary>
    public const int TimeScoreMax = 5000;
}
