using VaredadOrad.Content;
using VaredadOrad.Traffic;
using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys of the city's working life: the bus round its stops, the people on the pavements, the road rules.</summary>
static class CityLifeJourneys
{
    static ComfortPoints Comfort => ComfortPoints.Instance!;

    /// <summary>
    /// Level61 by its stops: at each the door button shows once the bus stands, its doors slide open, the stop counts
    /// and the passengers' comfort grows for being on time and for the doors shut again. A rewind to before the first
    /// stop's doors opened shuts them and takes the stop back. Driving off from the last but one stop with the doors
    /// open costs comfort; a rewind at the last stop takes the account back with the drive; the run is scored by
    /// comfort, not by time.
    /// </summary>
    [Journey("bus")]
    static void BusRun(Player player)
    {
        var level = ParkingLevels.Named("level61")!;
        LevelDoor.Open(player, level.Name);
        player.Check(
            () =>
                GameManager.Instance!.scoringMode == ScoringMode.Comfort
                && Comfort.currentPoints == Comfort.startPoints,
            "the bus run to be scored by comfort, from its start points"
        );
        player.Check(() => Find.Named("Comfort/Count")?.IsActive == true, "the comfort count on the HUD");
        var driver = new RouteDriver(player);
        var legs = level.Legs;
        for (var stop = 0; stop < legs.Count; stop++)
        {
            driver.Follow(legs[stop]);
            var brake = CarPilot.BrakeKey(player);
            // Each step is judged by the account's change: a rule's bonus or fine is 40, and keeping the limit earns 5
            // every few seconds besides.
            player.KeyDown(brake);
            player.WaitFor(() => DoorButton?.IsActive == true, "the door button to show at the stop", 10);
            var (before, beforeAt) = player.Read(() => (Comfort.currentPoints, GameManager.Instance!.ElapsedTime));
            player.Click(ComfortPoints.DoorButtonName);
            player.WaitFor(() => Doors.Opening >= 1, "the bus's doors to slide open", 3);
            player.Check(
                () => Comfort.currentPoints == before + 40,
                "being on time at the stop to please the passengers"
            );
            if (stop == 0)
                Picture(player, "stop-view");
            player.WaitFor(
                () => WaypointManager.Instance!.Waypoints[stop].IsVisited,
                "the stop to count once the doors are open",
                2
            );
            if (stop == 0)
                StopRewound(player, stop, before, beforeAt);
            if (stop == legs.Count - 1)
            {
                ComfortRewound(player, before, beforeAt);
                player.KeyUp(brake);
                break;
            }
            player.WaitFor(() => DoorButton?.IsActive == true, "the door button back after the stop", 10);
            if (stop == 0)
                Picture(player, "doors-open");
            if (stop == legs.Count - 2)
            {
                // Off with the doors still open: the stop charges for it and shuts them.
                player.KeyUp(brake);
                var open = player.Read(() => Comfort.currentPoints);
                player.Hold(Key.W, 2.5f);
                player.WaitFor(
                    () => Comfort.currentPoints == open - 40 && ChangeDoor?.DoorsOpened == false,
                    "driving off with the doors open to cost comfort",
                    5
                );
                continue;
            }
            player.Click(ComfortPoints.DoorButtonName);
            player.WaitFor(() => Doors.Opening <= 0, "the doors to shut", 3);
            player.KeyUp(brake);
        }
        player.WaitFor(GameState.EndGameScreen);
        player.Check(
            () => GameManager.Instance!.Score is ComfortScore && GameManager.Instance.GameResult == GameResult.Finished,
            "the run to finish at the last stop, scored by comfort"
        );
        Picture(player, "end");
    }

    /// <summary>
    /// A rewind takes the passengers' comfort back with the drive: to before the stop it loses what the stop earned, and
    /// back at the present it shows what it showed.
    /// </summary>
    /// <summary>
    /// Driving on from a rewind to just before the doors opened: they are shut again, the stop waits for them, and
    /// opening them counts the stop and pleases the passengers once more.
    /// </summary>
    static void StopRewound(Player player, int stop, float before, float beforeAt)
    {
        player.Press(Key.R).WaitFor("REWIND");
        RewindJourneys.ScrubTo(player, beforeAt - 0.3f);
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
        player.Check(
            () => !WaypointManager.Instance!.Waypoints[stop].IsVisited && ChangeDoor?.DoorsOpened == false,
            "the rewind to shut the doors and take the stop back"
        );
        player.WaitFor(() => DoorButton?.IsActive == true, "the door button to show again at the stop", 10);
        player.Click(ComfortPoints.DoorButtonName);
        player.WaitFor(
            () => WaypointManager.Instance!.Waypoints[stop].IsVisited && Comfort.currentPoints == before + 40,
            "the doors opened again to count the stop once more",
            3
        );
    }

    static void ComfortRewound(Player player, float before, float beforeAt)
    {
        var now = player.Read(() => Comfort.currentPoints);
        player.Press(Key.R).WaitFor("REWIND");
        RewindJourneys.ScrubTo(player, beforeAt - 0.3f);
        player.Check(() => Comfort.currentPoints <= before, "a rewind to before the stop to take its comfort back");
        RewindJourneys.ScrubTo(player, player.Read(static () => GameStateRecorder.Instance!.recordingEndTime));
        player.Check(() => Comfort.currentPoints == now, "the comfort of the present once the rewind comes back to it");
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
    }

    /// <summary>
    /// In the city the people walk the pavements, wait at the kerb for their light, cross the street by its zebra,
    /// and stand still while the game is paused. Driven into one, the car crashes.
    /// </summary>
    [Journey("pedestrians")]
    static void Pedestrians(Player player)
    {
        LevelDoor.Open(player, "level16");
        player.Hold(Key.W, 0.3f);
        player.WaitFor(() => People.ActivePedestrians.Count >= 4, "people on the pavements", 10);
        var before = player.Read(Places);
        player.Wait(3);
        var after = player.Read(Places);
        var walked = before.Zip(after).Count(pair => Vector3.Distance(pair.First, pair.Second) > 1);
        player.Check(() => walked > 0, $"people walking, but of {before.Length} none moved a metre in 3 s");

        var waiting = player.Read(static () => (PedestrianBehaviour?)null);
        player.WaitFor(
            () => (waiting = People.ActivePedestrians.FirstOrDefault(WaitsAtRed)) is not null,
            "someone waiting at the kerb for their light",
            60
        );
        var kerb = player.Read(() => waiting!.PedestrianPosition);
        var stood = true;
        for (var frame = 0; frame < 60 && player.Read(() => WaitsAtRed(waiting!)); frame++)
        {
            stood &= player.Read(() => Vector3.Distance(waiting!.PedestrianPosition, kerb) < 0.05f);
            player.Wait(App.NominalFrameTime);
        }
        player.Check(() => stood, "the one at the kerb to stand while the light is against them");
        player.WaitFor(
            () => waiting!.CurrentGroup is { roadCrossing: true } && waiting.Velocity > 0.8f,
            "the one at the kerb to step onto the zebra on their green",
            60
        );
        player.Check(() => CarsWaitOrPass(), "no car driving through someone on a zebra");
        var zebra = player.Read(() => waiting!.CurrentGroup!);
        var farKerb = player.Read(() => zebra.points[^1].cachedGlobalPosition);
        player.WaitFor(() => waiting!.CurrentGroup != zebra || !waiting.Initialized, "them to walk off the zebra", 20);
        player.Check(
            () => Vector3.Distance(waiting!.PedestrianPosition, farKerb) < 1.5f,
            "them to come off the zebra at the kerb across the street"
        );
        Picture(player, "pedestrians");

        player.Press(Key.Escape).WaitFor("PAUSED");
        before = player.Read(Places);
        player.Wait(2);
        after = player.Read(Places);
        player.Check(
            () => before.Zip(after).All(pair => Vector3.Distance(pair.First, pair.Second) < 0.01f),
            "everyone to stand still in a pause"
        );
        player.Press(Key.Escape).WaitFor(() => !GameManager.Instance!.IsPaused, "the game to go on");

        RunSomeoneDown(player);
    }

    static PedestrianManager People => PedestrianManager.Instance!;

    static Vector3 PlayerAt => GameManager.Instance!.Vehicle!.Transform.Position;

    /// <summary>At the kerb of a junction with lights, with no way on until the light lets them over.</summary>
    static bool WaitsAtRed(PedestrianBehaviour walker) =>
        walker is { Initialized: true, Crashed: false, NextPoint: null }
        && walker.CurrentGroup
            is { pointType: PointType.PavementConnector, roadCrossing: false, crossing: { } junction }
        && !junction.AllwaysGreen
        && junction.lightsStates[(int)walker.CurrentGroup.incomingSide] != TrafficCrossing.LightState.Green;

    /// <summary>No traffic car is moving within two metres of someone out on a zebra.</summary>
    static bool CarsWaitOrPass() =>
        People.ActivePedestrians.All(walker =>
            walker.CurrentGroup is not { roadCrossing: true }
            || TrafficManager.Instance!.activeTrafficCars.All(car =>
                !car.Initialized
                || car.CurrentVelocity < 1
                || Vector3.Distance(car.CarPosition, walker.PedestrianPosition) > 2
            )
        );

    /// <summary>
    /// Up the market street towards the avenue, and when someone steps onto its zebra there, full ahead at them rather
    /// than giving way: the crash flow starts.
    /// </summary>
    static void RunSomeoneDown(Player player)
    {
        var driver = new RouteDriver(player);
        driver.Follow(Forward((1.8f, -15)), cruise: 6);
        var target = player.Read(static () => (PedestrianBehaviour?)null);
        // Stepping off either kerb as the car sets off, they are in its way as it reaches the zebra.
        player.WaitFor(
            () =>
                (
                    target = People.ActivePedestrians.FirstOrDefault(walker =>
                        walker.OnRoad
                        && walker.PedestrianPosition is { Z: > -8 and < -4 } at
                        && (
                            at.X is > -4.2f and < -3 && walker.NextPoint!.cachedGlobalPosition.X > at.X
                            || at.X is > 3 and < 4.2f && walker.NextPoint!.cachedGlobalPosition.X < at.X
                        )
                    )
                )
                    is not null,
            "someone stepping onto the zebra at the avenue's junction",
            120
        );
        // Steered at them afresh every few frames: seeing the car come, they stop short of its lane.
        for (
            var aim = 0;
            aim < 40 && !player.Read(static () => People.ActivePedestrians.Any(walker => walker.Crashed));
            aim++
        )
        {
            // A little ahead of where they walk, as the car takes a moment to get there.
            var x = player.Read(() =>
                target!.PedestrianPosition.X
                + (
                    target is { OnRoad: true, NextPoint: { } next }
                        ? 0.8f * Maths.Sign(next.cachedGlobalPosition.X - target.PedestrianPosition.X)
                        : 0
                )
            );
            var until = player.Read(static () => Clock.Frame) + 6;
            driver.FloorIt(Forward((x, -6.5f), (x, 2)), () => target!.Crashed || Clock.Frame >= until);
        }
        player.Check(() => People.ActivePedestrians.Any(walker => walker.Crashed), "the car to knock someone down");
        player.WaitFor("CRASH!", 5);
        player.Check(
            () => CrashHandling.Instance!.CurrentCrashContext == CrashContext.CruelCrash,
            "running someone down to start the crash flow, as a cruel crash"
        );
    }

    /// <summary>
    /// Level82 driven as the rules would not have it, and as they would: a standstill at the stop sign earns,
    /// cutting over the solid line costs, a right turn with its blinker earns, speeding up the market street's slow
    /// zone costs, and going straight on at a red light costs.
    /// </summary>
    [Journey("road-rules")]
    static void RoadRules(Player player)
    {
        LevelDoor.Open(player, "level82");
        player.Check(
            () =>
                GameManager.Instance!.scoringMode == ScoringMode.Comfort
                && GameManager.Instance.Vehicle is Car { FrontLights: > 0, Seatbelts: true } car
                && car.Get<GPSPlayerCar>() is not null,
            "the road rules watching the car, its lights on and its belt fastened, scored by comfort"
        );
        var driver = new RouteDriver(player);
        var brake = CarPilot.BrakeKey(player);
        // Each step is judged by the account's change: a rule's bonus or fine is 40, and keeping the limit earns 5
        // every few seconds besides.

        var before = Points(player);
        driver.Follow(Forward((190, -118.2f), (130.5f, -118.2f)));
        player.KeyDown(brake);
        player.WaitFor(() => Points(player) >= before + 35, "a bonus for standing still at the stop sign", 3);
        Picture(player, "road-rules-stop");
        player.KeyUp(brake);

        before = Points(player);
        driver.Follow(Forward((110, -118.2f), (30, -118.2f), (23, -120.6f), (18, -121), (13, -119), (10.5f, -118.4f)));
        player.Check(() => Points(player) <= before - 25, "a fine for cutting over the solid line");

        player.Click("Right blinker");
        before = Points(player);
        driver.Follow(Forward((5, -117.4f), (2.4f, -115), (1.8f, -108)));
        player.Check(() => Points(player) >= before + 75, "bonuses for the signalled right turn");

        // The market street is a slow zone: full ahead from its mouth, even the buggy is over the limit well before the
        // lights, and stops short of them.
        before = Points(player);
        var fined = driver.FloorIt(Forward((1.8f, -22)), () => Points(player) <= before - 25);
        player.Check(
            () => fined && GameManager.Instance!.Vehicle!.Get<GPSPlayerCar>()!.playerSpeed > 25,
            "a fine for speeding up the market street"
        );
        Picture(player, "road-rules-speeding");
        player.KeyDown(brake);
        player.WaitFor(
            () => player.Read(static () => GameManager.Instance!.Vehicle!.Velocity) < 1,
            "the car to stop",
            8
        );
        player.KeyUp(brake);
        driver.Follow(Forward((1.8f, -12.5f)));

        player.KeyDown(brake);
        player.WaitFor(() => BottomLight() == TrafficCrossing.LightState.Green, "the light ahead to show green", 40);
        player.WaitFor(() => BottomLight() == TrafficCrossing.LightState.Red, "the light ahead to turn red", 40);
        player.KeyUp(brake);
        before = Points(player);
        driver.Follow(Forward((1.8f, 0), (1.8f, 30)));
        player.Check(() => Points(player) <= before - 25, "a fine for going straight on at the red light");
    }

    static float Points(Player player) => player.Read(static () => ComfortPoints.Instance!.currentPoints);

    /// <summary>The light facing a car that comes up the market street to the avenue.</summary>
    static TrafficCrossing.LightState BottomLight() =>
        Find.Named($"Junction {StreetPlan.JunctionAt(2, 2):D2}")!.Require<TrafficCrossing>().lightsStates[
            (int)CrossroadSide.Bottom
        ];

    static Vector3[] Places() =>
        [.. PedestrianManager.Instance!.ActivePedestrians.Select(walker => walker.PedestrianPosition)];

    static SceneObject? DoorButton => Find.Named(ComfortPoints.DoorButtonName);

    static ChangeDoorCommand? ChangeDoor => Comfort.ChangeDoorButton;

    static BusDoors Doors => GameManager.Instance!.Vehicle!.Require<BusDoors>();

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/citylife-{name}.png");
    }
}
