namespace VaredadOrad.Content;

/// <summary>The city's traffic manager, with a pool of each kind of traffic car.</summary>
public static class CityTraffic
{
    /// <summary>Cars of each kind by the device's class; the busiest levels fill the road with the fastest pools.</summary>
    static readonly (DevicePerformanceClass Class, int Cars)[] PoolSizes =
    [
        (DevicePerformanceClass.Slow, 1),
        (DevicePerformanceClass.Medium_Slow, 2),
        (DevicePerformanceClass.Medium, 3),
        (DevicePerformanceClass.Fast, 4),
    ];

    /// <summary>As many as the fastest pools hold, so that the pools alone set how busy the streets are.</summary>
    const int MostCars = 28;

    public static SceneObject Manager()
    {
        var root = new SceneObject("Traffic");
        var pools = new List<TrafficVehiclePoolData>();
        foreach (var (type, shape) in TrafficCars.Kinds)
        {
            var data = new TrafficVehiclePoolData
            {
                vehicleType = type,
                vehicleTemplate = TrafficCars.Template(type, shape),
                defaultVehiclePool = 3,
            };
            foreach (var (performance, cars) in PoolSizes)
                data.vehiclePool.Add(new VehiclePool { devicePerformance = performance, vehiclePoolSize = cars });
            pools.Add(data);
        }
        root.Add(
            new TrafficManager
            {
                enabledNewTraffic = true,
                makeAllPointsOptional = true,
                maxActiveCars = MostCars,
                vehicleData = pools,
                carHorn = [VehicleSounds.Horn, VehicleSounds.SmallHorn],
            }
        );
        return root;
    }
}
