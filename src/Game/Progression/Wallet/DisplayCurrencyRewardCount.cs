using VaredadOrad.Services;

namespace VaredadOrad.IAP;

/// <summary>
/// The coins a video pays, which grow with the vehicles owned: the reward times the position, counted from 1, of the
/// last vehicle bought. It writes the amount on its labels and into the command that pays it.
/// </summary>
public sealed class DisplayCurrencyRewardCount : Component
{
    public int currencyReward = 1;
    public List<DisplayItemCount> itemCountDisplay = [];
    public AddCurrencyCommand? addCurrencyCommand;

    protected override void OnFirstFrame()
    {
        Listen(StoreManager.Instance.InAppPurchuaseSuccess, _ => Refresh());
        if (ApplicationInitialization.IsInitialized)
            ReadRemoteReward();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
        Refresh();
    }

    void HandleInitialized()
    {
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        ReadRemoteReward();
    }

    void ReadRemoteReward()
    {
        currencyReward = PluginManagerUtil.GetRemoteParameterInt(
            RemoteParamName.VIDEO_AD_CURRENCY_REWARD,
            currencyReward
        );
        Refresh();
    }

    public void Refresh()
    {
        var amount = currencyReward * (ShowCurrencyPopupAtEndScreen.LatestUnlockedVehicleIndex() + 1);
        foreach (var display in itemCountDisplay)
            display.Count = amount;
        addCurrencyCommand?.currencyCount = amount;
    }
}
