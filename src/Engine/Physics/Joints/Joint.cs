using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace VaredadOrad.Engine;

/// <summary>Pins its object's body to another at one point. How they stand at its first step is its rest pose.</summary>
public abstract class Joint : Component
{
    readonly PhysicsWorld world = PerApp.Get<PhysicsWorld>();
    readonly List<Constraint> constraints = [];
    Body? body;
    Quaternion? restRotation;
    Vector3? foundAnchor;
    (int Own, int Connected)? builtFor;

    /// <summary>None pins it to the world. While the other body is off or gone, the joint holds nothing.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            if (value != field)
                (field, restRotation, foundAnchor, builtFor) = (value, null, null, null);
        }
    }

    /// <summary>The pin, in its own object's space.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            if (value != field)
                (field, foundAnchor, builtFor) = (value, null, null);
        }
    }

    /// <summary>Whether the connected body is pinned wherever the anchor lies, and not at the connected anchor.</summary>
    public bool FindsConnectedAnchor
    {
        get;
        set => Adjust(ref field, value);
    } = true;

    /// <summary>The pin in the connected body's space.</summary>
    public Vector3 ConnectedAnchor
    {
        get => FindsConnectedAnchor ? foundAnchor ?? field : field;
        set => Adjust(ref field, value);
    }

    public bool CollidesWithConnected { get; set; }

    /// <summary>
    /// Whether a body that the solver leaves too far from its pin, or turned too far past a limit, is put back: by
    /// more than <see cref="ProjectionDistance"/> metres, or <see cref="ProjectionAngle"/> degrees.
    /// </summary>
    public bool EnablesProjection { get; set; }
    public float ProjectionDistance { get; set; } = 0.1f; // metres
    public float ProjectionAngle { get; set; } = 180f; // degrees

    /// <summary>
    /// Whether the solver may prepare the joint's constraints ahead of a step. The solver always does, so this is kept
    /// only for the setups that name it.
    /// </summary>
    public bool EnablesPreprocessing { get; set; } = true;

    protected sealed override CallOrder Priority => CallOrder.Engine;

    /// <summary>The body's rotation in the rest pose, while the constraints are being made.</summary>
    private protected Quaternion Rest => body!.Solved!.Orientation;

    RigidBody? Other => ConnectedBody is null ? world.Solver.NullBody : ConnectedBody.Solved;

    protected sealed override void OnEnabled() => world.Joints.Add(this);

    protected sealed override void OnDisabled()
    {
        world.Joints.Remove(this);
        body?.Joints.Remove(this);
        body?.Wake();
        body = null;
        Dismantle();
    }

    internal void BeginStep()
    {
        if (!body.Exists())
        {
            (body, builtFor) = (Get<Body>(), null);
            body?.Joints.Add(this);
        }
        if (body?.Solved is not { } own || Other is not { } other || own == other)
            Dismantle();
        else if (builtFor != (body.Seating, ConnectedBody?.Seating ?? 0))
            Build(own, other);
        if (builtFor is not null && body?.Solved is { } solved && Other is { } held)
            BeforeSolving(solved, held);
    }

    /// <summary>After the solver's step, before the bodies take their poses: bounces off limits and projection.</summary>
    internal void EndStep()
    {
        if (builtFor is null || body?.Solved is not { } own || Other is not { } other)
            return;
        AfterSolving(own, other);
        if (EnablesProjection)
            ProjectPin(own, other);
    }

    /// <summary>What a joint does once the solver has moved its bodies: its own rest rotation is known by then.</summary>
    private protected virtual void AfterSolving(RigidBody own, RigidBody other) { }

    /// <summary>Before the solver's step, with the bodies' velocities as the forces left them.</summary>
    private protected virtual void BeforeSolving(RigidBody own, RigidBody other) { }

    /// <summary>How the connected body, or the world, holds the body when nothing has turned since the rest pose.</summary>
    private protected Quaternion ExpectedRotation(RigidBody other) =>
        (Quaternion)other.Orientation * (restRotation ?? Quaternion.Identity);

    void ProjectPin(RigidBody own, RigidBody other)
    {
        var rotation = (Quaternion)own.Orientation;
        var pin = (Vector3)own.Position + rotation * (Anchor * Transform.Scale - body!.CenterOfMass);
        var socket = ConnectedBody is { } held
            ? (Vector3)other.Position
                + (Quaternion)other.Orientation * (ConnectedAnchor * held.Transform.Scale - held.CenterOfMass)
            : ConnectedAnchor;
        if (Vector3.Distance(pin, socket) > ProjectionDistance)
            own.Data.Position = (Vector3)own.Position + socket - pin;
    }

    /// <summary>Adds what restricts the turning of the two bodies, which stand in the rest pose meanwhile.</summary>
    private protected abstract void RestrictTurning();

    /// <summary>Where one of its own axes points in the rest pose.</summary>
    private protected Vector3 Direction(Vector3 axis, Vector3 ifZero) =>
        Rest * (axis.Normalized == Vector3.Zero ? ifZero : axis.Normalized);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = world.Solver.CreateConstraint<T>(Other!, body!.Solved!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Adjust<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, builtFor) = (value, null);
    }

    void Build(RigidBody own, RigidBody other)
    {
        Dismantle();
        builtFor = (body!.Seating, ConnectedBody?.Seating ?? 0);
        Pin();

        var (actual, otherRotation) = (own.Orientation, (Quaternion)other.Orientation);
        restRotation ??= otherRotation.Inverted * (Quaternion)actual;
        own.Data.Orientation = otherRotation * restRotation.Value;
        RestrictTurning();
        own.Data.Orientation = actual;
    }

    // The library's default softness suits bodies of a kilogram; a lorry's joints would be rubber, so all have none.
    void Pin()
    {
        var pin = Transform.ToWorldPoint(Anchor);
        foundAnchor ??= ConnectedBody?.Transform.ToLocalPoint(pin) ?? pin;
        var socket = Add<BallSocket>();
        socket.Initialize(pin);
        socket.Anchor1 = ConnectedBody?.Transform.ToWorldPoint(ConnectedAnchor) ?? ConnectedAnchor;
        socket.Softness = 0f;
    }

    void Dismantle()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                world.Solver.Remove(constraint);
        constraints.Clear();
        builtFor = null;
    }
}
