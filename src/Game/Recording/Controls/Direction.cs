namespace VaredadOrad.GameStateRecording;

/// <summary>Which way a scrub button moves the play time.</summary>
public enum Direction
{
    Increasing = 1,
    Decreasing = -1,
}
