namespace VaredadOrad.Traffic;

/// <summary>What the traffic asks of the rewind: whether the play time is being moved back, which stops its logic.</summary>
public static class TrafficRewind
{
    /// <summary>True while the rewind's opening move runs as well as while the player scrubs.</summary>
    public static bool IsRewinding =>
        GameStateRecorder.Instance?.State
            is GameStateRecorder.RecorderState.Rewinding
                or GameStateRecorder.RecorderState.ForcingRewind;
}
