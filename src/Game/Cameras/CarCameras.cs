namespace VaredadOrad.Cameras;

/// <summary>
/// The outside camera: orbits its target at an eased distance, yaw and pitch, follows the target's drawn pose with a
/// smoothing filter so that it never jitters, and widens its view with the vehicle's speed.
/// </summary>
public partial class CarCameras : Component
{
    public enum CameraMode
    {
        WorldRelative = 0,
        TargetRelative = 1,
        FacingNorth = 2,
    }

    public CameraMode cameraMode = CameraMode.WorldRelative;
    public Transform? target;
    public float distance = 10; // metres
    public float yawAngle; // degrees about the target
    public float pitchAngle; // degrees; positive looks down on the target
    public float rotationDampening = 4; // per second
    public float targetPositionDampening = 5; // per second
    public float distanceDamping = 5; // per second

    /// <summary>Metres: x along the target's right, y along the world's up, z along the target's forward.</summary>
    public Vector3 targetOffset_2;
    public float pitchAngleMin = -2;
    public float pitchAngleMax = 90;
    public float distanceMin = 5;
    public float distanceMax = 100;
    public Camera? camera;

    public Vector3 targetPosition;
    public float currentDistance;
    public float deltaTime;
    public float previosTime;
    public Vector3 lastTargetPosition;
    protected Transform myTransform = null!;
    float t;
    Vector3 v;
    Vector3 f;
    public Quaternion rotation = Quaternion.Identity;
    public bool isAnimatingLookAt;
    public bool isAnimatingLookFrom;

    public float distanceChangeMulti = 1.2f; // degrees of view per metre a second
    public float distanceChangeDefault = 45; // degrees of view at a standstill
    public float distanceChangeSpeed = 3; // per second
    public FloatPlayerProperty cameraMaxFov = null!;

    public Signal LookAtAnimationFinished { get; } = new();

    /// <summary>Raised with whether the distance may grow again, as the obstacle check wants to know.</summary>
    public Signal<bool> DistanceChanged { get; } = new();

    /// <summary>Jumps to a distance without easing.</summary>
    public void SetDistance(float newDistance) => distance = currentDistance = newDistance;

    /// <summary>Puts the camera at its wanted pose at once.</summary>
    public void SetInPlaceImmediately()
    {
        currentDistance = distance;
        if (target.Exists())
        {
            targetPosition = lastTargetPosition = LookAtPoint(target);
            Transform.Rotation = GetTargetRotation();
        }
        FollowTarget();
    }

    public Quaternion GetTargetRotation()
    {
        if (!target.Exists())
            return Quaternion.Identity;
        var turn = target.DrawnRotation;
        var euler = turn.Euler;
        switch (cameraMode)
        {
            case CameraMode.WorldRelative:
                return Quaternion.FromEuler(pitchAngle, yawAngle + euler.Y, euler.Z);
            case CameraMode.TargetRelative:
                var yaw = Quaternion.AroundAxis(turn * Vector3.Up, yawAngle);
                var pitch = Quaternion.AroundAxis(yaw * (turn * Vector3.Right), pitchAngle);
                return pitch * yaw * turn;
            case CameraMode.FacingNorth:
                return Quaternion.FromEuler(pitchAngle, 0, euler.Z);
            default:
                return Quaternion.Identity;
        }
    }

    /// <summary>Wraps an angle once into ±360 degrees, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Maths.Clamp(angle, min, max);
    }

    /// <summary>One frame of a first-order follow of a target that moved in a straight line during the frame.</summary>
    public Vector3 SmoothApproach(Vector3 past, Vector3 pastTarget, Vector3 targetNow, float speed)
    {
        if (Clock.FrameTime <= 0)
            return past;
        t = Clock.FrameTime * speed;
        v = (targetNow - pastTarget) / t;
        f = past - pastTarget + v;
        return targetNow - v + f * MathF.Exp(-t);
    }

    public void OnCrashAnimationFinished() => LookAtAnimationFinished.Raise();

    public void OnDistanceChanged(bool allowIncrease) => DistanceChanged.Raise(allowIncrease);

    protected override void OnCreated()
    {
        cameraMaxFov = FloatPlayerProperty.Get("#CameraMaxFov", 80);
        camera ??= Get<Camera>() ?? GetInChildren<Camera>();
        CameraSettingsManager.Instance.RegisterCarCam(this);
    }

    protected override void OnFirstFrame() => myTransform = Transform;

    protected override void OnAfterFrame() => FollowTarget();

    /// <summary>The point looked at, from the pose at which the target is drawn.</summary>
    Vector3 LookAtPoint(Transform followed)
    {
        var position = followed.DrawnPosition;
        if (targetOffset_2 == Vector3.Zero)
            return position;
        var turn = followed.DrawnRotation;
        return position
            + turn * Vector3.Forward * targetOffset_2.Z
            + turn * Vector3.Right * targetOffset_2.X
            + Vector3.Up * targetOffset_2.Y;
    }

    void FollowTarget()
    {
        if (target.Exists())
        {
            var lookAt = LookAtPoint(target);
            if (Clock.TimeScale == 0)
            {
                deltaTime = Clock.UnscaledTime - previosTime;
                if (targetOffset_2 == Vector3.Zero)
                    targetPosition = lookAt;
            }
            else
            {
                deltaTime = Clock.FrameTime;
                targetPosition = SmoothApproach(targetPosition, lastTargetPosition, lookAt, targetPositionDampening);
            }
            WidenWithSpeed();
            distance = Maths.Clamp(distance, distanceMin, distanceMax);
            pitchAngle = ClampAngle(pitchAngle, pitchAngleMin, pitchAngleMax);
            rotation = Maths.Lerp(
                Transform.Rotation,
                GetTargetRotation(),
                1 - MathF.Exp(-rotationDampening * deltaTime)
            );
            currentDistance = Maths.Lerp(currentDistance, distance, 1 - MathF.Exp(-distanceDamping * deltaTime));
            Transform.SetPose(targetPosition + rotation * new Vector3(0, 0, -currentDistance), rotation);
            lastTargetPosition = lookAt;
        }
        previosTime = Clock.UnscaledTime;
    }

    void WidenWithSpeed()
    {
        if (!camera.Exists())
            return;
        var goal =
            CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Bonnet
                ? 55
                : MathF.Min(
                    MathF.Max(distanceChangeDefault + distanceChangeMulti * TargetSpeed(), 40),
                    cameraMaxFov.Value
                );
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, goal, Clock.FrameTime * distanceChangeSpeed);
    }

    /// <summary>The player's vehicle's speed, or else that of the body that carries the target, in metres a second.</summary>
    float TargetSpeed() =>
        PlayerCar.Vehicle?.Velocity ?? target?.SceneObject.GetInParents<Body>()?.Velocity.Length() ?? 0;
}
