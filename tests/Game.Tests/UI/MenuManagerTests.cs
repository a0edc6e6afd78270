/*
 * Checks the bookkeeping of MenuManager: which window is current, the trail of normal windows that
 * GoBack follows, and the separate stack of popups. WindowStage creates the windows and records
 * their events in Heard as a name and a stage, such as "Home open". Windows are created first,
 * then a frame is run so that they register, and only then can they be opened by name.
 */
namespace VaredadOrad.Tests;

public sealed class MenuManagerTests : IDisposable
{
    readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OpeningANormalWindowClosesTheCurrentOneAndGoingBackReturnsToIt()
    {
        stage.Window("Home");
        stage.Window("Levels");
        stage.Run();

        stage.Manager.OpenMenu("Home");
        stage.Manager.OpenMenu("Levels");
        // The trail includes the current window, and Home stays in it although it has been closed.
        Assert.Equal(["Home", "Levels"], stage.Manager.WindowsCycle.Select(window => window.Name));
        Assert.Equal("Levels", stage.Manager.CurrentMenu?.Name);

        stage.Manager.GoBack();
        Assert.Equal("Home", stage.Manager.CurrentMenu?.Name);
        Assert.Equal(1, stage.Manager.WindowsInCycle);
        stage.Manager.GoBack();
        // The trail is empty by now, so this third call must add nothing to the events below.
        stage.Manager.GoBack();

        Assert.Null(stage.Manager.CurrentMenu);
        Assert.Equal(0, stage.Manager.WindowsInCycle);
        // Home is fully closed before Levels begins to open, and going back keeps the same order:
        // the leaving window closes first.
        Assert.Equal(
            [
                "Home open",
                "Home opened",
                "Home close",
                "Home closed",
                "Levels open",
                "Levels opened",
                "Levels close",
                "Levels closed",
                "Home open",
                "Home opened",
                "Home close",
                "Home closed",
            ],
            stage.Heard
        );
    }

    [Fact]
    public void AnOpenWindowIsNotOpenedAgainAndAnUnknownNameDoesNothing()
    {
        stage.Window("Home");
        stage.Run();
        // Only the first call opens the window; the second leaves a warning and no events. An
        // unknown name must not throw.
        stage.Manager.OpenMenu("Home");
        stage.Manager.OpenMenu("Home");
        stage.Manager.OpenMenu("Nowhere");
        stage.Manager.CloseMenu("Nowhere");

        Assert.Equal(["Home open", "Home opened"], stage.Heard);
        Assert.True(stage.app.HasLogged(LogLevel.Warning, "OpenMenu: 'Home'"));
    }

    [Fact]
    public void ClosingAPopupMakesTheOneBeforeItCurrent()
    {
        stage.Window("Ask", type: MenuWindowType.PopupWindow);
        stage.Window("Confirm", type: MenuWindowType.PopupWindow);
        stage.Run();
        stage.Manager.OpenMenu("Ask");
        stage.Manager.OpenMenu("Confirm");
        Assert.Equal("Confirm", stage.Manager.CurrentPopupMenu?.Name);

        stage.Manager.CloseLastPopup();
        Assert.Equal("Ask", stage.Manager.CurrentPopupMenu?.Name);
        // Closing a popup by name has to take it off the stack just as CloseLastPopup does, or it
        // would stay current.
        stage.Manager.CloseMenu("Ask");
        Assert.Null(stage.Manager.CurrentPopupMenu);
        Assert.Equal(0, stage.Manager.OpenPopups);
    }

    [Fact]
    public void GoingBackOrClosingWithoutAWindowDoesNothing()
    {
        stage.Window("Home");
        stage.Window("Levels");
        stage.Run();
        stage.Manager.OpenMenu("Home");
        stage.Manager.OpenMenu("Levels");
        // This clears the current window but leaves the trail alone, so the two can disagree.
        // GoBack then has to do nothing, even with two windows in the trail. The events are
        // counted after this call, so that its own do not matter.
        stage.Manager.DisableCurrent();
        var heard = stage.Heard.Count;

        stage.Manager.GoBack();
        // The cast picks the overload that takes a window, since there is one for names too.
        stage.Manager.CloseMenu((MenuWindow?)null);

        Assert.Null(stage.Manager.CurrentMenu);
        Assert.Equal(["Home", "Levels"], stage.Manager.WindowsCycle.Select(window => window.Name));
        Assert.Equal(heard, stage.Heard.Count);
    }

    [Fact]
    public void ADefaultWindowIsOpenAndCurrentAsSoonAsItRegisters()
    {
        // The flag is set in the set-up step because it is read when the window registers. With a
        // slide of half a second the window could not be open after one run unless a default
        // window skips its animation.
        stage.Window("Home", slide: 0.5f, setUp: window => window.isDefault = true);
        stage.Run();

        Assert.Equal(MenuWindow.MenuState.Open, stage.Manager.GetMenu("Home")?.CurrentMenuState);
        Assert.Equal("Home", stage.Manager.CurrentMenu?.Name);
        Assert.Equal(["Home open", "Home opened"], stage.Heard);
    }

    [Fact]
    public void ThePauseWindowOfThisFrontEndOpensByItsName()
    {
        stage.Window(MenuManager.PauseMenuName);
        stage.Run();

        stage.Manager.OpenMenu(MenuManager.PauseMenuName);

        Assert.Equal(MenuManager.PauseMenuName, stage.Manager.CurrentMenu?.Name);
    }

    [Fact]
    public void AfterASceneStartsLoadingNoWindowIsCurrent()
    {
        stage.Window("Home");
        stage.Window("Ask", type: MenuWindowType.PopupWindow);
        stage.Run();
        stage.Manager.OpenMenu("Home");
        stage.Manager.OpenMenu("Ask");

        // Raising the event is enough; no scene is loaded. The current window, the trail and the
        // popups must all be dropped, since they belong to the scene being left.
        SceneFlowManager.LoadSceneStarted.Raise("game");

        Assert.Null(stage.Manager.CurrentMenu);
        Assert.Equal((0, 0), (stage.Manager.WindowsInCycle, stage.Manager.OpenPopups));
    }

    [Fact]
    public void TheBackKeyGoesBackAWindowButNotPastTheFirst()
    {
        stage.Window("Home", setUp: window => window.isDefault = true);
        stage.Window("Levels");
        SceneObject.Create("Keys").Add<BackButtonHandler>();
        stage.Run();
        stage.Manager.OpenMenu("Levels");

        PressEscape();
        Assert.Equal("Home", stage.Manager.CurrentMenu?.Name);
        // GoBack called on the manager closes even the last window, as the first test shows,
        // whereas the key has to stop there.
        PressEscape();
        Assert.Equal("Home", stage.Manager.CurrentMenu?.Name);
    }

    /// <summary>
    /// The key is held for one run and released for another, so that the next call counts as a new
    /// press.
    /// </summary>
    void PressEscape()
    {
        InputFeed.Current.SetKey(Key.Escape, true);
        stage.Run();
        InputFeed.Current.SetKey(Key.Escape, false);
        stage.Run();
    }
}
