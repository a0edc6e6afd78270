namespace VaredadOrad.Progression;

/// <summary>What one vehicle type has driven: forwards, in reverse, and in runs without a collision, in metres.</summary>
[Stored]
public sealed class VehicleStats
{
    public VehicleType VehicleType { get; set; }
    public float Distance { get; set; }
    public float DistanceReverse { get; set; }
    public float DistanceClean { get; set; }
}
