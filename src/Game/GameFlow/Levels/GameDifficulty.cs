namespace VaredadOrad.GameFlow;

/// <summary>The difficulty that keys levels, scores, vehicle settings and saves.</summary>
public enum GameDifficulty
{
    Normal,
}
