namespace VaredadOrad.UI;

/// <summary>Chooses a vehicle type for the next level.</summary>
public sealed class SetVehicleTypeCommand : ButtonCommand
{
    public VehicleType vehicleType;

    protected override void HandlePressed(Button pressed) =>
        GameSettings.Instance.levelSettings.VehicleType = vehicleType;
}
