/*
 * Samples a traffic car's pose into a ring, logs its discrete values as they change, and plays
 * both back at a chosen time. InitObject makes the storage and FindParts looks up the components;
 * both must have succeeded before InitVariables can seed the trackers at time 0. While recording,
 * RecordFrame compares the live car with the last-seen fields and logs the differences. A rewind
 * goes from StartRewind through SetFrame, for each time shown, to StopRewind, which forgets the
 * later changes and reads last-seen fields back from the restored car.
 */
using Turn = VaredadOrad.Traffic.Direction;

namespace VaredadOrad.GameStateRecording;

/// <summary>
/// Rewinds a pooled traffic car: poses at an interval, and every discrete value of the car and its route follower as
/// it changes, so that a car reappears, vanishes and takes up its lane, junction and turn again. It sits on the pool
/// entry's root; the car is the first child, which spawning switches on and off.
/// </summary>
public sealed class NewTrafficCarStateRecorder : PooledObjectRecorder<NewTrafficCarStateRecord>
{
    NewTrafficCarState? _trafficCarState;
    /// <summary>
    /// The last-seen fields are what the live car is compared with. One that is out of step with
    /// the car makes the next recorded frame log a change.
    /// </summary>
    bool _lastCrashed,
        _lastTriggered,
        _lastWaitingOnCrossroad,
        _lastOnCrossroad,
        _isCarActive,
        _initialized,
        _breaking;
    List<TrafficPointData> _currentRoute = [];
    int _lastPathGroup,
        _lastCrossroadDecisionIndex,
        _lastNextCrosroadDirection;
    TrafficCrossing? _lastCrossing;
    SpawnPoint? _startSpawnPoint;
    TrafficRoute? _startRoute;
    TrafficLineGroup? _currentGroup;
    Turn _currentDirection;
    TrafficCarBehaviour? _carBehaviour;
    TrafficCarVisualUpdate? _carVisual;
    SceneObject? _carObject;

    public override IObjectState ObjectState => _trafficCarState!;

    protected override NewTrafficCarStateRecord[] Records => _trafficCarState!.records;

    protected override bool CanRecord => _carBehaviour.Exists();

    /// <summary>
    /// With no pooled object both components end up null, and the recording and restoring methods
    /// then return early.
    /// </summary>
    protected override void FindParts()
    {
        _carObject = PooledObject;
        _carBehaviour = _carObject?.Get<TrafficCarBehaviour>();
        _carVisual = _carObject?.Get<TrafficCarVisualUpdate>();
    }

    protected override void ClearState() => _trafficCarState?.Clear();

    public override void InitObject(float bufferLengthSeconds)
    {
        // Asked again for the same length, it keeps the ring and trackers with what they hold;
        // another length replaces both, and the recorded past is gone.
        if (_trafficCarState is not null && bufferLengthSeconds == BufferLengthSeconds)
            return;
        base.InitObject(bufferLengthSeconds);
        _trafficCarState = new NewTrafficCarState { records = NewRing() };
    }

    /// <summary>Empties the ring and the trackers, for a new round of spawning.</summary>
    public void RestartClear()
    {
        base.Reset();
        _trafficCarState?.Clear();
    }

    /// <summary>Takes the car's values as they now are and seeds every tracker with them at time 0.</summary>
    /// <remarks>Seeded from the live car, so that a rewind to the first moments finds its route and lane.</remarks>
    public void InitVariables()
    {
        // Seeds nothing until the car's component and the storage are both there.
        if (_carBehaviour is not { } car || _trafficCarState is not { } state)
            return;
        var follower = car.RouteWrapper;
        // Null for any other kind of follower, in which case the start point, start route and lane
        // group are seeded with null.
        var v2 = follower as RouteWrapperTraffic_v2;
        _isCarActive = _carObject!.IsActiveSelf;
        _initialized = car.Initialized;
        _lastCrashed = car.Crashed;
        _breaking = car.Braking;
        _lastTriggered = car.Triggered;
        // Copied because StopRewind clears and refills the car's own list in place, which would
        // otherwise change the recorded route too.
        _currentRoute = CopyList(car.Route);
        // Without a follower the path group counts as 0 and the next direction as -1, the same
        // fallbacks that StopRewind uses.
        _lastPathGroup = follower?.currentGroupOnPath ?? 0;
        _lastCrossroadDecisionIndex = car.LastDecisionIndex;
        _lastOnCrossroad = car.OnCrossroad;
        _lastWaitingOnCrossroad = car.WaitingOnCrossroad;
        _lastNextCrosroadDirection = follower?.nextCrossroadDirection ?? -1;
        _lastCrossing = follower?.lastCrossing;
        _currentDirection = car.CarTurnDirection;
        _startSpawnPoint = v2?.StartingSpawnPoint;
        _startRoute = v2?.StartingTrafficRoute;
        _currentGroup = v2?.currentGroup;
        // Later recording logs only differences from the last-seen fields, so a value that never
        // changes has its seed as its one entry.
        state.crashedChanges.AddChange(0, _lastCrashed);
        state.triggeredChanges.AddChange(0, _lastTriggered);
        state.waitingOnCrossRoadChanges.AddChange(0, _lastWaitingOnCrossroad);
        state.onCrossroadChanges.AddChange(0, _lastOnCrossroad);
        state.carActive.AddChange(0, _isCarActive);
        state.initialized.AddChange(0, _initialized);
        state.breaking.AddChange(0, _breaking);
        state.currentRoute.AddChange(0, _currentRoute);
        state.currentPathGroupChanges.AddChange(0, _lastPathGroup);
        state.currentCrossRoadDecisionIndexChanges.AddChange(0, _lastCrossroadDecisionIndex);
        state.nextCrossroadDirectionChanges.AddChange(0, _lastNextCrosroadDirection);
        state.currentTrafficCrossing.AddChange(0, _lastCrossing);
        state.startRoute.AddChange(0, _startRoute);
        state.startSpawnPoint.AddChange(0, _startSpawnPoint);
        state.currentGroup.AddChange(0, _currentGroup);
        state.turnDirection.AddChange(0, _currentDirection);
    }

    /// <summary>
    /// Samples the pose, logs the changes, then trims when due. With a buffer of 10 seconds at time
    /// 50 the trim is made at 40: a route logged at 35 and still in force at 40 stays.
    /// </summary>
    public override void RecordFrame(float time)
    {
        if (_carBehaviour is null || _trafficCarState is null)
            return;
        // These flags still hold the state of the previous check, since RecordFrameContinuous
        // updates them only afterwards. A car switched on in this frame therefore gets its first
        // pose from the forced sample there, not from here.
        if (_isCarActive && _initialized)
            base.RecordFrame(time);
        // Must run for a car that is off too, or its switching on would go unnoticed.
        RecordFrameContinuous(time);
        // Nothing older than the buffer can be rewound to; the change in force at its start is kept.
        if (IsTrimDue(time))
            _trafficCarState.TrimBefore(time - BufferLengthSeconds);
    }

    /// <summary>
    /// Compares the live car with the last-seen fields and logs each difference at the given time.
    /// StartRewind calls it as well, so it must not depend on the sampling interval.
    /// </summary>
    void RecordFrameContinuous(float time)
    {
        var car = _carBehaviour!;
        var state = _trafficCarState!;
        var active = _carObject!.IsActiveSelf;
        // Track must stand first, because it also does the logging: with the operands swapped, a
        // car switching off would not be logged. A car that has just come on is sampled at once,
        // whatever the interval, so that playback has a pose at its new place from the moment it
        // appears.
        if (Track(state.carActive, ref _isCarActive, active, time) && active)
            RecordFrameAtInterval(time, force: true);
        // Stands before the early return, so that a change of this flag is logged even while the
        // car is off.
        Track(state.initialized, ref _initialized, car.Initialized, time);
        // While the car is off the remaining last-seen fields stand still; whatever differs by
        // then is logged at the first check after it comes on.
        if (!active)
            return;
        Track(state.crashedChanges, ref _lastCrashed, car.Crashed, time);
        Track(state.breaking, ref _breaking, car.Braking, time);
        Track(state.triggeredChanges, ref _lastTriggered, car.Triggered, time);
        if (RouteChanged(car.Route))
        {
            // A new list for each change, kept apart from the one the car goes on using.
            _currentRoute = CopyList(car.Route);
            state.currentRoute.AddChange(time, _currentRoute);
            if (_currentRoute.Count == 0)
                Log.Warning("A traffic car's path was recorded empty: " + car.Name);
        }
        var follower = car.RouteWrapper;
        if (follower is not null)
        {
            Track(state.currentPathGroupChanges, ref _lastPathGroup, follower.currentGroupOnPath, time);
        }
        Track(state.currentCrossRoadDecisionIndexChanges, ref _lastCrossroadDecisionIndex, car.LastDecisionIndex, time);
        Track(state.onCrossroadChanges, ref _lastOnCrossroad, car.OnCrossroad, time);
        Track(state.waitingOnCrossRoadChanges, ref _lastWaitingOnCrossroad, car.WaitingOnCrossroad, time);
        if (follower is not null)
        {
            Track(
                state.nextCrossroadDirectionChanges,
                ref _lastNextCrosroadDirection,
                follower.nextCrossroadDirection,
                time
            );
            TrackReference(state.currentTrafficCrossing, ref _lastCrossing, follower.lastCrossing, time);
        }
        if (_currentDirection != car.CarTurnDirection)
        {
            _currentDirection = car.CarTurnDirection;
            state.turnDirection.AddChange(time, _currentDirection);
        }
        // Only this kind of follower supplies the start point, start route and lane group; with
        // another kind the three trackers get no entries here.
        if (follower is RouteWrapperTraffic_v2 v2)
        {
            TrackReference(state.startSpawnPoint, ref _startSpawnPoint, v2.StartingSpawnPoint, time);
            TrackReference(state.startRoute, ref _startRoute, v2.StartingTrafficRoute, time);
            TrackReference(state.currentGroup, ref _currentGroup, v2.currentGroup, time);
        }
    }

    /// <summary>
    /// Logs a value only if it differs from the last one seen, and returns whether it did. The
    /// field is passed by reference and moves on with the value, so with 2 last seen, readings of
    /// 2, 3 and 3 at times 1, 2 and 3 add one entry: 3 at time 2.
    /// </summary>
    static bool Track<T>(ValueChangeTracker<T> tracker, ref T lastSeen, T value, float time)
        where T : struct, IEquatable<T>
    {
        if (lastSeen.Equals(value))
            return false;
        lastSeen = value;
        tracker.AddChange(time, value);
        return true;
    }

    /// <summary>
    /// Compares by identity, so a different object counts as a change even if its contents are
    /// equal. Null is a value like any other: leaving a crossing for none is logged too.
    /// </summary>
    static void TrackReference<T>(ValueChangeTracker<T?> tracker, ref T? lastSeen, T? value, float time)
        where T : class
    {
        if (ReferenceEquals(lastSeen, value))
            return;
        lastSeen = value;
        tracker.AddChange(time, value);
    }

    /// <summary>
    /// Judges a route by its length and its two ends; the points between are not compared. The
    /// second test relies on equal counts from the first, and its check for more than 0 keeps the
    /// end indexes from throwing on two empty routes.
    /// </summary>
    bool RouteChanged(List<TrafficPointData> route)
    {
        if (_currentRoute.Count != route.Count)
            return true;
        return route.Count > 0 && (_currentRoute[0] != route[0] || _currentRoute[^1] != route[^1]);
    }

    /// <summary>
    /// Makes a new list that holds the same point objects; a null argument throws.
    /// </summary>
    public static List<TrafficPointData> CopyList(List<TrafficPointData> points) => [.. points];

    /// <summary>
    /// Overwrites the given slot in place, wheel arrays included, so sampling creates no new
    /// record. The component must exist by now.
    /// </summary>
    protected override void SetRecordValue(float time, ref NewTrafficCarStateRecord record)
    {
        var car = _carBehaviour!;
        record.FrameTime = time;
        (record.carPositionX, record.carPositionY, record.carPositionZ) = (
            car.CarPosition.X,
            car.CarPosition.Y,
            car.CarPosition.Z
        );
        // The position comes from the car's own CarPosition but the rotation from its transform;
        // SetObjectState writes the position back to both places.
        var rotation = car.Transform.Rotation;
        (record.carRotationX, record.carRotationY, record.carRotationZ, record.carRotationW) = (
            rotation.X,
            rotation.Y,
            rotation.Z,
            rotation.W
        );
        var (velocity, spin) = (car.CarRigidbody.Velocity, car.CarRigidbody.AngularVelocity);
        (record.velocityX, record.velocityY, record.velocityZ) = (velocity.X, velocity.Y, velocity.Z);
        (record.angularVelocityX, record.angularVelocityY, record.angularVelocityZ) = (spin.X, spin.Y, spin.Z);
        var wheels = _carVisual?.wheelTransforms;
        // Ends at the shorter of four and the car's wheel list. With two wheels, entries 2 and 3
        // keep what the slot held before, and SetObjectState, under the same limit, does not read
        // them.
        for (var i = 0; i < NewTrafficCarStateRecord.WheelCount && wheels is not null && i < wheels.Count; i++)
        {
            var turn = wheels[i].LocalRotation;
            (
                record.wheelsRotationsX[i],
                record.wheelsRotationsY[i],
                record.wheelsRotationsZ[i],
                record.wheelsRotationsW[i]
            ) = (turn.X, turn.Y, turn.Z, turn.W);
        }
    }

    /// <summary>
    /// Takes a last look at the live car before playback alters it, so that changes since the last
    /// recorded frame are not lost.
    /// </summary>
    public override void StartRewind(float time)
    {
        base.StartRewind(time);
        if (_carBehaviour is not null && _trafficCarState is not null)
            RecordFrameContinuous(time);
    }

    public override void SetFrame(float time)
    {
        if (_carBehaviour is null || _trafficCarState is null)
            return;
        // The discrete values go first because SetObjectState skips a car that is inactive or
        // uninitialised. In the other order the pose would be judged by the flags of the time
        // shown before.
        SetVehicleParamsState(time);
        base.SetFrame(time);
    }

    /// <summary>
    /// Writes the values in force at the given time to the car and its follower. The last-seen
    /// fields are left alone here, as StopRewind sees to them.
    /// </summary>
    void SetVehicleParamsState(float time)
    {
        var car = _carBehaviour!;
        var state = _trafficCarState!;
        var active = state.carActive.GetValue(time);
        _carObject!.SetActive(active);
        car.Initialized = state.initialized.GetValue(time);
        car.WaitingOnCrossroad = state.waitingOnCrossRoadChanges.GetValue(time);
        car.OnCrossroad = state.onCrossroadChanges.GetValue(time);
        // Being on the junction rules out waiting for it, whatever the waiting tracker says for
        // this time.
        if (car.OnCrossroad)
            car.WaitingOnCrossroad = false;
        car.Crashed = state.crashedChanges.GetValue(time);
        car.Triggered = state.triggeredChanges.GetValue(time);
        car.LastDecisionIndex = state.currentCrossRoadDecisionIndexChanges.GetValue(time);
        car.Braking = state.breaking.GetValue(time);
        car.CarTurnDirection = state.turnDirection.GetValue(time);
        // Without a follower, or a route at this time, the lane values below stay as they were,
        // while those above are already restored.
        if (car.RouteWrapper is not { } follower || state.currentRoute.GetValue(time) is not { } route)
            return;
        // A car in its pool at that time keeps its last route but takes no place on a lane.
        if (!active && follower is RouteWrapperTraffic_v2 pooled)
            pooled.LeaveGroup();
        else if (route.Count > 0)
            follower.InitRoute(route[^1], state.currentGroup.GetValue(time));
        // Set after InitRoute, which is given just the route's last point and the lane group, so
        // that the recorded values stand whatever it leaves in these members.
        follower.currentGroupOnPath = state.currentPathGroupChanges.GetValue(time);
        follower.nextCrossroadDirection = state.nextCrossroadDirectionChanges.GetValue(time);
        follower.lastCrossing = state.currentTrafficCrossing.GetValue(time);
        if (follower is RouteWrapperTraffic_v2 v2)
        {
            v2.StartingSpawnPoint = state.startSpawnPoint.GetValue(time);
            v2.StartingTrafficRoute = state.startRoute.GetValue(time);
        }
    }

    /// <summary>
    /// Blends position, rotation and wheels between two samples: from x = 10 to x = 14 at a
    /// progress of 0.25 the car stands at 11. With no next record the sample is used as it is.
    /// </summary>
    protected override void SetObjectState(
        NewTrafficCarStateRecord record,
        NewTrafficCarStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        var car = _carBehaviour!;
        // SetVehicleParamsState has already set both flags for this time; a car that is off or
        // uninitialised keeps its pose untouched.
        if (!_carObject!.IsActive || !car.Initialized)
            return;
        var (position, rotation) = (record.Position, record.Rotation);
        var wheels = _carVisual?.wheelTransforms;
        if (nextRecord is not null)
        {
            position = Maths.Lerp(position, nextRecord.Position, interpolationProgress);
            rotation = Maths.Lerp(rotation, nextRecord.Rotation, interpolationProgress);
        }
        car.Transform.SetPose(position, rotation);
        car.CarPosition = position;
        for (var i = 0; i < NewTrafficCarStateRecord.WheelCount && wheels is not null && i < wheels.Count; i++)
        {
            var turn = nextRecord is null
                ? record.Wheel(i)
                : Maths.Slerp(record.Wheel(i), nextRecord.Wheel(i), interpolationProgress);
            wheels[i].LocalRotation = turn;
        }
        // The velocities are not blended; they come from the earlier sample, even when the
        // progress is close to 1.
        car.CarRigidbody.Velocity = new Vector3(record.velocityX, record.velocityY, record.velocityZ);
        car.CarRigidbody.AngularVelocity = new Vector3(
            record.angularVelocityX,
            record.angularVelocityY,
            record.angularVelocityZ
        );
    }

    /// <summary>
    /// Resumes play from the given time. Most values are read from the car and not from the
    /// trackers, so SetFrame must have restored that same time beforehand.
    /// </summary>
    public override void StopRewind(float time)
    {
        if (_carBehaviour is not { } car || _trafficCarState is not { } state)
            return;
        var active = state.carActive.GetValue(time);
        _carObject!.SetActive(active);
        _isCarActive = active;
        _initialized = car.Initialized;
        // The manager is told in both cases, so this stands before the early return for a car that
        // is off.
        TrafficManager.Instance?.UpdateVehicleStatus(car, active);
        // After a rewind to 12, a change logged at 12.5 belongs to a future that was undone; left
        // in, it would be found again once play passes 12.5.
        state.RemoveAfter(time);
        if (!active)
            return;
        _lastCrashed = car.Crashed;
        _lastWaitingOnCrossroad = car.WaitingOnCrossroad;
        _lastOnCrossroad = car.OnCrossroad;
        _lastTriggered = car.Triggered;
        _currentRoute = state.currentRoute.GetValue(time) ?? [];
        // This works because CopyList kept the recorded route apart from the car's list. Were they
        // one list, Clear would empty the source before AddRange reads it.
        car.Route.Clear();
        car.Route.AddRange(_currentRoute);
        var follower = car.RouteWrapper;
        _lastPathGroup = follower?.currentGroupOnPath ?? 0;
        _lastCrossroadDecisionIndex = car.LastDecisionIndex;
        _lastNextCrosroadDirection = follower?.nextCrossroadDirection ?? -1;
        _breaking = car.Braking;
        _currentDirection = car.CarTurnDirection;
        _lastCrossing = follower?.lastCrossing;
        // Comes last, when the car's route is filled again and the last-seen fields have been
        // read.
        if (car.Initialized)
            car.InitAfterTimeRewind();
    }
}
