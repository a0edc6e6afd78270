namespace VaredadOrad.Navigation;

/// <summary>Marks an object for the level's map and radar.</summary>
public sealed class RadarObject : Component
{
    public Radar3DObjectType objectType = Radar3DObjectType.TARGET;

    /// <summary>The radar shows it.</summary>
    public bool alwaysShowOnRadar = true;

    /// <summary>Its map pointer follows it as it moves.</summary>
    public bool updateRadarPosition;

    protected override void OnFirstFrame()
    {
        Radar.Find()?.RegisterObject(this);
        LevelMap.Find()?.RegisterObject(this);
    }

    protected override void OnDestroyed()
    {
        Radar.Find()?.UnregisterObject(this);
        LevelMap.Find()?.UnregisterObject(this);
    }
}
