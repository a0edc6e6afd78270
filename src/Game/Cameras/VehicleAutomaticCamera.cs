namespace VaredadOrad.Cameras;

/// <summary>On the player's vehicle: in the bonnet and front views, looks the way the vehicle drives.</summary>
public sealed class VehicleAutomaticCamera : Component
{
    public Vehicle? vehicle;
    public float switchBuffer = 1.1f; // metres a second either way before the view turns

    protected override void OnCreated() => vehicle ??= Get<Vehicle>();

    protected override void OnFrame()
    {
        var settings = CameraSettingsManager.Instance;
        var position = settings.CurrentCameraPosition;
        if (
            !vehicle.Exists()
            || settings.CurrentCamType != CameraType.Outside
            || position is not (RelativeCameraPosition.Bonnet or RelativeCameraPosition.Front)
        )
            return;
        var speed = vehicle.DrivingDirection;
        if (speed > switchBuffer && position != RelativeCameraPosition.Bonnet)
            settings.SetOutsideCameraPosition(RelativeCameraPosition.Bonnet);
        else if (speed < -switchBuffer && position != RelativeCameraPosition.Front)
            settings.SetOutsideCameraPosition(RelativeCameraPosition.Front);
    }
}
