using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>From the end screen, offers the vehicle after the player's for coins, unless it is owned. Every release counts.</summary>
public sealed class OpenCurrencyEndScreenMenu : ButtonCommand
{
    protected override void HandleButtonUp(Button pressed)
    {
        base.HandleButtonUp(pressed);
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        // A vehicle already owned is not offered again: buying it twice would take the coins for nothing.
        if (ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(current, out var next) && !IsOwned(next))
            CurrencyMenus.OpenEndScreen(next);
    }

    public static bool IsOwned(VehicleType vehicle) =>
        IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(vehicle, out var item)
        && StoreManager.Instance.ItemOrDependenciesPurchaseCheck(item);

    /// <summary>Whether the vehicle after the one driven is still to be bought, so that there is one to offer.</summary>
    public static bool HasOffer()
    {
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        return ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(current, out var next)
            && IAPStoreData.Instance.vehiclesToIAPsMap.ContainsKey(next)
            && !IsOwned(next);
    }
}
