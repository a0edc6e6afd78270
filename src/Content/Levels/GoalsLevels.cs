using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels that ask for more than a bay: gates to drive through on the way, and checkpoints to stop in.</summary>
public static class GoalsLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level05()];

    /// <summary>A lap of the car park through three gates, east along the south aisle, up the east lane and back west, then into a bay.</summary>
    static LevelRecipe Level05() =>
        Level("level05", Scenery.CarPark, targetTime: 51)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.B, except: [4, 9])
            .ParkedCars(Row.E, except: [5])
            .ParkedCars(Row.F, except: [3])
            .Waypoint(x: 4, z: -19.5f, heading: 90)
            .Waypoint(x: 16.5f, z: -4, heading: 0)
            .Waypoint(x: 9, z: 19, heading: 270)
            .ParkAt(Row.F, bay: 3)
            .Route(
                Forward(
                    (0, -19.5f),
                    (9, -19.5f),
                    (13.5f, -18),
                    (16, -14.5f),
                    (16.5f, -9),
                    (16.5f, 12),
                    (15, 16.5f),
                    (11, 18.8f),
                    (3, 19),
                    (0.6f, 18.1f),
                    (-2.6f, 17.7f),
                    (-5, 18.9f),
                    (-6.3f, 21.5f),
                    (-6.5f, 24.5f),
                    (-6.5f, 27.5f)
                )
            );
}
