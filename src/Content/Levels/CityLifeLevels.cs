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

    public static IReadOnlyList<LevelRecipe> All { get; } = [Level61(), Level82()];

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
                Forward((1.8f, -80), (1.8f, -35)) with
                {
                    Presses = ServeStop,
                },
                Forward((1.8f, -12), (2.6f, -5), (5, -2.4f), (10, -1.8f), (60, -1.8f)) with
                {
                    Presses = ServeStop,
                },
                Forward((108, -1.8f), (115, -2.6f), (117.6f, -5), (118.2f, -12), (118.2f, -60)) with
                {
                    Presses = ServeStop,
                },
                Forward((118.2f, -108), (117.4f, -115), (115, -117.6f), (108, -118.2f), (60, -118.2f)) with
                {
                    Presses = ServeStop,
                },
                Forward((12, -118.2f), (5, -117.4f), (2.4f, -115), (1.8f, -108), (1.8f, -85)) with
                {
                    Presses = [ComfortPoints.DoorButtonName],
                }
            );

    /// <summary>
    /// West along the south street from the city's east edge: a stop sign where it crosses the east street, lights
    /// where it meets the market street, right there and up to the market's car park, among the traffic.
    /// </summary>
    static LevelRecipe Level82() =>
        Level("level82", Scenery.City, targetTime: 120)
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
                    (2.0f, -70),
                    (4.5f, -64),
                    (9, -62.8f),
                    (14, -62.5f),
                    (17.5f, -61),
                    (19.8f, -58.5f),
                    (20.6f, -56),
                    (20.7f, -54.3f)
                )
            );
}
