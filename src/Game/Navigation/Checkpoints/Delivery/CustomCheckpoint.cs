namespace CustomAddons;

/// <summary>
/// A parking checkpoint that plays a delivery once the vehicle has parked on it: the vehicle is held, the camera
/// swings to a set view, the steering controls rest, and the scene's two sides play; then the chain goes on.
/// </summary>
/// <remarks>
/// A scene that ends itself rather than by time runs a long countdown until it sets the time to 0. A rewind keeps a
/// delivery that was already made.
/// </remarks>
public sealed class CustomCheckpoint : Checkpoint
{
    const float waitingForScene = 120; // seconds: longer than any scene
    const float restartCountdown = 20; // seconds, before a scene that ends itself starts

    public required Transform cameraTrans;
    public required CustomCheckpointAnimation customCheckpointAnimation;
    public CustomCheckpointVehicleAnimation? customCheckpointVehicleAnimation;
    public float camAnimSpeed = 1; // swings a second
    public bool invertCameraRotation;
    public int updateRate = 5; // frames between refreshes
    public Transform[] transformsToSave = [];
    public bool ignoreCheckpointTime;
    public bool isAnimate;
    public bool cameraAnimIsRunning;
    public CarCameras? cam;
    public Vector3 cachedCameraOffset;
    public MakeSpriteTransparentWithGameRecorderState? mst;

    int frameCount;

    public float progress
    {
        get;
        set
        {
            field = value;
            customCheckpointAnimation.progress = value;
        }
    }

    public bool IsInTheEndZone => IsInFinishZone && IsInFinishZoneStopped && ParkingPrecision >= requiredPrecision;

    protected override void OnFirstFrame()
    {
        progress = 0;
        base.OnFirstFrame();
        if (WaypointManager.Instance is { } chain)
            Listen(chain.WaypointVisited, HandleWaypointVisited);
        if (GameStateRecorder.Instance is { } recorder)
            Listen(recorder.StateChanged, HandleRecorderStateChanged);
        GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, HandleGameStarted));
        cam = CameraSettingsManager.Instance.CarCamera;
        customCheckpointAnimation.customCheckpoint = this;
    }

    protected override void OnDestroyed()
    {
        StopAll();
        base.OnDestroyed();
    }

    protected override void OnAfterFrame()
    {
        if (++frameCount <= updateRate)
            return;
        frameCount = 0;
        // A countdown of no time is over: the scene set it so to end itself.
        progress = checkpointTime <= 0 ? 1 : Maths.Clamp01(1 - checkpointTimeLeft / checkpointTime);
        if (progress > 0.95f)
            progress = 1;
        if (
            !IsInTheEndZone
            || GameStateRecorder.Instance?.State != GameStateRecorder.RecorderState.Recording
            || GameManager.Instance?.Vehicle.OrNull() is not { } vehicle
        )
            return;
        if (!isAnimate)
        {
            StartAnimation();
            isAnimate = true;
        }
        if (progress < 1)
            Hold(vehicle);
    }

    public void StartAnimation()
    {
        if (cameraAnimIsRunning)
            return;
        if (ignoreCheckpointTime)
            checkpointTime = waitingForScene;
        BlockSteeringButtons = true;
        customCheckpointVehicleAnimation ??= Find.First<CustomCheckpointVehicleAnimation>();
        customCheckpointVehicleAnimation.OrNull()?.StartAnimation(checkpointTime);
        customCheckpointAnimation.StartAnimation(checkpointTime);
        Start(SwingCamera(), nameof(SwingCamera));
    }

    public void FinishAniation(bool reset)
    {
        BlockSteeringButtons = false;
        isAnimate = false;
        customCheckpointVehicleAnimation ??= Find.First<CustomCheckpointVehicleAnimation>();
        if (customCheckpointVehicleAnimation.Exists())
            customCheckpointVehicleAnimation.FinishAnimation(reset);
        else
            Log.Info("<<<< !!! attach CustomCheckpointVehicleAnimation to yours vehicle !!!");
        if (customCheckpointAnimation.Exists())
            customCheckpointAnimation.FinishAnimation(reset);
        else
            Log.Info("<<<< customCheckpointAnimation is null in " + SceneObject.Name);
        if (GameManager.Instance?.Vehicle.Exists() == true)
            CameraSettingsManager.Instance.SetCameraPosition(CameraPositionManager.PlayersPositionOrDefault);
        if (cam.Exists())
            cam.targetOffset_2 = cachedCameraOffset;
    }

    /// <summary>Ends the camera's swing and marks the scene as not started; the checkpoint's other routines run on.</summary>
    public new void StopAll()
    {
        cameraAnimIsRunning = false;
        Stop(nameof(SwingCamera));
        isAnimate = false;
    }

    /// <summary>Ends a scene that waits on its own end rather than on time.</summary>
    public void FinishCheckpoint()
    {
        if (ignoreCheckpointTime)
            checkpointTime = 0;
    }

    /// <summary>Rests the steering controls while the scene plays, as the rewind does.</summary>
    public bool BlockSteeringButtons
    {
        set
        {
            mst ??= Find.First<MakeSpriteTransparentWithGameRecorderState>();
            if (mst.Exists())
                mst.SetState(value ? mst.stateTransparent : GameStateRecorder.RecorderState.Recording);
        }
    }

    public override void ResetObjectState()
    {
        if (ignoreCheckpointTime)
            checkpointTime = restartCountdown;
        StopAll();
        progress = 0;
        FinishAniation(true);
        base.ResetObjectState();
        SetVehiclePlacementFrameColor(WaypointManager.Instance?.ActiveWaypointIndex == Index ? 1 : 0);
    }

    static void Hold(Vehicle vehicle)
    {
        if (vehicle.Rigidbody is not { } body)
            return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Swings the outside camera from where it was to the scene's view, holding the vehicle meanwhile.</summary>
    IEnumerator<Wait> SwingCamera()
    {
        cameraAnimIsRunning = true;
        cam ??= CameraSettingsManager.Instance.CarCamera;
        if (!cam.Exists() || GameManager.Instance?.Vehicle.OrNull() is not { } start)
        {
            cameraAnimIsRunning = false;
            yield break;
        }
        var (yaw, distance, pitch) = (cam.yawAngle, cam.distance, cam.pitchAngle);
        var reach = Vector3.Distance(cameraTrans.Position, start.Transform.Position);
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Free);
        cachedCameraOffset = cam.targetOffset_2;
        for (var p = 0f; p < 1; )
        {
            var euler = Vector3.Zero;
            if (GameManager.Instance?.Vehicle.OrNull() is { } vehicle)
            {
                Hold(vehicle);
                euler = vehicle.Transform.Rotation.Euler;
                cam.targetOffset_2 = vehicle.Transform.ToLocalPoint(Transform.Position);
            }
            p += Clock.FrameTime * camAnimSpeed;
            var view = cameraTrans.Rotation.Euler;
            var across = view.Y - euler.Y;
            while (across <= -180)
                across += 360;
            while (across > 180)
                across -= 360;
            cam.yawAngle = Maths.Lerp(yaw, across, p);
            cam.distance = Maths.Lerp(distance, reach, p);
            cam.pitchAngle = Maths.Lerp(pitch, Maths.DeltaAngle(euler.X, view.X), p);
            yield return Wait.EndOfFrame;
        }
        cameraAnimIsRunning = false;
    }

    void HandleWaypointVisited(Waypoint waypoint, bool reached)
    {
        if (waypoint.Index == Index)
            FinishAniation(false);
        // The delivery that completes a level without a finish of its own ends it, once.
        if (waypoint == this && WaypointManager.AllVisited && Find.First<GameFinishMonitor>() is null)
            GameManager.Instance?.PlayEndGameAnimation(GameResult.Finished);
    }

    void HandleGameStarted()
    {
        if (WaypointManager.Instance?.ActiveWaypointIndex == Index)
            SetActive(1);
    }

    /// <summary>Back to play after a rewind: a delivery made stays made; one still to make starts over.</summary>
    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state != GameStateRecorder.RecorderState.Recording)
            return;
        if (Index < (WaypointManager.Instance?.ActiveWaypointIndex ?? 0))
        {
            progress = 1;
            customCheckpointAnimation.UpdateValues();
        }
        else if (GameManager.Instance is { IsGameStarted: true })
            ResetObjectState();
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters!["invertCameraRotation"] = invertCameraRotation;
        for (var i = 0; i < transformsToSave.Length; i++)
        {
            var saved = transformsToSave[i];
            elementParameters["transformToSave" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)] =
                new TransformValue(saved.LocalPosition, saved.LocalRotation, saved.LocalScale);
        }
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("invertCameraRotation") is bool invert)
            invertCameraRotation = invert;
        for (var i = 0; i < transformsToSave.Length; i++)
        {
            var key = "transformToSave" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (parameters.GetValueOrDefault(key) is not TransformValue value)
                continue;
            var saved = transformsToSave[i];
            saved.LocalPosition = value.Position;
            saved.LocalEuler = value.Rotation;
            saved.LocalScale = value.Scale;
        }
    }
}
