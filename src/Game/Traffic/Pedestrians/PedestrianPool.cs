namespace VaredadOrad.Traffic;

/// <summary>How many of one kind of pedestrian a device of a performance class keeps.</summary>
public sealed class PedestrianPool
{
    public DevicePerformanceClass devicePerformance;
    public int pedestrianPoolSize = 10;
}
