namespace VaredadOrad.Content;

/// <summary>
/// The later car levels in the sceneries that the first blocks made: the long saloon's five, the family car's five
/// and the sports car's five. Each block opens easy and ends hard.
/// </summary>
public static partial class CampaignLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [
        Level36(),
        Level37(),
        Level38(),
        Level39(),
        Level40(),
        Level46(),
        Level47(),
        Level48(),
        Level49(),
        Level50(),
        Level56(),
        Level57(),
        Level58(),
        Level59(),
        Level60(),
    ];
}
