namespace VaredadOrad.GameStateRecording;

/// <summary>Rewinds a parking checkpoint: whether it was passed, and whether its own work was switched on at the time.</summary>
public sealed class CheckpointStateRecorder : Component, IObjectStateRecorder
{
    public CheckpointState? checkpointState;
    public Checkpoint? checkpoint;
    public bool checkpointVisitRecorded;
    public bool lastEnabledValue;

    public float BufferLengthSeconds { get; private set; }

    public IObjectState ObjectState => checkpointState!;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is not { RecordingEnabled: true } hub)
            return;
        checkpoint = Get<Checkpoint>();
        lastEnabledValue = false;
        hub.RegisterRecorder(this);
    }

    protected override void OnDestroyed() => GameStateRecorder.Instance?.DeregisterRecorder(this);

    public void InitObject(float bufferLengthSeconds)
    {
        BufferLengthSeconds = bufferLengthSeconds;
        checkpointState = new CheckpointState();
    }

    public void RecordFrame(float time)
    {
        if (checkpoint is null || checkpointState is null)
            return;
        if (!checkpointVisitRecorded && checkpoint.IsVisited)
        {
            checkpointState.waypointChangeTime = time;
            checkpointVisitRecorded = true;
        }
        if (checkpoint.Enabled != lastEnabledValue)
        {
            lastEnabledValue = checkpoint.Enabled;
            checkpointState.scriptEnabledChanges.AddChange(time, lastEnabledValue);
        }
    }

    public void StartRewind(float time) => RecordFrame(time);

    public void SetFrame(float time)
    {
        if (checkpoint is null || checkpointState is null || !checkpointVisitRecorded)
            return;
        var visited = time >= checkpointState.waypointChangeTime;
        if (visited != checkpoint.IsVisited)
        {
            checkpoint.IsVisited = visited;
            WaypointManager.Instance?.WaypointStateChanged(checkpoint);
        }
        checkpoint.Enabled = checkpointState.scriptEnabledChanges.GetValue(time);
    }

    /// <summary>A visit rewound away is forgotten, and so are the switches after the time play goes on from.</summary>
    public void StopRewind(float time)
    {
        if (checkpoint is null || checkpointState is null)
            return;
        if (!checkpoint.IsVisited && checkpointVisitRecorded)
            checkpointVisitRecorded = false;
        checkpointState.scriptEnabledChanges.RemoveToTime(time);
        lastEnabledValue = checkpoint.Enabled;
    }

    public void Reset()
    {
        checkpointVisitRecorded = false;
        lastEnabledValue = false;
        checkpointState?.scriptEnabledChanges.RemoveToTime(0);
    }
}

/// <summary>When a checkpoint was passed, in play-time seconds, and when its own work was switched on or off.</summary>
public sealed class CheckpointState : IObjectState
{
    public ValueChangeTracker<bool> scriptEnabledChanges = new(false);
    public float waypointChangeTime;
}
