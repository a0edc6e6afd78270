using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys in the air and in the space dock: taking off, crashing and going on, landing, docking.</summary>
static class AirJourneys
{
    /// <summary>
    /// Off the runway and through the first ring, then nose down into a field: the crash offers a way on, and taking
    /// it puts the airplane back in the air by that ring, from where it flies the rest and lands to win. The same round
    /// is won again under the pro model, and the older airplane flies its own level and brakes to a stop.
    /// </summary>
    [Journey("airplane")]
    static void Airplane(Player player)
    {
        LevelDoor.Open(player, "level70");
        var stick = new AirplanePilot.Stick(player);
        player.Check(() => !PlaneOf().isGameStarted, "the airplane to wait on the runway for the throttle");
        if (!stick.FlyUntil(static () => FlightManager.Instance?.numberOfVisitedWaypoints >= 1, 60))
            throw new PlaytestFailure($"The airplane did not take off and fly the first ring; {player.Describe()}");
        player.Check(() => PlaneOf().altitude > 20, "the airplane to be well up at the first ring");
        player.Check(
            static () => Find.First<WignAnim>() is { anim.IsPlaying: true, animSpeed: > 0.5f },
            "the wing-tip pennants to flutter faster with the throttle open"
        );
        player.Check(
            static () => LandingGearAnimation.landingGearState == LandingGearState.isHide,
            "the gear to fold away at the first ring"
        );
        player.Wait(2);
        Picture(player, "climbing");

        player.KeyDown(Key.I).WaitFor("CRASH!", 20).KeyUp(Key.I);
        player.Check(() => !PlaneOf().airplaneVisualModel!.IsActiveSelf, "the wreck to vanish");
        // A kit held is offered first; without one, a video.
        player.WaitFor(static () => ScreenSearch.Shows(Kit) || ScreenSearch.Shows(Video), "the offer to go on", 3);
        Picture(player, "crash");
        bool kit = player.Read(static () => ScreenSearch.Shows(Kit));
        player.Wait(LevelDoor.Glance).Click(kit ? Kit : Video);
        if (!kit)
            AdJourneys.WatchToTheEnd(player);
        player.WaitFor(() => PlaneOf().airplaneVisualModel!.IsActiveSelf, "the airplane to come back", 5);
        player.WaitFor("GO!", 3).WaitFor(() => !PlaneOf().isRespawing, "the airplane to be handed back", 3);
        player.Check(() => PlaneOf().altitude > 15, "the airplane to come back in the air, by the ring it passed");

        var level = AirLevels.All.Single(level => level.Name == "level70");
        stick.FlyRound(level);
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the landing to win the level");

        // The same round under the pro flight model, chosen on the HUD's switch, which keeps the choice.
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer).Wait(LevelDoor.Glance);
        player.Sees("EASY").Click("PRO");
        player.Check(
            () => FlightManager.Instance!.flightSimulatorType == FlightSimulatorTypes.pro,
            "PRO to choose the pro flight model"
        );
        stick.FlyRound(level);
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished,
            "the pro flight to win the level too"
        );
        player.Check(() => Preferences.GetInt(SteeringModeSwitch.PrefKey) == 1, "the pro flight model to be kept");

        // And under the first easy model, which the tilt layout flies: the settings' third steering choice.
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer).Wait(LevelDoor.Glance);
        player.Press(Key.Escape).WaitFor("PAUSED").Click("SETTINGS").WaitFor("STEERING").Wait(LevelDoor.Glance);
        player.Click("TILT").Click("DONE").Wait(LevelDoor.Glance).Click("RESUME").WaitFor(GameState.WaitingForPlayer);
        player.Check(
            () =>
                FlightManager.Instance!.flightSimulatorType == FlightSimulatorTypes.casual1
                && PlaneOf().steeringType == SteeringType.tilt,
            "the tilt layout to fly the first easy model"
        );
        stick.FlyRound(level);
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished,
            "the tilted flight to win the level too"
        );

        // Off the plain airstrip, with no flight manager, the older controller flies the airplane round and brakes it.
        player.Click("MENU");
        LevelDoor.Open(player, "level71");
        player.Check(
            () => FlyScript.Instance is not null && GameManager.Instance!.Vehicle is not FlightSimulator,
            "the older controller to fly level71"
        );
        // Throttle open and the stick let go, the take-off roll keeps to the centre line.
        player.KeyDown(Key.W).Wait(4).KeyUp(Key.W);
        player.Check(
            () =>
                GameManager.Instance!.Vehicle!.Transform is { Position.X: > -0.5f and < 0.5f } jet
                && jet.Rotation.Euler.Y is < 1 or > 359,
            "the older airplane to roll straight down the runway"
        );
        stick.FlyRound(AirLevels.All.Single(level => level.Name == "level71"));
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished,
            "the older airplane to win by stopping on the runway"
        );
    }

    static HeliWeapons? Weapons() => HeliController.Instance?.GetInChildren<HeliWeapons>();

    /// <summary>
    /// The collective winds the rotor up from rest and lifts off past its take-off share; let go at a height the
    /// helicopter hovers there; then it flies its rings and sets down on the pad to win.
    /// </summary>
    [Journey("helicopter")]
    static void Helicopter(Player player)
    {
        LevelDoor.Open(player, "level74");
        player.Check(() => HeliController.Instance!.GetEngineForceValue() == 0, "the rotor to stand still at first");
        player.KeyDown(Key.W).Wait(0.3f);
        player.Check(() => HeliController.Instance!.GetEngineForceValue() is > 0 and < 0.3f, "the rotor to spin up");
        player.Check(() => HeliHeight() < 0.2f, "the helicopter to stay down until the rotor has spun up");
        player.WaitFor(() => HeliHeight() > 3, "the helicopter to lift off", 5).KeyUp(Key.W);

        var hands = new HelicopterPilot.Hands(player);
        hands.Hover(height: 10, seconds: 8);
        var hovering = player.Read(HeliHeight);
        player.Wait(3).Check(() => MathF.Abs(HeliHeight() - hovering) < 1.5f, "the helicopter to hover, let go");
        player.Check(
            () => HeliController.Instance!.GetEngineForceValue() is > 0.85f and < 0.95f,
            "the engine to settle at nine tenths in the hover"
        );

        // The gun fires on F and the rockets on G, one pod and then the other.
        var (bullets, rockets) = player.Read(static () => Weapons() is { } w ? (w.Bullets, w.Rockets) : (0, 0));
        player.KeyDown(Key.F).Wait(0.5f).KeyUp(Key.F);
        player.Check(() => Weapons()!.Bullets < bullets - 3, "F to fire the gun at its rate");
        player.KeyDown(Key.G).Wait(1.5f).KeyUp(Key.G);
        player.Check(() => Weapons()!.Rockets == rockets - 2, "G to fire a rocket from each pod in turn");

        // The keypad tilts the nose down as I does.
        player.KeyDown(Key.Keypad8).Wait(0.5f);
        player.Check(
            () => HeliController.Instance!.Transform.Euler.X is > 2 and < 90,
            "keypad 8 to tilt the helicopter's nose down"
        );
        player.KeyUp(Key.Keypad8);
        hands.Hover(height: 10, seconds: 3);

        // The interface hidden for the view comes back with the pause.
        player.Click("HIDE").Check(() => DragObserver.Instance!.Cam!.Enabled == false, "HIDE to hide the interface");
        player.Press(Key.Escape).WaitFor("PAUSED");
        player.Check(() => DragObserver.Instance!.Cam!.Enabled, "the pause to bring the interface back");
        player.Wait(LevelDoor.Glance).Click("RESUME").WaitFor(GameState.Playing);

        if (
            !hands.FlyUntil(
                AirfieldScenery.Helipad,
                static () => GameManager.Instance?.GameState >= GameState.EndGameAnimation,
                120
            )
        )
            throw new PlaytestFailure($"The helicopter did not land on its pad; {player.Describe()}");
        player.Check(
            () =>
                Vector3.Distance(HeliController.Instance!.Transform.Position with { Y = 0 }, AirfieldScenery.Helipad)
                < 8,
            "the helicopter to stand on its pad"
        );
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished,
            "landing on the pad to win the level"
        );
    }

    /// <summary>
    /// The shuttle is flown up the dock's lane and into its bay on full thrust: while it moves in the bay the level goes
    /// on, and once the retro thrusters have stopped it there, it has docked and won.
    /// </summary>
    [Journey("spaceship")]
    static void Spaceship(Player player)
    {
        LevelDoor.Open(player, "level76");
        var driver = new RouteDriver(player);
        driver.Follow(LevelRecipe.Forward((0, -10), (0, 18), (-4, 23), (-6, 26), (-6, 27)), cruise: 5);
        var inBayMoving = driver.FloorIt(
            LevelRecipe.Forward((-6, 45)),
            static () =>
                Find.First<PreciseParkingFinish>() is { IsInFinishZone: true }
                && GameManager.Instance!.Vehicle! is { Velocity: > 1.5f } ship
                && ship.Transform.Position.Z > 32
        );
        if (!inBayMoving)
            throw new PlaytestFailure($"The shuttle never flew into its bay at speed; {player.Describe()}");
        player.KeyUp(Key.W).KeyUp(Key.A).KeyUp(Key.D);
        for (
            var frame = 0;
            frame < 10 && player.Read(static () => GameManager.Instance!.Vehicle!.Velocity > 1);
            frame++
        )
        {
            player.Check(
                () => GameManager.Instance!.GameState == GameState.Playing,
                "a shuttle moving in its bay not to have docked"
            );
            player.Wait(App.NominalFrameTime);
        }
        // The retro thrusters, held only while the shuttle still runs on, or they would back it out again.
        for (
            var frame = 0;
            frame < 300 && player.Read(static () => GameManager.Instance!.GameState == GameState.Playing);
            frame++
        )
        {
            var onwards = player.Read(static () =>
                GameManager.Instance!.Vehicle!.DrivingDirection > 0 && GameManager.Instance.Vehicle.Velocity > 0.2f
            );
            player.Read(() =>
            {
                InputFeed.Current.SetKey(Key.S, onwards);
                return onwards;
            });
            player.Wait(App.NominalFrameTime);
        }
        player.KeyUp(Key.S);
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished,
            "the shuttle to dock once it stands in its bay"
        );
    }

    static float HeliHeight() => HeliController.Instance!.Transform.Position.Y;

    const string Kit = "USE A REPAIR KIT";
    const string Video = "WATCH A VIDEO";

    /// <summary>
    /// Flown by touch alone: the throttle lever pushed up in one bottom corner, the stick pulled back in the other to
    /// climb off the runway, then held over to one side to bank round.
    /// </summary>
    [Journey("airplane-touch")]
    static void AirplaneTouch(Player player)
    {
        LevelDoor.Open(player, "level70");
        player.Sees("Flight Stick").Sees("Throttle Lever");
        var (knob, full, stick) = player.Read(() =>
        {
            var camera = DragObserver.Instance!.InterfaceCamera()!;
            Vector2 Screen(Vector3 world) => camera.WorldToScreen(world) is var at ? new Vector2(at.X, at.Y) : default;
            var lever = Find.First<ThrottleController>()!;
            var area = Find.First<FlightJoystick>()!.Transform.Position;
            return (Screen(lever.leverTrans!.Position), Screen(lever.leverTrans_MAX!.Position), Screen(area));
        });
        player.Drag(knob, full + new Vector2(0, 20), 1.5f).Wait(1);
        player.Check(() => PlayerInput.Instance.Throttle > 0.5f, "the lever to open the throttle and stay open");
        player.WaitFor(() => PlaneOf().isGameStarted, "the airplane to roll", 3).Wait(4);
        player.Drag(stick, stick - new Vector2(0, 70), 10);
        player.Check(() => PlaneOf().altitude > 20, "the pulled stick to lift the airplane off and climb");
        var heading = player.Read(() => PlaneOf().Transform.Euler.Y);
        player.Drag(stick, stick + new Vector2(80, -30), 6);
        player.Check(
            () => MathF.Abs(Maths.DeltaAngle(heading, PlaneOf().Transform.Euler.Y)) > 15,
            "the stick held over to bank the airplane round"
        );
    }

    /// <summary>In a window: a picture of the view, to look at the airplane's moving parts.</summary>
    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/airplane-{name}.png");
    }

    static FlightSimulator PlaneOf() =>
        GameManager.Instance?.Vehicle as FlightSimulator ?? throw new PlaytestFailure("There is no airplane.");
}
