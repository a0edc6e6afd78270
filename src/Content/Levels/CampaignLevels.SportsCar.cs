using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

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

    /// <summary>
    /// East along the quay road through gates, then left under the harbour's gantry crane, watched in slow motion,
    /// into the alley between two stacks of containers to stop halfway along it.
    /// </summary>
    static LevelRecipe Level57() =>
        Level("level57", Scenery.Harbour, targetTime: 45)
            .Start(x: -20, z: 8, heading: 90)
            .Intro(IntroShots.Swing)
            .Waypoint(x: 0, z: 8, heading: 90, WaypointVisualType.Letterbox)
            .Waypoint(x: 24, z: 8, heading: 90, WaypointVisualType.Letterbox)
            .Waypoint(x: 44, z: 8, heading: 90, WaypointVisualType.Letterbox)
            .ActionCamera(entry: (48, 8), exit: (58.5f, 13.5f), heading: 90, (58, 3, -4), (40, 6, 13))
            .ParkAt(new Vector3(58.5f, 0, 19), heading: 0)
            .Mission(
                "Through the three gates along the quay, under the crane, and into the narrow alley between the containers."
            )
            .Route(
                Forward(
                    (44, 8),
                    (48, 7.2f),
                    (51.5f, 5.4f),
                    (54.5f, 5),
                    (56.9f, 5.8f),
                    (58.2f, 7.8f),
                    (58.5f, 10.5f),
                    (58.5f, 19)
                )
            );

    /// <summary>
    /// The finale: the key to the lift's barrier lies at the far end of the ground floor, and the key to the barrier
    /// before the reserved bays at the far end of the deck; coins line the way.
    /// </summary>
    static LevelRecipe Level60() =>
        Level("level60", Scenery.MultiStorey, targetTime: 96)
            .Start(x: 18, z: -20, heading: 270)
            .Coins(from: (12, -20), to: (-4, -20), count: 4)
            .Key(0, key: (-16, -19), barrier: (MultiStoreyPlan.WestLift, -4), heading: 0)
            .Key(1, key: (16, 14.5f), barrier: (-15.5f, 27), heading: 0, y: MultiStoreyPlan.DeckHeight)
            .Cones(from: (-25, 27), to: (-19.1f, 27), y: MultiStoreyPlan.DeckHeight)
            .Cones(from: (-11.9f, 27), to: (25, 27), y: MultiStoreyPlan.DeckHeight)
            .Coins(from: (-3, 15.5f), to: (9, 15.5f), count: 4, y: MultiStoreyPlan.DeckHeight)
            .ParkAt(MultiStoreyPlan.DeckBay(3), heading: 0)
            .Story(StoryDialogues.Level60)
            .Mission(
                "Two keys, two barriers: the first key is at the far end of this floor, the second at the far end of the deck."
            )
            .Route(
                Forward((-16, -19.5f), (-19, -17), (-18, -13), (-13, -11), (MultiStoreyPlan.WestLift - 0.3f, -8)),
                Forward((MultiStoreyPlan.WestLift, -3)),
                // The shutter at the top may still be rising when the ride ends.
                RideLift((MultiStoreyPlan.WestLift, MultiStoreyPlan.LiftZ)) with
                {
                    Pause = 3,
                },
                Forward(
                    (MultiStoreyPlan.WestLift, 12),
                    (-6.5f, 14.8f),
                    (-3, 15.5f),
                    (9, 15.5f),
                    (16, 14.5f),
                    (20.5f, 15.5f),
                    (22.2f, 18.5f),
                    (20.3f, 21.6f),
                    (15, 21.8f),
                    (-8, 21.8f),
                    (-12, 22.6f),
                    (-14.6f, 24.5f),
                    (-15.5f, 26.5f),
                    (-15.5f, 31.3f)
                ) with
                {
                    Height = MultiStoreyPlan.DeckHeight,
                }
            );

    /// <summary>The sweeping bend at the city's north-east corner, from the top road round to the east road.</summary>
    static int NorthEastBend => StreetBetween((3, 4), (4, 3));

    /// <summary>
    /// From the top road, round the sweeping north-east bend through columns of light and down the east
    /// road, to reverse into a gap between cars at its kerb.
    /// </summary>
    static LevelRecipe Level59() =>
        Level("level59", Scenery.City, targetTime: 128)
            .Start(x: 130, z: 238.2f, heading: 90)
            .ClosedLane(NorthEastBend, forward: true)
            .ClosedLane(NorthEastBend, forward: false)
            .ClosedLane(StreetBetween((4, 2), (4, 3)), forward: true)
            .ClosedLane(StreetBetween((4, 2), (4, 3)), forward: false)
            .Traffic()
            .Waypoint(x: BendApex.X, z: BendApex.Y, heading: 135, WaypointVisualType.Column)
            .Waypoint(x: 238.2f, z: 108, heading: 180, WaypointVisualType.Column)
            .ParkedCar(x: 237.3f, z: 92, heading: 180, look: 2)
            .ParkedCar(x: 237.3f, z: 86, heading: 180, look: 8)
            .ParkedCar(x: 237.3f, z: 74, heading: 180, look: 5)
            .ParkedCar(x: 237.3f, z: 68, heading: 180, look: 11)
            .ParkAt(new Vector3(237.6f, 0, 80), heading: 180)
            .Mission(
                "Round the bend through the columns of light, then reverse into the gap between the cars at the kerb of the east road."
            )
            .Route(
                Forward([.. BendLane[1..], (238.2f, 111), (239.6f, 100), (240.1f, 88), (240.1f, 80), (239.9f, 73.5f)]),
                Reverse((239.7f, 75.5f), (239.4f, 77.4f), (238.8f, 79), (238.2f, 80.3f), (237.9f, 81.4f)),
                Forward((237.8f, 79.9f))
            );

    /// <summary>The points of the bend's lane that a car driving round it keeps to, in driving order.</summary>
    static (float X, float Z)[] BendLane =>
        [
            .. StreetPlan
                .City.LanePath(StreetPlan.City.Streets[NorthEastBend], forward: true)
                .Select(point => (point.X, point.Z)),
        ];

    /// <summary>The middle of the bend's lane.</summary>
    static Vector2 BendApex => BendLane[BendLane.Length / 2] is var (x, z) ? new Vector2(x, z) : default;
}
