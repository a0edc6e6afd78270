namespace VaredadOrad.Navigation;

/// <summary>Which marker a waypoint loads.</summary>
public enum WaypointVisualType
{
    Default = 0,
    Ring = 1,
    Letterbox = 2,
    Column = 3,
    Other = 4,
}
