namespace VaredadOrad.Content;

/// <summary>The sceneries that levels are played in. Each is the scene "game_" followed by its name.</summary>
public static class Scenery
{
    public const string CarPark = "CarPark";

    /// <summary>The car park after dark; the game lights the cars' lamps in a scenery named for the night.</summary>
    public const string CarParkNight = "CarParkNight";

    /// <summary>A car park on two floors, joined by a pair of car lifts.</summary>
    public const string MultiStorey = "MultiStorey";

    /// <summary>A working harbour: a truck yard with loading docks, and a marina where the boat berths.</summary>
    public const string Harbour = "Harbour";

    /// <summary>A closed circuit of wide asphalt for drifting, where points are scored.</summary>
    public const string DriftTrack = "DriftTrack";

    /// <summary>A steel deck with docking bays, where the shuttle is flown.</summary>
    public const string SpaceDock = "SpaceDock";

    /// <summary>A country airfield with a flight manager, where the airplane flies its rounds.</summary>
    public const string Airfield = "Airfield";

    /// <summary>The same airfield without the flight manager: the older airplane and the helicopter fly from it.</summary>
    public const string Airstrip = "Airstrip";

    /// <summary>The city: streets with traffic, lights and stop signs, and car parks behind the pavements.</summary>
    public const string City = "City";

    /// <summary>The city after dark.</summary>
    public const string CityNight = "CityNight";

    /// <summary>Houses with drives and garages along an avenue, bays by a green, and a close with a turning circle.</summary>
    public const string Suburb = "Suburb";

    /// <summary>An off-road yard by a quarry: dirt, heaps, a mound with ramps, mud and containers.</summary>
    public const string Yard = "Yard";

    public static IReadOnlyList<string> All { get; } =
    [
        Airfield,
        Airstrip,
        CarPark,
        CarParkNight,
        City,
        CityNight,
        DriftTrack,
        Harbour,
        MultiStorey,
        SpaceDock,
        Suburb,
        Yard,
    ];

    /// <summary>The sceneries whose levels are parking puzzles, where a crash is repaired rather than continued.</summary>
    public static bool IsParking(string scenery) =>
        scenery is CarPark or CarParkNight or MultiStorey or Harbour or Suburb or Yard;

    /// <summary>The sceneries flown in, where a crash is answered by the aircraft coming back rather than by a rewind.</summary>
    public static bool IsFlown(string scenery) => scenery is Airfield or Airstrip;

    public static string SceneName(string scenery) => "game_" + scenery;
}
