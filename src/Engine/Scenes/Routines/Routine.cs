namespace VaredadOrad.Engine;

/// <summary>A procedure that runs across frames. Yield it to wait for it; hand it to <c>Stop</c> to end it.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due; // a frame, a time or a round of its phase, as the kind of wait has it
    int yieldedInFrame;
    bool isStepping;
    Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name) = (owner, steps, name);

    public string? Name { get; }

    public bool IsRunning { get; private set; } = true;

    App App => owner.SceneObject.App;

    /// <summary>Ends it. If it is stopping itself, it first runs on to its next wait.</summary>
    public void Stop()
    {
        owner.Forget(this);
        if (!IsRunning)
            return;
        IsRunning = false;
        // One that stops itself is let go when its step ends; its finally blocks run either way.
        if (!isStepping)
            Release();
    }

    internal bool IsDue(Phase phase)
    {
        var timeline = App.Timeline;
        if (phase != Phase.Frame)
        {
            var kind = phase == Phase.EndOfFrame ? WaitKind.EndOfFrame : WaitKind.PhysicsStep;
            return wait.Kind == kind && App.Scheduler.Round > due;
        }
        return timeline.Frame > yieldedInFrame
            && wait.Kind switch
            {
                WaitKind.Frames => timeline.Frame >= due,
                WaitKind.Seconds => timeline.HasReached(due),
                WaitKind.RealSeconds => timeline.RealTime >= due,
                WaitKind.Routine => wait.Routine is not { IsRunning: true },
                _ => false,
            };
    }

    /// <summary>Runs it to its next wait, or to its end, where whoever waits for it goes on at once.</summary>
    internal void Advance()
    {
        while (TakeStep())
        {
            if (!IsRunning)
            {
                Release();
                return;
            }
            if (steps.Current.Routine is not { IsRunning: false })
            {
                Await(steps.Current);
                return;
            }
        }

        Stop();
        if (waiter is { IsRunning: true } && waiter.wait.Routine == this)
            waiter.Advance();
    }

    bool TakeStep()
    {
        wait = default;
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return false;
        }
        finally
        {
            isStepping = false;
        }
    }

    void Release() => Guard.Run(steps, static steps => steps.Dispose());

    void Await(Wait next)
    {
        var timeline = App.Timeline;
        wait = next;
        yieldedInFrame = timeline.Frame;
        next.Routine?.waiter = this;
        due = next.Kind switch
        {
            WaitKind.Frames => timeline.Frame + (double)next.Amount,
            WaitKind.Seconds => timeline.Time + next.Amount,
            WaitKind.RealSeconds => timeline.RealTime + next.Amount,
            _ => App.Scheduler.Round,
        };
    }
}
