/*
 * Holds what is needed to put one traffic car back to an earlier time: a ring of sampled poses and
 * one tracker of changes for each discrete value. Clear, RemoveAfter and TrimBefore differ in the
 * action they pass to ForEach, which applies it to the trackers one by one. Only Clear touches the
 * ring as well, marking its slots empty through their FrameTime.
 */
using Turn = VaredadOrad.Traffic.Direction;

namespace VaredadOrad.GameStateRecording;

/// <summary>A traffic car's recorded past: the ring of poses and a tracker for each of its discrete values.</summary>
public sealed class NewTrafficCarState : IObjectState
{
    public NewTrafficCarStateRecord[] records = [];
    public readonly ValueChangeTracker<bool> crashedChanges = new();
    public readonly ValueChangeTracker<bool> triggeredChanges = new();
    public readonly ValueChangeTracker<bool> waitingOnCrossRoadChanges = new();
    public readonly ValueChangeTracker<bool> onCrossroadChanges = new();
    public readonly ValueChangeTracker<bool> carActive = new();
    public readonly ValueChangeTracker<bool> initialized = new();
    public readonly ValueChangeTracker<bool> breaking = new();
    /// <summary>
    /// The recorder adds a copy of the car's route, so clearing the car's own list in place leaves
    /// the recorded one intact.
    /// </summary>
    public readonly ValueChangeTracker<List<TrafficPointData>> currentRoute = new();
    public readonly ValueChangeTracker<int> currentPathGroupChanges = new();
    public readonly ValueChangeTracker<int> currentCrossRoadDecisionIndexChanges = new();
    /// <summary>
    /// Holds -1 where the car had no route follower when the tracker was seeded.
    /// </summary>
    public readonly ValueChangeTracker<int> nextCrossroadDirectionChanges = new();
    public readonly ValueChangeTracker<TrafficCrossing?> currentTrafficCrossing = new();
    public readonly ValueChangeTracker<TrafficRoute?> startRoute = new();
    public readonly ValueChangeTracker<SpawnPoint?> startSpawnPoint = new();
    public readonly ValueChangeTracker<TrafficLineGroup?> currentGroup = new();
    public readonly ValueChangeTracker<Turn> turnDirection = new();

    /// <summary>Forgets every change and empties every slot of the ring.</summary>
    public void Clear()
    {
        // The seeds lie at time 0, so the cut is made at -1, before them; a cut at 0 would leave
        // them in.
        ForEach(new TrackerActions.Remove(-1));
        foreach (var record in records)
            record.FrameTime = -1;
    }

    /// <summary>Forgets the changes later than a time.</summary>
    public void RemoveAfter(float time) => ForEach(new TrackerActions.Remove(time));

    /// <summary>Forgets what lies before the buffer's start, keeping the change in force there.</summary>
    public void TrimBefore(float start) => ForEach(new TrackerActions.Trim(start));

    /// <summary>
    /// A tracker missing from this list is passed over by clearing, cutting and trimming alike, and
    /// would keep changes from a future that was rewound away.
    /// </summary>
    void ForEach<TAction>(TAction action)
        where TAction : ITrackerAction
    {
        action.On(crashedChanges);
        action.On(triggeredChanges);
        action.On(waitingOnCrossRoadChanges);
        action.On(onCrossroadChanges);
        action.On(carActive);
        action.On(initialized);
        action.On(breaking);
        action.On(currentRoute);
        action.On(currentPathGroupChanges);
        action.On(currentCrossRoadDecisionIndexChanges);
        action.On(nextCrossroadDirectionChanges);
        action.On(currentTrafficCrossing);
        action.On(startRoute);
        action.On(startSpawnPoint);
        action.On(currentGroup);
        action.On(turnDirection);
    }
}
