namespace VaredadOrad.Engine;

/// <summary>An event that can be passed around. It is raised over a snapshot, in the order of subscription.</summary>
/// <remarks>Each handler is called on its own, so one that throws is logged and the rest still hear the event.</remarks>
public abstract class SignalOf<THandler> : ISignal
    where THandler : Delegate
{
    // Replaced, never changed, so a raise that is under way keeps the list it began with.
    THandler[] handlers = [];

    public int HandlerCount => handlers.Length;

    public bool HasHandlers => handlers.Length > 0;

    /// <summary>The handlers as they stand, for a raise to walk.</summary>
    protected ReadOnlySpan<THandler> Handlers => handlers;

    /// <summary>Subscribes, a second time if need be. Components use <see cref="Component.Listen"/> instead.</summary>
    public void Add(THandler handler) => handlers = [.. handlers, handler];

    /// <summary>Unsubscribes the latest subscription of that handler, if there is one.</summary>
    public void Remove(THandler handler)
    {
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
            handlers = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public void Clear() => handlers = [];

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);
}

interface ISignal
{
    int HandlerCount { get; }

    void Remove(Delegate handler);
}
