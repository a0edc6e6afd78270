using VaredadOrad.Services;

namespace VaredadOrad.VehicleHealth;

/// <summary>Repairs the current vehicle with one of the kits held. The window shows it only while a kit is held.</summary>
public sealed class RepairKitButtonCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        store.RepairVehice(RemoteParamName.REPAIR_AMOUNT_REPAIR_KIT);
        store.RepairKitCount--;
    }
}
