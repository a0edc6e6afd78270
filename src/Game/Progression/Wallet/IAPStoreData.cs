using VaredadOrad.GameConfiguration;

namespace VaredadOrad.IAP;

/// <summary>
/// The shop's catalogue, built once from the game configuration: the first vehicle of the level order is free, and
/// each later one costs what two stars on each level of a block of the vehicle before it pay, and no less than the
/// vehicle before it.
/// </summary>
public sealed class IAPStoreData
{
    /// <summary>The reward parameter of a level's configuration entry: the coins that three new stars pay.</summary>
    public const string RewardParameter = "reward";

    /// <summary>Stars a player is asked to win on each level of a block before the next vehicle is in reach.</summary>
    public const int StarsPerLevelForNextVehicle = 2;

    public readonly Dictionary<IAPItemID, int> starRequirements = [];
    public readonly Dictionary<IAPItemID, int> iapCurrencyCost = [];
    public readonly Dictionary<GameItemID, int> gameItemCurrencyCost = [];
    public readonly Dictionary<IAPItemID, int> consumablePackSize = [];
    public readonly Dictionary<IAPItemID, IAPItemID[]> iapUnlockDependencies = [];
    public readonly Dictionary<VehicleType, IAPItemID> vehiclesToIAPsMap = [];

    IAPStoreData() => PriceVehicles();

    public static IAPStoreData Instance => PerApp.Get(static () => new IAPStoreData());

    /// <summary>Each vehicle has the unlock item of the same number.</summary>
    public static IAPItemID ItemOf(VehicleType vehicleType) => (IAPItemID)(int)vehicleType;

    void PriceVehicles()
    {
        var order = ShowCurrencyPopupAtEndScreen.VehicleTypesOrder;
        var gameMode = GameSettings.Instance.levelSettings.GameMode;
        var previous = 1;
        for (var i = 1; i < order.Length; i++)
        {
            if (!Enum.IsDefined(ItemOf(order[i])))
                continue;
            var item = ItemOf(order[i]);
            vehiclesToIAPsMap[order[i]] = item;
            // A vehicle never costs less than the one before it, whose block may be short.
            iapCurrencyCost[item] = previous = Math.Max(previous, BlockPrice(gameMode, order[i - 1]));
        }
    }

    /// <summary>The coins that two stars on each of the first block of a vehicle's levels pay.</summary>
    static int BlockPrice(GameMode gameMode, VehicleType vehicleType)
    {
        var config = GameConfigDataManager.Instance.Config;
        if (config.ModeConfig(gameMode)?.LevelsConfig is not { } levels)
            return 0;
        var block = BlockLength(config, gameMode);
        var price = 0;
        foreach (var (name, level) in levels.OrderBy(static pair => pair.Key, StringComparer.InvariantCulture))
        {
            if (level.VehicleType != vehicleType)
                continue;
            if (block-- == 0)
                break;
            if (RewardOf(config, gameMode, name) is { } reward)
                price += (int)(StarsPerLevelForNextVehicle * 0.25f * reward);
        }
        return price;
    }

    static int BlockLength(GameConfig config, GameMode gameMode) =>
        config.TryGetCustomParameter(gameMode, LevelScoreDataManager.LevelUnlockInterval, out var value)
        && value is int interval
        && interval > 0
            ? interval
            : 1;

    /// <summary>The level's "reward" parameter as a whole number, or none.</summary>
    public static int? RewardOf(GameConfig config, GameMode gameMode, string levelName) =>
        config.TryGetCustomParameter(gameMode, levelName, RewardParameter, out object? value)
            ? value switch
            {
                int number => number,
                long number when number is >= int.MinValue and <= int.MaxValue => (int)number,
                _ => null,
            }
            : null;
}
