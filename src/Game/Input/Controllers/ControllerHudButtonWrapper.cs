using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>
/// Presses an on-screen button of the HUD, through its touch target, while a controller button is held; not while
/// the screen takes no touches, as under a window or the pause.
/// </summary>
public sealed class ControllerHudButtonWrapper : ControllerButtonWrapper
{
    public required DeviceButton button;
    public required ObserverCollider target;

    ObserverTouch? touch;
    bool isHolding;

    protected override void OnFrame()
    {
        var held =
            InputManager.ActiveDevice is { } device
            && (isHolding ? device.IsHeld(button) : device.WasPressed(button) && !DragObserver.BlockTouches)
            && target.Exists()
            && target.HitTest(default);
        if (held == isHolding || DragObserver.Instance is not { } observer)
            return;
        touch ??= new ObserverTouch(observer, DragObserver.MaxTouchCount - 1);
        isHolding = held;
        if (held)
            target.OnTouchDown(touch);
        else if (target.Exists())
            target.OnTouchUp(touch);
    }

    protected override void OnDisabled()
    {
        if (isHolding && target.Exists() && touch is not null)
            target.OnTouchCancel(touch);
        isHolding = false;
    }
}
