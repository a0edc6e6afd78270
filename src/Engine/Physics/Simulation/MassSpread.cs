namespace VaredadOrad.Engine;

/// <summary>How a body's solid colliders spread its mass, taken as of even density, along the body's own axes.</summary>
/// <param name="Variance">The mean squared distance of the mass from its centre, along each axis.</param>
readonly record struct MassSpread(Vector3 Center, Vector3 Variance)
{
    const float RoundedShare = 0.6f; // of the box around it, that a sphere, capsule or hull roughly fills

    /// <summary>A body without colliders turns like a ball of a metre's radius.</summary>
    static MassSpread Ball => new(Vector3.Zero, new Vector3(0.2f));

    public static MassSpread Of(Body body)
    {
        var (total, sum, sumOfSquares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in body.Colliders)
        foreach (var piece in collider.Pieces)
        {
            if (collider.IsZone)
                continue;
            var solid = piece.Placed;
            var center = body.Transform.ToLocalDirection(solid.Position - body.Transform.Position);
            var volume = solid.Extents.X * solid.Extents.Y * solid.Extents.Z * (solid.IsBox ? 1f : RoundedShare);
            total += volume;
            sum += center * volume;
            sumOfSquares +=
                (center * center + VarianceOf(solid, body.Transform.Rotation.Inverted * solid.Rotation)) * volume;
        }
        return total > 0f ? new(sum / total, sumOfSquares / total - Squared(sum / total)) : Ball;
    }

    /// <summary>For each kilogram.</summary>
    public Vector3 InertiaAbout(Vector3 point)
    {
        var reach = Variance + Squared(point - Center);
        return new(reach.Y + reach.Z, reach.X + reach.Z, reach.X + reach.Y);
    }

    static Vector3 VarianceOf(in Convex solid, Quaternion turn) =>
        (
            Squared(turn * Vector3.Right * solid.Half.X)
            + Squared(turn * Vector3.Up * solid.Half.Y)
            + Squared(turn * Vector3.Forward * solid.Half.Z)
        ) / 3f
        + new Vector3(solid.Radius * solid.Radius / 5f);

    static Vector3 Squared(Vector3 vector) => vector * vector;
}
