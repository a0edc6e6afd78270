/*
 * Checks the order in which SceneFlowManager builds scenes and announces them. The registered
 * builders only note their names in built, and two listeners note the start and finish in events.
 * A load is announced at once but built in a later frame, so the tests run frames between the call
 * and the checks. Start puts a scene in place first and empties built.
 */
namespace VaredadOrad.Tests;

public sealed class SceneFlowTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> built = [];
    readonly List<string> events = [];

    public SceneFlowTests()
    {
        foreach (string name in new[] { "loading", "menu", "game", "common", "empty", "game_city", "game_port" })
            SceneLoader.Register(name, scene => built.Add(scene.Name));
        SceneFlowManager.LoadSceneStarted.Add(name => events.Add("started " + name));
        SceneFlowManager.LoadSceneFinished.Add(name => events.Add("finished " + name));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheGameSceneIsClearedThenBuiltFromItsSceneryWithTheGameAndCommonScenesAdded()
    {
        Start("menu");
        GameSettings.Instance.levelSettings.SceneryName = "city";

        SceneFlowManager.LoadSceneByName("game");
        Assert.True(SceneFlowManager.IsLoading);
        Assert.Equal(["started game"], events);

        app.Run();
        // "empty" is built first and then replaced by the scenery, so it appears in built but not
        // among the loaded scenes.
        Assert.Equal(["empty", "game_city", "game", "common"], built);
        Assert.Equal(["game_city", "game", "common"], SceneLoader.LoadedNames);
        // The scenes are there after one frame, but loading ends only in the next. The finish then
        // names the scenery scene and not the "game" that was asked for.
        Assert.True(SceneFlowManager.IsLoading);
        app.Run();
        Assert.Equal(["started game", "finished game_city"], events);
        Assert.False(SceneFlowManager.IsLoading);
        Assert.True(SceneFlowManager.CurrentSceneEquals("game"));
        Assert.True(SceneFlowManager.PreviousSceneEquals("menu"));
    }

    [Fact]
    public void AnyOtherSceneLoadsAloneWithTheCommonScene()
    {
        Start("menu");
        SceneFlowManager.LoadSceneByName("game_port");
        app.Run(2);
        Assert.Equal(["game_port", "common"], built);
        Assert.Equal(["started game_port", "finished game_port"], events);
    }

    [Fact]
    public void ASecondLoadWhileOneRunsIsRefused()
    {
        Start("menu");
        SceneFlowManager.LoadSceneByName("game_port");
        SceneFlowManager.LoadSceneByName("menu");
        // An additive load is not refused: "empty" is built after the running load and adds no
        // event. Only the "menu" load before it is turned away with the warning.
        SceneFlowManager.LoadSceneByNameAdditive("empty");
        app.Run(2);

        Assert.True(app.HasLogged(LogLevel.Warning, "Loading already in progress"));
        Assert.Equal(["game_port", "common", "empty"], built);
        Assert.Equal(["started game_port", "finished game_port"], events);
    }

    [Theory]
    [InlineData("loading", new string[0])]
    [InlineData("menu", new[] { "common" })]
    [InlineData("common", new string[0])]
    public void InitScenesCompletesTheStartingSceneAndAnnouncesItAtOnce(string first, string[] added)
    {
        Start(first);
        SceneFlowManager.InitScenes();
        // The finish is heard before a frame has run, while the common scene is added only in the
        // next one. "loading" and "common" get nothing added.
        Assert.Equal(["finished " + first], events);
        app.Run();
        Assert.Equal(added, built);
    }

    /// <summary>
    /// The first name must contain the second, not the other way round. An empty or null name
    /// matches nothing, not even an empty part.
    /// </summary>
    [Theory]
    [InlineData("game_city", "game", true)]
    [InlineData("game", "game_city", false)]
    [InlineData("menu", "menu", true)]
    [InlineData("Menu", "menu", false)]
    [InlineData("", "", false)]
    [InlineData(null, "game", false)]
    public void ScenesAreComparedByCaseSensitiveSubstring(string? name, string part, bool expected) =>
        Assert.Equal(expected, SceneFlowManager.SceneEquals(name, part));

    [Fact]
    public void NoSceneCountsAsPreviousBeforeTheFirstLoad()
    {
        Start("menu");
        Assert.Null(SceneFlowManager.LastLoadedScene);
        // A plain substring test would find an empty text in any name, so false shows that having
        // no previous scene is handled apart.
        Assert.False(SceneFlowManager.PreviousSceneEquals(""));
    }

    /// <summary>
    /// Loads through SceneLoader and not the flow manager, so no event is recorded and no previous
    /// scene is set.
    /// </summary>
    void Start(string scene)
    {
        SceneLoader.Load(scene);
        app.Run();
        built.Clear();
    }
}
