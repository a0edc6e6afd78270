namespace VaredadOrad.Progression;

/// <summary>The time mode: the level's target time against the time taken, so a run on target scores 5000.</summary>
public sealed class LevelScore : ScoreBase
{
    /// <summary>The share of the top score that still earns two stars, where no result configuration ships.</summary>
    public float timeFactor = 0.6f;

    /// <summary>Seconds added to the target time, where no prestige configuration ships.</summary>
    public float timeModifier;

    const int max = LevelScoreValues.TimeScoreMax;

    // Read at every call: the player's prestige can change between two runs.
    float TimeFactor => Portrait.GameConfig.Instance?.ResultStates.TimeFactor ?? timeFactor;

    float TimeModifier => Portrait.GameConfig.Instance?.GetTimeModifier() ?? timeModifier;

    protected override float RunTime() => Game.ElapsedTime_2 + Game.PenaltyTime;

    public override int CalculateTimeScore() => ScoreFor(Game.BestTime + TimeModifier, RunTime());

    public override int CalculateStarsCount() => StarsFor(CalculateTimeScore(), TimeFactor);

    public override float CalculateStarsLimit() => LimitFor(CalculateTimeScore(), TimeFactor);

    /// <summary>A run of next to no time counts as a tenth of a second.</summary>
    public static int ScoreFor(float targetTime, float time) => Round(targetTime / (time > 0.05f ? time : 0.1f) * max);

    public static int StarsFor(int score, float timeFactor) =>
        score >= max ? 3
        : score >= timeFactor * max ? 2
        : 1;

    public static float LimitFor(float score, float timeFactor)
    {
        var twoStars = timeFactor * max;
        return score >= max ? (score - max) / max
            : score >= twoStars ? (score - twoStars) / (max - twoStars)
            : 1;
    }
}
