using VaredadOrad.Content;
using VaredadOrad.Portrait.UI;
using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through a level's goals: the gates on the way and the checkpoints to stop in.</summary>
static class GoalJourneys
{
    /// <summary>
    /// The fifth level's three gates show at falling brightness; driven round the other way, the car passes the last one
    /// first, and that counts for nothing.
    /// </summary>
    [Journey("waypoints")]
    static void Waypoints(Player player)
    {
        LevelDoor.Open(player, "level05");
        player.WaitFor(
            () => Portrait.UI.HintsManager.Instance?.hintText.Text == "DRIVE THROUGH THE\nGATES IN ORDER_",
            "the hint box to type what the level asks",
            4
        );
        player.Wait(1);
        player.Check(
            () => Brightness().SequenceEqual([1f, 0.25f, 0.1f]),
            $"the three gates to show at 1, 0.25 and 0.1, not {string.Join(", ", player.Read(Brightness))}"
        );
        Picture(player, "waypoints", "gates");

        var driver = new RouteDriver(player);
        driver.Follow(Forward((-7.5f, -19.5f)));
        driver.Follow(Reverse((-12.5f, -19.6f), (-15, -20.8f), (-16.3f, -23)));
        driver.Follow(
            Forward((-16.5f, -14), (-16.5f, 12), (-14.5f, 17.5f), (-10, 19), (0, 19), (7, 19), (14, 19)),
            cruise: 5
        );
        player.Check(
            () => WaypointManager.Instance is { ActiveWaypointIndex: 0, VisitedAll: false },
            "the last gate, driven through first, to count for nothing"
        );
        player.Check(() => Brightness()[0] == 1, "the first gate to be the one still to reach");
    }

    /// <summary>
    /// The sixth level's first stop says "STOP!" from afar and "TURN AROUND!" to a car that comes in nose first; tail
    /// first it counts "WAIT!" down to "GO!", and a nudge on the throttle starts the countdown again. Then, back in the
    /// menu, the seventh level's deliveries.
    /// </summary>
    [Journey("checkpoints")]
    static void Checkpoints(Player player)
    {
        LevelDoor.Open(player, "level06");
        player.Hold(Key.W, 0.3f).Wait(0.5f);
        player.Check(() => Word() == "STOP!", $"the bay ahead to say STOP!, not {player.Read(Word)}");
        Picture(player, "checkpoints", "stop");

        var driver = new RouteDriver(player);
        driver.Follow(
            Forward((-6, -18.3f), (-2.5f, -18.2f), (-0.4f, -19.2f), (0.9f, -20.8f), (1.3f, -22.6f), (1.3f, -25.5f))
        );
        player.Wait(0.5f);
        player.Check(
            () => Word() == "TURN AROUND!",
            $"a car nose first in the bay to read TURN AROUND!, not {player.Read(Word)}"
        );
        player.Check(() => !CounterShown(), "no countdown for a car the wrong way round");
        Picture(player, "checkpoints", "turn-around");

        // Out again by three moves, as the bay's neighbours leave no room to swing round in one, and back along the
        // aisle to come in tail first as the level does.
        driver.Follow(Reverse((1.2f, -21.3f)));
        driver.Swing(reverse: true, share: 0.9f, heading: 150);
        driver.Swing(reverse: false, share: -0.9f, heading: 95);
        driver.Follow(Reverse((-3, -19.5f)));
        var level = ParkingLevels.Named("level06")!;
        driver.Follow(level.Legs[0]);
        driver.Follow(level.Legs[1]);
        var brake = CarPilot.BrakeKey(player);
        player.KeyDown(brake).WaitFor(() => Counter() == "WAIT!", "the counter to say WAIT!", 2);
        Picture(player, "checkpoints", "wait");
        player.Wait(1.2f);

        // A touch of the throttle, held until the car stirs, moves it on out of the bay: the countdown starts again.
        var left = player.Read(TimeLeft);
        player
            .KeyUp(brake)
            .KeyDown(Key.W)
            .WaitFor(() => MathF.Abs(GameManager.Instance!.Vehicle!.Velocity) > 0.3f, "the car to stir", 2)
            .KeyUp(Key.W);
        brake = CarPilot.BrakeKey(player);
        player.KeyDown(brake).Wait(0.4f);
        player.Check(() => TimeLeft() > left, "a nudge to start the countdown again");
        player.WaitFor(() => Counter() == "GO!", "the counter to say GO!", 5);
        Picture(player, "checkpoints", "go");
        player.KeyUp(brake);
        player.Check(
            () => WaypointManager.Instance is { ActiveWaypointIndex: 1 },
            "the stop to count once its countdown is over"
        );

        player.Press(Key.Escape).Wait(1).Click("MENU").WaitFor("LEVELS");
        Deliveries(player);
    }

    /// <summary>
    /// The seventh level's deliveries: parked at the counter, the car is held while a courier comes out for the parcel,
    /// and the last delivery ends the level once.
    /// </summary>
    static void Deliveries(Player player)
    {
        var level = ParkingLevels.Named("level07")!;
        LevelDoor.Open(player, level.Name);
        player.Wait(0.5f);
        Picture(player, "deliveries", "arrow");
        player.Check(
            () => WaypointArrow.Instance is { isArrowEnabled: true, RootTransform: { } arrow } && arrow.Exists(),
            "the arrow to ride on the car"
        );
        var driver = new RouteDriver(player);
        driver.Follow(level.Legs[0]);
        player.WaitFor(() => Courier() is { updateValues: true }, "the courier to come out", 3);
        // The marker gives way to the courier's scene; before it, it led to this counter.
        player.Check(
            () => DeliveryMarker()?.target == Courier()!.customCheckpoint!.Transform,
            "the delivery marker to lead to the first counter"
        );
        var courier = player.Read(static () => Courier()!);
        var start = player.Read(() => courier.pizzaAnim.Transform.Position);
        player.Wait(1.2f);
        Picture(player, "deliveries", "courier");
        player.Check(
            () => Vector3.Distance(start, courier.pizzaAnim.Transform.Position) > 1,
            "the courier to walk to the car"
        );
        player.Check(() => GameManager.Instance!.Vehicle!.Velocity < 0.05f, "the car to be held while the scene plays");
        player.WaitFor(() => courier.pizzaBox.IsActiveSelf, "the courier to take the parcel", 6);
        Picture(player, "deliveries", "parcel");
        player.WaitFor(() => WaypointManager.Instance is { ActiveWaypointIndex: 1 }, "the delivery to count", 5);
        player.Check(
            () => courier.animState == CustomCheckpointAnimation_Pizza.AnimState.idleWithPizza,
            "the courier to wait with the parcel"
        );

        foreach (var leg in level.Legs.Skip(1))
            driver.Follow(leg);
        player.WaitFor(() => WaypointManager.Instance is { VisitedAll: true }, "the second delivery to count", 15);
        player.Check(
            () => DeliveryMarker() is { isVisible: false },
            "the delivery marker to go with the last delivery"
        );
        player.WaitFor(GameState.EndGameScreen, 8);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the round to end finished");
        player
            .Wait(3)
            .Check(
                () => GameManager.Instance!.GameState == GameState.EndGameScreen,
                "the level to end once, and stay ended"
            );
    }

    static CustomCheckpointAnimation_Pizza? Courier() =>
        Find.All<CustomCheckpointAnimation_Pizza>()
            .FirstOrDefault(static courier =>
                courier.customCheckpoint?.Index == WaypointManager.Instance?.ActiveWaypointIndex
            );

    static ItemIndicator? DeliveryMarker() =>
        ScreenIndicator.Instance?.indicators.FirstOrDefault(static marker => marker.id == "Checkpoint");

    static Checkpoint FirstStop() => Find.All<Checkpoint>().OrderBy(static stop => stop.Index).First();

    static string Word() => FirstStop().timer?.Text ?? "";

    static float TimeLeft() => FirstStop().checkpointTimeLeft;

    static string Counter() =>
        CheckPointCounter.instance is { } counter && counter.GetFontActive() ? counter.GetText() : "";

    static bool CounterShown() => Counter().Length > 0;

    static float[] Brightness() =>
        [
            .. Find.All<Waypoint>()
                .OrderBy(static waypoint => waypoint.Index)
                .Select(static waypoint => waypoint.waypointVisualInstance?.Visibility ?? -1),
        ];

    /// <summary>In a window, keeps a picture of what the player sees in artifacts/playtest.</summary>
    static void Picture(Player player, string journey, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/{journey}-{name}.png");
    }
}
