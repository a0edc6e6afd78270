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
