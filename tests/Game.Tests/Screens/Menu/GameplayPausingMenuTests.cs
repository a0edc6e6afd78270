/*
 * Tests a window that pauses the level when it opens and hands play back through the
 * MessageManager countdown when it closes. WindowStage supplies the menus and LevelFixture a
 * running level, and IsPaused is read after each step.
 */
namespace VaredadOrad.Tests;

public sealed class GameplayPausingMenuTests : IDisposable
{
    readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Its_window_pauses_play_and_closing_it_resumes_after_the_countdown()
    {
        var window = stage.Window("Settings");
        window.SceneObject.Add<GameplayPausingMenu>();
        var countdown = SceneObject.Create("Messages").Add<MessageManager>();
        stage.Run();
        var game = LevelFixture.Playing(stage.app);

        stage.Manager.OpenMenu("Settings", false);
        stage.Run();
        Assert.True(game.IsPaused);
        stage.Manager.GoBack(false);
        stage.Run();
        // Closing only starts the countdown, so the level must still be paused at this point.
        Assert.True(countdown.CountDownRunning);
        Assert.True(game.IsPaused);

        stage.app.RunFor(4);
        Assert.False(game.IsPaused);
    }

    [Fact]
    public void A_level_already_paused_stays_paused_and_a_window_opened_over_another_is_left_alone()
    {
        stage.Window(MenuManager.PauseMenuName);
        var window = stage.Window("Settings");
        window.SceneObject.Add<GameplayPausingMenu>();
        stage.Run();
        var game = LevelFixture.Playing(stage.app);

        // The pause comes from elsewhere before the window opens, so closing the window must not
        // lift it.
        game.PauseLevel(true);
        stage.Manager.OpenMenu("Settings", false);
        stage.Manager.GoBack(false);
        stage.Run();
        Assert.True(game.IsPaused);

        game.PauseLevel(false);
        stage.Manager.OpenMenu(MenuManager.PauseMenuName, false);
        // Settings now opens over the pause menu instead of over bare play, and so must not pause
        // the level itself.
        stage.Manager.OpenMenu("Settings", false);
        stage.Run();
        Assert.False(game.IsPaused);
    }
}
