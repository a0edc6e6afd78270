namespace VaredadOrad.Progression;

/// <summary>The reverse time mode: stars by bands of time between the reference time and the reference limit.</summary>
public sealed class ReverseTimeScore : ScoreBase
{
    protected override float RunTime() => Game.ElapsedTime_2 + Game.PenaltyTime;

    public override int CalculateTimeScore() => ScoreFor(Game.BestTimeDefault, RunTime());

    public override int CalculateStarsCount() => StarsFor(Game.BestTimeDefault, Game.TimeLimitDefault, RunTime());

    public override float CalculateStarsLimit() => LimitFor(Game.BestTimeDefault, Game.TimeLimitDefault, RunTime());

    public static int ScoreFor(float referenceTime, float time) =>
        time > 0 ? Round(referenceTime * LevelScoreValues.TimeScoreMax / time) : 0;

    public static int StarsFor(float referenceTime, float referenceLimit, float time) =>
        time <= referenceTime ? 3
        : time <= TwoStarBound(referenceTime, referenceLimit) ? 2
        : 1;

    public static float LimitFor(float referenceTime, float referenceLimit, float time)
    {
        var bound = TwoStarBound(referenceTime, referenceLimit);
        return time <= referenceTime ? Margin(referenceTime - time, referenceTime)
            : time <= bound ? Margin(bound - time, bound)
            : 1;
    }

    // A level without a reference time has bands of no width: nothing is left of them, rather than 0 / 0.
    static float Margin(float left, float bound) => bound > 0 ? left / bound : 0;

    // Two stars last until halfway from the reference time to the reference limit.
    static float TwoStarBound(float referenceTime, float referenceLimit) =>
        referenceTime + (referenceLimit - referenceTime) * 0.5f;
}
