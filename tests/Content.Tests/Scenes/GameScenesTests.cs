/*
 * Loads scenes of the game inside a TestApp and checks what stands there afterwards: the loaded
 * scene names, the managers, the level configuration, the frame rate and a scene's log lines. The
 * tests talk to the game through static state such as GameSettings.Instance and SceneLoader, so
 * the order of calls matters: the app is built first, the front end is installed or the menu
 * reached next, and a level's name is written before the game scene loads.
 */
using VaredadOrad.Content;
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class GameScenesTests
{
    [Fact]
    public void TheGameStartsInTheMenuAndALevelOpensInItsSceneryWithTheGameOnTop()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(Catalogue.FirstScene);
        // Both halves are needed: the menu scene can be the active one while SceneFlowManager is
        // still loading, and the next load should start from rest.
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);

        // LoadSceneByName receives only the name of the game scene, so the level to open has to be
        // in the settings beforehand.
        GameSettings.Instance.levelSettings.LevelName = "level01";
        SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
        app.RunUntil(() => Find.First<PreciseParkingFinish>() is not null);

        // The comparison is ordered and complete: scenery first, then game, then common, with the
        // menu scene no longer among them.
        Assert.Equal(["game_CarPark", "game", "common"], SceneLoader.LoadedNames);
        Assert.NotNull(GameManager.Instance);
        Assert.NotNull(DragObserver.Instance);
        // The test wrote only the level's name, so this vehicle type was put there by the game's
        // own code.
        Assert.Equal(GameConfigRecipe.CityCar, GameSettings.Instance.levelSettings.VehicleType);
    }

    [Fact]
    public void TheGameSceneOfTheCarParkRepairsCrashesInItsOwnWindow()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        GameSettings.Instance.levelSettings.LevelName = "level01";
        SceneLoader.Load(SceneFlowManager.GameSceneName);
        app.Run(3);

        // IsType accepts this exact class only; a subclass or the base handler would fail.
        Assert.IsType<CrashHandlingPuzzleParking>(CrashHandling.Instance);
        var window = MenuManager.Instance.GetMenu(MenuManager.RepairVehicleMenuName);
        Assert.NotNull(window);
        Assert.NotNull(VehicleHealth.VehicleHealthManager.Instance);

        // The wreck's smoke rises over everything of its window, each plume in its own copy of the puff.
        var topmost = window.SceneObject.GetAllInChildren<Sprite>(includeInactive: true).Max(sprite => sprite.Queue);
        // Inactive objects are included because nothing here has opened the window.
        var smoke = window.SceneObject.GetAllInChildren<Particles>(includeInactive: true);
        Assert.Equal(3, smoke.Length);
        // An equal queue passes too, so a plume may share the topmost sprite's queue but not lie
        // under it.
        Assert.All(smoke, plume => Assert.True(plume.Queue >= topmost, $"{plume.Queue} under {topmost}"));
        // Two plumes sharing one material would leave only two distinct entries here.
        Assert.Equal(3, smoke.Select(plume => plume.SharedMaterial).Distinct().Count());
    }

    [Fact]
    public void TheConfigurationNamesEveryLevelWithItsSceneryAndItsVehicle()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        var config = GameConfigDataManager.Instance.Config;

        Assert.True(config.EndGameAtCrash);
        Assert.Equal(
            (TimeoutBehaviour.EndGame, TimeFlow.Decrease),
            (config.TimeSettings.TimeoutBehaviour, config.TimeSettings.TimeFlow)
        );
        Assert.True(
            config.TryGetCustomParameter(
                GameMode.PuzzleParking,
                LevelScoreDataManager.LevelUnlockInterval,
                out var interval
            )
        );
        Assert.Equal(GameConfigRecipe.LevelUnlockInterval, interval);
        // A first launch opens the first few levels; the rest open one by one as they are won.
        var levels = LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameConfigRecipe.CityCar
        );
        // With an interval of 5, a list of 8 levels gives 5 unlocked and 3 locked, and a list of 3
        // gives 3 and 0. Without Min the second case would ask Repeat for a negative count, which
        // throws.
        var open = Math.Min(GameConfigRecipe.LevelUnlockInterval, levels.Length);
        // Comparing whole sequences also proves that there is one score record for each level, in
        // order.
        Assert.Equal(
            Enumerable
                .Repeat(LevelState.Unlocked, open)
                .Concat(Enumerable.Repeat(LevelState.Locked, levels.Length - open)),
            scores.Select(record => record.LevelState)
        );
        foreach (var level in LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking))
        {
            Assert.True(config.TryGetSceneryName(GameMode.PuzzleParking, level, out var scenery));
            Assert.True(SceneLoader.Has(Scenery.SceneName(scenery!)));
            // The pattern is a regular expression, so a scenery name fails if it contains one of
            // these words anywhere.
            Assert.DoesNotMatch("menu|loading|common", scenery);
            Assert.True(config.TryGetVehicleType(GameMode.PuzzleParking, level, out var vehicle));
            // The configuration and the level table must agree on the vehicle.
            Assert.Equal(ParkingLevels.Named(level)!.Vehicle, vehicle);
        }
    }

    [Fact]
    public void EverySceneryHasItsSceneAndAFileThatNamesIt()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);

        Assert.Equal(Scenery.All, SceneryDataManager.GetSceneryList());
        foreach (var scenery in Scenery.All)
        {
            Assert.True(SceneLoader.Has(Scenery.SceneName(scenery)));
            // Missing data or settings turn into null through the ?. chain and fail the comparison
            // instead of throwing.
            Assert.Equal(scenery, SceneryDataManager.Instance.GetSceneryData(scenery)?.Settings?.Name);
        }
    }

    [Fact]
    public void TheFrameRateComesBackWithTheFocusInTheMenuAsAtStart()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        // A missing object gives null, which Assert.True rejects just as it does false.
        Assert.True(Find.Named("Frame rate")?.IsPersistent);

        // Moving the rate away from 60 first makes the next check prove that the focus change
        // wrote it back.
        Device.TargetFrameRate = 30;
        app.App.SetFocus(false);
        Assert.Equal(60, Device.TargetFrameRate);
        Device.TargetFrameRate = 30;
        app.App.SetFocus(true);
        app.Run();
        Assert.Equal(60, Device.TargetFrameRate);
    }

    [Fact]
    public void TheFlyThroughSceneWritesHowTransformValuesCompare()
    {
        using var app = new TestApp(developer: true);
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(TestScenes.FlyThroughScene);
        app.Run(2);
        Assert.True(app.HasLogged(LogLevel.Info, "Values built alike are equal: True"));
        Assert.True(app.HasLogged(LogLevel.Info, "A dictionary finds the second: True"));
        // The last lookup is expected to miss: False is the passing answer here.
        Assert.True(app.HasLogged(LogLevel.Info, "A dictionary finds an empty value: False"));
    }
}
