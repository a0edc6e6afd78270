namespace VaredadOrad.Content;

public sealed partial class StreetPlan
{
    public const float BlockPitch = 120; // metres from one junction to the next
    const int GridSize = 5; // junctions a side

    /// <summary>The street up the middle from the south row past the market, where people shop: a slow zone.</summary>
    static readonly (int Column, int Row) MarketStreet = (2, 1);

    /// <summary>
    /// The city: a grid of five streets each way, 480 m across, whose north-east and south-west corners are cut by
    /// sweeping bends. The avenue along z = 0 is the fast one and the market street up the middle the slow one; two
    /// junctions of the middle and the edge crossings are ruled by stop signs, the rest by lights.
    /// </summary>
    public static StreetPlan City { get; } = BuildCity();

    /// <summary>The junction of a column (west to east) and a row (south to north) of the grid.</summary>
    public static int JunctionAt(int column, int row) => row * GridSize + column;

    /// <summary>The number of the street between two neighbouring junctions of the grid, in either order.</summary>
    public static int StreetBetween((int Column, int Row) a, (int Column, int Row) b)
    {
        var (one, other) = (JunctionAt(a.Column, a.Row), JunctionAt(b.Column, b.Row));
        foreach (var street in City.Streets)
        {
            if ((street.From, street.To) == (one, other) || (street.From, street.To) == (other, one))
                return street.Id;
        }
        throw new ArgumentException("No street joins those junctions.");
    }

    public static Vector2 GridPosition(int column, int row) => new((column - 2) * BlockPitch, (row - 2) * BlockPitch);

    static StreetPlan BuildCity()
    {
        var junctions = new List<PlanJunction>();
        var streets = new List<PlanStreet>();
        for (var row = 0; row < GridSize; row++)
        for (var column = 0; column < GridSize; column++)
        {
            if (IsCutCorner(column, row))
                continue;
            var edge = column is 0 or GridSize - 1 || row is 0 or GridSize - 1;
            var corner = (column is 0 or GridSize - 1) && (row is 0 or GridSize - 1);
            var control =
                corner ? JunctionControl.Free
                : edge ? JunctionControl.StopSigns
                : (column, row) is (1, 3) or (3, 1) ? JunctionControl.StopSigns
                : JunctionControl.Lights;
            // At an edge the road round the city goes through; in the middle the avenue does.
            var northSouth = edge ? column is 0 or GridSize - 1 : row != 2;
            junctions.Add(new PlanJunction(JunctionAt(column, row), GridPosition(column, row), control, northSouth));
        }
        for (var row = 0; row < GridSize; row++)
        for (var column = 0; column < GridSize; column++)
        {
            if (IsCutCorner(column, row))
                continue;
            if (column + 1 < GridSize && !IsCutCorner(column + 1, row))
                streets.Add(
                    new PlanStreet(
                        streets.Count,
                        JunctionAt(column, row),
                        JunctionAt(column + 1, row),
                        row == 2 ? 60 : 50
                    )
                );
            if (row + 1 < GridSize && !IsCutCorner(column, row + 1))
                streets.Add(
                    new PlanStreet(
                        streets.Count,
                        JunctionAt(column, row),
                        JunctionAt(column, row + 1),
                        (column, row) == MarketStreet ? 20 : 50
                    )
                );
        }
        var (west, east) = (GridPosition(0, 0).X, GridPosition(4, 4).X);
        var pitch = BlockPitch;
        // North-east: from the top row eastwards, sweeping round to come down the east side.
        streets.Add(
            new PlanStreet(
                streets.Count,
                JunctionAt(3, 4),
                JunctionAt(4, 3),
                40,
                [new(east - pitch * 0.35f, east), new(east, east), new(east, east - pitch * 0.35f)]
            )
        );
        // South-west: up from the bottom row's west end, sweeping round to go up the west side.
        streets.Add(
            new PlanStreet(
                streets.Count,
                JunctionAt(1, 0),
                JunctionAt(0, 1),
                40,
                [new(west + pitch * 0.35f, west), new(west, west), new(west, west + pitch * 0.35f)]
            )
        );
        return new StreetPlan(junctions, streets);
    }

    static bool IsCutCorner(int column, int row) => (column, row) is (4, 4) or (0, 0);
}
