using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The levels that ask for more than a bay: gates to drive through on the way, and checkpoints to stop in.</summary>
public static class GoalsLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level05(), Level06(), Level07(), Level08(), Level09()];

    /// <summary>
    /// A lap of the car park through three gates, east along the south aisle, up the east lane past a repair kit and
    /// back west, then into a bay.
    /// </summary>
    static LevelRecipe Level05() =>
        Level("level05", Scenery.CarPark, targetTime: 51)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.B, except: [4, 9])
            .ParkedCars(Row.E, except: [5])
            .ParkedCars(Row.F, except: [3])
            .Waypoint(x: 4, z: -19.5f, heading: 90)
            .Waypoint(x: 16.5f, z: -4, heading: 0)
            .RepairKit(x: 16.5f, z: 5)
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

    /// <summary>Two stops on the way, each held for a countdown: tail first into a bay by the south aisle, then on the east lane; then into a bay by the north aisle.</summary>
    static LevelRecipe Level06() =>
        Level("level06", Scenery.CarPark, targetTime: 86)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [6])
            .ParkedCars(Row.B, except: [2, 8])
            .ParkedCars(Row.F, except: [3])
            .Checkpoint(Row.A, bay: 6, reversed: true)
            .CheckpointAt(x: 16.5f, z: 1, heading: 0)
            .ParkAt(Row.F, bay: 3)
            .Route(
                Forward((-2, -19.5f), (4.5f, -19.2f), (8, -17.6f)),
                Reverse(
                    (6.2f, -18.4f),
                    (4.6f, -19.1f),
                    (3.4f, -20),
                    (2.5f, -21.1f),
                    (1.9f, -22.3f),
                    (1.5f, -23.5f),
                    (1.3f, -25.6f)
                ),
                Forward(
                    (1.3f, -21.5f),
                    (3.2f, -19.7f),
                    (8, -19.5f),
                    (13.5f, -18),
                    (16, -14.5f),
                    (16.5f, -9),
                    (16.5f, 1)
                ),
                Forward(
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

    /// <summary>Two parcels to hand over, each at a counter behind a bay: the courier comes out, and the second ends the round.</summary>
    static LevelRecipe Level07() =>
        Level("level07", Scenery.CarPark, targetTime: 76)
            .Start(x: -16.5f, z: -2.5f, heading: 90)
            .ParkedCars(Row.D, except: [3, 4])
            .ParkedCars(Row.C, except: [2, 7])
            .ParkedCars(Row.E, except: [7, 8])
            .Delivery(Row.D, bay: 3)
            .Delivery(Row.E, bay: 8)
            .Route(
                Forward((-13.6f, -3.4f), (-10.4f, -3.8f), (-8, -2.6f), (-6.7f, -0.6f), (-6.5f, 3.5f)),
                Reverse((-6.5f, 0.5f), (-7.2f, -1.6f), (-9, -2.6f)),
                Forward(
                    (-5, -2.5f),
                    (5, -2.5f),
                    (11, -2.5f),
                    (15, -1),
                    (16.5f, 3),
                    (16.5f, 12),
                    (16, 17),
                    (14, 19.8f),
                    (10.4f, 20.3f),
                    (8, 19.1f),
                    (6.7f, 16.5f),
                    (6.5f, 13.5f),
                    (6.5f, 10.5f)
                )
            );

    /// <summary>
    /// After dark, a lap through columns of light and rings of sparks, then up to the finish line at the back of a bay;
    /// a gate left behind counts as passed.
    /// </summary>
    static LevelRecipe Level08() =>
        Level("level08", Scenery.CarParkNight, targetTime: 52)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [2, 9])
            .ParkedCars(Row.F, except: [3, 4])
            .SkippableWaypoints()
            .Waypoint(x: 4, z: -19.5f, heading: 90, WaypointVisualType.Column)
            .Waypoint(x: 16.5f, z: -6, heading: 0, WaypointVisualType.Ring)
            .Waypoint(x: 16.5f, z: 8, heading: 0, WaypointVisualType.Ring)
            .Waypoint(x: 9, z: 19, heading: 270, WaypointVisualType.Column)
            .DriveInto(Row.F, bay: 3)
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

    /// <summary>Signs along the south aisle, arrows up the east lane, a stop on the north aisle, then into a bay.</summary>
    static LevelRecipe Level09() =>
        Level("level09", Scenery.CarPark, targetTime: 57)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.B, except: [5])
            .ParkedCars(Row.E, except: [2, 6])
            .ParkedCars(Row.F, except: [3])
            .Waypoint(x: -2, z: -19.5f, heading: 90, WaypointVisualType.Letterbox)
            .Waypoint(x: 8, z: -19.5f, heading: 90, WaypointVisualType.Letterbox)
            .ArrowWaypoint(x: 16.5f, z: -4, heading: 0)
            .ArrowWaypoint(x: 16.5f, z: 6, heading: 0)
            .Hint(x: 16.5f, z: 11, heading: 0, GoalsHints.LeavingTheLane)
            .CheckpointAt(x: 3, z: 19, heading: 270)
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
                    (3, 19)
                ),
                Forward((0.6f, 18.1f), (-2.6f, 17.7f), (-5, 18.9f), (-6.3f, 21.5f), (-6.5f, 24.5f), (-6.5f, 27.5f))
            );
}
