using System.Globalization;
using VaredadOrad.GameConfiguration;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>The shipped game configuration: a crash or the clock running out ends a level, and every level is named.</summary>
public static class GameConfigRecipe
{
    /// <summary>The car that levels are driven in unless they name another vehicle.</summary>
    public const VehicleType CityCar = (VehicleType)7;

    /// <summary>The upright game's first car, in which it drives the car levels; a level of this type takes the city car there.</summary>
    public const VehicleType UprightCar = (VehicleType)2;

    /// <summary>
    /// How many levels are open from the first launch; each later one opens as the one before it is won, when its
    /// vehicle is bought, or for a video from the level list.
    /// </summary>
    public const int LevelUnlockInterval = 5;

    public static GameConfig Build() =>
        new()
        {
            EndGameAtCrash = true,
            ScoringMode = ScoringMode.DefaultTime,
            TimeSettings = new TimeSettings
            {
                TimeoutBehaviour = TimeoutBehaviour.EndGame,
                TimeFlow = TimeFlow.Decrease,
            },
            GameModeOrder = [GameMode.PuzzleParking],
            ModeConfigs = new()
            {
                [GameMode.PuzzleParking] = new GameModeConfig
                {
                    SceneryName = Scenery.CarPark,
                    VehicleType = ForFrontEnd(CityCar),
                    CustomViewParameters = new() { [LevelScoreDataManager.LevelUnlockInterval] = LevelUnlockInterval },
                    LevelsConfig = Levels()
                        .ToDictionary(
                            level => level.Name,
                            level => new ModeLevelConfig
                            {
                                SceneryName = level.Scenery,
                                VehicleType = VehicleOf(level),
                                CustomParameters = level.Parameters,
                                CustomViewParameters = new() { [IAPStoreData.RewardParameter] = Reward(level.Name) },
                            }
                        ),
                },
            },
        };

    /// <summary>The number of the campaign's last level: the upright game plays level01 to this one, and no other.</summary>
    public const int CampaignLength = 60;

    /// <summary>The upright game plays the campaign alone, by number; the other front end plays every level.</summary>
    public static IEnumerable<LevelRecipe> Levels() =>
        Catalogue.FrontEnd == FrontEnd.Portrait ? CampaignLevels() : ParkingLevels.All;

    /// <summary>The campaign's levels that are built, in the order of their numbers, whatever vehicle each names.</summary>
    public static IEnumerable<LevelRecipe> CampaignLevels() =>
        ParkingLevels
            .All.Where(static level => NumberOf(level.Name) is >= 1 and <= CampaignLength)
            .OrderBy(static level => NumberOf(level.Name));

    /// <summary>The number in a level's name, as in level07; none, 0, for a name without one.</summary>
    public static int NumberOf(string levelName) =>
        levelName.StartsWith("level", StringComparison.Ordinal)
        && int.TryParse(levelName.AsSpan("level".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : 0;

    /// <summary>Each front end drives a level in the same car, under its own number for it.</summary>
    static VehicleType VehicleOf(LevelRecipe level) => ForFrontEnd(level.Vehicle);

    /// <summary>The upright game exchanges its first car and the city car.</summary>
    public static VehicleType ForFrontEnd(VehicleType type) =>
        Catalogue.FrontEnd != FrontEnd.Portrait ? type
        : type == CityCar ? UprightCar
        : type == UprightCar ? CityCar
        : type;

    /// <summary>
    /// The coins that three new stars pay: more for each level further into a block of five, so that two stars on
    /// each level of a block (30 + 40 + 50 + 60 + 70) buy the next vehicle.
    /// </summary>
    public static int Reward(string levelName)
    {
        var digits = levelName.AsSpan().TrimStart("abcdefghijklmnopqrstuvwxyz");
        var number = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 1;
        return 60 + 20 * ((Math.Max(number, 1) - 1) % LevelUnlockInterval);
    }

    public static void Install() =>
        Resources.Register(GameConfigDataManager.pathBase, () => Serializer.Serialize(Build())!);
}
