using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels flown rather than driven, in the order they are played, each with the route that proves it.</summary>
public static class AirLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level73()];

    /// <summary>Up the dock's lane from the landing circle and into the second bay from the west.</summary>
    static LevelRecipe Level73()
    {
        var (bay, heading) = SpaceDockScenery.Bays[1];
        return Level("level73", Scenery.SpaceDock, targetTime: 34)
            .FlownIn(VehicleType.Spaceship)
            .Start(x: 0, z: -36, heading: 0)
            .DockAt(bay, heading)
            .Route(Forward((0, -10), (0, 18), (-4, 25), (-6, 29), (-6, 34)));
    }
}
