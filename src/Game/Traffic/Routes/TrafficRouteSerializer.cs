/*
 * Copies the route container's two lists into the element's parameters on saving and puts them
 * back on loading. Loading also opens or closes the scene's lanes at once, but leaves matching
 * routes to lanes to the container's CacheRoutes.
 */
namespace VaredadOrad.Traffic;

/// <summary>The level element that carries the level's traffic routes and closed lanes in and out of the level file.</summary>
public sealed class TrafficRouteSerializer : LevelElement
{
    public const string RouteKey = "route";
    public const string DisabledKey = "disabled";

    public TrafficRouteContainer? routeContainer;

    /// <summary>
    /// Prefers the assigned container while it exists, else looks for one through Get; with
    /// neither, saving and loading leave the lists alone.
    /// </summary>
    public TrafficRouteContainer? RouteContainer =>
        routeContainer.Exists() ? routeContainer : Get<TrafficRouteContainer>();

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        if (RouteContainer is not { } container)
            return;
        elementParameters ??= [];
        elementParameters[RouteKey] = container.routes;
        elementParameters[DisabledKey] = container.disabledGroups;
    }

    /// <summary>
    /// Sets Disabled on inactive lanes too, and to false for a lane not listed, so a lane closed
    /// earlier opens again.
    /// </summary>
    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (RouteContainer is not { } container || elementParameters is null)
            return;
        // A missing key or a value of another type keeps the container's present list.
        if (elementParameters.TryGetValue(RouteKey, out var routes) && routes is List<TrafficRoute> list)
            container.routes = list;
        if (elementParameters.TryGetValue(DisabledKey, out var disabled) && disabled is List<string> closed)
            container.disabledGroups = closed;
        // Closed lanes take effect before the traffic starts.
        foreach (var lane in Find.All<TrafficLineGroup>(includeInactive: true))
            lane.Disabled = container.disabledGroups.Contains(lane.GUID);
    }
}
