namespace VaredadOrad.Traffic;

/// <summary>
/// The driver of a traffic car on four wheel colliders: it steers at a point a few metres along its path, picks a
/// speed from the road ahead (bends, junctions, stop signs, the end of its road, what its cast finds, the lane's
/// limit) and turns the difference into motor and brake torques.
/// </summary>
public sealed partial class TrafficCarBehaviour : TrafficClientBase
{
    const int FramesPerRaycast = 7;
    const float CurveSpeed = 9; // m/s through a bend or a curved passage
    const float SteeringSmoothTime = 0.15f; // seconds

    public Vector2 maxVelocityRange = new(10, 15); // m/s
    public float motorTorque = 600; // N·m per driven wheel
    public float brakeTorque = 4000; // N·m per wheel

    /// <summary>For a free distance ahead in metres, the speed in m/s at or above which a car faster than its target brakes.</summary>
    public Curve brakingCurve = Curve.Linear((0, 0), (3, 0.3f), (10, 4), (30, 12), (60, 20));
    public float pathCorrection = 1;
    public float stopDistance = 2.5f; // metres beyond the stop gap within which the player makes it honk
    public float maxLookPathDistance = 15; // metres
    public float maxSteeringPathDistance = 6; // metres
    public float timeBetweenHorn = 5; // seconds
    public Vector3 centerOfMassOffset = new(0, 0, 1); // metres
    public LayerMask crashLayer = LayerMask.Of(Layers.Vehicle, Layers.Traffic);
    public List<WheelCollider> wheelColliders = [];
    public bool backOnRoad;
    public float timeAfterBack = 5; // seconds
    public TrafficVehicleType vehicleType;
    public float _signStopTime = 0.5f; // seconds stood still at a stop sign before it goes on

    public bool TriggeredStart { get; set; }
    public bool Triggered { get; set; }
    public bool Crashed { get; set; }
    public bool Initialized { get; set; }

    /// <summary>A flash of the lamps was asked for with the horn.</summary>
    public bool CarBlink { get; set; }

    readonly List<int> _decisionsOnCrossRoad = [];
    public int LastDecisionIndex { get; set; }

    /// <summary>The path ahead: the point last passed, the one driven to, then those the look ahead fetched.</summary>
    public List<TrafficPointData> Route { get; private set; } = [];
    RouteWrapperBase? routeWrapper;

    /// <summary>The route follower beside it, taken when it is placed.</summary>
    public RouteWrapperBase? RouteWrapper
    {
        get => routeWrapper ??= Get<RouteWrapperBase>();
        private set => routeWrapper = value;
    }
    public float MaxVelocity { get; private set; }
    public float TargetVelocity { get; private set; }
    public float CurrentVelocity { get; private set; }
    public float CurrentSteeringAngle { get; private set; }
    public float LookAheadDistance { get; private set; }
    public Vector3 LookAheadPosition { get; private set; }
    public TrafficCarBody? CarBody { get; private set; }
    public Body CarRigidbody { get; private set; } = null!;
    public SoundSource? HornAudioSource { get; private set; }
    public Vector3 ObstaclePosition { get; private set; }
    public Body? ObstacleRigidbody { get; private set; }
    public bool ObstacleDetected { get; private set; }
    public bool Sign { get; set; }
    public bool CheckForSign { get; set; }
    public float SignTime { get; set; }

    /// <summary>The car it gives way to at a junction.</summary>
    public TrafficCarBehaviour? WaitingFor { get; set; }

    /// <summary>The brakes are on in this physics step.</summary>
    public bool wheelBraking;

    Vector3 _currentLocalVelocity;
    float _targetSteeringAngle;
    float _smoothAngle;
    float _lastHornTime;
    int _framesCount;
    float _lastCrashedTime;
    int _castType;
    float _startMoveDistance = 3;
    readonly Hit[] _results = new Hit[10];
    SceneObject? _minimapMarker;

    static float PlayTime => GameManager.Instance?.ElapsedTime ?? 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        Route = [];
        CarBody = GetInChildren<TrafficCarBody>(includeInactive: true);
        CarRigidbody = Require<Body>();
        CarRigidbody.CenterOfMass += centerOfMassOffset;
        HornAudioSource = Get<SoundSource>();
        HornAudioSource?.Clip = TrafficManager.Instance?.GetRandomCarHornAudio();
        _framesCount = Dice.Range(0, FramesPerRaycast);
        MaxVelocity = Dice.Range(maxVelocityRange.X, maxVelocityRange.Y);
        _lastHornTime = -timeBetweenHorn;
        if (TrafficGPS.Instance?.Minimap.OrNull() is { } minimap)
            _minimapMarker = minimap.RegisterTrafficCar(Transform);
    }

    /// <summary>
    /// Places the car on its follower's current point and lets it drive. A car fresh from the pool waits for its
    /// route's trigger again; one looping round its route keeps the release it had.
    /// </summary>
    public void Init(bool triggered, bool looping = false)
    {
        RouteWrapper = Get<RouteWrapperBase>();
        if (RouteWrapper is null)
            return;
        RouteWrapper.lastCrossing = null;
        TriggeredStart = triggered;
        if (!looping)
            Triggered = false;
        Braking = false;
        CurrentSteeringAngle = 0;
        TargetVelocity = 0;
        _decisionsOnCrossRoad.Clear();
        _timeToNoticeEnd = 1;
        WaitingOnCrossroad = OnCrossroad = Crashed = false;
        CarTurnDirection = Direction.None;
        _pathPositionDelta = 0;
        if (TriggeredStart)
            RouteWrapper.SetTriggeredStartEvent();
        RouteWrapper.currentGroupOnPath = 0;
        var point = RouteWrapper.GetCurrentPoint()!;
        CarPosition = point.cachedGlobalPosition;
        Transform.SetPose(point.cachedGlobalPosition, Quaternion.FromEuler(point.cachedGlobalRotation));
        CarRigidbody.Velocity = CarRigidbody.AngularVelocity = Vector3.Zero;
        CarRigidbody.Drag = 0.1f;
        CarRigidbody.Sleep();
        ObstacleDetected = false;
        Sign = false;
        SignTime = 0;
        CheckForSign = true;
        Route.Clear();
        Route.Add(point);
        CalculateAheadPoint();
        Initialized = true;
        _minimapMarker.OrNull()?.SetActive(true);
        CarBody?.ResetForPlacement();
    }

    /// <summary>Stops it and lets go of junctions and triggers; the traffic manager then pools it.</summary>
    public void DisableCar()
    {
        Crashed = false;
        Initialized = false;
        RouteWrapper?.OnDisableVehicle();
        WaitingOnCrossroad = false;
        OnCrossroad = false;
        _minimapMarker.OrNull()?.SetActive(false);
    }

    /// <summary>The rewind has put the car back: it takes up its path from where it now stands.</summary>
    public void InitAfterTimeRewind()
    {
        CarPosition = Transform.Position;
        if (Initialized)
            CalculateAheadPoint();
        _pathPositionDelta = 0;
        CarRigidbody.Drag = Crashed ? 0.5f : 0.1f;
    }

    /// <summary>A junction lets it go.</summary>
    public void NotifyIsGreenLight() => Braking = false;

    /// <summary>Makes sure a way out of the coming lane end is chosen, replaying the choices made before a rewind.</summary>
    public void GetCrossRoadDirection(List<GroupConnection>? connections)
    {
        if (
            connections is null
            || connections.Count == 0
            || RouteWrapper is null
            || RouteWrapper.nextCrossroadDirection != -1
        )
            return;
        if (_decisionsOnCrossRoad.Count > LastDecisionIndex)
            RouteWrapper.nextCrossroadDirection = _decisionsOnCrossRoad[LastDecisionIndex++];
        else
        {
            _decisionsOnCrossRoad.Add(RouteWrapper.GetNextCrossroadDirection(connections));
            LastDecisionIndex = _decisionsOnCrossRoad.Count;
        }
        if (RouteWrapper.nextCrossroadDirection < 0 || RouteWrapper.nextCrossroadDirection >= connections.Count)
            RouteWrapper.nextCrossroadDirection = 0;
        var leading = connections[RouteWrapper.nextCrossroadDirection].group!;
        CarTurnDirection = RouteWrapper.GetCrossroadDirection(leading.outgoingSide);
    }

    bool MayDrive =>
        Initialized
        && !(TriggeredStart && !Triggered)
        && GameStateRecorder.Instance?.State != GameStateRecorder.RecorderState.Rewinding
        && !TrafficRewind.IsRewinding
        && GameManager.Instance is { } game
        && (game.IsGameStarted || game.GameState == GameState.EndGameAnimation);

    protected override void OnFrame()
    {
        if (!MayDrive)
            return;
        if (Crashed && backOnRoad && PlayTime >= _lastCrashedTime + timeAfterBack)
        {
            Crashed = false;
            CarRigidbody.Drag = 0.1f;
        }
        CarPosition = Transform.Position;
        if (Sign && CurrentVelocity < 0.005f)
        {
            SignTime += Clock.FrameTime;
            if (SignTime >= _signStopTime)
                Sign = Braking = false;
        }
        if (Crashed)
            return;
        DetectObstacles();
        CalculateAheadPoint();
        GetSteeringPoint();
    }

    void DetectObstacles()
    {
        if (++_framesCount % FramesPerRaycast != 0 || !Initialized || Crashed)
            return;
        var up = Transform.Up;
        var forward = Transform.Forward;
        var origin = CarPosition + up + (_castType == 0 ? forward * 1.5f : Vector3.Zero);
        var direction = (_steeringPathPosition + up - origin).Normalized;
        var radius = MathF.Min(3, TrafficUtils.Lerp(10, 1.5f, Vector3.Dot(forward, direction)));
        var count = Physics.CastSphereAll(
            new Ray(origin, direction),
            radius,
            _results,
            LookAheadDistance + 2,
            crashLayer,
            zones: true
        );
        var nearest = 100f;
        ObstacleDetected = false;
        ObstacleRigidbody = null;
        for (var i = 0; i < count; i++)
        {
            var hit = _results[i];
            if (hit.Body == CarRigidbody || hit.Distance >= nearest || !IsObstacle(hit.Body) || Beside(hit))
                continue;
            nearest = hit.Distance;
            ObstacleRigidbody = hit.Body;
            ObstaclePosition = hit.Point;
            ObstacleDetected = true;
        }
        NoticeWalkersAtTheNose(origin, radius, ref nearest);
        if (!ObstacleDetected)
            _castType = 1 - _castType;
    }

    readonly List<Collider> _atTheNose = [];

    /// <summary>
    /// The cast passes over what its sphere already touches where it sets out, so a walker who has stepped onto the
    /// zebra just ahead of the car's nose would go unseen and be run down as the car drives on; such a walker is
    /// looked for by what the sphere touches there.
    /// </summary>
    void NoticeWalkersAtTheNose(Vector3 origin, float radius, ref float nearest)
    {
        if (!crashLayer.Has(Layers.Pedestrian))
            return;
        Physics.OverlapSphere(origin, radius, _atTheNose, LayerMask.Of(Layers.Pedestrian), zones: true);
        foreach (var collider in _atTheNose)
        {
            var point = collider.Bounds.ClosestPoint(origin);
            var hit = new Hit(collider, point, Vector3.Up, Vector3.Distance(origin, point));
            if (hit.Body is null || hit.Distance >= nearest || !IsObstacle(hit.Body) || Beside(hit))
                continue;
            nearest = hit.Distance;
            ObstacleRigidbody = hit.Body;
            ObstaclePosition = hit.Point;
            ObstacleDetected = true;
        }
    }

    const float NoseReach = 2.5f; // metres ahead of the car's middle: a person nearer than this is beside it, not ahead
    const float FlankReach = 1.1f; // metres to the side of the car's middle line: a person nearer than this is before it

    /// <summary>
    /// Someone beside the car rather than in front of it, as one who steps onto a zebra that the car is already on: the
    /// car drives on off the zebra, which the walker waits for, rather than both waiting for each other. One just
    /// before its bumper is in its way, however near.
    /// </summary>
    bool Beside(Hit hit)
    {
        if (hit.Body?.SceneObject.GetInParents<PedestrianBehaviour>() is null)
            return false;
        var offset = hit.Point - CarPosition;
        return Vector3.Dot(offset, Transform.Forward) < NoseReach
            && MathF.Abs(Vector3.Dot(offset, Transform.Right)) >= FlankReach;
    }

    /// <summary>
    /// Whether a body that the cast found stands in the way. A car crossing a junction sweeps its cast over the stop
    /// lines of the other sides as it turns; the cars queued there wait for the junction to let them in, some of them
    /// for this very car, so stopping for them would lock the junction: they are not in its way. Nor is a vehicle
    /// that stands beside its way. Of the people, only those out on the road are: on a zebra, or fallen. One who
    /// waits at the kerb, or at the far end of a zebra for the next one, waits for the car to pass.
    /// </summary>
    public bool IsObstacle(Body? body)
    {
        if (body?.SceneObject.GetInParents<PedestrianBehaviour>() is { } walker)
            return walker.Crashed || walker.OnRoad;
        if (body is not null && !Moving(body) && !OnItsWay(body))
            return false;
        if (!OnCrossroad || RouteWrapper?.lastCrossing is not { } junction || body?.SceneObject is not { } found)
            return true;
        return found.Get<TrafficCarBehaviour>() is not { } other || !junction.HoldsQueued(other);
    }

    const float StandingBelow = 0.5f; // m/s: a body slower than this stands
    const float PathBeyond = 4; // metres past its last point that the path is taken to run on straight
    const float DefaultLaneWidth = 4; // metres, for a path whose lane is not known

    static bool Moving(Body body) => body.Velocity.LengthSquared() >= StandingBelow * StandingBelow;

    readonly List<Collider> _alongside = [];

    /// <summary>
    /// Whether a body stands in the lane the car is about to drive: on its path, within half a lane's width. The cast
    /// widens as the car turns and so reaches over into the other lane, where a vehicle standing there, such as the
    /// player's waiting beyond the junction, is beside the car's way and not in it; were the car to wait for it, it
    /// would wait for good. What moves is left to the cast, as it may be driving into the car's way.
    /// </summary>
    bool OnItsWay(Body body)
    {
        if (Route.Count == 0)
            return true;
        var width = TrafficManager.Instance?.GroupById(Route[0].groupId)?.lineWidth ?? DefaultLaneWidth;
        var from = Route[0].cachedGlobalPosition;
        var heading = Transform.Forward;
        for (var i = 1; i < Route.Count; i++)
        {
            var (previous, point) = (Route[i - 1], Route[i]);
            if (point.transitionType == TransitionType.Line)
            {
                if (Overlaps(body, from, point.cachedGlobalPosition, width, ref heading))
                    return true;
                from = point.cachedGlobalPosition;
                continue;
            }
            for (var t = CurveStep; t < 1 + CurveStep / 2; t += CurveStep)
            {
                var at = CurveAt(previous, point, MathF.Min(1, t));
                if (Overlaps(body, from, at, width, ref heading))
                    return true;
                from = at;
            }
        }
        return Overlaps(body, from, from + heading * PathBeyond, width, ref heading);
    }

    /// <summary>Whether the body reaches into the stretch of lane from one point to the next, a car's height over it.</summary>
    bool Overlaps(Body body, Vector3 from, Vector3 to, float width, ref Vector3 heading)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 0.01f)
            return false;
        heading = along / length;
        Physics.OverlapBox(
            (from + to) / 2 + Vector3.Up,
            new Vector3(width, 2, length),
            Quaternion.Facing(heading),
            _alongside,
            crashLayer,
            zones: true
        );
        foreach (var collider in _alongside)
        {
            if (collider.Body == body)
                return true;
        }
        return false;
    }

    protected override void OnPhysicsStep()
    {
        if (!MayDrive)
        {
            foreach (var wheel in wheelColliders)
                (wheel.BrakeTorque, wheel.MotorTorque) = (brakeTorque, 0);
            return;
        }
        CarPosition = CarRigidbody.Transform.Position;
        var velocity = CarRigidbody.Velocity;
        CurrentVelocity = velocity.Length();
        _currentLocalVelocity = Transform.Rotation.Inverted * velocity;
        ControlSpeed();
        if (!Crashed)
            Steer();
    }

    void ControlSpeed()
    {
        float target;
        var free = 100f;
        var player = GameManager.Instance?.Vehicle?.Rigidbody;
        if (Crashed)
            target = 0;
        else
        {
            if (ObstacleDetected)
                free = Vector3.Distance(CarPosition, ObstaclePosition) - frontStopOffset;
            if (Braking)
                free = MathF.Min(free, StopGap());
            if (free < LookAheadDistance)
            {
                _startMoveDistance = ObstacleRigidbody is not null && ObstacleRigidbody == player ? 6 : 3;
                if (ObstacleRigidbody is not null)
                    target = free > _startMoveDistance ? ObstacleRigidbody.Velocity.Length() : 0;
                else
                    target = Braking && free > _startMoveDistance ? 1 : 0;
            }
            else if (BendAhead())
            {
                target = CurveSpeed;
                free = 0;
            }
            else
                target = MaxVelocity;
            if (Route.Count > 0 && TrafficManager.Instance?.GroupById(Route[0].groupId) is { } lane)
                target = MathF.Min(target, lane.maxAllowedSpeed / (GameManager.Instance?.unitToKm ?? 1.8f));
        }
        TargetVelocity = target;
        if (!Braking && !Crashed)
            Honk(free, player);
        ApplyTorques(free);
    }

    /// <summary>
    /// Metres to the place it must stop at, less the gap it keeps; a car that has rolled past that place stops at
    /// once rather than creeping on into the junction it was told to wait at.
    /// </summary>
    float StopGap()
    {
        var ahead = _roadEndPos - CarPosition;
        return Vector3.Dot(ahead, Transform.Forward) <= 0 ? -frontStopOffset : ahead.Length() - frontStopOffset;
    }

    bool BendAhead()
    {
        for (var i = 1; i <= 2 && i < Route.Count; i++)
        {
            if (Route[i].transitionType != TransitionType.Line)
                return true;
        }
        var toAhead = (LookAheadPosition - CarPosition).Normalized;
        return Vector3.Dot(toAhead, Transform.Forward) < 0.6f;
    }

    void Honk(float free, Body? player)
    {
        if (!ObstacleDetected || HornAudioSource is null || player is null || ObstacleRigidbody != player)
            return;
        var playerForward = player.Transform.Forward;
        if (free >= stopDistance || Vector3.Dot(Transform.Forward, playerForward) >= 0.7f)
            return;
        if (PlayTime <= _lastHornTime + timeBetweenHorn)
            return;
        if (Dice.Range(0, 100) > 50 && !HornAudioSource.IsPlaying)
        {
            HornAudioSource.Play();
            _lastHornTime = PlayTime;
        }
        if (Dice.Range(0, 100) > 50)
        {
            CarBlink = true;
            _lastHornTime = PlayTime;
        }
    }

    void ApplyTorques(float free)
    {
        wheelBraking = CurrentVelocity > TargetVelocity && CurrentVelocity >= brakingCurve.Evaluate(free);
        var climbing = false;
        if (Route.Count >= 2)
        {
            var rise = Route[1].cachedGlobalPosition.Y - Route[0].cachedGlobalPosition.Y;
            if (!wheelBraking && rise > 0.1f && _currentLocalVelocity.Z <= 0 && TargetVelocity == 0)
                wheelBraking = true;
            climbing = rise > 0.5f && !wheelBraking;
        }
        var drive = climbing ? motorTorque / 2 : motorTorque;
        var pushing = CurrentVelocity < TargetVelocity;
        for (var i = 0; i < wheelColliders.Count; i++)
        {
            var driven = i < 2 || climbing;
            var wheel = wheelColliders[i];
            wheel.MotorTorque = driven && pushing && !(i < 2 && wheelBraking) ? drive : 0;
            wheel.BrakeTorque = wheelBraking ? brakeTorque : 0;
        }
    }

    void Steer()
    {
        _flatSteringPathPoint = new Vector3(_steeringPathPosition.X, CarPosition.Y, _steeringPathPosition.Z);
        var forward = Transform.Forward with { Y = 0 };
        var toPoint = _flatSteringPathPoint - CarPosition;
        _targetSteeringAngle = toPoint.LengthSquared() < 1e-6f ? 0 : Maths.SignedAngle(forward, toPoint, Vector3.Up);
        CurrentSteeringAngle = Maths.SmoothDamp(
            CurrentSteeringAngle,
            _targetSteeringAngle,
            ref _smoothAngle,
            SteeringSmoothTime
        );
        if (wheelColliders.Count < 4)
            return;
        wheelColliders[0].SteerAngle = CurrentSteeringAngle;
        wheelColliders[1].SteerAngle = CurrentSteeringAngle;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!crashLayer.Has(contact.Other.Layer))
            return;
        Crashed = true;
        CarRigidbody.Drag = 0.5f;
        _lastCrashedTime = PlayTime;
    }
}
