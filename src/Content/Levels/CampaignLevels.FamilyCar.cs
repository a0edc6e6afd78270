using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>The family car's levels: the errands of a busy day, each with a turn that asks for care.</summary>
public static partial class CampaignLevels
{
    /// <summary>Up the west lane and along the middle aisle, picking up the shopping left in it, then nose first into a bay.</summary>
    static LevelRecipe Level46() =>
        Level("level46", Scenery.CarPark, targetTime: 25)
            .Start(x: -16.5f, z: -14, heading: 0)
            .Intro(IntroShots.Sweep)
            .ParkedCars(Row.C, except: [3, 6])
            .ParkedCars(Row.D, except: [8, 9])
            .Parcel(x: -9, z: -2.5f)
            .Parcel(x: -4, z: -2.5f)
            .Parcel(x: 1, z: -2.5f)
            .ParkAt(Row.D, bay: 8)
            .Story(StoryDialogues.Level46)
            .Mission("Drive over the three bags of shopping in the aisle to pick them up, then park in the free bay.")
            .Route(
                Forward(
                    (-16.5f, -8),
                    (-16, -4.6f),
                    (-13.8f, -2.7f),
                    (-10, -2.5f),
                    (-0.6f, -3.4f),
                    (2.6f, -3.8f),
                    (5, -2.6f),
                    (6.3f, -0.6f),
                    (6.5f, 1.5f),
                    (6.5f, 3.5f)
                )
            );

    /// <summary>
    /// The way to the north aisle is shut: cones across the east lane, and across the west lane a barrier whose key
    /// lies at the far end of the middle aisle, past three mines. Round by the east lane for it, and on through the
    /// barrier to a bay by the north aisle.
    /// </summary>
    static LevelRecipe Level50() =>
        Level("level50", Scenery.CarPark, targetTime: 76)
            .Start(x: -10, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [5])
            .ParkedCars(Row.B, except: [7])
            .ParkedCars(Row.C, except: [2])
            .ParkedCars(Row.D, except: [9])
            .ParkedCars(Row.E)
            .ParkedCars(Row.F, except: [6])
            .Cones(from: (13.3f, 10.5f), to: (19.7f, 10.5f))
            .Mine(x: 6, z: -3.6f)
            .Mine(x: 0, z: -1.4f)
            .Mine(x: -6, z: -3.6f)
            .Key(0, key: (-11, -2.5f), barrier: (-16.5f, 10.5f), heading: 0)
            .Cones(from: (-21.7f, 10.5f), to: (-20.1f, 10.5f))
            .ParkAt(Row.F, bay: 6)
            .Mission(
                "The barrier on the west lane opens only with its key, at the end of the middle aisle. Mind the mines on the way."
            )
            .Route(
                Forward(
                    (0, -19.5f),
                    (9, -19.5f),
                    (13.5f, -18),
                    (16, -14.5f),
                    (16.5f, -9),
                    (16.4f, -6),
                    (15.6f, -3.8f),
                    (13.6f, -2.6f),
                    (10, -1.4f),
                    (6, -1),
                    (3, -2.5f),
                    (0, -4),
                    (-3, -2.5f),
                    (-6, -1),
                    (-8.5f, -1.8f),
                    (-11, -2.5f),
                    (-13.6f, -2.2f),
                    (-15.8f, -0.8f),
                    (-16.5f, 2),
                    (-16.5f, 12),
                    (-16.5f, 16),
                    (-15.6f, 18.2f),
                    (-13, 19.2f),
                    (-9, 19),
                    (-5.8f, 18.1f),
                    (-2.6f, 17.7f),
                    (-0.2f, 18.9f),
                    (1.1f, 21.5f),
                    (1.3f, 24.5f),
                    (1.3f, 27.5f)
                )
            );

    /// <summary>
    /// A lesson on the open pad of the drift track: through the instructor's numbered gates, round a slalom of cones, a
    /// stop held for a count, and back into a bay marked out in cones.
    /// </summary>
    static LevelRecipe Level47() =>
        Level("level47", Scenery.DriftTrack, targetTime: 72)
            .Start(x: -48, z: -20, heading: 90)
            .LabeledWaypoint(x: -38, z: -20, heading: 90, LabeledWaypoint.Message.Message1)
            .Cones(from: (-28, -16.4f), to: (-28, -19.4f))
            .Cones(from: (-20, -23.6f), to: (-20, -20.6f))
            .Cones(from: (-12, -16.4f), to: (-12, -19.4f))
            .Cones(from: (-4, -23.6f), to: (-4, -20.6f))
            .LabeledWaypoint(x: 5, z: -20, heading: 90, LabeledWaypoint.Message.Message2)
            .CheckpointAt(x: 14, z: -20, heading: 90)
            .LabeledWaypoint(x: 22, z: -20, heading: 90, LabeledWaypoint.Message.Message3)
            .Cones(from: (27.9f, -12.4f), to: (27.9f, -10.6f))
            .Cones(from: (32.1f, -12.4f), to: (32.1f, -10.6f))
            .Cones(from: (27.9f, -9.6f), to: (32.1f, -9.6f))
            .ParkAt(new Vector3(30, 0, -13), heading: 180)
            .Mission(
                "Drive through gates 1, 2 and 3 in turn, round the cones, and stop in the box on the way until it says GO. Then reverse into the bay of cones."
            )
            .Route(
                Forward(
                    (-33, -20.2f),
                    (-30, -21.4f),
                    (-26.5f, -21.4f),
                    (-24, -19.5f),
                    (-22.5f, -18),
                    (-17.5f, -18),
                    (-16, -19.5f),
                    (-13.5f, -21.4f),
                    (-10.5f, -21.4f),
                    (-8, -19.5f),
                    (-6.5f, -18),
                    (-1.5f, -18),
                    (1, -19.5f),
                    (5, -20),
                    (14, -20)
                ),
                Forward((24, -20), (33, -20), (37, -20.4f)),
                Reverse((34.5f, -20.2f), (32.5f, -19.6f), (31, -18.4f), (30.2f, -16.6f), (30, -14.8f), (30, -12.5f))
            );

    /// <summary>
    /// Up the west lift for the parcels waiting on the deck, round the deck, then calling the east lift up, riding it
    /// down, and into the bay at the end of the ground floor's row.
    /// </summary>
    static LevelRecipe Level49() =>
        Level("level49", Scenery.MultiStorey, targetTime: 93)
            .Start(x: -20, z: -22, heading: 90)
            .Parcel(x: -4, z: 23.5f, y: MultiStoreyPlan.DeckHeight)
            .Parcel(x: 11, z: 22, y: MultiStoreyPlan.DeckHeight)
            .Coins(from: (0, 24), to: (6, 24), count: 3, y: MultiStoreyPlan.DeckHeight)
            .ParkAt(MultiStoreyPlan.GroundBay(9), heading: 180)
            .Mission(
                "Fetch the two parcels from the deck: up by the west lift, down by the east one, then park on the ground floor."
            )
            .Route(
                Forward((-14, -22), (-10.5f, -20.3f), (-8.4f, -17), (-8, -12), (MultiStoreyPlan.WestLift, -8)),
                RideLift((MultiStoreyPlan.WestLift, MultiStoreyPlan.LiftZ)),
                Forward(
                    (MultiStoreyPlan.WestLift, 13),
                    (-7, 20),
                    (-4, 23.5f),
                    (0, 24),
                    (6, 24),
                    (11, 23),
                    (13, 20),
                    (11.5f, 16.5f),
                    (MultiStoreyPlan.EastLift, 14),
                    (MultiStoreyPlan.EastLift, 12)
                ) with
                {
                    Height = MultiStoreyPlan.DeckHeight,
                },
                CallLift((MultiStoreyPlan.EastLift, 12), MultiStoreyPlan.EastLift, upperFloor: true) with
                {
                    Height = MultiStoreyPlan.DeckHeight,
                },
                RideLift((MultiStoreyPlan.EastLift, MultiStoreyPlan.LiftZ)),
                Forward((MultiStoreyPlan.EastLift, -6), (6.3f, -14), (1.6f, -19.5f), (0.2f, -23), (0.1f, -27.3f))
            );

    /// <summary>
    /// After dark, backing out of a bay in the market's car park, out and up the market street, waiting at the avenue's
    /// lights and straight across among its traffic, to stop at the kerb of the north street between two parked cars.
    /// </summary>
    static LevelRecipe Level48() =>
        Level("level48", Scenery.CityNight, targetTime: 79)
            .Start(x: 18.1f, z: -65.7f, heading: 180)
            .ClosedLane(StreetBetween((2, 1), (2, 2)), forward: true)
            .ClosedLane(StreetBetween((2, 2), (2, 3)), forward: true)
            .TrafficRoute(
                [(StreetBetween((2, 2), (3, 2)), false), (StreetBetween((1, 2), (2, 2)), false)],
                cars: [1, 2]
            )
            .TrafficRoute([(StreetBetween((2, 1), (2, 2)), false), (StreetBetween((2, 0), (2, 1)), false)], cars: [2])
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [4, 8])
            .ParkedCars(CityLot.Market, leftRow: false, except: [2, 3])
            .ParkedCar(x: 2.7f, z: 50, heading: 0, look: 6)
            .ParkedCar(x: 2.7f, z: 66, heading: 0, look: 9)
            .ParkAt(new Vector3(2.7f, 0, 58), heading: 0)
            .Mission(
                "Back out of the bay, wait for green at the avenue and go straight across, then pull in at the kerb between the two cars."
            )
            .Route(
                Reverse((18.1f, -63), (18.6f, -61.2f), (20.2f, -59.9f), (22.5f, -59.6f)),
                Forward((14, -60), (8, -60), (5, -59.3f), (2.8f, -57.5f), (1.9f, -54), (1.8f, -48), (1.8f, -16)) with
                {
                    WaitUntil = CityLifeLevels.GreenFrom(2, 2, CrossroadSide.Bottom),
                },
                Forward(
                    (1.8f, -12),
                    (1.8f, 12),
                    (1.8f, 32),
                    (0.4f, 40),
                    (0.1f, 47),
                    (0.5f, 52.5f),
                    (1.9f, 55.3f),
                    (2.6f, 57.6f),
                    (2.7f, 58.5f)
                )
            );
}
