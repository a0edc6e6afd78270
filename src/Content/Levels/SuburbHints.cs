/*
 * Lists the hint texts for levels 26 to 35, each entry tied to a level name and an id. Entries
 * made by Loaded carry LevelHint.LevelLoadedId, while the four written out in full carry a
 * constant from this class. SuburbLevels passes the same constant to Hint when it places the zone,
 * so zone and text meet through the level name and that number.
 */
using VaredadOrad.Hints;

namespace VaredadOrad.Content;

/// <summary>What the hint box tells the player in the suburb's levels: as each loads, and as the car reaches a hint's zone.</summary>
public static class SuburbHints
{
    /// <summary>
    /// The zone ids may all be 1 because each belongs to a different level; a second zone in the
    /// same level would need another number.
    /// </summary>
    public const int PastTheGap = 1;
    public const int ResidentsOnly = 1;
    public const int RoadWorks = 1;
    public const int BackIn = 1;

    /// <summary>
    /// Builds a new array with new hints on every read, so a change made to one result doesn't show
    /// in the next.
    /// </summary>
    public static LevelHint[] All =>
        [
            Loaded("level26", "Slow down before the drive and turn in over the low kerb"),
            Loaded("level27", "The free bay is halfway along the green"),
            new()
            {
                levelName = "level27",
                hint_id = PastTheGap,
                hint_text = "Stop a car's length past the gap, then reverse in",
            },
            Loaded("level28", "Swing out a little before you turn in"),
            Loaded("level29", "Keep the island on your left all the way round"),
            Loaded("level30", "The key is on a drive across the avenue"),
            new()
            {
                levelName = "level30",
                hint_id = ResidentsOnly,
                hint_text = "With the key, the barrier lifts for you",
            },
            Loaded("level31", "Stop in the green marker by the kerb until it says GO"),
            Loaded("level32", "The parcels are in the close and round the island"),
            Loaded("level33", "The barrier lifts as the van comes up to it"),
            Loaded("level34", "Pass the cones in the other lane"),
            new()
            {
                levelName = "level34",
                hint_id = RoadWorks,
                hint_text = "Wet tarmac wrecks the van: keep to the cones' far side",
            },
            Loaded("level35", "A van is long: start to turn late when you back in"),
            new()
            {
                levelName = "level35",
                hint_id = BackIn,
                hint_text = "Pass the drive, then reverse in nose out",
            },
        ];

    /// <summary>
    /// Fixes the id, so a zone hint can't be made through here.
    /// </summary>
    static LevelHint Loaded(string level, string text) =>
        new()
        {
            levelName = level,
            hint_id = LevelHint.LevelLoadedId,
            hint_text = text,
        };
}
