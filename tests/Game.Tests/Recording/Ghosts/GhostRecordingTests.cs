/*
 * Checks how a drive becomes a saved ghost track and how the ghost manager keeps or replaces the
 * ghost car. Recording sets up a running game with a recorder on the player's vehicle, and tests
 * then let time pass and either save directly or let the level end. A counter on the GhostSaved or
 * GhostLoaded event shows how often something really happened. The last test installs a shipped
 * track instead and restarts the level twice.
 */
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

public sealed class GhostRecordingTests
{
    /// <summary>
    /// The ghost manager is made before the game, in the order the game scene uses. The recorder
    /// comes last because it sits on the vehicle, which exists once the level is playing.
    /// </summary>
    static (GameManager Game, GhostManager Ghosts, GhostRecorder Recorder) Recording(TestApp app)
    {
        var ghosts = GhostFixture.Manager();
        var game = LevelFixture.Playing(app);
        var recorder = game.Vehicle!.SceneObject.Add<GhostRecorder>();
        recorder.Record();
        return (game, ghosts, recorder);
    }

    /// <summary>
    /// At about ten samples a second, 1.25 s gives 11 to 13. Saving adds a closing sample stamped
    /// with the play time, so the track ends exactly when the run did. The second call must not
    /// raise the event again.
    /// </summary>
    [Fact]
    public void A_saved_run_holds_its_samples_and_one_more_and_is_as_long_as_the_play_time_and_is_saved_once()
    {
        using var app = new TestApp();
        var (game, ghosts, recorder) = Recording(app);
        var saved = 0;
        ghosts.GhostSaved.Add(() => saved++);
        app.RunFor(1.25f);
        var taken = recorder.ghostDataIndex;

        recorder.Save();
        recorder.Save();

        // The track is read back from the save folder and passed through the same check for
        // wholeness that playback relies on.
        var track = GhostRecordsTable.Whole(
            Serializer.Deserialize<GhostRecordsTable>(
                SaveFolder.Read(GhostManager.SavedFolder + ghosts.filename + ".bin")
            )
        );
        Assert.NotNull(track);
        Assert.InRange(taken, 11, 13);
        Assert.Equal(taken + 1, track.Count);
        Assert.Equal(game.ElapsedTime, track.Time);
        Assert.Equal(track.Time, track.Data![^1].FrameTime);
        Assert.Equal(1, saved);
    }

    [Fact]
    public void Sampling_stands_still_while_paused_and_stops_when_every_slot_is_full()
    {
        using var app = new TestApp();
        var (_, _, recorder) = Recording(app);
        Clock.TimeScale = 0;
        app.Run();
        // One paused frame has already run, so the index is read with the pause in force.
        var before = recorder.ghostDataIndex;
        app.RunFor(1);
        Assert.Equal(before, recorder.ghostDataIndex);

        Clock.TimeScale = 1;
        // Moving the index close to the end avoids driving a full track. A second of play would
        // take more samples than there are slots left, so sampling has to stop at the limit, and
        // saving must not add a closing sample beyond it.
        recorder.ghostDataIndex = recorder.ghostData.Length - 2;
        app.RunFor(1);
        recorder.Save();

        Assert.Equal(GhostRecorder.Slots, recorder.ghostDataIndex);
        Assert.Equal(GhostRecorder.Slots, recorder.recordsToSave!.Count);
    }

    /// <summary>A finished run is kept when it is at least as quick as the best; a failed one only while there is none.</summary>
    [Theory]
    [InlineData(GameResult.Finished, 0f, true, GhostRecorder.State.end_record)]
    [InlineData(GameResult.Finished, 1000f, true, GhostRecorder.State.end_record)]
    [InlineData(GameResult.Finished, 0.5f, false, GhostRecorder.State.idle)]
    [InlineData(GameResult.Failed, 0f, true, GhostRecorder.State.end_record)]
    [InlineData(GameResult.Failed, 0.5f, false, GhostRecorder.State.record)]
    public void The_run_is_kept_at_the_level_s_end_by_the_best_time(
        GameResult result,
        float best,
        bool kept,
        GhostRecorder.State after
    )
    {
        using var app = new TestApp();
        var (game, ghosts, recorder) = Recording(app);
        ghosts.currentGhostRecorder = recorder;
        // The run lasts a little over a second. A best of 0 means there is none yet, 1000 is
        // slower than the run, and 0.5 is quicker, so the last makes the run not worth keeping.
        game.CurrentScoreData!.TimeBest = best;
        var saved = 0;
        ghosts.GhostSaved.Add(() => saved++);
        app.RunFor(1);

        if (result == GameResult.Finished)
            app.DriveIntoFinish(game);
        else
            game.PlayEndGameAnimation(GameResult.Failed);
        app.RunUntil(() => game.GameState == GameState.EndGameScreen, 5);

        // The state shows how a run was turned down: a finished one that is too slow sets the
        // recorder to idle, while a failed one leaves it recording.
        Assert.Equal((kept ? 1 : 0, after), (saved, recorder.state));
    }

    /// <summary>
    /// The event must follow a successful write, so a failure leaves the counter at zero and an
    /// error in the log.
    /// </summary>
    [Fact]
    public void A_track_that_cannot_be_written_is_not_reported_as_saved()
    {
        using var app = new TestApp();
        var (_, ghosts, recorder) = Recording(app);
        // A file where the folder of the tracks should be.
        SaveFolder.Write("Ghosts", [1]);
        var saved = 0;
        ghosts.GhostSaved.Add(() => saved++);
        app.RunFor(0.5f);

        recorder.Save();

        Assert.Equal(0, saved);
        Assert.True(app.HasLogged(LogLevel.Error, "Could not write"));
    }

    [Fact]
    public void A_new_vehicle_takes_the_place_of_the_ghost_whole_and_a_level_without_one_keeps_none()
    {
        using var app = new TestApp();
        GhostFixture.Install(Serializer.Serialize(GhostFixture.Straight(10, 5))!);
        var ghosts = GhostFixture.Manager();
        var loaded = 0;
        ghosts.GhostLoaded.Add(() => loaded++);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        var first = ghosts.ghostCar!;
        // The car starts at the origin and the track at 10 m, so this position shows that the
        // ghost was placed from its track.
        Assert.True(first.Transform.Position.Near(new(0, 0, 10)));

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        Assert.False(first.Exists());
        Assert.Single(Find.All<GhostPlayer>());

        // Removed at once, so that the restart below already finds a level with no ghost element.
        Find.First<GhostLevelElement>()!.SceneObject.DestroyNow();
        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        Assert.Empty(Find.All<GhostPlayer>());
        // The count of two comes from the first start and the first restart. The level without a
        // ghost loads nothing, yet still has to count as loaded.
        Assert.Equal((2, true), (loaded, ghosts.IsLoaded));
    }
}
