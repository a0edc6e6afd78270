namespace VaredadOrad.Navigation;

/// <summary>A column of light standing on the waypoint; it reads a little smaller than its bounds, which its glow overhangs.</summary>
public sealed class ParticleWaypointVisualColumn : ParticleWaypointVisual
{
    const float visibleShare = 0.895f;

    public override Vector3 Size
    {
        get => visibleShare * startingBounds.Size * Transform.LocalScale;
        set => base.Size = value;
    }

    public override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
