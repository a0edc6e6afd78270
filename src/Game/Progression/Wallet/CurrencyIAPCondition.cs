namespace VaredadOrad.IAP;

/// <summary>Guards a button by an unlock item: buys it with coins when they suffice, else earns a coin towards it.</summary>
public sealed class CurrencyIAPCondition : ButtonConditionAsync
{
    public IAPItemID itemID;

    static StoreManager Store => StoreManager.Instance;

    public override bool IsFullfiled() => Store.ItemOrDependenciesPurchaseCheck(itemID);

    public override void TryFulfilling()
    {
        if (Store.CanAffordCurrencyPurchase(itemID))
        {
            Listen(Store.InAppPurchuaseSuccess, HandlePurchaseSuccess);
            Listen(Store.InAppPurchuaseFail, HandlePurchaseFail);
            Store.TryCurrencyPurchase(itemID);
            return;
        }
        // The player presses again once the coin is in.
        Listen(Store.CurrencyEarningSuccess, StopEarning);
        Listen(Store.CurrencyEarningFail, StopEarning);
        Store.TryEarnCurrency();
    }

    void StopEarning()
    {
        Ignore(Store.CurrencyEarningSuccess, StopEarning);
        Ignore(Store.CurrencyEarningFail, StopEarning);
    }

    void StopBuying()
    {
        Ignore(Store.InAppPurchuaseSuccess, HandlePurchaseSuccess);
        Ignore(Store.InAppPurchuaseFail, HandlePurchaseFail);
    }

    void HandlePurchaseSuccess(string name)
    {
        StopBuying();
        Start(ReportNextFrame());
    }

    void HandlePurchaseFail(string name)
    {
        StopBuying();
        OnConditionFailedEvent();
    }

    IEnumerator<Wait> ReportNextFrame()
    {
        yield return Wait.NextFrame;
        OnConditionFullfilled();
    }
}
