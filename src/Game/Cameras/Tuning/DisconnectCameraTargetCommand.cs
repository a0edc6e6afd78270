namespace VaredadOrad.Cameras;

/// <summary>
/// A tuning button that pins the outside camera's target to the point where it is, so the camera keeps looking there
/// while the vehicle drives away, and a second press that follows the vehicle again. While pinned the camera cannot be
/// dragged free.
/// </summary>
public sealed class DisconnectCameraTargetCommand : Component
{
    public const string pinName = "TMPDisconnectTarget";

    public Button? button;
    public bool isConnected = true;
    public Transform tmpTransform = null!;

    /// <summary>The target to follow again.</summary>
    public Transform? lastTarget;

    protected override void OnCreated()
    {
        SceneObject.SetActive(true);
        if (GameManager.Instance is { } manager)
            Listen(manager.GameRestart, HandleGameRestarted);
        button ??= Get<Button>();
        if (button is not null)
            Listen(button.ButtonUp, HandleButtonUp);
        if (GameStateRecorder.Instance is { } recorder)
            Listen(recorder.StateChanged, OnStateChange);
        tmpTransform = SceneObject.Create(pinName).Transform;
    }

    /// <summary>A pin never outlives the scene that made it: the next scene's camera may be dragged again.</summary>
    protected override void OnDestroyed()
    {
        if (!isConnected)
            CameraSettingsManager.Instance.isInLockedState = false;
        tmpTransform.OrNull()?.SceneObject.Destroy();
    }

    void HandleButtonUp(Button pressed)
    {
        var settings = CameraSettingsManager.Instance;
        isConnected = !isConnected;
        settings.isInLockedState = !isConnected;
        if (settings.CarCamera.OrNull() is not { } orbit)
            return;
        if (orbit.target != tmpTransform)
            lastTarget = orbit.target;
        if (orbit.target.Exists())
            tmpTransform.SetPose(orbit.target.Position, orbit.target.Rotation);
        orbit.target = isConnected ? lastTarget : tmpTransform;
    }

    void HandleGameRestarted() => Reconnect();

    /// <summary>
    /// Back to recording after a rewind, a pinned camera follows the vehicle again and may be dragged, even where the
    /// rewind's end has already turned it to a view of its own.
    /// </summary>
    void OnStateChange(GameStateRecorder.RecorderState state)
    {
        if (state != GameStateRecorder.RecorderState.Recording)
            return;
        if (CameraSettingsManager.Instance.CarCamera.OrNull() is { } orbit && orbit.target == tmpTransform)
            orbit.target = lastTarget;
        Reconnect();
    }

    void Reconnect()
    {
        if (!isConnected)
            CameraSettingsManager.Instance.isInLockedState = false;
        isConnected = true;
        if (button is not null)
            button.buttonState = Button.ButtonState.Up;
    }
}
