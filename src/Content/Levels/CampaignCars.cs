namespace VaredadOrad.Content;

/// <summary>
/// Which car each level of the campaign is driven in: the timed levels come in blocks of five, one block for each car,
/// so that buying a car opens the block it drives.
/// </summary>
/// <remarks>
/// The numbers are the menu game's; the upright game drives the same cars, under its own numbers
/// (<see cref="GameConfigRecipe.ForFrontEnd"/>).
/// </remarks>
public static class CampaignCars
{
    public const int LevelsPerBlock = 5;

    /// <summary>The cars in the order their blocks are played.</summary>
    static readonly VehicleType[] blockOrder =
    [
        .. ((int[])[7, 6, 5, 0, 3, 2, 4, 1, 8, 9, 10, 11]).Select(static type => (VehicleType)type),
    ];

    /// <summary>The last level that belongs to a block.</summary>
    public static int LastBlockLevel => blockOrder.Length * LevelsPerBlock;

    /// <summary>The cars of the blocks, first block first.</summary>
    public static IReadOnlyList<VehicleType> Blocks => blockOrder;

    /// <summary>The car of the block that a level number falls in; none for a number outside the blocks.</summary>
    public static VehicleType? ForLevel(int number) =>
        number >= 1 && number <= LastBlockLevel ? blockOrder[(number - 1) / LevelsPerBlock] : null;

    /// <summary>The car of the block of a level named "level" and its number; none for any other name.</summary>
    public static VehicleType? ForLevel(string levelName) => ForLevel(GameConfigRecipe.NumberOf(levelName));
}
