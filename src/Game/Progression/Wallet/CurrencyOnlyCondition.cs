/*
 * A press that can pay starts a coin purchase and follows the store's signals until it succeeds or
 * fails; either outcome drops both handlers before it is reported.
 */
namespace VaredadOrad.IAP;

/// <summary>Guards a button by an unlock item, and buys it with coins when the player presses and can pay.</summary>
public sealed class CurrencyOnlyCondition : ButtonConditionAsync
{
    public IAPItemID itemID;

    static StoreManager Store => StoreManager.Instance;

    public override bool IsFullfiled() => Store.ItemOrDependenciesPurchaseCheck(itemID);

    public override void TryFulfilling()
    {
        // An item that can't be afforded ends the attempt here, with no failure event and no
        // handlers left behind.
        if (!Store.CanAffordCurrencyPurchase(itemID))
            return;
        Log.Info("TryCurrencyPurchase");
        // Subscribed before the purchase starts, so that a result raised during the call is not
        // missed.
        Listen(Store.InAppPurchuaseSuccess, HandlePurchaseSuccess);
        Listen(Store.InAppPurchuaseFail, HandlePurchaseFail);
        Store.TryCurrencyPurchase(itemID);
    }

    void StopFollowing()
    {
        Ignore(Store.InAppPurchuaseSuccess, HandlePurchaseSuccess);
        Ignore(Store.InAppPurchuaseFail, HandlePurchaseFail);
    }

    void HandlePurchaseSuccess(string name)
    {
        StopFollowing();
        RoutineHost.HostRoutine(ReportNextFrame());
    }

    void HandlePurchaseFail(string name)
    {
        StopFollowing();
        OnConditionFailedEvent();
    }

    IEnumerator<Wait> ReportNextFrame()
    {
        yield return Wait.NextFrame;
        // The wait runs on RoutineHost, so this component may be gone by the next frame.
        if (this.Exists())
            OnConditionFullfilled();
    }
}
