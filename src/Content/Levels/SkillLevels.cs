using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>Car-park levels that each ask one driving skill: a slalom, a parallel gap, a climb and a tight reverse.</summary>
public static class SkillLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } = [Level22(), Level23(), Level24(), Level25()];

    /// <summary>East along the south aisle, weaving round three short fences of cones, then left into a bay.</summary>
    static LevelRecipe Level22() =>
        Level("level22", Scenery.CarPark, targetTime: 28)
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
        Level("level23", Scenery.CarPark, targetTime: 38)
            .Start(x: 2, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [2, 6])
            .ParkedCars(Row.B, except: [3])
            .ParkedCar(x: 19.3f, z: -12, heading: 0, look: 1)
            .ParkedCar(x: 19.3f, z: -6, heading: 0, look: 4)
            .ParkedCar(x: 19.3f, z: 6, heading: 0, look: 2)
            .ParkedCar(x: 19.3f, z: 12, heading: 0, look: 5)
            .ParkAt(new Vector3(19.3f, 0, 0), heading: 0)
            .Mission("Drive up the east lane past the gap by the kerb, then reverse into it between the parked cars.")
            .Route(
                Forward((10, -19.5f), (14, -18.4f), (16.2f, -15), (16.4f, -8), (16.5f, 0), (16.7f, 6.5f)),
                Reverse((16.9f, 4.5f), (17.6f, 2.6f), (18.6f, 1), (19.2f, -0.6f), (19.3f, -1.8f)),
                Forward((19.3f, 0))
            );

    /// <summary>Up the ramp onto the deck, past its row of bays, and tail first into a gap between the deck's cars.</summary>
    static LevelRecipe Level24() =>
        Level("level24", Scenery.CarPark, targetTime: 48)
            .Start(x: 6, z: -19.5f, heading: 90)
            .ParkedCars(Row.A, except: [1, 5, 8])
            .ParkedCars(Row.B, except: [2, 7])
            .SlopeCamera(x: 24, z: -9, heading: 0)
            .ParkAt(new Vector3(31.5f, CarParkPlan.DeckHeight, 19.6f), heading: 270)
            .Mission("Climb the ramp to the deck, drive past the free bay and reverse into it between the deck's cars.")
            .Route(
                Forward((14, -19.5f), (19, -19.2f), (22.5f, -17.8f), (24, -15), (24, -10), (24, -4)),
                Forward((24, 4), (23.6f, 14), (23.5f, 20), (23.5f, 25.5f)) with
                {
                    Height = CarParkPlan.DeckHeight,
                },
                Reverse((23.8f, 23.5f), (25, 21.3f), (26.8f, 20), (28.6f, 19.6f), (31.8f, 19.6f)) with
                {
                    Height = CarParkPlan.DeckHeight,
                }
            );

    /// <summary>
    /// Facing the end of the west lane, walled off by cones, too narrow to turn in one sweep: round in three moves,
    /// then back down the lane and left and right into a bay.
    /// </summary>
    static LevelRecipe Level25() =>
        Level("level25", Scenery.CarPark, targetTime: 30)
            .Start(x: -15, z: 8, heading: 0)
            .ParkedCars(Row.C, except: [1])
            .ParkedCars(Row.D)
            .ParkedCars(Row.E, except: [6])
            .Cones(from: (-21.6f, -0.5f), to: (-21.6f, 15))
            .Cones(from: (-20.1f, 15), to: (-13.6f, 15))
            .ParkAt(Row.C, bay: 1)
            .Mission(
                "The lane ends in cones. Turn round in three moves without touching one, then nose first into the free bay."
            )
            .Route(
                Forward((-15.2f, 10.5f), (-16.4f, 12), (-18.3f, 12.6f)),
                Reverse((-16.9f, 12.3f), (-16, 11.7f)),
                Forward(
                    (-17, 9.6f),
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
