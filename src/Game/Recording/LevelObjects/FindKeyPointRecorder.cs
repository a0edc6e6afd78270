/*
 * Samples a key's enabled flag and the angle and state of its barrier into a ring of preallocated
 * records. SetRecordValue copies the live values into a record, and SetObjectState writes them
 * back, blending only the angle toward the next record. InitObject must have built the ring before
 * Records or ObjectState is used.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>Makes a key and its barrier rewindable: whether the key is still there, and the barrier's arm.</summary>
public sealed class FindKeyPointRecorder : IntervalFrameRecorder<FindKeyPointRecord>
{
    public FindKeyPointState? findKeyPointState;
    /// <summary>
    /// Stays null when recording is off, which keeps CanRecord false.
    /// </summary>
    public FindKeyPoint? findKeyPoint;
    public Vector3 barrierRotation;

    public override IObjectState ObjectState => findKeyPointState!;

    protected override FindKeyPointRecord[] Records => findKeyPointState!.records;

    protected override bool CanRecord => findKeyPoint.Exists();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameStateRecorder.Instance is not { RecordingEnabled: true })
            return;
        findKeyPoint = Get<FindKeyPoint>();
        barrierRotation = Vector3.Zero;
    }

    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        var records = new FindKeyPointRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new FindKeyPointRecord();
        findKeyPointState = new FindKeyPointState { records = records };
    }

    public override void RecordFrame(float time)
    {
        // A key point that is gone adds no records, and SetRecordValue relies on it being there.
        if (findKeyPoint.Exists())
            base.RecordFrame(time);
    }

    protected override void SetRecordValue(float time, ref FindKeyPointRecord record)
    {
        var point = findKeyPoint!;
        record.FrameTime = time;
        record.keyEnabled = point.KeyEnabled;
        record.barrierRotationX = point.entryStripAnimator.strip.LocalEuler.X;
        record.stripState = point.entryStripAnimator.stripState;
    }

    protected override void SetObjectState(
        FindKeyPointRecord record,
        FindKeyPointRecord? nextRecord,
        float interpolationProgress
    )
    {
        if (findKeyPoint is not { } point)
            return;
        // A flag has no halfway value, so it holds the earlier record's value until the next
        // record is reached, as stripState does.
        point.KeyEnabled = record.keyEnabled;
        var angle = record.barrierRotationX;
        // With angles 0 and 80 and a progress of 0.25 the arm stands at 20; without a next record
        // it takes the stored angle.
        if (nextRecord is not null)
            angle = Maths.Lerp(angle, nextRecord.barrierRotationX, interpolationProgress);
        barrierRotation = new Vector3(angle, 0, 0);
        point.entryStripAnimator.strip.LocalEuler = barrierRotation;
        point.entryStripAnimator.stripState = record.stripState;
    }
}
