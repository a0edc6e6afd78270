using VaredadOrad.GameConfiguration;

namespace VaredadOrad.IAP;

/// <summary>The end screen's coin offers; it owns the order in which vehicles come: as the levels of the chosen mode, by name, first use each.</summary>
public sealed class ShowCurrencyPopupAtEndScreen : Component
{
    /// <summary>Built on first use and kept for the run.</summary>
    public static VehicleType[] VehicleTypesOrder => PerApp.Get(static () => new Order()).types;

    /// <summary>The vehicle after this one in the order; false and -1 for the last or one not in it.</summary>
    public static bool TryGetNextVehicle(VehicleType currentVehicle, out VehicleType nextVehicle)
    {
        var order = VehicleTypesOrder;
        var index = Array.IndexOf(order, currentVehicle);
        if (index >= 0 && index + 1 < order.Length)
        {
            nextVehicle = order[index + 1];
            return true;
        }
        nextVehicle = (VehicleType)(-1);
        return false;
    }

    /// <summary>The position of the last vehicle in the order whose unlock item is held; 0 when there is none.</summary>
    public static int LatestUnlockedVehicleIndex()
    {
        var order = VehicleTypesOrder;
        for (var i = order.Length - 1; i >= 0; i--)
        {
            if (
                IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(order[i], out var item)
                && StoreManager.Instance.ItemOrDependenciesPurchaseCheck(item)
            )
                return i;
        }
        return 0;
    }

    sealed class Order
    {
        public readonly VehicleType[] types;

        public Order()
        {
            var gameMode = GameSettings.Instance.levelSettings.GameMode;
            var levels = GameConfigDataManager.Instance.Config.ModeConfig(gameMode)?.LevelsConfig;
            types = levels is null
                ? []
                :
                [
                    .. levels
                        .OrderBy(static pair => pair.Key, StringComparer.InvariantCulture)
                        .Select(static pair => pair.Value.VehicleType)
                        .Where(static type => (int)type >= 0)
                        .Distinct(),
                ];
        }
    }
}
