/*
 * Keeps the comfort points and three bonus flags as lists of changes rather than as ring samples.
 * RecordFrame and StartRewind go through Track, which compares ComfortPoints with the last values
 * held in the underscore fields and stores what differs. SetFrame reads the trackers at a time and
 * writes the result to the fields and to the live object; StopRewind cuts the later changes and
 * takes the live values again. The fields must match the live object after each restore, or Track
 * would store the restored value as a new change.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>Rewinds the comfort account of a bus run: its points and its three bonuses at every change.</summary>
/// <remarks>
/// It lives in the scene, beyond a restart, so every level load clears it and takes the live points as their value at
/// time 0: a rewind to the start then shows this run's points, not none nor the last run's.
/// </remarks>
public sealed class ComfortStateRecorder : IntervalFrameRecorder<EmptyStateRecord>
{
    public ComfortState? comfortState;
    /// <summary>
    /// The value last stored, restored or taken from the live object. Track measures a change
    /// against it, as it does with the three flags below.
    /// </summary>
    public float _currentPoints;
    public bool _seatbeltBonusGranted;
    public bool _headLightsBonusGranted;
    public bool _wipersBonusGranted;

    /// <summary>
    /// Needs no live ComfortPoints: the methods that use it check for it themselves.
    /// </summary>
    protected override bool CanRecord => true;

    public override IObjectState ObjectState => comfortState!;

    protected override EmptyStateRecord[] Records => comfortState!.records;

    protected override void OnCreated() { }

    protected override void OnEnabled()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
    }

    protected override void OnDisabled()
    {
        GameStateRecorder.Instance?.DeregisterRecorder(this);
        RestartClear();
    }

    protected override void OnDestroyed() { }

    public override void InitObject(float bufferLengthSeconds)
    {
        // Compared before the base call, since that call is handed the new length. A second call
        // with the same length, say 30 and again 30, keeps the ring and the stored changes;
        // another length starts both afresh.
        var unchanged = comfortState is not null && bufferLengthSeconds == BufferLengthSeconds;
        base.InitObject(bufferLengthSeconds);
        if (unchanged)
            return;
        var records = new EmptyStateRecord[RingLength];
        // An array of a class starts with null slots, and RestartClear writes to each record
        // without a check.
        for (var i = 0; i < records.Length; i++)
            records[i] = new EmptyStateRecord();
        comfortState = new ComfortState { records = records };
        InitVariables();
    }

    /// <summary>
    /// Looks for changes on each call and writes no ring record itself.
    /// </summary>
    public override void RecordFrame(float time) => Track(time);

    public override void StartRewind(float time)
    {
        base.StartRewind(time);
        // Catches a change made since the last recorded frame, which the rewind would otherwise
        // lose.
        Track(time);
    }

    public override void SetFrame(float time)
    {
        var state = comfortState!;
        _currentPoints = state.currentPoints.GetValue(time);
        _seatbeltBonusGranted = state.seatbeltBonusGranted.GetValue(time);
        _headLightsBonusGranted = state.headLightsBonusGranted.GetValue(time);
        _wipersBonusGranted = state.wipersBonusGranted.GetValue(time);
        // Without a live account the fields still take the values of that time.
        if (ComfortPoints.Instance is { } comfort)
        {
            comfort.currentPoints = _currentPoints;
            comfort.SeatbeltBonusGranted = _seatbeltBonusGranted;
            comfort.HeadLightsBonusGranted = _headLightsBonusGranted;
            comfort.WipersBonusGranted = _wipersBonusGranted;
        }
        base.SetFrame(time);
    }

    public override void StopRewind(float time)
    {
        var state = comfortState!;
        // Changes after the chosen time belong to the stretch that was undone; left in, they would
        // mix with those of the new drive.
        state.currentPoints.RemoveToTime(time);
        state.seatbeltBonusGranted.RemoveToTime(time);
        state.headLightsBonusGranted.RemoveToTime(time);
        state.wipersBonusGranted.RemoveToTime(time);
        if (ComfortPoints.Instance is { } comfort)
            TakeLive(comfort);
    }

    public override void Reset()
    {
        base.Reset();
        // Clearing comes first: done after InitVariables, it would remove the new entries at time
        // 0 as well.
        RestartClear();
        InitVariables();
    }

    /// <summary>Empties the ring and the trackers.</summary>
    public void RestartClear()
    {
        if (comfortState is not { } state)
            return;
        foreach (var record in state.records)
            record.FrameTime = -1;
        // Entries begin at time 0, so cutting back to -1 takes out the starting entry too.
        state.currentPoints.RemoveToTime(-1);
        state.seatbeltBonusGranted.RemoveToTime(-1);
        state.headLightsBonusGranted.RemoveToTime(-1);
        state.wipersBonusGranted.RemoveToTime(-1);
    }

    /// <summary>Takes the live points and bonuses as their values at time 0.</summary>
    public void InitVariables()
    {
        if (ComfortPoints.Instance is not { } comfort || comfortState is not { } state)
            return;
        // Must precede the entries below, which store the fields and not the live values.
        TakeLive(comfort);
        state.currentPoints.AddChange(0, _currentPoints);
        state.seatbeltBonusGranted.AddChange(0, _seatbeltBonusGranted);
        state.headLightsBonusGranted.AddChange(0, _headLightsBonusGranted);
        state.wipersBonusGranted.AddChange(0, _wipersBonusGranted);
    }

    void TakeLive(ComfortPoints comfort) =>
        (_currentPoints, _seatbeltBonusGranted, _headLightsBonusGranted, _wipersBonusGranted) = (
            comfort.currentPoints,
            comfort.SeatbeltBonusGranted,
            comfort.HeadLightsBonusGranted,
            comfort.WipersBonusGranted
        );

    void Track(float time)
    {
        if (ComfortPoints.Instance is not { } comfort || comfortState is not { } state)
            return;
        // The assignment inside the call updates the field together with the tracker. If points go
        // from 10 to 7 at 12.5 s, one entry (12.5, 7) is added; the next frame compares 7 with 7
        // and adds none.
        if (comfort.currentPoints != _currentPoints)
            state.currentPoints.AddChange(time, _currentPoints = comfort.currentPoints);
        if (comfort.SeatbeltBonusGranted != _seatbeltBonusGranted)
            state.seatbeltBonusGranted.AddChange(time, _seatbeltBonusGranted = comfort.SeatbeltBonusGranted);
        if (comfort.HeadLightsBonusGranted != _headLightsBonusGranted)
            state.headLightsBonusGranted.AddChange(time, _headLightsBonusGranted = comfort.HeadLightsBonusGranted);
        if (comfort.WipersBonusGranted != _wipersBonusGranted)
            state.wipersBonusGranted.AddChange(time, _wipersBonusGranted = comfort.WipersBonusGranted);
    }

    protected override void SetRecordValue(float time, ref EmptyStateRecord record) => record.FrameTime = time;

    /// <summary>
    /// Nothing to apply from the ring: SetFrame restores the values from the trackers.
    /// </summary>
    protected override void SetObjectState(EmptyStateRecord record, EmptyStateRecord? nextRecord, float progress) { }
}

/// <summary>The comfort points and bonuses at every change, beside a ring that holds only times.</summary>
public sealed class ComfortState : IObjectState
{
    public ValueChangeTracker<float> currentPoints = new();
    public ValueChangeTracker<bool> seatbeltBonusGranted = new();
    public ValueChangeTracker<bool> headLightsBonusGranted = new();
    public ValueChangeTracker<bool> wipersBonusGranted = new();
    public EmptyStateRecord[] records = [];
}

/// <summary>A record that holds only its time.</summary>
public sealed class EmptyStateRecord : IFrameRecord
{
    public float FrameTime { get; set; } = -1;
}
