using VaredadOrad.Services;

namespace VaredadOrad.Content;

/// <summary>
/// The landscape game's ad network on a desktop: our placeholder cards, for the kinds that the services settings
/// switch on. A full-screen card answers when it closes, at a later frame as a network would.
/// </summary>
sealed class PlaceholderAdNetwork : IAdNetwork
{
    static AdSettings Settings => ServiceSettings.Current.Ads;

    public static void Install()
    {
        var network = new PlaceholderAdNetwork();
        PerApp.Set<IAdNetwork>(network);
        // The banner belongs to the screen that asked for it, so it goes when the scene does.
        SceneFlowManager.LoadSceneStarted.Add(_ => network.HideBanner());
    }

    public void ShowFullScreen(string placement)
    {
        if (!Settings.Interstitials)
            return;
        PluginMessages.Later(() =>
            AdCardWindow.ShowInterstitial(
                placement,
                () => PluginMessages.Later(() => AdManager.Instance.HandleEndOfAdEvent())
            )
        );
    }

    public void ShowBanner(string placement)
    {
        if (Settings.Banners)
            PluginMessages.Later(() => AdCardWindow.ShowBanner());
    }

    // In turn with the showing, so that a hide never overtakes a show asked for before it.
    public void HideBanner() => PluginMessages.Later(AdCardWindow.HideBanner);
}
