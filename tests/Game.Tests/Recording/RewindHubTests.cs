/*
 * Checks GameStateRecorder itself: the window a rewind opens, the limits on setting the time, the
 * forced move back after a crash, and the registering of recorders. Playing gives a running level,
 * the hub and a loose box. The hub goes from Recording to Rewinding, by way of ForcingRewind when
 * a limit lies inside the window, and back to Recording on StopRewind; SetTime takes effect only
 * while Rewinding. The signals StateChanged and TimeSet are recorded in lists to check what is
 * announced.
 */
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.Tests;

public sealed class RewindHubTests
{
    /// <summary>Level01 being played, with the hub and a loose box that records itself.</summary>
    static (GameManager Manager, GameStateRecorder Hub, Body Prop) Playing(TestApp app)
    {
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var manager = LevelFixture.Playing(app);
        var prop = SceneObject.Create("Prop");
        prop.Transform.Position = new Vector3(10, 0.5f, 0);
        prop.Add(new BoxCollider { Size = Vector3.One });
        // Without gravity the box keeps its height and its given speed, so its path can be worked
        // out by hand.
        var body = prop.Add(new Body { Mass = 20, UsesGravity = false });
        prop.Add(new RigidbodyStateRecorder());
        return (manager, hub, body);
    }

    [Fact]
    public void A_rewind_in_the_first_seconds_opens_the_window_at_zero_and_five_seconds_back_lands_there()
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        app.RunFor(3);

        hub.StartRewind();
        // Asks for about 3 - 5 = -2 s, which is held at the window's start, 0.
        hub.SetTime(manager.ElapsedTime - 5);

        Assert.Equal((0f, RecorderState.Rewinding), (hub.recordingStartTime, hub.State));
        Assert.Equal(0, manager.ElapsedTime);
        Assert.Equal(0, Clock.TimeScale);
        hub.StopRewind(StopRewindMethod.Regular);
        Assert.Equal((RecorderState.Recording, 1f), (hub.State, Clock.TimeScale));
    }

    [Fact]
    public void A_pushed_prop_scrubbed_back_lies_where_it_was_and_moves_on_with_the_recorded_speed()
    {
        using var app = new TestApp();
        var (manager, hub, prop) = Playing(app);
        prop.Velocity = new Vector3(3, 0, 0);
        app.RunFor(2);
        var at = manager.ElapsedTime - 1;
        // At 3 m/s the box was 3 m further back one second ago, and half a second after resuming
        // it should be 1.5 m past that point.
        var expected = prop.Transform.Position.X - 3;

        hub.StartRewind();
        hub.SetTime(at);
        hub.StopRewind(StopRewindMethod.Regular);

        Assert.Equal(expected, prop.Transform.Position.X, 0.1f);
        Assert.Equal(3, prop.Velocity.X, 0.01f);
        app.RunFor(0.5f);
        Assert.Equal(expected + 1.5f, prop.Transform.Position.X, 0.15f);
    }

    [Fact]
    public void A_second_rewind_within_the_buffer_reaches_back_to_the_first_start_and_a_start_during_one_is_ignored()
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        hub.bufferLengthSeconds = 2;
        app.RunFor(3);
        hub.StartRewind();
        // With a buffer of 2 s and about 3 s played, the window starts near 1.
        var firstStart = hub.recordingStartTime;
        hub.SetTime(2);
        hub.StartRewind();
        Assert.Equal((2f, RecorderState.Rewinding), (manager.ElapsedTime, hub.State));
        hub.StopRewind(StopRewindMethod.Regular);
        app.RunFor(0.5f);

        hub.StartRewind();

        // The present is now about 2.5, and the buffer alone would reach back to 0.5, but the
        // start stays at the first one, near 1, as the window never opens further back than
        // before.
        Assert.Equal(firstStart, hub.recordingStartTime);
        hub.StopRewind(StopRewindMethod.Regular);
        app.RunFor(2);
        hub.StartRewind();
        // After two more seconds the first start is older than the buffer, so the buffer length
        // decides again.
        Assert.Equal(manager.ElapsedTime - 2, hub.recordingStartTime, 0.001f);
    }

    [Fact]
    public void A_crash_rewind_animates_back_to_its_limit_over_real_time_and_announces_only_its_end()
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        app.RunFor(4);
        var (states, times) = (new List<RecorderState>(), new List<float>());
        hub.StateChanged.Add(states.Add);
        hub.TimeSet.Add(times.Add);
        hub.SetTimeEndLimit(manager.ElapsedTime - 1);
        var limit = hub.rewindTimeEndLimit;

        hub.StartRewind();
        // Ignored, because the forced move is under way: the only time announced below is the
        // limit.
        hub.SetTime(0);
        app.RunFor(0.25f);
        // A quarter of a second in, the time must lie between the limit and the present, which
        // shows a gradual move and not a jump.
        Assert.InRange(manager.ElapsedTime, limit + 0.1f, limit + 0.9f);
        app.RunFor(0.4f);

        Assert.Equal([RecorderState.ForcingRewind, RecorderState.Rewinding], states);
        Assert.Equal([limit], times);
        // Reaching the limit uses it up; -1 means that none is set.
        Assert.Equal((limit, -1f), (manager.ElapsedTime, hub.rewindTimeEndLimit));
    }

    /// <summary>A limit must lie strictly inside the window; one on its edge or beyond is kept for a later rewind.</summary>
    [Theory]
    [InlineData("start")]
    [InlineData("now")]
    [InlineData("later")]
    public void A_limit_not_inside_the_window_leaves_the_rewind_at_the_present(string where)
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        app.RunFor(3);
        var now = manager.ElapsedTime;
        // Three seconds fit in the buffer, so the window starts at 0 and the "start" case lies
        // exactly on its edge.
        var limit = where switch
        {
            "start" => 0,
            "now" => now,
            _ => now + 1,
        };
        hub.SetTimeEndLimit(limit);
        var times = new List<float>();
        hub.TimeSet.Add(times.Add);

        hub.StartRewind();

        Assert.Equal((RecorderState.Rewinding, now, now), (hub.State, manager.ElapsedTime, hub.recordingEndTime));
        Assert.Equal(limit, hub.rewindTimeEndLimit);
        Assert.Empty(times);
    }

    [Fact]
    public void Setting_the_time_outside_a_rewind_changes_nothing()
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        app.RunFor(2);
        var times = new List<float>();
        hub.TimeSet.Add(times.Add);
        var now = manager.ElapsedTime;

        hub.SetTime(0.5f);
        // The first SetTime is tried while recording and the second after recording has stopped;
        // both must be ignored.
        hub.StopRecording();
        hub.SetTime(0.5f);

        Assert.Equal(now, manager.ElapsedTime);
        Assert.Empty(times);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stop_or_a_restart_during_the_forced_move_ends_it(bool restart)
    {
        using var app = new TestApp();
        var (manager, hub, _) = Playing(app);
        app.RunFor(4);
        hub.SetTimeEndLimit(manager.ElapsedTime - 1);
        hub.StartRewind();
        // Three frames bring the forced move under way but not to its end.
        app.Run(3);

        if (restart)
            manager.RestartLevel();
        else
            hub.StopRewind(StopRewindMethod.Regular);
        var stoppedAt = manager.ElapsedTime;
        // A restart leaves the hub idle until the level runs again, while a plain stop goes
        // straight back to recording.
        Assert.Equal(restart ? RecorderState.Idle : RecorderState.Recording, hub.State);
        app.RunFor(1);

        Assert.Equal(RecorderState.Recording, hub.State);
        if (!restart)
            Assert.True(manager.ElapsedTime > stoppedAt, "play went on from where the move stopped");
    }

    [Fact]
    public void The_per_frame_step_runs_only_while_recorders_are_registered()
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        Assert.False(hub.Enabled);
        var prop = SceneObject.Create("Prop").With(new Body()).Add(new RigidbodyStateRecorder());

        Assert.True(hub.Enabled && hub.HasRecording);
        // The hub's default buffer length has reached the recorder through registering.
        Assert.Equal(120, prop.BufferLengthSeconds);
        // Destroying the object takes its recorder off the hub, and with none left the hub
        // switches itself off.
        prop.SceneObject.DestroyNow();
        Assert.False(hub.Enabled || hub.HasRecording);
    }

    [Fact]
    public void On_demand_changes_are_announced_once_and_a_rewind_clears_the_offer()
    {
        using var app = new TestApp();
        var (_, hub, _) = Playing(app);
        var heard = new List<bool>();
        hub.RewindOnDemandStateChanged.Add(heard.Add);

        hub.RewindOnDemandActive = true;
        hub.RewindOnDemandActive = true;
        // Nothing here sets the offer to false; the single false heard comes from the rewind.
        hub.StartRewind();
        hub.SetTime(-1);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_moving_object_made_before_the_hub_registers_once_it_exists()
    {
        using var app = new TestApp();
        var mover = SceneObject.Create("Door").Add(new MovingObjectStateRecorder());
        // Two frames pass with no hub to register with, so the recorder has to try again in a
        // later frame instead of only when it is created.
        app.Run(2);
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        app.Run();

        Assert.Contains(mover, hub.objectStateRecorders);
    }

    [Fact]
    public void A_scrubbed_sound_steps_from_record_to_record()
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var holder = SceneObject.Create("Engine");
        var source = holder.Add(new SoundSource { Volume = 0.2f, Pitch = 1 });
        var recorder = holder.Add(new AudioSourceStateRecorder());
        recorder.RecordFrame(1);
        (source.Volume, source.Pitch) = (0.6f, 1.5f);
        recorder.RecordFrame(1.5f);

        // Blending would give a volume of about 0.59 this close to the second record; exactly 0.2
        // shows that the earlier record holds until the next one's time.
        recorder.SetFrame(1.49f);
        Assert.Equal((0.2f, 1f), (source.Volume, source.Pitch));
        recorder.SetFrame(1.5f);
        Assert.Equal((0.6f, 1.5f), (source.Volume, source.Pitch));
    }
}
