using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>Car-park levels that each ask one driving skill: a slalom, a parallel gap, a climb and a tight reverse.</summary>
public static class SkillLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level22(), Level23(), Level24(), Level25()];

    /// <summary>East along the south aisle, weaving round three short fences of cones, then left into a bay.</summary>
    static LevelRecipe Level22() =>
        Level("level22", Scenery.CarPark, targetTime: 34)
            .Start(x: -14, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [4, 9])
            .ParkedCars(Row.B, except: [10])
            .Cones(from: (-8, -16.2f), to: (-8, -19.4f))
            .Cones(from: (-1, -22.8f), to: (-1, -19.6f))
            .Cones(from: (6, -16.2f), to: (6, -19.4f))
            .ParkAt(Row.B, bay: 10)
            .Mission("Weave round the three fences of cones without touching one, then turn left into the free bay.")
            .Route(
                Forward(
                    (-11, -20.2f),
                    (-9.5f, -21.4f),
                    (-6.5f, -21.4f),
                    (-4, -19.5f),
                    (-2.5f, -17.7f),
                    (0.5f, -17.7f),
                    (3, -19.5f),
                    (4.5f, -21.4f),
                    (7.5f, -21.4f),
                    (9.8f, -20.6f),
                    (11.2f, -18.6f),
                    (11.7f, -16),
                    (11.7f, -13.5f)
                )
            );

    /// <summary>Up the east lane, where cars stand nose to tail along the kerb, and back into the one gap between them.</summary>
    static LevelRecipe Level23() =>
        Level("level23", Scenery.CarPark, targetTime: 44)
            .Start(x: 2, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [2, 6])
            .ParkedCars(Row.B, except: [3])
            .ParkedCar(x: 19.3f, z: -12, heading: 0, look: 1)
            .ParkedCar(x: 19.3f, z: -6.8f, heading: 0, look: 4)
            .ParkedCar(x: 19.3f, z: 6.8f, heading: 0, look: 2)
            .ParkedCar(x: 19.3f, z: 12, heading: 0, look: 5)
            .ParkAt(new Vector3(19.3f, 0, 0), heading: 0)
            .Mission("Drive up the east lane past the gap by the kerb, then reverse into it between the parked cars.")
            .Route(
                Forward((10, -19.5f), (14, -18.4f), (16.2f, -15), (16.4f, -8), (16.5f, 0), (16.7f, 8.3f)),
                Reverse((16.8f, 6.3f), (17.1f, 4.3f), (17.7f, 2.5f), (18.4f, 0.9f), (18.9f, -0.6f), (19.2f, -2)),
                Forward((19.3f, 0))
            );

    /// <summary>Up the ramp onto the deck, past two free bays, and tail first into the one beside the deck's parked car.</summary>
    static LevelRecipe Level24() =>
        Level("level24", Scenery.CarPark, targetTime: 54)
            .Start(x: 6, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [1, 5, 8])
            .ParkedCars(Row.B, except: [2, 7])
            .SlopeCamera(x: 24, z: -9, heading: 0)
            .ParkAt(new Vector3(31.5f, CarParkPlan.DeckHeight, 11.8f), heading: 270)
            .Mission(
                "Climb the ramp to the deck, drive past the free bays and reverse into the one beside the parked car."
            )
            .Route(
                Forward((14, -19.5f), (19, -19.2f), (22.5f, -17.8f), (24, -15), (24, -10), (24, -4)),
                Forward((24, 4), (23.6f, 12), (23.5f, 16), (23.5f, 19.6f)) with
                {
                    Height = CarParkPlan.DeckHeight,
                },
                // The tail swings in a little wide of the bay's middle line and stops short of its back, where the
                // deck's wall stands: a long car coming round crooked would otherwise touch the wall with a corner.
                Reverse((23.7f, 17.6f), (24.4f, 15.2f), (25.9f, 13.3f), (27.9f, 12.3f), (30.8f, 11.9f)) with
                {
                    Height = CarParkPlan.DeckHeight,
                }
            );

    /// <summary>
    /// Facing the end of the west lane, walled off by cones, too narrow to turn in one sweep: round in three moves,
    /// the tail swung into the one empty bay beside the lane, then back down the lane and left and right into a bay.
    /// </summary>
    static LevelRecipe Level25() =>
        Level("level25", Scenery.CarPark, targetTime: 42)
            .Start(x: -15, z: 8, heading: 0)
            .ParkedCars(Row.C, except: [1])
            .ParkedCars(Row.D)
            .ParkedCars(Row.E, except: [1, 6])
            .Cones(from: (-21.6f, -0.5f), to: (-21.6f, 16.5f))
            .Cones(from: (-20.1f, 16.5f), to: (-13.6f, 16.5f))
            .ParkAt(Row.C, bay: 1)
            .Mission(
                "The lane ends in cones. Turn round in three moves without touching one, swinging the tail into the empty bay, then nose first into the free bay across."
            )
            .Route(
                Forward((-15.3f, 10.2f), (-16, 11.6f), (-17.3f, 12.4f), (-18.8f, 12.5f)),
                Reverse((-17.4f, 12), (-15.6f, 11.5f), (-13.8f, 11.2f)),
                Forward(
                    (-16.6f, 11.6f),
                    (-17.2f, 9),
                    (-17.5f, 6.5f),
                    (-17.4f, 3),
                    (-17.1f, 0.2f),
                    (-16.3f, -1.9f),
                    (-14.8f, -3.5f),
                    (-13.1f, -4.6f),
                    (-12.1f, -5.9f),
                    (-11.75f, -7.2f),
                    (-11.7f, -8.5f)
                )
            );
}
