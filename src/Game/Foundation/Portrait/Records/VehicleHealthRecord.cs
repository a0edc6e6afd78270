namespace VaredadOrad.Portrait;

/// <summary>The full health of one vehicle type.</summary>
public sealed class VehicleHealthRecord
{
    public VehicleType vehicleType;
    public int health;
}
