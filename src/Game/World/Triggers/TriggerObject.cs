namespace VaredadOrad.World;

/// <summary>Passes its zone's enter and exit on to components elsewhere in the tree, with the other collider; it filters nothing.</summary>
public sealed class TriggerObject : Component
{
    public Signal<Collider> TriggerEnter { get; } = new();
    public Signal<Collider> TriggerExit { get; } = new();

    public void CallTriggerEnter(Collider other) => TriggerEnter.Raise(other);

    public void CallTriggerExit(Collider other) => TriggerExit.Raise(other);

    protected override void OnZoneEntered(Collider other) => TriggerEnter.Raise(other);

    protected override void OnZoneExited(Collider other) => TriggerExit.Raise(other);
}
