/*
 * Sells unlock items for coins and answers whether an item is unlocked, by itself or through a
 * listed dependency. A purchase goes from the price check to the wallet, then the registry, then
 * the item's effects, and ends with a signal. The ownership checks read purchasedIAPs, which
 * InitInApps must have loaded first. Star totals are kept in the remote preferences; reaching a
 * requirement raises a signal but adds nothing to the registry.
 */
namespace VaredadOrad.IAP;

public sealed partial class StoreManager
{
    public int GetItemCurrencyCost(IAPItemID item) => Catalogue.iapCurrencyCost.GetValueOrDefault(item);

    public bool CanPurchaseWithCurrency(IAPItemID item) => Catalogue.iapCurrencyCost.ContainsKey(item);

    public bool CanAffordCurrencyPurchase(IAPItemID item) =>
        Catalogue.iapCurrencyCost.TryGetValue(item, out var price) && CurrencyCount >= price;

    /// <summary>Buys an unlock item with coins; a vehicle's item opens that vehicle's levels.</summary>
    public bool TryCurrencyPurchase(IAPItemID item)
    {
        var name = item.ToString();
        if (!Catalogue.iapCurrencyCost.TryGetValue(item, out var price) || CurrencyCount < price)
        {
            InAppPurchuaseFail.Raise(name);
            return false;
        }
        // The check above ensures the price is at most the count, so the wallet cannot drop below
        // zero: 500 coins less a price of 500 leaves 0.
        CurrencyCount -= price;
        SaveStoreData();
        // The item is registered before the success signal, because listeners such as
        // VehicleOwnedLook check ownership again when it is raised. Consumables stay out and are
        // counted in the purchase history instead.
        if (!IsConsumable(item))
            AddToRegistry(name);
        ProcessPurchase(item, name);
        InAppPurchuaseSuccess.Raise(name);
        return true;
    }

    void ProcessPurchase(IAPItemID item, string name)
    {
        if (IsConsumable(item))
        {
            storeData.IncreaseItemPurchaseCountHistory(name);
            SaveStoreData();
            ConsumablePurchased.Raise(name);
        }
        foreach (var (vehicleType, unlock) in Catalogue.vehiclesToIAPsMap)
        {
            if (unlock == item)
            {
                LevelScoreDataManager.Instance.UnlockLevelsWithVehicleType(vehicleType);
                break;
            }
        }
    }

    static bool IsConsumable(IAPItemID item) => Catalogue.consumablePackSize.ContainsKey(item);

    /// <summary>
    /// A consumable counts as not unlocked even if the registry holds its name. InappDefined is
    /// needed beside TryParse, which also accepts numeric text such as "3". A name outside the enum
    /// is judged by the registry alone.
    /// </summary>
    public bool ItemPurchuaseCheck(string name) =>
        !(Enum.TryParse<IAPItemID>(name, out var item) && InappDefined(name) && IsConsumable(item))
        && purchasedIAPs.Contains(name);

    public bool ItemPurchuaseCheck(IAPItemID item) => ItemPurchuaseCheck(item.ToString());

    public bool ItemPurchuaseCheck(IAPItemID item, bool checkLocked) => ItemPurchuaseCheck(item);

    public bool ItemRealPurchuaseCheck(string name, bool flag) => ItemPurchuaseCheck(name);

    /// <summary>Whether the text names a member of <see cref="IAPItemID"/>.</summary>
    public bool InappDefined(string name) => name.Length > 0 && Array.IndexOf(Enum.GetNames<IAPItemID>(), name) >= 0;

    /// <summary>
    /// The name is checked first because Enum.Parse throws on text it does not know.
    /// </summary>
    public bool IsConsumable(string name) => InappDefined(name) && IsConsumable(Enum.Parse<IAPItemID>(name));

    /// <summary>The item, or one item of its dependency list, is unlocked; the lists are not followed further.</summary>
    public bool ItemOrDependenciesPurchaseCheck(IAPItemID item)
    {
        if (ItemPurchuaseCheck(item))
            return true;
        if (Catalogue.iapUnlockDependencies.TryGetValue(item, out var dependencies))
        {
            foreach (var dependency in dependencies)
            {
                if (ItemPurchuaseCheck(dependency))
                    return true;
            }
        }
        return false;
    }

    public bool ItemOrDependenciesPurchaseCheck(IAPItemID item, bool checkXML) => ItemOrDependenciesPurchaseCheck(item);

    public bool ItemOrDependenciesPurchaseCheck(string name) =>
        InappDefined(name) && ItemOrDependenciesPurchaseCheck(Enum.Parse<IAPItemID>(name));

    public bool ItemDependencyCheck(IAPItemID item, IAPItemID dependency) =>
        Catalogue.iapUnlockDependencies.TryGetValue(item, out var dependencies)
        && Array.IndexOf(dependencies, dependency) >= 0;

    /// <summary>
    /// Reading also refreshes currentStarCount, so the next SetCurencyStarCount measures from the
    /// total last read or set.
    /// </summary>
    public int GetCurencyStarCount() => currentStarCount = RemotePrefsAgent.GetInt(nameof(PrefNamesInt.StarCount), 0);

    /// <summary>Stores the star total and announces every locked item whose requirement it has just reached.</summary>
    public void SetCurencyStarCount(int value)
    {
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.StarCount), value);
        previousStarCount = currentStarCount;
        currentStarCount = value;
        foreach (var (item, required) in Catalogue.starRequirements)
        {
            // Only a crossing counts: with a requirement of 10, going from 8 to 12 raises the
            // signal, but 12 to 15 does not, as 12 is no longer below 10.
            if (!ItemPurchuaseCheck(item) && previousStarCount < required && required <= currentStarCount)
                ItemUnlockedWithStars.Raise(item);
        }
    }

    /// <summary>The best stars of every level of the mode and difficulty, summed.</summary>
    public int GetCurrentStarCount(GameMode gameMode, GameDifficulty gameDifficulty, VehicleType vehicleType)
    {
        var total = 0;
        foreach (var record in LevelScoreDataManager.Instance.LoadModeScores(gameMode, gameDifficulty, vehicleType))
            total += record.StarCount;
        return total;
    }

    /// <summary>
    /// The -1 marks an item without a star requirement, and StarOrIAPCondition then ignores stars;
    /// a 0 would be met by a total of 0.
    /// </summary>
    public int GetRequiredStarCount(IAPItemID item) => Catalogue.starRequirements.GetValueOrDefault(item, -1);
}
