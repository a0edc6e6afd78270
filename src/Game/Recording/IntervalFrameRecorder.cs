namespace VaredadOrad.GameStateRecording;

/// <summary>
/// The base of the recorders of moving things: a ring of records taken at a fixed interval of play time, from which
/// a set time is restored by the record at or before it, blended toward the next.
/// </summary>
public abstract class IntervalFrameRecorder<T> : Component, IObjectStateRecorder
    where T : class, IFrameRecord
{
    public float recordIntervalHighPerformance = 0.1f; // seconds
    public float recordIntervalLowPerformance = 0.3f; // seconds
    public float recordInterval = 0.1f; // seconds

    /// <summary>The play time from which the next regular record is due.</summary>
    public float nextRecordTime;

    /// <summary>The slot the next record is written to.</summary>
    public int currentRecordIndex;

    /// <summary>The slot of the most recent record, not a count.</summary>
    public int recordedFrames;

    /// <summary>The play time of the most recent record; 0 while nothing is recorded.</summary>
    public float recordingTime;

    public float BufferLengthSeconds { get; private set; }

    public abstract IObjectState ObjectState { get; }

    /// <summary>The ring, owned by the state object.</summary>
    protected abstract T[] Records { get; }

    /// <summary>The ring's length for the buffer at the interval in use.</summary>
    protected int RingLength => Math.Max(1, (int)MathF.Ceiling(BufferLengthSeconds / recordInterval - 1e-4f));

    /// <summary>Registers with the hub, which calls <see cref="InitObject"/> at once. Subclasses find their parts first.</summary>
    protected override void OnCreated() => Register();

    protected override void OnDestroyed() => GameStateRecorder.Instance?.DeregisterRecorder(this);

    protected void Register()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
    }

    public virtual void InitObject(float bufferLengthSeconds)
    {
        var lowPerformance = GameStateRecorder.Instance?.RunInLowPerformanceMode ?? false;
        recordInterval = lowPerformance ? recordIntervalLowPerformance : recordIntervalHighPerformance;
        BufferLengthSeconds = bufferLengthSeconds;
    }

    /// <summary>Whether the part it records is there; without it nothing is recorded.</summary>
    protected abstract bool CanRecord { get; }

    public virtual void RecordFrame(float time) => RecordFrameAtInterval(time, force: false);

    /// <summary>Records when one is due, or at once when <paramref name="force"/> says a discrete value changed.</summary>
    public void RecordFrameAtInterval(float time, bool force)
    {
        if (time >= nextRecordTime || force)
            RecordObjectState(time);
    }

    public virtual void RecordObjectState(float time)
    {
        if (!CanRecord)
            return;
        // The next record is due one interval after this one's actual time, not on a fixed grid.
        recordingTime = time;
        recordedFrames = currentRecordIndex;
        nextRecordTime = time + recordInterval;
        SetRecordValue(time, ref Records[currentRecordIndex]);
        currentRecordIndex = IncrementIndex(currentRecordIndex);
    }

    public virtual void StartRewind(float time) => RecordObjectState(time);

    public virtual void StopRewind(float time) { }

    public virtual void SetFrame(float time)
    {
        if (recordingTime == 0)
            return;
        var records = Records;
        var guess = recordedFrames == 0 ? 0 : (int)(time / (recordingTime / recordedFrames));
        var answer = GetFrameIndex(time, Maths.Clamp(guess, 0, recordedFrames));
        var record = records[answer];
        // Play resumed from here records right after this record, over the abandoned future.
        currentRecordIndex = IncrementIndex(answer);
        nextRecordTime = record.FrameTime + recordInterval;
        var next = records[currentRecordIndex];
        if (next.FrameTime > record.FrameTime)
            SetObjectState(record, next, (time - record.FrameTime) / (next.FrameTime - record.FrameTime));
        else
            SetObjectState(record, null, 0);
    }

    /// <summary>Recording starts afresh from slot 0; the old records stay until they are overwritten.</summary>
    public virtual void Reset() => (nextRecordTime, currentRecordIndex, recordedFrames, recordingTime) = (0, 0, 0, 0);

    public int IncrementIndex(int i) => (i + 1) % Records.Length;

    public int DecrementIndex(int i) => (i + Records.Length - 1) % Records.Length;

    /// <summary>The slot of the record to restore for a time: the last at or before it, else the oldest.</summary>
    /// <remarks>Both searches end within one walk round the ring, at the record nearest the time if none brackets it.</remarks>
    public int GetFrameIndex(float frameTime, int aproximateFrameIndex)
    {
        var records = Records;
        var cursor = aproximateFrameIndex;
        var guessed = records[cursor].FrameTime;
        if (guessed == frameTime)
            return cursor;
        var nearest = cursor;
        var nearestGap = MathF.Abs(guessed - frameTime);
        if (guessed > frameTime)
        {
            for (var steps = 0; steps < records.Length; steps++)
            {
                cursor = DecrementIndex(cursor);
                var at = records[cursor].FrameTime;
                if (at < 0)
                    return IncrementIndex(cursor);
                if (at <= frameTime)
                    return cursor;
                Remember(cursor, at);
            }
            return nearest;
        }
        for (var steps = 0; steps < records.Length; steps++)
        {
            cursor = IncrementIndex(cursor);
            var at = records[cursor].FrameTime;
            if (at < 0 || at >= frameTime)
                return DecrementIndex(cursor);
            Remember(cursor, at);
        }
        return nearest;

        void Remember(int slot, float at)
        {
            var gap = MathF.Abs(at - frameTime);
            if (gap < nearestGap)
                (nearest, nearestGap) = (slot, gap);
        }
    }

    /// <summary>Fills the record in the slot from the live object and stamps it with the time.</summary>
    protected abstract void SetRecordValue(float time, ref T record);

    /// <summary>Puts the live object into the record's state, blended toward <paramref name="nextRecord"/> by the progress when there is one.</summary>
    protected abstract void SetObjectState(T record, T? nextRecord, float interpolationProgress);
}
