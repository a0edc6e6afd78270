using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Progression;

/// <summary>Makes the scoring object of a run for the configured scoring mode.</summary>
public static class ScoreFactory
{
    /// <summary>Any value that names no mode is judged by time.</summary>
    public static IScore Create(ScoringMode scoringMode) =>
        scoringMode switch
        {
            ScoringMode.Comfort => new ComfortScore(),
            ScoringMode.Drift => new DriftLevelScore(),
            ScoringMode.ReversedTime => new ReverseTimeScore(),
            _ => new LevelScore(),
        };
}
