namespace VaredadOrad.GameStateRecording;

/// <summary>What the rewind hub asks of every object whose recent state can be rewound.</summary>
/// <remarks>
/// The hub calls <see cref="InitObject"/> once, at registration; <see cref="RecordFrame"/> after every frame while it
/// records, with a play time that does not fall between two rewinds; <see cref="StartRewind"/> once when a rewind
/// begins; <see cref="SetFrame"/> any number of times during it, in any order, with times inside the window;
/// <see cref="StopRewind"/> once when play resumes, which drops whatever lay later; and <see cref="Reset"/> when a
/// level is loaded.
/// </remarks>
public interface IObjectStateRecorder
{
    IObjectState ObjectState { get; }

    /// <summary>Seconds of history asked for at <see cref="InitObject"/>.</summary>
    float BufferLengthSeconds { get; }

    void InitObject(float bufferLengthSeconds);

    /// <summary>Stores the present moment, so that the window's end is always recorded.</summary>
    void StartRewind(float time);

    /// <summary>Play resumes at this time: what was recorded later belongs to an abandoned future.</summary>
    void StopRewind(float time);

    void RecordFrame(float time);

    /// <summary>Puts the object into its state at this play time.</summary>
    void SetFrame(float time);

    void Reset();
}
