namespace VaredadOrad.GameFlow;

/// <summary>What a wrong distance to the followed vehicle does.</summary>
public enum GameFinishType
{
    /// <summary>It fails the level at once.</summary>
    EndWhenOutOfBounds,

    /// <summary>It starts a countdown, which fails the level when it runs out.</summary>
    WaitWhenOutOfBounds,
}
