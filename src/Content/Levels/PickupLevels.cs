using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Content;

/// <summary>The levels of the multi-storey car park: keys and barriers, coins and parcels, doors, and the car lifts.</summary>
public static class PickupLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level10(), Level11(), Level12(), Level13(), Level14()];

    /// <summary>Along a line of coins to the key, round, and through the barrier that the key opens, into a bay below.</summary>
    static LevelRecipe Level10() =>
        Level("level10", Scenery.MultiStorey, targetTime: 49)
            .Start(x: 20, z: -5, heading: 270)
            .Coins(from: (14, -5), to: (2, -5), count: 5)
            .Key(0, key: (-8, -5), barrier: (1, -16), heading: 180)
            .Cones(from: (-25, -16), to: (-2.2f, -16))
            .Cones(from: (4.2f, -16), to: (25, -16))
            .ParkAt(GroundBay(9), heading: 180)
            .Route(
                Forward(
                    (-8, -5),
                    (-12, -4.4f),
                    (-16, -3.4f),
                    (-19.5f, -3.8f),
                    (-22, -6),
                    (-22.6f, -8.6f),
                    (-21.5f, -11.2f),
                    (-18.5f, -12.6f),
                    (-14, -12.8f),
                    (-6, -12.4f),
                    (-2, -12.2f),
                    (0.4f, -13),
                    (1, -14.5f)
                ),
                Forward((1, -19), (0.4f, -23), (0.1f, -27.3f))
            );

    /// <summary>Past a parcel and under a boom gate, then through a sliding door and into the bay behind it.</summary>
    static LevelRecipe Level11() =>
        Level("level11", Scenery.MultiStorey, targetTime: 26)
            .Start(x: -19, z: -5, heading: 90)
            .Parcel(x: -12, z: -5)
            .Boom(x: -4, z: -5, heading: 90)
            .SlidingDoor(x: 5.3f, z: -15, heading: 180)
            .ParkAt(GroundBay(11), heading: 180)
            .Route(Forward((-2, -5), (2.5f, -6), (4.8f, -9), (5.3f, -13), (5.3f, -20), (5.3f, -27.3f)));

    /// <summary>Up the west lift to the deck, and into a bay there past two coins.</summary>
    static LevelRecipe Level12() =>
        Level("level12", Scenery.MultiStorey, targetTime: 33)
            .Start(x: WestLift, z: -22, heading: 0)
            .Tutorial(x: WestLift, z: -17, heading: 0, number: 1)
            .Sign(x: WestLift, z: -9, "STOP ON THE LIFT", heading: 0)
            .Coins(from: (WestLift, 13), to: (-6.5f, 19), count: 2, y: DeckHeight)
            .ParkAt(DeckBay(7), heading: 0)
            .Route(
                Forward((WestLift, -8)),
                RideLift((WestLift, LiftZ)),
                Forward((WestLift, 13), (-6.5f, 19), (-5.3f, 25), (-5.1f, 31.3f)) with
                {
                    Height = DeckHeight,
                }
            );

    /// <summary>From the deck, calling the east lift up, riding it down, and into a bay on the ground floor.</summary>
    static LevelRecipe Level13() =>
        Level("level13", Scenery.MultiStorey, targetTime: 42)
            .Start(x: 16, y: DeckHeight, z: 26, heading: 225)
            .Coin(x: EastLift, z: -6)
            .ParkAt(GroundBay(11), heading: 180)
            .Route(
                Forward((12.5f, 22), (9.4f, 19), (8.2f, 16.5f), (EastLift, 14), (EastLift, 12)) with
                {
                    Height = DeckHeight,
                },
                CallLift((EastLift, 12), EastLift, upperFloor: true) with
                {
                    Height = DeckHeight,
                },
                // Heading south, the long car stops a little short of the platform's middle, clear of the doors.
                RideLift((EastLift, LiftZ - 0.4f)),
                Forward((EastLift, -6), (6.2f, -14), (5.4f, -20), (5.3f, -27.3f))
            );

    /// <summary>
    /// The key to the barrier before the west lift lies at the far end of the ground floor: past the lift, down the
    /// west side and round for it in one long sweep that comes back up to the lift; then up, and park on the deck.
    /// </summary>
    static LevelRecipe Level14() =>
        Level("level14", Scenery.MultiStorey, targetTime: 65)
            .Start(x: -14, z: -3.4f, heading: 270)
            .Coins(from: (-20.3f, -10.5f), to: (-20.3f, -15), count: 3)
            .Key(0, key: (-13.5f, -22), barrier: (WestLift, -4), heading: 0)
            .ParkAt(DeckBay(4), heading: 0)
            .Route(
                Forward(
                    (-16.5f, -3.5f),
                    (-18.2f, -4.4f),
                    (-19.4f, -6.2f),
                    (-20.3f, -9),
                    (-20.3f, -15.5f),
                    (-19.1f, -18.8f),
                    (-16.8f, -21.1f),
                    (-13.5f, -22),
                    (-10.2f, -21.1f),
                    (-7.9f, -18.8f),
                    (-7.2f, -15.5f),
                    (-7.6f, -11),
                    (WestLift, -8)
                ),
                Forward((WestLift, -3)),
                RideLift((WestLift, LiftZ)),
                Forward((WestLift, 13), (-11.5f, 20), (-12.8f, 25), (-12.9f, 31.3f)) with
                {
                    Height = DeckHeight,
                }
            );
}
