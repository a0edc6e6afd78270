namespace VaredadOrad.VehicleSettings;

/// <summary>Which point of the vehicle, or near it, the outside camera looks at.</summary>
public enum CameraTarget
{
    Cabin = 0,
    Trailer = 1,
    SensorCenter = 2,
    SensorFront = 3,
    SensorBack = 4,
    SensorLeft = 5,
    SensorRight = 6,
    BusStop = 7,
    SensorBonnet = 8,
}
