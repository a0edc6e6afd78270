namespace VaredadOrad.Vehicles;

/// <summary>How a vehicle is steered: its on-screen controls and the range of the player's steering choice.</summary>
[Stored]
public sealed class VehicleSteeringSettings
{
    /// <summary>The part by which the player's steering choice may move the steering time up or down.</summary>
    public float SteerTimeDeviation { get; set; } = 0.5f;
    public int MaxSteeringWheelRotation { get; set; } = 540; // degrees
    public SteeringSetupName SteeringSetup { get; set; } = SteeringSetupName.Car;

    /// <summary>Whether reverse is chosen by hand.</summary>
    public bool ManualReverse { get; set; } = true;
}
