namespace VaredadOrad.IAP;

/// <summary>Shows one look while a vehicle is still for sale and another once the player has it.</summary>
public sealed class VehicleOwnedLook : Component
{
    public VehicleType vehicleType;
    public SceneObject? forSale;
    public SceneObject? owned;

    protected override void OnFirstFrame()
    {
        Listen(StoreManager.Instance.InAppPurchuaseSuccess, HandleBought);
        Refresh();
    }

    void HandleBought(string item) => Refresh();

    void Refresh()
    {
        var has =
            !IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(vehicleType, out var item)
            || StoreManager.Instance.ItemOrDependenciesPurchaseCheck(item);
        forSale.OrNull()?.SetActive(!has);
        owned.OrNull()?.SetActive(has);
    }
}
