namespace VaredadOrad.GameStateRecording;

/// <summary>Keeps a change tracker within the rewind's reach, so that a long drive does not grow it without end.</summary>
public static class TrackerTrim
{
    /// <summary>Drops the changes before a time, but the newest of them, which is still in force there.</summary>
    public static void Before<T>(ValueChangeTracker<T> tracker, float start)
    {
        var changes = tracker.valueChanges;
        var keep = 0;
        while (keep + 1 < changes.Count && changes[keep + 1].atTime <= start)
            keep++;
        if (keep > 0)
            changes.RemoveRange(0, keep);
    }
}
