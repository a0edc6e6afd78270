namespace VaredadOrad.Tests;

public sealed class LevelLoadingTests
{
    [Fact]
    public void Every_load_makes_the_level_s_vehicle_the_player_s_current_one()
    {
        using var app = new TestApp();
        Portrait.GameProgress.Vehicle = VehicleType.Vivuv_EZO;

        LevelFixture.Playing(app);

        Assert.Equal(VehicleType.Ridiz_Avade, Portrait.GameProgress.Vehicle);
    }

    [Fact]
    public void A_fresh_load_raises_its_signals_in_order_and_waits_for_the_first_throttle()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        List<string> heard = [];
        manager.LevelDataReloaded.Add(() => heard.Add("data"));
        manager.GameStateChanged.Add(state => heard.Add(state.ToString()));
        manager.LevelPreload.Add(() => heard.Add("preload"));
        manager.VehicleLoaded.Add(() => heard.Add("vehicle"));
        manager.LevelLoaded.Add(() => heard.Add("loaded"));
        manager.GameStarted.Add(() => heard.Add("started"));

        app.RunUntilWaiting(manager);
        app.Run(10);
        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);
        throttle.Value = 1;
        app.Run();

        Assert.Equal(
            ["data", "LoadingLevel", "preload", "vehicle", "WaitingForPlayer", "loaded", "Playing", "started"],
            heard
        );
        Assert.True(manager.IsGameStarted);
        Assert.True(manager.Vehicle.Exists());
        Assert.IsType<EnterZoneFinish>(manager.FinishMonitor);
        Assert.Equal(3, LevelElementManager.Instance.Elements.Count);
    }

    [Fact]
    public void A_restart_puts_the_elements_back_and_places_a_new_vehicle()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.RunFor(1);
        var firstVehicle = manager.Vehicle!;
        var cone = Find.Named("Cone")!;
        cone.Transform.Position = new(40, 0, 40);
        List<string> heard = [];
        manager.GameRestart.Add(() => heard.Add("restart"));
        manager.GameStateChanged.Add(state => heard.Add(state.ToString()));
        manager.VehicleLoaded.Add(() => heard.Add("vehicle"));
        manager.LevelLoaded.Add(() => heard.Add("loaded"));
        throttle.Value = 0;

        manager.RestartLevel();
        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        Assert.Equal(["restart", "RestartingLevel", "vehicle", "WaitingForPlayer", "loaded"], heard);
        Assert.False(firstVehicle.Exists());
        Assert.True(manager.Vehicle.Exists());
        Assert.True(cone.Transform.Position.Near(new(3, 0, 5)));
        Assert.Equal(0, manager.ElapsedTime);
        Assert.True(app.HasLogged(LogLevel.Warning, "cannot be restarted"));
    }

    [Fact]
    public void A_retry_rolls_the_dice_as_the_first_run_did_whatever_was_drawn_in_between()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        float[] Rolls() => [Dice.Value, Dice.Value, Dice.Value];
        manager.RestartLevel();
        var first = Rolls();
        app.RunUntilWaiting(manager);
        Rolls(); // such as an end screen's comment

        manager.RestartLevel();

        Assert.Equal(first, Rolls());
    }

    [Fact]
    public void A_throttle_held_through_a_restart_starts_play_only_once_the_level_is_back_and_nothing_ends_it_before()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.Run();
        manager.RestartLevel();
        Assert.Equal(GameState.LoadingLevel, manager.GameState);
        app.RunUntilWaiting(manager);
        List<GameState> states = [];
        manager.GameStateChanged.Add(states.Add);

        manager.RestartLevel();
        throttle.Value = 1;
        app.Run(3);
        manager.PlayEndGameAnimation(GameResult.Failed);
        Assert.Equal(GameState.RestartingLevel, manager.GameState);
        app.RunUntil(() => manager.IsGameStarted, timeLimit: 2);

        Assert.Equal([GameState.RestartingLevel, GameState.WaitingForPlayer, GameState.Playing], states);
    }

    [Fact]
    public void A_retry_pressed_while_the_level_still_loads_leaves_the_windows_as_they_were()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var loading = SceneObject
            .Create(LoadLevelCommand.LoadingMenuName)
            .Add(new MenuWindow { windowType = MenuWindowType.IndependentWindow });
        var pause = SceneObject.Create(MenuManager.PauseMenuName).Add(new MenuWindow());
        var retry = SceneObject.Create("Retry");
        var button = retry.Add(new Button());
        retry.Add(new RetryLevelCommand());
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run();
        MenuManager.Instance.OpenMenu(pause, false);
        Assert.True(manager.IsLoadingLevel);

        button.OnButtonUp();
        app.RunUntilWaiting(manager);

        Assert.Equal(MenuWindow.MenuState.Closed, loading.CurrentMenuState);
        Assert.Equal(pause, MenuManager.Instance.CurrentMenu);
        Assert.False(app.HasLogged(LogLevel.Warning, "cannot be restarted"));
    }

    [Theory]
    [InlineData("level09", "There is no level")]
    [InlineData("../level01", "is not the name of a level")]
    [InlineData("Levels/PuzzleParking/level01", "is not the name of a level")]
    public void A_level_that_cannot_be_played_goes_back_to_the_menu(string levelName, string logged)
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var menuLoads = 0;
        SceneLoader.Register(SceneFlowManager.MenuSceneName, _ => menuLoads++);
        GameSettings.Instance.levelSettings.LevelName = levelName;
        var (manager, _) = LevelFixture.StartGameScene();

        app.RunUntil(() => menuLoads > 0, timeLimit: 2);

        Assert.True(app.HasLogged(LogLevel.Warning, logged) || app.HasLogged(LogLevel.Error, logged));
        Assert.False(manager.IsLoadingLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_whose_vehicle_has_no_template_goes_back_to_the_menu(bool onRestart)
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var menuLoads = 0;
        SceneLoader.Register(SceneFlowManager.MenuSceneName, _ => menuLoads++);
        if (!onRestart)
            GameSettings.Instance.levelSettings.VehicleType = VehicleType.Sports_monster;
        var (manager, _) = LevelFixture.StartGameScene();
        if (onRestart)
        {
            app.RunUntilWaiting(manager);
            GameSettings.Instance.levelSettings.VehicleType = VehicleType.Sports_monster;
            manager.RestartLevel();
        }

        app.RunUntil(() => menuLoads > 0, timeLimit: 2);

        Assert.True(app.HasLogged(LogLevel.Error, "placed no Sports_monster"));
        Assert.NotEqual(GameState.WaitingForPlayer, manager.GameState);
    }

    [Theory]
    [InlineData(45f, false, 45f, 135f, 45f, 135f)]
    [InlineData(45.5f, false, 45f, 135f, 46f, 138f)]
    [InlineData(-1f, true, 1f, 3f, 1f, 3f)]
    public void The_time_limit_follows_the_target_time(
        float target,
        bool infinite,
        float best,
        float limit,
        float bestDefault,
        float limitDefault
    )
    {
        using var app = new TestApp();
        LevelFixture.Install(targetTime: target);
        var (manager, _) = LevelFixture.StartGameScene();

        app.RunUntilWaiting(manager);

        Assert.Equal(
            (infinite, best, limit, bestDefault, limitDefault),
            (
                manager.IsInfiniteTime,
                manager.BestTime,
                manager.TimeLimit,
                manager.BestTimeDefault,
                manager.TimeLimitDefault
            )
        );
    }
}
