namespace VaredadOrad.Cameras;

/// <summary>
/// A place where the outside camera turns with the vehicle's full pose, as on a ramp, while the vehicle is inside.
/// </summary>
public sealed class VehicleCameraModeTrigger : VehicleActionTrigger
{
    public CarCameras.CameraMode cameraModeInside = CarCameras.CameraMode.TargetRelative;

    /// <summary>The vehicle's colliders that this zone has added to the shared count and not yet taken off.</summary>
    int collidersInside;

    /// <summary>The camera's mode before the first zone took it over, kept for the whole run; none yet when null.</summary>
    public static CarCameras.CameraMode? cameraModeDefault
    {
        get => PerApp.Get<Shared>().modeDefault;
        set => PerApp.Get<Shared>().modeDefault = value;
    }

    /// <summary>How many zones hold the vehicle; never below 0.</summary>
    public static int activeTriggersCount
    {
        get => PerApp.Get<Shared>().count;
        set => PerApp.Get<Shared>().count = Math.Max(0, value);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelPreload, ResetTriggerState));
    }

    /// <summary>A zone that goes with its scene takes off what it added, even with the vehicle half out of it.</summary>
    protected override void OnDestroyed()
    {
        if (collidersInside == 0)
            return;
        activeTriggersCount -= collidersInside;
        collidersInside = 0;
        if (activeTriggersCount == 0)
            RestoreMode();
    }

    protected override void VehicleEnteredTrigger(Collider other)
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull() is not { } orbit)
            return;
        if (cameraModeDefault is null && activeTriggersCount == 0)
            cameraModeDefault = orbit.cameraMode;
        orbit.cameraMode = cameraModeInside;
        activeTriggersCount++;
        collidersInside++;
    }

    /// <summary>A report of a collider that came in before a restart or a new load has been counted off already.</summary>
    protected override void VehicleExitedTrigger(Collider other)
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull() is null || collidersInside == 0)
            return;
        collidersInside--;
        activeTriggersCount--;
        if (activeTriggersCount == 0)
            RestoreMode();
    }

    /// <summary>
    /// A restart or a new load places the vehicle afresh, and the zones that hold it report it again: the count starts
    /// from nothing and the camera turns as before.
    /// </summary>
    public override void ResetTriggerState()
    {
        collidersInside = 0;
        activeTriggersCount = 0;
        RestoreMode();
    }

    static void RestoreMode()
    {
        if (cameraModeDefault is { } mode && CameraSettingsManager.Instance.CarCamera.OrNull() is { } orbit)
            orbit.cameraMode = mode;
    }

    sealed class Shared
    {
        public CarCameras.CameraMode? modeDefault;
        public int count;
    }
}
