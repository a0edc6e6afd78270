namespace VaredadOrad.Content;

/// <summary>The sceneries that levels are played in. Each is the scene "game_" followed by its name.</summary>
public static class Scenery
{
    public const string CarPark = "CarPark";

    public static IReadOnlyList<string> All { get; } = [CarPark];

    public static string SceneName(string scenery) => "game_" + scenery;
}
