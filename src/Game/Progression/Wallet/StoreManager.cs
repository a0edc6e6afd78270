namespace VaredadOrad.IAP;

/// <summary>
/// The game's economy: the coin wallet, the game items, the star total and the registry of unlocked items, with the
/// sale of unlock items and game items for coins.
/// </summary>
public sealed partial class StoreManager
{
    public const string RegistryPreference = "purchasedIAPsStateList";

    bool isInitializing;
    int previousStarCount;
    int currentStarCount;
    List<string> purchasedIAPs = [];
    ShopData storeData;

    StoreManager()
    {
        previousStarCount = GetCurencyStarCount();
        storeData = StoreDataManager.LoadStoreData();
    }

    public static StoreManager Instance => PerApp.Get(static () => new StoreManager());

    public bool IsInitialized { get; private set; }

    /// <summary>An item was bought, also with coins; with its name.</summary>
    public Signal<string> InAppPurchuaseSuccess { get; } = new();

    /// <summary>A coin purchase of an item was refused; with its name.</summary>
    public Signal<string> InAppPurchuaseFail { get; } = new();

    public Signal<string> ConsumablePurchased { get; } = new();
    public Signal<GameItemID> GameItemUsed { get; } = new();
    public Signal<GameItemID> GameItemPurchased { get; } = new();

    /// <summary>With the new count, whenever it changes.</summary>
    public Signal<int> CurrencyCountChanged { get; } = new();

    /// <summary>Coins were earned, or the count was set.</summary>
    public Signal CurrencyEarningSuccess { get; } = new();
    public Signal CurrencyEarningFail { get; } = new();

    /// <summary>An item's star requirement was reached by the new star total.</summary>
    public Signal<IAPItemID> ItemUnlockedWithStars { get; } = new();

    static IAPStoreData Catalogue => IAPStoreData.Instance;

    /// <summary>Start-up: loads the registry, once. Until it has run, a purchase would save over the saved unlocks.</summary>
    public void InitInApps()
    {
        if (Catalogue.gameItemCurrencyCost.Count + Catalogue.iapCurrencyCost.Count > 0)
            storeData = StoreDataManager.LoadStoreData();
        if (IsInitialized || isInitializing)
        {
            Log.Info(
                $"DON'T START INITIALIZING IsInitialized = {(IsInitialized ? "True" : "False")} : isInitializing = {(isInitializing ? "True" : "False")}"
            );
            return;
        }
        isInitializing = true;
        LoadRegistry();
        IsInitialized = true;
        isInitializing = false;
    }

    void LoadRegistry()
    {
        var text = RemotePrefsAgent.GetString(RegistryPreference);
        purchasedIAPs = [];
        if (text.Length == 0)
            return;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            Log.Warning($"The unlocked items under '{RegistryPreference}' are unreadable; none are counted.");
            return;
        }
        if (Serializer.Deserialize<List<string>>(bytes) is { } list)
            purchasedIAPs = [.. list.Distinct()];
        else
            Log.Warning($"The unlocked items under '{RegistryPreference}' are unreadable; none are counted.");
    }

    void SaveRegistry()
    {
        if (Serializer.Serialize(purchasedIAPs) is { } bytes)
            RemotePrefsAgent.SetString(RegistryPreference, Convert.ToBase64String(bytes));
    }

    void AddToRegistry(string name)
    {
        if (purchasedIAPs.Contains(name))
            return;
        purchasedIAPs.Add(name);
        SaveRegistry();
    }

    /// <summary>The names of the unlocked items, in the order they were unlocked.</summary>
    public IReadOnlyList<string> PurchasedItems => purchasedIAPs;

    public void SaveStoreData() => StoreDataManager.SaveStoreData(storeData);
}
