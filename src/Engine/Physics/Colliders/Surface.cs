namespace VaredadOrad.Engine;

/// <summary>What a collider is made of. Where two meet, their frictions and their bounces are averaged.</summary>
/// <param name="Name">Tells surfaces apart, as for a tyre's grip table.</param>
/// <param name="Friction">The sliding force as a share of the pressing force.</param>
/// <param name="Bounce">The share of an impact's speed that is given back.</param>
public sealed record Surface(string Name, float Friction = 0.6f, float Bounce = 0f)
{
    public static Surface Plain { get; } = new("Plain");

    /// <summary>Makes this surface's friction the limit of any pair, so that it slides along rough things too.</summary>
    public bool IsSlippery { get; init; }

    internal float FrictionWith(Surface other) =>
        IsSlippery || other.IsSlippery ? MathF.Min(Friction, other.Friction) : (Friction + other.Friction) / 2f;

    internal float BounceWith(Surface other) => (Bounce + other.Bounce) / 2f;
}
