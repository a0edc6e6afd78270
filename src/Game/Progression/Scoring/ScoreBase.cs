namespace VaredadOrad.Progression;

/// <summary>What every scoring mode stores for its run; the mode decides how it is computed.</summary>
public abstract class ScoreBase : IScore
{
    public int finalScore { get; set; }
    public bool isHighscore { get; set; }
    public bool isFirst { get; set; }
    public bool AllStars => StarCount == 3;
    public int StarCount { get; set; }
    public float ScoredTime { get; set; }

    protected static GameManager Game =>
        GameManager.Instance ?? throw new InvalidOperationException("A run is scored only while a level is loaded.");

    public void CalculatePoints()
    {
        ScoredTime = RunTime();
        if (Game.GameResult == GameResult.Failed)
        {
            finalScore = 0;
            StarCount = 0;
            return;
        }
        finalScore = CalculateTimeScore();
        StarCount = CalculateStarsCount();
    }

    public abstract float CalculateStarsLimit();

    public abstract int CalculateStarsCount();

    public abstract int CalculateTimeScore();

    /// <summary>The time that counts as the run's.</summary>
    protected abstract float RunTime();

    /// <summary>The nearest integer, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
