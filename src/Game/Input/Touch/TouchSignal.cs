/*
 * Hands a touch to each handler in turn, through a separate Guard.Run call.
 */
namespace VaredadOrad.Input;

/// <summary>A touch target's event.</summary>
public sealed class TouchSignal : SignalOf<ObserverColliderTouchEventHandler>
{
    public void Raise(ObserverTouch touch)
    {
        // A static lambda cannot capture locals, so handler and touch travel as its argument.
        foreach (var handler in Handlers)
            Guard.Run((handler, touch), static call => call.handler(call.touch));
    }
}
