namespace VaredadOrad.Traffic;

/// <summary>A level element that releases the held cars of one route when the player's vehicle first drives into it.</summary>
public sealed class TrafficGroupTrigger : LevelElement
{
    public const string RouteIdKey = "trafficGroupId";

    /// <summary>The index of the route to release, despite its name.</summary>
    public int trafficGroupID = -777;
    public bool wasVisited;

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters ??= [];
        elementParameters[RouteIdKey] = trafficGroupID;
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (elementParameters?.TryGetValue(RouteIdKey, out var id) == true && id is int route)
            trafficGroupID = route;
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        wasVisited = false;
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Vehicle || wasVisited)
            return;
        if (TrafficManager.Instance is { GroupTriggered.HasHandlers: true } traffic)
            traffic.GroupTriggered.Raise(trafficGroupID);
        wasVisited = true;
    }
}
