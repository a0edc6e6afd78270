using System.Collections.Concurrent;

namespace VaredadOrad.Engine;

/// <summary>One running game. It owns the scenes, the clocks and everything that looks static from outside.</summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly ConcurrentQueue<Action> posted = new();
    bool isDisposed;

    /// <summary>Starts an empty game and makes it this thread's current one.</summary>
    public App(AppOptions options)
    {
        Options = options;
        current = this;
    }

    public static App Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public AppOptions Options { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked to be closed; whoever runs its frames then disposes of it.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Whether the game is closing, when nothing new should be created.</summary>
    public bool IsQuitting => isDisposed;

    /// <summary>Raised after the components have heard of a lost focus or of quitting: the moment to save.</summary>
    public Signal Suspended { get; } = new();

    internal Stage Stage { get; } = new();
    internal Timeline Timeline { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal StateStore States { get; } = new();

    /// <summary>Makes this the current game of the calling thread until the scope is disposed of.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Queues an action for the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => WantsToQuit = true;

    /// <summary>Tells the game that its window lost or regained the focus, which pauses and resumes it.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        using var scope = Enter();
        HasFocus = hasFocus;
        Stage.Broadcast(Callbacks.AppFocus);
        Stage.Broadcast(Callbacks.AppPause);
        if (hasFocus)
            return;
        InputFeed.Current.ReleaseAll();
        Guard.Run(Suspended.Raise);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        using (Enter())
        {
            Stage.Broadcast(Callbacks.AppQuit);
            Stage.Clear(keepPersistent: false);
            Guard.Run(Suspended.Raise);
            States.Dispose();
        }
        if (current == this)
            current = null;
    }

    /// <summary>Puts back the game that was current before <see cref="Enter"/>.</summary>
    public readonly struct Scope(App? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
