using VaredadOrad.Hints;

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

    /// <summary>What the hint box says as each level loads.</summary>
    public static IEnumerable<LevelHint> Hints =>
        HintTexts.Select(hint => new LevelHint
        {
            levelName = hint.Level,
            hint_id = LevelHint.LevelLoadedId,
            hint_text = hint.Text,
        });

    static readonly (string Level, string Text)[] HintTexts =
    [
        ("level36", "Stop under the canopy until it says GO"),
        ("level37", "The long car needs room: swing wide"),
        ("level38", "Wait at the lights for green"),
        ("level39", "Reverse onto the lift, and back out at the top"),
        ("level40", "Reverse slowly, a little steering at a time"),
        ("level46", "Drive over the bags to pick them up"),
        ("level47", "Drive through the gates in number order"),
        ("level48", "Back out slowly, then wait for green"),
        ("level49", "Drive up to a lift to call it"),
        ("level50", "Take the key to lift the barrier"),
        ("level56", "Through every ring, then stop in the box"),
        ("level57", "The gates are along the quay road"),
        ("level58", "Keep off the broken ground"),
        ("level59", "Pass the gap, then reverse into it"),
        ("level60", "Each key opens the next barrier"),
    ];
}
