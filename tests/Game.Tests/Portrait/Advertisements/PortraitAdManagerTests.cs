/*
 * Checks how remote values steer banners and interstitials, with a fake ads facade that records
 * the calls it receives. Start writes the values into the services file, sets a config plugin that
 * reads them back, starts the facade and runs until the configuration is ready. The tests touch
 * the ad managers after that, so the managers meet fetched values. The outcome is then read from
 * the recorded calls.
 */
using System.Text;
using Quorvel.Lumetra;
using VaredadOrad.Portrait.Advertisements;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class PortraitAdManagerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    FakeAds Start(string remote)
    {
        // In this raw string single braces are literal and double braces insert, so an argument of
        // "A": "1" is written as { "remote": { "A": "1" } }. The argument must therefore be the
        // inside of a JSON object.
        File.WriteAllText(
            Path.Combine(app.SavePath, ServiceSettings.FileName),
            $$"""{ "remote": { {{remote}} } }""",
            Encoding.UTF8
        );
        // The plugin is in place before the facade starts, so that the configuration is served
        // from the file just written.
        PerApp.Set<IRemoteConfigPlugin>(new SettingsRemote());
        var ads = FakeAds.StartFacade(app);
        app.RunUntil(() => FirebaseRemoteConfig.FirebaseConfigReady, 5);
        return ads;
    }

    /// <summary>
    /// In a first session the general switch is not enough, and the first-session switch must be on
    /// as well. Case and surrounding blanks do not matter, so " True " counts as on, while "yes"
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("\"BANNERS_GENERAL\": \"TRUE\"", false)]
    [InlineData("\"BANNERS_GENERAL\": \"true\", \"BANNERS_1SESSION\": \" True \"", true)]
    [InlineData("\"BANNERS_GENERAL\": \"yes\", \"BANNERS_1SESSION\": \"true\"", false)]
    public void AManagerMadeAfterTheFetchReadsItsSwitchesAndAsksTheFacadeAboutTheFirstRun(string remote, bool shows)
    {
        var ads = Start(remote);
        Assert.True(Velkit.Instance!.IsFirstSession);
        BannerManager.Instance.ShowBanner();
        app.Run(2);
        Assert.Equal(shows, ads.calls.Contains("load banner"));
    }

    /// <summary>
    /// With no remote values both defaults of "true" apply and the banner loads. A remote "false"
    /// for the general switch wins over its default, and nothing is loaded.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("\"BANNERS_GENERAL\": \"false\"", false)]
    public void AKeyTheRemoteValuesLeaveEmptyRunsWithTheGamesDefault(string remote, bool shows)
    {
        Resources.Register(
            "Configs/" + VaredadOrad.Portrait.GameConfig.ConfigName,
            () =>
                new VaredadOrad.Portrait.GameConfig
                {
                    remote = new()
                    {
                        items =
                        [
                            new() { id = BannerManager.BannerKey, defaultValue = "true" },
                            new() { id = BannerManager.BannerFirstSessionKey, defaultValue = "true" },
                        ],
                    },
                }
        );
        var ads = Start(remote);
        BannerManager.Instance.ShowBanner();
        app.Run(2);
        Assert.Equal(shows, ads.calls.Contains("load banner"));
    }

    [Fact]
    public void InterstitialsKeepTheirIntervalAndAWholeVideoPushesTheNextOneAway()
    {
        var ads = Start(
            "\"INTERSTITIALS_GENERAL\": \"true\", \"INTERSTITIALS_1SESSION\": \"true\", \"INTERSTITIAL_INTERVAL\": \"2\", \"VIDEO_RESETS_INTERSTITIAL\": \"true\""
        );
        var manager = InterstitialManager.Instance;
        // Calls are matched by their beginning, so whatever follows "show interstitial" in the
        // record does not affect the count.
        int Shown() => ads.calls.Count(call => call.StartsWith("show interstitial"));

        // The interval of 2 seconds holds before the first interstitial too: a request made at
        // once is refused and logged, and the same request 2.1 seconds later goes through.
        manager.ShowInterstitial("END_GAME_SCREEN");
        Assert.Equal(0, Shown());
        Assert.True(app.HasLogged(LogLevel.Info, "Show interstitial delayed!"));
        app.RunFor(2.1f);
        manager.ShowInterstitial("END_GAME_SCREEN");
        Assert.Equal(1, Shown());
        // The fake does not close the ad by itself here, so the test sends the provider's closing
        // message before it waits out another interval.
        PluginMessages.Send(IronSourceProvider.ObjectName, "onInterstitialAdClosed");
        app.RunFor(2.1f);

        bool rewarded = false;
        VaredadOrad.Portrait.RewardedVideo.Show("REPAIR", () => rewarded = true);
        app.RunFor(1.5f);
        Assert.True(rewarded);
        // By now 3.6 seconds have passed since the interstitial closed, more than the interval of
        // 2, so it is the finished video that holds this request back and leaves the count at 1.
        manager.ShowInterstitial("END_GAME_SCREEN");
        Assert.Equal(1, Shown());
    }

    /// <summary>Remote values from the services file, as the desktop serves them.</summary>
    sealed class SettingsRemote : IRemoteConfigPlugin
    {
        /// <summary>
        /// Reports success straight away and ignores the fetch interval, so the tests have no
        /// throttling to wait for.
        /// </summary>
        public void Initialize(int minimumFetchInterval) =>
            PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "OnInitializeSucceeded");

        /// <summary>
        /// The answer goes to the configuration object as a message holding the JSON of the remote
        /// section, the same route a native plugin's reply takes.
        /// </summary>
        public void Fetch() =>
            PluginMessages.Send(
                FirebaseRemoteConfig.ObjectName,
                "ConfigJsonReceiver",
                ServiceSettings.Current.RemoteJson()
            );

        public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() =>
            [
                .. ServiceSettings.Current.Remote.Select(pair => new KeyValuePair<string, string>(
                    pair.Key,
                    pair.Value.ToString()
                )),
            ];
    }
}
