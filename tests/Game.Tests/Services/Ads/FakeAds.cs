/*
 * Plays the ad network behind the services facade in tests. Commands are appended to the calls
 * list as text, while readiness questions are answered from flags that a test can flip.
 * StartFacade puts the fake, the factories, the phone and the message pump in place before it
 * starts the facade, then runs the app until the REPAIR video is ready.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

/// <summary>An ad mediation that records what it is asked, and answers only when told to.</summary>
sealed class FakeAds : IAdsPlugin
{
    public readonly List<string> calls = [];
    public bool videoReady = true;
    public bool interstitialReady = true;
    /// <summary>
    /// While false, a show request is only recorded and the test has to send the outcome itself;
    /// StartFacade turns it on.
    /// </summary>
    public bool playsWholeVideos;

    /// <summary>Starts the services facade over this mediation, as the game does, and waits until videos may play.</summary>
    public static FakeAds StartFacade(TestApp app)
    {
        var ads = new FakeAds { playsWholeVideos = true };
        PerApp.Set<IAdsPlugin>(ads);
        Velkit.AdMediationFactory = IronSourceProvider.Create;
        Velkit.BannerRotationFactory = BannerMechanism.Create;
        FakePhone.Install();
        PluginMessagePump.Install();
        Velkit.StartVelkit();
        // Without this wait a test could ask for a video before the facade reports one as ready.
        app.RunUntil(() => Velkit.IsRewardedReady("REPAIR"), 5);
        return ads;
    }

    public void Init(string appKey) => calls.Add("init " + appKey);

    public void SetConsent(bool consent) => calls.Add($"consent {consent}");

    public void SetSegment(IReadOnlyDictionary<string, string> segment) => calls.Add("segment");

    public void LoadInterstitial() => calls.Add("load interstitial");

    public bool IsInterstitialReady() => interstitialReady;

    public bool IsInterstitialPlacementCapped(string placement) => false;

    public void ShowInterstitial(string placement) => calls.Add("show interstitial " + placement);

    public bool IsRewardedVideoAvailable() => videoReady;

    public bool IsRewardedVideoPlacementCapped(string placement) => false;

    public void ShowRewardedVideo(string placement)
    {
        calls.Add("show " + placement);
        if (!playsWholeVideos)
            return;
        // The reward message goes out before the close message, so the video counts as earned by
        // the time it ends.
        PluginMessages.Send(IronSourceProvider.ObjectName, "onRewardedVideoAdRewarded", "Reward");
        PluginMessages.Send(IronSourceProvider.ObjectName, "onRewardedVideoAdClosed");
    }

    public void LoadBanner() => calls.Add("load banner");

    public void DisplayBanner() => calls.Add("display banner");

    public void HideBanner() => calls.Add("hide banner");

    public void DestroyBanner() => calls.Add("destroy banner");

    public void OnApplicationPause(bool paused) => calls.Add($"pause {paused}");
}
