namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>A bus run: the bus at the wheel, its passengers' comfort as the score.</summary>
    public LevelRecipe BusRun() =>
        Drive(VehicleType.Bus)
            .Place(LevelPaths.ComfortPoints, Vector3.Zero, 0)
            .Parameter(GameManager.ScoringModeParameter, nameof(ScoringMode.Comfort));

    /// <summary>A stop in the lane, heading as for the bus standing at it, reached within the seconds given.</summary>
    public LevelRecipe BusStop(float x, float z, float heading, float seconds) =>
        Place(
            LevelPaths.BusStop,
            new Vector3(x, 0, z),
            heading,
            new() { ["index"] = waypointCount++, [World.BusStop.TimeKey] = seconds }
        );
}
