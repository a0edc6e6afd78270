namespace VaredadOrad.Portrait.UI;

/// <summary>Shows its object only from a given waypoint on, counted from the start or from the end of the chain.</summary>
/// <remarks>
/// It looks for the chain once, a frame after the level has loaded: the HUD starts before the level, may be switched
/// off and on while the level opens, and the waypoints count themselves in on their first frame.
/// </remarks>
public sealed class ShowOnSpecificCheckpoint : Component
{
    public int checkpointFromStart = -1; // below 0 switches the rule off
    public int checkpointFromEnd = -1;

    WaypointManager? manager;
    bool isLooking;
    int framesLoaded;

    bool HasRule => checkpointFromStart > 0 || checkpointFromEnd > 0;

    protected override void OnFirstFrame() => isLooking = HasRule;

    protected override void OnFrame()
    {
        if (!isLooking || GameManager.Instance is not { IsLevelLoaded: true } || ++framesLoaded < 2)
            return;
        isLooking = false;
        if (WaypointManager.Instance is not { Count: >= 2 } found)
            return;
        manager = found;
        Listen(found.WaypointVisited, HandleWaypointVisited);
        SceneObject.SetActive(false);
    }

    void HandleWaypointVisited(Waypoint visited, bool last)
    {
        if (manager is null)
            return;
        var (a, n) = (manager.ActiveWaypointIndex, manager.Count);
        if (checkpointFromStart >= a || checkpointFromStart >= n)
            SceneObject.SetActive(true);
        if (checkpointFromEnd >= n - a || checkpointFromEnd >= n)
            SceneObject.SetActive(true);
    }
}
