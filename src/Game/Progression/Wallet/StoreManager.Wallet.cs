namespace VaredadOrad.IAP;

public sealed partial class StoreManager
{
    /// <summary>The coins held; a change is saved at once and announced.</summary>
    public int CurrencyCount
    {
        get => storeData.CurrencyCount;
        set
        {
            if (value == storeData.CurrencyCount)
                return;
            storeData.CurrencyCount = value;
            SaveStoreData();
            CurrencyCountChanged.Raise(value);
        }
    }

    public int CurrencyCountSpecial
    {
        get => CurrencyCount;
        set => CurrencyCount = value;
    }

    /// <summary>Sets the count as the setter does, then counts it as earned even when it did not change.</summary>
    public void SetCurrencyCount(int value)
    {
        CurrencyCount = value;
        SaveStoreData();
        CurrencyEarningSuccess.Raise();
    }

    /// <summary>Adds coins; an amount that is negative or would overflow the wallet is refused.</summary>
    public bool TryAddCurrency(int value)
    {
        if (value < 0 || CurrencyCount > int.MaxValue - value)
            return false;
        SetCurrencyCount(CurrencyCount + value);
        return true;
    }

    void EarnCurrency(int value)
    {
        if (value < 0 || CurrencyCount > int.MaxValue - value)
        {
            CurrencyEarningFail.Raise();
            return;
        }
        CurrencyCount += value;
        SaveStoreData();
        CurrencyEarningSuccess.Raise();
    }

    /// <summary>The offer wall of a phone; here it pays one coin at once.</summary>
    public void TryEarnCurrency() => EarnCurrency(1);

    public void OpenOfferWall() => EarnCurrency(1);

    public void OpenOfferWall(string variant) => EarnCurrency(1);

    public bool IsOfferWallAvailable() => true;

    public void HandleEarnPointsByOfferWallEvent(int value) => EarnCurrency(value);

    public void HandleGetAllOfferWallPointsEvent(int value) => EarnCurrency(value);

    public void HandleFailWhileShowingOfferWallEvent() => CurrencyEarningFail.Raise();

    public int GetGameItemCount(GameItemID id) => storeData.GetItemCount(id);

    /// <summary>Adds game items and saves at once; a count below 1, or one the wallet cannot hold, is refused.</summary>
    public void AddGameItems(GameItemID id, int count)
    {
        if (count < 1 || storeData.GetItemCount(id) > int.MaxValue - count)
            return;
        storeData.AddItems(id, count);
        SaveStoreData();
        GameItemPurchased.Raise(id);
    }

    /// <summary>Takes one game item, saved at once; with none held nothing happens.</summary>
    public void UseGameItem(GameItemID id)
    {
        if (!storeData.ConsumeItems(id, 1))
            return;
        SaveStoreData();
        GameItemUsed.Raise(id);
    }

    public bool TryCurrencyPurchase(GameItemID id) => TryCurrencyPurchase(id, 1);

    public bool TryCurrencyPurchase(GameItemID id, int count)
    {
        if (!TryGameItemCost(id, count, out var cost) || CurrencyCount < cost)
            return false;
        CurrencyCount -= cost;
        AddGameItems(id, count);
        SaveStoreData();
        return true;
    }

    public bool CanAffordCurrencyPurchase(GameItemID id) => CanAffordCurrencyPurchase(id, 1);

    public bool CanAffordCurrencyPurchase(GameItemID id, int count) =>
        TryGameItemCost(id, count, out var cost) && CurrencyCount >= cost;

    /// <summary>The price of that many; none for an item without a price, a count below 1, or a cost past any wallet.</summary>
    static bool TryGameItemCost(GameItemID id, int count, out int cost)
    {
        cost = 0;
        if (count < 1 || !Catalogue.gameItemCurrencyCost.TryGetValue(id, out var price))
            return false;
        var total = (long)price * count;
        if (total is < 0 or > int.MaxValue)
            return false;
        cost = (int)total;
        return true;
    }
}
