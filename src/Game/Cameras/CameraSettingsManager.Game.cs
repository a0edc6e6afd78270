namespace VaredadOrad.Cameras;

public sealed partial class CameraSettingsManager
{
    void WireToGame() { }

    partial void ApplyVehicleSetting(RelativeCameraPosition position);

    void FollowFreely() { }
}
