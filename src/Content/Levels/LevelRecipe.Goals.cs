namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    int waypointCount;

    /// <summary>A gate to drive through, in the order written; its kind picks its marker. Heading as for the car.</summary>
    public LevelRecipe Waypoint(
        float x,
        float z,
        float heading,
        WaypointVisualType kind = WaypointVisualType.Default
    ) =>
        Place(
            LevelPaths.Waypoint,
            new Vector3(x, 0, z),
            heading,
            new() { ["index"] = waypointCount++, ["visualType"] = (int)kind }
        );

    /// <summary>A gate with one of three words over it.</summary>
    public LevelRecipe LabeledWaypoint(float x, float z, float heading, LabeledWaypoint.Message message) =>
        Place(
            LevelPaths.LabeledWaypoint,
            new Vector3(x, 0, z),
            heading,
            new() { ["index"] = waypointCount++, ["message"] = message }
        );

    /// <summary>Lets a gate that the car has clearly left behind count as passed.</summary>
    public LevelRecipe SkippableWaypoints() =>
        Place(
            LevelPaths.WaypointGroup,
            Vector3.Zero,
            0,
            new() { ["visitMode"] = WaypointGroup.VisitMode.OrderedAllowSkipping }
        );
}
