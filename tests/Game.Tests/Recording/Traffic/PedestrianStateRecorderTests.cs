/*
 * Checks what a pedestrian's recorder restores when time is wound back: lane, points, pose, speed,
 * active state and the lane's count of walkers. Each test builds a pool entry, seeds the recorder
 * with InitVariables and feeds it frames with RecordFrame. A rewind then runs as StartRewind,
 * SetFrame and StopRewind. Lane counts are shared between walkers, so a rewind must take a walker
 * off its lane and put it back exactly once. One test looks instead at how much history the
 * recorder keeps.
 */
namespace VaredadOrad.Tests;

public sealed class PedestrianStateRecorderTests
{
    /// <summary>A pool entry as the manager keeps it: the recorder on the root, the walker its first child.</summary>
    static (PedestrianStateRecorder Recorder, PedestrianBehaviour Walker) Entry()
    {
        var root = new SceneObject("Pedestrian 0 0");
        var walker = root.AddChild("Walker");
        walker.Add(new Body { IsKinematic = true });
        var behaviour = walker.Add(new PedestrianBehaviour());
        var recorder = root.Add(new PedestrianStateRecorder());
        root.Spawn();
        // The 10 is the buffer length in seconds, against which the trimming test counts its
        // entries.
        recorder.InitObject(10);
        return (recorder, behaviour);
    }

    static TrafficLineGroup Lane(string name)
    {
        var lane = SceneObject.Create(name).Add(new TrafficLineGroup { pointType = PointType.Pavement });
        // Point i lies at x = 4i, so a walker restored to point 1 is expected at x = 4.
        for (var i = 0; i < 3; i++)
            lane.points.Add(new TrafficPointData { pointId = i, cachedGlobalPosition = new Vector3(4 * i, 0, 0) });
        return lane;
    }

    [Fact]
    public void A_rewind_puts_the_walker_back_on_its_lane_point_and_pose_and_forgets_the_future()
    {
        using var app = new TestApp();
        var (recorder, walker) = Entry();
        var (first, second) = (Lane("First"), Lane("Second"));
        // Init puts the walker at the point, x = 4 here; the lane fields and the count are then
        // set by hand, so both have to be kept in step.
        walker.Init(first.points[1]);
        (walker.CurrentGroup, walker.CurrentPoint, walker.NextPoint) = (first, first.points[0], first.points[1]);
        (walker.Initialized, walker.Velocity, walker.NextGroup) = (true, 1, -1);
        first.ObjectsOnGroup = 1;
        recorder.InitVariables();
        recorder.RecordFrame(1);

        // This later state differs from the first in lane, next point, position, speed and
        // direction, so a value the rewind failed to restore would show up below.
        walker.Init(first.points[2]);
        (walker.CurrentGroup, walker.CurrentPoint, walker.NextPoint) = (second, second.points[0], null);
        (walker.Velocity, walker.NextGroup) = (0, 1);
        (first.ObjectsOnGroup, second.ObjectsOnGroup) = (0, 1);
        recorder.RecordFrame(3);

        recorder.StartRewind(3.5f);
        Assert.Equal(0, second.ObjectsOnGroup); // the walker leaves its lane's count while the past is scrubbed
        recorder.SetFrame(1);
        recorder.StopRewind(1);

        Assert.Same(first, walker.CurrentGroup);
        Assert.Same(first.points[1], walker.NextPoint);
        Assert.Equal((1f, -1), (walker.Velocity, walker.NextGroup));
        Assert.True(walker.Transform.Position.Near(new Vector3(4, 0, 0)));
        // The walker was counted on the second lane when the rewind began, and must rejoin the
        // lane it had at time 1, not the one it left.
        Assert.Equal((1, 0), (first.ObjectsOnGroup, second.ObjectsOnGroup));
        // Played on from there, the old future is gone: a second look at time 3 finds the walker as it was at 1.
        recorder.SetFrame(3);
        Assert.Same(first, walker.CurrentGroup);
    }

    [Fact]
    public void A_fallen_walker_is_rewound_to_where_its_body_lay_then_rather_than_where_it_was_struck()
    {
        using var app = new TestApp();
        var (recorder, walker) = Entry();
        (walker.Initialized, walker.Crashed) = (true, true);
        recorder.InitVariables();
        // The body lies at x = 0, 3 and 5 at times 1, 2 and 3. A rewind to 2 must therefore give
        // 3, where keeping the place of the crash would give 0.
        foreach (var (time, x) in ((float, float)[])[(1, 0), (2, 3), (3, 5)])
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            app.Run(1);
            recorder.RecordFrame(time);
        }

        recorder.StartRewind(3.5f);
        recorder.SetFrame(2);
        recorder.StopRewind(2);

        Assert.True(walker.Transform.Position.Near(new Vector3(3, 0, 0)), $"at {walker.Transform.Position}");
        // The walker's own idea of its position has to move with the transform, or the two would
        // disagree once play goes on.
        Assert.True(walker.PedestrianPosition.Near(new Vector3(3, 0, 0)));
    }

    [Fact]
    public void A_walker_back_in_the_pool_no_longer_counts_on_the_lane_it_left()
    {
        using var app = new TestApp();
        var lane = Lane("Lane");
        var (walking, walker) = Entry();
        var (pooled, retired) = Entry();
        (walker.CurrentGroup, walker.CurrentPoint, walker.Initialized) = (lane, lane.points[0], true);
        (retired.CurrentGroup, retired.CurrentPoint, retired.Initialized) = (lane, lane.points[1], true);
        // Both walkers were put on the lane by hand, so the count starts at 2 and retiring one
        // brings it to 1.
        lane.ObjectsOnGroup = 2;
        retired.DisablePedestrian();
        retired.DisablePedestrian(); // taken back twice: it still leaves only once
        retired.SceneObject.SetActive(false);
        Assert.Equal(1, lane.ObjectsOnGroup);
        walking.InitVariables();
        pooled.InitVariables();
        walking.RecordFrame(1);
        pooled.RecordFrame(1);

        // Both recorders are rewound together because they share one lane count. The walking entry
        // leaves it and rejoins, while the pooled one must do neither: 1 − 1 + 1 = 1.
        walking.StartRewind(2);
        pooled.StartRewind(2);
        walking.SetFrame(1);
        pooled.SetFrame(1);
        walking.StopRewind(1);
        pooled.StopRewind(1);

        Assert.Equal(1, lane.ObjectsOnGroup);
    }

    /// <summary>Trimming moves the whole list, so it is done a second at a time; it still keeps the buffer whole.</summary>
    [Fact]
    public void A_value_that_changes_every_frame_is_kept_for_the_buffer_and_little_more()
    {
        using var app = new TestApp();
        var (recorder, walker) = Entry();
        walker.Initialized = true;
        recorder.InitVariables();
        // The tracker is fetched once, before recording, and must be the one that the recorder
        // goes on filling and trimming.
        var velocities = ((PedestrianState)recorder.ObjectState).velocity;
        const int frames = 30 * 60; // three buffers' worth
        // The speed equals the frame number, so each of the 1,800 frames adds a change of its own
        // over 30 seconds.
        for (var frame = 1; frame <= frames; frame++)
        {
            walker.Velocity = frame;
            recorder.RecordFrame(frame / 60f);
        }

        // Ten seconds at 60 frames each make 600 entries at the least. Trimming once a second lets
        // up to 60 more gather, and the change in force at the buffer's start adds one: 661 at the
        // most.
        Assert.InRange(velocities.valueChanges.Count, 10 * 60, 11 * 60 + 1);
        // The oldest moment still in the buffer is 30 − 10 = 20 seconds, where the value must be
        // that of frame 1,200.
        Assert.Equal(frames - 10 * 60, velocities.GetValue(frames / 60f - 10));
    }

    [Fact]
    public void A_walker_seeded_at_the_start_is_there_at_time_0_and_one_not_yet_spawned_is_not()
    {
        using var app = new TestApp();
        var (recorder, walker) = Entry();
        var lane = Lane("Lane");
        (walker.CurrentGroup, walker.CurrentPoint, walker.Initialized) = (lane, lane.points[1], true);
        recorder.InitVariables();
        var (late, lateWalker) = Entry();
        // The late walker is inactive when its recorder is seeded, which is the state expected
        // back at time 0.
        lateWalker.SceneObject.SetActive(false);
        late.InitVariables();
        recorder.RecordFrame(0.05f);
        late.RecordFrame(0.05f);
        lateWalker.SceneObject.SetActive(true);
        late.RecordFrame(4);

        recorder.StartRewind(4);
        late.StartRewind(4);
        // Time 0 lies before the first recorded frame at 0.05, so the answer depends on what
        // InitVariables seeded.
        recorder.SetFrame(0);
        late.SetFrame(0);

        Assert.True(walker.SceneObject.IsActiveSelf);
        Assert.Same(lane.points[1], walker.CurrentPoint);
        Assert.False(lateWalker.SceneObject.IsActiveSelf);
    }
}
