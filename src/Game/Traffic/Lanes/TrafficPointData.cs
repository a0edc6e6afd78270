namespace VaredadOrad.Traffic;

/// <summary>
/// One point of a lane, shared by reference between the lane, the cars driving it and the route guidance. Its
/// transition fields describe the way from the previous point to this one.
/// </summary>
public sealed class TrafficPointData
{
    /// <summary>Relative to the lane object's position, in world axes: the lane object's rotation does not move it.</summary>
    public Vector3 position;

    /// <summary>Degrees, added to the lane object's own angles.</summary>
    public Vector3 rotation;

    public Vector3 cachedGlobalPosition;
    public Vector3 cachedGlobalRotation;
    public TransitionType transitionType;

    /// <summary>The first control point of the curve that ends here; a world position for a quadratic curve.</summary>
    public Vector3 curvePoint1;
    public Vector3 curvePoint2;

    public int pointId;

    /// <summary>The number of its lane; -1 for a point of no lane.</summary>
    public int groupId;

    /// <summary>Set on a lane's first point when a car enters the lane, with the junction it came through.</summary>
    public bool newGroup;
    public TrafficCrossing? crossing;

    /// <summary>Metres from the previous point.</summary>
    public float transitionLength;

    public TrafficPointData() { }

    public TrafficPointData(Vector3 position, Vector3 rotation) =>
        (this.position, this.rotation) = (position, rotation);

    public TrafficPointData(Vector3 position, Vector3 rotation, Vector3 curvePoint1)
        : this(position, rotation) => (transitionType, this.curvePoint1) = (TransitionType.CurveBezier2, curvePoint1);

    public TrafficPointData(Vector3 position, Vector3 rotation, Vector3 curvePoint1, Vector3 curvePoint2)
        : this(position, rotation) =>
        (transitionType, this.curvePoint1, this.curvePoint2) = (TransitionType.CurveBezier3, curvePoint1, curvePoint2);

    /// <summary>A straight copy: the transition, the entry mark and the junction are not copied.</summary>
    public TrafficPointData Copy() =>
        new()
        {
            position = position,
            rotation = rotation,
            cachedGlobalPosition = cachedGlobalPosition,
            cachedGlobalRotation = cachedGlobalRotation,
            transitionLength = transitionLength,
            pointId = pointId,
            groupId = groupId,
            curvePoint1 = curvePoint1,
            curvePoint2 = curvePoint2,
        };
}
