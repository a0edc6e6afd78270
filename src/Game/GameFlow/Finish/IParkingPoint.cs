namespace VaredadOrad.GameFlow;

/// <summary>What a parking target tells the HUD: how precisely the vehicle must stand, how precisely it does, and whether it is in.</summary>
public interface IParkingPoint
{
    float RequiredPrecision { get; }
    float ParkingPrecision { get; }
    bool IsInFinishZone { get; }
}
