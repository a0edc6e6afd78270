using Jitter2.Dynamics.Constraints;

namespace VaredadOrad.Engine;

/// <summary>What pushes a joint back from beyond a limit. With no stiffness the limit is hard.</summary>
/// <param name="Stiffness">In newton-metres a radian.</param>
/// <param name="Damping">In newton-metre-seconds a radian.</param>
public readonly record struct LimitSpring(float Stiffness, float Damping);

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
