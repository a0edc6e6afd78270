using VaredadOrad.World;

namespace VaredadOrad.Pickups.Coins;

/// <summary>A coin in the level: worth its value once, and gone for good once taken.</summary>
public sealed class PersistentCoin : PersistentPickup, ICoin
{
    public int value = 1;

    public int Value => value;

    public Signal<ICoin> CollectedEvent { get; } = new();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PickupCoinManager.Instance.RegisterClient(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PickupCoinManager.Instance.RemoveClient(this);
    }

    protected override void OnPickedUp()
    {
        CollectedEvent.Raise(this);
        base.OnPickedUp();
    }
}
