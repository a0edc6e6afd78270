using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>The city levels: into the car parks behind the pavements, among the traffic, by day and by night.</summary>
public static class TrafficLevels
{
    /// <summary>The middle street south of the avenue, which runs north past the market's car park.</summary>
    static readonly int MarketStreet = StreetBetween((2, 1), (2, 2));

    /// <summary>
    /// The middle street on south of the market street, to the city's edge: the cars of a route down the market street
    /// go on along it, so that they end their run out of the player's sight rather than standing at the junction.
    /// </summary>
    static readonly int LowerMarketStreet = StreetBetween((2, 0), (2, 1));

    static readonly int Avenue = StreetBetween((2, 2), (3, 2));
    static readonly int EastStreet = StreetBetween((3, 1), (3, 2));
    static readonly int SouthStreet = StreetBetween((2, 1), (3, 1));
    static readonly int NorthStreet = StreetBetween((2, 2), (2, 3));

    /// <summary>The avenue west of the middle, which runs east past the library's car park.</summary>
    static readonly int LibraryStreet = StreetBetween((1, 2), (2, 2));

    public static IReadOnlyList<LevelRecipe> All { get; } = [Level15(), Level16(), Level17(), Level18(), Level19()];

    /// <summary>
    /// The loop round the market's block, right at every corner, whose lanes the level keeps clear of traffic: up the
    /// market street, east along the avenue, down the east street and back along the south street.
    /// </summary>
    public static RouteLeg[] BlockLoop =>
        [
            Forward((1.8f, -80), (1.8f, -12), (2.6f, -5), (5, -2.4f), (10, -1.8f)),
            Forward((108, -1.8f), (115, -2.6f), (117.6f, -5), (118.2f, -12)),
            Forward((118.2f, -108), (117.4f, -115), (115, -117.6f), (108, -118.2f)),
            Forward((12, -118.2f), (5, -117.4f), (2.4f, -115), (1.8f, -108)),
        ];

    /// <summary>Where the trigger on the avenue stands, which sets off the cars held north of the market street.</summary>
    public static Vector2 AvenueTrigger => new(40, -1.8f);

    /// <summary>Up the market street, with cars coming the other way, and into the car park on the right.</summary>
    static LevelRecipe Level15() =>
        Level("level15", Scenery.City, targetTime: 37)
            .Start(x: 1.8f, z: -102, heading: 0)
            .ClosedLane(MarketStreet, forward: true)
            .TrafficRoute([(MarketStreet, false), (LowerMarketStreet, false)], cars: [1, 3])
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .ParkedCars(CityLot.Market, leftRow: false, except: [1, 2, 3, 6])
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(
                Forward(
                    (1.8f, -80),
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
    /// Once round the market's block among the city's traffic, right at every corner, over the arrows on the avenue
    /// and on the south street, and then, guided, into the car park. On the avenue a trigger sets off the cars that
    /// stood waiting north of the market street.
    /// </summary>
    static LevelRecipe Level16() =>
        Level("level16", Scenery.City, targetTime: 247)
            .Start(x: 1.8f, z: -102, heading: 0)
            .ClosedLane(MarketStreet, forward: true)
            .ClosedLane(Avenue, forward: true)
            .ClosedLane(EastStreet, forward: false)
            .ClosedLane(SouthStreet, forward: false)
            .TrafficRoute([(MarketStreet, false), (LowerMarketStreet, false)], cars: [2])
            .TrafficRoute(
                [(NorthStreet, false), (MarketStreet, false), (LowerMarketStreet, false)],
                cars: [1, 2, 3],
                end: RoadEndAction.Despawn,
                held: true
            )
            .Traffic()
            .TrafficTrigger(AvenueTrigger.X, AvenueTrigger.Y, heading: 90, route: 1)
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .ParkedCars(CityLot.Market, leftRow: false, except: [1, 7])
            .ArrowWaypoint(70, -1.8f, heading: 90)
            .ArrowWaypoint(60, -118.2f, heading: 270)
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .GuideToGoalAfterWaypoints()
            .Route([
                .. BlockLoop,
                Forward(
                    (1.8f, -80),
                    (2.0f, -70),
                    (4.5f, -64),
                    (9, -62.8f),
                    (14, -62.5f),
                    (17.5f, -61),
                    (19.8f, -58.5f),
                    (20.6f, -56),
                    (20.7f, -54.3f)
                ),
            ]);

    /// <summary>After dark, west along the avenue with the traffic coming the other way in its head lamps, and into the library's car park.</summary>
    static LevelRecipe Level17() =>
        Level("level17", Scenery.CityNight, targetTime: 35)
            .Start(x: -18, z: 1.8f, heading: 270)
            .ClosedLane(LibraryStreet, forward: false)
            .TrafficRoute([(LibraryStreet, true)], cars: [2])
            .Traffic()
            .ParkedCars(CityLot.Library, leftRow: true, except: [3, 4, 5])
            .ParkedCars(CityLot.Library, leftRow: false, except: [2, 6])
            .ParkIn(CityLot.Library, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(
                Forward(
                    (-40, 1.8f),
                    (-50, 2.0f),
                    (-56, 4.5f),
                    (-57.8f, 9),
                    (-58.1f, 14),
                    (-59.2f, 17.5f),
                    (-61.5f, 19.8f),
                    (-64, 20.6f),
                    (-65.7f, 20.7f)
                )
            );

    /// <summary>The way in to the market's car park from the market street, past the kerb lamps, into bay 4 on the left.</summary>
    static RouteLeg IntoTheMarket =>
        Forward(
            (1.8f, -80),
            (2.0f, -70),
            (4.5f, -64),
            (9, -62.8f),
            (14, -62.5f),
            (17.5f, -61),
            (19.8f, -58.5f),
            (20.6f, -56),
            (20.7f, -54.3f)
        );

    /// <summary>West along the south street, right at the lights into the market street, and into its car park.</summary>
    static LevelRecipe Level18() => FromTheSouthStreet("level18", Scenery.City);

    /// <summary>
    /// After dark, tailing a car through the empty streets by its lamps: west along the south street, right up the
    /// market street and into the market's car park, never close enough to be seen nor far enough to lose it.
    /// </summary>
    static LevelRecipe Level19() =>
        Level("level19", Scenery.CityNight, targetTime: 49)
            .Start(x: 62, z: -118.2f, heading: 270)
            .ClosedLane(SouthStreet, forward: false)
            .ClosedLane(SouthStreet, forward: true)
            .ClosedLane(MarketStreet, forward: true)
            .ClosedLane(MarketStreet, forward: false)
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .Follow(
                [
                    (48, -118.2f),
                    (12, -118.2f),
                    (5, -117.4f),
                    (2.4f, -115),
                    (1.8f, -108),
                    (1.8f, -80),
                    (2.0f, -70),
                    (4.5f, -64),
                    (9, -62.8f),
                    (15, -62.5f),
                ],
                cruise: 3,
                distance: (Near: 6, Far: 24),
                patience: 3
            )
            .Mission(
                "Follow the car through the night streets. Stay close enough not to lose it, but not so close it sees you."
            )
            .Route(
                Forward(
                    (48, -118.2f),
                    (12, -118.2f),
                    (5, -117.4f),
                    (2.4f, -115),
                    (1.8f, -108),
                    (1.8f, -80),
                    (2.0f, -70)
                )
            );

    static LevelRecipe FromTheSouthStreet(string name, string scenery) =>
        Level(name, scenery, targetTime: 70)
            .Start(x: 60, z: -118.2f, heading: 270)
            .ClosedLane(SouthStreet, forward: false)
            .ClosedLane(MarketStreet, forward: true)
            .TrafficRoute([(SouthStreet, true)], cars: [1, 3])
            .TrafficRoute([(MarketStreet, false), (LowerMarketStreet, false)], cars: [2])
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [2, 3, 4, 5, 8])
            .ParkedCars(CityLot.Market, leftRow: false, except: [2, 6, 9])
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .GuideToGoal()
            .Route(BlockLoop[3], IntoTheMarket);
}
