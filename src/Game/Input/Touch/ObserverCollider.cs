namespace VaredadOrad.Input;

/// <summary>A touch target, found through a pick box on its object: raises the touches that the dispatcher delivers to it as events.</summary>
/// <remarks>Clicks, long clicks, double clicks and focus are never recognised; their events exist for listeners.</remarks>
public class ObserverCollider : Component
{
    /// <summary>A touch that slides off the target is cancelled.</summary>
    public bool cancelOnExitCollider = true;

    /// <summary>A further finger may touch the target while one is on it.</summary>
    public bool isMultitouch;

    /// <summary>It may be touched while other targets are, and touching it cancels their touches unless they are alike.</summary>
    public bool multiColliderTouch;

    Transform trans = null!;

    public TouchSignal TouchUp { get; } = new();
    public TouchSignal TouchDown { get; } = new();
    public TouchSignal TouchCancel { get; } = new();
    public TouchSignal Click { get; } = new();
    public TouchSignal DoubleClick { get; } = new();
    public TouchSignal LongClick { get; } = new();
    public TouchSignal BeginMove { get; } = new();
    public TouchSignal Moving { get; } = new();
    public TouchSignal EndMove { get; } = new();
    public TouchSignal FocusOn { get; } = new();
    public TouchSignal FocusOff { get; } = new();

    public Transform Trans => trans;

    public bool HasFocus { get; private set; }

    /// <summary>Whether the dispatcher may take this target for a touch that its ray found.</summary>
    public virtual bool HitTest(TouchHit hit) => Enabled && SceneObject.IsActive;

    public void UpdateInit() => trans = Transform;

    protected override void OnCreated() => trans = Transform;

    protected override void OnFirstFrame()
    {
        if (!Enabled)
            return;
        Listen(DragObserver.InstanceLoaded, HandleInstanceLoaded);
        DragObserver.Instance?.AddClient(this);
    }

    protected override void OnDestroyed()
    {
        Ignore(DragObserver.InstanceLoaded, HandleInstanceLoaded);
        DragObserver.CurrentOrNone?.RemoveClient(this);
    }

    protected internal virtual void OnBeginMove(ObserverTouch touch) => BeginMove.Raise(touch);

    protected internal virtual void OnMoving(ObserverTouch touch) => Moving.Raise(touch);

    protected internal virtual void OnEndMove(ObserverTouch touch) => EndMove.Raise(touch);

    protected internal virtual void OnTouchDown(ObserverTouch touch) => TouchDown.Raise(touch);

    protected internal virtual void OnTouchUp(ObserverTouch touch) => TouchUp.Raise(touch);

    protected internal virtual void OnTouchCancel(ObserverTouch touch) => TouchCancel.Raise(touch);

    protected internal virtual void OnClick(ObserverTouch touch) => Click.Raise(touch);

    protected internal virtual void OnLongClick(ObserverTouch touch) => LongClick.Raise(touch);

    protected internal virtual void OnDoubleClick(ObserverTouch touch) => DoubleClick.Raise(touch);

    protected internal virtual void OnFocusOn(ObserverTouch touch)
    {
        HasFocus = true;
        FocusOn.Raise(touch);
    }

    protected internal virtual void OnFocusOff(ObserverTouch touch)
    {
        HasFocus = false;
        FocusOff.Raise(touch);
    }

    void HandleInstanceLoaded() => DragObserver.CurrentOrNone?.AddClient(this);
}
