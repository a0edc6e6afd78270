namespace VaredadOrad.VehicleHealth;

/// <summary>The button beside a health bar that opens the repair window; it shows only while the car is below 90 %.</summary>
public sealed class RepairButton : Component
{
    public required SceneObject visual;
    public string repairVehicleMenu = MenuManager.RepairVehicleMenuName;

    public bool EnableButton
    {
        set => visual.SetActive(value && VehicleHealthDataManager.Instance?.ShouldShowRepairButton_general() == true);
    }

    protected override void OnFirstFrame()
    {
        visual.SetActive(false);
        if (visual.Get<Button>() is { } button)
            Listen(button.ButtonUp, _ => Open());
        if (VehicleHealthDataManager.IsInitialized)
            EnableButton = true;
        else
            Listen(VehicleHealthDataManager.InstanceInit, HandleStoreReady);
    }

    public void Open() => MenuManager.Instance.OpenMenu(repairVehicleMenu, true);

    void HandleStoreReady()
    {
        Ignore(VehicleHealthDataManager.InstanceInit, HandleStoreReady);
        EnableButton = true;
    }
}
