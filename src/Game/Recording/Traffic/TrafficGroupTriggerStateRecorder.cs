namespace VaredadOrad.GameStateRecording;

/// <summary>Rewinds a traffic trigger's firing: before it fired, it waits to release its route's cars again.</summary>
public sealed class TrafficGroupTriggerStateRecorder : Component, IObjectStateRecorder
{
    public TrafficGroupTriggerState? trafficGroupTriggerState;
    public TrafficGroupTrigger? trigger;
    public bool trafficGroupWasVisitRecorded;

    public float BufferLengthSeconds { get; private set; }

    public IObjectState ObjectState => trafficGroupTriggerState!;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is not { RecordingEnabled: true } hub)
            return;
        trigger = Get<TrafficGroupTrigger>();
        hub.RegisterRecorder(this);
    }

    protected override void OnDestroyed() => GameStateRecorder.Instance?.DeregisterRecorder(this);

    public void InitObject(float bufferLengthSeconds)
    {
        BufferLengthSeconds = bufferLengthSeconds;
        trafficGroupTriggerState = new TrafficGroupTriggerState();
    }

    public void RecordFrame(float time)
    {
        if (trigger is null || trafficGroupWasVisitRecorded || !trigger.wasVisited)
            return;
        trafficGroupTriggerState!.wasVisitedChangeTime = time;
        trafficGroupWasVisitRecorded = true;
    }

    public void StartRewind(float time) => RecordFrame(time);

    public void SetFrame(float time)
    {
        if (trigger is null || !trafficGroupWasVisitRecorded)
            return;
        trigger.wasVisited = time >= trafficGroupTriggerState!.wasVisitedChangeTime;
    }

    /// <summary>A firing rewound away is forgotten, so that the next one stores its own time.</summary>
    public void StopRewind(float time)
    {
        if (trigger is not null && !trigger.wasVisited)
            trafficGroupWasVisitRecorded = false;
    }

    public void Reset() => trafficGroupWasVisitRecorded = false;
}

/// <summary>When a traffic trigger fired, in play-time seconds.</summary>
public sealed class TrafficGroupTriggerState : IObjectState
{
    public float wasVisitedChangeTime;
}
