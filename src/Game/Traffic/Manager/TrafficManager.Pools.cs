/*
 * Builds the stock of traffic cars once and then moves them between the road and idle pools, one
 * pool per kind. CreatePools comes first: it takes the sizes from PoolSizes and fills the pools
 * with inactive cars. SpawnVehicle then moves a car from its pool to activeTrafficCars, and
 * DisableVehicle brings it back. A car's follower reports the end of its path to
 * HandlePathFinished, which loops the car, leaves it standing or returns it. Code that moves a car
 * must keep the pool and the active list in step, since the active list is what counts against
 * maxActiveCars.
 */
namespace VaredadOrad.Traffic;

public sealed partial class TrafficManager
{
    /// <summary>Idle cars by the number of their kind, in the order the pools were made.</summary>
    readonly List<(TrafficVehicleType Type, List<TrafficCarBehaviour> Cars)> idlePools = [];

    /// <summary>The scene's own sizes, as a rule of the same form as the remote one, by class and car kind.</summary>
    void BuildLocalSizes()
    {
        var classes = new List<DisabledClassParam>();
        foreach (var data in vehicleData)
        {
            foreach (var pool in data.vehiclePool)
            {
                var entry = classes.Find(known => known.performanceClass == pool.devicePerformance);
                if (entry is null)
                    classes.Add(entry = new DisabledClassParam(pool.devicePerformance, []));
                // The key is the kind's enum name, which PoolSizes matches again without regard to
                // case. When two entries give the same class and kind, the later size overwrites
                // the earlier.
                entry.parameters![data.vehicleType.ToString()] = pool.vehiclePoolSize.ToString(
                    System.Globalization.CultureInfo.InvariantCulture
                );
            }
        }
        localSizes = new DisabledFunctionalityParams
        {
            functionalityType = PerformanceFunctionality.TRAFFIC,
            classParams = [.. classes],
        };
    }

    /// <summary>
    /// Gives every kind in vehicleData a size, so CreatePools can index the result without a check.
    /// The rule for the current device class is read first, and gaps are filled from
    /// defaultVehiclePool.
    /// </summary>
    Dictionary<TrafficVehicleType, int> PoolSizes()
    {
        BuildLocalSizes();
        var device = DevicePerformance.Instance;
        var remote = device.GetRemoteSettings(PerformanceFunctionality.TRAFFIC);
        // One rule is used whole, never a mix: a kind the remote rule leaves out gets its default,
        // not its local size.
        var rule = remote is { ClassDefined: true } ? remote : localSizes;
        var table = device.GetValueForCurrentClass(rule)?.parameters;
        var sizes = new Dictionary<TrafficVehicleType, int>();
        foreach (var type in Enum.GetValues<TrafficVehicleType>())
        {
            if (table is null)
                break;
            foreach (var (key, value) in table)
            {
                if (!string.Equals(key, type.ToString(), StringComparison.OrdinalIgnoreCase))
                    continue;
                // A value that is no whole number falls back to the default of the first entry of
                // that kind. A negative number does parse, and the loop in CreatePools then makes
                // no cars for it.
                if (
                    int.TryParse(
                        value,
                        System.Globalization.NumberStyles.Integer,
                        System.Globalization.CultureInfo.InvariantCulture,
                        out var size
                    )
                )
                    sizes[type] = size;
                else if (vehicleData.Find(data => data.vehicleType == type) is { } first)
                    sizes[type] = first.defaultVehiclePool;
            }
        }
        // TryAdd leaves sizes already read alone; with several entries of one kind, the first
        // one's default counts.
        foreach (var data in vehicleData)
            sizes.TryAdd(data.vehicleType, data.defaultVehiclePool);
        return sizes;
    }

    void CreatePools()
    {
        var sizes = PoolSizes();
        for (var d = 0; d < vehicleData.Count; d++)
        {
            var data = vehicleData[d];
            // The size applies per entry, not per kind: two entries of one kind with size 5 put 10
            // cars into the same pool.
            for (var i = 0; i < sizes[data.vehicleType]; i++)
            {
                var entry = data.vehicleTemplate.Spawn(Transform.Position, Quaternion.Identity, Transform);
                var car = entry.GetInChildren<TrafficCarBehaviour>(includeInactive: true);
                if (car is null)
                {
                    Log.Error("A traffic car template without a traffic car: " + entry.Name);
                    entry.Destroy();
                    continue;
                }
                PoolOf(data.vehicleType).Add(car);
                car.SceneObject.SetActive(false);
                // Entry index and car index are joined without a separator: entry 1, car 12 adds "
                // 112".
                car.SceneObject.Name +=
                    " "
                    + d.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Subscribed once, when the car is made; respawning the same car must not add the
                // handler again.
                if (car.Get<RouteWrapperTraffic_v2>() is { } follower)
                    follower.onPathEnd.Add(HandlePathFinished);
            }
        }
    }

    List<TrafficCarBehaviour> PoolOf(TrafficVehicleType type)
    {
        foreach (var (kind, cars) in idlePools)
        {
            if (kind == type)
                return cars;
        }
        var pool = new List<TrafficCarBehaviour>();
        idlePools.Add((type, pool));
        return pool;
    }

    /// <summary>
    /// Unlike PoolOf, creates nothing, so a kind without a pool makes SpawnVehicle refuse.
    /// </summary>
    List<TrafficCarBehaviour>? ExistingPool(TrafficVehicleType type)
    {
        foreach (var (kind, cars) in idlePools)
        {
            if (kind == type)
                return cars;
        }
        return null;
    }

    /// <summary>The kind whose pool has the most idle cars; ties are settled by a coin.</summary>
    public TrafficVehicleType GetRandomAvailableVehicleType()
    {
        var (best, count) = (TrafficVehicleType.Car0, 0);
        foreach (var (kind, cars) in idlePools)
        {
            // The coin is tossed at each tie in turn: of three equal pools the last wins half the
            // time, the first two a quarter each. Empty pools tie with the starting count of 0, so
            // the kind returned may have no idle car.
            if (cars.Count > count || (cars.Count == count && Dice.Range(0, 2) == 0))
                (best, count) = (kind, cars.Count);
        }
        return best;
    }

    /// <summary>Puts a car of the kind, or the car given, on a spawn point; none when refused.</summary>
    public TrafficCarBehaviour? SpawnVehicle(
        TrafficVehicleType type,
        SpawnPoint? point,
        TrafficCarBehaviour? car = null
    )
    {
        if (activeTrafficCars.Count >= maxActiveCars || ExistingPool(type) is not { } pool)
            return null;
        if (point is null || (car is null && pool.Count == 0))
            return null;
        var routes = trafficRoute?.routes;
        if (routes is null || point.RouteId < 0 || point.RouteId >= routes.Count)
            return null;
        var route = routes[point.RouteId];
        // PointId indexes the points of the route's first lane. All these checks run before either
        // list changes, so a refusal leaves the car where it was.
        if (route.groups.Count == 0 || point.PointId < 0 || point.PointId >= route.groups[0].points.Count)
            return null;
        if (route.groups[0].Disabled)
            return null;
        // Must be read before the car is added below; a looping car is already listed and must not
        // be entered twice.
        var looping = car is not null && activeTrafficCars.Contains(car);
        // Cars leave from the front and return at the back, so the longest idle goes out first.
        car ??= pool[0];
        pool.Remove(car);
        if (!looping)
            activeTrafficCars.Add(car);
        car.Get<RouteWrapperTraffic_v2>()?.InitRoute(point, route);
        car.Init(route.Triggered, looping);
        car.SceneObject.SetActive(true);
        return car;
    }

    /// <summary>Takes a car off the road into its pool.</summary>
    public void DisableVehicle(TrafficCarBehaviour car, bool removeFromList)
    {
        var pool = PoolOf(car.vehicleType);
        car.DisableCar();
        if (car.RouteWrapper is RouteWrapperTraffic_v2 follower)
            follower.LeaveGroup();
        if (!pool.Contains(car))
            pool.Add(car);
        // When false, the car stays in the active list and counts against the limit until the
        // caller removes it; this lets a caller walk that list while disabling its cars.
        if (removeFromList)
            activeTrafficCars.Remove(car);
        car.SceneObject.SetActive(false);
    }

    /// <summary>Moves a car a rewind brought back, or took away, between the road and its pool; the car is not touched.</summary>
    public void UpdateVehicleStatus(TrafficCarBehaviour car, bool active)
    {
        var pool = PoolOf(car.vehicleType);
        // Both branches check before adding, so repeating a call with the same state changes
        // nothing.
        if (active)
        {
            if (!activeTrafficCars.Contains(car))
                activeTrafficCars.Add(car);
            pool.Remove(car);
        }
        else
        {
            if (!pool.Contains(car))
                pool.Add(car);
            activeTrafficCars.Remove(car);
        }
    }

    /// <summary>A car has reached the end of its road: a predefined route decides what follows; any other car goes.</summary>
    void HandlePathFinished(TrafficCarBehaviour car, TrafficRoute? route, SpawnPoint? start)
    {
        if (route?.RouteType == RouteType.Predefined)
        {
            switch (route.RoadEndAction)
            {
                case RoadEndAction.Loop:
                    // Put back onto a car that stands at the start, it would wreck both: it waits until the start is clear.
                    if (start?.data is { } at && NearActiveCar(at.cachedGlobalPosition, besides: car))
                        return;
                    SpawnVehicle(car.vehicleType, start, car);
                    return;
                case RoadEndAction.Stay:
                    // The car stays active and keeps its place under maxActiveCars.
                    return;
            }
        }
        DisableVehicle(car, removeFromList: true);
    }
}
