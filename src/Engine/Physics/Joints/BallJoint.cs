using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace VaredadOrad.Engine;

/// <summary>What pushes a joint back from beyond a limit. With no stiffness the limit is hard.</summary>
/// <param name="Stiffness">In newton-metres a radian.</param>
/// <param name="Damping">In newton-metre-seconds a radian.</param>
public readonly record struct LimitSpring(float Stiffness, float Damping);

/// <summary>How a limit is met: the share of the speed it sends back, and how near it counts as reached.</summary>
/// <param name="Bounciness">From 0, which stops dead, to 1, which sends back all of the speed.</param>
/// <param name="ContactDistance">In degrees short of the limit.</param>
public readonly record struct LimitContact(float Bounciness, float ContactDistance);

/// <summary>Lets a body twist about one of its own axes and swing about the other two, within limits in degrees.</summary>
public sealed class BallJoint : Joint
{
    const float WidestLimit = 177f; // degrees
    const float NarrowestSwing = 0.5f; // degrees

    /// <summary>The axis of the twist.</summary>
    public Vector3 Axis
    {
        get;
        set => Adjust(ref field, value);
    } = Vector3.Right;
    public Vector3 SwingAxis
    {
        get;
        set => Adjust(ref field, value);
    } = Vector3.Up;

    public float LowTwist
    {
        get;
        set => Adjust(ref field, value);
    } = -20f;
    public float HighTwist
    {
        get;
        set => Adjust(ref field, value);
    } = 70f;

    /// <summary>Either way about the swing axis.</summary>
    public float Swing
    {
        get;
        set => Adjust(ref field, value);
    } = 40f;

    /// <summary>Either way about the third axis.</summary>
    public float CrossSwing
    {
        get;
        set => Adjust(ref field, value);
    } = 40f;

    public LimitSpring TwistSpring
    {
        get;
        set => Adjust(ref field, value);
    }
    public LimitSpring SwingSpring
    {
        get;
        set => Adjust(ref field, value);
    }

    public LimitContact LowTwistContact { get; set; }
    public LimitContact HighTwistContact { get; set; }
    public LimitContact SwingContact { get; set; }
    public LimitContact CrossSwingContact { get; set; }

    /// <summary>The relative turning speed about the twist, swing and third axes before the solver's step.</summary>
    Vector3 arriving;

    private protected override void BeforeSolving(RigidBody own, RigidBody other) =>
        arriving = InOwnAxes(own, other, (Vector3)own.AngularVelocity - (Vector3)other.AngularVelocity);

    /// <summary>
    /// A limit that the body reached, or came within its contact distance of, while turning towards it sends back
    /// its bounciness's share of that speed; a body turned past a limit by more than the projection angle is put on it.
    /// </summary>
    private protected override void AfterSolving(RigidBody own, RigidBody other)
    {
        var (twist, swing, cross) = Angles(own, other);
        var turning = InOwnAxes(own, other, (Vector3)own.AngularVelocity - (Vector3)other.AngularVelocity);
        var bounced = turning;
        bounced.X = Bounce(twist, arriving.X, turning.X, (LowTwist, LowTwistContact), (HighTwist, HighTwistContact));
        bounced.Y = Bounce(swing, arriving.Y, turning.Y, (-Swing, SwingContact), (Swing, SwingContact));
        bounced.Z = Bounce(
            cross,
            arriving.Z,
            turning.Z,
            (-CrossSwing, CrossSwingContact),
            (CrossSwing, CrossSwingContact)
        );
        if (bounced != turning)
            own.Data.AngularVelocity = (Vector3)own.AngularVelocity + FromOwnAxes(own, other, bounced - turning);
        if (EnablesProjection)
            ProjectAngles(own, other, (twist, swing, cross));
    }

    static float Bounce(
        float angle,
        float before,
        float after,
        (float At, LimitContact How) low,
        (float At, LimitContact How) high
    )
    {
        if (angle >= high.At - high.How.ContactDistance && before > 0f && high.How.Bounciness > 0f)
            return MathF.Min(after, -before * high.How.Bounciness);
        if (angle <= low.At + low.How.ContactDistance && before < 0f && low.How.Bounciness > 0f)
            return MathF.Max(after, -before * low.How.Bounciness);
        return after;
    }

    void ProjectAngles(RigidBody own, RigidBody other, (float Twist, float Swing, float Cross) angles)
    {
        var back = new Vector3(
            Excess(angles.Twist, LowTwist, HighTwist),
            Excess(angles.Swing, -Swing, Swing),
            Excess(angles.Cross, -CrossSwing, CrossSwing)
        );
        if (back == Vector3.Zero)
            return;
        var turn = FromOwnAxes(own, other, back * Maths.DegreesToRadians);
        var angle = turn.Length();
        own.Data.Orientation =
            Quaternion.AroundAxis(turn / angle, -angle * Maths.RadiansToDegrees) * (Quaternion)own.Orientation;
    }

    /// <summary>Degrees past the nearer limit, when that is more than the projection angle; otherwise none.</summary>
    float Excess(float angle, float low, float high)
    {
        var past =
            angle > high ? angle - high
            : angle < low ? angle - low
            : 0f;
        return MathF.Abs(past) > ProjectionAngle ? past : 0f;
    }

    /// <summary>The twist, swing and third axes of the joint as the connected body holds them now.</summary>
    (Vector3 Twist, Vector3 Swing, Vector3 Cross) Frame(RigidBody other)
    {
        var held = ExpectedRotation(other);
        var twist = held * (Axis.Normalized == Vector3.Zero ? Vector3.Right : Axis.Normalized);
        var swing = Maths.ProjectOnPlane(held * SwingAxis, twist).Normalized;
        if (swing == Vector3.Zero)
            swing = Quaternion.Facing(twist) * Vector3.Up;
        return (twist, swing, Vector3.Cross(twist, swing));
    }

    Vector3 InOwnAxes(RigidBody own, RigidBody other, Vector3 world)
    {
        var (twist, swing, cross) = Frame(other);
        return new(Vector3.Dot(world, twist), Vector3.Dot(world, swing), Vector3.Dot(world, cross));
    }

    Vector3 FromOwnAxes(RigidBody own, RigidBody other, Vector3 local)
    {
        var (twist, swing, cross) = Frame(other);
        return twist * local.X + swing * local.Y + cross * local.Z;
    }

    /// <summary>In degrees from the rest pose: the twist about the twist axis, and the swing of that axis about the two others.</summary>
    (float Twist, float Swing, float Cross) Angles(RigidBody own, RigidBody other)
    {
        var (twistAxis, swingAxis, crossAxis) = Frame(other);
        var turn = (Quaternion)own.Orientation * ExpectedRotation(other).Inverted;
        var along = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), twistAxis);
        var twist = 2f * MathF.Atan2(along, turn.W) * Maths.RadiansToDegrees;
        var pointed = turn * twistAxis;
        var swing =
            MathF.Atan2(-Vector3.Dot(pointed, crossAxis), Vector3.Dot(pointed, twistAxis)) * Maths.RadiansToDegrees;
        var cross =
            MathF.Atan2(Vector3.Dot(pointed, swingAxis), Vector3.Dot(pointed, twistAxis)) * Maths.RadiansToDegrees;
        return (Maths.DeltaAngle(0, twist), swing, cross);
    }

    private protected override void RestrictTurning()
    {
        var axis = Direction(Axis, Vector3.Right);
        var twist = Add<TwistAngle>();
        twist.Initialize(
            axis,
            axis,
            AngularLimit.FromDegree(
                Maths.Clamp(LowTwist, -WidestLimit, WidestLimit),
                Maths.Clamp(HighTwist, -WidestLimit, WidestLimit)
            )
        );
        (twist.Softness, twist.Bias) = Yielding(TwistSpring, twist.Bias);

        // A swing about the swing axis takes the twist axis across it, not along it.
        var across = Maths.ProjectOnPlane(Rest * SwingAxis, axis).Normalized;
        var cone = Add<EllipticalConeLimit>();
        cone.Initialize(
            axis,
            across == Vector3.Zero ? Quaternion.Facing(axis) * Vector3.Up : across,
            UpTo(CrossSwing),
            UpTo(Swing)
        );
        (cone.Softness, cone.Bias) = Yielding(SwingSpring, cone.Bias);
    }

    static AngularLimit UpTo(float degrees) =>
        AngularLimit.FromDegree(0f, Maths.Clamp(degrees, NarrowestSwing, WidestLimit));

    static (float Softness, float Bias) Yielding(LimitSpring spring, float hardBias)
    {
        var springing = spring.Stiffness * Clock.PhysicsStep;
        var resistance = springing + MathF.Max(spring.Damping, 0f);
        return springing > 0f ? (1f / resistance, springing / resistance) : (0f, hardBias);
    }
}
