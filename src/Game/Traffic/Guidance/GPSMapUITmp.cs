namespace VaredadOrad.Traffic;

/// <summary>Switches between the minimap in the corner and the map over the screen.</summary>
public sealed class GPSMapUITmp : Component
{
    public SceneObject? minimap;
    public SceneObject? map;

    bool _isMapOpen;

    public bool IsMapOpen => _isMapOpen;

    public void OpenMap()
    {
        _isMapOpen = !_isMapOpen;
        map.OrNull()?.SetActive(_isMapOpen);
        minimap.OrNull()?.SetActive(!_isMapOpen);
        TrafficGPS.Instance?.minimapCamera.OrNull()?.SceneObject.SetActive(!_isMapOpen);
    }
}
