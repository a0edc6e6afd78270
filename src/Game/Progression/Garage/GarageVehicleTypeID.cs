namespace VaredadOrad.Garage;

/// <summary>Marks a list element as standing for one vehicle type.</summary>
public sealed class GarageVehicleTypeID : Component
{
    public VehicleType vehicleType;
}
