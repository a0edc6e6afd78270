namespace VaredadOrad.Engine;

/// <summary>An event with no arguments.</summary>
public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T argument) => Handlers?.Invoke(argument);
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}
