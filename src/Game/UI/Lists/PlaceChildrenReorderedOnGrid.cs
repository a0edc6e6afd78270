namespace VaredadOrad.UI;

/// <summary>Lays the bounded children out on its grid in an order a remote parameter may give, else in name order.</summary>
public sealed class PlaceChildrenReorderedOnGrid : Component
{
    public BoundsObject? boundsObject;
    public RemoteParamName remoteOrderKey = RemoteParamName.GAME_MODE_BUTTONS_ORDER;

    Grid? grid;

    protected override void OnFirstFrame()
    {
        grid = Get<Grid>();
        boundsObject ??= Get<BoundsObject>();
        if (ApplicationInitialization.IsInitialized)
            Place();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Place();
    }

    /// <summary>
    /// The remote order is of 1-based places; those out of range are dropped and repeats keep their first place, and
    /// only an order that still names every child is used.
    /// </summary>
    public static List<T> Reorder<T>(List<T> byName, int[]? order)
    {
        if (order is null)
            return byName;
        var kept = order.Where(place => place >= 1 && place <= byName.Count).Distinct().ToList();
        return kept.Count == byName.Count ? [.. kept.Select(place => byName[place - 1])] : byName;
    }

    void Place()
    {
        if (grid is null)
            return;
        var byName = GetAllInChildren<BoundsObject>()
            .Where(bounds => bounds != boundsObject)
            .OrderBy(static bounds => bounds.SceneObject.Name, StringComparer.InvariantCulture)
            .ToList();
        var ordered = Reorder(byName, PluginManagerUtil.GetRemoteParamIntArray(remoteOrderKey));
        if (ordered.Count == 0)
            return;
        grid.GridCellSize = ordered[0].Bounds;
        if (boundsObject is not null)
            grid.GridBounds = boundsObject.Bounds;
        foreach (var bounds in ordered)
        {
            if (bounds.SceneObject.IsActive)
                grid.AddElement(bounds.SceneObject);
        }
    }
}
