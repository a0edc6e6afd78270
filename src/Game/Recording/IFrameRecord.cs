namespace VaredadOrad.GameStateRecording;

/// <summary>One record of a recorder's ring.</summary>
public interface IFrameRecord
{
    /// <summary>The play time in seconds at which the record was taken; -1 marks a slot that holds none yet.</summary>
    float FrameTime { get; set; }
}
