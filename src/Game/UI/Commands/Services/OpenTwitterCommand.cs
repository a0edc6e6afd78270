namespace VaredadOrad.UI;

/// <summary>The follow button, which does nothing of itself; a scene may bind <see cref="RestoreAds"/> to it.</summary>
public sealed class OpenTwitterCommand : ButtonCommand
{
    /// <summary>Lets the ads back, and puts up the banner where one belongs now.</summary>
    public void RestoreAds()
    {
        AdManager.UnblockAllAds();
        AdManager.ShowProperBannerIfPossible();
    }
}
