namespace VaredadOrad.Content;

/// <summary>Where things are in the multi-storey car park, in metres: its levels are written against this plan.</summary>
/// <remarks>
/// +X is east and +Z north. The ground floor is open to the sky in the south; the upper deck stands on a solid base in
/// the north; between them the lift house holds two car lifts side by side, which are the only way between the two.
/// A car rides north up the west lift and south down the east lift.
/// </remarks>
public static class MultiStoreyPlan
{
    /// <summary>The site's asphalt, whose edges are raised kerbs.</summary>
    public const float West = -26,
        East = 26,
        South = -32;

    /// <summary>The ground floor runs from <see cref="South"/> to the lift house's south face.</summary>
    public const float LiftHouseSouth = 0,
        LiftHouseNorth = 8;

    /// <summary>The deck runs from the lift house's north face to here.</summary>
    public const float North = 36;

    /// <summary>The top of the deck, and of a lift's platform at its upper end.</summary>
    public const float DeckHeight = 4.5f;

    public const float BayWidth = 2.6f;
    public const float BayDepth = 5f;

    /// <summary>The x of the middle of each lift's shaft.</summary>
    public const float WestLift = -8,
        EastLift = 8;

    /// <summary>The shaft's inner width, and the platform's size within it.</summary>
    public const float ShaftWidth = 3.8f,
        PlatformWidth = 3.4f,
        PlatformLength = 7.8f;

    /// <summary>The z of the platform's middle.</summary>
    public const float LiftZ = (LiftHouseSouth + LiftHouseNorth) / 2;

    /// <summary>The middle of a ground-floor bay in the south row (numbered 1 to 12 from the west), facing south.</summary>
    public static Vector3 GroundBay(int number) =>
        new(West + 4 + (number - 0.5f) * BayWidth, 0, South + 2.5f + BayDepth / 2);

    /// <summary>The middle of a deck bay in the north row (numbered 1 to 12 from the west), facing north.</summary>
    public static Vector3 DeckBay(int number) =>
        new(West + 4 + (number - 0.5f) * BayWidth, DeckHeight, North - 2.5f - BayDepth / 2);
}
