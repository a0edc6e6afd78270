using VaredadOrad.World;

namespace VaredadOrad.Pickups;

/// <summary>Something the player collects by driving into it: it plays its taking animation, goes, and says so.</summary>
/// <remarks>A restart does not bring it back; a fresh load of the level does.</remarks>
public class Pickup : LevelElement
{
    public string pickupName = "";
    public PickupAnimationController? pickupAnimController;
    public int vehicleLayer;

    /// <summary>Taken in this life of the object: a car's other colliders that follow the first take nothing more.</summary>
    protected bool isCollected;

    public Signal<Pickup> PickedUpEvent { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        vehicleLayer = Layers.Vehicle;
        pickupAnimController ??= GetInChildren<PickupAnimationController>();
        if (pickupAnimController is not null)
            Listen(pickupAnimController.PickupAnimationFinished, HandlePickupAnimationFinished);
    }

    protected override void OnFirstFrame() => PickupManager.Instance?.RegisterClient(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PickupManager.Instance?.RemoveClient(this);
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer == vehicleLayer && !isCollected)
            HandlePickedUp();
    }

    public virtual void HandlePickedUp()
    {
        isCollected = true;
        if (pickupAnimController is not null)
            pickupAnimController.Play();
        else
            HandlePickupAnimationFinished();
        OnPickedUp();
    }

    protected virtual void HandlePickupAnimationFinished() => SceneObject.SetActive(false);

    protected virtual void OnPickedUp() => PickedUpEvent.Raise(this);
}
