namespace VaredadOrad.IAP;

/// <summary>The saved shop document: coins, game items and how often each consumable was bought.</summary>
/// <remarks>The property names and their order are the saved format.</remarks>
[Stored]
public sealed class ShopData
{
    /// <summary>How often a consumable item was bought.</summary>
    [Stored]
    public sealed class ItemPurchaseHistory
    {
        public int PurchaseCount { get; set; }
    }

    /// <summary>Handed out, never stored, for an item that has no history.</summary>
    public static readonly ItemPurchaseHistory emptyHistory = new();

    public int CurrencyCount { get; set; }

    public Dictionary<GameItemID, int> ItemCount { get; set; } = [];

    public Dictionary<string, ItemPurchaseHistory> ItemsPurchaseHistory { get; set; } = [];

    public void AddItems(GameItemID id, int toAdd) => ItemCount[id] = GetItemCount(id) + toAdd;

    public int GetItemCount(GameItemID id) => ItemCount.GetValueOrDefault(id);

    /// <summary>Takes that many, or none when fewer are held.</summary>
    public bool ConsumeItems(GameItemID id, int toConsume)
    {
        var held = GetItemCount(id);
        if (held < toConsume)
            return false;
        ItemCount[id] = held - toConsume;
        return true;
    }

    public void IncreaseItemPurchaseCountHistory(string name)
    {
        if (!ItemsPurchaseHistory.TryGetValue(name, out var history))
            ItemsPurchaseHistory[name] = history = new ItemPurchaseHistory();
        history.PurchaseCount++;
    }

    public ItemPurchaseHistory GetItemPurchaseHistory(string name) =>
        ItemsPurchaseHistory.GetValueOrDefault(name) ?? emptyHistory;
}
