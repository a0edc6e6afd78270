/*
 * Lists the hint texts for the yard's levels, each entry tied to a level name and an id. Loaded
 * gives the entry the shared id for a level's start, while Zone takes a number that YardLevels
 * also passes to Hint, so that zone and text match.
 */
using VaredadOrad.Hints;

namespace VaredadOrad.Content;

/// <summary>What the hint box tells the player in the yard's levels: as each loads, and as the car reaches a hint's zone.</summary>
public static class YardHints
{
    /// <summary>
    /// Used in level44 only, so it can share the value 1 with AtTheLip, which belongs to level45.
    /// </summary>
    public const int InTheMud = 1;
    public const int AtTheLip = 1;

    /// <summary>
    /// A new array on each read, so keep the result if it is needed more than once.
    /// </summary>
    public static LevelHint[] All =>
        [
            Loaded("level41", "Keep a steady throttle up the ramp, and ease off over the top"),
            Loaded("level42", "Pass each gate between its two columns"),
            Loaded("level43", "The barrier to the container lane lifts once you have the key"),
            Loaded("level44", "Mud is slippery: stop gently in the checkpoint"),
            Zone("level44", InTheMud, "Out of the mud slowly, then straight up the chute"),
            Loaded("level45", "Drive past the gap, then reverse in"),
            Zone("level45", AtTheLip, "The quarry's edge is just past the parked cars: reverse in gently"),
            Loaded("level51", "The coins lie along the loop"),
            Loaded("level52", "Weave through the road works: the bollards and crates bend the car"),
            Loaded("level53", "The crane lowers its hook as you pass under it"),
            Loaded("level54", "Park at each counter and wait for the courier"),
            Loaded("level55", "Stand in the bay beside the excavator until it has loaded you"),
        ];

    static LevelHint Loaded(string level, string text) =>
        new()
        {
            levelName = level,
            hint_id = LevelHint.LevelLoadedId,
            hint_text = text,
        };

    /// <summary>
    /// The number must equal the one given to Hint in the level of the same name.
    /// </summary>
    static LevelHint Zone(string level, int number, string text) =>
        new()
        {
            levelName = level,
            hint_id = number,
            hint_text = text,
        };
}
