namespace VaredadOrad.World;

/// <summary>Tells that a persistent level object took a new state, which the level's stored state keeps.</summary>
public delegate void ObjectStateChanged(IPersistentLevelObject sender, object? state);

/// <summary>The event a persistent level object raises with its new state.</summary>
public sealed class ObjectStateSignal : SignalOf<ObjectStateChanged>
{
    public void Raise(IPersistentLevelObject sender, object? state)
    {
        foreach (var handler in Handlers)
            Guard.Run((handler, sender, state), static call => call.handler(call.sender, call.state));
    }
}
