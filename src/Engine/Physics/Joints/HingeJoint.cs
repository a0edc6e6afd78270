using Jitter2.Dynamics.Constraints;

namespace VaredadOrad.Engine;

/// <summary>Lets a body turn about one of its own axes only.</summary>
public sealed class HingeJoint : Joint
{
    public Vector3 Axis
    {
        get;
        set => Adjust(ref field, value);
    } = Vector3.Right;

    /// <summary>In degrees from the rest pose; none lets it turn freely.</summary>
    public (float Low, float High)? Limits
    {
        get;
        set => Adjust(ref field, value);
    }

    private protected override void RestrictTurning()
    {
        var hinge = Add<HingeAngle>();
        hinge.Initialize(
            Direction(Axis, Vector3.Right),
            Limits is var (low, high) ? AngularLimit.FromDegree(low, high) : AngularLimit.Full
        );
        (hinge.Softness, hinge.LimitSoftness) = (0f, 0f);
    }
}
