using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>Orbits the outside camera with the controller's right stick, as a drag on the camera surface would.</summary>
/// <remarks>
/// Either axis turns it: the dead zone puts the other axis of a stick pushed straight sideways at exactly 0, and the
/// look keys give one axis at a time.
/// </remarks>
public sealed class ControllerFreeMoveCamWrapper : ControllerButtonWrapper
{
    public CameraFreeMove? cameraFreeMove;
    public float camSpeedMultiplier = 0.5f;
    public bool isMoving;
    public Vector2 input;

    ObserverTouch? touch;

    protected override void OnFrame()
    {
        cameraFreeMove ??= CameraFreeMove.Instance;
        if (
            InputManager.ActiveDevice is not { } device
            || !cameraFreeMove.Exists()
            || DragObserver.Instance is not { } observer
        )
            return;
        touch ??= new ObserverTouch(observer, DragObserver.MaxTouchCount - 1);
        if (device.RightStickX != 0 || device.RightStickY != 0)
        {
            input = new Vector2(device.RightStickX, -device.RightStickY) * camSpeedMultiplier;
            touch.deltaWorldPosition = input;
            if (!isMoving)
            {
                isMoving = true;
                cameraFreeMove.Drag(touch, FingerState.FingerDown);
            }
            else
                cameraFreeMove.Drag(touch, FingerState.FingerMove);
        }
        else if (isMoving)
        {
            isMoving = false;
            cameraFreeMove.Drag(touch, FingerState.Ended);
        }
    }
}
