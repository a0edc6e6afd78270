/*
 * Checks the ring of timed records under IntervalFrameRecorder, and ValueChangeTracker, apart from
 * any level or hub. NumberRecorder supplies the ring and a number equal to the time; Play feeds it
 * frames of 0.03 s, and SetFrame restores a time, leaving the chosen records in shown and the
 * blended number in live. InitObject must come first, since it makes the ring.
 */
namespace VaredadOrad.Tests;

public sealed class RecorderBuildingBlockTests
{
    /// <summary>Records one number, and shows what it restores and between which records.</summary>
    sealed class NumberRecorder : IntervalFrameRecorder<NumberRecord>
    {
        public NumberRecord[] ring = [];
        public float live;
        public (float Record, float? Next, float Progress) shown;

        protected override bool CanRecord => true;

        /// <summary>
        /// Throws so that a recorder step which came to need it would fail loudly here.
        /// </summary>
        public override IObjectState ObjectState => throw new NotSupportedException();

        protected override NumberRecord[] Records => ring;

        protected override void OnCreated() { }

        public override void InitObject(float bufferLengthSeconds)
        {
            // The base takes the buffer length first, since RingLength is read on the next line.
            // Every slot then gets its own record object, because SetRecordValue writes into the
            // record it is handed.
            base.InitObject(bufferLengthSeconds);
            ring = new NumberRecord[RingLength];
            for (var i = 0; i < ring.Length; i++)
                ring[i] = new NumberRecord();
        }

        protected override void SetRecordValue(float time, ref NumberRecord record) =>
            (record.FrameTime, record.value) = (time, live);

        protected override void SetObjectState(NumberRecord record, NumberRecord? nextRecord, float progress)
        {
            shown = (record.FrameTime, nextRecord?.FrameTime, progress);
            // With no later record there is nothing to blend toward, and the value is restored as
            // recorded.
            live = nextRecord is null ? record.value : Maths.Lerp(record.value, nextRecord.value, progress);
        }

        /// <summary>Records every frame of 0.03 s from the first time to the last, the number following the time.</summary>
        public void Play(float from, float to)
        {
            // Each time is computed from the frame number, so rounding errors do not add up, and
            // the small margin keeps the last frame from being lost to rounding.
            for (var frame = 0; from + frame * 0.03f <= to + 1e-4f; frame++)
            {
                live = from + frame * 0.03f;
                RecordFrame(live);
            }
        }
    }

    sealed class NumberRecord : IFrameRecord
    {
        /// <summary>
        /// Starts below every time played here, so an unwritten slot cannot pass for a recorded one
        /// in the range checks.
        /// </summary>
        public float FrameTime { get; set; } = -1;
        public float value;
    }

    static NumberRecorder Recorder(float seconds)
    {
        var recorder = SceneObject.Create("Numbers").Add(new NumberRecorder());
        recorder.InitObject(seconds);
        return recorder;
    }

    [Fact]
    public void The_ring_holds_the_buffer_at_the_interval_rounded_up()
    {
        using var app = new TestApp();
        Assert.Equal(1200, Recorder(120).ring.Length);
        Assert.Equal(100, Recorder(10).ring.Length);
    }

    /// <summary>
    /// Records lie at 0.03 + 0.12 n. For 10.05 the neighbours are 9.99 and 10.11, so the blend is
    /// halfway. Time 0 precedes the first record and gets it unblended in effect, 0.03. For 30 the
    /// last record is 29.91 with none after it, so its value stands.
    /// </summary>
    [Theory]
    [InlineData(10.05f, 9.99f, 10.05f)]
    [InlineData(0f, 0.03f, 0.03f)]
    [InlineData(30f, 29.91f, 29.91f)]
    public void A_time_restores_the_record_at_or_before_it_blended_toward_the_next(
        float time,
        float record,
        float restored
    )
    {
        using var app = new TestApp();
        var recorder = Recorder(120);
        recorder.Play(0.03f, 30);

        recorder.SetFrame(MathF.Min(time, recorder.recordingTime));

        Assert.Equal(record, recorder.shown.Record, 0.001f);
        Assert.Equal(restored, recorder.live, 0.001f);
    }

    [Fact]
    public void Records_are_an_interval_after_the_last_actual_one()
    {
        using var app = new TestApp();
        var recorder = Recorder(120);
        recorder.Play(0.03f, 1);
        // The interval is 0.1 s (1200 slots for 120 s), but a record can only fall on a frame:
        // three frames make 0.09 s, too little, so each record comes after four, at 0.12 s.
        Assert.Equal([0.03f, 0.15f, 0.27f], recorder.ring[..3].Select(r => r.FrameTime), new Near(0.001f));
    }

    [Fact]
    public void A_wrapped_ring_gives_its_oldest_record_for_an_older_time()
    {
        using var app = new TestApp();
        var recorder = Recorder(10);
        recorder.Play(0.03f, 25);

        recorder.SetFrame(3);

        // 100 slots at 0.12 s span about 12 s, so after 25 s the oldest record is near 13.1; a
        // minimum above 12 also shows that every slot was written.
        var oldest = recorder.ring.Min(r => r.FrameTime);
        Assert.True(oldest > 12, $"the ring still holds {oldest}");
        Assert.Equal(oldest, recorder.shown.Record);
    }

    [Fact]
    public void Play_resumed_after_a_rewind_writes_over_the_abandoned_future()
    {
        using var app = new TestApp();
        var recorder = Recorder(120);
        recorder.Play(0.03f, 30);
        recorder.SetFrame(20);
        var slot = Array.FindIndex(recorder.ring, r => r.FrameTime == recorder.shown.Record);

        // SetFrame(20) picks the record at 19.95. Play goes on from 19.98 to 20.10, and the fourth
        // frame, 20.07, is the first one an interval later, so it must land in the very next slot.
        recorder.Play(recorder.shown.Record + 0.03f, recorder.shown.Record + 0.15f);

        Assert.Equal(recorder.shown.Record + 0.12f, recorder.ring[slot + 1].FrameTime, 0.001f);
        // The slot after that still dates from the abandoned run, so the restore has to stop at
        // the newest record rather than at the largest time in the ring.
        recorder.SetFrame(recorder.recordingTime);
        Assert.Equal(recorder.ring[slot + 1].FrameTime, recorder.shown.Record);
    }

    [Fact]
    public void After_a_reset_the_old_run_takes_no_part_in_a_restore()
    {
        using var app = new TestApp();
        var recorder = Recorder(120);
        recorder.Play(0.03f, 60);
        recorder.Reset();
        recorder.Play(0.03f, 5);

        // The first run filled about 500 slots and the second only about 42. A record above 5.01
        // would come from the old run, and one below 0 from an unwritten slot.
        foreach (var time in new[] { 0f, 2.5f, 5f })
        {
            recorder.SetFrame(time);
            Assert.InRange(recorder.shown.Record, 0, 5.01f);
        }
    }

    [Fact]
    public void A_tracker_answers_the_value_in_force_and_forgets_what_came_later()
    {
        var gears = new ValueChangeTracker<string>("forward");
        gears.AddChange(5, "reverse");

        Assert.Equal(["forward", "reverse", "reverse"], new[] { 4.99f, 5, 9 }.Select(gears.GetValue));
        // Drops the change at 5, so 9 answers "forward" again; going back to -1 drops even the
        // starting value and leaves the type's default.
        gears.RemoveToTime(3);
        Assert.Equal("forward", gears.GetValue(9));
        gears.RemoveToTime(-1);
        Assert.Null(gears.GetValue(9));

        // Without a starting value, a time before the first change answers the default too.
        var late = new ValueChangeTracker<int>();
        late.AddChange(2, 4);
        Assert.Equal(0, late.GetValue(1));
    }

    sealed class Near(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;

        /// <summary>
        /// Numbers that count as equal must share a hash code; with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
