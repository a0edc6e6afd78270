/*
 * Checks the video that comes by itself after an interval of free driving, and the video that lets
 * a player skip a level. FreeDrive writes the interval, builds the countdown label, the timer, a
 * running level and the popup, and returns them. The tests then move the app's time forward and
 * look at the timer, the popup and the pause state. The skip test builds its own window and button
 * over the shipped store levels instead.
 */
using System.Text;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class TimedAdTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    (AutoAdvertMenu Timer, MenuWindow Popup, TextLabel Countdown, GameManager Manager) FreeDrive(
        string interval,
        params GameMode[] modes
    )
    {
        // The interval is written before the timer is created, so it is in place whenever the
        // timer first reads it.
        SaveFolder.Write(
            ServiceSettings.FileName,
            Encoding.UTF8.GetBytes($$"""{ "remote": { "FREE_DRIVE_AUTO_ADVERT_INTERVAL": "{{interval}}" } }""")
        );
        var text = SceneObject.Create("Countdown").Add(new TextLabel());
        var label = text.SceneObject.Add(new Label());
        var timer = SceneObject
            .Create("Timed video")
            .Add(new AutoAdvertMenu { timeUntilAdLabel = label, enabledGameModes = [.. modes] });
        var manager = LevelFixture.Playing(app);
        // The popup registers once the interface camera is there.
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        // The draft gets its window component before Spawn, and it spawns only after the interface
        // camera was added above.
        var draft = new SceneObject("AutoAdPopup");
        var popup = draft.Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        draft.Spawn();
        app.Run();
        return (timer, popup, text, manager);
    }

    [Fact]
    public void TheTimedVideoComesAfterItsIntervalOfPlayCountsDownAndLetsPlayGoOn()
    {
        var (timer, popup, countdown, manager) = FreeDrive("20", GameMode.PuzzleParking);
        var completed = 0;
        VideoAdRequest.VideoAdCycleCompleted.Add(_ => completed++);

        app.RunFor(10);
        manager.PauseLevel(true);
        app.RunFor(30); // paused time does not count
        manager.PauseLevel(false);
        // Play time is now 10 + 9.5 = 19.5 of the 20 seconds. Had the 30 paused seconds counted,
        // the video would already have come.
        app.RunFor(9.5f);
        Assert.False(timer.adInProgress);

        app.RunUntil(() => timer.adInProgress, 1);
        Assert.True(manager.IsPaused);
        Assert.Equal(MenuWindow.MenuState.Open, popup.CurrentMenuState);
        Assert.Equal("5...", countdown.Text);
        // The countdown starts at 5, so after 4.5 seconds it shows its last step; one more second
        // takes it past zero and completes the cycle.
        app.RunFor(4.5f);
        Assert.Equal("1...", countdown.Text);
        Assert.Equal(0, completed);
        app.RunFor(1);

        Assert.Equal(1, completed);
        Assert.False(timer.adInProgress);
        app.RunFor(1);
        Assert.False(manager.IsPaused);
        Assert.NotEqual(MenuWindow.MenuState.Open, popup.CurrentMenuState);
    }

    [Fact]
    public void AFailedTimedVideoStillLetsTheNextOneCome()
    {
        var (timer, _, _, _) = FreeDrive("20", GameMode.PuzzleParking);
        // A network that says the video failed, as soon as it is asked for one.
        VideoAdRequest.VideoAdCycleStarted.Add(_ => AdManager.Instance.HandleFailWhileWathchingVideoEvent());
        var failed = 0;
        VideoAdRequest.VideoAdCycleFailed.Add(_ => failed++);
        // The interval of 20 and the countdown of 5 make 25 seconds, which leaves one second for
        // the failure to be handled.
        app.RunFor(26);
        Assert.True(failed >= 1);
        Assert.False(timer.adInProgress);
    }

    [Fact]
    public void AModeOutsideTheListHasNoTimedVideo()
    {
        // No modes are passed, so the timer's list is empty; ten seconds is five times the
        // interval and still brings nothing.
        var (timer, popup, _, _) = FreeDrive("2");
        app.RunFor(10);
        Assert.False(timer.adInProgress);
        Assert.NotEqual(MenuWindow.MenuState.Open, popup.CurrentMenuState);
    }

    [Fact]
    public void AWatchedSkipVideoOpensTheNextLevelAndLeavesItsWindowOpen()
    {
        StoreFixture.Ship();
        var selection = GameSettings.Instance.levelSettings;
        selection.GameMode = StoreFixture.Mode;
        selection.VehicleType = StoreFixture.First;
        // The level at index 5 is selected, so index 6 is the one the video should open and index
        // 7 must stay locked.
        selection.LevelName = LevelDataManager.Instance.GetLevelList(StoreFixture.Mode)[5];
        var holder = SceneObject.Create("SkipLevel");
        var window = holder.Add(new MenuWindow());
        var watch = holder.AddChild("Watch").Add(new Button());
        holder.Add(new SkipLevel { skipLevelWithAd = watch });
        app.Run(2);
        MenuManager.Instance.OpenMenu(window, false);
        Assert.Contains(VideoAdRequest.Instance.videoAdMenus, menu => menu.menuName == "SkipLevel");

        // Reads the scores anew on each call, so the checks before and after the press compare two
        // separate reads.
        LevelState[] States() =>
            [
                .. LevelScoreDataManager
                    .Instance.LoadModeScores(StoreFixture.Mode, GameDifficulty.Normal, StoreFixture.First)
                    .Select(record => record.LevelState),
            ];
        Assert.Equal(LevelState.Locked, States()[6]);

        // No frame runs between the press and the checks, so the whole video cycle has to finish
        // inside this call.
        watch.OnButtonUp();
        Assert.Equal(LevelState.Unlocked, States()[6]);
        Assert.Equal(LevelState.Locked, States()[7]);
        Assert.True(app.HasLogged(LogLevel.Info, "COMPLETED SKIP"));
        Assert.Equal(MenuWindow.MenuState.Open, window.CurrentMenuState);
    }
}
