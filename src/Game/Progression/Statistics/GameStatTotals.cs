namespace VaredadOrad.Progression;

/// <summary>The game's totals; only the first two are saved, the rest are counted again at each recorded run.</summary>
[Stored]
public sealed class GameStatTotals
{
    /// <summary>The collisions of the last recorded run.</summary>
    public int Collisions { get; set; }
    public int GamesFinished { get; set; }

    public int runs3Stars;
    public int runs2Stars;
    public int levels3Stars;
    public int levelsMin1Stars;
    public int levelsGolden;
    public int totalModeScore;
    public int starCount;
}
