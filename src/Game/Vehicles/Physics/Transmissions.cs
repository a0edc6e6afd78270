namespace VaredadOrad.Vehicles;

/// <summary>Which axles the engine drives.</summary>
public enum Transmissions
{
    RWD = 0,
    FWD = 1,
    AWD = 2,

    /// <summary>Those whose <see cref="Axle.powered"/> is set.</summary>
    XWD = 3,
}
