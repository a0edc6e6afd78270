/*
 * Combines two kinds of history for the car. Continuous values go to the ring: SetRecordValue
 * fills a record and SetObjectState writes it back, partly blended with the next. Gears go to
 * change trackers: RecordFrame adds an entry when a gear differs from the last fields, SetFrame
 * lays the tracked gears over the restored car, and StopRewind cuts the later entries and brings
 * the last fields in line. OnFirstFrame has to find the components before InitObject runs, because
 * the wheel count and the trackers depend on them.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>
/// Records the player's car for the rewind: body, wheels, spin, engine and steering on the ring, the gearbox as
/// changes, and the clock of the level's limit, which the car's records carry.
/// </summary>
/// <remarks>Sits on the car's own object beside the physics kit, and registers at its first frame, once they are all there.</remarks>
public sealed class DrivettaStateRecorder : IntervalFrameRecorder<DrivettaStateRecord>
{
    public DrivettaState? drivettaState;
    public Car? car;
    public Axles? axles;
    public Drivetrain? drivetrain;
    public TouchScreenCarController? controller;
    public SoundController? soundController;
    public VehicleEffectsManager? vehicleEffects;
    public Body? body;

    /// <summary>
    /// The last driving gear stored; it keeps its value while the drivetrain passes through
    /// neutral.
    /// </summary>
    public int lastGearValue;
    /// <summary>
    /// The last target seen, the automatic code included, though that code is not stored in the
    /// target tracker.
    /// </summary>
    public int lastControllerTargerGearValue;
    public bool lastTargerGearAutomaticValue;

    // Work values of a restore, the arrays made once at registration.
    Quaternion bodyRotation;
    Vector3 bodyPosition;
    Quaternion[] wheelRotations = [];
    Vector3[] wheelPositions = [];
    Quaternion bodyRotationNext;
    Vector3 bodyPositionNext;
    float steer;

    protected override bool CanRecord => axles is not null;

    public override IObjectState ObjectState => drivettaState!;

    protected override DrivettaStateRecord[] Records => drivettaState!.records;

    /// <summary>
    /// Needs axles, so it may be used only where CanRecord holds.
    /// </summary>
    Wheel[] Wheels => axles!.allWheels;

    protected override void OnCreated() { }

    protected override void OnFirstFrame()
    {
        // With recording off the references stay null and the car is not registered.
        if (GameStateRecorder.Instance is not { RecordingEnabled: true })
            return;
        drivetrain = Get<Drivetrain>();
        controller = Get<TouchScreenCarController>();
        axles = Get<Axles>();
        car = Get<Car>();
        soundController = Get<SoundController>();
        vehicleEffects = GetInChildren<VehicleEffectsManager>();
        body = Get<Body>();
        // Comes last, because InitObject reads the axles, drivetrain and controller found above.
        Register();
    }

    public override void InitObject(float bufferLengthSeconds)
    {
        base.InitObject(bufferLengthSeconds);
        // Without axles the wheel arrays are empty rather than null.
        var wheels = axles?.allWheels.Length ?? 0;
        var records = new DrivettaStateRecord[RingLength];
        for (var i = 0; i < records.Length; i++)
            records[i] = new DrivettaStateRecord(wheels);
        drivettaState = new DrivettaState { records = records };
        if (drivetrain is not null)
        {
            lastGearValue = drivetrain.gear;
            // The current gear is the value for times before the first change. Starting in gear 2
            // and shifting to 3 at 8 s, a rewind to 5 s gives 2 and one to 9 s gives 3.
            drivettaState.gearChanges = new ValueChangeTracker<int>(drivetrain.gear);
        }
        if (controller is not null)
        {
            // The forward code lies under an automatic start, as the fallback of a rewind before any choice.
            lastControllerTargerGearValue = controller.inputTargetGear;
            drivettaState.targetControllerGearChanges = new ValueChangeTracker<int>(controller.targetForwardValue);
            lastTargerGearAutomaticValue = controller.inputTargetGear == controller.targetAutomaticValue;
            drivettaState.targetGearAutomaticChanges = new ValueChangeTracker<bool>(lastTargerGearAutomaticValue);
        }
        wheelRotations = new Quaternion[wheels];
        wheelPositions = new Vector3[wheels];
    }

    public override void RecordFrame(float time)
    {
        if (axles is null)
            return;
        // The base call sees to the ring. The gear checks below run on each call, so a shift is
        // stored with the time of the call that noticed it, not with that of a ring record.
        base.RecordFrame(time);
        var state = drivettaState!;
        // Passing through neutral is never kept: a rewind goes straight from one driving gear to the next.
        if (drivetrain is not null && drivetrain.gear != lastGearValue && drivetrain.gear != drivetrain.neutral)
        {
            // From 3 through neutral to 4, the neutral frames leave lastGearValue at 3 and one
            // entry for 4 is added. From 3 through neutral back to 3, none is.
            state.gearChanges!.AddChange(time, drivetrain.gear);
            lastGearValue = drivetrain.gear;
        }
        if (controller is null)
            return;
        var target = controller.inputTargetGear;
        if (target != lastControllerTargerGearValue)
        {
            // Choosing automatic leaves the target tracker alone, so it still tells which way was
            // chosen before; the flag tracker below records the switch itself.
            if (target != controller.targetAutomaticValue)
                state.targetControllerGearChanges!.AddChange(time, target);
            lastControllerTargerGearValue = target;
        }
        var automatic = target == controller.targetAutomaticValue;
        // Changes only on entering or leaving automatic. A move from forward to reverse adds a
        // target entry but none here.
        if (automatic != lastTargerGearAutomaticValue)
        {
            state.targetGearAutomaticChanges!.AddChange(time, automatic);
            lastTargerGearAutomaticValue = automatic;
        }
    }

    protected override void SetRecordValue(float time, ref DrivettaStateRecord record)
    {
        record.FrameTime = time;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        (record.bodyPositionX, record.bodyPositionY, record.bodyPositionZ) = (position.X, position.Y, position.Z);
        (record.bodyRotationX, record.bodyRotationY, record.bodyRotationZ, record.bodyRotationW) = (
            rotation.X,
            rotation.Y,
            rotation.Z,
            rotation.W
        );
        record.game_ElapsedTime_2 = GameManager.Instance?.ElapsedTime_2 ?? 0;
        var wheels = Wheels;
        // Bounded by both lengths, since the record's arrays were sized by the wheel count at
        // InitObject.
        for (var i = 0; i < wheels.Length && i < record.wheelsRotations.Length; i++)
        {
            var wheel = wheels[i];
            // A wheel without a model skips the pose, yet its spin speed and angle are still kept.
            if (wheel.modelTransform is { } model)
            {
                var spin = model.LocalRotation;
                (record.wheelsRotationsX[i], record.wheelsRotationsY[i]) = (spin.X, spin.Y);
                (record.wheelsRotationsZ[i], record.wheelsRotationsW[i]) = (spin.Z, spin.W);
                // Only the height is stored; the restore takes X and Z from the model as it
                // stands.
                record.wheelsPositionsY[i] = model.LocalPosition.Y;
            }
            record.wheelAngularVelocity[i] = wheel.angularVelocity;
            record.wheelsRotations[i] = wheel.rotation;
        }
        if (body is not null)
        {
            var (velocity, turn) = (body.Velocity, body.AngularVelocity);
            (record.velocityX, record.velocityY, record.velocityZ) = (velocity.X, velocity.Y, velocity.Z);
            (record.angularVelocityX, record.angularVelocityY, record.angularVelocityZ) = (turn.X, turn.Y, turn.Z);
        }
        if (drivetrain is not null)
            (record.engineAngularVelocity, record.rpm) = (drivetrain.engineAngularVelo, drivetrain.rpm);
        if (controller is not null)
            record.steer = controller.steering;
    }

    protected override void SetObjectState(
        DrivettaStateRecord record,
        DrivettaStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        (bodyPosition, bodyRotation, steer) = (record.Position, record.Rotation, record.steer);
        var clock = record.game_ElapsedTime_2;
        var wheels = Wheels;
        // The same guard as in recording, here against the work arrays.
        var count = Math.Min(wheels.Length, wheelRotations.Length);
        for (var i = 0; i < count; i++)
        {
            wheelRotations[i] = record.WheelRotation(i);
            var height = record.wheelsPositionsY[i];
            // Heights of 0.30 and 0.34 at a progress of 0.5 give 0.32. At the last record there is
            // no next one, and the stored height is used.
            if (nextRecord is not null)
                height = Maths.Lerp(height, nextRecord.wheelsPositionsY[i], interpolationProgress);
            // The zero vector stands in only for a wheel without a model, and the loop that
            // applies positions passes over such a wheel.
            var at = wheels[i].modelTransform?.LocalPosition ?? Vector3.Zero;
            wheelPositions[i] = at with { Y = height };
        }
        // Rotations, velocities, spins and engine values are not blended: they come from the earlier record.
        if (nextRecord is not null)
        {
            (bodyPositionNext, bodyRotationNext) = (nextRecord.Position, nextRecord.Rotation);
            bodyPosition = Maths.Lerp(bodyPosition, bodyPositionNext, interpolationProgress);
            // The body's rotation is blended, unlike the wheels' rotations, which stay those of
            // the earlier record.
            bodyRotation = Maths.Lerp(bodyRotation, bodyRotationNext, interpolationProgress);
            steer = Maths.Lerp(steer, nextRecord.steer, interpolationProgress);
            // The clock runs smoothly between records: 41.0 and 41.5 at a progress of 0.4 give
            // 41.2.
            clock = Maths.Lerp(clock, nextRecord.game_ElapsedTime_2, interpolationProgress);
        }
        // Winds the level's clock back with the car; otherwise time spent in the undone stretch
        // would still count.
        if (GameManager.Instance is { } manager)
            manager.ElapsedTime_2 = clock;
        Transform.Position = bodyPosition;
        Transform.Rotation = bodyRotation;
        var velocity = new Vector3(record.velocityX, record.velocityY, record.velocityZ);
        if (body is not null)
        {
            body.Velocity = velocity;
            body.AngularVelocity = new Vector3(
                record.angularVelocityX,
                record.angularVelocityY,
                record.angularVelocityZ
            );
        }
        for (var i = 0; i < count; i++)
        {
            var wheel = wheels[i];
            if (wheel.modelTransform is { } model)
            {
                model.LocalPosition = wheelPositions[i];
                model.LocalRotation = wheelRotations[i];
            }
            // Outside the model check, to match what SetRecordValue keeps for a wheel without a
            // model.
            wheel.angularVelocity = record.wheelAngularVelocity[i];
            wheel.rotation = record.wheelsRotations[i];
        }
        if (drivetrain is not null)
            (drivetrain.engineAngularVelo, drivetrain.rpm) = (record.engineAngularVelocity, record.rpm);
        // The car holds its speed as one number, the length of the vector: (3, 0, 4) gives 5. It
        // is set even when there is no body.
        if (car is not null)
            car.Velocity = velocity.Length();
        if (controller is not null)
            controller.steering = steer;
    }

    public override void SetFrame(float time)
    {
        // The ring is applied first, then the gears, which the records do not carry. The trackers
        // exist for each component that InitObject found.
        base.SetFrame(time);
        var state = drivettaState!;
        if (drivetrain is not null)
        {
            // Drops a shift that was under way, so that it does not stay flagged beside the
            // restored gear.
            drivetrain.changingGear = false;
            drivetrain.gear = state.gearChanges!.GetValue(time);
        }
        if (controller is not null)
        {
            controller.inputTargetGear = state.targetControllerGearChanges!.GetValue(time);
            // The stick follows the forward or reverse choice, so it is set before the automatic
            // code replaces that choice. If reverse was chosen and then automatic, the stick goes
            // toward reverse and the controller ends on automatic.
            AlignGearStick(controller.inputTargetGear);
            if (state.targetGearAutomaticChanges!.GetValue(time))
                controller.inputTargetGear = controller.targetAutomaticValue;
        }
        // Worked out anew rather than recorded, and only after the gear is restored, since it
        // depends on that gear.
        if (drivetrain is not null && controller is not null)
            controller.reverse =
                drivetrain.gear <= drivetrain.firstReverse && drivetrain.automatic && drivetrain.autoReverse;
    }

    public override void StopRewind(float time)
    {
        // Sounds, effects and skid marks have no history here, so those of the undone stretch are
        // cleared instead of restored.
        soundController.OrNull()?.ClearAudio();
        vehicleEffects.OrNull()?.StopAllEffects();
        if (axles is not null)
            foreach (var wheel in axles.allWheels)
                wheel.ResetSkidmarks();
        base.StopRewind(time);
        var state = drivettaState!;
        if (drivetrain is not null)
        {
            // Cuts the shifts after the chosen time. The last value then comes from the live
            // drivetrain, so that the next RecordFrame does not take the restored gear for a new
            // shift.
            state.gearChanges!.RemoveToTime(time);
            lastGearValue = drivetrain.gear;
        }
        if (controller is not null)
        {
            // Read from the live controller, where it may be the automatic code, just as
            // RecordFrame keeps it.
            lastControllerTargerGearValue = controller.inputTargetGear;
            state.targetControllerGearChanges!.RemoveToTime(time);
            lastTargerGearAutomaticValue = controller.inputTargetGear == controller.targetAutomaticValue;
            state.targetGearAutomaticChanges!.RemoveToTime(time);
        }
    }

    /// <summary>The on-screen stick of the layout shown steps once toward the way the restored gear goes.</summary>
    void AlignGearStick(int target)
    {
        if (SteeringOptionsManager.Instance?.CurrentSteeringSetupObject.OrNull() is not { } layout)
            return;
        if (layout.GetInChildren<GearStick>() is not { } stick)
            return;
        // Moves one step a call, so a stick further off needs more calls to SetFrame. Toward
        // reverse it steps from any other state; toward forward it steps only out of reverse and
        // otherwise stays put.
        if (target == controller!.targetReverseValue && stick.State != controller.targetReverseValue)
            stick.DecreaseState();
        else if (target == controller.targetForwardValue && stick.State == controller.targetReverseValue)
            stick.IncreaseState();
    }
}

/// <summary>The player car's ring and its gearbox's changes.</summary>
public sealed class DrivettaState : IObjectState
{
    /// <summary>
    /// Null until InitObject runs with a drivetrain present; the two controller trackers likewise
    /// need a controller.
    /// </summary>
    public ValueChangeTracker<int>? gearChanges;

    /// <summary>The target gear the player chose, when it was not the automatic code.</summary>
    public ValueChangeTracker<int>? targetControllerGearChanges;
    public ValueChangeTracker<bool>? targetGearAutomaticChanges;
    public DrivettaStateRecord[] records = [];
}

/// <summary>The player's car at one play time: body, wheels, engine, steering and the clock of the limit.</summary>
public sealed class DrivettaStateRecord : IFrameRecord
{
    /// <summary>
    /// The count is fixed for the record's life and must cover the wheels that are restored from
    /// it.
    /// </summary>
    public DrivettaStateRecord(int wheels)
    {
        wheelsRotationsX = new float[wheels];
        wheelsRotationsY = new float[wheels];
        wheelsRotationsZ = new float[wheels];
        wheelsRotationsW = new float[wheels];
        wheelAngularVelocity = new float[wheels];
        wheelsPositionsY = new float[wheels];
        wheelsRotations = new float[wheels];
    }

    public float FrameTime { get; set; } = -1;

    /// <summary>The world pose of the car's body.</summary>
    public float bodyPositionX;
    public float bodyPositionY;
    public float bodyPositionZ;
    public float bodyRotationX;
    public float bodyRotationY;
    public float bodyRotationZ;
    public float bodyRotationW;

    /// <summary>Each wheel model's local rotation, its spin speed, its local height and its spin angle.</summary>
    public float[] wheelsRotationsX;
    public float[] wheelsRotationsY;
    public float[] wheelsRotationsZ;
    public float[] wheelsRotationsW;
    public float[] wheelAngularVelocity; // radians a second
    public float[] wheelsPositionsY; // metres
    public float[] wheelsRotations; // radians
    public float velocityX;
    public float velocityY;
    public float velocityZ;
    public float angularVelocityX;
    public float angularVelocityY;
    public float angularVelocityZ;
    public float engineAngularVelocity; // radians a second
    public float rpm;
    public float steer;
    public float game_ElapsedTime_2; // seconds

    public Vector3 Position => new(bodyPositionX, bodyPositionY, bodyPositionZ);
    public Quaternion Rotation => new(bodyRotationX, bodyRotationY, bodyRotationZ, bodyRotationW);

    /// <summary>
    /// The index must be below the count given to the constructor, or the array access throws.
    /// </summary>
    public Quaternion WheelRotation(int i) =>
        new(wheelsRotationsX[i], wheelsRotationsY[i], wheelsRotationsZ[i], wheelsRotationsW[i]);
}
