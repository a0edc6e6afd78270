/*
 * Listens from its first frame to the store's star unlocks and opens the shared congratulations
 * window when the item unlocked is the one set in itemID.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Congratulates the player when the star total reaches an item's requirement.</summary>
public sealed class OpenMenuOnStarUnlock : Component
{
    public const string CongratulationsMenuName = "StarUnlockCongratulations";

    public IAPItemID itemID;

    protected override void OnFirstFrame() =>
        Listen(StoreManager.Instance.ItemUnlockedWithStars, HandleItemUnlockedWithStars);

    void HandleItemUnlockedWithStars(IAPItemID item)
    {
        if (item == itemID)
            MenuManager.Instance.OpenMenu(CongratulationsMenuName, true);
    }
}
