namespace VaredadOrad.Content;

/// <summary>
/// The drift track's places, in metres, +X east and +Z north: a wide asphalt pad with a ring of cones in its middle
/// to slide round, a run-off all round it behind tyre walls, and a finish box on its south side.
/// </summary>
public static class DriftTrackPlan
{
    /// <summary>The pad of asphalt, edge to edge.</summary>
    public static readonly (float West, float East, float South, float North) Apron = (-60, 60, -45, 45);

    /// <summary>The ring of cones that the car slides round.</summary>
    public static readonly Vector2 RingCentre = new(0, 4);

    public const float RingRadius = 9;

    /// <summary>The painted line that a good slide follows, round the ring.</summary>
    public const float LineRadius = 17;

    /// <summary>The box the car stops in to end the run, heading east.</summary>
    public static readonly Vector3 FinishBox = new(34, 0, -32);
}
