/*
 * Stores an object's local position and rotation in a ring of preallocated records and puts them
 * back during a rewind. OnCreated starts a coroutine that waits for the recording hub, then sets
 * trans and registers; until then CanRecord is false. Recording goes through Fill, and restoring
 * goes through SetObjectState, which blends both parts of the pose toward the next record.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>Makes an object that scripts or animation move rewindable: its local pose.</summary>
public sealed class MovingObjectStateRecorder : IntervalFrameRecorder<MovingObjectStateRecord>
{
    public MovingObjectState? movingObjectState;
    /// <summary>
    /// Set only once the hub is there with recording on, so null also means that the object is not
    /// recorded.
    /// </summary>
    public Transform? trans;

    // Work values of a restore.
    Quaternion bodyRotation;
    Vector3 bodyPosition;
    Quaternion bodyRotationNext;
    Vector3 bodyPositionNext;

    protected override bool CanRecord => trans is not null;

    public override IObjectState ObjectState => movingObjectState!;

    protected override MovingObjectStateRecord[] Records => movingObjectState!.records;

    /// <summary>An object made before the game scene's hub registers once the hub is there.</summary>
    protected override void OnCreated() => Start(RegisterWhenHubExists());

    IEnumerator<Wait> RegisterWhenHubExists()
    {
        GameStateRecorder? hub;
        // Asks again each frame, and the assignment in the condition keeps the hub found for the
        // steps below.
        while ((hub = GameStateRecorder.Instance) is null)
            yield return Wait.EndOfFrame;
        if (!hub.RecordingEnabled)
            yield break;
        // Set before registering, because CanRecord and SetRecordValue depend on it.
        trans = Transform;
        hub.RegisterRecorder(this);
    }

    /// <summary>
    /// Each call builds a new ring, so earlier records are dropped.
    /// </summary>
    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        var records = new MovingObjectStateRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new MovingObjectStateRecord();
        movingObjectState = new MovingObjectState { records = records };
    }

    protected override void SetRecordValue(float time, ref MovingObjectStateRecord record) => record.Fill(time, trans!);

    protected override void SetObjectState(
        MovingObjectStateRecord record,
        MovingObjectStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        if (trans is null)
            return;
        (bodyPosition, bodyRotation) = (record.Position, record.Rotation);
        // An X of 2 and 4 at a progress of 0.25 gives 2.5; without a next record the stored pose
        // is used as it is.
        if (nextRecord is not null)
        {
            (bodyPositionNext, bodyRotationNext) = (nextRecord.Position, nextRecord.Rotation);
            bodyPosition = Maths.Lerp(bodyPosition, bodyPositionNext, interpolationProgress);
            bodyRotation = Maths.Lerp(bodyRotation, bodyRotationNext, interpolationProgress);
        }
        // The pose is relative to the parent, so a parent's own movement is not undone here.
        trans.LocalPosition = bodyPosition;
        trans.LocalRotation = bodyRotation;
    }
}

/// <summary>The ring of a moving object's records.</summary>
public sealed class MovingObjectState : IObjectState
{
    public MovingObjectStateRecord[] records = [];
}

/// <summary>A moving object's local pose at one play time.</summary>
public sealed class MovingObjectStateRecord : IFrameRecord
{
    /// <summary>
    /// Stays at -1 until Fill gives the record a play time.
    /// </summary>
    public float FrameTime { get; set; } = -1;
    public float bodyPositionX;
    public float bodyPositionY;
    public float bodyPositionZ;
    public float bodyRotationX;
    public float bodyRotationY;
    public float bodyRotationZ;
    public float bodyRotationW;

    /// <summary>
    /// Lets InitObject make the ring's records before there is a pose to store.
    /// </summary>
    public MovingObjectStateRecord() { }

    /// <summary>A record of the object's pose as it is now.</summary>
    public MovingObjectStateRecord(float time, Transform transform) => Fill(time, transform);

    /// <summary>
    /// Overwrites the record in place, so a ring slot can be used again without a new object.
    /// </summary>
    public void Fill(float time, Transform transform)
    {
        FrameTime = time;
        var (position, rotation) = (transform.LocalPosition, transform.LocalRotation);
        (bodyPositionX, bodyPositionY, bodyPositionZ) = (position.X, position.Y, position.Z);
        (bodyRotationX, bodyRotationY, bodyRotationZ, bodyRotationW) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
    }

    public Vector3 Position => new(bodyPositionX, bodyPositionY, bodyPositionZ);
    public Quaternion Rotation => new(bodyRotationX, bodyRotationY, bodyRotationZ, bodyRotationW);
}
