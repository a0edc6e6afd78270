/*
 * Checks how the pause window and the level's pause state follow each other, including when the
 * application loses focus. Each test starts a TestApp, adds a PauseManager and the window, and
 * only then brings a level into play. Menu calls and focus changes are followed by at least one
 * frame before the pause state is read.
 */
namespace VaredadOrad.Tests;

public sealed class PauseManagerTests
{
    /// <summary>An interface camera and the pause window, which registers once the camera is there.</summary>
    static MenuWindow PauseWindow()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        // The window is put on a draft object and enters the scene only with Spawn, complete with
        // its popup type.
        var draft = new SceneObject(MenuManager.PauseMenuName);
        var window = draft.Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        draft.Spawn();
        return window;
    }

    [Fact]
    public void The_pause_window_pauses_play_and_closing_it_resumes()
    {
        using var app = new TestApp();
        SceneObject.Create("Pause").Add<PauseManager>();
        PauseWindow();
        var manager = LevelFixture.Playing(app);

        MenuManager.Instance.OpenMenu(MenuManager.PauseMenuName, false);
        app.Run();
        Assert.True(manager.IsPaused);
        MenuManager.Instance.CloseMenu(MenuManager.PauseMenuName, false);
        app.Run();

        Assert.False(manager.IsPaused);
        // The time scale is checked as well as the flag, since a level marked as resumed would
        // still stand still at scale 0.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_game_paused_before_the_window_opened_stays_paused_when_it_closes()
    {
        using var app = new TestApp();
        SceneObject.Create("Pause").Add<PauseManager>();
        PauseWindow();
        var manager = LevelFixture.Playing(app);
        // This pause comes from outside the window, so closing the window must not lift it.
        manager.PauseLevel(true);

        MenuManager.Instance.OpenMenu(MenuManager.PauseMenuName, false);
        app.Run();
        MenuManager.Instance.CloseMenu(MenuManager.PauseMenuName, false);
        app.Run();

        Assert.True(manager.IsPaused);
    }

    [Fact]
    public void Going_to_the_background_in_play_opens_the_pause_window_but_not_on_the_end_screen()
    {
        using var app = new TestApp();
        SceneObject.Create("Pause").Add<PauseManager>();
        var window = PauseWindow();
        var manager = LevelFixture.Playing(app);

        app.App.SetFocus(false);
        // No menu call is made here: losing focus alone has to open the window and pause the
        // level.
        app.Run(2);
        Assert.True(manager.IsPaused);
        Assert.NotEqual(MenuWindow.MenuState.Closed, window.CurrentMenuState);

        // The window is closed and focus given back first, so the second loss of focus starts from
        // a closed window and differs only in the level being over.
        MenuManager.Instance.CloseMenu(MenuManager.PauseMenuName, false);
        app.App.SetFocus(true);
        app.DriveIntoFinish(manager);
        app.App.SetFocus(false);
        app.Run(2);
        Assert.Equal(MenuWindow.MenuState.Closed, window.CurrentMenuState);
    }
}
