using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Progression;

/// <summary>Makes the scoring object of a run for the configured scoring mode.</summary>
public static class ScoreFactory
{
    /// <summary>A mode this game has no scorer for, or any unknown value, is judged by time.</summary>
    public static IScore Create(ScoringMode scoringMode) =>
        scoringMode switch
        {
            ScoringMode.ReversedTime => new ReverseTimeScore(),
            _ => new LevelScore(),
        };
}
