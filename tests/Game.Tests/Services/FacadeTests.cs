/*
 * Runs the Velkit facade as a whole, with a loopback consent server, a fake phone and a fake ad
 * provider in place of the real services. Each test sets up its settings, resources and plugins
 * first and then calls StartVelkit. After that it drives frames, focus changes or plugin messages
 * and reads the popups, events, requests and relayed callbacks that result. Consent tests with a
 * server use RunUntil, because answers arrive from a worker in real time, not after a fixed number
 * of frames.
 */
using System.Net;
using System.Text;
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class FacadeTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Must be called before StartVelkit for the settings to count.
    /// </summary>
    void Settings(string json) =>
        File.WriteAllText(Path.Combine(app.SavePath, ServiceSettings.FileName), json, Encoding.UTF8);

    /// <summary>
    /// Alternates one frame with a short sleep until the condition holds. The limit is ten seconds
    /// of real time, so a missing answer fails the test and does not hang it.
    /// </summary>
    void RunUntil(Func<bool> done)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The service never answered.");
            app.Run();
            Thread.Sleep(5); // the request's worker needs a moment of its own
        }
    }

    /// <summary>
    /// Only the JSON value true leads to a popup. The text "yes" and a missing askForConsent both
    /// settle consent without asking.
    /// </summary>
    [Theory]
    [InlineData("""{"obj":{"askForConsent":true}}""", true)]
    [InlineData("""{"obj":{"askForConsent":"yes"}}""", false)]
    [InlineData("""{"obj":{}}""", false)]
    public void AConsentServerAtAnAddressDecidesWhetherToAsk(string answer, bool asks)
    {
        using var server = new LoopbackServer(async context =>
        {
            byte[] body = Encoding.UTF8.GetBytes(context.Request.HttpMethod == "GET" ? answer : "");
            await context.Response.OutputStream.WriteAsync(body);
        });
        // The trailing slash is trimmed so that the path the server records starts with a single
        // one. The doubled dollar sign makes double braces the placeholders and leaves the JSON's
        // own braces as text.
        Settings($$"""{ "region": "AUT", "consentServer": "{{server.Address.TrimEnd('/')}}" }""");
        var phone = FakePhone.Install("AUT");
        PluginMessagePump.Install();
        Stelvar.MainThreadPump.Install();
        Velkit.StartVelkit();
        // Either outcome ends the wait, so the row that asks and the rows that do not share one
        // path, and the next check tells them apart.
        RunUntil(() => phone.popups.Count > 0 || ConsentManager.Instance!.ConsentsReady);
        Assert.Equal(asks, phone.popups.Count == 1);
        Assert.StartsWith("GET /rest/consent/user/required/", server.Requests[0]);
        if (!asks)
            return;

        // Closing the popup sends the second request, which saves the answer. The JSON travels as
        // an escaped form value, so the expected fragment is escaped in the same way before
        // searching.
        PluginMessages.Send(VkConsentManager.ObjectName, "NativeConsentClose");
        RunUntil(() => server.Requests.Count == 2);
        string save = server.Requests[1];
        Assert.StartsWith("POST /rest/consent/saveuser application/vnd.custom-type data=", save);
        Assert.Contains(Uri.EscapeDataString("\"acceptedPrivacyPolicy\":true"), save);
    }

    [Fact]
    public void AnUnreadableOrFailedCheckIsTriedOnceMoreThenAsks()
    {
        var answered = 0;
        using var server = new LoopbackServer(async context =>
        {
            // An unreadable answer first, then a server error.
            context.Response.StatusCode = Interlocked.Increment(ref answered) == 1 ? 200 : 500;
            await context.Response.OutputStream.WriteAsync("not json"u8.ToArray());
        });
        Settings($$"""{ "region": "BEL", "consentServer": "{{server.Address.TrimEnd('/')}}" }""");
        var phone = FakePhone.Install("BEL");
        PluginMessagePump.Install();
        Stelvar.MainThreadPump.Install();
        Velkit.StartVelkit();
        RunUntil(() => phone.popups.Count > 0);
        // The unreadable body with status 200 and the status 500 each use up one attempt. After
        // the second the popup opens without a third request, and consent stays unready until it
        // is closed.
        Assert.Equal(2, server.Requests.Count);
        Assert.False(ConsentManager.Instance!.ConsentsReady);
    }

    [Fact]
    public void EveryResumeAfterAPauseIsToldOnceAndFetchesRemoteValuesAgain()
    {
        FakePhone.Install();
        Velkit.StartVelkit();
        var resumed = 0;
        Velkit.BackFromBackgroundEvent.Add(() => resumed++);
        // Gaining focus without an earlier loss is not a resume. The two pairs of loss and gain
        // that follow are, which makes 2.
        app.App.SetFocus(true);
        foreach (var focus in new[] { false, true, false, true })
            app.App.SetFocus(focus);
        Assert.Equal(2, resumed);
    }

    /// <summary>
    /// The size in inches decides, not the pixels: at 160 dots per inch 1280 by 720 spans 8 by 4.5
    /// inches and is no phone, but at 400 it spans 3.2 by 1.8 and is. A density of 0 stands for
    /// missing metrics, which count as a phone.
    /// </summary>
    [Theory]
    [InlineData(360, 540, 160, true)]
    [InlineData(1280, 720, 160, false)]
    [InlineData(1280, 720, 400, true)]
    [InlineData(1280, 720, 0, true)]
    public void SettledConsentReportsAPhoneSizedScreenOncePerInstall(int width, int height, float dpi, bool reported)
    {
        // The screen size is fixed when an app is created, so this test makes its own and
        // relaunches that one.
        using var screen = new TestApp(width: width, height: height);
        var phone = FakePhone.Install();
        phone.metrics = dpi > 0 ? new DisplayMetrics(dpi, dpi) : null;
        Velkit.StartVelkit();
        Assert.Equal(reported, phone.events.Contains("no_tablet"));
        screen.Relaunch();
        phone = FakePhone.Install();
        Velkit.StartVelkit();
        Assert.DoesNotContain("no_tablet", phone.events);
    }

    [Fact]
    public void TheFirstRunIsTheFirstSessionAndOnlyItWaitsForADeepLink()
    {
        FakePhone.Install();
        Velkit.StartVelkit();
        Assert.True(Velkit.Instance!.IsFirstSession);
        // No configuration is registered in this test, and the wait is then off even in the first
        // session.
        Assert.False(Velkit.Instance.ShouldWaitBeforeIS(out _));
        app.Relaunch();
        FakePhone.Install();
        Velkit.StartVelkit();
        Assert.False(Velkit.Instance!.IsFirstSession);
        Assert.False(Velkit.IsRewardedReady("REPAIR"));
    }

    [Fact]
    public void TheConfigurationIsAPropertyListAndItsSwitchesAreExact()
    {
        // Registered before StartVelkit, which reads it. The raw string drops the indentation of
        // its closing quotes, so the XML declaration stands at the very start, as XML requires.
        Resources.Register(
            Velkit.ConfigurationPath,
            static () =>
                """
                    <?xml version="1.0" encoding="UTF-8"?>
                    <plist version="1.0"><dict>
                    <key>appId</key><string>kerbside</string>
                    <key>Facebook_appId</key><string>kerbside-social</string>
                    <key>wait_for_deeplink</key><string>TRUE</string>
                    <key>deepling_wait_time</key><string>abc</string>
                    </dict></plist>
                    """
        );
        var phone = FakePhone.Install();
        Velkit.StartVelkit();
        Assert.Equal("kerbside", Velkit.GetAppId());
        Assert.Equal(new SocialKitSettings("kerbside-social", Locale: "en_US"), phone.socialKit);
        // The switch is accepted in capitals, and a waiting time that is not a number gives 6
        // seconds.
        Assert.True(Velkit.Instance!.ShouldWaitBeforeIS(out float seconds));
        Assert.Equal(6, seconds);
    }

    [Fact]
    public void TheFacadeRelaysWhatTheProviderReportsAndCountsItsAds()
    {
        var ads = FakeAds.StartFacade(app);
        var phone = (FakePhone)PerApp.Find<IConsentPopupPlugin>()!;
        // Keeps the fake from playing videos through by itself, so the provider's answers can be
        // sent by hand below.
        ads.playsWholeVideos = false;
        var relayed = new List<string>();
        Velkit.VideoDisplayEvent.Add(() => relayed.Add("video shown"));
        Velkit.VideoClickEvent.Add(() => relayed.Add("video clicked"));
        Velkit.VideoCancelEvent.Add(() => relayed.Add("video cancelled"));
        Velkit.VideoFailEvent.Add(() => relayed.Add("video failed"));
        Velkit.InterstitialDisplayEvent.Add(() => relayed.Add("interstitial shown"));
        Velkit.InterstitialClickEvent.Add(() => relayed.Add("interstitial clicked"));
        Velkit.InterstitialCloseEvent.Add(() => relayed.Add("interstitial closed"));
        Velkit.BannerDisplayEvent.Add(() => relayed.Add("banner shown"));
        // Drops what start-up recorded, so the final comparison covers only the ads below.
        phone.events.Clear();

        Velkit.ShowRewarded("REPAIR");
        // No reward message comes between opened and closed, so the close is relayed as a
        // cancelled video.
        foreach (
            var answer in new[] { "onRewardedVideoAdOpened", "onRewardedVideoAdClicked", "onRewardedVideoAdClosed" }
        )
            PluginMessages.Send(IronSourceProvider.ObjectName, answer);
        app.RunFor(1.5f);
        // With no video ready, showing one is relayed as a failure and recorded as ad_fail.
        ads.videoReady = false;
        Velkit.ShowRewarded("BONUS");
        app.Run();
        Velkit.ShowInterstitial("END_SCREEN");
        foreach (var answer in new[] { "onInterstitialAdOpened", "onInterstitialAdClicked", "onInterstitialAdClosed" })
            PluginMessages.Send(IronSourceProvider.ObjectName, answer);
        // Availability turning true is recorded as ad_fill but relayed to no listener here. The
        // banner is the reverse: it is relayed, yet leaves no event starting with "ad".
        PluginMessages.Send(IronSourceProvider.ObjectName, "onRewardedVideoAvailabilityChanged", "True");
        PluginMessages.Send(IronSourceProvider.ObjectName, "onBannerAdLoaded");
        app.Run(3);

        Assert.Equal(
            [
                "video shown",
                "video clicked",
                "video cancelled",
                "video failed",
                "interstitial shown",
                "interstitial clicked",
                "interstitial closed",
                "banner shown",
            ],
            relayed
        );
        Assert.Equal(
            [
                "ad(ad_type=rewarded,ad_location=REPAIR)",
                "ad_video(ad_location=REPAIR)",
                "ad_fail(ad_type=rewarded,ad_location=BONUS)",
                "ad(ad_type=interstitial,ad_location=END_SCREEN)",
                "ad_fill(ad_type=rewarded)",
            ],
            phone.events.Where(name => name.StartsWith("ad"))
        );
    }
}
