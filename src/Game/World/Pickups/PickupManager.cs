/*
 * Funnels the collected events of registered pickups into one signal: registering hooks a handler
 * to the pickup's event, and that handler raises the signal with the pickup.
 */
using VaredadOrad.World;

namespace VaredadOrad.Pickups;

/// <summary>The level's pickups, with one event for any of them being collected.</summary>
public sealed class PickupManager : Component
{
    public readonly List<Pickup> Pickups = [];

    public Signal<Pickup> PickupEvent { get; } = new();

    public static PickupManager? Instance => Find.Cached<PickupManager>();

    public void RegisterClient(Pickup pickup)
    {
        // Keeps the list free of duplicates, so one removal is enough to forget a pickup.
        if (Pickups.Contains(pickup))
            return;
        Pickups.Add(pickup);
        pickup.PickedUpEvent.Add(HandlePickedUp);
    }

    public void RemoveClient(Pickup pickup)
    {
        Pickups.Remove(pickup);
        pickup.PickedUpEvent.Remove(HandlePickedUp);
    }

    protected override void OnDestroyed()
    {
        // The handler comes off while the list can still name the pickups holding it.
        foreach (var pickup in Pickups)
            pickup.PickedUpEvent.Remove(HandlePickedUp);
        Pickups.Clear();
        PickupEvent.Clear();
    }

    void HandlePickedUp(Pickup pickup) => PickupEvent.Raise(pickup);
}
