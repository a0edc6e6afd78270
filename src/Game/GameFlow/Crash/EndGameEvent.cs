namespace VaredadOrad.GameFlow;

/// <summary>What the open offer is about.</summary>
public enum EndGameEvent
{
    Crash,
    OutOfTime,
}
