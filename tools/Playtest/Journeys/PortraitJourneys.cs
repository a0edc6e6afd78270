using Quorvel.Lumetra;
using VaredadOrad.Content;
using VaredadOrad.Input;
using VaredadOrad.Portrait;
using VaredadOrad.Progression;
using VaredadOrad.Services;
using Quality = VaredadOrad.Portrait.UI.Quality;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the upright game: its start screen, its one-finger drive and what it keeps.</summary>
static class PortraitJourneys
{
    const string FirstLevel = "level01";
    const float BayZ = 27.5f; // the first level's bay, straight ahead of the car

    /// <summary>
    /// From the start screen into the first level, parked with one mouse drag to a burst of streamers, graded, back to the start screen and
    /// driving again; the level won is still won after a relaunch.
    /// </summary>
    [Journey("portrait-first-drive", FrontEnd = FrontEnd.Portrait)]
    static void FirstDrive(Player player)
    {
        Drive(player);
        ParkWithOneDrag(player);
        player.WaitFor(
            static () => Find.Named("Streamers left")?.Get<Particles>()?.Count > 0,
            "streamers to burst as the end animation starts",
            10
        );
        player.WaitFor(GameState.EndGameScreen);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Finished && GameManager.Instance.Score?.StarCount > 0,
            "the drive to be graded with stars"
        );

        // The end window counts the parts won into their slots before it lets the player go on.
        player.WaitFor(
            () => Portrait.UI.Window.VisibleWindows.Any(window => window is Portrait.UI.EndGameWindow),
            "the upright end window"
        );
        PortraitPilot.TapText(player, "TAKE", 20);
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        player.Check(() => GameProgress.Level == "level02", "the start screen to offer the next level");
        PortraitPilot.Open(player, null);
        var start = player.Read(CarPosition);
        DragUp(player, seconds: 2.5f);
        player.Check(() => Vector3.Distance(CarPosition(), start) > 1, "a drag on the second drive to move the car");

        player.Relaunch();
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after a relaunch", 30);
        player.Check(FirstLevelWon, "the first level to be kept as won");
        player.Check(() => GameProgress.Level == "level02", "the progress to the next level to be kept");
        player.Check(
            () =>
                Preferences.GetInt(UI.SteeringSetup.SetupKey, -1) == 4
                && Preferences.GetInt(UI.SteeringSetup.ReplaceKey) == 0,
            "the steering layout to be kept"
        );
    }

    /// <summary>
    /// In the level of gates, the parking gauge stands aside while gates are left to drive through, and comes up as
    /// the car heads for the last one.
    /// </summary>
    [Journey("portrait-gates", FrontEnd = FrontEnd.Portrait)]
    static void Gates(Player player)
    {
        var level = ParkingLevels.All.First(static level => level.Name == "level05");
        PortraitPilot.Open(player, level.Name);
        player
            .Wait(LevelDoor.Glance)
            .Check(() => !IsGaugeShown(), "the parking gauge to wait while the gates are ahead");
        var driver = new RouteDriver(player);
        foreach (var leg in level.Legs)
        {
            driver.Follow(leg);
            if (
                player.Read(static () =>
                    WaypointManager.Instance is { } gates && gates.ActiveWaypointIndex < gates.Count - 1
                )
            )
                player.Check(() => !IsGaugeShown(), "the parking gauge to wait while two gates or more are left");
        }
        player.Check(IsGaugeShown, "the parking gauge to show once the last gate is the one left");
    }

    static bool IsGaugeShown() => Find.Named("Parking gauge") is not null;

    /// <summary>
    /// The settings page over a paused drive: a picture tier, the sound, the sensitivity and each steering layout in
    /// turn take effect at once, and all of them are there again after a relaunch.
    /// </summary>
    [Journey("portrait-settings", FrontEnd = FrontEnd.Portrait)]
    static void Settings(Player player)
    {
        Drive(player);
        OpenSettings(player);
        PortraitPilot.TapText(player, "HIGH");
        player.Check(() => Quality.CurrentQuality == 3, "the high picture tier to be applied");
        PortraitPilot.TapText(player, "OFF");
        player.Check(() => !Portrait.UI.Sound.SoundState, "the sound to be off");
        var before = player.Read(() => Preferences.GetFloat(Portrait.UI.Sensitivity.PropertyKey, 1));
        PortraitPilot.TapText(player, "+").Wait(LevelDoor.Glance);
        var sensitivity = player.Read(() => Preferences.GetFloat(Portrait.UI.Sensitivity.PropertyKey, 1));
        player.Check(() => sensitivity < before, "a step up to shorten the steering's travel");

        // Every install starts on the wheel; each press moves on to the next layout and gives the finger its type.
        for (var step = 1; step <= PortraitHud.Layouts.Length; step++)
        {
            var (name, type) = PortraitHud.Layouts[(4 + step - 1) % PortraitHud.Layouts.Length];
            PortraitPilot.TapText(player, name.ToUpperInvariant()).Wait(LevelDoor.Glance);
            var (shown, shownType) = PortraitHud.Layouts[(4 + step) % PortraitHud.Layouts.Length];
            player.Check(
                () => Find.All<OneFinger>() is [{ } finger] && finger.controlType == shownType,
                $"the {shown} layout to drive the finger as {shownType}"
            );
        }
        // Round to the wheel, and one more press to the stick.
        PortraitPilot.TapText(player, "WHEEL").Wait(LevelDoor.Glance);
        player.Check(() => Preferences.GetInt(UI.SteeringSetup.SetupKey) == 0, "the stick layout to be stored");
        // The stick's own size, near the top of its slider, makes the stick bigger and is kept.
        player.Tap(player.Read(() => SliderPoint("Joystick size", 0.9f))!.Value).Wait(LevelDoor.Glance);
        player.Check(
            () =>
                Preferences.GetFloat(UI.SteeringSetup.SizeKey, 0.5f) is > 0.8f and var size
                && Maths.Near(Find.First<JoystickControl>(includeInactive: true)!.Transform.LocalScale.X, size),
            "the size slider to grow the stick"
        );

        player.Relaunch();
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after a relaunch", 30);
        player.Check(
            () =>
                Quality.CurrentQuality == 3
                && Preferences.GetFloat(UI.SteeringSetup.SizeKey, 0.5f) > 0.8f
                && !Portrait.UI.Sound.SoundState
                && Maths.Near(Preferences.GetFloat(Portrait.UI.Sensitivity.PropertyKey, 1), sensitivity),
            "the picture, sound and sensitivity to be kept"
        );
        Drive(player);
        // The layouts come out with the first touch, which starts the drive.
        var start = player.Read(CarPosition);
        DragUp(player, seconds: 1.5f);
        player.Check(
            () => Find.All<OneFinger>() is [{ controlType: OneFinger.ControlType.Joystick }],
            "the kept stick layout to drive the finger"
        );
        player.Check(() => Vector3.Distance(CarPosition(), start) > 0.5f, "the stick to drive the car");

        // A restart from the pause page puts the page away and starts the drive afresh.
        player.Press(Key.Escape);
        PortraitPilot.TapText(player, "RESTART");
        player.WaitFor(GameState.WaitingForPlayer);
        player.WaitFor(
            () => Portrait.UI.Window.VisibleWindows.All(window => window is not Portrait.UI.SettingsWindow),
            "the pause page to go with the restart",
            3
        );
        player.Check(() => !GameManager.Instance!.IsPaused, "the restarted drive to run");
    }

    /// <summary>
    /// Where the law asks, the consent notice comes up over the start screen, whose canvas stands aside until the
    /// notice is answered; then the start screen is seen and pressed as any other.
    /// </summary>
    [Journey("portrait-consent", FrontEnd = FrontEnd.Portrait)]
    static void Consent(Player player)
    {
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        player.Sees("DRIVE").Sees("YOUR CAR").DoesNotSee("Hinweis");
        File.WriteAllText(Path.Combine(player.Run.SavePath, ServiceSettings.FileName), """{ "region": "DEU" }""");
        player.Relaunch();
        player.WaitFor("Hinweis", 30).Sees("Akzeptieren");
        player.Wait(1).DoesNotSee("DRIVE").DoesNotSee("YOUR CAR");
        player.Click("Akzeptieren");
        player.WaitFor(() => ConsentManager.Instance!.ConsentsReady, "the answer to settle consent", 3);
        player.DoesNotSee("Hinweis");
        player.WaitFor("DRIVE", 5).Sees("YOUR CAR").Click("DRIVE");
        player.WaitFor(() => GameManager.Instance is not null, "the level to open", 20);
    }

    /// <summary>Escape pauses the drive on its pause page; the settings tab beside it opens the settings page.</summary>
    static void OpenSettings(Player player)
    {
        player.Press(Key.Escape);
        player.WaitFor(
            () => Portrait.UI.Window.VisibleWindows.Any(window => window is Portrait.UI.SettingsWindow),
            "the pause window"
        );
        player.Check(() => GameManager.Instance!.IsPaused, "the drive to stand still");
        PortraitPilot.TapText(player, "SETTINGS").Wait(LevelDoor.Glance);
        player.Check(() => Find.Named("Settings page")?.IsActive == true, "the settings page");
    }

    static void Drive(Player player) => PortraitPilot.Open(player, FirstLevel);

    /// <summary>A point that far along the bar of the named slider, while it shows.</summary>
    static Vector2? SliderPoint(string name, float share) =>
        Find.Named(name) is { IsActive: true } holder
        && holder.GetInChildren<CanvasSlider>()?.Get<CanvasRect>() is { } bar
            ? new Vector2(
                bar.ScreenRect.Min.X + bar.ScreenRect.Size.X * share,
                bar.ScreenRect.Min.Y + bar.ScreenRect.Size.Y / 2
            )
            : null;

    /// <summary>
    /// The wheel layout drives while the finger is down and brakes once it lifts: the finger slides slowly up the
    /// screen and lifts when the car can stop in what is left to the bay.
    /// </summary>
    static void ParkWithOneDrag(Player player)
    {
        var from = new Vector2(Display.Width / 2f, Display.Height * 0.25f);
        player.DragUntil(
            from,
            frame => from + new Vector2(0, frame * 0.5f),
            () => BayZ - CarZ() <= CarSpeed() * CarSpeed() / 24 + 0.2f,
            "the car coming within braking distance of the bay",
            12
        );
        player.WaitFor(() => GameManager.Instance?.GameState >= GameState.EndGameAnimation, "the car to be parked", 10);
    }

    static void DragUp(Player player, float seconds)
    {
        var from = new Vector2(Display.Width / 2f, Display.Height * 0.25f);
        var left = (int)(seconds / App.NominalFrameTime);
        player.DragUntil(
            from,
            frame => from + new Vector2(0, frame * 0.5f),
            () => --left <= 0,
            "the drag to end",
            seconds + 1
        );
    }

    static float CarZ() => GameManager.Instance?.Vehicle?.Rigidbody?.Transform.Position.Z ?? 0;

    static Vector3 CarPosition() => GameManager.Instance?.Vehicle?.Rigidbody?.Transform.Position ?? Vector3.Zero;

    static float CarSpeed() => GameManager.Instance?.Vehicle?.Velocity ?? 0;

    static bool FirstLevelWon() =>
        LevelScoreDataManager
            .Instance.LoadModeScores(GameMode.PuzzleParking, GameDifficulty.Normal, GameConfigRecipe.UprightCar)
            .FirstOrDefault()
            ?.StarCount > 0;
}
