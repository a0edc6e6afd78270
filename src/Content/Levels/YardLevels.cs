using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The levels of the off-road yard: five for the monster truck, then five for the six-wheeler, each block opening
/// easy and ending hard. Each carries the route that proves it can be won.
/// </summary>
public static class YardLevels
{
    const VehicleType MonsterTruck = (VehicleType)8;
    const VehicleType SixWheeler = (VehicleType)10;

    public static IReadOnlyList<LevelRecipe> All { get; } = [Level41()];

    /// <summary>In from the gate and straight over the earth mound, up one ramp and down the other, into a bay beyond.</summary>
    static LevelRecipe Level41() =>
        Level("level41", Scenery.Yard, targetTime: 23)
            .Drive(MonsterTruck)
            .Start(x: 4, z: -32, heading: 0)
            .ParkAt(new Vector3(4, 0, 16), heading: 0)
            .Route(Forward((4, -17), (4, -6), (4, 5), (4, 16)));
}
