/*
 * Plays a level to its end and checks the window that follows: which group it shows, its stars,
 * score, hint and saved result. The constructor builds the interface that the tests share, with a
 * background window and an end window holding success and failure groups. A test then drives the
 * car into the finish or fails the run, waits for the EndGameScreen state and lets the count-up
 * play. The level is paused by then, so the animations have to advance while the time scale is 0.
 */
namespace VaredadOrad.Tests;

public sealed class EndGameMenuTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject success;
    readonly SceneObject failure;
    readonly SceneObject[] stars = new SceneObject[3];
    readonly TextLabel score;
    readonly TextLabel hint;
    /// <summary>
    /// Goes up when the background window opens, so a value of 1 shows that the end sequence ran
    /// only once.
    /// </summary>
    int endSequences;

    public EndGameMenuTests()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var background = new SceneObject(EndScreen.BackgroundMenuName);
        background.Add(new MenuWindow { windowType = MenuWindowType.IndependentWindow });
        root.AddChild(background);

        var end = new SceneObject(EndGameMenu.MenuName);
        success = end.AddChild("Success");
        failure = end.AddChild("Failure");
        for (var i = 0; i < 3; i++)
            stars[i] = success.AddChild($"Star {i + 1}");
        score = success.AddChild("Score").Add(new TextLabel());
        hint = failure.AddChild("Hint").Add(new TextLabel());
        end.Add(new MenuWindow());
        // EndGameMenu and EndScreen sit on the same object and are handed the same two groups, so
        // both act on what the tests inspect.
        end.Add(
            new EndGameMenu
            {
                successGroup = success,
                failureGroup = failure,
                stars = stars,
                scoreLabel = score,
                failureHint = hint,
            }
        );
        end.Add(new EndScreen { elementsSuccess = success, elementsFailure = failure });
        root.AddChild(end);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void GoingBackFromTheEndScreenNeverReopensAWindowOfTheRunThatWasOverIt()
    {
        var pause = SceneObject.Create(MenuManager.PauseMenuName).Add(new MenuWindow());
        var game = LevelFixture.Playing(app);
        app.Run();
        // Opening and closing the pause window during the run makes it a window that going back
        // might wrongly return to.
        MenuManager.Instance.OpenMenu(pause, false);
        MenuManager.Instance.CloseMenu(pause, false);
        app.Run(30);
        app.DriveIntoFinish(game);
        app.RunUntil(() => game.GameState == GameState.EndGameScreen);
        app.Run();

        MenuManager.Instance.GoBack(false);

        Assert.Equal(MenuWindow.MenuState.Closed, pause.CurrentMenuState);
        // Going back must also leave no window in the manager's cycle, besides keeping the pause
        // window closed.
        Assert.Equal(0, MenuManager.Instance.WindowsInCycle);
    }

    [Fact]
    public void AParkedCarOpensTheWindowPausesTheLevelAndCountsItsResultUp()
    {
        var game = LevelFixture.Playing(app);
        // The handler is added before the finish is reached, so that it hears the background
        // window open.
        MenuManager.Instance.MenuOpen.Add(window =>
            endSequences += window.Name == EndScreen.BackgroundMenuName ? 1 : 0
        );
        app.Run(30);
        app.DriveIntoFinish(game);
        app.RunUntil(() => game.GameState == GameState.EndGameScreen);
        app.Run();

        Assert.Equal(MenuWindow.MenuState.Open, MenuManager.Instance.GetMenu(EndGameMenu.MenuName)!.CurrentMenuState);
        Assert.Equal(
            MenuWindow.MenuState.Open,
            MenuManager.Instance.GetMenu(EndScreen.BackgroundMenuName)!.CurrentMenuState
        );
        Assert.Equal((true, false), (success.IsActiveSelf, failure.IsActiveSelf));
        Assert.Equal(0, Clock.TimeScale);

        // The time scale is already 0, so these three seconds pass only for animations that do not
        // follow the game clock.
        app.RunFor(3);
        var result = game.Score!;
        Assert.Equal(3, result.StarCount);
        Assert.All(stars, star => Assert.True(star.IsActiveSelf));
        Assert.Equal(TextUtils.IntFormater(result.finalScore), score.Text);
        Assert.Equal(1, endSequences);

        // The result on screen must also have been stored: entry 0 of this mode, difficulty and
        // vehicle carries the same score and stars.
        var saved = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            VehicleType.Ridiz_Avade
        )[0];
        Assert.Equal((LevelState.Gold, result.finalScore, 3), (saved.LevelState, saved.ScoreBest, saved.StarCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedRunShowsTheFailureGroupSaysWhatEndedItAndLightsNoStar(bool ranOutOfTime)
    {
        var game = LevelFixture.Playing(app);
        // The level needs a time limit, or setting the elapsed time beyond it would not stand for
        // running out of time.
        Assert.False(game.IsInfiniteTime);
        if (ranOutOfTime)
            game.ElapsedTime_2 = game.TimeLimit + 1;
        game.PlayEndGameAnimation(GameResult.Failed);
        app.RunUntil(() => game.GameState == GameState.EndGameScreen);
        app.RunFor(3);

        Assert.Equal((false, true), (success.IsActiveSelf, failure.IsActiveSelf));
        Assert.All(stars, star => Assert.False(star.IsActiveSelf));
        // Only a run that exceeded its limit may blame the clock; the other failure still needs a
        // hint, with different words.
        Assert.Equal(ranOutOfTime, hint.Text.Contains("clock", StringComparison.Ordinal));
        Assert.NotEmpty(hint.Text);
    }

    [Fact]
    public void ACountingTextReachesItsTargetExactlyWhileTheGameIsPaused()
    {
        var label = SceneObject.Create("Figure").Add(new TextLabel());
        Clock.TimeScale = 0;
        var host = label.SceneObject.Add<Counter>();
        var counting = host.Start(EndScreen.AnimateText(0, 4200, label, TextUtils.IntFormater, 1.2f));
        // Thirty frames leave the 1.2-second count unfinished, and the sixty after them carry it
        // past its end. The last text must be exactly 4,200, not a value close to it.
        app.Run(30);
        Assert.True(counting.IsRunning);
        Assert.NotEqual("4,200", label.Text);

        app.Run(60);
        Assert.False(counting.IsRunning);
        Assert.Equal("4,200", label.Text);
    }

    /// <summary>
    /// An empty component that gives the counting coroutine something to run on.
    /// </summary>
    sealed class Counter : Component;
}
