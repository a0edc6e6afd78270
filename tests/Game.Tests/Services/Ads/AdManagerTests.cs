/*
 * Plays whole levels to check when AdManager asks the ad network for a full-screen ad or a banner,
 * and when it keeps quiet. Start writes the remote values, puts a RecordingAdNetwork in place and
 * initializes AdManager; Play then begins a level with an empty call list, and Fail, Retry or a
 * drive into the finish brings about the moments that matter. The tests read the recorded calls
 * and the counters kept by RemotePrefsAgent. Start must come before the rest, because it replaces
 * the network and the remote values are read from the file it writes.
 */
using System.Text;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

/// <summary>An ad network that notes each call as "full PLACEMENT", "banner PLACEMENT", "hide" or "video PLACEMENT".</summary>
sealed class RecordingAdNetwork : IAdNetwork
{
    public readonly List<string> calls = [];

    public void ShowFullScreen(string placement) => calls.Add("full " + placement);

    public void ShowBanner(string placement) => calls.Add("banner " + placement);

    public void HideBanner() => calls.Add("hide");

    public void ShowVideo(string placement) => calls.Add("video " + placement);
}

public sealed class AdManagerTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Start puts a new recorder here, so the field should be read only after it has run.
    /// </summary>
    RecordingAdNetwork network = new();

    public void Dispose() => app.Dispose();

    void Start(string? remote = null)
    {
        // The argument is the inside of a JSON object without its braces. In this raw string the
        // inner two braces insert the value and the outer one is plain text, so "A": "1" becomes {
        // "remote": {"A": "1"} }.
        if (remote is not null)
            SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "remote": {{{remote}}} }"""));
        network = new RecordingAdNetwork();
        // The network must be set before AdManager.Init, so that the recorder catches the calls
        // from the start.
        PerApp.Set<IAdNetwork>(network);
        SceneLoader.Register("game_test", _ => { });
        SceneLoader.Load("game_test");
        app.Run();
        AdManager.Init();
    }

    /// <summary>
    /// Clears the list once the level runs, so that calls made while it started do not count in the
    /// test.
    /// </summary>
    GameManager Play()
    {
        var manager = LevelFixture.Playing(app);
        network.calls.Clear();
        return manager;
    }

    // Each failure ends one run; a retry puts the level back.
    void Fail(GameManager manager)
    {
        manager.PlayEndGameAnimation(GameResult.Failed);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
    }

    void Retry(GameManager manager)
    {
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
    }

    /// <summary>
    /// Without a usable number the interval is 3, so the third and sixth failures bring an ad;
    /// "three" cannot be read and ends there too. An interval of 1 asks after each failure, and so
    /// does -2, which must not switch the ads off or upset the count.
    /// </summary>
    [Theory]
    [InlineData(null, "..F..F")]
    [InlineData("\"END_GAME_AD_INTERVAL\": \"1\"", "FFFFFF")]
    [InlineData("\"END_GAME_AD_INTERVAL\": \"-2\"", "FFFFFF")]
    [InlineData("\"END_GAME_AD_INTERVAL\": \"three\"", "..F..F")]
    public void EveryNthFailedLevelAsksForAFullScreenAd(string? remote, string expected)
    {
        Start(remote);
        var manager = Play();
        var seen = new StringBuilder();
        for (var run = 0; run < 6; run++)
        {
            // Emptied for each run, so a letter in the result speaks for that failure alone.
            network.calls.Clear();
            Fail(manager);
            seen.Append(network.calls.Contains("full DEFAULT") ? 'F' : '.');
            Retry(manager);
        }
        Assert.Equal(expected, seen.ToString());
    }

    [Fact]
    public void TheFailureCountGoesOnFromTheOneKept()
    {
        Start();
        // Two kept failures and the one below make three, the default interval, so the ad comes on
        // the first failure of this run and the count goes back to 0.
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.CrashCountSinceAd), 2);
        Fail(Play());
        Assert.Contains("full DEFAULT", network.calls);
        Assert.Equal(0, RemotePrefsAgent.GetInt(nameof(PrefNamesInt.CrashCountSinceAd)));
    }

    [Fact]
    public void AFinishedLevelLeavesTheFailureCountAndShowsTheEndScreenBanner()
    {
        Start();
        // The count stands one short of an ad. If a finish were counted as a failure, it would
        // change the 2 and bring a full-screen call into the list.
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.CrashCountSinceAd), 2);
        var manager = Play();
        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
        Assert.Equal(2, RemotePrefsAgent.GetInt(nameof(PrefNamesInt.CrashCountSinceAd)));
        Assert.Equal(["banner END_SCREEN"], network.calls);
    }

    [Fact]
    public void ATournamentLevelHasNoAdRulesAndTheAgentComesBackAfterIt()
    {
        Start();
        // Set before the level starts, since the ad rules depend on the kind of level being
        // played.
        GameSettings.Instance.levelSettings.GameplayType = GameplayType.AsyncMultiplayerTournament;
        var manager = Play();
        Assert.False(AdManager.ShowAdsCheck());
        Fail(manager);
        Assert.Equal(0, RemotePrefsAgent.GetInt(nameof(PrefNamesInt.CrashCountSinceAd)));
        Assert.Empty(network.calls);
        // The ban lasts only as long as the tournament's manager; once that is destroyed, ads are
        // allowed again.
        manager.SceneObject.DestroyNow();
        Assert.True(AdManager.ShowAdsCheck());
    }

    /// <summary>
    /// With an interval of 2, finishes two and four show the promotion and each sets the counter
    /// back, so it ends at 0. An empty or unreadable interval turns the promotion off, yet the
    /// finishes are still counted, which gives 4 after four runs.
    /// </summary>
    [Theory]
    [InlineData("\"CUSTOM_BANNER_INTERVAL\": \"2\"", "BPBP", 0)]
    [InlineData("\"CUSTOM_BANNER_INTERVAL\": \"\"", "BBBB", 4)]
    [InlineData("\"CUSTOM_BANNER_INTERVAL\": \"x\"", "BBBB", 4)]
    public void EveryNthFinishedGameShowsOneOfOurGamesInPlaceOfTheBanner(string remote, string expected, int count)
    {
        Start(remote);
        var banner = SceneObject.Create("Banner");
        banner.Add(new ObserverCollider());
        var promotion = SceneObject.Create("Cross promotion").Add(new ShowInMode());
        promotion.objects[0] = new ModeObject(GameMode.PuzzleParking, "314159265")
        {
            collider = banner.Get<ObserverCollider>(),
        };
        // The level is started here rather than through Play because the throttle is needed again:
        // each retry goes back to waiting and takes one pressed frame to start.
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        var seen = new StringBuilder();
        for (var run = 0; run < 4; run++)
        {
            app.RunUntilWaiting(manager);
            throttle.Value = 1;
            app.Run();
            throttle.Value = 0;
            network.calls.Clear();
            // The promotion from the run before must be gone once the next run has begun.
            Assert.False(promotion.isShowing);
            app.DriveIntoFinish(manager);
            app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
            seen.Append(
                network.calls.Contains("banner END_SCREEN") ? 'B'
                : promotion.isShowing ? 'P'
                : '.'
            );
            // The banner object is tied to the promotion through its collider and must be active
            // exactly when the promotion shows.
            Assert.Equal(promotion.isShowing, banner.IsActiveSelf);
            Retry(manager);
        }
        Assert.Equal(expected, seen.ToString());
        Assert.Equal(count, RemotePrefsAgent.GetInt(AdManager.PlaysIntervalPerModeKey + "PuzzleParking"));
    }

    [Fact]
    public void BlockingWindowsKeepTheBannerAwayAndClosingOneBringsItBack()
    {
        Start();
        var shop = Window("Shop");
        var other = Window("Other");
        // This window is known by its name, so it must be created with the name MenuManager looks
        // for.
        var pause = Window(MenuManager.PauseMenuName);
        var manager = Play();
        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
        network.calls.Clear();

        MenuManager.Instance.OpenMenu(shop, false);
        app.Run(3);
        // The list is compared whole, so a second "hide" in the following frames would fail the
        // test too.
        Assert.Equal(["hide"], network.calls);
        MenuManager.Instance.GoBack(true);
        app.RunFor(2);
        Assert.Equal(["hide", "banner END_SCREEN"], network.calls);

        // The pause window brings a full-screen ad only when no other window waits behind it.
        network.calls.Clear();
        MenuManager.Instance.OpenMenu(other, false);
        MenuManager.Instance.OpenMenu(pause, false);
        app.Run(3);
        Assert.DoesNotContain("full ON_PAUSE", network.calls);
    }

    [Fact]
    public void TheFirstStartIsNotedOnce()
    {
        Start();
        Assert.NotEmpty(RemotePrefsAgent.GetString(nameof(PrefNames.LastRateMeDate)));
        // A marker that could not be a date replaces the noted one. The relaunch keeps the saved
        // values, so if Init noted the start again the marker would be lost.
        RemotePrefsAgent.SetString(nameof(PrefNames.LastRateMeDate), "the first start");
        app.Relaunch();
        AdManager.Init();
        Assert.Equal("the first start", RemotePrefsAgent.GetString(nameof(PrefNames.LastRateMeDate)));
    }

    /// <summary>
    /// Only "true" turns the ad on; "yes" is read as off.
    /// </summary>
    [Theory]
    [InlineData("\"ENABLE_DEFAULT_BACKGROUND_BEHAVIOUR\": \"true\"", true)]
    [InlineData("\"ENABLE_DEFAULT_BACKGROUND_BEHAVIOUR\": \"yes\"", false)]
    public void ComingBackFromTheBackgroundAsksForAnAdOnlyWhenTheRemoteValuesSay(string remote, bool asked)
    {
        Start(remote);
        var manager = Play();
        // Raising true and then false stands for the app leaving the foreground and coming back.
        RoutineHost.ApplicationPause.Raise(true);
        RoutineHost.ApplicationPause.Raise(false);
        Assert.Equal(asked, network.calls.Contains("full FROM_BACKGROUND"));
        // A level under way takes the ad's banner down again.
        Assert.Equal(asked, network.calls.LastOrDefault() == "hide");
        Assert.True(manager.IsGameStarted);
    }

    [Fact]
    public void AnElementShownWithAdsHidesInATournamentLevel()
    {
        Start();
        var badge = SceneObject.Create("No ads badge").Add(new ShowElementWithAds { stateWithAds = true });
        Assert.True(badge.SceneObject.IsActiveSelf);
        GameSettings.Instance.levelSettings.GameplayType = GameplayType.AsyncMultiplayerTournament;
        Play();
        // The element decides on its state when it is enabled, so it is switched off and on again
        // to make it look at the new kind of level.
        badge.SceneObject.SetActive(false);
        badge.SceneObject.SetActive(true);
        Assert.False(badge.SceneObject.IsActiveSelf);
    }

    static MenuWindow Window(string name)
    {
        var holder = SceneObject.Create(name);
        return holder.Add(new MenuWindow());
    }
}
