/*
 * Checks where a ghost car stands for a given play time, when it reports the end of its track, and
 * which tracks it refuses. Most tests stop the clock and write the game manager's elapsed time by
 * hand, so a frame moves the ghost to an exact, chosen time. Tracks are built as small tables of
 * samples ten metres apart, which makes the expected position easy to work out. The last test
 * instead sends a damaged track through the whole start of a level.
 */
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

public sealed class GhostPlaybackTests
{
    /// <summary>Three samples ten metres apart, at 1, 2 and 3 s of play; the track lasts 3 s.</summary>
    static GhostRecordsTable Timed(params float[] frameTimes) =>
        new(
            frameTimes.Length,
            [.. frameTimes.Select((time, i) => GhostFixture.At(new Vector3(0, 0, i * 10), time))],
            frameTimes.Max()
        );

    /// <summary>
    /// Between samples the position is interpolated by time: 1.5 s is halfway from 0 to 10 m,
    /// giving 5, and 2.75 s is three quarters of the way from 10 to 20 m, giving 17.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)] // before the first sample: the first
    [InlineData(1.5f, 5)]
    [InlineData(2.75f, 17.5f)]
    [InlineData(9, 20)] // after the last: it rests there
    public void The_ghost_stands_where_its_track_puts_it_at_the_play_time(float playTime, float z)
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var ghost = GhostFixture.Car();
        ghost.LoadGhostData(Timed(1, 2, 3));
        ghost.Play();

        // A running clock would add to the elapsed time during the frame and shift the expected
        // position.
        Clock.TimeScale = 0;
        manager.ElapsedTime = playTime;
        app.Run();

        Assert.Equal(z, ghost.Transform.Position.Z, 0.01f);
        // Told ahead, as those who keep out of its way ask, it stands in the same place, until its track has ended.
        Assert.Equal(playTime <= 3, ghost.TryPositionAt(playTime, out var told));
        if (playTime <= 3)
            Assert.Equal(z, told.Z, 0.01f);
    }

    /// <summary>
    /// With no frame times the index is the share of the length times the number of samples, not of
    /// gaps: 5 s of 10 s times 5 samples is 2.5, halfway between 20 and 30 m. In the other track
    /// the span between neighbouring samples is zero, so dividing by it would give a position that
    /// is not finite.
    /// </summary>
    [Fact]
    public void A_track_without_frame_times_plays_by_its_share_of_the_length_and_equal_times_give_no_nonsense()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        Clock.TimeScale = 0;
        var untimed = GhostFixture.Car();
        untimed.LoadGhostData(
            new GhostRecordsTable(5, [.. Enumerable.Range(0, 5).Select(i => GhostFixture.At(new(0, 0, i * 10), 0))], 10)
        );
        untimed.Play();
        var stuck = GhostFixture.Car();
        stuck.LoadGhostData(Timed(1, 1, 1));
        stuck.Play();

        manager.ElapsedTime = 5;
        app.Run();

        Assert.Equal(25, untimed.Transform.Position.Z, 0.01f);
        Assert.True(float.IsFinite(stuck.Transform.Position.Z));
    }

    [Fact]
    public void The_end_of_the_track_is_told_once_and_again_only_after_play_went_back_inside_it()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        Clock.TimeScale = 0;
        var ghost = GhostFixture.Car();
        ghost.LoadGhostData(Timed(1, 2, 3));
        ghost.Play();
        var ends = 0;
        ghost.PlaybackEnded.Add(() => ends++);

        List<int> told = [];
        // The end at 3 s is passed at 3.1 and reported once, and 3.5 adds nothing. Going back to 2
        // arms the report again, and 3.2 raises it a second time.
        foreach (var time in (float[])[2.9f, 3.1f, 3.5f, 2, 3.2f])
        {
            manager.ElapsedTime = time;
            // The second frame at an unchanged time would reveal a report that repeats while the
            // ghost rests at the end.
            app.Run(2);
            told.Add(ends);
        }

        Assert.Equal([0, 1, 1, 1, 2], told);
    }

    [Fact]
    public void A_track_that_is_not_whole_reads_as_none_and_leaves_the_ghost_idle()
    {
        var sample = GhostFixture.At(Vector3.Zero, 0);
        // The count claims three samples where the array holds one, so reading by the count would
        // run past its end.
        var short_ = new GhostRecordsTable(1, [sample], 1) { Count = 3 };
        var oneWheel = new GhostRecordsTable(1, [new GhostRecord()], 1);
        var endless = new GhostRecordsTable(1, [sample], float.NaN);
        using var app = new TestApp();
        GhostFixture.Install(Serializer.Serialize(short_)!);
        GhostFixture.Manager(playOnStart: true);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // Play starts with the throttle, and with playOnStart set a valid track would now be
        // running. The ghost staying idle is therefore due to the refused data.
        throttle.Value = 1;
        app.Run(5);

        var ghost = GhostManager.Instance!.ghostCar!;
        Assert.Null(ghost.loadedGhostData);
        Assert.Equal(GhostPlayer.State.idle, ghost.state);
        Assert.All([oneWheel, endless], table => Assert.Null(GhostRecordsTable.Whole(table)));
    }
}
