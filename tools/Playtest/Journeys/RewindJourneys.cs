using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Journeys that take the drive back: scrubbing the last seconds, early in a run, and straight after a retry.</summary>
static class RewindJourneys
{
    static LevelRecipe Level01 => ParkingLevels.Named("level01")!;

    /// <summary>What the player could see of the drive at one moment of play.</summary>
    readonly record struct Moment(float Time, Vector3 Car, int Gear, float Clock, int Waypoint, float Forward);

    /// <summary>
    /// Back, then forward again; ten seconds back the car, its gear, the clock and the props are as they were, and the
    /// drive goes on backwards with the camera ahead of the car.
    /// </summary>
    [Journey("rewind")]
    static void Rewind(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        var cones = player.Read(ConesAt);
        var drive = new List<Moment>();
        player.Press(Key.Q).KeyDown(Key.W);
        player.WaitFor(() => Note(drive) > 1.5f, "backing away from the bay").KeyUp(Key.W).Press(Key.Q);
        player.KeyDown(Key.W).WaitFor(() => Note(drive) > 3, "driving forward again").KeyUp(Key.W);
        // Ten seconds back from here the car still went the other way.
        player.WaitFor(() => Note(drive) > 11.2f, "eleven seconds of play", 15);
        var ended = drive[^1];

        player.Press(Key.R).WaitFor("REWIND");
        player.Check(() => GameManager.Instance!.IsPaused, "the drive to stand still while it is rewound");
        player.DoesNotSee("DRIVE ON");
        var now = player.Read(static () => GameManager.Instance!.ElapsedTime);
        ScrubTo(player, now - 10);
        var back = player.Read(Sample);
        var then = drive.MinBy(moment => MathF.Abs(moment.Time - back.Time));
        player.Check(() => MathF.Abs(back.Time - (now - 10)) < 0.3f, "the slider to take the time ten seconds back");
        player.Check(() => Vector3.Distance(back.Car, then.Car) < 0.2f, $"the car where it was at {then.Time:0.00} s");
        player.Check(() => back.Gear == then.Gear && back.Gear != ended.Gear, "the gear it was in then");
        player.Check(() => MathF.Abs(back.Clock - then.Clock) < 0.05f, "the clock to show the time it showed then");
        player.Check(() => back.Waypoint == then.Waypoint, "the waypoint to be the one it was");
        player.Check(
            () => ConesAt().Zip(cones).All(pair => Vector3.Distance(pair.First, pair.Second) < 0.01f),
            "the cones to stand where they stood"
        );

        if (player.Run.Cost is not null)
            player.Run.SavePicture("artifacts/playtest/rewind-window.png");
        // Resumed where the car backed fastest, the drive goes on backwards with the camera ahead of the car.
        var backwards = drive.Where(moment => moment.Time < now - 1).MinBy(moment => moment.Forward);
        ScrubTo(player, backwards.Time);
        player.Check(
            static () => GameManager.Instance!.Vehicle!.DrivingDirection < -0.05f,
            "the car to be backing at the rewound moment"
        );
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
        player.DoesNotSee("REWIND");
        player.Check(
            static () =>
                CameraSettingsManager.Instance.CurrentCamType == CameraType.Outside
                && CameraSettingsManager.Instance.CurrentCameraPosition == RelativeCameraPosition.Front,
            "the camera to look from ahead of a car that drives on backwards"
        );
        player.Hold(Key.W, 3);
        player.Check(
            () => GameManager.Instance!.ElapsedTime > back.Time + 0.5f,
            "play to run on from the rewound moment"
        );
        player.Check(() => GameManager.Instance!.GameState == GameState.Playing, "the level to be played on");
    }

    /// <summary>A rewind in the first second of a run goes back to the start, and one straight after a retry too.</summary>
    [Journey("rewind-early")]
    static void RewindEarly(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        BackToTheStart(player, "in the first second");

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        BackToTheStart(player, "after a retry");
        Park(player);
    }

    /// <summary>
    /// Backed into the parked car behind it, the car lives but is dented, and for a few seconds the HUD offers to take
    /// the bump back; taking it opens the rewind, whose replay plays the drive on to the bump with the interface away.
    /// Left alone, the next offer goes by itself.
    /// </summary>
    [Journey("rewind-offer")]
    static void RewindOffer(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        var full = player.Read(static () => Health());
        player.Press(Key.Q).KeyDown(Key.W);
        player.WaitFor(() => Health() < full, "the car to back into the one parked behind it", 8).KeyUp(Key.W);
        player.Check(() => Health() > 0, "the bump to leave the car some health");
        player.WaitFor(OfferShown, "the offer to take the bump back", 1);
        if (player.Run.Cost is not null)
            player.Run.SavePicture("artifacts/playtest/rewind-offer.png");
        player.Click("Take it back").WaitFor("REWIND");
        player.Check(
            static () => !GameStateRecorder.Instance!.RewindOnDemandActive,
            "the offer to be taken down by the rewind"
        );

        var now = player.Read(static () => GameManager.Instance!.ElapsedTime);
        ScrubTo(player, now - 3);
        player.Click("Replay");
        player.WaitFor(
            static () => DragObserver.Instance!.InterfaceCamera()?.Enabled == false,
            "the replay to put the interface away",
            1
        );
        player.WaitFor(
            static () => DragObserver.Instance!.InterfaceCamera()?.Enabled == true,
            "the replay to end at the bump and bring the interface back",
            6
        );
        player.Check(
            () => player.Read(static () => GameManager.Instance!.ElapsedTime) > now - 0.3f,
            "the replay to play the drive on to where the rewind began"
        );
        ScrubTo(player, now - 2);
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");

        // Another bump, and the offer left alone: it goes by itself.
        player.KeyDown(Key.W);
        var dented = player.Read(static () => Health());
        player.WaitFor(() => Health() < dented, "the car to back into the parked car again", 8).KeyUp(Key.W);
        player.WaitFor(OfferShown, "the offer again", 1);
        player.WaitFor(
            static () =>
                !GameStateRecorder.Instance!.RewindOnDemandActive
                && Find.Named("Rewind offer")!.Transform.LocalScale.X < 0.01f,
            "the offer to go by itself",
            6
        );
        player.Check(() => GameManager.Instance!.GameState == GameState.Playing, "the drive to go on untouched");
    }

    static bool OfferShown() =>
        GameStateRecorder.Instance!.RewindOnDemandActive
        && Find.Named("Rewind offer")!.Transform.LocalScale.X > 0.9f
        && ScreenSearch.Shows("TAKE IT BACK");

    static int Health() =>
        VehicleHealth.VehicleHealthDataManager.Instance!.GetVehicleCurrentHealth(GameConfigRecipe.CityCar);

    /// <summary>A car held against a wall on full throttle is wrecked; once repaired it drives on from before it got stuck.</summary>
    [Journey("stuck")]
    static void Stuck(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        player.KeyDown(Key.W).WaitFor("WRECKED!", 20).KeyUp(Key.W);
        var wrecked = player.Read(static () =>
            (Sample(), CrashHandlingPuzzleParking.PuzzleInstance!._callAutoTimeRewindTime)
        );
        player.Check(() => wrecked.Item2 > 4, "the car to have stood against the throttle for four seconds");

        player.Click("REPAIR WITH A KIT").WaitFor(GameState.Playing);
        player.WaitFor(
            static () =>
                GameStateRecorder.Instance!.State == GameStateRecorder.RecorderState.Recording
                && !CrashHandling.Instance!.IsHandlingCrash,
            "the drive to be taken back",
            10
        );
        var resumed = player.Read(Sample);
        // The way back is eased over as many real seconds as it goes back, and never beyond eight.
        var back = Math.Min(wrecked.Item2, 8);
        player.Check(
            () => MathF.Abs(resumed.Time - (wrecked.Item1.Time - back)) < 0.2f,
            "the drive to go back to before the car got stuck"
        );
        player.Check(
            () => Vector3.Distance(resumed.Car, wrecked.Item1.Car) > 1,
            "the car to be taken back from the wall"
        );
        player.Check(
            () => GameStateRecorder.Instance!.State == GameStateRecorder.RecorderState.Recording,
            "the drive to be recorded again"
        );
    }

    static void BackToTheStart(Player player, string when)
    {
        player.Hold(Key.W, 0.6f).Press(Key.R).WaitFor("REWIND");
        ScrubTo(player, 0);
        player.Check(() => GameManager.Instance!.ElapsedTime == 0, $"a rewind {when} to reach the start of play");
        player.Check(
            () => Vector2.Distance(Flat(Sample().Car), Level01.StartPose.Position) < 0.2f,
            $"a rewind {when} to put the car back at the start"
        );
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
    }

    static void Park(Player player) => PlayJourneys.Park(player, Level01);

    /// <summary>Taps the rewind slider where the time lies, as a player who judges the track by eye.</summary>
    internal static void ScrubTo(Player player, float time)
    {
        var (left, right, window) = player.Read(() =>
        {
            var hub = GameStateRecorder.Instance!;
            var slider = Find.First<DragSlider>()!;
            var camera = DragObserver.Instance!.InterfaceCamera()!;
            var track = slider.slideBounds!.Bounds;
            var (from, to) = (camera.WorldToScreen(track.Min), camera.WorldToScreen(track.Max));
            return (
                new Vector2(from.X, from.Y),
                new Vector2(to.X, to.Y),
                (hub.recordingStartTime, hub.recordingEndTime)
            );
        });
        var share = (time - window.recordingStartTime) / (window.recordingEndTime - window.recordingStartTime);
        player.Tap(Vector2.Lerp(left, right, Maths.Clamp01(share)));
    }

    /// <summary>Notes the moment, once a frame while waited on, and gives the play time.</summary>
    static float Note(List<Moment> drive)
    {
        if (GameManager.Instance?.Vehicle is null)
            return 0;
        var moment = Sample();
        drive.Add(moment);
        return moment.Time;
    }

    static Moment Sample()
    {
        var manager = GameManager.Instance!;
        var car = manager.Vehicle!;
        return new Moment(
            manager.ElapsedTime,
            car.Transform.Position,
            car.Get<Drivetrain>()?.gear ?? -1,
            manager.ElapsedTime_2,
            WaypointManager.Instance?.ActiveWaypointIndex ?? -1,
            car.DrivingDirection
        );
    }

    static Vector3[] ConesAt() =>
        [
            .. Find.All<LevelElement>()
                .Where(prop => prop.Name.StartsWith("Cone"))
                .Select(cone => cone.Transform.Position),
        ];

    static Vector2 Flat(Vector3 position) => new(position.X, position.Z);
}
