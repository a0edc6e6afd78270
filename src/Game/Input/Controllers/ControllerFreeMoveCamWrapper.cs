using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>Orbits the outside camera with the controller's right stick, as a drag on the camera surface would.</summary>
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
        if (device.RightStickX != 0 && device.RightStickY != 0 || HoldsOneAxis(device))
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

    /// <summary>
    /// A keyboard's look keys give one axis at a time, so for the keyboard a single axis turns the camera too; a pad's
    /// stick pushed purely sideways does not.
    /// </summary>
    static bool HoldsOneAxis(IInputDevice device) =>
        device is KeyboardDevice && (device.RightStickX != 0 || device.RightStickY != 0);
}
