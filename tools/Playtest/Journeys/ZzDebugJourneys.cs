/*
 * Drives level16 leg by leg, printing the game's elapsed time after each, then prints where the
 * car ended up and the traffic near it.
 */
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

static class ZzDebugJourneys
{
    [Journey("zz-debug")]
    static void Debug(Player player)
    {
        LevelDoor.Open(player, "level16");
        var driver = new RouteDriver(player);
        // A leg that throws still reaches the finally block, so the report shows where the drive
        // stopped.
        try
        {
            foreach (var leg in ParkingLevels.Named("level16")!.Legs)
            {
                driver.Follow(leg);
                Console.WriteLine($"leg to {leg.End} t={player.Read(static () => GameManager.Instance!.ElapsedTime)}");
            }
        }
        finally
        {
            var at = player.Read(static () => GameManager.Instance!.Vehicle!.Transform.Position);
            Console.WriteLine($"car at {at}");
            // ToList runs the query inside Read; without it, the lazy Select would only run as
            // this loop enumerates.
            foreach (
                var car in player.Read(static () =>
                    TrafficManager
                        .Instance!.activeTrafficCars.Select(c => (c.Name, c.CarPosition, c.CurrentVelocity, c.Crashed))
                        .ToList()
                )
            )
                if (Vector3.Distance(car.CarPosition, at) < 25)
                    Console.WriteLine($"  {car}");
        }
    }
}
