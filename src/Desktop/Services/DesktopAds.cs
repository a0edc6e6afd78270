/*
 * Answers the game's ad calls with cards from AdCardWindow and reports what happens as named
 * messages to Receiver. Showing a video, an interstitial or a newly loaded banner is put off
 * through PluginMessages.Later, while an interstitial's load result or refusal is sent directly.
 * Banners carry state between calls: DisplayBanner does nothing before LoadBanner, and
 * DestroyBanner takes things back to that point.
 */
using VaredadOrad.Content;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>
/// The ad mediation as cards in the game's own window. A rewarded video is always ready; banners and interstitials
/// come only when the settings turn them on, and otherwise are never ready.
/// </summary>
sealed class DesktopAds : IAdsPlugin
{
    const string Receiver = "IronSourceProvider";
    /// <summary>
    /// Outlasts HideBanner, so that a hidden banner can be displayed again without another load;
    /// only DestroyBanner clears it.
    /// </summary>
    bool bannerLoaded;
    bool bannerShown;

    static AdSettings Settings => ServiceSettings.Current.Ads;

    public void Init(string appKey)
    {
        // Logs whether there is a key, not the key itself.
        Log.Info($"Ads start for {(appKey.Length == 0 ? "no app key" : "an app key")}");
        PluginMessages.Send(Receiver, "onRewardedVideoAvailabilityChanged", "True");
    }

    public void SetConsent(bool consent) => Log.Info($"Ads consent {consent}");

    public void SetSegment(IReadOnlyDictionary<string, string> segment) =>
        Log.Info("Ads segment " + string.Join(", ", segment.Select(pair => $"{pair.Key}={pair.Value}")));

    /// <summary>
    /// Nothing is fetched: the setting alone decides which answer goes out.
    /// </summary>
    public void LoadInterstitial() =>
        PluginMessages.Send(Receiver, Settings.Interstitials ? "onInterstitialAdReady" : "onInterstitialAdLoadFailed");

    public bool IsInterstitialReady() => Settings.Interstitials;

    public bool IsInterstitialPlacementCapped(string placement) => false;

    public void ShowInterstitial(string placement)
    {
        if (!Settings.Interstitials)
        {
            PluginMessages.Send(Receiver, "onInterstitialAdShowFailed", "Interstitials are off");
            return;
        }
        PluginMessages.Later(() =>
        {
            // The closed message waits for the card's callback, whereas the opened one follows as
            // soon as the card has been asked for.
            AdCardWindow.ShowInterstitial(placement, () => PluginMessages.Send(Receiver, "onInterstitialAdClosed"));
            PluginMessages.Send(Receiver, "onInterstitialAdOpened");
        });
    }

    public bool IsRewardedVideoAvailable() => Settings.Videos;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowRewardedVideo(string placement) =>
        PluginMessages.Later(() =>
        {
            AdCardWindow.ShowVideo(
                placement,
                whole =>
                {
                    // The reward goes out before the close, so a listener that settles up on
                    // closing already knows of it. When whole is false, only the close is sent.
                    if (whole)
                        PluginMessages.Send(Receiver, "onRewardedVideoAdRewarded", "Reward");
                    PluginMessages.Send(Receiver, "onRewardedVideoAdClosed");
                }
            );
            PluginMessages.Send(Receiver, "onRewardedVideoAdOpened");
        });

    public void LoadBanner()
    {
        if (!Settings.Banners)
        {
            // A banner that is off stays loading, so the game never counts it as shown nor asks again.
            return;
        }
        bannerLoaded = true;
        PluginMessages.Later(() =>
        {
            // Loading also shows the banner, so a later DisplayBanner does nothing until
            // HideBanner has run.
            bannerShown = true;
            AdCardWindow.ShowBanner();
            PluginMessages.Send(Receiver, "onBannerAdLoaded");
        });
    }

    public void DisplayBanner()
    {
        if (!bannerLoaded || bannerShown)
            return;
        bannerShown = true;
        AdCardWindow.ShowBanner();
    }

    public void HideBanner()
    {
        bannerShown = false;
        AdCardWindow.HideBanner();
    }

    public void DestroyBanner()
    {
        bannerLoaded = bannerShown = false;
        AdCardWindow.HideBanner();
    }

    public void OnApplicationPause(bool paused) { }
}
