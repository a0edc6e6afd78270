namespace VaredadOrad.GameStateRecording;

/// <summary>Makes a physics-driven object rewindable: its local pose and its body's velocities.</summary>
/// <remarks>
/// On the player's vehicle, as on a boat or an aircraft, it also carries the clock of the level's limit, as the car's
/// own recorder does, so that a rewind gives the time back there too.
/// </remarks>
public sealed class RigidbodyStateRecorder : IntervalFrameRecorder<RigidbodyStateRecord>
{
    public RigidbodyState? rigidbodyState;
    public Body? rigBody;

    // Work values of a restore, kept so that scrubbing allocates nothing.
    Quaternion bodyRotation;
    Vector3 bodyPosition;
    Quaternion bodyRotationNext;
    Vector3 bodyPositionNext;

    protected override bool CanRecord => rigBody.Exists();

    bool IsPlayersVehicle =>
        GameManager.Instance?.Vehicle.OrNull() is { } vehicle && vehicle.SceneObject == rigBody.OrNull()?.SceneObject;

    public override IObjectState ObjectState => rigidbodyState!;

    protected override RigidbodyStateRecord[] Records => rigidbodyState!.records;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is not { RecordingEnabled: true })
            return;
        rigBody = Get<Body>();
        Register();
    }

    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        var records = new RigidbodyStateRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new RigidbodyStateRecord();
        rigidbodyState = new RigidbodyState { records = records };
    }

    protected override void SetRecordValue(float time, ref RigidbodyStateRecord record)
    {
        record.Fill(time, rigBody!);
        record.game_ElapsedTime_2 = IsPlayersVehicle ? GameManager.Instance!.ElapsedTime_2 : 0;
    }

    protected override void SetObjectState(
        RigidbodyStateRecord record,
        RigidbodyStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        if (!rigBody.Exists())
            return;
        (bodyPosition, bodyRotation) = (record.Position, record.Rotation);
        if (nextRecord is not null)
        {
            (bodyPositionNext, bodyRotationNext) = (nextRecord.Position, nextRecord.Rotation);
            bodyPosition = Maths.Lerp(bodyPosition, bodyPositionNext, interpolationProgress);
            bodyRotation = Maths.Lerp(bodyRotation, bodyRotationNext, interpolationProgress);
        }
        if (IsPlayersVehicle)
            GameManager.Instance!.ElapsedTime_2 = nextRecord is null
                ? record.game_ElapsedTime_2
                : Maths.Lerp(record.game_ElapsedTime_2, nextRecord.game_ElapsedTime_2, interpolationProgress);
        var transform = rigBody.Transform;
        transform.LocalPosition = bodyPosition;
        transform.LocalRotation = bodyRotation;
        rigBody.Velocity = new Vector3(record.velocityX, record.velocityY, record.velocityZ);
        rigBody.AngularVelocity = new Vector3(
            record.angularVelocityX,
            record.angularVelocityY,
            record.angularVelocityZ
        );
    }
}

/// <summary>The ring of a rigid body's records.</summary>
public sealed class RigidbodyState : IObjectState
{
    public RigidbodyStateRecord[] records = [];
}

/// <summary>A rigid body's local pose and velocities at one play time.</summary>
public sealed class RigidbodyStateRecord : IFrameRecord
{
    public float FrameTime { get; set; } = -1;
    public float bodyPositionX;
    public float bodyPositionY;
    public float bodyPositionZ;
    public float bodyRotationX;
    public float bodyRotationY;
    public float bodyRotationZ;
    public float bodyRotationW;
    public float velocityX;
    public float velocityY;
    public float velocityZ;
    public float angularVelocityX;
    public float angularVelocityY;
    public float angularVelocityZ;

    /// <summary>The clock of the level's limit, on the player's vehicle only.</summary>
    public float game_ElapsedTime_2; // seconds

    public RigidbodyStateRecord() { }

    /// <summary>A record of the body as it is now.</summary>
    public RigidbodyStateRecord(float time, Body body) => Fill(time, body);

    public void Fill(float time, Body body)
    {
        FrameTime = time;
        var transform = body.Transform;
        var (position, rotation) = (transform.LocalPosition, transform.LocalRotation);
        (bodyPositionX, bodyPositionY, bodyPositionZ) = (position.X, position.Y, position.Z);
        (bodyRotationX, bodyRotationY, bodyRotationZ, bodyRotationW) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        var (velocity, spin) = (body.Velocity, body.AngularVelocity);
        (velocityX, velocityY, velocityZ) = (velocity.X, velocity.Y, velocity.Z);
        (angularVelocityX, angularVelocityY, angularVelocityZ) = (spin.X, spin.Y, spin.Z);
    }

    public Vector3 Position => new(bodyPositionX, bodyPositionY, bodyPositionZ);
    public Quaternion Rotation => new(bodyRotationX, bodyRotationY, bodyRotationZ, bodyRotationW);
}
