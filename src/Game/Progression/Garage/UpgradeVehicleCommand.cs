using System.Globalization;
using VaredadOrad.IAP;

namespace VaredadOrad.Garage;

/// <summary>
/// Buys the shown vehicle's next upgrade level with coins: each level costs more than the one before. Shows the price
/// and the level, and says so when the vehicle is fully upgraded or the coins are short.
/// </summary>
public sealed class UpgradeVehicleCommand : ButtonCommand
{
    public int basePrice = 150; // coins for the first level; each further level adds as much again

    public TextLabel? priceLabel;
    public TextLabel? levelLabel;

    /// <summary>Shown while the player can pay for the next level.</summary>
    public SceneObject? affordableLook;

    public Signal<VehicleType> VehicleUpgraded { get; } = new();

    static GarageConfig Config => GarageConfigDataManager.Instance.Config;

    protected override void OnFirstFrame()
    {
        if (GarageManager.Instance is { } manager)
            Listen(manager.GarageVehicleChanged, HandleGarageVehicleChanged);
        Listen(StoreManager.Instance.CurrencyCountChanged, HandleCurrencyCountChanged);
        Listen(Config.CurrentGarageVehicleTypeChanged, HandleCurrentVehicleChanged);
        Refresh();
    }

    void HandleGarageVehicleChanged(GarageVehicle vehicle) => Refresh();

    void HandleCurrencyCountChanged(int count) => Refresh();

    void HandleCurrentVehicleChanged(VehicleType vehicleType) => Refresh();

    static VehicleType? Shown =>
        GarageVehiclesList.Instance?.CurrentGarageVehicle?.vehicleType
        ?? (Enum.IsDefined(Config.CurrentVehicleType) ? Config.CurrentVehicleType : null);

    /// <summary>The coins the next level costs; none at the highest level.</summary>
    public int? PriceOfNext(VehicleType vehicleType)
    {
        var parameters = Config.GetSerializableParameters(vehicleType);
        return parameters.upgradeLevel < parameters.maxUpgradeLevel ? basePrice * (parameters.upgradeLevel + 1) : null;
    }

    protected override void HandlePressed(Button pressed)
    {
        if (Shown is not { } vehicleType || GarageVehicleSelectionButton.IsLocked(vehicleType))
            return;
        var store = StoreManager.Instance;
        if (PriceOfNext(vehicleType) is not { } price || store.CurrencyCount < price)
            return;
        store.SetCurrencyCount(store.CurrencyCount - price);
        GarageUpgrades.UpgradeVehicle(vehicleType);
        VehicleUpgraded.Raise(vehicleType);
        Refresh();
    }

    void Refresh()
    {
        if (Shown is not { } vehicleType)
            return;
        var parameters = Config.GetSerializableParameters(vehicleType);
        var price = PriceOfNext(vehicleType);
        levelLabel?.Text =
            parameters.maxUpgradeLevel == 0
                ? "NO UPGRADES"
                : $"LEVEL {parameters.upgradeLevel.ToString(CultureInfo.InvariantCulture)} OF {parameters.maxUpgradeLevel.ToString(CultureInfo.InvariantCulture)}";
        priceLabel?.Text = price is { } next ? TextUtils.IntFormater(next) : "MAX";
        affordableLook
            .OrNull()
            ?.SetActive(
                price is { } cost
                    && StoreManager.Instance.CurrencyCount >= cost
                    && !GarageVehicleSelectionButton.IsLocked(vehicleType)
            );
    }
}
