namespace VaredadOrad.Vehicles;

/// <summary>How a surface holds the tyres, and whether it takes skid marks and throws smoke.</summary>
public sealed class SurfaceGrip
{
    /// <summary>The surface of the colliders that this entry is for.</summary>
    public Surface? surfaceMaterial;

    public float grip = 1f;
    public float rollingFriction = 0.018f;
    public float staticFriction = 1f;
    public bool isSkidSmoke = true;
    public bool isSkidMark = true;

    /// <summary>A wheel that takes this entry keeps it, wherever it rolls afterwards.</summary>
    public bool isDirty;

    public CarDynamics.SurfaceType surfaceType = CarDynamics.SurfaceType.track;
}
