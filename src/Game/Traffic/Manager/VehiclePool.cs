namespace VaredadOrad.Traffic;

/// <summary>How many cars of one kind a device of a performance class gets.</summary>
public sealed class VehiclePool
{
    public DevicePerformanceClass devicePerformance;
    public int vehiclePoolSize;
}
