using System.Globalization;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>
/// Adapts the ad mediation plug-in for the facade: starts it with consent and a user segment, loads and shows
/// interstitials, rewarded videos and banners, and turns the plug-in's answers into its own events.
/// </summary>
public sealed class IronSourceProvider : Component, IAdMediation, IPluginMessageReceiver
{
    public const string ObjectName = "IronSourceProvider";
    const float RewardGrace = 1; // seconds of real time after a close in which a late reward still counts

    public bool isProviderEnable = true;
    public bool isVideoEnable = true;
    public bool isVideoInited;
    public bool wasRewarded;
    public bool isBannerVisible;
    public bool isBannerCached;
    public bool bannerShowed;
    public bool isBannerCaching;
    public bool consent;
    public bool isAdShow;
    public bool whileCachingInterstitial;
    public string lastInterstitialPlacement = "";
    public string lastRewardedPlacement = "";

    IAdsPlugin Plugin => PerApp.Find<IAdsPlugin>()!;

    public AdMediationEvents Events { get; } = new();

    public Signal BannerShowEvent { get; } = new();
    public Signal BannerHideEvent { get; } = new();
    public Signal BannerIsNotShownEvent { get; } = new();
    public Signal<string> ClickOnBannerEvent { get; } = new();
    public Signal InterstitialCachedSuccessfulEvent { get; } = new();
    public Signal InterstitialCachedFailEvent { get; } = new();
    public Signal GetInterstitialRequestEvent { get; } = new();
    public Signal EndOfAdEvent { get; } = new();
    public Signal AdFailEvent { get; } = new();
    public Signal GetVideoRequestEvent { get; } = new();
    public Signal VideoCachedSuccessfulEvent { get; } = new();
    public Signal VideoCachedFailEvent { get; } = new();

    public bool Consent
    {
        set => consent = value;
    }

    /// <summary>Makes the provider under the facade, when the phone has a mediation plug-in; otherwise none.</summary>
    public static IAdMediation? Create()
    {
        if (PerApp.Find<IAdsPlugin>() is null || Find.Named(Velkit.ObjectName) is not { } facade)
            return null;
        return facade.AddChild(ObjectName).Spawn().Add<IronSourceProvider>();
    }

    public void Initialize(string appKey, bool automaticInterstitialLoading)
    {
        Log.Info("START Init IronSource");
        Plugin.SetSegment(Segment());
        isBannerVisible = bannerShowed = isBannerCaching = false;
        Plugin.Init(appKey);
        Plugin.SetConsent(consent);
        isVideoInited = true;
        if (automaticInterstitialLoading)
            Start(AtEndOfFrame(LoadInterstitial));
        Log.Info("END Init IronSource");
    }

    /// <summary>What the mediation is told about this device and install.</summary>
    public static Dictionary<string, string> Segment()
    {
        var segment = new Dictionary<string, string>
        {
            ["RAMMemory"] = Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture),
            ["DeviceOS"] = ShortOs(Device.OperatingSystem),
            ["VelkitVersion"] = VelkitVersion.Version.Replace(".", "dot"),
        };
        if (Preferences.Has("Velkit_ad_source"))
            segment["AdSource"] = Preferences.GetText("Velkit_ad_source").Replace("-", "");
        return segment;
    }

    public static string ShortOs(string os)
    {
        int slash = os.IndexOf('/');
        if (slash >= 0)
            os = os[..slash];
        return os.Replace(" ", "").Replace("iPhone", "i");
    }

    // Interstitials

    public void LoadInterstitial()
    {
        if (whileCachingInterstitial)
            return;
        Log.Info("IronSourceProvider :: LoadInterstitial");
        GetInterstitialRequestEvent.Raise();
        whileCachingInterstitial = true;
        Plugin.LoadInterstitial();
    }

    public void StartCachingInterstitial()
    {
        if (!Plugin.IsInterstitialReady())
            LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement)
    {
        bool ready = Plugin.IsInterstitialReady();
        if (ready && !Plugin.IsInterstitialPlacementCapped(placement))
            return true;
        if (!ready)
            LoadInterstitial();
        return false;
    }

    public void ShowAdWithLocation(string placement)
    {
        if (isAdShow)
            return;
        if (!Plugin.IsInterstitialPlacementCapped(placement) && Plugin.IsInterstitialReady())
        {
            lastInterstitialPlacement = placement;
            isAdShow = true;
            Plugin.ShowInterstitial(placement);
        }
        else
            LoadInterstitial();
    }

    // Rewarded videos

    public bool IsVideoAvailable(string placement) =>
        Plugin.IsRewardedVideoAvailable() && !Plugin.IsRewardedVideoPlacementCapped(placement);

    public void ShowVideo(string placement)
    {
        Log.Info("IronSourceProvider :: ShowVideoForCoin :: " + placement);
        // The placement asked for is the one a failure reports, even when no video could start.
        lastRewardedPlacement = placement;
        if (IsVideoAvailable(placement))
        {
            GetVideoRequestEvent.Raise();
            wasRewarded = false;
            Plugin.ShowRewardedVideo(placement);
            Log.Info("IronSourceProvider :: showRewardedVideo OK");
        }
        else
        {
            Log.Info("IronSourceProvider :: showRewardedVideo FAIL");
            Start(AtEndOfFrame(() => Events.RewardedVideoFailed.Raise(placement)));
        }
    }

    // Banners

    /// <summary>Wants a banner, and shows or loads one; false while a load runs, which shows it when it arrives.</summary>
    public bool ShowBanner()
    {
        bannerShowed = true;
        if (isBannerCaching)
            return false;
        if (isBannerCached)
        {
            isBannerVisible = true;
            Plugin.DisplayBanner();
        }
        else
            LoadBanner();
        return true;
    }

    /// <summary>No longer wants a banner; one still loading is hidden as soon as it arrives.</summary>
    public void HideBanner()
    {
        bannerShowed = false;
        if (!isBannerCaching && isBannerCached)
            hideBanner();
    }

    public void hideBanner()
    {
        bannerShowed = false;
        isBannerVisible = false;
        Plugin.HideBanner();
        Start(
            AtEndOfFrame(() =>
            {
                Log.Info("IronSourceProvider OnBannerHide");
                BannerHideEvent.Raise();
            })
        );
    }

    void LoadBanner()
    {
        isBannerCaching = true;
        isBannerCached = false;
        Plugin.LoadBanner();
    }

    protected override void OnAppPause(bool paused) => Plugin.OnApplicationPause(paused);

    public void ReceiveMessage(string method, string argument)
    {
        switch (method)
        {
            case "onInterstitialAdReady":
                whileCachingInterstitial = false;
                InterstitialCachedSuccessfulEvent.Raise();
                break;
            case "onInterstitialAdLoadFailed":
                whileCachingInterstitial = false;
                InterstitialCachedFailEvent.Raise();
                break;
            case "onInterstitialAdOpened":
                Events.InterstitialShown.Raise(lastInterstitialPlacement);
                break;
            case "onInterstitialAdClicked":
                Log.Info("IronSourceProvider :: OnInterstitialAdClicked");
                Events.InterstitialClicked.Raise(lastInterstitialPlacement);
                break;
            case "onInterstitialAdClosed":
                Log.Info("IronSourceProvider :: OnInterstitialAdClosed");
                if (!isAdShow)
                    break;
                isAdShow = false;
                EndOfAdEvent.Raise();
                Events.InterstitialClosed.Raise(lastInterstitialPlacement);
                LoadInterstitial();
                break;
            case "onInterstitialAdShowSucceeded":
                Log.Info("IronSourceProvider :: OnInterstitialAdShowSucceeded");
                break;
            // An interstitial that rewards its watcher ends as one that closed.
            case "onInterstitialAdRewarded":
                Log.Info("IronSourceProvider :: OnInterstitialAdRewarded");
                if (!isAdShow)
                    break;
                isAdShow = false;
                EndOfAdEvent.Raise();
                Events.InterstitialClosed.Raise(lastInterstitialPlacement);
                break;
            case "onInterstitialAdShowFailed":
                Log.Info("IronSourceProvider :: OnInterstitialAdShowFailed :: " + argument);
                if (!isAdShow)
                    break;
                isAdShow = false;
                AdFailEvent.Raise();
                Events.InterstitialFailed.Raise(lastInterstitialPlacement);
                LoadInterstitial();
                break;
            case "onRewardedVideoAvailabilityChanged":
                bool available = argument == "True";
                Log.Info("IronSourceProvider :: VideoAvailabilityChangedEvent :: " + (available ? "True" : "False"));
                (available ? VideoCachedSuccessfulEvent : VideoCachedFailEvent).Raise();
                if (available)
                    Events.RewardedVideoLoaded.Raise(lastRewardedPlacement);
                break;
            case "onRewardedVideoAdOpened":
                Log.Info("IronSourceProvider :: RewardedVideoAdOpenedEvent");
                Events.RewardedVideoShown.Raise(lastRewardedPlacement);
                break;
            case "onRewardedVideoAdStarted":
                Log.Info("IronSourceProvider :: VideoStartEvent");
                break;
            case "onRewardedVideoAdEnded":
                Log.Info("IronSourceProvider :: VideoEndEvent");
                break;
            case "onSegmentReceived":
                Log.Info("IronSourceProvider :: onSegmentReceivedEvent :: " + argument);
                break;
            case "onRewardedVideoAdRewarded":
                Log.Info("IronSourceProvider :: RewardedVideoAdRewardedEvent :: " + argument);
                wasRewarded = true;
                break;
            case "onRewardedVideoAdClosed":
                Log.Info("IronSourceProvider :: RewardedVideoAdClosedEvent");
                Start(SettleClosedVideo());
                break;
            case "onRewardedVideoAdShowFailed":
                Log.Info("IronSourceProvider :: VideoFailEvent");
                var placement = lastRewardedPlacement;
                Start(AtEndOfFrame(() => Events.RewardedVideoFailed.Raise(placement)));
                break;
            case "onRewardedVideoAdClicked":
                Events.RewardedVideoClicked.Raise(lastRewardedPlacement);
                break;
            case "onBannerAdLoaded":
                BannerShowEvent.Raise();
                Events.BannerShown.Raise("");
                isBannerVisible = isBannerCached = true;
                isBannerCaching = false;
                if (!bannerShowed)
                    hideBanner();
                break;
            case "onBannerAdLoadFailed":
                Plugin.DestroyBanner();
                isBannerVisible = isBannerCached = isBannerCaching = false;
                BannerIsNotShownEvent.Raise();
                Start(RetryBanner());
                break;
            case "onBannerAdClicked":
                ClickOnBannerEvent.Raise("IronSource");
                break;
        }
    }

    // A reward the network reports just after the close still counts.
    IEnumerator<Wait> SettleClosedVideo()
    {
        yield return Wait.RealSeconds(RewardGrace);
        var placement = lastRewardedPlacement;
        if (wasRewarded)
            Events.RewardedVideoCompleted.Raise(placement);
        else
            Events.RewardedVideoCancelled.Raise(placement);
    }

    IEnumerator<Wait> RetryBanner()
    {
        yield return Wait.EndOfFrame;
        if (bannerShowed && !isBannerCaching)
            LoadBanner();
    }

    static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
