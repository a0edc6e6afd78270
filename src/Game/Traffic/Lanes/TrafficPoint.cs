namespace VaredadOrad.Traffic;

/// <summary>A lane point of the older kind, one scene object each with its links; kept with sceneries, never driven.</summary>
public sealed class TrafficPoint : Component
{
    public Connection? nextConnection;
    public Connection? prevConnection;
    public TrafficLine line = TrafficLine.Right;
    public TrafficLineGroup? group;
    public int groupType;
    public float lineWidth = 4; // metres
    public float lineDistance;
    public PointType pointType = PointType.Traffic;
}
