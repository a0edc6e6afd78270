/*
 * Decides whether a banner may appear, from two remote switches, the session, the player's
 * purchase and the current window. Both switches stay false until the remote values are read, so
 * until then a request to show does nothing.
 */
using Quorvel.Lumetra;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Portrait.Advertisements;

/// <summary>Shows the banner under the upright windows that allow one, when the remote switches say so.</summary>
public sealed class BannerManager : BaseManager<BannerManager>
{
    public const string BannerKey = "BANNERS_GENERAL";
    public const string BannerFirstSessionKey = "BANNERS_1SESSION";

    public bool BannersEnabled { get; private set; }
    public bool BannersInFirstSession { get; private set; }

    protected override void RemoteConfigFetched()
    {
        BannersEnabled = ReadBool(BannerKey);
        BannersInFirstSession = ReadBool(BannerFirstSessionKey);
    }

    public void ShowBanner()
    {
        if (!BannersEnabled)
            return;
        // The first session needs both switches on; later sessions need only the general one.
        if (!BannersInFirstSession && IsFirstSession)
        {
            Log.Info("Banners don't show on first session");
            return;
        }
        if (!AdsRemoved && Window.CanShowBanner())
            Velkit.ShowBanner();
    }

    /// <summary>
    /// Hiding checks no switch, so a banner already up can be taken down after the switches change.
    /// </summary>
    public void HideBanner() => Velkit.HideBanner();
}
