namespace VaredadOrad.GameFlow;

/// <summary>The game mode that keys levels, scores and saves.</summary>
public enum GameMode
{
    PuzzleParking,
}
