namespace VaredadOrad.Navigation;

/// <summary>The minimap of the route guidance, with an icon for every traffic car.</summary>
public sealed class GPSMiniMap : Component
{
    /// <summary>An icon whose marker follows the car it is given.</summary>
    public Template? trafficCarIconTemplate;

    protected override void OnCreated()
    {
        if (TrafficGPS.Instance is { } guidance)
            guidance.Minimap = this;
    }

    /// <summary>A hidden icon that follows the car; the car shows it while it drives.</summary>
    public SceneObject? RegisterTrafficCar(Transform target)
    {
        if (trafficCarIconTemplate is null)
            return null;
        var icon = SceneObject.AddChild(trafficCarIconTemplate());
        icon.SetActive(false);
        icon.Get<GPSMarker>()?.SetTarget(target);
        return icon;
    }
}
