using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

/// <summary>A shipped mode of two vehicles: five levels of the first, worth 100 coins each, then three of the second.</summary>
static class StoreFixture
{
    public const GameMode Mode = GameMode.PuzzleParking;
    public static readonly VehicleType First = Enum.GetValues<VehicleType>()[7];
    public static readonly VehicleType Second = Enum.GetValues<VehicleType>()[13];

    /// <summary>Two stars on each of the first vehicle's five levels.</summary>
    public const int SecondPrice = 5 * 50;

    public static void Ship()
    {
        var levels = new Dictionary<string, ModeLevelConfig>();
        for (var i = 1; i <= 8; i++)
        {
            var name = $"level{i:D2}";
            Resources.Register($"Levels/{Mode}/{name}", () => new byte[] { 1 });
            levels[name] = new ModeLevelConfig
            {
                VehicleType = i <= 5 ? First : Second,
                CustomViewParameters = new() { [IAP.IAPStoreData.RewardParameter] = 100 },
            };
        }
        GameConfigDataManager.Instance.Config.ModeConfigs = new()
        {
            [Mode] = new GameModeConfig
            {
                VehicleType = First,
                LevelsConfig = levels,
                CustomViewParameters = new() { [LevelScoreDataManager.LevelUnlockInterval] = 5 },
            },
        };
    }
}
