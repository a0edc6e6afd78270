using VaredadOrad.Content;
using VaredadOrad.GameConfiguration;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Playtest;

/// <summary>The whole campaign of the menu game, as one player plays it from a fresh start.</summary>
static class CampaignJourney
{
    const float Glance = LevelDoor.Glance;

    /// <summary>
    /// Every level in order, level01 to level84, each driven once; each vehicle bought in the garage, when its first
    /// level comes, with the coins the levels before it paid, and no video watched for coins or to open a level.
    /// </summary>
    [Journey("campaign")]
    static void Campaign(Player player)
    {
        var levels = ParkingLevels.All.OrderBy(static level => GameConfigRecipe.NumberOf(level.Name)).ToArray();
        player.Check(() => levels.Length == 84 && levels[^1].Name == "level84", "the campaign to run to level84");
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        var (bought, seen) = (0, new HashSet<VehicleType>());
        foreach (var level in levels)
        {
            var vehicle = player.Read(() => VehicleOf(level.Name));
            if (seen.Add(vehicle) && Buy(player, vehicle, level.Name))
                bought++;
            player.Check(
                () => !MenuJourneys.LockedLevels().Contains(level.Name),
                $"{level.Name} to be open once the levels before it are won and its {vehicle} is bought"
            );
            LevelDoor.Open(player, level.Name);
            Drive(player, level);
            LetGo(player);
            player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        }
        player.Check(() => bought >= 17, $"every vehicle of the campaign to have been bought, not {bought}");
        player.Check(
            () => MenuJourneys.LockedLevels().Length == 0,
            "every level to stand open at the end of the campaign"
        );
    }

    /// <summary>The level's own pilot, once: each ends on the end screen with all the stars, or says why not.</summary>
    static void Drive(Player player, LevelRecipe level)
    {
        if (GroundLevels.All.Contains(level))
            GroundPilot.DriveAndPark(player, level);
        else if (level.Vehicle == VehicleType.Airplane)
            AirplanePilot.FlyAndLand(player, level);
        else if (level.Vehicle == VehicleType.Helicopter)
            HelicopterPilot.FlyAndLand(player, level);
        else
            CarPilot.DriveAndPark(player, level);
    }

    /// <summary>A player takes their hands off the keys before going back to the menus, and holds none into the next level.</summary>
    internal static void LetGo(Player player)
    {
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.Space])
            player.KeyUp(key);
    }

    /// <summary>
    /// Through the garage to the vehicle, and bought with the coins in the wallet unless it is owned already; false
    /// for one owned from the start.
    /// </summary>
    static bool Buy(Player player, VehicleType vehicle, string forLevel)
    {
        player.Click("GARAGE").WaitFor("PAINT").Wait(Glance);
        for (var turns = 0; turns < 30 && player.Read(Shown) != vehicle; turns++)
            player.Click("Next vehicle").Wait(Glance);
        player.Check(() => Shown() == vehicle, $"the garage to show the {vehicle}");
        if (!player.CanSee("Buy"))
        {
            player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
            return false;
        }
        var (coins, price) = player.Read(() =>
            (
                StoreManager.Instance.CurrencyCount,
                StoreManager.Instance.GetItemCurrencyCost(IAPStoreData.ItemOf(vehicle))
            )
        );
        player.Check(
            () => coins >= price,
            $"the coins won so far ({coins}) to buy the {vehicle} ({price}) before {forLevel}"
        );
        Console.WriteLine($"      bought the {vehicle} for {price} of {coins} coins, before {forLevel}");
        player.Click("Buy").WaitFor("NEW VEHICLE").Wait(Glance).Click("BUY IT").WaitFor("IT'S YOURS!").Wait(Glance);
        player.Check(() => IsOwned(vehicle), $"the {vehicle} to be bought");
        player.Check(
            () => StoreManager.Instance.CurrencyCount == coins - price,
            $"the {vehicle} to cost its price, {price}"
        );
        player.Click("GREAT").Wait(Glance);
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        return true;
    }

    static VehicleType Shown() => GarageVehiclesList.Instance!.CurrentGarageVehicle!.vehicleType;

    static bool IsOwned(VehicleType vehicle) =>
        StoreManager.Instance.ItemOrDependenciesPurchaseCheck(IAPStoreData.ItemOf(vehicle));

    static VehicleType VehicleOf(string level) =>
        GameConfigDataManager.Instance.Config.TryGetVehicleType(GameMode.PuzzleParking, level, out var type)
            ? type
            : throw new PlaytestFailure($"{level} names no vehicle");
}
