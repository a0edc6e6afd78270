namespace VaredadOrad.Cameras;

/// <summary>A tuning button that nudges the point the outside camera looks at, a step each frame while it is held.</summary>
public sealed class MoveCameraTargetCommand : Component
{
    public const float step = 0.05f; // metres a frame: 3 m a second at 60 frames a second

    public Button? button;
    public CameraDirectionAxis ButtonAxis;
    bool running;

    protected override void OnCreated()
    {
        SceneObject.SetActive(true);
        if (GameManager.Instance is { } manager)
            Listen(manager.GameRestart, StopMoving);
        button ??= Get<Button>();
        if (button is null)
            return;
        Listen(button.ButtonDown, _ => StartMoving());
        Listen(button.ButtonUp, _ => StopMoving());
        Listen(button.ButtonCancel, _ => StopMoving());
    }

    /// <summary>Moves the camera's target one step along an axis of its own, or back onto the player's vehicle.</summary>
    public static void PosOffset(CameraDirectionAxis axis)
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull()?.target.OrNull() is not { } target)
            return;
        if (axis == CameraDirectionAxis.none)
        {
            if (PlayerCar.Vehicle is { } vehicle)
                target.Position = vehicle.Transform.Position;
            return;
        }
        target.LocalPosition += axis switch
        {
            CameraDirectionAxis.Plus_X_Axis => new Vector3(step, 0, 0),
            CameraDirectionAxis.Plus_Y_Axis => new Vector3(0, step, 0),
            CameraDirectionAxis.Plus_Z_Axis => new Vector3(0, 0, step),
            CameraDirectionAxis.Minus_X_Axis => new Vector3(-step, 0, 0),
            CameraDirectionAxis.Minus_Y_Axis => new Vector3(0, -step, 0),
            _ => new Vector3(0, 0, -step),
        };
    }

    void StartMoving()
    {
        running = true;
        Stop(nameof(MoveRoutine));
        Start(MoveRoutine(), nameof(MoveRoutine));
    }

    void StopMoving()
    {
        running = false;
        Stop(nameof(MoveRoutine));
    }

    IEnumerator<Wait> MoveRoutine()
    {
        while (running)
        {
            PosOffset(ButtonAxis);
            yield return Wait.NextFrame;
        }
    }
}
