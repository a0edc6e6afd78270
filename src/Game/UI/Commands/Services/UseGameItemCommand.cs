using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Uses up one of a game item.</summary>
public sealed class UseGameItemCommand : ButtonCommand
{
    public GameItemID itemID = GameItemID.continue_level;

    protected override void HandlePressed(Button pressed) => StoreManager.Instance.UseGameItem(itemID);
}
