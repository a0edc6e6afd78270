using VaredadOrad.Services;

namespace VaredadOrad.Content;

/// <summary>
/// The landscape game's ad network on a desktop: our placeholder cards, rewarded videos always and the other kinds when
/// the services settings switch them on. A full-screen card answers when it closes, at a later frame as a network would.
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

    /// <summary>
    /// The video card, whose reward comes only when it ran to its end. The services settings can make every video end
    /// cancelled or unavailable with no card, so that the notices of those ends can be met.
    /// </summary>
    public void ShowVideo(string placement)
    {
        var agent = AdManager.Instance;
        switch (Settings.VideoEnd.ToLowerInvariant())
        {
            case AdSettings.CancelledVideo:
                PluginMessages.Later(agent.HandleVideoWatchingCaneceledEvent);
                break;
            case AdSettings.UnavailableVideo:
                PluginMessages.Later(agent.HandleFailWhileWathchingVideoEvent);
                break;
            default:
                PluginMessages.Later(() =>
                    AdCardWindow.ShowVideo(
                        placement,
                        whole =>
                            PluginMessages.Later(() =>
                            {
                                if (whole)
                                    agent.HandleVideoWatchedWithSuccessEvent(1);
                                else
                                    agent.HandleVideoWatchingCaneceledEvent();
                            })
                    )
                );
                break;
        }
    }

    // In turn with the showing, so that a hide never overtakes a show asked for before it.
    public void HideBanner() => PluginMessages.Later(AdCardWindow.HideBanner);
}
