namespace VaredadOrad.Engine;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>A rigid body, made of the colliders on and below its object.</summary>
/// <remarks>
/// Writing its transform, or moving its parent, teleports it and keeps its velocity. Values that are not finite are
/// ignored.
/// </remarks>
public sealed partial class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;
    (Vector3 Position, Quaternion Rotation)? destination;

    /// <summary>Of the centre of mass, in metres a second. A kinematic body's cannot be set.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float Drag
    {
        get;
        set => field = Usable(value, field);
    }
    public float AngularDrag
    {
        get;
        set => field = Usable(value, field);
    } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed
    {
        get;
        set => field = Usable(value, field);
    } = 7f;

    public bool UsesGravity
    {
        get;
        set => Switch(ref field, value);
    } = true;

    /// <summary>Switched off, it passes through everything, and neither zones nor casts find it.</summary>
    public bool Collides
    {
        get;
        set => Switch(ref field, value);
    } = true;

    /// <summary>Whether it is drawn between its last two steps, which makes its motion smooth.</summary>
    public bool Interpolates { get; set; } = true;

    public Freeze Frozen
    {
        get;
        set => Switch(ref field, value);
    }

    /// <summary>A kinematic body goes only where it is put, and nothing can push it. The switch stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
                Halt();
            Switch(ref field, value);
        }
    }

    public bool IsSleeping { get; private set; }

    protected override CallOrder Priority => CallOrder.Engine;

    public Vector3 VelocityAt(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>
    /// Takes a kinematic body there during the next step, pushing what is in the way; the last request wins.
    /// Any other body is teleported.
    /// </summary>
    public void MoveTo(Vector3 position, Quaternion? rotation = null)
    {
        if (!position.AllFinite)
            return;
        var turn = (rotation ?? destination?.Rotation ?? Transform.Rotation).Normalized;
        if (IsKinematic)
            destination = (position, turn);
        else
            Transform.SetPose(position, turn);
        Wake();
    }

    public void Wake() => (IsSleeping, isRoused) = (false, true);

    /// <summary>Stops it and leaves it where it is, even in the air, until something disturbs it.</summary>
    public void Sleep()
    {
        world.CatchUp();
        Halt();
        (IsSleeping, isRoused) = (true, false);
    }

    static float Usable(float value, float otherwise) => float.IsFinite(value) ? MathF.Max(value, 0f) : otherwise;

    void Halt() => (velocity, angularVelocity, force, torque, destination) = (default, default, default, default, null);

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (!IsKinematic && value.AllFinite)
            Switch(ref motion, value);
    }

    void Switch<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Wake();
    }
}
