using VaredadOrad.Hints;

namespace VaredadOrad.Content;

/// <summary>What the hint box tells the player in the levels of goals: as each loads, and as the car reaches a hint's zone.</summary>
public static class GoalsHints
{
    public const int LeavingTheLane = 1;

    static LevelHint[] All =>
        [
            new()
            {
                levelName = "level05",
                hint_id = LevelHint.LevelLoadedId,
                hint_text = "Drive through the gates in order",
            },
            new()
            {
                levelName = "level05",
                hint_id = LevelHint.GameStartedId,
                hint_text = "The bright gate is the next one",
            },
            new()
            {
                levelName = "level06",
                hint_id = LevelHint.LevelLoadedId,
                hint_text = "Stop in the bay until it says GO",
            },
            new()
            {
                levelName = "level07",
                hint_id = LevelHint.LevelLoadedId,
                hint_text = "Park at the counter and wait for the courier",
            },
            new()
            {
                levelName = "level08",
                hint_id = LevelHint.LevelLoadedId,
                hint_text = "A gate you leave behind still counts",
            },
            new()
            {
                levelName = "level09",
                hint_id = LeavingTheLane,
                hint_text = "Stop in the aisle, then find your bay",
            },
        ];

    public static void Install() =>
        Resources.Register(HintAsset.ResourcePath, static () => new HintAsset { LevelHints = All });

    /// <summary>The zone, across a lane, that asks for a hint by its number.</summary>
    public static SceneObject Trigger()
    {
        var hint = new SceneObject("Hint trigger");
        var zone = hint.AddChild("Zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 1.5f,
                Size = new Vector3(7, 3, 2),
            }
        );
        hint.Add(new HintTrigger { trigger = zone.Add(new TriggerObject()) });
        return hint;
    }
}
