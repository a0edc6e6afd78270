/*
 * Turns touches and wheel notches into changes of the outside camera's distance, yaw and pitch or
 * of the cabin camera's pan angles. Each touch passes through begin, move and end, and the list of
 * touches down decides whether a move pinches or turns. The order matters: a begin must precede
 * the moves, since it records the gap that a pinch is measured from. Drag feeds the same handlers
 * from code, and a cancelled touch ends like a lifted one.
 */
namespace VaredadOrad.Cameras;

/// <summary>
/// The full-screen touch surface behind the HUD: dragging one finger orbits the outside camera or pans the cabin view,
/// pinching two zooms the outside camera, and so does the mouse wheel.
/// </summary>
public sealed class CameraFreeMove : TouchSurface
{
    public static readonly float cabinPanXMax = 35; // degrees
    public static readonly float cabinPanXMin = -15;
    public static readonly float cabinPanYMax = 40;
    public static readonly float cabinPanYMin = -40;
    public static readonly float distanceChangeSpeed = 0.8f; // per second, for a pinch
    public static readonly float wheelZoomStep = 0.12f; // part of the distance that one notch of the wheel takes off

    public CarCameras? carCamera;
    public CabinCamera? cabinCamera;
    /// <summary>
    /// Stops the wheel and the pinch, and also holds the pitch of an outside drag, leaving only its
    /// yaw.
    /// </summary>
    public bool disableDistanceChange;
    /// <summary>
    /// Holds yaw as well as pitch while the outside camera is dragged; the cabin pan ignores it.
    /// </summary>
    public bool disablePitchChange;
    /// <summary>
    /// Caps one move after its scaling by 10 and before the division: 30 allows 10 degrees outside
    /// and 3 in the cabin.
    /// </summary>
    public float maxCameraRotationIncrease = 30;

    Vector3 deltaPosition;
    /// <summary>
    /// The squared gap between the first two touches at the last pinch step.
    /// </summary>
    float lastSqrMagnitude;
    readonly List<ObserverTouch> touches = [];

    /// <summary>Raised at the end of every drag or pinch.</summary>
    public Signal CameraMoved { get; } = new();

    public static CameraFreeMove? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<CameraFreeMove>();
            return slot.instance;
        }
    }

    /// <summary>Lets a controller drag as a finger would: it begins, moves and ends a move with a touch of its own.</summary>
    public void Drag(ObserverTouch touch, FingerState phase)
    {
        if (phase == FingerState.FingerDown)
            HandleColliderBeginMove(touch);
        else if (phase == FingerState.FingerMove)
            HandleColliderMoving(touch);
        else
            HandleColliderEndMove(touch);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        carCamera ??= CameraSettingsManager.Instance.CarCamera;
        cabinCamera ??= Find.First<CabinCamera>();
    }

    protected override void OnFrame()
    {
        var notches = Pointer.Scroll;
        if (
            notches == 0
            || disableDistanceChange
            || CameraSettingsManager.Instance.CurrentCamType == CameraType.Cabin
            || Camera() is not { } orbit
        )
            return;
        // Scaling by a power makes opposite notches cancel out, short of the limits: from 10, one
        // notch forward gives 10 * 0.88 = 8.8, and one back returns to 10.
        orbit.distance = Maths.Clamp(
            orbit.distance * MathF.Pow(1 - wheelZoomStep, notches),
            orbit.distanceMin,
            orbit.distanceMax
        );
        orbit.OnDistanceChanged(notches < 0);
    }

    protected override void HandleColliderBeginMove(ObserverTouch touch)
    {
        base.HandleColliderBeginMove(touch);
        touches.Add(touch);
        var settings = CameraSettingsManager.Instance;
        if (settings.CurrentCameraPosition != RelativeCameraPosition.Bonnet)
            settings.SetCameraPosition(RelativeCameraPosition.Free);
        // Measured only when the second finger lands; a third does not disturb a pinch under way.
        if (touches.Count == 2)
            lastSqrMagnitude = (touches[0].position - touches[1].position).LengthSquared();
    }

    protected override void HandleColliderMoving(ObserverTouch touch)
    {
        var d = touch.deltaWorldPosition * 10;
        deltaPosition.X = Maths.Clamp(d.X, -maxCameraRotationIncrease, maxCameraRotationIncrease);
        deltaPosition.Y = -Maths.Clamp(d.Y, -maxCameraRotationIncrease, maxCameraRotationIncrease);
        if (PlayerInput.Instance.ReverseSteering)
            deltaPosition.X = -deltaPosition.X;
        var orbit = Camera();
        // Only the first two touches pinch. With zooming disabled, or for a third finger, the move
        // goes on to turn the view.
        if (
            orbit is not null
            && !disableDistanceChange
            && touches.Count >= 2
            && (touch == touches[0] || touch == touches[1])
        )
        {
            Pinch(orbit);
            return;
        }
        if (cabinCamera.Exists() && CameraSettingsManager.Instance.CurrentCamType == CameraType.Cabin)
        {
            cabinCamera.angleY = Maths.Clamp(cabinCamera.angleY + deltaPosition.X / 10, cabinPanYMin, cabinPanYMax);
            cabinCamera.angleX = Maths.Clamp(cabinCamera.angleX + deltaPosition.Y / 10, cabinPanXMin, cabinPanXMax);
        }
        else if (orbit is not null && !disablePitchChange)
        {
            orbit.yawAngle += deltaPosition.X / 3;
            if (!disableDistanceChange)
                orbit.pitchAngle += deltaPosition.Y / 3;
        }
        base.HandleColliderMoving(touch);
    }

    protected override void HandleColliderEndMove(ObserverTouch touch)
    {
        base.HandleColliderEndMove(touch);
        // Sets only the target angles; CabinCamera eases towards them frame by frame.
        if (cabinCamera.Exists())
            (cabinCamera.angleX, cabinCamera.angleY) = (cabinCamera.RestAngles.X, cabinCamera.RestAngles.Y);
        touches.Remove(touch);
        CameraMoved.Raise();
    }

    protected override void HandleColliderTouchCancel(ObserverTouch touch)
    {
        // Ending the move takes the touch off the list; left there, it would make the next single
        // finger count as a pinch.
        base.HandleColliderTouchCancel(touch);
        HandleColliderEndMove(touch);
    }

    /// <summary>Fingers moving apart bring the camera closer.</summary>
    void Pinch(CarCameras orbit)
    {
        // Squared lengths make a wide pinch act more strongly. Fingers going from 100 to 101 apart
        // give (10000 - 10201) / 100, a goal 2.01 nearer, of which a frame of 0.02 seconds covers
        // 1.6 percent.
        var s = (touches[0].position - touches[1].position).LengthSquared();
        var goal = Maths.Clamp(orbit.distance + (lastSqrMagnitude - s) / 100, orbit.distanceMin, orbit.distanceMax);
        orbit.distance = Maths.Lerp(orbit.distance, goal, Clock.FrameTime * distanceChangeSpeed);
        orbit.OnDistanceChanged(false);
        lastSqrMagnitude = s;
    }

    /// <summary>
    /// Looks the outside camera up again once the kept one no longer exists, and gives null when
    /// there is none.
    /// </summary>
    CarCameras? Camera() =>
        carCamera.Exists() ? carCamera : carCamera = CameraSettingsManager.Instance.CarCamera.OrNull();

    sealed class Slot
    {
        public CameraFreeMove? instance;
    }
}
