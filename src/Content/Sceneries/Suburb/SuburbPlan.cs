namespace VaredadOrad.Content;

/// <summary>
/// The suburb's places, in metres, +X east and +Z north. The avenue runs east and west between kerbs at z = -5 and 5,
/// with bays along its south kerb beside the green. Houses with front gardens, drives and garages line its north side
/// and, east of the close, its south side. The close leaves the avenue southwards between kerbs at x = -4 and 4 and
/// ends in a turning circle round an island, with three more houses about it.
/// </summary>
public static class SuburbPlan
{
    public const float KerbHeight = 0.12f;
    public const float PavementWidth = 2.5f;

    /// <summary>The avenue's kerbs stand at z = -AvenueKerb and AvenueKerb.</summary>
    public const float AvenueKerb = 5;

    /// <summary>The close's kerbs stand at x = -CloseKerb and CloseKerb.</summary>
    public const float CloseKerb = 4;

    /// <summary>The middle of the turning circle at the close's end, its kerb's radius and its island's.</summary>
    public static readonly Vector2 Circle = new(0, -48);

    public const float CircleKerb = 11;
    public const float IslandRadius = 4;

    /// <summary>Where a run ends along the avenue, west and east; a driver is warned a few metres before.</summary>
    public static readonly (float West, float East) Edges = (-64, 52);

    /// <summary>The green south of the avenue, west of the close: grass, trees and a playground behind railings.</summary>
    public static readonly (float West, float East, float South, float North) Green = (
        -110,
        -CloseKerb - PavementWidth,
        -34,
        -AvenueKerb - PavementWidth
    );

    public const int KerbBays = 8;
    public const float KerbBayLength = 6;

    /// <summary>The plots along the avenue's north side, numbered from the west.</summary>
    public static SuburbPlot North(int number) =>
        new(new Vector3(-67.5f + 15 * number, 0, AvenueKerb + PavementWidth), 180, 15, 24);

    /// <summary>The plots along the avenue's south side, east of the close, numbered from the west.</summary>
    public static SuburbPlot South(int number) =>
        new(new Vector3(-1 + 15 * number, 0, -AvenueKerb - PavementWidth), 0, 15, 24);

    /// <summary>The three plots about the turning circle, numbered from the east round to the west.</summary>
    public static SuburbPlot Round(int number)
    {
        var bearing = 60 + 60 * number; // from the circle's middle, degrees to the right of north
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
        var reach = CircleKerb + PavementWidth;
        return new(
            new Vector3(Circle.X + sin * reach, 0, Circle.Y + cos * reach),
            Maths.Repeat(bearing + 180, 360),
            15,
            17
        );
    }

    public static IReadOnlyList<SuburbPlot> Plots { get; } =
    [
        .. Enumerable.Range(1, 7).Select(North),
        .. Enumerable.Range(1, 3).Select(South),
        .. Enumerable.Range(1, 3).Select(Round),
    ];

    /// <summary>Whether a plot's garage stands open to drive into; the doors of a few are down, and so are those beyond the edges.</summary>
    public static bool HasOpenGarage(SuburbPlot plot) =>
        Plots.Contains(plot) && plot != North(1) && plot != North(3) && plot != North(7) && plot != South(3);

    /// <summary>
    /// The middle of a bay along the avenue's south kerb, numbered from the west, and the heading of a car parked
    /// in it the way the traffic goes on that side.
    /// </summary>
    public static (Vector3 Centre, float Heading) KerbBay(int number) =>
        (new Vector3(-55 + KerbBayLength * (number - 1), 0, -AvenueKerb + 1.15f), 90);

    /// <summary>A point along the close's west kerb, for cars parked there, heading south.</summary>
    public static Vector3 CloseKerbside(float z) => new(-CloseKerb + 1.1f, 0, z);
}
