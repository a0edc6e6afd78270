using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class LevelLoaderTests
{
    /// <summary>Scenes as the scene flow loads them, with level01 and level02 in the harbour and level03 in the square.</summary>
    static void InstallScenes()
    {
        var config = new GameConfig
        {
            ModeConfigs = new()
            {
                [GameMode.PuzzleParking] = new()
                {
                    SceneryName = "Harbour",
                    LevelsConfig = new() { ["level03"] = new() { SceneryName = "Square" } },
                },
            },
        };
        var bytes = Serializer.Serialize(config)!;
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        LevelFixture.Install();
        LevelFixture.Write("level02", LevelFixture.Level(25, (LevelFixture.CarPath, new(5, 0, 0))));
        LevelFixture.Write("level03", LevelFixture.Level(25, (LevelFixture.CarPath, new(-5, 0, 0))));
        SceneLoader.Register(SceneFlowManager.MenuSceneName, static scene => scene.Add("Menu"));
        SceneLoader.Register(SceneFlowManager.EmptySceneName, static _ => { });
        SceneLoader.Register(SceneFlowManager.CommonSceneName, static _ => { });
        SceneLoader.Register("game_Harbour", static scene => scene.Add("Harbour"));
        SceneLoader.Register("game_Square", static scene => scene.Add("Square"));
        SceneLoader.Register(
            SceneFlowManager.GameSceneName,
            static scene => scene.Add("Game").With(new GameManager(), new CrashHandling())
        );
    }

    static GameManager Loaded(TestApp app)
    {
        app.RunUntil(() => GameManager.Instance is { GameState: GameState.WaitingForPlayer }, timeLimit: 5);
        return GameManager.Instance!;
    }

    [Fact]
    public void Another_level_of_the_same_scenery_loads_in_place_and_one_of_another_loads_the_scenes()
    {
        using var app = new TestApp();
        InstallScenes();
        SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
        app.Run(3);
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        var first = Loaded(app);

        GameSettings.Instance.levelSettings.LevelName = "level02";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        var second = Loaded(app);
        Assert.Same(first, second);
        Assert.Equal(1, second.LevelIndex);
        Assert.True(second.Vehicle!.Transform.Position.X > 4);
        Assert.NotNull(Find.Named("Harbour"));

        GameSettings.Instance.levelSettings.LevelName = "level03";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.Run(2);
        var third = Loaded(app);
        Assert.NotSame(second, third);
        Assert.NotNull(Find.Named("Square"));
        Assert.Null(Find.Named("Harbour"));
    }
}
