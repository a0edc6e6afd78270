namespace VaredadOrad.Navigation;

/// <summary>A gate of letters standing across the way: a third of the zone's width and a fifth of its height.</summary>
public sealed class ParticleWaypointVisualLetter : ParticleWaypointVisual
{
    public override Vector3 Size
    {
        get => startingBounds.Size * Transform.LocalScale;
        set => Transform.LocalScale = Divide(new Vector3(value.X / 3, value.Y * 0.2f, value.Z), startingBounds.Size);
    }

    public override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
