namespace VaredadOrad.IAP;

/// <summary>Guards a button by an unlock item, and offers the item in its window when the player presses.</summary>
public sealed class IAPCondition : ButtonConditionAsync
{
    public IAPItemID itemID;

    public override bool IsFullfiled() => StoreManager.Instance.ItemOrDependenciesPurchaseCheck(itemID);

    public override void TryFulfilling()
    {
        if (
            CurrencyIAPMenu.Instance is { } menu
            && MenuManager.Instance.GetMenu(menu.SceneObject.Name) is { } window
            && StoreManager.Instance.CanPurchaseWithCurrency(itemID)
            && window.CurrentMenuState != MenuWindow.MenuState.Open
        )
            menu.OpenMenu(itemID);
    }
}
