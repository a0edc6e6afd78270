namespace VaredadOrad.IAP;

/// <summary>The game's wallet: the coins the player holds, saved whenever they change.</summary>
public sealed class StoreManager
{
    readonly ShopData shopData = StoreDataManager.LoadStoreData();

    public static StoreManager Instance => PerApp.Get(static () => new StoreManager());

    /// <summary>Raised with the new count whenever it changes.</summary>
    public Signal<int> CurrencyCountChanged { get; } = new();

    /// <summary>Raised whenever coins are earned or the count is set.</summary>
    public Signal CurrencyEarningSuccess { get; } = new();

    public int CurrencyCount
    {
        get => shopData.CurrencyCount;
        set
        {
            if (value == shopData.CurrencyCount)
                return;
            shopData.CurrencyCount = value;
            SaveStoreData();
            CurrencyCountChanged.Raise(value);
        }
    }

    /// <summary>Callers that add coins read the count, add, and set it here.</summary>
    public void SetCurrencyCount(int value)
    {
        CurrencyCount = value;
        SaveStoreData();
        CurrencyEarningSuccess.Raise();
    }

    public void SaveStoreData() => StoreDataManager.SaveStoreData(shopData);
}
