/*
 * Runs the start-up sequence frame by frame in a TestApp and checks which scenes finish loading,
 * when the initialiser appears and what it announces. The constructor registers stub scenes and
 * appends each finished scene name to seen, so a whole start-up can be compared as one ordered
 * list. Tests load a scene first and then run frames, because the work under test is spread over
 * them. xUnit builds a new instance per test, so every test begins with an empty list and its own
 * app.
 */
using VaredadOrad.ControllerMenuSupport;

namespace VaredadOrad.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> seen = [];

    public StartUpTests()
    {
        SceneLoader.Register("loading", scene => scene.Add("Loading").Add<LoadSceneAfterInit>());
        SceneLoader.Register("menu", scene => scene.Add("Menu"));
        SceneLoader.Register("common", _ => { });
        SceneFlowManager.LoadSceneFinished.Add(name => seen.Add(name));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheLoadingSceneWaitsTwoFramesThenStartsTheServicesAndMovesToTheMenu()
    {
        // Writes to the same list as the scene names, which pins the event between the two loads
        // and shows that the loading scene was still active.
        ApplicationInitialization.InitializedEvent.Add(() => seen.Add("initialised in " + SceneLoader.ActiveName));
        SceneLoader.Load("loading");
        app.Run(2);
        Assert.Null(Find.Named(ApplicationInitialization.ObjectName));

        app.Run(5);
        Assert.Equal(["loading", "initialised in loading", "menu"], seen);
        Assert.Equal(DevicePerformanceClass.Fast, DevicePerformance.Instance.PerformanceClass);
        Assert.NotNull(ControllerMenuSupportAgent.instance);
        Assert.Single(Find.All<ApplicationInitialization>());
        Assert.NotNull(Find.Named(ApplicationInitialization.ObjectName));
        Assert.True(ApplicationInitialization.IsInitialized);
        Assert.False(Device.IsBusy);
    }

    [Fact]
    public void AnEarlyQueryBringsTheInitialiserUpAndTheLoadingSceneFindsItThere()
    {
        SceneLoader.Load("loading");
        app.Run();
        // This read has an effect: it brings the initialiser up, so one more frame is enough,
        // whereas the test above still finds no such object after two frames.
        Assert.False(ApplicationInitialization.IsInitialized);
        app.Run();
        Assert.True(ApplicationInitialization.IsInitialized);

        app.Run(5);
        Assert.Single(Find.All<ApplicationInitialization>());
        Assert.Equal(["loading", "menu"], seen);
    }

    [Fact]
    public void AnInitialiserPlacedInASceneIsTheOneAndAGameStartedElsewhereStaysThere()
    {
        SceneLoader.Register("game_city", scene => scene.Add("Placed").Add<ApplicationInitialization>());
        SceneLoader.Load("game_city");
        app.Run(3);

        Assert.True(ApplicationInitialization.IsInitialized);
        Assert.Equal("Placed", Find.First<ApplicationInitialization>()!.Name);
        // With an initialiser already in the scene, no second one is made under the standard name,
        // and the single entry in seen shows that no menu load followed.
        Assert.Null(Find.Named(ApplicationInitialization.ObjectName));
        Assert.Equal(["game_city"], seen);
        Assert.Equal("game_city", SceneLoader.ActiveName);
    }

    [Fact]
    public void ThePlatformsWordThatItIsReadyStartsEverythingAgainAndRefreshesAreAnnounced()
    {
        SceneLoader.Load("loading");
        app.Run(8);
        int initialised = 0,
            refreshed = 0;
        // Subscribed only after the first start-up has run its course, so the counts cover just
        // the signals sent below.
        ApplicationInitialization.InitializedEvent.Add(() => initialised++);
        ApplicationInitialization.Refresh.Add(() => refreshed++);

        var initialiser = Find.First<ApplicationInitialization>()!;
        initialiser.HandlePluginManagerIsReadyEvent();
        initialiser.HandleRefreshConfigSuccessEvent();
        Quorvel.Lumetra.FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Raise();
        app.Run(3);
        Assert.Equal((1, 2), (initialised, refreshed));
        Assert.Equal(["loading", "menu", "menu"], seen);
        Assert.Equal("menu", SceneLoader.ActiveName);
    }

    [Fact]
    public void TheFrameRateIsAskedForAgainWhenTheFocusComesAndGoes()
    {
        SceneObject.Create("Rate").With(new SetFPS(), new FocusFrameRateFix());
        Device.TargetFrameRate = 30;
        app.Run();
        Assert.Equal(60, Device.TargetFrameRate);

        // Losing the focus restores 60 at once, but on gaining it the rate stays at 30 until the
        // next frame has run.
        Device.TargetFrameRate = 30;
        app.App.SetFocus(false);
        Assert.Equal(60, Device.TargetFrameRate);
        Device.TargetFrameRate = 30;
        app.App.SetFocus(true);
        Assert.Equal(30, Device.TargetFrameRate);
        app.Run();
        Assert.Equal(60, Device.TargetFrameRate);
    }
}
