namespace VaredadOrad.Engine;

/// <summary>What a routine yields to say when it goes on. A plain value: it can be kept and shared.</summary>
public readonly record struct Wait
{
    Wait(WaitKind kind, float amount = 0, Routine? routine = null) => (Kind, Amount, Routine) = (kind, amount, routine);

    public static Wait NextFrame => Frames(1);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal Routine? Routine { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Waits in game time, and so for as long as the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Waits until another routine has ended.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, routine: routine);
}

enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Routine,
    EndOfFrame,
    PhysicsStep,
}
