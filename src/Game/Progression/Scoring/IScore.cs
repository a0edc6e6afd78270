namespace VaredadOrad.Progression;

/// <summary>How one run is judged: its score, stars and time, and, live during play, how it stands.</summary>
public interface IScore
{
    int finalScore { get; set; }

    /// <summary>Set when the run beat the stored best score.</summary>
    bool isHighscore { get; set; }

    /// <summary>Set when the level had no stored score before.</summary>
    bool isFirst { get; set; }

    bool AllStars { get; }
    int StarCount { get; }

    /// <summary>Seconds that count as the run's time.</summary>
    float ScoredTime { get; }

    /// <summary>Fixes time, score and stars for a finished run.</summary>
    void CalculatePoints();

    /// <summary>The share of the current star's band still in hand; 1 where no star can be lost.</summary>
    float CalculateStarsLimit();

    int CalculateStarsCount();

    int CalculateTimeScore();
}
