/*
 * Checks the pause, settings, store and repair windows of the upright layout, and how they answer
 * to requests from the core. Settings and Repair build the windows under a shared canvas; the
 * tests open them directly or through MenuManager and then look at the tabs, labels and visible
 * windows. Car health and repair kits live in VehicleHealthDataManager, which the repair window
 * reads and changes. A test sets both before it opens the window, because the label depends on the
 * health.
 */
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class PortraitPauseAndRepairTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Field initializers run in the order they are written, so the app exists before the canvas is
    /// created. Keep this field below it.
    /// </summary>
    readonly SceneObject canvas = SceneObject.Create("Canvas");

    public void Dispose() => app.Dispose();

    SettingsWindow Settings()
    {
        var draft = new SceneObject("Settings");
        draft.Add(new CanvasRect());
        // Tabs and pages are matched by position, so both lists need the same length and order.
        var tabs = Enumerable.Range(0, 4).Select(i => draft.AddChild($"Tab{i}").Add(new CanvasImage())).ToList();
        var contents = Enumerable.Range(0, 4).Select(i => draft.AddChild($"Page{i}")).ToList();
        draft.Add(
            new SettingsWindow
            {
                identifier = "Settings",
                tabs = tabs,
                contents = contents,
            }
        );
        return canvas.AddChild(draft).Require<SettingsWindow>();
    }

    RepairCarWindow Repair()
    {
        var draft = new SceneObject("Repair");
        draft.Add(new CanvasRect());
        var group = draft.Add(new CanvasGroup());
        draft.Add(new AnimationController());
        draft.Add(new CanvasAlpha { alphaGroup = group, duration = 0.1f });
        draft.Add(
            new RepairCarWindow { identifier = "Repair", driveLabel = draft.AddChild("Label").Add(new CanvasText()) }
        );
        return canvas.AddChild(draft).Require<RepairCarWindow>();
    }

    static bool[] TabsShown(SettingsWindow window) => [.. window.tabs.Select(tab => tab.SceneObject.IsActiveSelf)];

    /// <summary>
    /// Opening pause shows page 0 with all four buttons, settings shows page 1 without the pause
    /// button, and the store shows page 3 with no buttons at all.
    /// </summary>
    [Fact]
    public void EachOpeningShowsItsOwnPageAndTabButtons()
    {
        var window = Settings();

        window.OpenPause();
        Assert.Equal(0, window.currentTab);
        Assert.Equal([true, true, true, true], TabsShown(window));
        window.OpenSettings();
        Assert.Equal(1, window.currentTab);
        Assert.Equal([false, true, true, true], TabsShown(window));
        window.OpenStore();
        Assert.Equal(3, window.currentTab);
        Assert.Equal([false, false, false, false], TabsShown(window));
        Assert.Equal([false, false, false, true], window.contents.Select(page => page.IsActiveSelf));
        // The colours are updated even though the store hides its buttons, so button 3 is marked
        // active while it cannot be seen.
        Assert.Equal(window.active, window.tabs[3].Color);
        Assert.Equal(window.inactive, window.tabs[1].Color);
    }

    [Fact]
    public void TheCoresPauseAndRepairRequestsReachTheUprightWindows()
    {
        // Both windows have to exist before the requests are made, since they are what answers
        // them.
        var (settings, repair) = (Settings(), Repair());
        var paused = 0;
        MenuManager.Instance.PauseOpened.Add(() => paused++);

        MenuManager.Instance.OpenMenu(MenuManager.PauseMenuName);
        MenuManager.Instance.OpenMenu(MenuManager.RepairVehicleMenuName);
        app.RunFor(0.2f);

        Assert.Equal((0, 1), (settings.currentTab, paused));
        Assert.Contains(settings, Window.VisibleWindows);
        Assert.Contains(repair, Window.VisibleWindows);
        // A repair window that is already up does not make the menu manager refuse another request
        // for it.
        Assert.True(MenuManager.Instance.CanOpen(MenuManager.RepairVehicleMenuName));
    }

    /// <summary>
    /// A wrecked car with no kit gets the "I GIVE UP" label. Repair then turns to the store tab
    /// instead of mending, and the health stays at 0.
    /// </summary>
    [Fact]
    public void WithoutAKitTheStoreOpensAndNothingIsMended()
    {
        var (settings, repair) = (Settings(), Repair());
        var store = VehicleHealthDataManager.Instance!;
        store.RepairKitCount = 0;
        var car = GameProgress.Vehicle;
        store.SetVehicleCurrentHealth(car, 0);

        repair.Show();
        Assert.Equal("I GIVE UP", repair.driveLabel!.Text);
        repair.Repair();

        Assert.Equal(SettingsWindow.StoreTab, settings.currentTab);
        Assert.Equal(0, store.GetVehicleCurrentHealth(car));
    }

    [Fact]
    public void AVideoMendsTheCarWithoutTakingAKitAndTheWindowGoes()
    {
        var repair = Repair();
        var store = VehicleHealthDataManager.Instance!;
        // With no kits in hand, a mended car can be credited to the video alone.
        store.RepairKitCount = 0;
        var car = GameProgress.Vehicle;
        store.SetVehicleCurrentHealth(car, 0);
        var sent = new List<string>();
        Analytics.Sent.Add(sent.Add);

        // The facade has to run before the video is asked for, as it supplies the reward.
        FakeAds.StartFacade(app);

        repair.Show();
        repair.RepairForVideo();
        // Long enough for the fake video to finish and for the window's fade of 0.1 seconds after
        // it.
        app.RunFor(1.5f);

        Assert.Equal(0, store.RepairKitCount);
        Assert.True(store.GetVehicleCurrentHealth(car) > 0);
        // The label follows the health: once it is above 0, giving up becomes "NOT NOW".
        Assert.Equal("NOT NOW", repair.driveLabel!.Text);
        Assert.DoesNotContain(repair, Window.VisibleWindows);
        Assert.Equal(["REPAIRSCREEN_VIDEO"], sent);
    }

    [Fact]
    public void ACarWreckedWhileTheWindowIsUpShowsAtOnceAsWrecked()
    {
        var repair = Repair();
        var store = VehicleHealthDataManager.Instance!;
        var car = GameProgress.Vehicle;
        store.SetVehicleCurrentHealth(car, store.GetVehicleDefaultHealth(car));

        // A crash opens the window first and takes the health after.
        repair.Show();
        Assert.Equal("NOT NOW", repair.driveLabel!.Text);
        // The window is not reopened here, so the new label shows that it listens to health
        // changes while it is up.
        store.SetVehicleCurrentHealth(car, 0);
        Assert.Equal("I GIVE UP", repair.driveLabel.Text);

        // Once the window has gone, another car's health or a later change leaves it be.
        app.RunFor(0.5f);
        // The extra second lets the fade finish. After that, restoring full health must leave the
        // old label standing, which shows that the window no longer listens.
        repair.Hide();
        app.RunFor(1);
        store.SetVehicleCurrentHealth(car, store.GetVehicleDefaultHealth(car));
        Assert.Equal("I GIVE UP", repair.driveLabel.Text);
    }
}
