namespace VaredadOrad.Engine;

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Whether this is the last frame in which the finger is reported.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
