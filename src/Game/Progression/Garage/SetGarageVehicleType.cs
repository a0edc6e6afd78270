namespace VaredadOrad.Garage;

/// <summary>Makes its vehicle type the garage's current one.</summary>
public sealed class SetGarageVehicleType : ButtonCommand
{
    public VehicleType vehicleType;

    protected override void HandlePressed(Button pressed) =>
        GarageConfigDataManager.Instance.Config.CurrentVehicleType = vehicleType;
}
