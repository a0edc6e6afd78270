namespace VaredadOrad.UI;

/// <summary>Shows its object while its vehicle type is the chosen one.</summary>
public sealed class ShowElementWithVehicle : ShowElementWithSelection<VehicleType>
{
    public VehicleType gameModeActive;

    protected override VehicleType Wanted => gameModeActive;

    protected override Signal<VehicleType> Changed => GameSettings.Instance.levelSettings.VehicleTypeChanged;

    protected override VehicleType Selected => GameSettings.Instance.levelSettings.VehicleType;
}
