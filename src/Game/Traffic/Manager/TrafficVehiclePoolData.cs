namespace VaredadOrad.Traffic_v2.Pool;

/// <summary>One kind of traffic car a scene may use: its template and its pool sizes by performance class.</summary>
public sealed class TrafficVehiclePoolData
{
    public TrafficVehicleType vehicleType;

    /// <summary>Builds a car: the recorder on the root, the car with its route follower on the first child.</summary>
    public required Template vehicleTemplate;
    public int defaultVehiclePool;
    public List<VehiclePool> vehiclePool = [];
}
