namespace VaredadOrad.Content;

/// <summary>One stretch of a level's route, driven in one gear through points of the ground (x, z) in metres.</summary>
public sealed record RouteLeg(bool IsReverse, IReadOnlyList<Vector2> Points)
{
    /// <summary>The last point, where the car stops before the next leg.</summary>
    public Vector2 End => Points[^1];

    /// <summary>The height in metres of the floor the leg is driven on: an upper deck's, say.</summary>
    public float Height { get; init; }

    /// <summary>What a driver waits for, standing at the leg's end, before the next leg: a lift's ride, say.</summary>
    public Func<bool>? WaitUntil { get; init; }

    /// <summary>The HUD buttons a driver presses in turn, standing at the leg's end, each as soon as it shows.</summary>
    public IReadOnlyList<string> Presses { get; init; } = [];

    /// <summary>Seconds more to stand there once it holds, while a door opens.</summary>
    public float Pause { get; init; }
}
