using VaredadOrad.World;

namespace VaredadOrad.Pickups.Coins;

/// <summary>The HUD's count of the coins collected in this run and not banked yet.</summary>
public sealed class CollectedCoinsDisplay : Component
{
    public DisplayItemCount? displayCount;

    protected override void OnFirstFrame()
    {
        displayCount ??= GetInChildren<DisplayItemCount>();
        Listen(PickupCoinManager.Instance.CoinCountChangedEvent, Refresh);
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, Refresh));
        Refresh();
    }

    void Refresh() => displayCount?.Count = PickupCoinManager.Instance.CurrentlyCollectedCoinsCount;
}
