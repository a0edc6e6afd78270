namespace VaredadOrad.GameFlow;

/// <summary>Whether the shown clock counts up or down to the limit.</summary>
public enum TimeFlow
{
    Increase,
    Decrease,
}
