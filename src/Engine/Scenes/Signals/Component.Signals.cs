namespace VaredadOrad.Engine;

public abstract partial class Component
{
    List<(ISignal Signal, Delegate Handler)>? subscriptions;

    /// <summary>Subscribes until this component is destroyed. Asking twice subscribes once.</summary>
    public void Listen<THandler>(SignalOf<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        subscriptions ??= [];
        if (IsDestroyed || subscriptions.Contains((signal, handler)))
            return;
        subscriptions.Add((signal, handler));
        signal.Add(handler);
    }

    /// <summary>Ends a subscription made by <see cref="Listen"/>, if there is one.</summary>
    public void Ignore<THandler>(SignalOf<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (subscriptions?.Remove((signal, handler)) == true)
            signal.Remove(handler);
    }

    /// <summary>Ends all its subscriptions. A persistent component does so before it follows a new scene's managers.</summary>
    public void IgnoreAll()
    {
        if (subscriptions is null)
            return;
        foreach (var (signal, handler) in subscriptions)
            signal.Remove(handler);
        subscriptions.Clear();
    }
}
