using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>The route guidance in the city: a destination chosen on the map, and a new route after a wrong turn.</summary>
static class GuidanceJourneys
{
    static TrafficGPS Guidance => TrafficGPS.Instance!;

    /// <summary>Where the player taps on the map: the avenue east of the market street, on its eastbound lane.</summary>
    static readonly Vector3 Avenue = new(96, 0, -1.8f);

    /// <summary>
    /// Level15 opens with the route to the market's car park on the road and the minimap. A tap on the minimap opens
    /// the map of the city; a tap on the avenue east of the market street draws the route there, right at the
    /// avenue's junction. The player turns left there instead, and the guidance finds a new way from the avenue's
    /// westbound lane.
    /// </summary>
    [Journey("guidance")]
    static void RouteOnTheMap(Player player)
    {
        LevelDoor.Open(player, "level15");
        player.WaitFor(
            () => Guidance.path.Count > 0 && ArrowsShown() > 0,
            "the route to the car park, with arrows on the road",
            5
        );
        player.Sees("Minimap");
        Picture(player, "arrows");

        player.Click("Minimap").WaitFor("Tap where you want to go");
        player.Check(() => !ScreenSearch.Shows("Minimap"), "the minimap to make way for the map");
        player.Tap(player.Read(() => OnTheMap(Avenue)));
        player.WaitFor(
            () => Guidance.TargetPoint is { } target && Vector3.Distance(target.cachedGlobalPosition, Avenue) < 6,
            "the tapped place on the avenue to become the destination",
            3
        );
        player.WaitFor(
            () =>
                Guidance.path.Count > 1
                && Guidance.path[^1].GUID == AvenueEast
                && Guidance.pathPointsPositions.Count > 1,
            "the route to the avenue to be drawn on the map",
            3
        );
        var towards = player.Read(() => Guidance.path.Select(lane => lane.GUID).ToList());
        player.Check(
            () => towards.Count >= 2 && towards[0] == MarketStreetNorth && towards[1] == AvenueEast,
            $"a route up the market street and right onto the avenue, not {string.Join(" > ", towards)}"
        );
        player.Wait(0.2f);
        Picture(player, "map");
        player.Click("Close").WaitFor("Minimap");

        var driver = new RouteDriver(player);
        driver.Follow(LevelRecipe.Forward((1.8f, -40), (1.8f, -16)));
        player.Check(() => ArrowsShown() > 0, "arrows ahead, leading right at the avenue's junction");
        Picture(player, "turn");
        driver.Follow(LevelRecipe.Forward((1.8f, -12), (1.0f, -5), (-2.5f, 0.6f), (-8, 1.8f), (-24, 1.8f)));
        player.WaitFor(
            () => Guidance.path.Count > 0 && Guidance.path[0].GUID == AvenueWest,
            "a new route from the avenue's westbound lane after the wrong turn",
            5
        );
        player.Check(
            () => Guidance.path[^1].GUID == AvenueEast && ArrowsShown() > 0,
            "the new route to lead back to the destination on the avenue, with arrows ahead"
        );
        Picture(player, "new-route");

        player.Relaunch();
        AfterTheWaypoints(player);
    }

    /// <summary>Level16 guides to the car park only once the player has been round the block over its arrows.</summary>
    static void AfterTheWaypoints(Player player)
    {
        LevelDoor.Open(player, "level16");
        var driver = new RouteDriver(player);
        var loop = TrafficLevels.BlockLoop;
        for (var leg = 0; leg < loop.Length - 1; leg++)
            driver.Follow(loop[leg], cruise: 6);
        player.Check(() => Guidance.path.Count == 0 && ArrowsShown() == 0, "no route before the waypoints are visited");
        driver.Follow(loop[^1], cruise: 6);
        player.WaitFor(
            () => Guidance.path.Count > 0 && Guidance.path[^1].GUID == MarketStreetNorth && ArrowsShown() > 0,
            "the route into the market's car park once round the block",
            3
        );
    }

    static string MarketStreetNorth => GuidanceLane(StreetPlan.StreetBetween((2, 1), (2, 2)), forward: true);

    static string AvenueEast => GuidanceLane(StreetPlan.StreetBetween((2, 2), (3, 2)), forward: true);

    static string AvenueWest => GuidanceLane(StreetPlan.StreetBetween((1, 2), (2, 2)), forward: false);

    static string GuidanceLane(int street, bool forward) =>
        CityLanes.LaneGuid(StreetPlan.City.Streets[street], forward, PointType.GPS);

    static int ArrowsShown() =>
        Find.All<MeshRenderer>().Count(renderer => renderer.Enabled && renderer.SceneObject.Name == "Chevron");

    /// <summary>The screen point of a place in the city on the open map.</summary>
    static Vector2 OnTheMap(Vector3 place)
    {
        var map = Find.Named("City map")!;
        var scale = map.Get<GPSMapGetTarget>()!.multipler;
        var world = map.Transform.ToWorldPoint(new Vector3(place.X * scale, place.Z * scale, 0));
        var camera = Find.First<DragObserver>()!.InterfaceCamera()!;
        var screen = camera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/guidance-{name}.png");
    }
}
