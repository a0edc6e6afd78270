namespace VaredadOrad.Services;

/// <summary>
/// The phone's ad mediation plug-in. It answers by message to "IronSourceProvider": "onInterstitialAdReady",
/// "onInterstitialAdLoadFailed", "onInterstitialAdOpened", "onInterstitialAdShowSucceeded", "onInterstitialAdClosed",
/// "onInterstitialAdRewarded", "onInterstitialAdShowFailed", "onInterstitialAdClicked",
/// "onRewardedVideoAvailabilityChanged" ("True" or "False"), "onRewardedVideoAdOpened", "onRewardedVideoAdStarted",
/// "onRewardedVideoAdEnded", "onRewardedVideoAdRewarded", "onRewardedVideoAdClosed", "onRewardedVideoAdShowFailed",
/// "onRewardedVideoAdClicked", "onSegmentReceived" (the segment's name), "onBannerAdLoaded", "onBannerAdLoadFailed"
/// and "onBannerAdClicked".
/// </summary>
public interface IAdsPlugin
{
    void Init(string appKey);

    void SetConsent(bool consent);

    void SetSegment(IReadOnlyDictionary<string, string> segment);

    void LoadInterstitial();

    bool IsInterstitialReady();

    bool IsInterstitialPlacementCapped(string placement);

    void ShowInterstitial(string placement);

    bool IsRewardedVideoAvailable();

    bool IsRewardedVideoPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void OnApplicationPause(bool paused);
}

/// <summary>The maker's own cross-promotion banners, shown in turn with the mediation's.</summary>
public interface IPlondaPlugin
{
    void DownloadQueue(string applicationId, string advertisingId, string deviceId);

    void ShowBanner();

    void HideBanner();
}
