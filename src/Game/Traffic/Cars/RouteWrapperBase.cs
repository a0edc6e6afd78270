namespace VaredadOrad.Traffic;

/// <summary>
/// A traffic car's route follower: it knows the lane and point the car is at, hands it the path one point at a time,
/// chooses the way at each lane's end and asks the junction there. The car reaches it only through these operations.
/// </summary>
public abstract class RouteWrapperBase : Component
{
    /// <summary>The junction the car last asked to pass, and may be registered with.</summary>
    public TrafficCrossing? lastCrossing;

    /// <summary>The chosen way out of the current lane, an index into its links; -1 before a choice.</summary>
    public int nextCrossroadDirection = -1;

    /// <summary>Lane changes since the car was placed; on a predefined route, the current lane's place in it.</summary>
    public int currentGroupOnPath;

    public TrafficCarBehaviour car = null!;

    protected override void OnCreated() => car = Require<TrafficCarBehaviour>();

    public abstract TrafficPointData? GetCurrentPoint();

    public abstract TrafficPointData? GetNextPoint();

    public abstract void InitRoute(TrafficPointData point, TrafficLineGroup? group);

    public virtual List<GroupConnection>? GetNextGroups() => null;

    public abstract bool HasNextPoint();

    public virtual bool HasNextGroup() => false;

    public virtual bool HasGreenLight() => false;

    public virtual int GetNextCrossroadDirection(List<GroupConnection> connections) => 0;

    /// <summary>The lane the chosen way leads to, or none.</summary>
    public virtual TrafficLineGroup? GetNextGroup() => null;

    public virtual TrafficLineGroup? GetCurrentGroup() => null;

    public abstract void NoticeRoadEnd();

    public abstract void OnDisableVehicle();

    public abstract void SetTriggeredStartEvent();

    public abstract Direction GetCrossroadDirection(CrossroadSide side);

    /// <summary>Lets go of a junction the car has driven through, once it reached the lane beyond.</summary>
    public void RemoveFromCrossroad(TrafficCrossing? crossing)
    {
        if (!lastCrossing.Exists() || lastCrossing != crossing || !car.OnCrossroad)
            return;
        nextCrossroadDirection = -1;
        car.CarTurnDirection = Direction.None;
        lastCrossing.RemoveCarFromCrossRoad(car);
        lastCrossing = null;
    }
}
