namespace VaredadOrad.Navigation;

/// <summary>A level element that the vehicle drives through, in the order of its index.</summary>
public class Waypoint : LevelElement
{
    /// <summary>Its place in the order, 0 first.</summary>
    public int index;

    /// <summary>Whether the vehicle has passed it in order; a rewind may set it back.</summary>
    public bool IsVisited { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        WaypointManager.Instance?.Register(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WaypointManager.Instance?.Remove(this);
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        WaypointManager.Instance?.ResetVisits();
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == Layers.Vehicle)
            WaypointManager.Instance?.Visit(this);
    }

    protected override void ElementParametersSaving() => elementParameters![nameof(index)] = index;

    protected override void ElementParametersLoaded()
    {
        if (elementParameters!.GetValueOrDefault(nameof(index)) is int stored)
            index = stored;
        WaypointManager.Instance?.Remove(this);
        WaypointManager.Instance?.Register(this);
    }
}
