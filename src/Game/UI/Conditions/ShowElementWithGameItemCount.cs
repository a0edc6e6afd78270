/*
 * Compares the held count with requiredCount once start-up has finished, on each enabling after
 * that, and whenever the store reports this item bought or used. The store's signals are listened
 * to from creation, and HandleItemChanged passes over those for other items.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Shows its object while the player holds at least so many of a game item, or while fewer.</summary>
public sealed class ShowElementWithGameItemCount : Component
{
    public GameItemID itemID = GameItemID.continue_level;
    public int requiredCount = 1;
    public bool stateWithRequiredCount = true;

    protected override void OnCreated()
    {
        Listen(StoreManager.Instance.GameItemPurchased, HandleItemChanged);
        Listen(StoreManager.Instance.GameItemUsed, HandleItemChanged);
        if (ApplicationInitialization.IsInitialized)
            SetState();
        else
            Listen(ApplicationInitialization.InitializedEvent, Init);
    }

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void Init()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Init);
        SetState();
    }

    void HandleItemChanged(GameItemID id)
    {
        if (id == itemID)
            SetState();
    }

    /// <summary>
    /// With requiredCount at 1 and the flag true, holding 0 hides the object and holding 1 shows
    /// it; with the flag false it is the reverse.
    /// </summary>
    public void SetState() =>
        SceneObject.SetActive(
            (StoreManager.Instance.GetGameItemCount(itemID) >= requiredCount) == stateWithRequiredCount
        );
}
