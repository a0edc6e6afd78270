namespace VaredadOrad.Engine;

/// <summary>An event that can be passed around. It is raised over a snapshot, in the order of subscription.</summary>
public abstract class SignalOf<THandler> : ISignal
    where THandler : Delegate
{
    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;

    public bool HasHandlers => Handlers is not null;

    protected THandler? Handlers { get; private set; }

    /// <summary>Subscribes, a second time if need be. Components use <see cref="Component.Listen"/> instead.</summary>
    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void Clear() => Handlers = null;

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);
}

interface ISignal
{
    void Remove(Delegate handler);
}
