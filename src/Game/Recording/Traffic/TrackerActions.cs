namespace VaredadOrad.GameStateRecording;

/// <summary>Something done to every change tracker of a recorded state, whatever each one holds.</summary>
public interface ITrackerAction
{
    void On<T>(ValueChangeTracker<T> tracker);
}

/// <summary>The tracker actions the traffic states share: forgetting a future, and trimming a past to the buffer.</summary>
public static class TrackerActions
{
    /// <summary>Forgets the changes later than the time; -1 forgets them all.</summary>
    public readonly struct Remove(float time) : ITrackerAction
    {
        public void On<T>(ValueChangeTracker<T> tracker) => tracker.RemoveToTime(time);
    }

    /// <summary>Drops what lies before the buffer's start, keeping the change in force there.</summary>
    public readonly struct Trim(float start) : ITrackerAction
    {
        public void On<T>(ValueChangeTracker<T> tracker) => TrackerTrim.Before(tracker, start);
    }
}
