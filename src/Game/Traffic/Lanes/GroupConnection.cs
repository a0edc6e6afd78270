namespace VaredadOrad.Traffic;

/// <summary>One way out of the end of a lane into the lane that may follow it.</summary>
public sealed class GroupConnection
{
    public TransitionType transitionType;

    /// <summary>The curve's control point, relative to the position of the lane that owns the link.</summary>
    public Vector3 curvePoint;
    public Vector3 curvePoint2;
    public TrafficLineGroup? group;
    public Direction direction;

    /// <summary>Metres.</summary>
    public float transitionLength;

    public GroupConnection(TrafficLineGroup group, Direction direction) =>
        (this.group, this.direction) = (group, direction);

    public GroupConnection(TrafficLineGroup group, Direction direction, Vector3 curvePoint)
        : this(group, direction) => this.curvePoint = curvePoint;

    public GroupConnection(
        TrafficLineGroup group,
        Direction direction,
        TransitionType transitionType,
        Vector3 curvePoint
    )
        : this(group, direction, curvePoint) => this.transitionType = transitionType;
}
