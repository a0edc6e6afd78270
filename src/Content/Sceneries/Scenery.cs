namespace VaredadOrad.Content;

/// <summary>The sceneries that levels are played in. Each is the scene "game_" followed by its name.</summary>
public static class Scenery
{
    public const string CarPark = "CarPark";

    public static IReadOnlyList<string> All { get; } = [CarPark];

    /// <summary>The sceneries whose levels are parking puzzles, where a crash is repaired rather than continued.</summary>
    public static bool IsParking(string scenery) => scenery == CarPark;

    public static string SceneName(string scenery) => "game_" + scenery;
}
