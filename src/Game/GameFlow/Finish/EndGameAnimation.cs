namespace VaredadOrad.GameFlow;

/// <summary>Slows the game to a fifth while the camera circles the vehicle, until 3 s of real time pass or the player acts.</summary>
/// <remarks>Its touch target takes touches only while it plays; its end lets the level go on to the end screen.</remarks>
public sealed class EndGameAnimation : Component
{
    /// <summary>The orbit camera that circles the vehicle; found on the first frame.</summary>
    public CarCameras? carCamera;

    public float animationPitchChange = 6; // degrees per real second
    public float animationYawChange = 15; // degrees per real second
    public float animationDistanceChange = 6; // metres per real second
    public float finishAnimationStartTime; // real seconds
    public float finishAnimationTimeLimit = 3; // real seconds
    public bool animate;
    public float lastTime; // real seconds
    public float animationRequiredTimeScale = 0.2f;

    /// <summary>The share of the time limit over which the game slows down.</summary>
    public float animationTimeScaleReductionTimeMultiplier = 0.2f;

    public float preAnimationTimeScale;
    public bool wasAnyKeyDown;

    public bool IsPaused { get; set; }
    public bool IsPlaying => animate;

    public Signal AnimationStarted { get; } = new();
    public Signal AnimationFinished { get; } = new();
    public Signal AnimationCanceled { get; } = new();

    protected override void OnFirstFrame()
    {
        carCamera = CameraSettingsManager.Instance.CarCamera;
        if (Get<ObserverCollider>() is { } touchTarget)
            Listen(touchTarget.TouchUp, HandleTouchUp);
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
    }

    public void Pause(bool paused) => IsPaused = paused;

    public void Play()
    {
        wasAnyKeyDown = false;
        lastTime = finishAnimationStartTime = Clock.RealTime;
        preAnimationTimeScale = Clock.TimeScale;
        Start(
            ReduceTimeScale(finishAnimationTimeLimit * animationTimeScaleReductionTimeMultiplier),
            nameof(ReduceTimeScale)
        );
        CameraSettingsManager.Instance.ChangeCameraType(CameraType.Outside);
        SetColliderEnabled(true);
        animate = true;
        TargetTheVehicle();
        AnimationStarted.Raise();
    }

    public void Stop()
    {
        if (animate)
        {
            Stop(nameof(ReduceTimeScale));
            Clock.TimeScale = preAnimationTimeScale;
            AnimationCanceled.Raise();
            animate = false;
        }
        lastTime = Clock.RealTime;
    }

    public void EndAnimation()
    {
        Stop();
        SetColliderEnabled(false);
        Stop(nameof(ReduceTimeScale));
        Clock.TimeScale = preAnimationTimeScale;
        AnimationFinished.Raise();
    }

    /// <summary>A touch on the screen while it plays ends it.</summary>
    public void HandleTouchUp(ObserverTouch touch)
    {
        if (animate)
            EndAnimation();
    }

    protected override void OnFrame()
    {
        if (!animate || IsPaused)
            return;
        var now = Clock.RealTime;
        CircleTheVehicle(now - lastTime);
        if (now - finishAnimationStartTime > finishAnimationTimeLimit)
            EndAnimation();
        lastTime = now;
        if (wasAnyKeyDown)
        {
            wasAnyKeyDown = false;
            EndAnimation();
        }
        if (Keyboard.AnyPressed)
            wasAnyKeyDown = true;
    }

    /// <summary>Looks at the vehicle's centre point when it marks one, else at the vehicle; without one, the target stays.</summary>
    void TargetTheVehicle()
    {
        carCamera ??= CameraSettingsManager.Instance.CarCamera;
        if (GameManager.Instance?.Vehicle.OrNull() is not { } vehicle || !carCamera.Exists())
            return;
        if (
            vehicle.Sensors.Find(static sensor => sensor.relativePosition == RelativeCameraPosition.Center) is
            { } centre
        )
        {
            Log.Info(">>> SET TARGET 6");
            carCamera.target = centre.Transform;
            return;
        }
        Log.Info(">>> SET TARGET 5");
        carCamera.target = vehicle.Transform;
    }

    /// <summary>Circles, rises and backs away at so much per real second.</summary>
    void CircleTheVehicle(float realSeconds)
    {
        if (!carCamera.Exists())
            return;
        carCamera.yawAngle += realSeconds * animationYawChange;
        carCamera.distance += realSeconds * animationDistanceChange;
        carCamera.pitchAngle += realSeconds * animationPitchChange;
    }

    void HandleLevelLoaded() => SetColliderEnabled(false);

    /// <summary>Switches the shape that its touch target is touched through.</summary>
    void SetColliderEnabled(bool enabled)
    {
        if (Get<PickBox>() is { } touchShape)
            touchShape.Enabled = enabled;
        if (Get<Collider>() is { } collider)
            collider.Enabled = enabled;
    }

    IEnumerator<Wait> ReduceTimeScale(float duration)
    {
        if (duration <= 0)
            yield break;
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < duration; elapsed = Clock.RealTime - start)
        {
            Clock.TimeScale = Maths.Lerp(preAnimationTimeScale, animationRequiredTimeScale, elapsed / duration);
            yield return Wait.NextFrame;
        }
        Clock.TimeScale = animationRequiredTimeScale;
    }
}
