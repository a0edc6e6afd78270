namespace VaredadOrad.Progression;

/// <summary>The bus mode: the comfort the passengers kept; three stars from four fifths of the range, two from half.</summary>
public sealed class ComfortScore : ScoreBase
{
    protected override float RunTime() => Game.ElapsedTime_2;

    static (float Points, float Low, float High) Account() =>
        ComfortPoints.Instance is { } comfort
            ? (comfort.currentPoints, comfort.minPoints, comfort.maxPoints)
            : (0, 0, 0);

    public override int CalculateTimeScore()
    {
        var score = (int)Account().Points;
        Log.Info($"Comfort score: {score}");
        return score;
    }

    public override int CalculateStarsCount()
    {
        var (points, low, high) = Account();
        return StarsFor(points, low, high);
    }

    public override float CalculateStarsLimit()
    {
        var (points, low, high) = Account();
        return LimitFor(points, low, high);
    }

    public static int StarsFor(float points, float low, float high)
    {
        var (range, kept) = (high - low, points - low);
        return kept >= 0.8f * range ? 3
            : kept >= 0.5f * range ? 2
            : kept > low ? 1
            : 0;
    }

    /// <summary>1 at the top; otherwise how much is still missing to the next star, as a negative share.</summary>
    public static float LimitFor(float points, float low, float high)
    {
        var (range, kept) = (high - low, points - low);
        if (kept >= 0.8f * range)
            return 1;
        var next = kept < 0.5f * range ? range * 0.5f : range * 0.8f;
        return next > 0 ? (kept - next) / next : 0;
    }
}
