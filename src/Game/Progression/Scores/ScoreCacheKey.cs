namespace VaredadOrad.Progression;

/// <summary>Which table: a game mode and a difficulty.</summary>
public readonly record struct ScoreCacheKey(GameMode gameMode, GameDifficulty gameDifficulty);
