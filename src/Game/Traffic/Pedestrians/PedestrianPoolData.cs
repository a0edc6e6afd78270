namespace VaredadOrad.Traffic;

/// <summary>One kind of pedestrian and the size of its pool by performance class.</summary>
public sealed class PedestrianPoolData
{
    public Template? pedestrian;
    public int defaultPedestrianPool;
    public List<PedestrianPool> pedestrianPool = [];

    /// <summary>The size for the class, else for the highest class below it (the later of equals), else the default.</summary>
    public int SizeFor(DevicePerformanceClass current)
    {
        PedestrianPool? best = null;
        foreach (var pool in pedestrianPool)
        {
            if (pool.devicePerformance == current)
                return pool.pedestrianPoolSize;
            if (pool.devicePerformance < current && (best is null || pool.devicePerformance >= best.devicePerformance))
                best = pool;
        }
        return best?.pedestrianPoolSize ?? defaultPedestrianPool;
    }
}
