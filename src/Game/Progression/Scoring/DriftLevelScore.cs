/*
 * Scores a run by its drift points alone, re-reading the total at each call; time is stored but
 * earns no stars.
 */
namespace VaredadOrad.Progression;

/// <summary>The drift mode: the run's drift points, three stars from 5000 and two from half of it.</summary>
public sealed class DriftLevelScore : ScoreBase
{
    const int max = LevelScoreValues.TimeScoreMax;
    const int twoStars = max / 2;

    protected override float RunTime() => Game.ElapsedTime + Game.PenaltyTime;

    public override int CalculateTimeScore() => PointsManager.Instance?.GetTotalPoints() ?? 0;

    public override int CalculateStarsCount() => StarsFor(CalculateTimeScore());

    public override float CalculateStarsLimit() => LimitFor(CalculateTimeScore());

    /// <summary>
    /// Even 0 points earn one star; a failed run gets its 0 in CalculatePoints.
    /// </summary>
    public static int StarsFor(int points) =>
        points >= max ? 3
        : points >= twoStars ? 2
        : 1;

    /// <summary>
    /// The float parameter keeps the division fractional: 3000 points give (3000 - 2500) / 2500 =
    /// 0.2.
    /// </summary>
    public static float LimitFor(float points) =>
        points >= max ? (points - max) / max
        : points >= twoStars ? (points - twoStars) / twoStars
        : 1;
}
