using VaredadOrad.World;

namespace VaredadOrad.Pickups.Coins;

/// <summary>The HUD's count of the coins collected in this run and not banked yet.</summary>
public sealed class CollectedCoinsDisplay : Component
{
    public DisplayItemCount? displayCount;

    /// <summary>What to show only in a level that has coins to collect, if anything.</summary>
    public SceneObject? visual;

    protected override void OnFirstFrame()
    {
        displayCount ??= GetInChildren<DisplayItemCount>();
        Listen(PickupCoinManager.Instance.CoinCountChangedEvent, Refresh);
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, Refresh));
        Refresh();
    }

    void Refresh()
    {
        var coins = PickupCoinManager.Instance;
        visual?.SetActive(coins.Coins.Count > 0);
        displayCount?.Count = coins.CurrentlyCollectedCoinsCount;
    }
}
