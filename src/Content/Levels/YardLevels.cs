using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.YardPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The levels of the off-road yard: five for the monster truck, then five for the six-wheeler, each block opening
/// easy and ending hard. Each carries the route that proves it can be won.
/// </summary>
public static class YardLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [Level41(), Level42(), Level43(), Level44(), Level45(), Level51(), Level52(), Level53(), Level54(), Level55()];

    /// <summary>In from the gate and straight over the earth mound, up one ramp and down the other, into a bay beyond.</summary>
    static LevelRecipe Level41() =>
        Level("level41", Scenery.Yard, targetTime: 23)
            .Intro(IntroShots.Sweep)
            .Story(StoryDialogues.Level41)
            .Mission(
                "Over the earth mound: up one ramp, across the top and down the other, then into the green bay beyond."
            )
            .Start(x: 4, z: -32, heading: 0)
            .ParkAt(new Vector3(4, 0, 16), heading: 0)
            .Route(Forward((4, -17), (4, -6), (4, 5), (4, 16)));

    /// <summary>Up the haul road through four gates set left and right of it, then nose first into a bay short of the dig.</summary>
    static LevelRecipe Level42() =>
        Level("level42", Scenery.Yard, targetTime: 54)
            .Mission("Weave up the haul road through the four gates, left and right, then park short of the dig.")
            .Start(x: -6, z: -38, heading: 0)
            .Waypoint(x: -11, z: -25, heading: 0, WaypointVisualType.Column)
            .Waypoint(x: -3, z: -12, heading: 0, WaypointVisualType.Column)
            .Waypoint(x: -11, z: 2, heading: 0, WaypointVisualType.Column)
            .Waypoint(x: -3, z: 16, heading: 0, WaypointVisualType.Column)
            .ParkAt(new Vector3(-5, 0, 30), heading: 0)
            .Route(
                Forward(
                    (-8, -31),
                    (-11, -25),
                    (-10, -20),
                    (-4, -14),
                    (-3, -11),
                    (-5, -6),
                    (-10, 0),
                    (-11, 3),
                    (-9, 8),
                    (-4, 13),
                    (-3, 16),
                    (-4.5f, 21),
                    (-5, 25),
                    (-5, 30)
                )
            );

    /// <summary>
    /// Over the mound for the key that lies beyond it, then round the sand heap to the barrier that it lifts, and left
    /// into the lane between the containers.
    /// </summary>
    static LevelRecipe Level43() =>
        Level("level43", Scenery.Yard, targetTime: 60)
            .Mission(
                "The lane between the containers is closed. Fetch the key from beyond the mound, then come round the sand heap and turn in past the barrier."
            )
            .Start(x: 4, z: -36, heading: 0)
            .Key(index: 0, key: (4, 11), barrier: (-33, 26.5f), heading: 180)
            .ParkAt(new Vector3(-33, 0, 17), heading: 180)
            .Route(
                Forward(
                    (4, -17),
                    (4, -6),
                    (4, 5),
                    (4, 11),
                    (0, 19),
                    (-8, 25),
                    (-18, 27),
                    (-25, 29.5f),
                    (-29.5f, 29.5f),
                    (-32.3f, 27.8f),
                    (-33, 24.5f),
                    (-33, 17)
                )
            );

    /// <summary>Into the mud to stand in a checkpoint while it counts, then out and up a chute of cones into the bay at its end.</summary>
    static LevelRecipe Level44() =>
        Level("level44", Scenery.Yard, targetTime: 32)
            .Mission(
                "Stop in the checkpoint in the middle of the mud until it counts down, then drive up the chute of cones into the bay. Keep off the broken ground."
            )
            .Start(x: 20, z: -40, heading: 0)
            .CheckpointAt(x: 20.5f, z: -26, heading: 0)
            .Hint(x: 21, z: -17, heading: 0, YardHints.InTheMud)
            .CrashZone(x: 17, z: -2)
            .Cones(from: (23.6f, 3), to: (23.6f, 12))
            .Cones(from: (28.4f, 3), to: (28.4f, 12))
            .ParkAt(new Vector3(26, 0, 9.5f), heading: 0)
            .Route(Forward((20.5f, -32), (20.5f, -26)), Forward((21, -18), (23, -9), (26, -2), (26, 3), (26, 9.5f)));

    /// <summary>
    /// Along the quarry's lip, clear of two mines, and back into a gap between two parked cars, with the drop just
    /// beyond the kerb stones.
    /// </summary>
    static LevelRecipe Level45() =>
        Level("level45", Scenery.Yard, targetTime: 47)
            .Mission(
                "Along the quarry's edge and back into the gap between the two parked cars. Steer clear of the mines, and don't go over the edge."
            )
            .Start(x: 28, z: -38, heading: 0)
            .Hint(x: 27, z: 10, heading: 0, YardHints.AtTheLip)
            .Mine(x: 23, z: -14)
            .Mine(x: 22, z: 3)
            .ParkedCar(x: 29.5f, z: -3, heading: 0, look: 3)
            .ParkedCar(x: 29.5f, z: 13.5f, heading: 0, look: 7)
            .ParkAt(new Vector3(29.5f, 0, 5), heading: 0)
            .Route(
                Forward((27, -20), (26, -6), (26, 8), (26.1f, 16.5f)),
                Reverse((26.2f, 14.5f), (26.5f, 12), (27.3f, 9.8f), (28.5f, 7.8f), (29.3f, 6), (29.5f, 4.5f))
            );

    /// <summary>Round the loop from the lip to the mound, picking up the coins along the way, and into a bay north of it.</summary>
    static LevelRecipe Level51() =>
        Level("level51", Scenery.Yard, targetTime: 28)
            .Intro(IntroShots.Drop)
            .Story(StoryDialogues.Level51)
            .Mission(
                "Follow the loop round from the quarry's edge, picking up the coins on the way, and park in the bay past the mound."
            )
            .Start(x: 28, z: -12, heading: 0)
            .Coins(from: (28.5f, -3), to: (25.5f, 6), count: 4)
            .Coins(from: (19, 11), to: (11, 15.5f), count: 4)
            .ParkAt(new Vector3(1, 0, 20), heading: 270)
            .Route(Forward((29, -4), (26, 5), (20, 10.5f), (14, 14), (8, 18), (1, 20)));

    /// <summary>Up the lane between the containers, where road works narrow it to a chicane of bollards and crates.</summary>
    static LevelRecipe Level52() =>
        Level("level52", Scenery.Yard, targetTime: 24)
            .Mission(
                "Road works in the container lane: thread the chicane of bollards and crates, and park at the top of the lane."
            )
            .Start(x: -32.5f, z: -31, heading: 0)
            .WarningSign(x: -35.6f, z: -24, heading: 180)
            .Bollard(x: -35.6f, z: -16)
            .Bollard(x: -30.4f, z: -5)
            .Crates(x: -37.8f, z: 4, (-0.4f, 0, 10), (0.3f, 0.4f, -15))
            .ParkAt(new Vector3(-33, 0, 19), heading: 0)
            .Route(
                Forward(
                    (-32.5f, -27),
                    (-32.4f, -16),
                    (-33, -10),
                    (-33.6f, -5),
                    (-33.4f, 1),
                    (-32.8f, 6),
                    (-33, 12),
                    (-33, 19)
                )
            );

    /// <summary>Down the haul road under the gantry crane as it lowers its hook, then back into a bay beside the office.</summary>
    static LevelRecipe Level53() =>
        Level("level53", Scenery.Yard, targetTime: 60)
            .Mission("Down the haul road under the gantry crane, then back into the bay beside the site office.")
            .Start(x: -8, z: 4, heading: 180)
            .Crane(x: -7, z: -18, heading: 0)
            .ParkAt(new Vector3(-15.5f, 0, -41), heading: 0)
            .Route(
                Forward((-8, -6), (-7, -18), (-7.5f, -25), (-10, -29.5f), (-15, -30.5f), (-28, -30.5f)),
                Reverse(
                    (-25, -30.6f),
                    (-21.5f, -31.3f),
                    (-18.6f, -32.8f),
                    (-16.6f, -35),
                    (-15.8f, -37.3f),
                    (-15.5f, -39.5f),
                    (-15.5f, -41.5f)
                )
            );

    /// <summary>
    /// A round of two deliveries: spares to the site office, nose to the fence, then out backwards and up past the mound
    /// to the loaders by the gravel heaps.
    /// </summary>
    static LevelRecipe Level54() =>
        Level("level54", Scenery.Yard, targetTime: 99)
            .Mission(
                "Two deliveries: spares to the site office, nose to the fence, then out backwards and across the yard to the loaders by the gravel heaps."
            )
            .Start(x: 10, z: -21, heading: 270)
            .DeliveryAt(x: -14, z: -36.5f, heading: 180)
            .DeliveryAt(x: 12, z: 25, heading: 0)
            .Route(
                Forward((2, -21), (-6, -22), (-11, -24.5f), (-13.6f, -28), (-14, -31), (-14, -36.5f)),
                Reverse((-14, -31), (-15, -27.5f), (-17, -24.5f), (-19.5f, -22.5f)),
                Forward(
                    (-15.5f, -22.5f),
                    (-11, -20),
                    (-8.5f, -15),
                    (-8, -10),
                    (-7.5f, 0),
                    (-4, 11),
                    (4, 16),
                    (10, 18.5f),
                    (12, 21),
                    (12, 25)
                )
            );

    /// <summary>
    /// Up the haul road round the broken ground to the dig, to stand beside the excavator while it fills the load from
    /// the trench, then back out into the bay behind.
    /// </summary>
    static LevelRecipe Level55() =>
        Level("level55", Scenery.Yard, targetTime: 51)
            .Intro(IntroShots.Swing)
            .Mission(
                "Drive up to the dig and stand beside the excavator while it loads you from the trench, then back out into the bay behind. Mind the broken ground on the way."
            )
            .Start(x: -6, z: -38, heading: 0)
            .CrashZone(x: -3.5f, z: -12)
            .RepairKit(x: -9, z: -4)
            .CrashZone(x: -12, z: 10)
            .DigAt(x: LoadingBay.X, z: LoadingBay.Y, heading: 0)
            .ParkAt(new Vector3(LoadingBay.X, 0, LoadingBay.Y - 9), heading: 0)
            .Route(
                Forward(
                    (-7, -28),
                    (-8.5f, -16),
                    (-9, -4),
                    (-7, 6),
                    (-7.5f, 16),
                    (-9.5f, 23),
                    (LoadingBay.X, 29),
                    (LoadingBay.X, LoadingBay.Y)
                ),
                Reverse((LoadingBay.X, LoadingBay.Y - 5), (LoadingBay.X, LoadingBay.Y - 9))
            );

    /// <summary>The bay beside the dig, where the excavator standing at the trench can reach the load.</summary>
    static Vector2 LoadingBay => new(DigSite.X - GoalsDig.ExcavatorAt.X, DigSite.Z - GoalsDig.ExcavatorAt.Z);
}
