namespace VaredadOrad.Traffic;

/// <summary>A road's cross-section, kept for reuse.</summary>
public sealed class TrafficRoadPreset
{
    public int forwardLinesCount = 1;
    public int backwardLinesCount = 1;
    public float distanceBetweenDirections; // metres
    public float distanceBetweenLines; // metres
    public float lineWidth = 4; // metres
    public float pointsDistance = 20; // metres
}
