namespace VaredadOrad.Input;

/// <summary>
/// An on-screen lever that a finger drags along one axis and that stays where it is let go: upright, its upper half
/// is throttle and its lower half brake (the boat's astern); across, it steers; the helicopter's gives throttle from its
/// upper half only. Two bars beside it fill with what it gives, or with the vehicle's speed.
/// </summary>
/// <remarks>Its travel is measured at the first touch, from where the lever rests to its marker, which is the travel's top or right end.</remarks>
public sealed class AnalogBarController : Component
{
    public enum AnalogBarControllerType
    {
        vertical = 0,
        horizontal = 1,
        heli = 2,
    }

    const float Catch = 0.005f; // of the travel, within which the value snaps to the lever

    public AnalogBarControllerType type = AnalogBarControllerType.vertical;
    public float sensitivity = 4; // of the distance left, a second
    public Transform? leverTrans;
    public Transform? leverTrans_MAX;
    public Transform? barRedParent;
    public Transform? barGreenParent;
    public bool showRigidVelocityOnBars;
    public float velocityOnBarFactor = 0.15f; // of a full bar, a metre a second
    public float deadZone = 0.075f;

    public AnalogInputHelper[] inputHelpers = [];
    public bool touchDown;
    public bool initialized;
    public bool rigidIsSet;
    public Body? rigid;

    /// <summary>The touch dispatcher's camera, through which the finger is found on the lever's axis.</summary>
    public Camera? observerCamera;
    public Vector3 leverTargetPos;
    public Vector3 leverDefaultLocalPosition;
    public float clampLeverValueMin;
    public float clampLeverValueMax;
    public float graduation;
    public int currentTouchFingerId = -1;
    public float value;
    public float targetValue;
    public float defaultValue;
    public Vector3 barRedTargetScale;
    public Vector3 barGreenTargetScale;
    public bool steeringEnabled = true;
    public bool isDeadZone;

    ObserverTouch? heldTouch;

    bool IsAcross => type == AnalogBarControllerType.horizontal;

    protected override void OnCreated()
    {
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.EndGameAnimationStarted, HandleAnimationStarted);
            }
        );
        CreateHelpers();
        if (Get<ObserverCollider>() is { } target)
        {
            Listen(target.TouchDown, OnTouchDown);
            Listen(target.TouchUp, OnTouchUp);
            Listen(target.TouchCancel, OnTouchUp);
        }
        ApplyBarScales();
    }

    void CreateHelpers()
    {
        (string[] names, defaultValue, var empty) = type switch
        {
            AnalogBarControllerType.vertical => (
                [PlayerInput.ThrottleName, PlayerInput.BrakesName],
                0.5f,
                new Vector3(1, 0, 1)
            ),
            AnalogBarControllerType.horizontal => ([PlayerInput.SteerName], 0f, new Vector3(0, 1, 1)),
            AnalogBarControllerType.heli => ([PlayerInput.ThrottleName], 0.5f, new Vector3(1, 0, 1)),
            _ => ((string[])[], 0f, Vector3.One),
        };
        inputHelpers = [.. names.Select(name => SceneObject.Add(new AnalogInputHelper { name = name }))];
        (barRedTargetScale, barGreenTargetScale) = (empty, empty);
        value = targetValue = defaultValue;
    }

    protected override void OnEnabled() => ResetSlider();

    /// <summary>Back to the resting value, the lever where it is.</summary>
    public void ResetSlider()
    {
        steeringEnabled = true;
        value = targetValue = defaultValue;
        SetInput();
    }

    /// <summary>Measures the travel from where the lever rests: it reaches as far past its rest as the marker stands before it.</summary>
    public void Init()
    {
        if (!leverTrans.Exists() || !leverTrans_MAX.Exists())
            return;
        initialized = true;
        leverDefaultLocalPosition = leverTrans.LocalPosition;
        leverTargetPos = leverTrans.Position;
        var (rest, top) = IsAcross
            ? (leverTrans.Position.X, leverTrans_MAX.Position.X)
            : (leverTrans.Position.Y, leverTrans_MAX.Position.Y);
        clampLeverValueMax = top;
        clampLeverValueMin = rest - (top - rest);
        graduation = clampLeverValueMax - clampLeverValueMin;
    }

    public void OnTouchDown(ObserverTouch touch)
    {
        Log.Info("TOUCH");
        if (!initialized)
            Init();
        touchDown = true;
        currentTouchFingerId = touch.fingerId;
        heldTouch = touch;
        observerCamera ??= touch.observer.InterfaceCamera();
    }

    /// <summary>Also what a cancelled touch does: the finger is gone, and the lever stays where it was left.</summary>
    public void OnTouchUp(ObserverTouch touch) => ReleaseFinger();

    void ReleaseFinger()
    {
        touchDown = false;
        currentTouchFingerId = -1;
        heldTouch = null;
    }

    public void HandleVehicleLoaded()
    {
        if (initialized && leverTrans.Exists())
            leverTrans.LocalPosition = leverDefaultLocalPosition;
        ResetSlider();
        rigid = GameManager.Instance?.Vehicle.OrNull()?.Rigidbody;
        rigidIsSet = rigid is not null;
        Enabled = true;
        if (leverTrans_MAX.Exists())
        {
            leverDefaultLocalPosition.Z = leverTrans_MAX.LocalPosition.Z;
            leverTargetPos.Z = leverTrans_MAX.Position.Z;
        }
    }

    public void HandleGameFinished()
    {
        rigidIsSet = false;
        ReleaseFinger();
        Enabled = false;
    }

    /// <summary>The end of the drive freezes the lever.</summary>
    public void HandleAnimationStarted() => steeringEnabled = false;

    protected override void OnFrame()
    {
        if (!steeringEnabled)
            return;
        if (touchDown && leverTrans.Exists())
            FollowFinger(leverTrans);
        UpdateLeverValue();
        if (rigidIsSet && showRigidVelocityOnBars && rigid.Exists())
            UpdateRigidVelocityOnBars(
                IsAcross
                    ? PlayerInput.Instance.Steer
                    : Vector3.Dot(rigid.Velocity, rigid.Transform.Forward) * velocityOnBarFactor
            );
    }

    void FollowFinger(Transform lever)
    {
        if (heldTouch is { running: true } touch && touch.fingerId == currentTouchFingerId)
        {
            var at = touch.WorldThrough(observerCamera);
            var along = IsAcross ? at.X : at.Y;
            along = Maths.Clamp(along, clampLeverValueMin, clampLeverValueMax);
            leverTargetPos = IsAcross ? leverTargetPos with { X = along } : leverTargetPos with { Y = along };
        }
        lever.Position = leverTargetPos;
        SetTargetValue();
        isDeadZone = CheckDeadZone();
        if (!isDeadZone)
            return;
        var middle = (clampLeverValueMin + clampLeverValueMax) / 2;
        leverTargetPos = IsAcross ? leverTargetPos with { X = middle } : leverTargetPos with { Y = middle };
        targetValue = IsAcross ? 0 : 0.5f;
        lever.Position = leverTargetPos;
    }

    /// <summary>The value where the lever stands: 0 to 1 upright, -1 to 1 across.</summary>
    public void SetTargetValue()
    {
        if (graduation == 0)
            return;
        var share = ((IsAcross ? leverTargetPos.X : leverTargetPos.Y) - clampLeverValueMin) / graduation;
        targetValue = IsAcross ? share * 2 - 1 : share;
    }

    public bool CheckDeadZone() => initialized && MathF.Abs(targetValue - defaultValue) < deadZone;

    /// <summary>Moves the value a share of the way to the lever each frame, and snaps it there once close.</summary>
    public void UpdateLeverValue()
    {
        if (MathF.Abs(value - targetValue) > Catch)
        {
            value = Maths.Lerp(value, targetValue, sensitivity * Clock.FrameTime);
            SetInput();
        }
        else if (value != targetValue)
        {
            value = targetValue;
            SetInput();
        }
    }

    /// <summary>Writes the helpers and the bars from the value.</summary>
    public void SetInput()
    {
        switch (type)
        {
            case AnalogBarControllerType.vertical:
                FindBoat();
                var (throttle, brakes) = value < 0.5f ? (0f, 1 - 2 * value) : ((value - 0.5f) * 2, 0f);
                if (isDeadZone)
                    (throttle, brakes) = (0, 0);
                Write(0, throttle);
                Write(1, brakes);
                FillUpright();
                break;
            case AnalogBarControllerType.heli:
                FindBoat();
                Write(0, value < 0.5f || isDeadZone ? 0 : (value - 0.5f) * 2);
                FillUpright();
                break;
            case AnalogBarControllerType.horizontal:
                Write(0, isDeadZone ? 0 : value);
                (barRedTargetScale.X, barGreenTargetScale.X) = value < 0 ? (-value, 0f) : (0f, value);
                ApplyBarScales();
                break;
        }
    }

    /// <summary>Fills the red bar below the middle and the green one above it, unless the bars show the speed.</summary>
    void FillUpright()
    {
        if (showRigidVelocityOnBars)
            return;
        (barRedTargetScale.Y, barGreenTargetScale.Y) = value < 0.5f ? (1 - 2 * value, 0f) : (0f, (value - 0.5f) * 2);
        ApplyBarScales();
    }

    /// <summary>A bar that shows the speed takes its body from the boat, if nothing has given it one yet.</summary>
    void FindBoat()
    {
        if (!showRigidVelocityOnBars || rigid.Exists())
            return;
        if (BoatController.Instance.OrNull()?.Get<Body>() is { } body)
            (rigid, rigidIsSet) = (body, true);
    }

    /// <summary>Fills the red bar with a backward amount and the green one with a forward one, -1 to 1.</summary>
    public void UpdateRigidVelocityOnBars(float amount)
    {
        amount = Maths.Clamp(amount, -1, 1);
        barRedTargetScale.Y = amount < 0 ? -amount : 0;
        barGreenTargetScale.Y = amount > 0 ? amount : 0;
        ApplyBarScales();
    }

    void Write(int helper, float input)
    {
        if (helper < inputHelpers.Length)
            inputHelpers[helper].SetValue(input);
    }

    void ApplyBarScales()
    {
        barRedParent.OrNull()?.LocalScale = barRedTargetScale;
        barGreenParent.OrNull()?.LocalScale = barGreenTargetScale;
    }
}
