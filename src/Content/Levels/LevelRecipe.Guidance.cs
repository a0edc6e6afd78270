namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>
    /// The route guidance with its minimap and map, which leads to the level's bay from the start; call it after the
    /// bay is chosen.
    /// </summary>
    public LevelRecipe GuideToGoal() => GuideTo(LevelPaths.GuidanceDestination);

    /// <summary>The route guidance, which leads to the level's bay once the level's waypoints are all visited.</summary>
    public LevelRecipe GuideToGoalAfterWaypoints() => GuideTo(LevelPaths.GuidanceDestinationAfterWaypoints);

    LevelRecipe GuideTo(string destination)
    {
        if (!placed.Exists(static element => element.Path == LevelPaths.RouteGuidance))
            Place(LevelPaths.RouteGuidance, Vector3.Zero, 0);
        return Place(destination, new Vector3(Goal.Position.X, 0, Goal.Position.Y), Goal.Heading);
    }
}
