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
        ApplicationInitialization.InitializedEvent.Add(() => seen.Add("initialised in " + SceneLoader.ActiveName));
        SceneLoader.Load("loading");
        app.Run(2);
        Assert.Null(Find.Named(ApplicationInitialization.ObjectName));

        app.Run(5);
        Assert.Equal(["loading", "initialised in loading", "menu"], seen);
        Assert.Equal(DevicePerformanceClass.Fast, DevicePerformance.Instance.PerformanceClass);
        Assert.Single(Find.All<ApplicationInitialization>());
        Assert.NotNull(Find.Named(ApplicationInitialization.ObjectName));
        Assert.True(ApplicationInitialization.IsInitialized);
    }

    [Fact]
    public void AnEarlyQueryBringsTheInitialiserUpAndTheLoadingSceneFindsItThere()
    {
        SceneLoader.Load("loading");
        app.Run();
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
        Assert.Null(Find.Named(ApplicationInitialization.ObjectName));
        Assert.Equal(["game_city"], seen);
        Assert.Equal("game_city", SceneLoader.ActiveName);
    }
}
