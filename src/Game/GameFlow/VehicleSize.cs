namespace VaredadOrad.GameFlow;

/// <summary>The boxes of the player's vehicle and its trailers, measured with the vehicle's element at the origin, unrotated.</summary>
public sealed class VehicleSize
{
    /// <summary>The vehicle's box grown to enclose every trailer's.</summary>
    public Bounds totalBounds;

    /// <summary>The box of the vehicle's own renderers.</summary>
    public Bounds cabBounds;

    /// <summary>One box per trailer, in the order of the trailers; none without trailers.</summary>
    public Bounds[]? trailersBounds;
}
