/*
 * Plays levels that involve a recorded car and checks both sides of the recording: a loaded track
 * that drives a car to be tailed, and a track saved from the player's own run. Each journey opens
 * its level through LevelDoor, drives it with PlayJourneys or a RouteDriver, then compares game
 * state with values read earlier in the same journey. The small helpers at the end fetch the
 * tailed car, its track and the saved bytes, and mostly throw a PlaytestFailure when these are
 * absent, so a missing ghost is reported by name.
 */
using VaredadOrad.Content;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Playtest;

/// <summary>Journeys with ghosts: tailing the car of a follow level, and the player's own best run kept as a track.</summary>
static class GhostJourneys
{
    static LevelRecipe Level20 => ParkingLevels.Named("level20")!;
    static LevelRecipe Level01 => ParkingLevels.Named("level01")!;

    /// <summary>Tailing the car at the right distance wins; a rewind takes the car back too; hanging back loses it.</summary>
    [Journey("follow")]
    static void Follow(Player player)
    {
        LevelDoor.Open(player, Level20.Name);
        player.WaitFor(
            () => Ghost() is { state: GhostPlayer.State.play },
            "the car to be tailed to stand ready ahead",
            2
        );
        PlayJourneys.Park(player, Level20);
        player.Check(
            () => GameManager.Instance!.ElapsedTime >= Track().Time,
            "the level to end only when the car stops"
        );

        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        // The route is only ten metres along one line, from x 2 to x 12. The car then stops while
        // the tailed one drives on, and the growing gap brings up the warning.
        new RouteDriver(player).Follow(LevelRecipe.Forward((2, -19.5f), (12, -19.5f)));
        player.WaitFor("YOU'RE GETTING TOO FAR", 15);
        // Time and position are taken in one read so that they belong to the same moment; the
        // scrub goes back to that time and must find the car within 0.6 m of that position.
        var (then, seen) = player.Read(static () => (GameManager.Instance!.ElapsedTime, GhostAt()));
        player.Wait(1.5f);
        player.Check(() => Vector3.Distance(GhostAt(), seen) > 2, "the tailed car to drive on");
        player.Press(Key.R).WaitFor("REWIND");
        RewindJourneys.ScrubTo(player, then);
        player.Check(
            () => Vector3.Distance(GhostAt(), seen) < 0.6f,
            "the rewind to take the tailed car back to where it was then"
        );
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
        // No key is pressed after driving on, so the gap opens again, this time until the level is
        // lost.
        player.WaitFor("YOU GOT TOO FAR!", 10);
        player.WaitFor(GameState.EndGameScreen, 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "hanging back to lose the level");
    }

    /// <summary>Tailing the car up the ramp, the camera tilts with the climb and levels out again on the deck.</summary>
    [Journey("follow-up-the-ramp")]
    static void FollowUpTheRamp(Player player)
    {
        var level = ParkingLevels.Named("level21")!;
        LevelDoor.Open(player, level.Name);
        // The field is static, so this null check must come before the drive: only then does a
        // value after the first leg show that a zone set it.
        player.Check(() => VehicleCameraModeTrigger.cameraModeDefault is null, "no zone to have held the camera yet");
        new RouteDriver(player).Follow(level.Legs[0]);
        player.Check(
            () => VehicleCameraModeTrigger.cameraModeDefault == CarCameras.CameraMode.WorldRelative,
            "the ramp's zone to have tilted the camera with the car"
        );
        player.Check(() => CameraMode() == CarCameras.CameraMode.WorldRelative, "the camera to level out on the deck");
        player.WaitFor(GameState.EndGameScreen, 15);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the tail to end on the deck");
    }

    static CarCameras.CameraMode? CameraMode() => CameraSettingsManager.Instance.CarCamera?.cameraMode;

    /// <summary>A finished run leaves a track of itself that reads back whole; a slower run leaves it as it was.</summary>
    [Journey("own-ghost")]
    static void OwnGhost(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        PlayJourneys.Park(player, Level01);
        var (first, time) = player.Read(static () => (SavedTrack(), GameManager.Instance!.ElapsedTime));
        var track = player.Read(() => GhostRecordsTable.Whole(Serializer.Deserialize<GhostRecordsTable>(first)));
        player.Check(() => track is { Count: > 10 }, "the run to be kept as a track that reads back");
        player.Check(() => MathF.Abs(track!.Time - time) < 0.05f, "the track to be as long as the run");
        // The goal is a point on the ground plane, so the last record's height is dropped before
        // measuring.
        player.Check(
            () => Vector2.Distance(Flat(track!.Data![^1].BodyPosition), Level01.Goal.Position) < 1.5f,
            "the track to end in the bay"
        );

        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        // A tap on the throttle and four idle seconds before the pilot takes over make this run
        // the slower one.
        player.Hold(Key.W, 0.2f).Wait(4);
        PlayJourneys.Park(player, Level01);
        player.Check(
            () => SavedTrack().AsSpan().SequenceEqual(first),
            "the slower run to leave the quicker one's track"
        );
    }

    static byte[] SavedTrack() =>
        SaveFolder.Read(GhostManager.SavedFolder + GhostManager.Instance!.filename + ".bin")
        ?? throw new PlaytestFailure("No ghost track was saved for the run.");

    static GhostPlayer? Ghost() => GhostManager.Instance?.ghostCar;

    /// <summary>
    /// Throws instead of returning a default point, which a distance check could mistake for a real
    /// position.
    /// </summary>
    static Vector3 GhostAt() => Ghost()?.Transform.Position ?? throw new PlaytestFailure("There is no car to tail.");

    static GhostRecordsTable Track() =>
        Ghost()?.loadedGhostData ?? throw new PlaytestFailure("The tailed car has no track.");

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
