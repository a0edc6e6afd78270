using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Drives each parking level's route by keys alone, then again after a retry, and asks for three stars and an undamaged car.</summary>
static class CarPilot
{
    /// <remarks>The parking levels are played from the landscape home screen; the upright game has none of its own.</remarks>
    [Pilot]
    static IEnumerable<PlayCase> Levels(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Menu ? ParkingLevels.All : [])
            .Where(level => !GroundLevels.All.Contains(level) && !IsFlown(level.Vehicle))
            .Select(level => new PlayCase(
                level.Name,
                new RunOptions { FrontEnd = frontEnd },
                player => Fly(player, level),
                ""
            ));

    /// <summary>The aircraft have pilots of their own.</summary>
    static bool IsFlown(VehicleType vehicle) => vehicle is VehicleType.Airplane or VehicleType.Helicopter;

    static void Fly(Player player, LevelRecipe level)
    {
        LevelDoor.Open(player, level.Name);
        DriveAndPark(player, level);
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        DriveAndPark(player, level);
    }

    /// <summary>On the brake while a checkpoint that the car stands in counts down, as a driver waits for "GO!".</summary>
    static void WaitOutCheckpoint(Player player)
    {
        if (!player.Read(IsCountingDown))
            return;
        var brake = BrakeKey(player);
        player.KeyDown(brake);
        player.WaitFor(() => !IsCountingDown(), "the checkpoint to count down to GO!", 15);
        player.KeyUp(brake);
    }

    /// <summary>A car that reverses by itself swaps its pedals while in reverse: then the throttle key brakes.</summary>
    public static Key BrakeKey(Player player) =>
        player.Read(static () =>
            (GameManager.Instance?.Vehicle as Car)?.Drivetrain is { automatic: true, autoReverse: true } drive
            && drive.gear < drive.neutral
        )
            ? Key.W
            : Key.S;

    const int PressTries = 5; // a press lost as the button blinks out is made again, as a driver would

    /// <summary>
    /// On the brake, clicks each HUD button as soon as it shows, as a driver standing at a stop does, and the door button
    /// again if the doors did not answer: it shows only while the bus stands, so a bus still rocking on its springs can
    /// take it away under the finger.
    /// </summary>
    static void ServeStop(Player player, IReadOnlyList<string> buttons)
    {
        if (buttons.Count == 0)
            return;
        var brake = BrakeKey(player);
        player.KeyDown(brake);
        foreach (var button in buttons)
        {
            var answered = false;
            for (var tries = 0; tries < PressTries && !answered; tries++)
            {
                player.WaitFor(() => Find.Named(button)?.IsActive == true, $"the button {button} to show", 30);
                player.WaitFor(
                    () => GameManager.Instance!.Vehicle!.Velocity < 0.2f,
                    "the vehicle to stand at the stop",
                    10
                );
                // A moment to see the button, as a driver would, rather than in the very frame it comes up.
                var before = player.Wait(0.3f).Read(DoorsOpen);
                player.Click(button);
                answered = Answered(player, button, before);
            }
            if (!answered)
                throw new PlaytestFailure(
                    $"The doors did not answer {PressTries} presses of {button}; {player.Describe()}"
                );
        }
        player.KeyUp(brake);
    }

    static bool? DoorsOpen() => ComfortPoints.Instance?.ChangeDoorButton.OrNull()?.DoorsOpened;

    /// <summary>
    /// Whether the doors opened or shut within a moment of the press; any other button, or a vehicle without doors,
    /// answers at once.
    /// </summary>
    static bool Answered(Player player, string button, bool? before)
    {
        if (button != ComfortPoints.DoorButtonName)
            return true;
        for (var frame = 0; frame < 30; frame++)
        {
            if (player.Read(DoorsOpen) is not { } now || now != before)
                return true;
            player.Wait(App.NominalFrameTime);
        }
        return false;
    }

    static bool IsCountingDown() =>
        WaypointManager.Instance?.ActiveWaypoint is Checkpoint { IsInFinishZone: true, IsVisited: false };

    internal static void DriveAndPark(Player player, LevelRecipe level)
    {
        var driver = new RouteDriver(player);
        foreach (var leg in level.Legs)
        {
            driver.Follow(leg);
            WaitOutCheckpoint(player);
            ServeStop(player, leg.Presses);
            if (leg.WaitUntil is { } until)
                player.WaitFor(until, "what the route waits for", 40);
            if (leg.Pause > 0)
                player.Wait(leg.Pause);
        }
        player.WaitFor(() => GameManager.Instance?.GameState >= GameState.EndGameAnimation, "the car to be parked", 10);
        RunVerdict.Judge(player, level, "parked", "the car");
    }
}
