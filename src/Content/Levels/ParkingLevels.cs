using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Content;

/// <summary>The parking levels, in the order they are played. Each carries the route that proves it can be won.</summary>
public static class ParkingLevels
{
    public static IReadOnlyList<LevelRecipe> All { get; } =
    [
        Level01(),
        Level02(),
        Level03(),
        Level04(),
        .. GoalsLevels.All,
        .. PickupLevels.All,
        .. FollowLevels.All,
        .. AirLevels.All,
        .. GroundLevels.All,
        .. TrafficLevels.All,
        .. CityLifeLevels.All,
        .. SkillLevels.All,
        .. SuburbLevels.All,
        .. YardLevels.All,
        .. CampaignLevels.All,
    ];

    public static LevelRecipe? Named(string name) => All.FirstOrDefault(level => level.Name == name);

    /// <summary>Straight ahead into an empty bay, where fireworks greet the car: a first drive that only asks for throttle and brake.</summary>
    static LevelRecipe Level01() =>
        Level("level01", Scenery.CarPark, targetTime: 9)
            .Start(x: -1.3f, z: 15.5f, heading: 0)
            .Intro(IntroShots.Sweep)
            .ParkedCars(Row.F, except: [4, 5, 6])
            .ParkedCars(Row.E, except: [2, 7])
            .ParkAt(Row.F, bay: 5)
            .Fireworks(x: -1.3f, z: 27.5f, heading: 0)
            .Story(StoryDialogues.Level01)
            .Route(Forward((-1.3f, 27.5f)));

    /// <summary>
    /// Away on green, past the bay along the aisle, through a repair kit and clear of a mine, watched in slow motion from
    /// the side, then back into the bay between two cars.
    /// </summary>
    static LevelRecipe Level02() =>
        Level("level02", Scenery.CarPark, targetTime: 24)
            .Start(x: -10, z: -19.5f, heading: 90)
            .Intro(IntroShots.Drop)
            .Countdown()
            .ParkedCars(Row.B, except: [6])
            .ParkedCars(Row.A, except: [3, 7, 8])
            .RepairKit(x: -5, z: -19.5f)
            .Mine(x: -6.5f, z: -26)
            .ActionCamera(entry: (-3, -19.8f), exit: (5.5f, -20.3f), heading: 90, (3, 5, -25), (-7, 5.5f, -14))
            .ParkAt(Row.B, bay: 6, reversed: true)
            .Story(StoryDialogues.Level02)
            .Route(
                Forward((-2, -19.5f), (4.5f, -20), (7.5f, -21.5f)),
                Reverse((5, -20.3f), (3.1f, -19.3f), (1.9f, -18.1f), (1.4f, -16.6f), (1.3f, -13.5f))
            );

    /// <summary>Out from under a carport, along an aisle narrowed by cones, then nose first into the one gap in a full row; the empty bay across is broken ground, closed at its far end by two bollards and a road-works board, with crates of paving stones on it.</summary>
    static LevelRecipe Level03() =>
        Level("level03", Scenery.CarPark, targetTime: 14)
            .Start(x: -16.5f, z: -2.5f, heading: 90)
            .Carport(x: -16.5f, z: -2.5f, heading: 90)
            .Intro(IntroShots.Swing)
            .ParkedCars(Row.D, except: [4])
            .ParkedCars(Row.C, except: [9])
            .Cones(from: (-10, -5.3f), to: (0, -5.3f))
            .CrashZone(x: 9.1f, z: -8.5f)
            .Bollard(x: 7.8f, z: -10.8f)
            .Bollard(x: 10.4f, z: -10.8f)
            .WarningSign(x: 9.1f, z: -10.8f, heading: 180)
            .Crates(x: 9.1f, z: -9.6f, (-0.9f, 0, 10), (0, 0.15f, -5), (0.85f, -0.1f, 30))
            .ParkAt(Row.D, bay: 4)
            .Story(StoryDialogues.Level03)
            .Mission(
                "Out from under the carport, along the cones and nose first into the one free bay. Keep off the broken ground."
            )
            .Route(Forward((-11, -3.4f), (-7.8f, -3.8f), (-5.4f, -2.6f), (-4.1f, -0.6f), (-3.9f, 3.5f)));

    /// <summary>After dark, along the north aisle by the light of the head lamps, and left into the one free bay.</summary>
    static LevelRecipe Level04() =>
        Level("level04", Scenery.CarParkNight, targetTime: 16)
            .Start(x: -10, z: 19, heading: 90)
            .ParkedCars(Row.F, except: [7])
            .ParkedCars(Row.E, except: [3, 8])
            .PoliceCar(Row.E, bay: 8)
            .ParkAt(Row.F, bay: 7)
            .Route(Forward((-3.2f, 18.1f), (0, 17.7f), (2.4f, 18.9f), (3.7f, 21.5f), (3.9f, 24.5f), (3.9f, 27.5f)));
}
