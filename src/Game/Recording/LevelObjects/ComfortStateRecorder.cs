namespace VaredadOrad.GameStateRecording;

/// <summary>Rewinds the comfort account of a bus run: its points at every change.</summary>
/// <remarks>
/// It lives in the scene, beyond a restart, so every level load clears it and takes the live points as their value at
/// time 0: a rewind to the start then shows this run's points, not none nor the last run's.
/// </remarks>
public sealed class ComfortStateRecorder : IntervalFrameRecorder<EmptyStateRecord>
{
    public ComfortState? comfortState;
    public float _currentPoints;

    protected override bool CanRecord => true;

    public override IObjectState ObjectState => comfortState!;

    protected override EmptyStateRecord[] Records => comfortState!.records;

    protected override void OnCreated() { }

    protected override void OnEnabled()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
    }

    protected override void OnDisabled()
    {
        GameStateRecorder.Instance?.DeregisterRecorder(this);
        RestartClear();
    }

    protected override void OnDestroyed() { }

    public override void InitObject(float bufferLengthSeconds)
    {
        var unchanged = comfortState is not null && bufferLengthSeconds == BufferLengthSeconds;
        base.InitObject(bufferLengthSeconds);
        if (unchanged)
            return;
        var records = new EmptyStateRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new EmptyStateRecord();
        comfortState = new ComfortState { records = records };
        InitVariables();
    }

    public override void RecordFrame(float time) => Track(time);

    public override void StartRewind(float time)
    {
        base.StartRewind(time);
        Track(time);
    }

    public override void SetFrame(float time)
    {
        _currentPoints = comfortState!.currentPoints.GetValue(time);
        if (ComfortPoints.Instance is { } comfort)
            comfort.currentPoints = _currentPoints;
        base.SetFrame(time);
    }

    public override void StopRewind(float time)
    {
        comfortState!.currentPoints.RemoveToTime(time);
        _currentPoints = ComfortPoints.Instance?.currentPoints ?? _currentPoints;
    }

    public override void Reset()
    {
        base.Reset();
        RestartClear();
        InitVariables();
    }

    /// <summary>Empties the ring and the tracker.</summary>
    public void RestartClear()
    {
        if (comfortState is null)
            return;
        foreach (var record in comfortState.records)
            record.FrameTime = -1;
        comfortState.currentPoints.RemoveToTime(-1);
    }

    /// <summary>Takes the live points as their value at time 0.</summary>
    public void InitVariables()
    {
        if (ComfortPoints.Instance is not { } comfort || comfortState is null)
            return;
        _currentPoints = comfort.currentPoints;
        comfortState.currentPoints.AddChange(0, _currentPoints);
    }

    void Track(float time)
    {
        if (ComfortPoints.Instance is not { } comfort || comfort.currentPoints == _currentPoints)
            return;
        _currentPoints = comfort.currentPoints;
        comfortState!.currentPoints.AddChange(time, _currentPoints);
    }

    protected override void SetRecordValue(float time, ref EmptyStateRecord record) => record.FrameTime = time;

    protected override void SetObjectState(EmptyStateRecord record, EmptyStateRecord? nextRecord, float progress) { }
}

/// <summary>The comfort points at every change, beside a ring that holds only times.</summary>
public sealed class ComfortState : IObjectState
{
    public ValueChangeTracker<float> currentPoints = new();
    public EmptyStateRecord[] records = [];
}

/// <summary>A record that holds only its time.</summary>
public sealed class EmptyStateRecord : IFrameRecord
{
    public float FrameTime { get; set; } = -1;
}
