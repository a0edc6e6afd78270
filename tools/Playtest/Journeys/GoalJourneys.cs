using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through a level's goals: the gates on the way and the checkpoints to stop in.</summary>
static class GoalJourneys
{
    /// <summary>
    /// The fifth level's three gates show at falling brightness; driven round the other way, the car passes the last one
    /// first, and that counts for nothing.
    /// </summary>
    [Journey("waypoints")]
    static void Waypoints(Player player)
    {
        LevelDoor.Open(player, "level05");
        player.Wait(1);
        player.Check(
            () => Brightness().SequenceEqual([1f, 0.25f, 0.1f]),
            $"the three gates to show at 1, 0.25 and 0.1, not {string.Join(", ", player.Read(Brightness))}"
        );
        Picture(player, "waypoints", "gates");

        var driver = new RouteDriver(player);
        driver.Follow(Forward((-7.5f, -19.5f)));
        driver.Follow(Reverse((-12.5f, -19.6f), (-15, -20.8f), (-16.3f, -23)));
        driver.Follow(
            Forward((-16.5f, -14), (-16.5f, 12), (-14.5f, 17.5f), (-10, 19), (0, 19), (7, 19), (14, 19)),
            cruise: 5
        );
        player.Check(
            () => WaypointManager.Instance is { ActiveWaypointIndex: 0, VisitedAll: false },
            "the last gate, driven through first, to count for nothing"
        );
        player.Check(() => Brightness()[0] == 1, "the first gate to be the one still to reach");
    }

    static float[] Brightness() =>
        [
            .. Find.All<Waypoint>()
                .OrderBy(static waypoint => waypoint.Index)
                .Select(static waypoint => waypoint.waypointVisualInstance?.Visibility ?? -1),
        ];

    /// <summary>In a window, keeps a picture of what the player sees in artifacts/playtest.</summary>
    static void Picture(Player player, string journey, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/{journey}-{name}.png");
    }
}
