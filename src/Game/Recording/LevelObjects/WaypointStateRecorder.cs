namespace VaredadOrad.GameStateRecording;

/// <summary>Rewinds a waypoint's visit: a time before it was passed makes it wait again, a later one passes it again.</summary>
public sealed class WaypointStateRecorder : Component, IObjectStateRecorder
{
    public WaypointState? waypointState;
    public Waypoint? waypoint;
    public bool waypointVisitRecorded;

    public float BufferLengthSeconds { get; private set; }

    public IObjectState ObjectState => waypointState!;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is not { RecordingEnabled: true } hub)
            return;
        waypoint = Get<Waypoint>();
        hub.RegisterRecorder(this);
    }

    protected override void OnDestroyed() => GameStateRecorder.Instance?.DeregisterRecorder(this);

    public void InitObject(float bufferLengthSeconds)
    {
        BufferLengthSeconds = bufferLengthSeconds;
        waypointState = new WaypointState();
    }

    public void RecordFrame(float time)
    {
        if (waypoint is null || waypointVisitRecorded || !waypoint.IsVisited)
            return;
        waypointState!.waypointChangeTime = time;
        waypointVisitRecorded = true;
    }

    public void StartRewind(float time) => RecordFrame(time);

    public void SetFrame(float time)
    {
        if (waypoint is null || !waypointVisitRecorded)
            return;
        var visited = time >= waypointState!.waypointChangeTime;
        if (visited == waypoint.IsVisited)
            return;
        waypoint.IsVisited = visited;
        WaypointManager.Instance?.WaypointStateChanged(waypoint);
    }

    /// <summary>
    /// A visit rewound away is forgotten, so that the next one stores its own time, and the waypoint hears of it once
    /// the drive goes on from there.
    /// </summary>
    public void StopRewind(float time)
    {
        if (waypoint is null || waypoint.IsVisited)
            return;
        if (waypointVisitRecorded)
            waypoint.OnVisitRewound();
        waypointVisitRecorded = false;
    }

    public void Reset() => waypointVisitRecorded = false;
}

/// <summary>When a waypoint was first passed, in play-time seconds.</summary>
public sealed class WaypointState : IObjectState
{
    public float waypointChangeTime;
}
