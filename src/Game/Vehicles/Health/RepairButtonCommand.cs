using VaredadOrad.Services;

namespace VaredadOrad.VehicleHealth;

/// <summary>Repairs the current vehicle by the remote amount of its kind of offer.</summary>
public sealed class RepairButtonCommand : ButtonCommand
{
    public RemoteParamName repairType = RemoteParamName.REPAIR_AMOUNT_VIDEO;

    protected override void HandlePressed(Button pressed) =>
        VehicleHealthDataManager.Instance?.RepairVehice(repairType);
}
