/*
 * Brings the facade up in stages, each opened by an event or a condition. StartUp reads the
 * configuration, creates the helpers and asks for consent; ConsentReady then starts banners,
 * analytics and remote configuration. The mediation comes last: InitIronSource runs after an
 * optional wait for the remote values and, in a first session, for a deep link. Relay finally ties
 * the provider's events to the facade's own.
 */
using System.Globalization;
using QvSDK.FirebaseInAppMessaging;
using QvSDK.FirebaseMessaging;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

public sealed partial class Velkit
{
    const string DefaultPrivacyUrl = "https://kerbside.invalid/privacy";
    const string DefaultTermsUrl = "https://kerbside.invalid/terms";

    /// <summary>
    /// Order matters here. The configuration is read first because later steps take their texts
    /// from it, and the tracker and the remote configuration component exist before StartConsent,
    /// which may run ConsentReady at once.
    /// </summary>
    void StartUp()
    {
        ReadFirstSession();
        deviceRegionMechanism = SceneObject.AddChild("DeviceRegionMechanism").Spawn().Add<DeviceRegionMechanism>();
        configuration = ReadConfiguration();
        analyticsTracker = new AnalyticsTracker();
        var consent = SceneObject.Create(ConsentManager.ObjectName).Add<ConsentManager>();
        consent.Initialize(Transform);
        SceneObject.AddChild(FirebaseRemoteConfig.ObjectName).Spawn().Add<FirebaseRemoteConfig>();
        StartConsent(consent);
        PerApp.Find<ISocialKitPlugin>()?.Init(new SocialKitSettings(ConfigurationText("Facebook_appId") ?? ""));
        StartMessaging();
        StartInAppMessaging();
    }

    /// <summary>
    /// A missing key reads as 1, so a fresh install counts as a first session; writing 0 makes
    /// later starts skip this.
    /// </summary>
    void ReadFirstSession()
    {
        if (Preferences.GetInt(FirstSessionKey, 1) != 1)
            return;
        isFirstSession = true;
        Preferences.SetInt(FirstSessionKey, 0);
    }

    void StartConsent(ConsentManager consent)
    {
        consent.ConsentStart(
            ConfigurationText("Consent_privacyURL") ?? DefaultPrivacyUrl,
            ConfigurationText("Consent_tosURL") ?? DefaultTermsUrl
        );
        // Consent may already be settled when ConsentStart returns, so the state is checked before
        // subscribing; waiting only for the event could then wait in vain.
        if (consent.ConsentsReady)
            ConsentReady();
        else
            ConsentManager.ConsentsReadyEvent.Add(ConsentReady);
    }

    void StartMessaging()
    {
        FirebaseMessaging = GetOrCreateService<IFirebaseMessagingService>();
        FirebaseMessaging?.Initialize();
    }

    void StartInAppMessaging()
    {
        FirebaseInAppMessaging = GetOrCreateService<IFirebaseInAppMessagingService>();
        if (FirebaseInAppMessaging is null)
            return;
        FirebaseInAppMessaging.Initialize();
        if (ConsentManager.Instance?.ConsentsReady == true)
            FIAMConsentReady();
        else
            ConsentManager.ConsentsReadyEvent.Add(FIAMConsentReady);
    }

    void ConsentReady()
    {
        ConsentManager.ConsentsReadyEvent.Remove(ConsentReady);
        // The event is reached through the class and not through this object, so it can call back
        // after the facade is gone.
        if (!this.Exists())
            return;
        Plonda.PlondaVideoAd.Initialize();
        bannerMechanism = BannerRotationFactory?.Invoke(ConfigurationText("appId") ?? "");
        // Waits only when the configuration asks for it and the remote values are not ready yet. A
        // failed fetch is subscribed to as well, so that the mediation still starts without them.
        if (ConfigurationSays("initialize_after_remote_config") && !FirebaseRemoteConfig.FirebaseConfigReady)
        {
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Add(WaitForFetchConfig);
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent.Add(WaitForFetchConfig);
        }
        else
            Start(WaitBeforeInitIronSource());
        bool analytics = ConsentManager.Instance!.HasConsent(ConsentType.analytics);
        FirebaseBinding.SetConsent(analytics);
        tenjin = SceneObject.AddChild(TenjinProvider.ObjectName).Spawn().Add<TenjinProvider>();
        tenjin.SetConsent(analytics);
        tenjin.Initialize(ConfigurationText("TENJIN_API_KEY") ?? "");
        // Subscribed before Initialize below, so a success raised during that call still leads to
        // a fetch.
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent.Add(FetchRemoteValues);
        analyticsTracker.TrackNoTablet();
        BackFromBackgroundEvent.Add(FetchRemoteValues);
        FirebaseRemoteConfig.Initialize();
    }

    static void FetchRemoteValues() => FirebaseRemoteConfig.FetchFirebaseRemoteConfig();

    void WaitForFetchConfig()
    {
        // Both handlers go at the first outcome, otherwise a later fetch, such as the one on
        // return from the background, would start the mediation again.
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Remove(WaitForFetchConfig);
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent.Remove(WaitForFetchConfig);
        if (this.Exists())
            Start(WaitBeforeInitIronSource());
    }

    IEnumerator<Wait> WaitBeforeInitIronSource()
    {
        yield return Wait.EndOfFrame;
        if (ShouldWaitBeforeIS(out float seconds))
            yield return Wait.RealSeconds(seconds);
        InitIronSource();
    }

    /// <summary>Only a first session that the configuration tells to wait for a deferred deep link waits.</summary>
    internal bool ShouldWaitBeforeIS(out float seconds)
    {
        // The default stands when no time is configured or its text can't be read: "2.5" gives 2.5
        // seconds, "soon" gives the default. Parsing ignores the phone's culture, so the decimal
        // mark is a point.
        seconds = DefaultDeeplinkWait;
        if (!isFirstSession || !ConfigurationSays("wait_for_deeplink"))
            return false;
        if (ConfigurationText("deepling_wait_time") is { } text)
            seconds = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed)
                ? parsed
                : DefaultDeeplinkWait;
        return true;
    }

    /// <summary>
    /// The completion flag and the start event come before the factory is asked, so they happen
    /// even when there is no mediation to start.
    /// </summary>
    void InitIronSource()
    {
        State.initializationComplete = true;
        InitializationStartEvent.Raise();
        bool manualCaching = ConfigurationSays("manual_interstitial_caching");
        if (AdMediationFactory?.Invoke() is not { } provider)
            return;
        ironSource = provider;
        // Must precede Initialize, which passes this value to the plug-in.
        provider.consent = ConsentManager.Instance!.HasConsent(ConsentType.advertisements);
        provider.Initialize(ConfigurationText("IronSource_id") ?? "", automaticInterstitialLoading: !manualCaching);
        Relay(provider);
        // Until this call the rotation has no mediation to draw on and can show only
        // cross-promotion banners.
        bannerMechanism?.PassISInstance(provider);
    }

    /// <summary>
    /// Adds listeners without removing any, so it must run once per provider; a second run would
    /// count and relay each event twice. Placements go to the tracker, while the facade's own
    /// events carry none.
    /// </summary>
    void Relay(IronSourceProvider provider)
    {
        provider.VideoSuccessEvent.Add(VideoSuccessEvent.Raise);
        provider.VideoFailEvent.Add(placement =>
        {
            analyticsTracker.TrackAdFail(AdType.rewarded, placement);
            VideoFailEvent.Raise();
        });
        provider.VideoCaneceledEvent.Add(VideoCancelEvent.Raise);
        provider.VideoDisplayEvent.Add(placement =>
        {
            analyticsTracker.TrackDisplay(AdType.rewarded, placement);
            VideoDisplayEvent.Raise();
        });
        provider.VideoClickEvent.Add(VideoClickEvent.Raise);
        // A loaded video is only counted as a fill, never relayed.
        provider.VideoCachedSuccessfulEvent.Add(() => analyticsTracker.TrackFill(AdType.rewarded));
        provider.EndOfAdEvent.Add(InterstitialCloseEvent.Raise);
        provider.InterstitialDisplayEvent.Add(placement =>
        {
            analyticsTracker.TrackDisplay(AdType.interstitial, placement);
            InterstitialDisplayEvent.Raise();
        });
        provider.InterstitialClickedEvent.Add(InterstitialClickEvent.Raise);
        provider.AdFailEvent.Add(InterstitialFailEvent.Raise);
        provider.BannerShowEvent.Add(BannerDisplayEvent.Raise);
    }

    /// <summary>
    /// Reached directly or through the event, whichever way consent is settled; removing the
    /// handler first keeps it from running again.
    /// </summary>
    void FIAMConsentReady()
    {
        ConsentManager.ConsentsReadyEvent.Remove(FIAMConsentReady);
        FirebaseInAppMessaging?.SetAutomaticDataCollectionEnabled(true);
    }
}
