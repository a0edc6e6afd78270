namespace VaredadOrad.Engine;

/// <summary>One value changing over time towards a target, started by <see cref="Tweens"/>.</summary>
/// <remarks>
/// It shows its first value in the frame it is started, after its delay, and its last one when its time is up. It
/// runs on frame time, so it stands still at time scale 0 unless it is unscaled. It ends quietly once its owner is
/// destroyed.
/// </remarks>
public abstract class Tween
{
    const float Tolerance = 1e-4f; // seconds; a sum of frame times that falls short of the duration by less is done
    static readonly Func<float, float> Straight = static t => t;

    float elapsed;
    bool hasBegun;
    bool isFresh = true;
    Action? whenDone;

    private protected Tween(IDestroyable? owner, float seconds) => (Owner, Duration) = (owner, Math.Max(0, seconds));

    /// <summary>What it changes; when that is destroyed, the tween ends.</summary>
    public IDestroyable? Owner { get; }

    public float Duration { get; }
    public float Delay { get; private set; }
    public Func<float, float> Ease { get; private set; } = Straight;
    public bool IsUnscaled { get; private set; }
    public bool IsRunning { get; private set; } = true;

    /// <summary>0 before it moves, 1 once it is done.</summary>
    public float Progress =>
        Duration <= 0 ? (hasBegun ? 1 : 0)
        : elapsed - Delay >= Duration - Tolerance ? 1
        : Maths.Clamp01((elapsed - Delay) / Duration);

    /// <summary>Waits so long, in seconds of its own clock, before it takes its start value and moves.</summary>
    public Tween Delayed(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Shapes its progress: takes 0 to 1 and gives 0 at the start and 1 at the end, overshooting if it likes.</summary>
    public Tween Eased(Func<float, float> ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on real frame time, so that it moves while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Calls back once it has reached its end, not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    /// <summary>Ends it where it stands, or at its end value.</summary>
    public void Stop(bool complete = false)
    {
        if (!IsRunning)
            return;
        if (complete)
            Finish();
        IsRunning = false;
    }

    internal void Advance()
    {
        if (!IsRunning)
            return;
        if (Owner is { IsDestroyed: true })
        {
            IsRunning = false;
            return;
        }
        if (!isFresh)
            elapsed += IsUnscaled ? Clock.UnscaledFrameTime : Clock.FrameTime;
        isFresh = false;
        if (elapsed < Delay)
            return;
        if (!hasBegun)
            Begin();
        if (Progress < 1)
        {
            Apply(Ease(Progress));
            return;
        }
        Finish();
        IsRunning = false;
        whenDone?.Invoke();
    }

    /// <summary>Takes the start value, unless one was given.</summary>
    private protected abstract void Capture();

    private protected abstract void Apply(float eased);

    void Begin()
    {
        hasBegun = true;
        Capture();
    }

    void Finish()
    {
        if (!hasBegun)
            Begin();
        Apply(Ease(1));
    }
}

/// <summary>A tween of a value of one type, read and written through its owner.</summary>
public sealed class Tween<T> : Tween
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> mix;
    readonly T to;
    T from = default!;
    bool hasStart;

    internal Tween(IDestroyable? owner, float seconds, Func<T> read, Action<T> write, T to, Func<T, T, float, T> mix)
        : base(owner, seconds) => (this.read, this.write, this.to, this.mix) = (read, write, to, mix);

    /// <summary>Starts from this value, taken at once, in place of the value it finds when it begins.</summary>
    public Tween<T> From(T start)
    {
        (from, hasStart) = (start, true);
        write(start);
        return this;
    }

    private protected override void Capture()
    {
        if (!hasStart)
            from = read();
    }

    private protected override void Apply(float eased) => write(mix(from, to, eased));
}
