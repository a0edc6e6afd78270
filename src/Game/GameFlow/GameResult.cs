namespace VaredadOrad.GameFlow;

/// <summary>How a run ended.</summary>
public enum GameResult
{
    Finished,
    Failed,
}
