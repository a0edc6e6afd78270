namespace VaredadOrad.Content;

/// <summary>One stretch of a level's route, driven in one gear through points of the ground (x, z) in metres.</summary>
public sealed record RouteLeg(bool IsReverse, IReadOnlyList<Vector2> Points)
{
    /// <summary>The last point, where the car stops before the next leg.</summary>
    public Vector2 End => Points[^1];
}
