using VaredadOrad.IAP;

namespace VaredadOrad.Screens;

/// <summary>How many of a game item the player holds, counted up or down as the store changes it.</summary>
public sealed class DisplayGameItemCount : Component
{
    public GameItemID itemID;
    public required DisplayItemCount itemCountDisplay;

    protected override void OnFirstFrame()
    {
        var store = StoreManager.Instance;
        Listen(store.GameItemPurchased, HandleItemChanged);
        Listen(store.GameItemUsed, HandleItemChanged);
        itemCountDisplay.Count = store.GetGameItemCount(itemID);
    }

    void HandleItemChanged(GameItemID item)
    {
        if (item == itemID)
            itemCountDisplay.Count = StoreManager.Instance.GetGameItemCount(itemID);
    }
}
