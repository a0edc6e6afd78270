/*
 * Recomputes which of the two buttons to show whenever the garage's current vehicle changes or a
 * store event arrives. A vehicle counts as locked only if it is mapped to a store item and the
 * purchase check for that item fails, so an unmapped vehicle is selectable.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.Garage;

/// <summary>Shows the buy button, with its price, for a locked vehicle, and the select button for one the player has.</summary>
public sealed class GarageVehicleSelectionButton : Component
{
    public SceneObject? buyButtonObject;
    public SceneObject? selectButtonObject;
    public OpenCurrencyCommonMenu? openCurrencyCommonMenu;
    public DisplayIAPCurrencyCost? displayIAPCurrencyCost;
    public SetGameModeCommand? setGameModeCommand;

    static GarageConfig Config => GarageConfigDataManager.Instance.Config;

    protected override void OnFirstFrame()
    {
        Listen(Config.CurrentGarageVehicleTypeChanged, SetState);
        Listen(StoreManager.Instance.CurrencyEarningSuccess, HandleCurrencyEarned);
        Listen(StoreManager.Instance.InAppPurchuaseSuccess, HandleItemBought);
        // The signals report only later changes, so the starting state is set by hand.
        SetState(Config.CurrentVehicleType);
    }

    void HandleCurrencyEarned() => SetState(Config.CurrentVehicleType);

    void HandleItemBought(string item) => SetState(Config.CurrentVehicleType);

    /// <summary>Whether the player still has to buy the vehicle.</summary>
    public static bool IsLocked(VehicleType vehicleType) =>
        IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(vehicleType, out var item)
        && !StoreManager.Instance.ItemOrDependenciesPurchaseCheck(item);

    void SetState(VehicleType vehicleType)
    {
        var locked = IsLocked(vehicleType);
        if (locked)
        {
            openCurrencyCommonMenu?.vehicleType = vehicleType;
            // The lookup cannot miss, because IsLocked is true only for a mapped vehicle.
            displayIAPCurrencyCost?.ItemID = IAPStoreData.Instance.vehiclesToIAPsMap[vehicleType];
        }
        buyButtonObject.OrNull()?.SetActive(locked);
        selectButtonObject.OrNull()?.SetActive(!locked);
        // When no game mode has this vehicle as its default, the command keeps the mode it had.
        if (
            setGameModeCommand is not null
            && GameConfiguration.GameConfigDataManager.Instance.Config.TryGetGameModeWithDefaultVehicle(
                vehicleType,
                out var mode
            )
        )
            setGameModeCommand.gameMode = mode;
    }
}
