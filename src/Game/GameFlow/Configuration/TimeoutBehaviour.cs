namespace VaredadOrad.GameFlow;

/// <summary>Whether running out of time leads to the continue check.</summary>
public enum TimeoutBehaviour
{
    DoNothing,
    EndGame,
}
