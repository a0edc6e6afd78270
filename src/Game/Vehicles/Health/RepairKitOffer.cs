namespace VaredadOrad.VehicleHealth;

/// <summary>Shows the repair-kit button of a window only while the player holds a kit, and says how many.</summary>
public sealed class RepairKitOffer : Component
{
    public required SceneObject kitButton;
    public TextLabel? count;

    /// <summary>Shown instead when no kit is left.</summary>
    public SceneObject? noKit;

    protected override void OnEnabled() => Refresh();

    protected override void OnCreated()
    {
        if (VehicleHealthDataManager.Instance is { } store)
            Listen(store.RepairKitCountChanged, Refresh);
        Listen(MenuManager.Instance.MenuOpen, _ => Refresh());
    }

    void Refresh()
    {
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        var held = store.ShouldShowRepairButton_repairKit();
        kitButton.SetActive(held);
        noKit?.SetActive(!held);
        count?.Text = $"{store.RepairKitCount} LEFT";
    }
}
