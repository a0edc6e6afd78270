namespace VaredadOrad.Cameras;

/// <summary>
/// The driver's-eye camera: rides in the loaded vehicle at its cabin placement, places the rear-view mirrors' cameras,
/// and eases its look towards the angles that a drag sets.
/// </summary>
public sealed class CabinCamera : Component
{
    /// <summary>Mirror cameras, each drawing what it sees behind into its mirror's glass; missing ones are skipped.</summary>
    public sealed class MirrorCameras
    {
        public Camera? leftMirror;
        public Camera? rightMirror;
        public Camera? middleMirror;
    }

    public float angleX; // degrees; positive looks down
    public float angleY; // degrees to the right
    public float angleSpeed = 3; // per second
    public required Transform cabCam;
    public MirrorCameras mirrorCameras = new();

    /// <summary>The pan angles that the view eases back to when a drag ends: those of the cabin placement.</summary>
    public Vector2 RestAngles { get; private set; }

    protected override void OnCreated()
    {
        var settings = CameraSettingsManager.Instance;
        if (cabCam.SceneObject.Get<Camera>() is { } lens)
            settings.RegisterCabinCam(lens);
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleCarLoaded);
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.GameRestart, HandleGameFinished);
                Listen(manager.LevelPreload, HandleGameFinished);
            }
        );
    }

    protected override void OnFrame()
    {
        var factor = MathF.Min(Clock.FrameTime * angleSpeed, 1);
        cabCam.LocalRotation = Maths.Lerp(cabCam.LocalRotation, Quaternion.FromEuler(angleX, angleY, 0), factor);
    }

    void HandleCarLoaded()
    {
        var settings = VehicleSettingsManager.Instance.CurrentVehicleSettings ??= new();
        PlaceCabinCamera(settings.CameraSettings);
    }

    /// <summary>Seats the camera in the vehicle. The settings describe the right mirror; the left one is its reflection.</summary>
    public void PlaceCabinCamera(CarCameraSettings settings)
    {
        if (PlayerCar.Vehicle is not { } vehicle)
            return;
        Transform.SetParent(vehicle.Transform, keepWorldPose: false);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;

        var placement = settings.CabCameraPlacement;
        var eye = placement.CabSensorOffset;
        cabCam.LocalRotation = Quaternion.FromEuler(eye.Rotation.X, eye.Rotation.Y, eye.Rotation.Z);
        cabCam.LocalPosition = eye.Position;
        (angleX, angleY) = (eye.Rotation.X, eye.Rotation.Y);
        RestAngles = new Vector2(angleX, angleY);

        var mirror = placement.MirrorPlacement;
        var turn = mirror.Rotation;
        Place(
            mirrorCameras.leftMirror,
            settings.UseMirrors,
            mirror.Position with
            {
                X = -mirror.Position.X,
            },
            new(turn.X, -turn.Y, -turn.Z)
        );
        Place(mirrorCameras.rightMirror, settings.UseMirrors, mirror.Position, turn);
        var middle = placement.MirrorPlacementMiddle;
        Place(
            mirrorCameras.middleMirror,
            settings.UseMirrors && settings.UseMiddleMirror,
            middle.Position,
            middle.Rotation
        );
    }

    static void Place(Camera? mirror, bool used, Vector3 position, Vector3 euler)
    {
        if (!mirror.Exists())
            return;
        if (used)
        {
            mirror.Transform.LocalPosition = position;
            mirror.Transform.LocalRotation = Quaternion.FromEuler(euler.X, euler.Y, euler.Z);
        }
        mirror.Enabled = used;
        // The mirror's own switch shows it only from the cabin; a mirror the vehicle lacks, or a slow device, hides it.
        var slow = mirror.Get<DestroyOnSpecifiedDevices>() is { Fires: true };
        mirror.Get<EnableInCabView>()?.forceMirrorOff = !used || slow;
    }

    /// <summary>The rig stays in the scene when the vehicle it rode in is destroyed.</summary>
    void HandleGameFinished() => Transform.SetParent(null, keepWorldPose: true);
}
