using Jitter2.Dynamics.Constraints;

namespace VaredadOrad.Engine;

/// <summary>Makes two bodies move as one.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void RestrictTurning()
    {
        var weld = Add<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0f;
    }
}
