namespace VaredadOrad.GameStateRecording;

/// <summary>A key and its barrier at one play time.</summary>
public sealed class FindKeyPointRecord : IFrameRecord
{
    public bool keyEnabled;
    public float FrameTime { get; set; } = -1;

    /// <summary>Degrees about X of the barrier's arm.</summary>
    public float barrierRotationX;
    public StripState stripState;
}
