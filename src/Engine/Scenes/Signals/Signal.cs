/*
 * Raises events of up to three arguments, one handler at a time, over the array that SignalOf
 * holds when the raise begins. Add and Remove replace that array, so a handler dropped during a
 * raise is still called in it, and one added waits for a later raise.
 */
namespace VaredadOrad.Engine;

/// <summary>An event with no arguments.</summary>
public sealed class Signal : SignalOf<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            Guard.Run(handler);
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T argument)
    {
        // The tuple carries the argument, so the static lambda captures nothing and needs no
        // closure per handler.
        foreach (var handler in Handlers)
            Guard.Run((handler, argument), static call => call.handler(call.argument));
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            Guard.Run((handler, first, second), static call => call.handler(call.first, call.second));
    }
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            Guard.Run(
                (handler, first, second, third),
                static call => call.handler(call.first, call.second, call.third)
            );
    }
}
