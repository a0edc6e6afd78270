namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    List<TrafficRoute>? trafficRoutes;
    List<string>? closedLanes;

    /// <summary>The bay of a city car park to park in, nose first or, when reversed, tail first.</summary>
    public LevelRecipe ParkIn(CityLot lot, bool leftRow, int bay, bool reversed = false)
    {
        var (centre, heading) = lot.Bay(StreetPlan.City, leftRow, bay);
        heading = reversed ? Maths.Repeat(heading + 180, 360) : heading;
        Goal = (new Vector2(centre.X, centre.Z), heading);
        return Place(LevelPaths.ParkingTarget, centre, heading);
    }

    /// <summary>Fills a row of a city car park with the town's cars, but for the bays given.</summary>
    public LevelRecipe ParkedCars(CityLot lot, bool leftRow, params int[] except)
    {
        for (var number = 1; number <= lot.BaysPerSide; number++)
        {
            if (Array.IndexOf(except, number) >= 0)
                continue;
            var (centre, heading) = lot.Bay(StreetPlan.City, leftRow, number);
            var look = number * 7 + (leftRow ? 3 : 5) + Name.Length;
            Place(LevelPaths.ParkedCar(look), centre, look % 3 == 0 ? Maths.Repeat(heading + 180, 360) : heading);
        }
        return this;
    }

    /// <summary>
    /// A traffic route of the level along street lanes (street number, forward or not), with cars placed at points of
    /// its first lane; every route also fills the city round the player with cars that choose their own way.
    /// </summary>
    public LevelRecipe TrafficRoute(
        (int Street, bool Forward)[] lanes,
        int[] cars,
        RouteType type = RouteType.Predefined,
        RoadEndAction end = RoadEndAction.Loop,
        bool held = false
    )
    {
        var route = new TrafficRoute
        {
            Triggered = held,
            RouteType = type,
            RoadEndAction = end,
        };
        foreach (var (street, forward) in lanes)
            route.GroupsGUIDS.Add(CityLanes.LaneGuid(StreetPlan.City.Streets[street], forward));
        foreach (var point in cars)
            route.SpawnPoints.Add(new SpawnPoint { PointId = point, SpawnType = SpawnType.Certain });
        (trafficRoutes ??= []).Add(route);
        return this;
    }

    /// <summary>Closes a street's lane to traffic in this level, so that no car drives it.</summary>
    public LevelRecipe ClosedLane(int street, bool forward)
    {
        (closedLanes ??= []).Add(CityLanes.LaneGuid(StreetPlan.City.Streets[street], forward));
        return this;
    }

    /// <summary>The city's traffic in this level: its routes, its closed lanes and the cars round the player.</summary>
    public LevelRecipe Traffic() =>
        Place(
            LevelPaths.TrafficRoutes,
            Vector3.Zero,
            0,
            new()
            {
                [TrafficRouteSerializer.RouteKey] = trafficRoutes ?? [],
                [TrafficRouteSerializer.DisabledKey] = closedLanes ?? [],
            }
        );

    /// <summary>A zone across a street that releases the held cars of a route, by its place among the level's routes.</summary>
    public LevelRecipe TrafficTrigger(float x, float z, float heading, int route) =>
        Place(
            LevelPaths.TrafficTrigger,
            new Vector3(x, 0, z),
            heading,
            new() { [TrafficGroupTrigger.RouteIdKey] = route }
        );
}
