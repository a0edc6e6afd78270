/*
 * Every trigger, be it the first frame, enabling, the end of initialization or a changed count,
 * ends in one refresh that reads the store's current count anew.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.Screens;

/// <summary>Shows the coins in the wallet, once start-up has finished, rolling to each new count.</summary>
public sealed class DisplayCurrencyCount : Component
{
    public required DisplayItemCount countDisplay;

    protected override void OnFirstFrame()
    {
        Listen(StoreManager.Instance.CurrencyCountChanged, HandleCurrencyCountChanged);
        if (!ApplicationInitialization.IsInitialized)
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Refresh();
    }

    protected override void OnEnabled()
    {
        if (IsRunning)
            Refresh();
    }

    void HandleInitialized()
    {
        // One refresh is enough, so it stops listening once initialization is reported.
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Refresh();
    }

    /// <summary>
    /// The passed count is ignored, so a change raised before initialization cannot get past the
    /// check in Refresh.
    /// </summary>
    void HandleCurrencyCountChanged(int count) => Refresh();

    void Refresh()
    {
        if (ApplicationInitialization.IsInitialized)
            countDisplay.Count = StoreManager.Instance.CurrencyCount;
    }
}
