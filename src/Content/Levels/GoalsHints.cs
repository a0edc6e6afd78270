/*
 * Supplies the hint box and the loading screen with their texts, and builds the scene objects that
 * show or ask for them. Install registers factories under resource paths: one gathers this class's
 * level hints with the campaign's, the others serialise the tips to XML. Tip adds a text widget to
 * the loading screen and hands it to a HintsBox, while Trigger makes the zone that a level sets
 * across a lane.
 */
using VaredadOrad.Hints;

namespace VaredadOrad.Content;

/// <summary>What the hint box tells the player in the levels of goals: as each loads, and as the car reaches a hint's zone.</summary>
public static class GoalsHints
{
    /// <summary>
    /// Ties the zone that level09's recipe places to the level09 entry below; both use this
    /// constant, so the number can change in one place.
    /// </summary>
    public const int LeavingTheLane = 1;

    /// <summary>
    /// Built afresh at each read, so the suburb and yard hints are gathered only when the
    /// registered factory runs.
    /// </summary>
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
            .. SuburbHints.All,
            .. YardHints.All,
        ];

    /// <summary>Tips of the loading screen for every game, and for the parking game.</summary>
    static readonly string[] DefaultTips =
    [
        "Ease off the throttle well before the bay",
        "The rewind takes back the last seconds of a drive",
        "The view button shows the car from every side",
    ];

    static readonly string[] ParkingTips =
    [
        "A bright gate is the next one to drive through",
        "Stand still in a green bay until it says GO",
        "Nose first or tail first: the arrows in the bay say which",
    ];

    public static void Install()
    {
        Resources.Register(
            HintAsset.ResourcePath,
            static () => new HintAsset { LevelHints = [.. All, .. CampaignLevels.Hints] }
        );
        Resources.Register("Hints/defaultHints", static () => Serializer.SerializeXML(DefaultTips)!);
        // The enum member's name is part of the path, here Hints/PuzzleParkingHints, so renaming
        // the member moves the resource.
        Resources.Register($"Hints/{GameMode.PuzzleParking}Hints", static () => Serializer.SerializeXML(ParkingTips)!);
    }

    /// <summary>The tip under the loading screen's caption.</summary>
    public static void Tip(SceneObject loading)
    {
        var tip = Widgets.Text(loading, "Tip", "", 24, Ui.At(0, -64), color: Ui.Mist);
        tip.WrapWidth = Ui.Px(Ui.ScreenWidth - 160);
        tip.SceneObject.Add(new HintsBox { hintFont = tip });
    }

    /// <summary>The zone, across a lane, that asks for a hint by its number.</summary>
    public static SceneObject Trigger()
    {
        var hint = new SceneObject("Hint trigger");
        var zone = hint.AddChild("Zone");
        // Centred 1.5 up and 3 tall, the box spans heights 0 to 3 above the object's origin.
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 1.5f,
                Size = new Vector3(7, 3, 2),
            }
        );
        // The TriggerObject goes on the child that holds the collider, and the HintTrigger on the
        // parent keeps a reference to it.
        hint.Add(new HintTrigger { trigger = zone.Add(new TriggerObject()) });
        return hint;
    }
}
