/*
 * Snapshots two lifts into a ring of preallocated records and puts them back on rewind, so both
 * platforms, their doors and the vehicle's parent return to one moment together. Once created it
 * registers with GameStateRecorder, waiting for that hub if need be. InitObject builds the ring,
 * RecordFrame fills it through SetRecordValue, and SetObjectState writes a record back into the
 * lifts and into CarElevator's shared transforms.
 */
namespace VaredadOrad.World;

/// <summary>Makes a pair of lifts rewindable: platforms, ride states, doors, and where the vehicle hung.</summary>
public sealed class ElevatorStateRecorder : IntervalFrameRecorder<ElevatorStateRecord>
{
    /// <summary>
    /// Null until InitObject has run; ObjectState and Records read it without a check, so
    /// InitObject must come first.
    /// </summary>
    public ElevatorState? elevatorState;
    public ElevatorAnimator? animator_1;
    public ElevatorAnimator? animator_2;

    public override IObjectState ObjectState => elevatorState!;

    protected override ElevatorStateRecord[] Records => elevatorState!.records;

    protected override bool CanRecord => animator_1.Exists() && animator_2.Exists();

    /// <summary>
    /// A hub that is present with recording disabled gets no registration and no later retry; only
    /// a missing hub is waited for.
    /// </summary>
    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            hub.RegisterRecorder(this);
        else if (GameStateRecorder.Instance is null)
            Start(RegisterWhenHubExists(), nameof(RegisterWhenHubExists));
    }

    IEnumerator<Wait> RegisterWhenHubExists()
    {
        GameStateRecorder? hub;
        while ((hub = GameStateRecorder.Instance) is null)
            yield return Wait.EndOfFrame;
        if (hub.RecordingEnabled)
            hub.RegisterRecorder(this);
    }

    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        var records = new ElevatorStateRecord[RingLength];
        // Each slot needs an object up front, because SetRecordValue overwrites the fields of the
        // record it is handed and creates none. Until then FrameTime stays at -1.
        for (var i = 0; i < records.Length; i++)
            records[i] = new ElevatorStateRecord();
        elevatorState = new ElevatorState { records = records };
    }

    /// <summary>
    /// With either lift gone the frame is skipped, since SetRecordValue dereferences both without
    /// checking.
    /// </summary>
    public override void RecordFrame(float time)
    {
        if (CanRecord)
            base.RecordFrame(time);
    }

    protected override void SetRecordValue(float time, ref ElevatorStateRecord record)
    {
        record.FrameTime = time;
        var (first, second) = (animator_1!, animator_2!);
        record.animProgress = first.animationProgress;
        record.movingState = first.movingState;
        record.animDir = first.animDirection;
        record.animate = first.animate;
        record.carCarried = first.carCarried;
        record.carIsInside = first.carIsInside;
        (record.door1_pos, record.door1_state) = Door(first, 0);
        (record.door2_pos, record.door2_state) = Door(first, 1);
        record.animProgress_2 = second.animationProgress;
        record.movingState_2 = second.movingState;
        record.animDir_2 = second.animDirection;
        record.animate_2 = second.animate;
        record.carCarried_2 = second.carCarried;
        record.carIsInside_2 = second.carIsInside;
        (record.door1_pos_2, record.door1_state_2) = Door(second, 0);
        (record.door2_pos_2, record.door2_state_2) = Door(second, 1);
        // The vehicle has a single parent, so both fields get the same value; SetObjectState reads
        // back only carParent.
        record.carParent = record.carParent_2 = CarElevator.currentParent;
    }

    protected override void SetObjectState(
        ElevatorStateRecord record,
        ElevatorStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        var (first, second) = (animator_1!, animator_2!);
        // Restore precedes the doors: a change of animate to true locks and shuts them through
        // LockDoors, which would otherwise override the recorded positions and states.
        Restore(first, record.movingState, record.animProgress, record.animDir, record.animate);
        SetDoor(first, 0, record.door1_pos, record.door1_state);
        SetDoor(first, 1, record.door2_pos, record.door2_state);
        (first.carCarried, first.carIsInside) = (record.carCarried, record.carIsInside);
        Restore(second, record.movingState_2, record.animProgress_2, record.animDir_2, record.animate_2);
        SetDoor(second, 0, record.door1_pos_2, record.door1_state_2);
        SetDoor(second, 1, record.door2_pos_2, record.door2_state_2);
        (second.carCarried, second.carIsInside) = (record.carCarried_2, record.carIsInside_2);
        CarElevator.currentParent = record.carParent;
        // The platforms take the following record's place: a ride is not blended.
        if (nextRecord is not null)
            (first.animationProgress, second.animationProgress) = (nextRecord.animProgress, nextRecord.animProgress_2);
        // Progress becomes a position only here, after the possible override: with 0.40 in this
        // record and 0.45 in the next, the platform stands at 0.45 of its travel; with no next
        // record, at 0.40.
        first.SetAnimation(first.animationProgress);
        second.SetAnimation(second.animationProgress);
        // If the recorded parent is null or destroyed, car and trailer stay where they hang,
        // though currentParent has already taken the recorded value.
        if (CarElevator.car is { } car && record.carParent.Exists())
            car.Parent = record.carParent;
        if (CarElevator.trailerTemplate is { } trailer && record.carParent.Exists())
            trailer.Parent = record.carParent;
    }

    static void Restore(ElevatorAnimator lift, MovingStates state, float progress, int direction, bool animate)
    {
        (lift.movingState, lift.animationProgress, lift.animDirection) = (state, progress, direction);
        // The setter acts only on a change, and then also switches the controls' fade, the door
        // locks and the cut-scene clock; a change to false releases the brakes too.
        lift.animate = animate;
    }

    /// <summary>
    /// A lift without a door at this index records zero and isClosed, which SetDoor passes over
    /// while that door is still missing.
    /// </summary>
    static (Vector3, StripAnimState) Door(ElevatorAnimator lift, int index) =>
        index < lift.elevatorDoors.Count && lift.elevatorDoors[index] is { } door
            ? (door.leftDoor.LocalPosition, door.animState)
            : (Vector3.Zero, StripAnimState.isClosed);

    static void SetDoor(ElevatorAnimator lift, int index, Vector3 position, StripAnimState state)
    {
        if (index >= lift.elevatorDoors.Count || lift.elevatorDoors[index] is not { } door)
            return;
        door.leftDoor.LocalPosition = position;
        door.animState = state;
    }
}
