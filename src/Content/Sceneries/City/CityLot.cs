using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A car park behind the pavement of a straight street, reached by a driveway: an aisle that runs in from the street
/// with a row of bays on each side. <paramref name="At"/> is metres along the street from its start to the driveway;
/// <paramref name="Right"/> says which side of the street, seen from its start.
/// </summary>
public sealed record CityLot(string Name, int Street, float At, bool Right, int BaysPerSide = 10)
{
    public const float BayWidth = 2.6f; // metres
    public const float BayDepth = 5f; // metres
    public const float AisleWidth = 6.4f; // metres
    public const float FirstBay = 4f; // metres in from the back of the pavement

    /// <summary>The width of the lot along the street, and how deep it reaches in from the pavement.</summary>
    public float Width => AisleWidth + 2 * BayDepth;

    public float Depth => FirstBay + BaysPerSide * BayWidth + 2;

    /// <summary>The middle of the driveway at the kerb, the way in, and the way to the right of one driving in.</summary>
    public (Vector3 Kerb, Vector3 Inward, Vector3 Across) Frame(StreetPlan plan)
    {
        var (point, along) = Polyline.At(plan.Between(plan.Streets[Street]), At);
        var right = Vector3.Cross(Vector3.Up, along);
        var inward = Right ? right : -right;
        return (point + inward * RoadHalfWidth, inward, Vector3.Cross(Vector3.Up, inward));
    }

    /// <summary>Where the aisle starts, behind the pavement.</summary>
    public Vector3 Gate(StreetPlan plan)
    {
        var (kerb, inward, _) = Frame(plan);
        return kerb + inward * PavementWidth;
    }

    /// <summary>A bay's middle on the ground and the heading of a car that drove in nose first; bays count from the street.</summary>
    /// <param name="leftSide">The row on the left of one driving in, else the right.</param>
    public (Vector3 Centre, float Heading) Bay(StreetPlan plan, bool leftSide, int number)
    {
        var (_, inward, across) = Frame(plan);
        var side = leftSide ? -across : across;
        var centre =
            Gate(plan) + inward * (FirstBay + (number - 0.5f) * BayWidth) + side * (AisleWidth / 2 + BayDepth / 2);
        var heading = MathF.Atan2(side.X, side.Z) * Maths.RadiansToDegrees;
        return (centre with { Y = 0 }, Maths.Repeat(heading, 360));
    }

    /// <summary>The lots of the city: one south of the avenue by the middle street, one north of it to the west.</summary>
    public static IReadOnlyList<CityLot> All { get; } =
    [
        new("Market", Street: StreetBetween((2, 1), (2, 2)), At: 51.4f, Right: true),
        new("Library", Street: StreetBetween((1, 2), (2, 2)), At: 51.4f, Right: false),
    ];

    public static CityLot Market => All[0];
    public static CityLot Library => All[1];
}
