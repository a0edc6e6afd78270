using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The sports car's levels: quick laps and tight finishes, ending with the hardest drive of the car park.</summary>
public static partial class CampaignLevels
{
    /// <summary>Away on green for a lap of the drift track's ring, through a ring of sparks at each side, and into the box.</summary>
    static LevelRecipe Level56() =>
        Level("level56", Scenery.DriftTrack, targetTime: 69)
            .Start(x: -17, z: -22, heading: 0)
            .Intro(IntroShots.Drop)
            .Countdown()
            .Waypoint(x: -17, z: 4, heading: 0, WaypointVisualType.Ring)
            .Waypoint(x: 0, z: 21, heading: 90, WaypointVisualType.Ring)
            .Waypoint(x: 17, z: 4, heading: 180, WaypointVisualType.Ring)
            .ParkAt(DriftTrackPlan.FinishBox, heading: 90)
            .Mission("Round the ring of cones through the three rings of sparks, then stop in the finish box.")
            .Route(
                Forward(
                    (-17, -8),
                    (-17, 4),
                    (-15.7f, 10.5f),
                    (-12, 16),
                    (-6.5f, 19.7f),
                    (0, 21),
                    (6.5f, 19.7f),
                    (12, 16),
                    (15.7f, 10.5f),
                    (17, 4),
                    (17, -18),
                    (18.2f, -25),
                    (21.5f, -30),
                    (26, -32),
                    (34, -32)
                )
            );

    /// <summary>
    /// Down the west lane and along the south aisle, clear of the broken ground of the road works, then nose first
    /// through an empty bay of one row into the empty bay behind it, to stand nose out to the middle aisle.
    /// </summary>
    static LevelRecipe Level58() =>
        Level("level58", Scenery.CarPark, targetTime: 36)
            .Start(x: -16.5f, z: 10, heading: 180)
            .ParkedCars(Row.A, except: [3])
            .ParkedCars(Row.B, except: [7])
            .ParkedCars(Row.C, except: [7])
            .ParkedCars(Row.D, except: [2, 6])
            .CrashZone(x: -6, z: -17.3f, heading: 90)
            .WarningSign(x: -9.2f, z: -17.3f, heading: 90)
            .Bollard(x: -2.4f, z: -16.6f)
            .Bollard(x: -2.4f, z: -18)
            .ParkAt(Row.C, bay: 7, reversed: true)
            .Mission(
                "Keep off the broken ground, then drive nose first through the free bay into the one behind it, so that you can drive out forwards."
            )
            .Route(
                Forward(
                    (-16.5f, -12),
                    (-16.1f, -16),
                    (-14.4f, -18.6f),
                    (-11.5f, -20.3f),
                    (-8, -21.2f),
                    (-0.3f, -21.4f),
                    (2, -20.6f),
                    (3.4f, -18.6f),
                    (3.9f, -16),
                    (3.9f, -13.5f),
                    (3.9f, -8.5f)
                )
            );
}
