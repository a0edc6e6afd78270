namespace VaredadOrad.Traffic;

/// <summary>How pedestrians cross at a junction.</summary>
public enum PavementConnectionType
{
    None = 0,
    Simple = 1,
    FourSide = 2,
}
