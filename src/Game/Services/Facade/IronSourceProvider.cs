/*
 * Drives the mediation plug-in in both directions: public methods send it requests, and
 * ReceiveMessage takes its answers by name and raises the matching signals. The two halves meet in
 * the public fields, which remember what is loading, what is on screen, which placement was asked
 * for and whether a banner is still wanted. Initialize comes first, with consent already set.
 * Several outcomes are raised from coroutines at the end of the frame or later, so a listener
 * hears them after the call that caused them has returned.
 */
using System.Globalization;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>
/// Adapts the ad mediation plug-in for the facade: starts it with consent and a user segment, loads and shows
/// interstitials, rewarded videos and banners, and turns the plug-in's answers into its own events.
/// </summary>
public sealed class IronSourceProvider : Component, IPluginMessageReceiver
{
    public const string ObjectName = "IronSourceProvider";
    const float RewardGrace = 1; // seconds of real time after a close in which a late reward still counts

    public bool isProviderEnable = true;
    public bool isVideoEnable = true;
    public bool isVideoInited;
    /// <summary>
    /// Cleared when ShowVideo starts a video, set by the reward message, and read only once the
    /// grace time after the close is over.
    /// </summary>
    public bool wasRewarded;
    public bool isBannerVisible;
    /// <summary>
    /// Stays true while a loaded banner is merely hidden, so the next ShowBanner displays it
    /// without a new load.
    /// </summary>
    public bool isBannerCached;
    /// <summary>
    /// Records that a banner is wanted, not that one is visible; an arriving banner and a retry
    /// both consult it.
    /// </summary>
    public bool bannerShowed;
    public bool isBannerCaching;
    public bool consent;
    /// <summary>
    /// Set just before an interstitial is shown and cleared by the first message that ends it, so a
    /// second ending message for the same ad raises nothing.
    /// </summary>
    public bool isAdShow;
    /// <summary>
    /// Keeps one interstitial request open at a time; either load answer, ready or failed, clears
    /// it.
    /// </summary>
    public bool whileCachingInterstitial;
    public string lastInterstitialPlacement = "";
    public string lastRewardedPlacement = "";

    /// <summary>
    /// Create makes a provider only when this plug-in is found, which is what the null-forgiving
    /// mark relies on.
    /// </summary>
    IAdsPlugin Plugin => PerApp.Find<IAdsPlugin>()!;

    public Signal BannerShowEvent { get; } = new();
    public Signal BannerHideEvent { get; } = new();
    public Signal BannerIsNotShownEvent { get; } = new();
    public Signal<string> ClickOnBannerEvent { get; } = new(); // the network's name
    public Signal InterstitialCachedSuccessfulEvent { get; } = new();
    public Signal InterstitialCachedFailEvent { get; } = new();
    public Signal InterstitialClickedEvent { get; } = new();
    public Signal<string> InterstitialDisplayEvent { get; } = new(); // the placement
    public Signal GetInterstitialRequestEvent { get; } = new();
    public Signal AdFailEvent { get; } = new();
    public Signal EndOfAdEvent { get; } = new();

    /// <summary>The end of a "more games" page; the mediation offers no such page, so nothing raises it here.</summary>
    public Signal EndOfMoreGamesEvent { get; } = new();
    public Signal VideoSuccessEvent { get; } = new();
    public Signal<string> VideoFailEvent { get; } = new(); // the placement
    public Signal VideoCaneceledEvent { get; } = new();
    public Signal VideoCachedSuccessfulEvent { get; } = new();
    public Signal VideoCachedFailEvent { get; } = new();
    public Signal VideoClickEvent { get; } = new();
    public Signal<string> VideoDisplayEvent { get; } = new(); // the placement
    public Signal GetVideoRequestEvent { get; } = new();

    /// <summary>Makes the provider under the facade, when the phone has a mediation plug-in; otherwise none.</summary>
    public static IronSourceProvider? Create()
    {
        if (PerApp.Find<IAdsPlugin>() is null || Find.Named(Velkit.ObjectName) is not { } facade)
            return null;
        return facade.AddChild(ObjectName).Spawn().Add<IronSourceProvider>();
    }

    /// <summary>
    /// The consent field must be set before this call, because its value is handed to the plug-in
    /// here. The segment goes in ahead of Init and the consent after it. The first interstitial
    /// load waits for the end of the frame, so listeners added right after this call still hear its
    /// request event.
    /// </summary>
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
        // A version "1.2.3" is sent as "1dot2dot3", and an ad source "a-b" as "ab"; without a
        // stored source the key is left out.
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

    /// <summary>
    /// Cuts the text at the first slash, drops the spaces and shortens the phone's name: "iPhone OS
    /// 17.1/x" becomes "iPhone OS 17.1", then "iPhoneOS17.1", then "iOS17.1".
    /// </summary>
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
        // Set before the plug-in is called, so that an answer arriving during the call clears the
        // flag and is not overwritten afterwards.
        whileCachingInterstitial = true;
        Plugin.LoadInterstitial();
    }

    public void StartCachingInterstitial()
    {
        if (!Plugin.IsInterstitialReady())
            LoadInterstitial();
    }

    /// <summary>
    /// Asking has a side effect: when no ad is loaded, a load starts. A loaded ad whose placement
    /// is capped gives false without a load, since another ad would not lift the cap.
    /// </summary>
    public bool IsInterstitialReady(string placement)
    {
        bool ready = Plugin.IsInterstitialReady();
        if (ready && !Plugin.IsInterstitialPlacementCapped(placement))
            return true;
        if (!ready)
            LoadInterstitial();
        return false;
    }

    /// <summary>
    /// Does nothing while an interstitial is up. When the placement is capped or no ad is ready, it
    /// only asks for a load and raises no failure event, so a caller that needs to know checks
    /// IsInterstitialReady first.
    /// </summary>
    public void ShowAdWithLocation(string placement)
    {
        if (isAdShow)
            return;
        if (!Plugin.IsInterstitialPlacementCapped(placement) && Plugin.IsInterstitialReady())
        {
            // Placement and flag are stored before the show call, because the opened message
            // reports this placement and the ending messages are ignored while the flag is false.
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
            OnGetVideoRequestEvent();
            // Without this, a reward from an earlier video would make the next one count as
            // watched, even if it was closed early.
            wasRewarded = false;
            Plugin.ShowRewardedVideo(placement);
            Log.Info("IronSourceProvider :: showRewardedVideo OK");
        }
        else
        {
            Log.Info("IronSourceProvider :: showRewardedVideo FAIL");
            // Raised at the end of the frame, as a failure reported by the plug-in is, so
            // ShowVideo returns before listeners hear of it.
            Start(AtEndOfFrame(() => VideoFailEvent.Raise(placement)));
        }
    }

    public void OnGetVideoRequestEvent() => GetVideoRequestEvent.Raise();

    public void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent.Raise();

    public void OnVideoCachedFailEvent() => VideoCachedFailEvent.Raise();

    public void OnVideoClickEvent() => VideoClickEvent.Raise();

    public void OnVideoDisplayEvent() => VideoDisplayEvent.Raise(lastRewardedPlacement);

    // Banners

    /// <summary>Wants a banner, and shows or loads one; false while a load runs, which shows it when it arrives.</summary>
    public bool ShowBanner()
    {
        // The wish is stored even when a load is running, because the loaded message reads it to
        // decide whether the banner stays.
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
        // While a load runs only the wish is withdrawn, as there is nothing to hide yet; the
        // loaded message then calls hideBanner.
        if (!isBannerCaching && isBannerCached)
            hideBanner();
    }

    /// <summary>
    /// Hides at once, without the checks HideBanner makes. The banner stays cached, and listeners
    /// are told at the end of the frame.
    /// </summary>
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

    /// <summary>
    /// Names must match exactly, and a message with a name not listed is ignored.
    /// </summary>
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
                InterstitialDisplayEvent.Raise(lastInterstitialPlacement);
                break;
            case "onInterstitialAdClicked":
                Log.Info("IronSourceProvider :: OnInterstitialAdClicked");
                InterstitialClickedEvent.Raise();
                break;
            case "onInterstitialAdClosed":
                Log.Info("IronSourceProvider :: OnInterstitialAdClosed");
                if (!isAdShow)
                    break;
                // Cleared before the event, so a listener may ask for another interstitial
                // straight away; with the flag still set ShowAdWithLocation would turn it down.
                isAdShow = false;
                EndOfAdEvent.Raise();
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
                break;
            case "onInterstitialAdShowFailed":
                Log.Info("IronSourceProvider :: OnInterstitialAdShowFailed :: " + argument);
                if (!isAdShow)
                    break;
                isAdShow = false;
                AdFailEvent.Raise();
                LoadInterstitial();
                break;
            case "onRewardedVideoAvailabilityChanged":
                // Only the exact text "True" means available; "true" or an empty argument counts
                // as a failed load.
                bool available = argument == "True";
                Log.Info("IronSourceProvider :: VideoAvailabilityChangedEvent :: " + (available ? "True" : "False"));
                if (available)
                    OnVideoCachedSuccessfulEvent();
                else
                    OnVideoCachedFailEvent();
                break;
            case "onRewardedVideoAdOpened":
                Log.Info("IronSourceProvider :: RewardedVideoAdOpenedEvent");
                OnVideoDisplayEvent();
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
                // Only noted here; success is raised after the close, so listeners get one outcome
                // for it, success or cancel.
                wasRewarded = true;
                break;
            case "onRewardedVideoAdClosed":
                Log.Info("IronSourceProvider :: RewardedVideoAdClosedEvent");
                Start(SettleClosedVideo());
                break;
            case "onRewardedVideoAdShowFailed":
                Log.Info("IronSourceProvider :: VideoFailEvent");
                // Copied now, because a ShowVideo later in this frame would change the field
                // before the event is raised.
                var placement = lastRewardedPlacement;
                Start(AtEndOfFrame(() => VideoFailEvent.Raise(placement)));
                break;
            case "onRewardedVideoAdClicked":
                OnVideoClickEvent();
                break;
            case "onBannerAdLoaded":
                // Raised before the wish is checked, so a banner that is no longer wanted gives a
                // show event and then, at the end of the frame, a hide event.
                BannerShowEvent.Raise();
                isBannerVisible = isBannerCached = true;
                isBannerCaching = false;
                if (!bannerShowed)
                    hideBanner();
                break;
            case "onBannerAdLoadFailed":
                Plugin.DestroyBanner();
                // The loading flag must fall before the retry runs, since RetryBanner gives up
                // while it is set.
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
        // The flag is read after the wait, not before: a reward 0.4 seconds after the close ends
        // in success, one after 1.5 seconds comes when the cancel has already been raised.
        yield return Wait.RealSeconds(RewardGrace);
        if (wasRewarded)
            VideoSuccessEvent.Raise();
        else
            VideoCaneceledEvent.Raise();
    }

    /// <summary>
    /// Waiting a frame lets the caller change its mind: a HideBanner in the meantime ends the
    /// retries, and a load that ShowBanner has already begun is not doubled. While a banner stays
    /// wanted, each failed load leads to another attempt.
    /// </summary>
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
