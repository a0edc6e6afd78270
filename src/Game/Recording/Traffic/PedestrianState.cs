namespace VaredadOrad.GameStateRecording;

/// <summary>A pedestrian's recorded past: the ring of poses and a tracker for each of its discrete values.</summary>
public sealed class PedestrianState : IObjectState
{
    public PedestrianStateRecord[] records = [];
    public ValueChangeTracker<bool> crashed = new();
    public ValueChangeTracker<bool> initialized = new();
    public ValueChangeTracker<bool> isActive = new();
    public ValueChangeTracker<float> velocity = new();
    public ValueChangeTracker<float> invisibleStartTime = new();
    public ValueChangeTracker<float> animationTime = new();
    public ValueChangeTracker<int> nextGroup = new();
    public ValueChangeTracker<int> animatorState = new();
    public ValueChangeTracker<TrafficLineGroup?> currentGroup = new();
    public ValueChangeTracker<TrafficPointData?> currentPoint = new();
    public ValueChangeTracker<TrafficPointData?> nextPoint = new();

    /// <summary>Forgets every change and empties every slot of the ring.</summary>
    public void Clear()
    {
        ForEach(new TrackerActions.Remove(-1));
        foreach (var record in records)
            record.FrameTime = -1;
    }

    /// <summary>Forgets the changes later than a time.</summary>
    public void RemoveAfter(float time) => ForEach(new TrackerActions.Remove(time));

    /// <summary>Forgets what lies before the buffer's start, keeping the change in force there.</summary>
    public void TrimBefore(float start) => ForEach(new TrackerActions.Trim(start));

    void ForEach<TAction>(TAction action)
        where TAction : ITrackerAction
    {
        action.On(crashed);
        action.On(initialized);
        action.On(isActive);
        action.On(velocity);
        action.On(invisibleStartTime);
        action.On(animationTime);
        action.On(nextGroup);
        action.On(animatorState);
        action.On(currentGroup);
        action.On(currentPoint);
        action.On(nextPoint);
    }
}
