using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Opens the offer wall, which here pays a coin at once.</summary>
public sealed class OpenOfferWall : ButtonCommand
{
    public enum OfferWallVariant
    {
        DEFAULT_WALL = 0,
    }

    public OfferWallVariant offerWallVariant = OfferWallVariant.DEFAULT_WALL;

    protected override void HandlePressed(Button pressed) =>
        StoreManager.Instance.OpenOfferWall(offerWallVariant.ToString());
}
