using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>
/// Plays the levels of the truck, the boat and the drift car by keys alone, each twice with a retry between, and asks
/// for three stars and an undamaged vehicle.
/// </summary>
static class GroundPilot
{
    [Pilot]
    static IEnumerable<PlayCase> Levels(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Menu ? GroundLevels.All : []).Select(level => new PlayCase(
            level.Name,
            new RunOptions { FrontEnd = frontEnd },
            player => Play(player, level),
            ""
        ));

    static void Play(Player player, LevelRecipe level)
    {
        LevelDoor.Open(player, level.Name);
        DriveAndPark(player, level);
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        DriveAndPark(player, level);
    }

    /// <summary>Drives a level's route in its own vehicle, the way that vehicle is driven.</summary>
    public static void Drive(Player player, LevelRecipe level)
    {
        switch (level.Vehicle)
        {
            case VehicleType.Truck:
                var truck = new TrailerDriver(player);
                foreach (var leg in level.Legs)
                    truck.Follow(leg);
                break;
            case VehicleType.Boat:
                var helm = new BoatHelm(player);
                foreach (var leg in level.Legs)
                    helm.Follow(leg);
                break;
            default:
                new DriftDriver(player).Slide(seconds: 12);
                var driver = new RouteDriver(player);
                foreach (var leg in level.Legs)
                    driver.Follow(leg);
                break;
        }
    }

    /// <summary>How the place judges the vehicle as it stands, for a failure's message.</summary>
    static string Parking() =>
        Find.First<PreciseParkingFinish>() is { } place && GameManager.Instance?.Vehicle is { } vehicle
            ? $"precision {place.ParkingPrecision:0.00} of {place.RequiredPrecision:0.00}, in place {place.IsInFinishZone}, at {vehicle.Transform.Position} heading {vehicle.Transform.Euler.Y:0}, trailer at {GameManager.Instance.Trailer?.Transform.Position} heading {GameManager.Instance.Trailer?.Transform.Euler.Y:0}"
            : "no place";

    internal static void DriveAndPark(Player player, LevelRecipe level)
    {
        Drive(player, level);
        player.WaitFor(
            () => GameManager.Instance?.GameState >= GameState.EndGameAnimation,
            $"the vehicle to be parked ({player.Read(Parking)})",
            12
        );
        RunVerdict.Judge(player, level, "parked", "the vehicle", withScore: true);
    }
}
