/*
 * Raises a four-argument event by passing each subscribed handler to Guard.Run, with the arguments
 * in a tuple so the static lambda captures nothing.
 */
namespace VaredadOrad.Engine;

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalOf<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var handler in Handlers)
            Guard.Run(
                (handler, first, second, third, fourth),
                static call => call.handler(call.first, call.second, call.third, call.fourth)
            );
    }
}
