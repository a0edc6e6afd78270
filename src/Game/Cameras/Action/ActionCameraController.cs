namespace VaredadOrad.Cameras;

/// <summary>
/// A fixed camera that takes the view for a moment when the car drives into an action zone: it watches the car in slow
/// motion, then hands the view back after a few seconds of game time or in an exit zone.
/// </summary>
public sealed class ActionCameraController : Component
{
    public const float slowMotion = 0.8f; // time scale while the action camera shows

    public Camera cam = null!;

    /// <summary>The camera that showed the level before, and shows it again afterwards.</summary>
    public Camera? deactivatedCam;
    public Vehicle? car;
    public float activationTime; // seconds of game time
    public float maxActiveDuration = 5; // seconds of game time
    public float minSpeedForActionCamTrigger; // metres per second

    public Signal ActionCamTriggered { get; } = new();
    public Signal ActionCamDisabled { get; } = new();

    public static ActionCameraController? Instance => Find.Cached<ActionCameraController>();

    public bool IsActive => cam.Exists() && cam.Enabled;

    public void ActivateActionCam()
    {
        var settings = CameraSettingsManager.Instance;
        if (settings.CarCamera.OrNull()?.camera.OrNull() is { Enabled: true } outside)
            deactivatedCam = outside;
        if (settings.CabCamera.OrNull() is { Enabled: true } cabin)
        {
            deactivatedCam = cabin;
            cabin.Enabled = false;
        }
        else
            deactivatedCam.OrNull()?.Enabled = false;
        cam.Enabled = true;
        activationTime = Clock.Time;
        Clock.TimeScale = slowMotion;
    }

    /// <param name="gameEnded">Leaves the time scale to whoever ends the game or rewinds it.</param>
    public void DisactivateActionCam(bool gameEnded)
    {
        deactivatedCam.OrNull()?.Enabled = true;
        cam.OrNull()?.Enabled = false;
        if (!gameEnded)
            Clock.TimeScale = 1;
    }

    public void OnActionCamTriggered() => ActionCamTriggered.Raise();

    public void OnActionCamDisabled() => ActionCamDisabled.Raise();

    /// <summary>The time scale is the action camera's own business only while it shows.</summary>
    public void ResetTimeScale() { }

    protected override void OnFirstFrame()
    {
        cam = Require<Camera>();
        deactivatedCam = CameraSettingsManager.Instance.CarCamera.OrNull()?.camera;
        maxActiveDuration = 5;
        minSpeedForActionCamTrigger = 0;
        Refresh();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, Refresh);
            Listen(manager.GameRestart, Refresh);
        }
        if (CrashHandling.Instance is { } crashes)
            Listen(crashes.ShouldGameEnd, HandleShouldGameEnd);
        if (GameStateRecorder.Instance is { RecordingEnabled: true } recorder)
            Listen(recorder.StateChanged, HandleRecorderState);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        if (car.Exists())
            Transform.Rotation = Quaternion.Facing(car.Transform.DrawnPosition - Transform.Position, Vector3.Up);
        if (Clock.Time - activationTime > maxActiveDuration)
            DisactivateActionCam(false);
    }

    /// <summary>Takes the vehicle anew, and gives the view back, at each load and restart.</summary>
    void Refresh()
    {
        car = GameManager.Instance?.Vehicle;
        if (IsActive)
            DisactivateActionCam(false);
    }

    void HandleShouldGameEnd(CrashHandlingResult result)
    {
        if (IsActive)
            DisactivateActionCam(result == CrashHandlingResult.EndGame);
    }

    void HandleRecorderState(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Rewinding && IsActive)
            DisactivateActionCam(true);
    }
}
