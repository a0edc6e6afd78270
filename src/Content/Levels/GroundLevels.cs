using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>
/// The levels of the vehicles that are not cars on the road: the truck and its trailer at the harbour's docks, the
/// boat in the marina, and the drift track. Each carries the route that proves it can be won.
/// </summary>
/// <remarks>A truck's reversing legs are the points that the trailer's axles pass, which is what a driver watches.</remarks>
public static class GroundLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [Level64(), Level65(), Level66(), Level67(), Level68(), Level69(), Level79(), Level80(), Level81()];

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
            .Crane(x: 1, z: 11.6f, heading: 90)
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

    /// <summary>
    /// The blind side: the quarter turn of the level before, the other way round, so that the trailer swings away from
    /// the driver's window, and into the one dock left between two trailers already standing at theirs.
    /// </summary>
    static LevelRecipe Level66() =>
        Level("level66", Scenery.Harbour, targetTime: 48)
            .Drive(VehicleType.Truck)
            .Start(x: 14, z: 11, heading: 90)
            .TrailerAtDock(1)
            .TrailerAtDock(3)
            .ParkAtDock(2)
            .Route(
                Reverse(
                    (2, 11.2f),
                    (-2, 12.2f),
                    (-4.8f, 14.8f),
                    (-6.2f, 19.5f),
                    (-6.3f, 24),
                    (HarbourPlan.Dock(2).X, 41.4f)
                )
            );

    /// <summary>Out of the harbour mouth's calm water, round the jetty's end and into a berth between two finger piers.</summary>
    static LevelRecipe Level67() =>
        Level("level67", Scenery.Harbour, targetTime: 28)
            .Drive(VehicleType.Boat)
            .StartAfloat(x: -24, z: -48, heading: 300)
            .BuoyWaypoint(x: -30, z: -35, heading: 335)
            .BeaconWaypoint(x: -40, z: -18.3f, heading: 313)
            .BerthAt(2)
            .Route(Forward((-36, -22), (-44, -14.5f), (-55.8f, -13.65f)));

    /// <summary>
    /// Along the quay into the inner berth, the tightest, between the quay wall and the first finger pier, round a launch
    /// lying at anchor in the way.
    /// </summary>
    static LevelRecipe Level68() =>
        Level("level68", Scenery.Harbour, targetTime: 31)
            .Drive(VehicleType.Boat)
            .StartAfloat(x: 4, z: -8, heading: 260)
            .AnchoredBoat(x: -24, z: -7.5f, heading: 270)
            .BerthAt(1)
            .Route(Forward((-8, -11), (-18, -13.5f), (-28, -13), (-44, -8), (-55.8f, -6.95f)));

    /// <summary>
    /// From the far side of the jetty, past the boats moored there, right round its end and up the marina to the berth
    /// beside the last moored launch.
    /// </summary>
    static LevelRecipe Level69() =>
        Level("level69", Scenery.Harbour, targetTime: 60)
            .Drive(VehicleType.Boat)
            .StartAfloat(x: -80, z: -6, heading: 180)
            .BerthAt(3)
            .Route(
                Forward(
                    (-80, -28),
                    (-76, -40),
                    (-64, -45),
                    (-48, -42),
                    (-30, -38),
                    (-22, -30),
                    (-22, -24),
                    (-27, -21),
                    (-35, -20.4f),
                    (-55.8f, -20.35f)
                )
            );

    /// <summary>Round the ring of cones in a long slide, the points counting up, then into the box to stop.</summary>
    static LevelRecipe Level79() =>
        Level("level79", Scenery.DriftTrack, targetTime: 50)
            .Drive(DriftCar.Type)
            .Start(x: -30, z: -30, heading: 45)
            .DriftFinish()
            .Route(Forward((16, -32), (34, -32)));

    /// <summary>
    /// From the far corner of the pad, a slide as long as the first, then through a gate of cones in front of the box,
    /// which a car still sliding takes with it.
    /// </summary>
    static LevelRecipe Level80() =>
        Level("level80", Scenery.DriftTrack, targetTime: 68)
            .Drive(DriftCar.Type)
            .Start(x: 40, z: 30, heading: 225)
            .Cones(from: (20, -22), to: (20, -28.5f))
            .Cones(from: (20, -35.5f), to: (20, -42))
            .DriftFinish()
            .Route(Forward((8, -32), (34, -32)));

    /// <summary>The slide, and then into the box down a lane of cones no wider than a garage door, to stop dead in it.</summary>
    static LevelRecipe Level81() =>
        Level("level81", Scenery.DriftTrack, targetTime: 48)
            .Drive(DriftCar.Type)
            .Start(x: -30, z: -30, heading: 45)
            .Cones(from: (23, -29.6f), to: (31, -29.6f))
            .Cones(from: (23, -34.4f), to: (31, -34.4f))
            .DriftFinish()
            .Route(Forward((12, -32), (34, -32)));
}
