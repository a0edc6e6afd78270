namespace VaredadOrad.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    /// <summary>Counts the rounds of resuming, so that a wait made during one is not ended by the same one.</summary>
    public long Round { get; private set; }

    public int RoutineCount => routines.Count(routine => routine.IsRunning);

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(DelayedCall call) => calls.Add(call);

    public void Resume(Phase phase)
    {
        Round++;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(phase))
                routines[i].Advance();
        }
        if (phase == Phase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunDueCalls()
    {
        var timeline = App.Current.Timeline;
        if (timeline.FrameTime > 0)
        {
            for (int i = 0, count = calls.Count; i < count; i++)
                calls[i].RunIfDue(timeline);
        }
        calls.RemoveAll(static call => !call.IsPending);
    }

    public bool HasCall(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.IsPending && call.Matches(owner, action))
                return true;
        }
        return false;
    }

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action))
                call.Cancel();
        }
    }
}

/// <summary>The points in a frame at which routines go on.</summary>
enum Phase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
