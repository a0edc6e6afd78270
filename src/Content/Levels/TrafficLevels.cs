using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>The city levels: into the car parks behind the pavements, among the traffic, by day and by night.</summary>
public static class TrafficLevels
{
    /// <summary>The middle street south of the avenue, which runs north past the market's car park.</summary>
    static readonly int MarketStreet = StreetBetween((2, 1), (2, 2));

    public static IReadOnlyList<LevelRecipe> All { get; } = [Level15()];

    /// <summary>Up the market street, with cars coming the other way, and into the car park on the right.</summary>
    static LevelRecipe Level15() =>
        Level("level15", Scenery.City, targetTime: 30)
            .Start(x: 1.8f, z: -102, heading: 0)
            .ClosedLane(MarketStreet, forward: true)
            .TrafficRoute([(MarketStreet, false)], cars: [1, 3])
            .Traffic()
            .ParkedCars(CityLot.Market, leftRow: true, except: [3, 4, 5])
            .ParkedCars(CityLot.Market, leftRow: false, except: [2, 6])
            .ParkIn(CityLot.Market, leftRow: true, bay: 4)
            .Route(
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
                )
            );
}
