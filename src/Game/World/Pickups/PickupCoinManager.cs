using VaredadOrad.IAP;
using VaredadOrad.World;

namespace VaredadOrad.Pickups.Coins;

/// <summary>Adds up the coins collected in the current run and banks them in the wallet when the run ends, restarts or pauses.</summary>
public sealed class PickupCoinManager
{
    public readonly List<ICoin> Coins = [];

    /// <summary>Collected and not banked yet.</summary>
    public int CurrentlyCollectedCoinsCount { get; private set; }

    /// <summary>The wallet's count after the last banking.</summary>
    public int lastStoreCointCount;

    readonly List<GameManager> followed = [];

    public Signal CoinCountChangedEvent { get; } = new();

    public static PickupCoinManager Instance => PerApp.Get(Create);

    public void RegisterClient(ICoin coin)
    {
        if (Coins.Contains(coin))
            return;
        Coins.Add(coin);
        coin.CollectedEvent.Add(HandleCoinCollected);
    }

    public void RemoveClient(ICoin coin)
    {
        Coins.Remove(coin);
        coin.CollectedEvent.Remove(HandleCoinCollected);
    }

    /// <summary>Moves what was collected into the wallet.</summary>
    public void BankCoins()
    {
        var store = StoreManager.Instance;
        if (CurrentlyCollectedCoinsCount > 0)
            store.SetCurrencyCount(store.CurrencyCount + CurrentlyCollectedCoinsCount);
        lastStoreCointCount = store.CurrencyCount;
        CurrentlyCollectedCoinsCount = 0;
        CoinCountChangedEvent.Raise();
    }

    static PickupCoinManager Create()
    {
        var manager = new PickupCoinManager();
        manager.Follow();
        GameManager.InstanceInit.Add(manager.Follow);
        MenuManager.Instance.PauseOpened.Add(manager.BankCoins);
        return manager;
    }

    void Follow()
    {
        if (GameManager.Instance is not { } game || followed.Contains(game))
            return;
        followed.RemoveAll(static old => !old.Exists());
        followed.Add(game);
        game.LevelLoaded.Add(BankCoins);
        game.GameFinished.Add(BankCoins);
        game.GameRestart.Add(BankCoins);
    }

    void HandleCoinCollected(ICoin coin)
    {
        CurrentlyCollectedCoinsCount += coin.Value;
        CoinCountChangedEvent.Raise();
    }
}
