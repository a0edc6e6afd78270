namespace VaredadOrad.IAP;

/// <summary>Lets a button through once its item is unlocked or the star total reaches the item's requirement; else opens a window.</summary>
public sealed class StarOrIAPCondition : ButtonCondition
{
    public IAPItemID itemID;
    public string menuPopupName = "";
    public int requiredStars = -1;

    protected override void OnFirstFrame() => requiredStars = StoreManager.Instance.GetRequiredStarCount(itemID);

    public override bool IsFullfiled()
    {
        var store = StoreManager.Instance;
        if (store.ItemOrDependenciesPurchaseCheck(itemID))
            return true;
        if (requiredStars >= 0 && store.GetCurencyStarCount() >= requiredStars)
            return true;
        MenuManager.Instance.OpenMenu(menuPopupName, true);
        return false;
    }
}
