namespace VaredadOrad.Cameras;

/// <summary>
/// Turns its object to look the way the active camera looks: it stays put for small turns of the camera and catches
/// up smoothly once the camera has turned further away than <see cref="startRotationAngle"/>.
/// </summary>
public sealed class SmartRotateToCamera : Component
{
    public float startRotationAngle = 20; // degrees
    public float rotationDampening = 5; // per second

    float lastAngle;
    float currentAngle;
    float lastTime;
    bool isRotating;
    Vector3 forwardCam;
    Vector3 targetRotation;

    protected override void OnCreated()
    {
        Listen(CameraSettingsManager.Instance.CameraPositionChanged, HandleCameraPositionChanged);
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, FaceCamera));
        lastTime = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        if (ActiveCamera() is not { } camera)
            return;
        forwardCam = camera.Forward;
        currentAngle = Maths.Angle(Transform.Forward, forwardCam);
        if (isRotating)
        {
            targetRotation = camera.Rotation.Euler;
            Transform.Rotation = Maths.Lerp(
                Transform.Rotation,
                Quaternion.FromEuler(targetRotation),
                (Clock.RealTime - lastTime) * rotationDampening
            );
            if (currentAngle < 3 && lastAngle - currentAngle < 3)
                isRotating = false;
        }
        else if (currentAngle > startRotationAngle)
            isRotating = true;
        lastAngle = currentAngle;
        lastTime = Clock.RealTime;
    }

    void HandleCameraPositionChanged(RelativeCameraPosition position, CameraType type) => FaceCamera();

    void FaceCamera()
    {
        if (ActiveCamera() is { } camera)
            Transform.Rotation = camera.Rotation;
    }

    /// <summary>The cabin camera while the player looks from the cabin, else the outside camera's rig.</summary>
    static Transform? ActiveCamera()
    {
        var settings = CameraSettingsManager.Instance;
        return settings.CurrentCamType == CameraType.Cabin
            ? settings.CabCamera.OrNull()?.Transform
            : settings.CarCamera.OrNull()?.Transform;
    }
}
