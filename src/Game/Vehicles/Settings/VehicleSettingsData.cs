namespace VaredadOrad.Vehicles;

/// <summary>A vehicle's settings document: steering and cameras.</summary>
[Stored]
public sealed class VehicleSettingsData
{
    public VehicleSteeringSettings SteeringSettings { get; set; } = new();
    public CarCameraSettings CameraSettings { get; set; } = new();
}
