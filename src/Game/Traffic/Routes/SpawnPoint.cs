namespace VaredadOrad.Traffic;

/// <summary>Where on a route's first lane a car is placed, and which.</summary>
[Stored]
public sealed class SpawnPoint
{
    /// <summary>The index of the point in the route's first lane.</summary>
    public int PointId { get; set; }
    public SpawnType SpawnType { get; set; }
    public TrafficVehicleType VehicleType { get; set; }
    public PreferedVehicle PreferedVehicle { get; set; }

    /// <summary>The index of its route; rewritten whenever the routes are resolved.</summary>
    public int RouteId { get; set; }

    /// <summary>The lane point it resolved to; none until then, and a point without one is never spawned on.</summary>
    public TrafficPointData? data;
}
