using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The city's working levels: the bus round its stops, scored by how comfortable the passengers were, and a drive
/// across town judged by the road rules.
/// </summary>
public static class CityLifeLevels
{
    /// <summary>At each stop the doors open, the passengers get on, and the doors shut again before the bus moves off.</summary>
    static readonly string[] ServeStop = [ComfortPoints.DoorButtonName, ComfortPoints.DoorButtonName];

    /// <summary>A leg that ends at a bus stop, where the doors are opened and then shut again.</summary>
    static RouteLeg ToStop(RouteLeg leg) => leg with { Presses = ServeStop };

    /// <summary>Cars bought in the timed levels, in which the road-rules drives are made: the city car has had its turn.</summary>
    static readonly VehicleType Buggy = (VehicleType)0;

    static readonly VehicleType FamilySedan = (VehicleType)9;

    static readonly VehicleType SportsCar = (VehicleType)11;

    /// <summary>For the route: the light of a junction of the grid shows green to the side it is come to from.</summary>
    internal static Func<bool> GreenFrom(int column, int row, CrossroadSide side) =>
        () =>
            Find.Named($"Junction {JunctionAt(column, row):D2}")?.Get<TrafficCrossing>() is { } junction
            && junction.lightsStates[(int)side] == TrafficCrossing.LightState.Green;

    public static IReadOnlyList<LevelRecipe> All { get; } =
    [Level61(), Level62(), Level63(), Level82(), Level83(), Level84()];

    /// <summary>
    /// The bus once round the market's block, right at every corner, serving a stop on each side and a last one back on
    /// the market street.
    /// </summary>
    static LevelRecipe Level61() =>
        Level("level61", Scenery.City, targetTime: 420)
            .BusRun()
            .Start(x: 1.8f, z: -102, heading: 0)
            .BusStop(x: 1.8f, z: -35, heading: 0, seconds: 45)
            .BusStop(x: 60, z: -1.8f, heading: 90, seconds: 60)
            .BusStop(x: 118.2f, z: -60, heading: 180, seconds: 75)
            .BusStop(x: 60, z: -118.2f, heading: 270, seconds: 75)
            .BusStop(x: 1.8f, z: -85, heading: 0, seconds: 75)
            .Route(
                ToStop(Forward((1.8f, -80), (1.8f, -35))),
                ToStop(Forward((1.8f, -12), (2.6f, -5), (5, -2.4f), (10, -1.8f), (60, -1.8f))),
                ToStop(Forward((108, -1.8f), (115, -2.6f), (117.6f, -5), (118.2f, -12), (118.2f, -60))),
                ToStop(Forward((118.2f, -108), (117.4f, -115), (115, -117.6f), (108, -118.2f), (60, -118.2f))),
                Forward((12, -118.2f), (5, -117.4f), (2.4f, -115), (1.8f, -108), (1.8f, -85)) with
                {
                    Presses = [ComfortPoints.DoorButtonName],
                }
            );

    /// <summary>
    /// The last bus of the night, east along the avenue under its lamps and straight over the lights in the middle,
    /// with the stops far apart and the streets empty.
    /// </summary>
    static LevelRecipe Level62() =>
        Level("level62", Scenery.CityNight, targetTime: 240)
            .BusRun()
            .Start(x: -104, z: -1.8f, heading: 90)
            .BusStop(x: -75, z: -1.8f, heading: 90, seconds: 40)
            .BusStop(x: -45, z: -1.8f, heading: 90, seconds: 75)
            .BusStop(x: -20, z: -1.8f, heading: 90, seconds: 105)
            .BusStop(x: 25, z: -1.8f, heading: 90, seconds: 145)
            .BusStop(x: 55, z: -1.8f, heading: 90, seconds: 180)
            .BusStop(x: 90, z: -1.8f, heading: 90, seconds: 215)
            .Route(
                ToStop(Forward((-90, -1.8f), (-75, -1.8f))),
                ToStop(Forward((-45, -1.8f))),
                ToStop(Forward((-20, -1.8f))),
                ToStop(Forward((0, -1.8f), (25, -1.8f))),
                ToStop(Forward((55, -1.8f))),
                Forward((90, -1.8f)) with
                {
                    Presses = [ComfortPoints.DoorButtonName],
                }
            );

    /// <summary>
    /// The market run: three stops in a row up the market street's slow zone, the doors hardly shut before the next,
    /// then right onto the avenue for the last.
    /// </summary>
    static LevelRecipe Level63() =>
        Level("level63", Scenery.City, targetTime: 240)
            .BusRun()
            .Start(x: 1.8f, z: -104, heading: 0)
            .BusStop(x: 1.8f, z: -82, heading: 0, seconds: 30)
            .BusStop(x: 1.8f, z: -62, heading: 0, seconds: 55)
            .BusStop(x: 1.8f, z: -42, heading: 0, seconds: 80)
            .BusStop(x: 40, z: -1.8f, heading: 90, seconds: 130)
            .BusStop(x: 90, z: -1.8f, heading: 90, seconds: 170)
            .Route(
                ToStop(Forward((1.8f, -94), (1.8f, -82))),
                ToStop(Forward((1.8f, -62))),
                ToStop(Forward((1.8f, -42))),
                ToStop(Forward((1.8f, -12), (2.6f, -5), (5, -2.4f), (10, -1.8f), (40, -1.8f))),
                Forward((90, -1.8f)) with
                {
                    Presses = [ComfortPoints.DoorButtonName],
                }
            );

    /// <summary>
    /// West along the south street from the city's east edge: a stop sign where it crosses the east street, lights
    /// where it meets the market street, right there and up to the market's car park, among the traffic, in the extreme buggy.
    /// </summary>
    static LevelRecipe Level82() =>
        Level("level82", Scenery.City, targetTime: 134)
            .Drive(Buggy)
            .RoadRules()
            .Start(x: 200, z: -118.2f, heading: 270)
            .ClosedLane(StreetBetween((3, 1), (4, 1)), forward: false)
            .ClosedLane(StreetBetween((2, 1), (3, 1)), forward: false)
            .ClosedLane(StreetBetween((2, 1), (2, 2)), forward: true)
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(
                Forward((190, -118.2f), (130, -118.2f)) with
                {
                    Pause = 1,
                },
                Forward((110, -118.2f), (12, -118.2f), (5, -117.4f), (2.4f, -115), (1.8f, -108), (1.8f, -80)),
                Forward(
                    (2.0f, -71),
                    (4.5f, -66.5f),
                    (8, -65.3f),
                    (12, -65),
                    (14, -64.9f),
                    (16.6f, -64.1f),
                    (18.7f, -62.2f),
                    (20.1f, -60),
                    (20.7f, -58),
                    (20.7f, -54.3f)
                )
            );

    /// <summary>
    /// West along the avenue and left at its lights in the middle, across the coming lane, down the market street's
    /// slow zone and left again into the market's car park, in the sports car.
    /// </summary>
    static LevelRecipe Level83() =>
        Level("level83", Scenery.City, targetTime: 114)
            .Drive(SportsCar)
            .RoadRules()
            .Start(x: 100, z: 1.8f, heading: 270)
            .ClosedLane(StreetBetween((2, 2), (3, 2)), forward: false)
            .ClosedLane(StreetBetween((2, 1), (2, 2)), forward: false)
            .ClosedLane(StreetBetween((2, 1), (2, 2)), forward: true)
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(
                Forward((40, 1.8f), (16, 1.8f)) with
                {
                    Presses = ["Left blinker"],
                    WaitUntil = GreenFrom(2, 2, CrossroadSide.Right),
                },
                Forward((12, 1.8f), (5, 1.4f), (0.6f, -0.6f), (-1.4f, -5), (-1.8f, -12), (-1.8f, -48)),
                Forward(
                    (-1.6f, -56),
                    (0.6f, -61.2f),
                    (4.5f, -63),
                    (9, -62.8f),
                    (14, -62.5f),
                    (17.5f, -61),
                    (19.8f, -58.5f),
                    (20.6f, -56),
                    (20.7f, -54.3f)
                )
            );

    /// <summary>
    /// Down the north street from the middle of town, right at the avenue's lights and along it past the junction's
    /// traffic into the library's car park, in the family sedan.
    /// </summary>
    static LevelRecipe Level84() =>
        Level("level84", Scenery.City, targetTime: 94)
            .Drive(FamilySedan)
            .RoadRules()
            // Clear of the junction behind, whose light would otherwise be judged as though the car had driven in.
            .Start(x: -1.8f, z: 104, heading: 180)
            .ClosedLane(StreetBetween((2, 2), (2, 3)), forward: false)
            .ClosedLane(StreetBetween((1, 2), (2, 2)), forward: false)
            .Traffic()
            .ParkedCars(CityLot.Library, leftRow: true, except: [3, 4, 5])
            .ParkIn(CityLot.Library, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(
                Forward((-1.8f, 90), (-1.8f, 16)) with
                {
                    Presses = ["Right blinker"],
                    WaitUntil = GreenFrom(2, 2, CrossroadSide.Top),
                },
                Forward((-1.8f, 12), (-2.6f, 5), (-5, 2.4f), (-10, 1.8f), (-40, 1.8f)),
                Forward(
                    (-50, 1.8f),
                    (-53.2f, 2.3f),
                    (-56.2f, 4.5f),
                    (-57.7f, 8.5f),
                    (-58.1f, 14),
                    (-59.2f, 17.5f),
                    (-61.5f, 19.8f),
                    (-64, 20.6f),
                    (-65.7f, 20.7f)
                )
            );
}
