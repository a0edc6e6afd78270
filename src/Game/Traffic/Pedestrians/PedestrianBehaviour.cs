using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Traffic;

/// <summary>
/// One of the city's people: walks the pavement lanes from point to point, stops for whatever stands in the way, idles
/// with a look at the phone, and falls limp when a car hits; a hit from the player's vehicle is a crash of the run.
/// </summary>
public sealed class PedestrianBehaviour : Component
{
    public const string IdleState = "Base.Idle"; // the base layer's standing state
    const float ReachedSquared = 1; // m², within 1 m of a point it counts as reached
    const float DeadEndUnseen = 3; // seconds out of sight before a stranded walker is taken back
    const float LookRadius = 1; // metres
    const float LookReach = 5; // metres
    const float WalkingAbove = 0.8f; // share of the walking factor from which the legs move
    const float StandingBelow = 0.5f; // m/s: a vehicle slower than this stands

    public float maxMoveSpeed = 2; // m/s
    public LayerMask detectionLayers = LayerMask.Of(Layers.Vehicle, Layers.Traffic, Layers.Pedestrian);
    public LayerMask otherCrashLayer = LayerMask.Of(Layers.Traffic);
    public LayerMask playerCrashLayer = LayerMask.Of(Layers.Vehicle);
    public int _framesPerRaycast = 3;

    Body[] _ragdollBodies = [];
    Collider[] _ragdollColliders = [];
    Collider? _mainCollider;
    Renderer? _renderer;
    Vector3 _targetForward = Vector3.Forward;
    Vector3 _smoothForvard;
    float _smoothVelocity;
    int _framesCount;

    public Transform PedestrianTransform { get; private set; } = null!;
    public StateAnimator? Controller { get; private set; }
    public Body? PedestrianRigidbody { get; private set; }
    public Vector3 PedestrianPosition { get; private set; }
    public Vector3 Forward { get; private set; } = Vector3.Forward;
    public float Velocity { get; set; }
    public TrafficPointData? CurrentPoint { get; set; }
    public TrafficPointData? NextPoint { get; set; }
    public TrafficLineGroup? CurrentGroup { get; set; }
    public int NextGroup { get; set; }
    public SceneObject? DetectedObstacle { get; private set; }

    /// <summary>Another pedestrian that the look ahead found; one seen fallen gives this one a fright.</summary>
    public PedestrianBehaviour? DetectedPedestrian { get; private set; }
    public bool Visible { get; private set; }

    /// <summary>Walking a zebra, or held up on one; one who stands at its far end waits at the kerb for the next.</summary>
    public bool OnRoad => Initialized && CurrentGroup is { roadCrossing: true } && NextPoint is not null;
    public float InvisibleStartTime { get; set; }
    public bool Initialized { get; set; }
    public bool Crashed { get; set; }

    /// <summary>Play time at which it was knocked down.</summary>
    public float CrashedAt { get; set; }

    protected override void OnCreated()
    {
        PedestrianTransform = Transform;
        Controller = GetInChildren<StateAnimator>();
        PedestrianRigidbody = Get<Body>();
        _ragdollBodies = [.. GetAllInChildren<Body>(includeInactive: true).Where(body => body != PedestrianRigidbody)];
        _mainCollider = Get<Collider>();
        _ragdollColliders =
        [
            .. GetAllInChildren<Collider>(includeInactive: true).Where(collider => collider != _mainCollider),
        ];
        _renderer = GetInChildren<Renderer>();
        _framesCount = Dice.Range(0, _framesPerRaycast);
        if (CrashHandling.Instance is { } crashes)
            Listen(crashes.ShouldGameEnd, EnableRagdollOnFinish);
    }

    static List<TrafficLineGroup> Groups => PedestrianManager.Instance?.TrafficGroups ?? [];

    /// <summary>Stands the pedestrian on a pavement point, facing the next one, walking.</summary>
    public void Init(TrafficPointData point)
    {
        PedestrianPosition = point.cachedGlobalPosition;
        Transform.Position = PedestrianPosition;
        Transform.Rotation = Quaternion.FromEuler(point.cachedGlobalRotation);
        // A move asked for in its last life would otherwise carry it back there.
        PedestrianRigidbody?.MoveTo(PedestrianPosition, Transform.Rotation);
        CurrentPoint = point;
        CurrentGroup = point.groupId >= 0 && point.groupId < Groups.Count ? Groups[point.groupId] : null;
        ChooseNextPoint();
        if (CurrentGroup is not null)
            CurrentGroup.ObjectsOnGroup++;
        if (NextPoint is not null)
            _targetForward = Forward = (NextPoint.cachedGlobalPosition - point.cachedGlobalPosition).Normalized;
        Velocity = 0;
        Crashed = false;
        SetRagdoll();
        Initialized = true;
    }

    /// <summary>Takes the pedestrian off its lane, for the pool.</summary>
    /// <remarks>Only a walker that is out counts on its lane; one in the pool keeps its last lane but not its place there.</remarks>
    public void DisablePedestrian()
    {
        if (Initialized && CurrentGroup is not null)
            CurrentGroup.ObjectsOnGroup--;
        Initialized = false;
    }

    /// <summary>A walker moves its own body kinematically on one collider; a fallen one is a limp body of jointed limbs.</summary>
    public void SetRagdoll()
    {
        if (Controller is not null)
            Controller.Enabled = !Crashed;
        foreach (var body in _ragdollBodies)
            body.IsKinematic = !Crashed;
        if (PedestrianRigidbody is not null)
            PedestrianRigidbody.IsKinematic = !Crashed;
        foreach (var collider in _ragdollColliders)
            collider.Enabled = Crashed;
        if (_mainCollider is not null)
            _mainCollider.Enabled = !Crashed;
    }

    /// <summary>When the crash ends the run, whoever was hit falls.</summary>
    public void EnableRagdollOnFinish(CrashHandlingResult result)
    {
        if (result == CrashHandlingResult.EndGame)
            SetRagdoll();
    }

    public void OnStartTimeRewind()
    {
        if (Initialized && CurrentGroup is not null)
            CurrentGroup.ObjectsOnGroup--;
    }

    public void InitAfterTimeRewind()
    {
        PedestrianPosition = Transform.Position;
        Forward = Transform.Forward;
        // A step asked for before the rewind would otherwise carry it off the restored place.
        PedestrianRigidbody?.MoveTo(PedestrianPosition, Transform.Rotation);
        if (CurrentGroup is not null)
            CurrentGroup.ObjectsOnGroup++;
        SetRagdoll();
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        Visible = _renderer?.IsVisible == true;
        if (Visible && game is not null)
            InvisibleStartTime = game.ElapsedTime;
        // A fallen walker lies where its limp body has tumbled to, and a rewind puts it back there.
        if (Crashed)
            PedestrianPosition = Transform.Position;
        if (
            (TrafficRewind.IsRewinding && Initialized)
            || game is null
            || (!game.IsGameStarted && game.GameState != GameState.EndGameAnimation)
            || Crashed
        )
            return;
        if (NextPoint is not null && CurrentPoint is not null)
            _targetForward = (NextPoint.cachedGlobalPosition - CurrentPoint.cachedGlobalPosition).Normalized;
        Forward = Maths.SmoothDamp(Forward, _targetForward, ref _smoothForvard, 0.2f);
        if (Forward.LengthSquared() > 0)
            Transform.Rotation = Quaternion.Facing(Forward.Flat.LengthSquared() > 0 ? Forward.Flat : Forward);
        LookAhead();
        Walk(game);
        Idle();
    }

    void LookAhead()
    {
        if (++_framesCount % _framesPerRaycast != 0)
            return;
        var from = PedestrianPosition + Vector3.Up;
        var found =
            Physics.CastSphere(new Ray(from, Forward), LookRadius, out var hit, LookReach, detectionLayers, zones: true)
            && hit.Collider.SceneObject.GetInParents<PedestrianBehaviour>() != this
                ? hit.Collider.SceneObject
                : null;
        DetectedPedestrian = found?.GetInParents<PedestrianBehaviour>();
        // Out on a zebra, a vehicle that stands is waiting for the walker, who goes on past it: were the walker to wait
        // in turn, both would stand there for good.
        if (found is not null && OnRoad && DetectedPedestrian is null && hit.Body is { } standing && !Moving(standing))
            found = null;
        // Of the people about, only one walking ahead the same way holds a walker up: someone coming the other way or
        // standing at a kerb is stepped round, or two meeting on a zebra would each wait for the other for good.
        DetectedObstacle =
            DetectedPedestrian is { Crashed: false } other
            && !(other.Velocity > WalkingAbove && Vector3.Dot(other.Forward, Forward) > 0)
                ? null
                : found;
    }

    void Walk(GameManager game)
    {
        if (NextPoint is not null && DetectedObstacle is null)
            Velocity = Maths.SmoothDamp(Velocity, 1, ref _smoothVelocity, 1);
        else
            (Velocity, _smoothVelocity) = (0, 0);
        Controller?.SetBool("Move", Velocity > WalkingAbove);
        if (Velocity > WalkingAbove && PedestrianRigidbody is not null)
            PedestrianRigidbody.MoveTo(
                Transform.Position + Forward * maxMoveSpeed * Clock.PhysicsStep,
                Transform.Rotation
            );
        PedestrianPosition = Transform.Position;
        if (
            NextPoint is not null
            && Vector3.DistanceSquared(PedestrianPosition, NextPoint.cachedGlobalPosition) < ReachedSquared
        )
            (CurrentPoint, NextPoint) = (NextPoint, null);
        if (NextPoint is null)
            ChooseNextPoint(game);
    }

    void ChooseNextPoint(GameManager? game = null)
    {
        if (CurrentGroup is null || CurrentPoint is null)
            return;
        var after = CurrentPoint.pointId + 1;
        if (after < CurrentGroup.points.Count)
        {
            NextPoint = CurrentGroup.points[after];
            return;
        }
        var links = CurrentGroup.NextGroups;
        if (links.Count == 0)
        {
            var now = (game ?? GameManager.Instance)?.ElapsedTime ?? 0;
            if (!Visible && now - InvisibleStartTime > DeadEndUnseen && Initialized)
                PedestrianManager.Instance?.DisablePedestrian(this, true);
            return;
        }
        if (NextGroup < 0 || NextGroup >= links.Count)
            NextGroup = Dice.Range(0, Math.Max(1, links.Count - 1));
        if (links[NextGroup].group is not { } next || !MayStep(CurrentGroup, next) || !ClearToStepOut(next))
            return;
        NextGroup = -1;
        CurrentGroup.ObjectsOnGroup--;
        CurrentGroup = next;
        next.ObjectsOnGroup++;
        NextPoint = next.points.Count > 0 ? next.points[0] : null;
    }

    /// <summary>At a junction with crossings of its own, the road is crossed only on green.</summary>
    static bool MayStep(TrafficLineGroup from, TrafficLineGroup to)
    {
        if (
            from.crossing is not { } junction
            || junction.AllwaysGreen
            || junction.pavementConnectionType is PavementConnectionType.None or PavementConnectionType.Simple
        )
            return true;
        return (from.pointType, to.pointType) switch
        {
            (PointType.Pavement, PointType.PavementConnector) => true,
            (PointType.PavementConnector, PointType.Pavement) => true,
            (PointType.PavementConnector, PointType.PavementConnector) => junction.lightsStates[(int)from.incomingSide]
                == TrafficCrossing.LightState.Green,
            _ => false,
        };
    }

    const float KerbLookInward = 3; // metres from the zebra's middle towards the junction's, within which a car turns over it
    const float KerbLookOutward = 9; // metres the other way, along the arm, within which a car is about to drive over it

    readonly List<Collider> _onTheRoad = [];
    bool _roadClear;

    /// <summary>
    /// From the kerb onto a zebra only when no vehicle is moving over it or about to: along the arm from a little short
    /// of the junction's middle to some way out. Whatever its light says, a car may turn across a zebra, and one that
    /// the walker steps in front of cannot always stop. Looked at every few frames, as the look ahead is.
    /// </summary>
    bool ClearToStepOut(TrafficLineGroup next)
    {
        if (!next.roadCrossing || CurrentGroup is { roadCrossing: true } || next.points.Count < 2)
            return true;
        if (_framesCount % _framesPerRaycast != 0)
            return _roadClear;
        var (from, to) = (next.points[0].cachedGlobalPosition, next.points[^1].cachedGlobalPosition);
        var across = (to - from).Flat;
        var middle = (from + to) / 2;
        var outward = Vector3.Cross(Vector3.Up, across).Normalized;
        if (next.crossing is { } junction && Vector3.Dot(middle - junction.Transform.Position, outward) < 0)
            outward = -outward;
        var centre = middle + outward * ((KerbLookOutward - KerbLookInward) / 2) + Vector3.Up;
        Physics.OverlapBox(
            centre,
            new Vector3(KerbLookInward + KerbLookOutward, 2, across.Length()),
            Quaternion.Facing(across),
            _onTheRoad,
            detectionLayers
        );
        _roadClear = !GhostComing(from, to);
        foreach (var collider in _onTheRoad)
        {
            if (collider.Body is { } body && body != PedestrianRigidbody && Moving(body) && !IsWalker(body))
                _roadClear = false;
        }
        return _roadClear;
    }

    const float GhostClearance = 4; // metres from the zebra's line within which a ghost car's middle would meet a walker
    const float GhostLookStep = 0.25f; // seconds between the places along its track that are looked at
    const float GhostLookMargin = 2; // seconds more than the walk across takes at full pace

    readonly List<GhostPlayer> _ghosts = [];

    /// <summary>
    /// A ghost car has no body to be seen by, and stops for no one: a walker keeps off the zebra while its track brings
    /// it over before they could be across.
    /// </summary>
    bool GhostComing(Vector3 from, Vector3 to)
    {
        Find.All(_ghosts);
        if (_ghosts.Count == 0)
            return false;
        var now = GameManager.Instance?.ElapsedTime ?? 0;
        var across = Vector3.Distance(from.Flat, to.Flat) / MathF.Max(maxMoveSpeed, 0.1f) + GhostLookMargin;
        foreach (var ghost in _ghosts)
        {
            for (var ahead = 0f; ahead <= across; ahead += GhostLookStep)
            {
                if (
                    ghost.TryPositionAt(now + ahead, out var at)
                    && FromLine(at.Flat, from.Flat, to.Flat) < GhostClearance
                )
                    return true;
            }
        }
        return false;
    }

    static float FromLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Maths.Clamp01(Vector3.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f));
        return Vector3.Distance(point, from + along * share);
    }

    static bool IsWalker(Body body) => body.SceneObject.GetInParents<PedestrianBehaviour>() is not null;

    void Idle()
    {
        if (Controller?.IsInState(IdleState) != true)
            return;
        if (DetectedPedestrian is { Crashed: true })
            Controller.SetTrigger("Fear");
        else if (Dice.Range(0, 1000) == 0)
            Controller.SetTrigger("Phone");
        else if (Dice.Range(0, 1000) == 0)
            Controller.SetTrigger("LookAway");
    }

    /// <summary>A vehicle that moves can knock someone down; one that stands is only walked into.</summary>
    static bool Moving(Body body) => body.Velocity.LengthSquared() > StandingBelow * StandingBelow;

    protected override void OnZoneEntered(Collider other)
    {
        // A vehicle's own zones, such as a bus's stop sensor, reach past its body and hit nobody.
        if (Crashed || other.IsZone || (other.Body is { } body && !Moving(body)))
            return;
        if (otherCrashLayer.Has(other.SceneObject.Layer))
        {
            (Crashed, CrashedAt) = (true, GameManager.Instance?.ElapsedTime ?? 0);
            SetRagdoll();
        }
        else if (playerCrashLayer.Has(other.SceneObject.Layer))
        {
            (Crashed, CrashedAt) = (true, GameManager.Instance?.ElapsedTime ?? 0);
            GameManager.Instance?.CallCrashHandling(CrashContext.CruelCrash);
        }
    }
}
