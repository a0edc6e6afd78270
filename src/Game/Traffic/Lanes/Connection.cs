namespace VaredadOrad.Traffic;

/// <summary>The way from one point of the older kind to the next.</summary>
public sealed class Connection
{
    public TrafficPoint? point;
    public TransitionType transitionType;
    public Vector3 curvePoint;

    public Connection(TrafficPoint point) => this.point = point;

    public Connection(TrafficPoint point, TransitionType transitionType, Vector3 curvePoint) =>
        (this.point, this.transitionType, this.curvePoint) = (point, transitionType, curvePoint);
}
