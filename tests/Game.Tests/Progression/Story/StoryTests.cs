using VaredadOrad.Progression;
using static VaredadOrad.Tests.StoryStage;

namespace VaredadOrad.Tests;

public sealed class StoryTests
{
    [Theory]
    [InlineData("one two three four", 4 / 3.5f)]
    [InlineData("one", 0.5f)]
    [InlineData("one  two", 2 / 3.5f)]
    [InlineData(" one two", 3 / 3.5f)]
    public void A_line_lasts_its_words_over_the_reading_speed_and_never_under_half_a_second(string line, float seconds)
    {
        using var app = new TestApp();
        var window = Build().lineWindows[0];

        Assert.Equal(seconds, window.CalculateLineTimes(Says("Rosa", line))[0], 3);
    }

    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(1080, 1920, true)]
    [InlineData(800, 1000, true)]
    [InlineData(1024, 768, false)]
    [InlineData(600, 960, false)]
    public void Full_pictures_are_for_large_screens(float width, float height, bool large) =>
        Assert.Equal(large, StoryManager.IsLargeScreen(new Vector2(width, height)));

    [Fact]
    public void Speeches_play_in_order_and_a_character_beyond_the_last_window_is_passed_over()
    {
        using var app = new TestApp();
        var story = Build(windows: 3);
        InstallLevel(
            Dialogue(Says("Ann", "a1"), Says("bob", "b1"), Says("Cy", "c1"), Says("Dee", "d1"), Says("BOB", "b2")),
            null
        );
        var (manager, _) = LevelFixture.StartGameScene();
        var finished = 0;
        story.DialogFinished.Add(() => finished++);

        var shown = Watch(app, story, () => finished > 0);

        Assert.Equal(["a1", "b1", "c1", "b2"], shown);
        Assert.Equal(["ann", "bob", "cy"], story.characterWindowMap.Keys.Order());
        app.RunUntilWaiting(manager);
    }

    [Fact]
    public void A_skip_cuts_the_line_short_and_the_next_shows_at_the_next_frame()
    {
        using var app = new TestApp();
        var story = Build();
        InstallLevel(Dialogue(Says("Ann", "a long first line of many words to read", "second")), null);
        LevelFixture.StartGameScene();
        var window = story.lineWindows[0];
        app.RunUntil(() => window.linesBoxAnimation is { IsPlaying: false } && story.currentWindow == window);
        app.Run(2);
        Assert.Equal("a long first line of many words to read", window.linesFont.SpriteFont!.Text);

        story.SkipStep();
        app.Run(2);

        Assert.Equal("second", window.linesFont.SpriteFont!.Text);
    }

    [Fact]
    public void A_start_story_holds_the_level_until_it_ends_and_skipping_it_closes_its_screen()
    {
        using var app = new TestApp();
        var story = Build();
        InstallLevel(Dialogue(Says("Ann", "one", "two", "three"), Says("Bob", "four")), null);
        var (manager, _) = LevelFixture.StartGameScene();
        var loaded = 0;
        manager.LevelLoaded.Add(() => loaded++);
        app.RunUntil(() => story.windowsOpened == 2);
        Assert.True(
            MenuManager.Instance.GetMenu(StoryManager.StoryMenuName)!.CurrentMenuState != MenuWindow.MenuState.Closed
        );
        app.RunFor(0.5f);
        Assert.Equal((0, GameState.LoadingLevel), (loaded, manager.GameState));

        manager.PauseLevel(true);
        story.SkipDialog();
        app.RunFor(0.5f);

        Assert.Equal((1, GameState.WaitingForPlayer), (loaded, manager.GameState));
        Assert.False(manager.IsPaused);
        Assert.Equal(
            MenuWindow.MenuState.Closed,
            MenuManager.Instance.GetMenu(StoryManager.StoryMenuName)!.CurrentMenuState
        );
        Assert.All(story.lineWindows, window => Assert.False(window.IsAnimating));
    }

    [Fact]
    public void A_dialogue_in_which_no_one_speaks_ends_at_once()
    {
        using var app = new TestApp();
        Build();
        InstallLevel(Dialogue(new LineData { characterName = "Ann", lines = [] }, Says("", "")), null);
        var (manager, _) = LevelFixture.StartGameScene();

        app.RunUntilWaiting(manager);

        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);
    }

    [Fact]
    public void The_end_story_fades_through_black_plays_once_and_then_the_end_screen_shows()
    {
        using var app = new TestApp();
        var story = Build();
        InstallLevel(null, Dialogue(Says("Ann", "well done")));
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        List<string> heard = [];
        DimmManager.Instance.DimmerEnabled.Add(() => heard.Add("black"));
        DimmManager.Instance.DimmerDisabled.Add(() => heard.Add("light"));
        MenuManager.Instance.MenuOpen.Add(window => heard.Add(window.Name));
        story.lineWindows[0].WindowOpened.Add(() => heard.Add("speaker"));
        story.DialogFinished.Add(() => heard.Add("finished"));
        manager.GameFinished.Add(() => heard.Add("end screen"));

        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 10);

        Assert.Equal(
            [
                "black",
                StoryManager.BackgroundMenuName,
                StoryManager.StoryMenuName,
                "light",
                "speaker",
                "finished",
                "end screen",
            ],
            heard
        );
        Assert.Equal(0, DragObserver.TouchBlockCounter);

        heard.Clear();
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 2);
        Assert.Equal(["end screen"], heard);
    }

    [Fact]
    public void A_failed_story_level_shows_the_failure_picture_before_the_end_screen()
    {
        using var app = new TestApp();
        var failure = new Drawing("fail", Vector2.One, static _ => { });
        Resources.Register(StoryManager.FailPicturePath, () => failure);
        Resources.Register(StoryManager.FailPicturePath + StoryManager.LowQualitySuffix, () => failure);
        var story = Build();
        story.endScreenWaitTime = 1;
        InstallLevel(null, Dialogue(Says("Ann", "well done")));
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();

        manager.PlayEndGameAnimation(GameResult.Failed);
        app.RunFor(0.5f);
        Assert.Equal(GameState.EndGameAnimation, manager.GameState);
        Assert.Same(failure, story.backgroundMaterial!.Drawing);
        Assert.True(story.backgroundMaterial.SceneObject.IsActive);
        app.RunFor(0.6f);

        Assert.Equal(GameState.EndGameScreen, manager.GameState);
    }
}
