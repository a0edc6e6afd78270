namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>
    /// The route guidance with its minimap and map, which leads to the level's bay from the start; call it after the
    /// bay is chosen.
    /// </summary>
    public LevelRecipe GuideToGoal()
    {
        if (!placed.Exists(static element => element.Path == LevelPaths.RouteGuidance))
            Place(LevelPaths.RouteGuidance, Vector3.Zero, 0);
        return Place(LevelPaths.GuidanceDestination, new Vector3(Goal.Position.X, 0, Goal.Position.Y), Goal.Heading);
    }
}
