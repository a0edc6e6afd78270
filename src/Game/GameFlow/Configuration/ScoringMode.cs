namespace VaredadOrad.GameFlow;

/// <summary>Which scoring object rates a run.</summary>
public enum ScoringMode
{
    DefaultTime,
    ReversedTime,
    Drift,
    Comfort,
}
