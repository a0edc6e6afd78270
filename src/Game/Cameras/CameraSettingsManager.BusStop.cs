/*
 * Saves the orbit's present view first, then overwrites it with the active stop's, so that the
 * saved one can be reapplied.
 */
using VaredadOrad.VehicleSettings;

namespace VaredadOrad.Cameras;

public sealed partial class CameraSettingsManager
{
    /// <summary>Keeps the outside view and frames the bus stop being served, from the stop's own angles.</summary>
    public void SetCameraForBusStop()
    {
        if (CarCamera.OrNull() is not { } orbit)
            return;
        var kept = LastOutsideCameraSettings;
        (kept.YawAngle, kept.Distance, kept.PitchAngle) = (orbit.yawAngle, orbit.distance, orbit.pitchAngle);
        kept.RelativePosition = currentPosition;
        // With no stop active, the angles stay and only the target changes.
        if (WaypointManager.Instance?.ActiveWaypoint is BusStop stop)
            (orbit.yawAngle, orbit.distance, orbit.pitchAngle) = (
                stop.busOutsideCameraYaw,
                stop.busOutsideCameraDistance,
                stop.busOutsideCameraPich
            );
        // SelectCameraTarget has no BusStop case, so this is the vehicle itself.
        orbit.target = SelectCameraTarget(CameraTarget.BusStop);
        orbit.OnDistanceChanged(true);
    }
}
