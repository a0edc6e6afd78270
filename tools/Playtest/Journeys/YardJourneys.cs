using VaredadOrad.Content;
using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys in the off-road yard: its edge, and the dig.</summary>
static class YardJourneys
{
    /// <summary>
    /// Backwards out through the yard's gate: the driver is warned in the gateway, and the run ends a little way down
    /// the haul road; giving up then fails the level, and the end window says why.
    /// </summary>
    [Journey("yard-edge")]
    static void YardEdge(Player player)
    {
        LevelDoor.Open(player, "level41");
        var driver = new RouteDriver(player);
        driver.Follow(Forward((4, -29)));
        driver.Follow(Reverse((3.5f, -38), (2.5f, YardPlan.South + 4)));
        player.KeyDown(Key.W);
        player.WaitFor("YOU ARE LEAVING THE CITY!\nTURN BACK", 5);
        player.Check(() => GameManager.Instance!.GameState == GameState.Playing, "a warning, and no more, in the gate");
        player.WaitFor(() => GameManager.Instance!.GameState != GameState.Playing, "the run to end down the road", 15);
        player.KeyUp(Key.W);
        // The repair window offers to put the car back; a player who gives up fails the level.
        player.WaitFor("GIVE UP", 10).Wait(LevelDoor.Glance).Click("GIVE UP").WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "a run that left the yard to fail");
        player.Sees("Turn back when you are warned.");
    }

    /// <summary>
    /// Out through the yard's gate as before, but the driver mends the car with a kit: the drive is taken back to a
    /// little before the edge, and the edge still ends the run when the driver backs on over it.
    /// </summary>
    [Journey("yard-edge-repair")]
    static void YardEdgeRepair(Player player)
    {
        LevelDoor.Open(player, "level41");
        var driver = new RouteDriver(player);
        driver.Follow(Forward((4, -29)));
        driver.Follow(Reverse((3.5f, -38), (2.5f, YardPlan.South + 4)));
        player.KeyDown(Key.W);
        player.WaitFor(() => GameManager.Instance!.GameState != GameState.Playing, "the run to stop down the road", 20);
        player.KeyUp(Key.W);
        var left = player.Read(static () => PlayerCar()!.Position.Z);
        player.WaitFor("REPAIR WITH A KIT", 10).Wait(LevelDoor.Glance).Click("REPAIR WITH A KIT");
        player.WaitFor(
            static () => GameManager.Instance is { GameState: GameState.Playing, IsPaused: false },
            "the drive to go on",
            10
        );
        var back = player.Read(static () => PlayerCar()!.Position.Z);
        player.Check(
            () => back > left + 2,
            $"the car to be taken back towards the yard (left at {left:0.0}, now {back:0.0})"
        );
        player.Check(() => !EndGameTrigger.anyZoneEntered, "the edge to be ready to end the run again");

        player.KeyDown(Key.W);
        player.WaitFor(() => GameManager.Instance!.GameState != GameState.Playing, "the edge to end the run again", 20);
        player.KeyUp(Key.W);
        player.WaitFor("GIVE UP", 10).Wait(LevelDoor.Glance).Click("GIVE UP").WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "a run that left the yard to fail");
    }

    static Transform? PlayerCar() => GameManager.Instance?.Vehicle?.Transform;

    /// <summary>
    /// Up to the dig in the last yard level: standing in the bay beside the excavator, the driver watches it swing to the
    /// trench and dig while the countdown runs, and it comes back to rest as the bay says GO.
    /// </summary>
    [Journey("yard-dig")]
    static void YardDig(Player player)
    {
        var level = ParkingLevels.Named("level55")!;
        LevelDoor.Open(player, level.Name);
        new RouteDriver(player).Follow(level.Legs[0]);
        var brake = CarPilot.BrakeKey(player);
        player.KeyDown(brake);
        player.WaitFor(() => Digger().IsInState("Dig"), "the excavator to dig while the car stands in its bay", 5);
        player.Check(
            () => WaypointManager.Instance!.ActiveWaypoint is CustomCheckpoint { IsVisited: false },
            "the dig to hold the car"
        );
        player.WaitFor(() => Digger().IsInState("Idle"), "the excavator to rest once the load is in", 10);
        player.KeyUp(brake);
        player.WaitFor(
            () => Find.First<CustomCheckpoint>() is { IsVisited: true },
            "the dig to count once it is over",
            3
        );
    }

    static StateAnimator Digger() => Find.First<CheckpointVehicleAnimation_Excavator>()!.excavatorAnimator;
}
