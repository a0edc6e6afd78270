/*
 * Takes its count once from the remote parameter, at creation when initialization is done and
 * otherwise on the initialized event, and each press hands that many items to the store.
 */
namespace VaredadOrad.IAP;

/// <summary>Adds game items, as many as the remote parameter for the item says, or one.</summary>
public sealed class AddGameItemCommand : ButtonCommand
{
    public const string CountParameterPrefix = "VIDEO_AD_ITEM_COUNT_";

    public GameItemID itemID = GameItemID.continue_level;
    public int itemCount = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ApplicationInitialization.IsInitialized)
            ReadCount();
        else
            Listen(ApplicationInitialization.InitializedEvent, HandleInitialized);
    }

    void HandleInitialized()
    {
        Ignore(ApplicationInitialization.InitializedEvent, HandleInitialized);
        ReadCount();
    }

    /// <summary>
    /// The key is the prefix plus the upper-cased item name, so continue_level reads
    /// VIDEO_AD_ITEM_COUNT_CONTINUE_LEVEL; the fallback is 1, whatever itemCount was set to.
    /// </summary>
    void ReadCount() =>
        itemCount = PluginManagerUtil.GetRemoteParameterInt(
            CountParameterPrefix + itemID.ToString().ToUpperInvariant(),
            1
        );

    protected override void HandlePressed(Button pressed) => StoreManager.Instance.AddGameItems(itemID, itemCount);
}
