using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>
/// The levels of the vehicles that are not cars on the road: the truck and its trailer at the harbour's docks, the
/// boat in the marina, and the drift track. Each carries the route that proves it can be won.
/// </summary>
/// <remarks>A truck's reversing legs are the points that the trailer's axles pass, which is what a driver watches.</remarks>
public static class GroundLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level64(), Level65(), Level66(), Level79()];

    /// <summary>Straight back across the yard to the middle dock, with the trailer kept in line.</summary>
    static LevelRecipe Level64() =>
        Level("level64", Scenery.Harbour, targetTime: 21)
            .Drive(VehicleType.Truck)
            .Start(x: HarbourPlan.Dock(3).X, z: 15, heading: 180)
            .ParkAtDock(3)
            .Route(Reverse((HarbourPlan.Dock(3).X, 41.4f)));

    /// <summary>Across the yard with the trailer behind, then back round a quarter turn into the fifth dock.</summary>
    static LevelRecipe Level65() =>
        Level("level65", Scenery.Harbour, targetTime: 48)
            .Drive(VehicleType.Truck)
            .Start(x: -14, z: 11, heading: 270)
            .ParkAtDock(5)
            .Route(
                Reverse(
                    (-2, 11.2f),
                    (2, 12.2f),
                    (4.8f, 14.8f),
                    (6.2f, 19.5f),
                    (6.3f, 24),
                    (HarbourPlan.Dock(5).X, 41.4f)
                )
            );

    /// <summary>Out of the harbour mouth's calm water, round the jetty's end and into a berth between two finger piers.</summary>
    static LevelRecipe Level66() =>
        Level("level66", Scenery.Harbour, targetTime: 28)
            .Drive(VehicleType.Boat)
            .StartAfloat(x: -24, z: -48, heading: 300)
            .BuoyWaypoint(x: -30, z: -35, heading: 335)
            .BeaconWaypoint(x: -40, z: -18.3f, heading: 313)
            .BerthAt(2)
            .Route(Forward((-36, -22), (-44, -14.5f), (-55.8f, -13.65f)));

    /// <summary>Round the ring of cones in a long slide, the points counting up, then into the box to stop.</summary>
    static LevelRecipe Level79() =>
        Level("level79", Scenery.DriftTrack, targetTime: 50)
            .Drive(DriftCar.Type)
            .Start(x: -30, z: -30, heading: 45)
            .DriftFinish()
            .Route(Forward((16, -32), (34, -32)));
}
