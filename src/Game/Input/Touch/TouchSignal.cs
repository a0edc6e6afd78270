namespace VaredadOrad.Input;

/// <summary>A touch target's event.</summary>
public sealed class TouchSignal : SignalOf<ObserverColliderTouchEventHandler>
{
    public void Raise(ObserverTouch touch) => Handlers?.Invoke(touch);
}
