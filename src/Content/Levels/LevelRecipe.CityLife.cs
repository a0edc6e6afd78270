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

    /// <summary>
    /// A drive judged by the road rules: the route guidance with its rule watcher, the comfort account as the score,
    /// and a stop zone on every arm of the city that carries a stop sign.
    /// </summary>
    public LevelRecipe RoadRules()
    {
        Place(LevelPaths.RoadRulesComfort, Vector3.Zero, 0)
            .Place(LevelPaths.RouteGuidance, Vector3.Zero, 0)
            .Parameter(GameManager.ScoringModeParameter, nameof(ScoringMode.Comfort));
        var plan = StreetPlan.City;
        foreach (var street in plan.Streets)
        {
            foreach (var forward in (bool[])[true, false])
            {
                var end = plan.Junction(forward ? street.To : street.From);
                if (!CityLanes.HasStopSign(end, plan.SideAt(end.Id, street)))
                    continue;
                var path = plan.LanePath(street, forward);
                var along = path[^1] - path[^2];
                Place(LevelPaths.StopSignZone, path[^1], MathF.Atan2(along.X, along.Z) * Maths.RadiansToDegrees);
            }
        }
        return this;
    }
}
