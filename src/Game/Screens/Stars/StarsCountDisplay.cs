using VaredadOrad.IAP;

namespace VaredadOrad.Screens;

/// <summary>Tells the player how many stars they hold against the stars that an item needs to open.</summary>
public sealed class StarsCountDisplay : Component
{
    public IAPItemID itemID;
    public Label? label;

    protected override void OnFirstFrame()
    {
        label ??= Require<Label>();
        var store = StoreManager.Instance;
        label.Text =
            $"You have collected {store.GetCurencyStarCount()}/{store.GetRequiredStarCount(itemID)} stars so far.";
    }
}
