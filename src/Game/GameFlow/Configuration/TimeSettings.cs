namespace VaredadOrad.GameConfiguration;

/// <summary>How time runs in a level and what a time-out does.</summary>
[Stored]
public sealed class TimeSettings
{
    public TimeoutBehaviour TimeoutBehaviour { get; set; } = TimeoutBehaviour.DoNothing;
    public TimeFlow TimeFlow { get; set; } = TimeFlow.Increase;

    /// <summary>The time limit is this many times the target time, rounded up.</summary>
    public float TimeLimitMultiplier { get; set; } = 3;

    /// <summary>Seconds added to the limit when play goes on after a time-out.</summary>
    public float ContinueTimeIncrease { get; set; } = 10;
}
