namespace VaredadOrad.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    Scheduler Scheduler => SceneObject.App.Scheduler;

    /// <summary>Runs a routine up to its first wait. It ends early if the object is deactivated or destroyed.</summary>
    public Routine Start(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (isDying || !SceneObject.IsActive)
        {
            Log.Warning($"A routine of {this} was not started: the object is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Stops all of this component's routines that were started under a name.</summary>
    public void Stop(string name)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name)
                routines[i].Stop();
        }
    }

    /// <summary>Stops all of this component's routines. Its delayed calls stay.</summary>
    public void StopAll()
    {
        while (routines is [.., var newest])
            newest.Stop();
    }

    /// <summary>Makes a call after some game time, whether or not the component is running by then.</summary>
    public void CallAfter(float seconds, Action action) => CallEvery(seconds, interval: 0, action);

    public void CallEvery(float delay, float interval, Action action) =>
        Scheduler.Add(new DelayedCall(this, action, SceneObject.App.Timeline.Time + delay, interval));

    /// <summary>Cancels this component's delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.CancelCalls(this, action);

    public bool IsCallPending(Action? action = null) => Scheduler.HasCall(this, action);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
