namespace VaredadOrad.Input;

/// <summary>
/// The airplane's throttle lever: a finger drags it by its own movement, so touching it away from its knob does not
/// make it jump; it stays where it is let go, drops to idle when the airplane's brake is used, and a bar beside it
/// shows the airplane's speed.
/// </summary>
public sealed class ThrottleController : Component
{
    const float Catch = 0.005f; // of the travel, within which the value snaps to the lever
    const float Follow = 5; // share of the way to the finger a second
    const float InAirBelowTop = 5; // units below the top marker, for a level that starts in flight

    public float sensitivity = 4;
    public Transform? leverTrans;
    public Transform? leverTrans_MAX;
    public Transform? barGreenParent;
    public float defaultValue;

    public AnalogInputHelper[] inputHelpers = [];
    public bool touchDown;
    public bool initialized;
    public Vector3 leverTargetPos; // local
    public Vector3 leverDefaultLocalPosition;
    public Vector3 barGreenTargetScale = new(1, 0, 1);
    public int currentTouchFingerId = -1;
    public float clampLeverValueMin;
    public float clampLeverValueMax;
    public float graduation;
    public float value;
    public float targetValue;
    public float touchDownPos; // the finger's world height
    public float diffPos; // the finger's height over the lever's at touch-down

    /// <summary>The touch dispatcher's camera, through which the finger's height is found.</summary>
    public Camera? observerCamera;

    ObserverTouch? heldTouch;

    AnalogInputHelper? Helper => inputHelpers.Length > 0 ? inputHelpers[0] : null;

    protected override void OnCreated()
    {
        inputHelpers = [SceneObject.Add(new AnalogInputHelper { name = PlayerInput.ThrottleName })];
        barGreenTargetScale = new Vector3(1, 0, 1);
        if (Get<ObserverCollider>() is { } target)
        {
            Listen(target.TouchDown, OnTouchDown);
            Listen(target.TouchUp, OnTouchUp);
            // A touch the dispatcher takes back lets go of the lever as a lifted finger does.
            Listen(target.TouchCancel, OnTouchUp);
        }
        barGreenParent.OrNull()?.LocalScale = barGreenTargetScale;
        Init();
        if (currentTouchFingerId < 0)
            currentTouchFingerId = -1;
    }

    protected override void OnFirstFrame()
    {
        if (FlightManager.Instance is { } flight)
        {
            Listen(flight.BreakButtonPressedEvent, HandleBreakButtonPressedEvent);
            Listen(flight.SetThrottleValEvent, HandleSetThrottleValEvent);
        }
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.GameFinished, HandleGameFinished);
            Listen(manager.GameRestart, HandleGameRestart);
            Listen(manager.EndGameAnimationStarted, HandleEndGameAnimationStarted);
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
        }
        if (touchDownPos < 0)
            touchDownPos = 0;
    }

    /// <summary>Measures the travel, in the lever's own parent's frame: from where it rests, at idle, up to the marker.</summary>
    public void Init()
    {
        if (!leverTrans.Exists() || !leverTrans_MAX.Exists())
            return;
        initialized = true;
        leverDefaultLocalPosition = leverTargetPos = leverTrans.LocalPosition;
        clampLeverValueMax = leverTrans_MAX.LocalPosition.Y;
        clampLeverValueMin = leverTrans.LocalPosition.Y;
        graduation = clampLeverValueMax - clampLeverValueMin;
    }

    public void OnTouchDown(ObserverTouch touch)
    {
        if (!initialized)
            Init();
        currentTouchFingerId = touch.fingerId;
        heldTouch = touch;
        observerCamera ??= touch.observer.InterfaceCamera();
        touchDownPos = touch.WorldThrough(observerCamera).Y;
        touchDown = true;
        diffPos = touchDownPos - LeverWorldHeight();
    }

    public void OnTouchUp(ObserverTouch touch) => ReleaseFinger();

    protected override void OnFrame()
    {
        if (touchDown && leverTrans.Exists())
        {
            if (heldTouch is { running: true } touch && touch.fingerId == currentTouchFingerId)
                touchDownPos = touch.WorldThrough(observerCamera).Y;
            var wanted = Maths.Clamp(ToLocalHeight(touchDownPos - diffPos), clampLeverValueMin, clampLeverValueMax);
            leverTargetPos.Y = Maths.Lerp(leverTargetPos.Y, wanted, Clock.FrameTime * Follow);
            leverTrans.LocalPosition = leverTargetPos;
            SetTargetValue();
        }
        UpdateLeverValue();
        if (FlightManager.Instance is { } flight)
        {
            barGreenTargetScale.Y = flight.airplane_speedRelativeToMax;
            barGreenParent.OrNull()?.LocalScale = barGreenTargetScale;
        }
    }

    public void SetTargetValue()
    {
        if (graduation != 0)
            targetValue = (leverTargetPos.Y - clampLeverValueMin) / graduation;
    }

    public void SetInput() => Helper?.SetValue(value);

    public void UpdateLeverValue()
    {
        SetInput();
        if (MathF.Abs(value - targetValue) > Catch)
            value = Maths.Lerp(value, targetValue, sensitivity * Clock.FrameTime);
        else if (value != targetValue)
            value = targetValue;
        else
            return;
        SetInput();
    }

    /// <summary>The lever back to idle at once; the value follows it down over the next frames.</summary>
    public void SetZeroVal()
    {
        leverTargetPos.Y = clampLeverValueMin;
        leverTrans.OrNull()?.LocalPosition = leverDefaultLocalPosition;
        targetValue = 0;
        UpdateLeverValue();
    }

    public void ResetSlider()
    {
        value = targetValue = defaultValue;
        SetInput();
    }

    public void HandleVehicleLoaded() => Enabled = true;

    public void HandleGameFinished() => Stand();

    public void HandleEndGameAnimationStarted() => Stand();

    public void HandleGameRestart()
    {
        SetZeroVal();
        value = targetValue = defaultValue;
        SetInput();
        ReleaseFinger();
    }

    public void HandleBreakButtonPressedEvent(bool isTouchDown) => SetZeroVal();

    /// <summary>A level that starts in flight opens the throttle fully, the lever just below its top; one on the ground at idle.</summary>
    public void HandleSetThrottleValEvent(float throttle, bool loadInAir)
    {
        value = targetValue = defaultValue;
        SetInput();
        if (leverTrans.Exists() && leverTrans_MAX.Exists())
            leverTrans.LocalPosition = loadInAir
                ? leverTrans_MAX.LocalPosition - new Vector3(0, InAirBelowTop, 0)
                : leverDefaultLocalPosition;
        value = targetValue = loadInAir ? 1 : 0;
        if (leverTrans.Exists())
            leverTargetPos = leverTrans.LocalPosition;
        Enabled = true;
        if (leverTrans_MAX.Exists())
        {
            leverDefaultLocalPosition.Z = leverTrans_MAX.LocalPosition.Z;
            leverTargetPos.Z = leverTrans_MAX.LocalPosition.Z;
        }
    }

    public void HandleRespawnAirplane()
    {
        ReleaseFinger();
        SetZeroVal();
        Helper?.SetValue(0);
    }

    void Stand()
    {
        value = targetValue = defaultValue;
        SetInput();
        ReleaseFinger();
        Enabled = false;
    }

    void ReleaseFinger()
    {
        touchDown = false;
        currentTouchFingerId = -1;
        heldTouch = null;
    }

    float LeverWorldHeight() => leverTrans.Exists() ? leverTrans.Position.Y : 0;

    /// <summary>A world height in the frame that the lever's local position is in.</summary>
    float ToLocalHeight(float worldHeight)
    {
        if (leverTrans?.Parent is not { } parent)
            return worldHeight;
        return parent.ToLocalPoint(parent.Position with { Y = worldHeight }).Y;
    }
}
