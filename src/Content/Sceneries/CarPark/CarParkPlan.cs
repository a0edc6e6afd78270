namespace VaredadOrad.Content;

/// <summary>Where things are in the car park, in metres: levels are written against this plan.</summary>
/// <remarks>
/// +X is east and +Z north. Rows of ten bays run east to west between x = -13 and 13, with aisles between them, a
/// lane at each end, an open apron in the north, and a ramp in the east up to a raised deck.
/// </remarks>
public static class CarParkPlan
{
    public const float BayWidth = 2.6f;
    public const float BayDepth = 5f;
    public const int BaysPerRow = 10;
    public const float RowsWest = -13;

    /// <summary>The asphalt, whose edges are raised kerbs.</summary>
    public const float West = -22,
        East = 34,
        South = -30,
        North = 31;

    /// <summary>The lanes that join the aisles at the ends of the rows.</summary>
    public static readonly (float West, float East) WestLane = (-20, -13),
        EastLane = (13, 20);

    /// <summary>The ramp climbs north between these x, from <see cref="RampFoot"/> to <see cref="RampHead"/>.</summary>
    public static readonly (float West, float East) RampSides = (21, 27);

    public const float RampFoot = -14,
        RampHead = -4;

    /// <summary>The deck's height: 15 % of the ramp's run.</summary>
    public const float DeckHeight = 0.15f * (RampHead - RampFoot);

    public const float KerbHeight = 0.15f;

    /// <summary>The height of the car park's asphalt at a point: up the ramp, on the deck, or on the ground.</summary>
    public static float GroundHeight(Vector2 point)
    {
        var (x, z) = (point.X, point.Y);
        if (x >= RampSides.West && x <= RampSides.East && z >= RampFoot && z <= RampHead)
            return DeckHeight * (z - RampFoot) / (RampHead - RampFoot);
        return x >= RampSides.West && z > RampHead && z <= North ? DeckHeight : 0;
    }

    /// <summary>For each row, the z of its open end and of its back.</summary>
    static readonly IReadOnlyDictionary<Row, (float Open, float Back)> Rows = new Dictionary<Row, (float, float)>
    {
        [Row.A] = (-23, -28),
        [Row.B] = (-16, -11),
        [Row.C] = (-6, -11),
        [Row.D] = (1, 6),
        [Row.E] = (13, 8),
        [Row.F] = (25, 30),
    };

    /// <summary>The aisles' middle lines, south to north: between rows A and B, C and D, E and F.</summary>
    public static readonly IReadOnlyList<float> Aisles = [-19.5f, -2.5f, 19];

    public static IEnumerable<Row> AllRows => Rows.Keys;

    /// <summary>The z of a row's open end and of its back.</summary>
    public static (float Open, float Back) Extent(Row row) => Rows[row];

    /// <summary>A bay, numbered from 1 in the west.</summary>
    public static Bay Bay(Row row, int number)
    {
        if (number is < 1 or > BaysPerRow)
            throw new ArgumentOutOfRangeException(nameof(number), number, $"A row has bays 1 to {BaysPerRow}.");
        var (open, back) = Rows[row];
        var x = RowsWest + (number - 0.5f) * BayWidth;
        return new Bay(new Vector3(x, 0, (open + back) / 2), back > open ? 0 : 180);
    }
}
