/*
 * Records a pedestrian in two ways, with poses sampled into a ring and other values logged when
 * they change, and plays both back at a chosen time. InitObject and FindParts must have supplied
 * storage and walker before InitVariables can seed the trackers at time 0. RecordFrame then
 * compares the walker with the last-seen fields. Playback writes to many of those same fields:
 * StartRewind logs the final changes, SetFrame restores values and then pose, and StopRewind cuts
 * off the later past and lets the walker resume.
 */
namespace VaredadOrad.GameStateRecording;

/// <summary>
/// Rewinds a pooled pedestrian: poses at an interval, and every discrete value of the walker and its animation as it
/// changes, so that a pedestrian reappears, vanishes and takes up its lane and its step again. It sits on the pool
/// entry's root; the walker is the first child, which spawning switches on and off.
/// </summary>
public sealed class PedestrianStateRecorder : PooledObjectRecorder<PedestrianStateRecord>
{
    const float MovingAbove = 0.8f; // walking factor from which the legs move

    PedestrianState? _pedestrianState;
    bool _crashed,
        _initialized,
        _isActive;
    float _velocity,
        _invisibleStartTime,
        _animationTime;
    int _nextGroup,
        _animatorState;
    TrafficLineGroup? _currentGroup;
    TrafficPointData? _currentPoint,
        _nextPoint;
    PedestrianBehaviour? _pedestrianBehaviour;
    SceneObject? _object;

    public override IObjectState ObjectState => _pedestrianState!;

    protected override PedestrianStateRecord[] Records => _pedestrianState!.records;

    protected override bool CanRecord => _pedestrianBehaviour.Exists();

    /// <summary>
    /// With no pooled object the walker ends up null, and recording and restoring then return
    /// early.
    /// </summary>
    protected override void FindParts()
    {
        _object = PooledObject;
        _pedestrianBehaviour = _object?.Get<PedestrianBehaviour>();
    }

    protected override void ClearState() => _pedestrianState?.Clear();

    public override void InitObject(float bufferLengthSeconds)
    {
        // The same length again keeps the storage and its contents; another length replaces them,
        // and the recorded past is lost.
        if (_pedestrianState is not null && bufferLengthSeconds == BufferLengthSeconds)
            return;
        base.InitObject(bufferLengthSeconds);
        _pedestrianState = new PedestrianState { records = NewRing() };
        CreateValueTrackers();
    }

    /// <summary>Gives the state a fresh, empty tracker for each value.</summary>
    void CreateValueTrackers()
    {
        var state = _pedestrianState!;
        state.crashed = new();
        state.initialized = new();
        state.isActive = new();
        state.velocity = new();
        state.invisibleStartTime = new();
        state.animationTime = new();
        state.nextGroup = new();
        state.animatorState = new();
        state.currentGroup = new();
        state.currentPoint = new();
        state.nextPoint = new();
    }

    /// <summary>Empties the ring and the trackers, for a new round of spawning.</summary>
    public void RestartClear()
    {
        base.Reset();
        _pedestrianState?.Clear();
    }

    /// <summary>Takes the pedestrian's values as they now are and seeds every tracker with them at time 0.</summary>
    /// <remarks>Seeded once the first walkers stand on their points, so that a rewind to the start keeps them there.</remarks>
    public void InitVariables()
    {
        if (_pedestrianBehaviour is not { } walker || _pedestrianState is not { } state)
            return;
        // Leaves out the active and initialised flags, which are therefore read separately below.
        ReadLastSeen(walker);
        _isActive = _object!.IsActiveSelf;
        _initialized = walker.Initialized;
        // Recording logs only differences from the last-seen fields, so a value that never changes
        // is found in a rewind through its seed alone.
        state.crashed.AddChange(0, _crashed);
        state.initialized.AddChange(0, _initialized);
        state.isActive.AddChange(0, _isActive);
        state.velocity.AddChange(0, _velocity);
        state.invisibleStartTime.AddChange(0, _invisibleStartTime);
        state.animationTime.AddChange(0, _animationTime);
        state.nextGroup.AddChange(0, _nextGroup);
        state.animatorState.AddChange(0, _animatorState);
        state.currentGroup.AddChange(0, _currentGroup);
        state.currentPoint.AddChange(0, _currentPoint);
        state.nextPoint.AddChange(0, _nextPoint);
    }

    /// <summary>
    /// Brings the last-seen fields in line with the live walker, so that the next recorded frame
    /// logs only what changes from here on. Seeding and StopRewind share it.
    /// </summary>
    void ReadLastSeen(PedestrianBehaviour walker)
    {
        _crashed = walker.Crashed;
        _velocity = walker.Velocity;
        _invisibleStartTime = walker.InvisibleStartTime;
        // Without an animator the time counts as 0 and the state as -1, as in
        // RecordFrameContinuous, so a missing animator logs no change.
        _animationTime = walker.Controller?.NormalizedTime ?? 0;
        _nextGroup = walker.NextGroup;
        _animatorState = AnimatorStateOf(walker.Controller);
        _currentGroup = walker.CurrentGroup;
        _currentPoint = walker.CurrentPoint;
        _nextPoint = walker.NextPoint;
    }

    /// <summary>The number of the animator's current state among its states; -1 with none.</summary>
    static int AnimatorStateOf(StateAnimator? animator) =>
        animator?.Current is { } current ? animator.States.IndexOf(current) : -1;

    public override void RecordFrame(float time)
    {
        if (_pedestrianBehaviour is null || _pedestrianState is null)
            return;
        // Both flags date from the previous check, because RecordFrameContinuous updates them only
        // afterwards; a walker that has just come on is sampled there instead.
        if (_isActive && _initialized)
            base.RecordFrame(time);
        // Runs for a walker that is off too, or its reappearance would go unnoticed.
        RecordFrameContinuous(time);
        // Nothing older than the buffer can be rewound to; the change in force at its start is kept.
        if (IsTrimDue(time))
            _pedestrianState.TrimBefore(time - BufferLengthSeconds);
    }

    void RecordFrameContinuous(float time)
    {
        var walker = _pedestrianBehaviour!;
        var state = _pedestrianState!;
        var active = _object!.IsActiveSelf;
        // Track does the logging, so it must come first: with the operands swapped, switching off
        // would not be logged. The forced sample gives a walker that reappears a pose at that very
        // time, whatever the interval.
        if (Track(state.isActive, ref _isActive, active, time) && active)
            RecordFrameAtInterval(time, force: true);
        // Stands before the early return, so that this flag is followed while the walker is off.
        Track(state.initialized, ref _initialized, walker.Initialized, time);
        // Track has just set this field to the live state. The other values wait, and what differs
        // is logged once the walker is on again.
        if (!_isActive)
            return;
        Track(state.crashed, ref _crashed, walker.Crashed, time);
        Track(state.velocity, ref _velocity, walker.Velocity, time);
        Track(state.invisibleStartTime, ref _invisibleStartTime, walker.InvisibleStartTime, time);
        // Compared exactly, so a playing animation can add an entry in each frame; trimming keeps
        // these from piling up beyond the buffer.
        Track(state.animationTime, ref _animationTime, walker.Controller?.NormalizedTime ?? 0, time);
        Track(state.nextGroup, ref _nextGroup, walker.NextGroup, time);
        Track(state.animatorState, ref _animatorState, AnimatorStateOf(walker.Controller), time);
        TrackReference(state.currentGroup, ref _currentGroup, walker.CurrentGroup, time);
        TrackReference(state.currentPoint, ref _currentPoint, walker.CurrentPoint, time);
        TrackReference(state.nextPoint, ref _nextPoint, walker.NextPoint, time);
    }

    /// <summary>
    /// Logs a value that differs from the last one seen, moves the field on through the reference,
    /// and returns whether it logged. Equals, unlike ==, takes NaN as equal to itself, so a NaN is
    /// not logged anew each frame.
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
    /// Goes by identity, not contents, and logs a change to null as well, such as a walker that no
    /// longer has a next point.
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
    /// Overwrites the slot in place. The position comes from the walker's PedestrianPosition, the
    /// rotation from its transform.
    /// </summary>
    protected override void SetRecordValue(float time, ref PedestrianStateRecord record)
    {
        var walker = _pedestrianBehaviour!;
        record.FrameTime = time;
        (record.positionX, record.positionY, record.positionZ) = (
            walker.PedestrianPosition.X,
            walker.PedestrianPosition.Y,
            walker.PedestrianPosition.Z
        );
        var rotation = walker.Transform.Rotation;
        (record.rotationX, record.rotationY, record.rotationZ, record.rotationW) = (
            rotation.X,
            rotation.Y,
            rotation.Z,
            rotation.W
        );
    }

    public override void StartRewind(float time)
    {
        base.StartRewind(time);
        if (_pedestrianBehaviour is null || _pedestrianState is null)
            return;
        // Logged before the walker is told of the rewind, so that nothing it alters in response
        // enters the record.
        RecordFrameContinuous(time);
        _pedestrianBehaviour.OnStartTimeRewind();
    }

    public override void SetFrame(float time)
    {
        if (_pedestrianBehaviour is null || _pedestrianState is null)
            return;
        // Values before pose: SetObjectState skips a walker that is off or uninitialised, and this
        // call sets both for the time shown.
        SetVehicleParamsState(time);
        base.SetFrame(time);
    }

    /// <summary>
    /// Reads most values into the last-seen fields and passes them on from there. The active and
    /// initialised flags go straight to the object, and their fields are set in StopRewind.
    /// </summary>
    void SetVehicleParamsState(float time)
    {
        var walker = _pedestrianBehaviour!;
        var state = _pedestrianState!;
        _object!.SetActive(state.isActive.GetValue(time));
        walker.Initialized = state.initialized.GetValue(time);
        _crashed = state.crashed.GetValue(time);
        _velocity = state.velocity.GetValue(time);
        _invisibleStartTime = state.invisibleStartTime.GetValue(time);
        _animationTime = state.animationTime.GetValue(time);
        _nextGroup = state.nextGroup.GetValue(time);
        _animatorState = state.animatorState.GetValue(time);
        _currentGroup = state.currentGroup.GetValue(time);
        _currentPoint = state.currentPoint.GetValue(time);
        _nextPoint = state.nextPoint.GetValue(time);
        walker.Crashed = _crashed;
        walker.Velocity = _velocity;
        walker.InvisibleStartTime = _invisibleStartTime;
        walker.NextGroup = _nextGroup;
        if (walker.Controller is { } animator)
        {
            // The comparison is strict: a velocity of exactly 0.8 gives false, 0.9 gives true.
            animator.SetBool("Move", _velocity > MovingAbove);
            // A recorded -1, meaning no state, fails this test and leaves the animator as it is.
            // The state is found again by its place in the list, so the order of States must be
            // the same as when it was recorded.
            if (_animatorState >= 0 && _animatorState < animator.States.Count)
                animator.Play(animator.States[_animatorState].Name, _animationTime);
        }
        walker.CurrentGroup = _currentGroup;
        walker.CurrentPoint = _currentPoint;
        walker.NextPoint = _nextPoint;
    }

    /// <summary>
    /// Blends the pose between two samples: from x = 2 to x = 4 at a progress of 0.5 the walker
    /// stands at 3. Without a next record the sample is used unblended.
    /// </summary>
    protected override void SetObjectState(
        PedestrianStateRecord record,
        PedestrianStateRecord? nextRecord,
        float interpolationProgress
    )
    {
        var walker = _pedestrianBehaviour!;
        if (!_object!.IsActive || !walker.Initialized)
            return;
        var (position, rotation) = (record.Position, record.Rotation);
        if (nextRecord is not null)
        {
            position = Maths.Lerp(position, nextRecord.Position, interpolationProgress);
            rotation = Maths.Lerp(rotation, nextRecord.Rotation, interpolationProgress);
        }
        walker.Transform.SetPose(position, rotation);
    }

    /// <summary>
    /// Resumes play from the given time, and relies on SetFrame having restored that time, since
    /// the walker itself is read back below.
    /// </summary>
    public override void StopRewind(float time)
    {
        if (_pedestrianBehaviour is not { } walker || _pedestrianState is not { } state)
            return;
        var active = state.isActive.GetValue(time);
        _object!.SetActive(active);
        _isActive = active;
        _initialized = walker.Initialized;
        PedestrianManager.Instance?.UpdatePedestrianStatus(walker, active);
        // Drops the future that was undone; a change logged at 8 would otherwise come back after a
        // rewind to 7 as play passes 8.
        state.RemoveAfter(time);
        if (!active)
            return;
        // Taken from the walker and its animator, so that recording goes on from what they really
        // hold and not from what playback asked for.
        ReadLastSeen(walker);
        _initialized = walker.Initialized;
        // Comes last, once the later changes are gone and the last-seen fields match the restored
        // walker.
        if (walker.Initialized)
            walker.InitAfterTimeRewind();
    }
}
