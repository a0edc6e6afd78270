namespace VaredadOrad.Portrait.UI;

/// <summary>Shows its object only from a given waypoint on, counted from the start or from the end of the chain.</summary>
public sealed class ShowOnSpecificCheckpoint : Component
{
    public int checkpointFromStart = -1; // below 0 switches the rule off
    public int checkpointFromEnd = -1;

    WaypointManager? manager;

    bool HasRule => checkpointFromStart > 0 || checkpointFromEnd > 0;

    protected override void OnFirstFrame() => Start(Wire());

    IEnumerator<Wait> Wire()
    {
        yield return Wait.NextFrame;
        if (!HasRule || WaypointManager.Instance is not { Count: >= 2 } found)
            yield break;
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
