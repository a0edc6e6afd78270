/*
 * Drives the ad provider and the banner rotation against a fake plugin, with the tests playing the
 * part of the native side. A test asks the provider for a video, banner or interstitial, uses
 * Answer to send the callback that the plugin would send, runs frames, and then reads the
 * provider's flags, the plugin's calls and the events gathered in heard. The later tests cover two
 * text helpers and the turns that BannerMechanism takes between its own banner and the provider's.
 * Callbacks are addressed by object name, so the provider must live on an object with exactly that
 * name.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class AdMediationTests : IDisposable
{
    readonly TestApp app = new();
    readonly FakeAds plugin = new();
    readonly IronSourceProvider provider;
    readonly List<string> heard = [];

    /// <summary>
    /// The plugin and the message pump are installed before the provider is created and
    /// initialized. Automatic loading is off, so an interstitial load in the call list comes from a
    /// request made by the test. The handlers note the placement at the moment the event is raised,
    /// which shows whether it still belongs to the right video.
    /// </summary>
    public AdMediationTests()
    {
        PerApp.Set<IAdsPlugin>(plugin);
        PluginMessagePump.Install();
        provider = SceneObject.Create(IronSourceProvider.ObjectName).Add<IronSourceProvider>();
        provider.Initialize("key", automaticInterstitialLoading: false);
        provider.VideoSuccessEvent.Add(() => heard.Add("completed " + provider.lastRewardedPlacement));
        provider.VideoCaneceledEvent.Add(() => heard.Add("cancelled " + provider.lastRewardedPlacement));
        provider.VideoFailEvent.Add(placement => heard.Add("failed " + placement));
        provider.BannerShowEvent.Add(() => heard.Add("banner shown"));
        provider.BannerHideEvent.Add(() => heard.Add("banner hidden"));
    }

    public void Dispose() => app.Dispose();

    void Answer(string method, string argument = "") =>
        PluginMessages.Send(IronSourceProvider.ObjectName, method, argument);

    /// <summary>
    /// The close can arrive before the reward, so the provider waits a while before it calls a
    /// video cancelled. A reward after 0.5 s still completes it; after 1.5 s the cancellation has
    /// already been reported, and the late reward must add nothing to heard.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "completed REPAIR")]
    [InlineData(1.5f, "cancelled REPAIR")]
    public void ARewardJustAfterTheCloseStillCounts(float rewardAfter, string outcome)
    {
        provider.ShowVideo("REPAIR");
        Assert.Equal(["show REPAIR"], plugin.calls.Where(call => call.StartsWith("show")));
        Answer("onRewardedVideoAdClosed");
        app.RunFor(rewardAfter);
        Answer("onRewardedVideoAdRewarded", "Reward");
        app.RunFor(2);
        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void AnUnavailableVideoFailsForThePlacementAskedFor()
    {
        provider.ShowVideo("REPAIR");
        // The first video has just closed and its outcome is still open when the second is asked
        // for, so the failure must carry the new placement and not the earlier one.
        Answer("onRewardedVideoAdClosed");
        plugin.videoReady = false;
        provider.ShowVideo("BONUS");
        app.Run(3);
        Assert.Contains("failed BONUS", heard);
        Assert.DoesNotContain("show BONUS", plugin.calls);
    }

    [Fact]
    public void TheWishForABannerFollowsTheLastRequestEvenWhileOneLoads()
    {
        provider.ShowBanner();
        Assert.True(provider.isBannerCaching);
        provider.HideBanner();
        Assert.False(provider.bannerShowed);
        Answer("onBannerAdLoaded");
        app.Run(3);
        // It arrived unwanted: it shows and goes at once.
        Assert.Equal(["banner shown", "banner hidden"], heard);
        Assert.False(provider.isBannerVisible);

        // The banner is loaded by now, so this request makes it visible at once, without another
        // answer from the plugin.
        provider.ShowBanner();
        Assert.True(provider.isBannerVisible);
        provider.HideBanner();
        provider.ShowBanner();
        Assert.True(provider.bannerShowed);
        // ShowBanner was called three times but the plugin was told to display only twice: a
        // request made while the banner loads or is already in hand need not lead to a call of its
        // own.
        Assert.Equal(2, plugin.calls.Count(call => call == "display banner"));
    }

    [Fact]
    public void AFailedBannerLoadIsTriedAgainOnlyWhileOneIsWanted()
    {
        provider.ShowBanner();
        Answer("onBannerAdLoadFailed");
        app.Run(3);
        // One load for the request and one for the retry. After HideBanner a further failure must
        // leave the number at 2.
        Assert.Equal(2, plugin.calls.Count(call => call == "load banner"));
        provider.HideBanner();
        Answer("onBannerAdLoadFailed");
        app.Run(3);
        Assert.Equal(2, plugin.calls.Count(call => call == "load banner"));
    }

    [Fact]
    public void AnInterstitialThatIsNotReadyIsLoadedOnceInsteadOfShown()
    {
        plugin.interstitialReady = false;
        provider.ShowAdWithLocation("GAME_START");
        // The second request comes while the first load is under way and must not start another.
        provider.ShowAdWithLocation("GAME_START");
        Assert.Equal(["load interstitial"], plugin.calls.Where(call => call.Contains("interstitial")));
        Answer("onInterstitialAdReady");
        app.Run(2);
        plugin.interstitialReady = true;
        provider.ShowAdWithLocation("ON_PAUSE");
        Assert.True(provider.isAdShow);
        Answer("onInterstitialAdClosed");
        app.Run(2);
        Assert.False(provider.isAdShow);
        Assert.Equal("ON_PAUSE", provider.lastInterstitialPlacement);
    }

    [Fact]
    public void ARewardingInterstitialEndsOnceAsAClosedOne()
    {
        plugin.interstitialReady = true;
        var ended = 0;
        provider.EndOfAdEvent.Add(() => ended++);
        provider.ShowAdWithLocation("END_SCREEN");
        // A reward ends the ad just as a close would. The second one finds no ad showing, so
        // EndOfAdEvent must not be raised again.
        Answer("onInterstitialAdRewarded");
        Answer("onInterstitialAdRewarded");
        app.Run(2);
        Assert.False(provider.isAdShow);
        Assert.Equal(1, ended);
        Assert.Equal("END_SCREEN", provider.lastInterstitialPlacement);
    }

    /// <summary>
    /// Spaces are dropped, "iPhone OS" becomes "iOS", and for Android the part from the slash on is
    /// cut away.
    /// </summary>
    [Theory]
    [InlineData("Android OS 9 / API-28 (PI/123)", "AndroidOS9")]
    [InlineData("iPhone OS 17.2", "iOS17.2")]
    [InlineData("Linux 6.1", "Linux6.1")]
    public void TheSystemIsNamedShortly(string os, string shortened) =>
        Assert.Equal(shortened, IronSourceProvider.ShortOs(os));

    /// <summary>
    /// An empty text or 0 gives the default of 30 seconds, whatever was used before. Text that is
    /// not a number keeps the previous time, unless that is 0, when the default applies again.
    /// </summary>
    [Theory]
    [InlineData("", 12, 30)]
    [InlineData("0", 12, 30)]
    [InlineData("45.5", 12, 45.5f)]
    [InlineData("soon", 12, 12)]
    [InlineData("soon", 0, 30)]
    public void TheBannerRefreshTimeFallsBackSensibly(string text, float previous, float seconds) =>
        Assert.Equal(seconds, BannerMechanism.RefreshTime(text, previous));

    sealed class FakePlonda : IPlondaPlugin
    {
        public int shown;

        public void DownloadQueue(string applicationId, string advertisingId, string deviceId) { }

        public void ShowBanner() => shown++;

        public void HideBanner() { }
    }

    /// <summary>
    /// With 3, turns one and four of the five are the maker's own; with 1 all of them are; with an
    /// empty value none is.
    /// </summary>
    [Theory]
    [InlineData("3", "own mediation mediation own mediation")]
    [InlineData("1", "own own own own own")]
    [InlineData("", "mediation mediation mediation mediation mediation")]
    public void TheRotationShowsTheMakersOwnBannerFirstAndThenEveryNthTime(string every, string shown)
    {
        var plonda = new FakePlonda();
        PerApp.Set<IPlondaPlugin>(plonda);
        // The config object must exist to receive the message, and the values must have arrived
        // before the rotation is created and asked for its first banner.
        SceneObject.Create(FirebaseRemoteConfig.ObjectName).Add<FirebaseRemoteConfig>();
        PluginMessages.Send(
            FirebaseRemoteConfig.ObjectName,
            "ConfigJsonReceiver",
            $$"""{"PlondaBannerInterval":"{{every}}"}"""
        );
        app.Run();
        var rotation = SceneObject.Create(BannerMechanism.ObjectName).Add<BannerMechanism>();
        rotation.PassISInstance(provider);

        List<string> order = [];
        for (var i = 0; i < 5; i++)
        {
            // The counter is compared around each call, so a turn that does not raise it is
            // written down as the provider's.
            var before = plonda.shown;
            rotation.ShowBanner();
            order.Add(plonda.shown > before ? "own" : "mediation");
        }

        Assert.Equal(shown, string.Join(" ", order));
    }
}
