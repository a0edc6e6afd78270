namespace VaredadOrad.Engine;

/// <summary>A capsule that walks: it goes where it is told as far as it can, and slides along what is in the way.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    const float Skin = 0.01f; // metres kept from every surface
    const int MaxSlides = 4;

    /// <summary>The steepest ground that it stands on and climbs, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Whether its last move met ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        IsGrounded = false;
        for (var slides = 0; slides < MaxSlides && motion.Normalized != Vector3.Zero; slides++)
        {
            var (direction, length) = (motion.Normalized, motion.Length());
            if (!IsBlocked(direction, length, out var hit))
            {
                Transform.Position += motion;
                return;
            }
            Transform.Position += direction * hit.Distance + hit.Normal * Skin;
            var isGround = Maths.Angle(hit.Normal, Vector3.Up) <= SlopeLimit;
            IsGrounded |= isGround;
            var barrier = isGround || motion.Y < 0f || hit.Normal.Y < 0f ? hit.Normal : hit.Normal.Flat.Normalized;
            motion = Maths.ProjectOnPlane(direction * (length - hit.Distance), barrier);
        }
    }

    bool IsBlocked(Vector3 direction, float length, out Hit hit)
    {
        hit = default;
        var casts = world.Casts.Among(world.Layers.Partners(Layer));
        return IsRunning
            && casts.Sweep(
                Pieces[0].Placed.ShrunkBy(Skin / 2f),
                Transform.Position,
                direction,
                length,
                zones: false,
                new Span<Hit>(ref hit)
            ) > 0;
    }
}
