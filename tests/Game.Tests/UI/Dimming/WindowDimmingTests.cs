/*
 * Checks what hangs on windows opening and closing: the dimming veil, the touch block and the
 * button of a timed window. Manager builds a DimmManager with one popup veil and a list of menu
 * names, and Window makes the menus that match those names. The constructor sets up the interface
 * root with its camera and DragObserver for each test, before any window exists.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class WindowDimmingTests : IDisposable
{
    readonly TestApp app = new();

    public WindowDimmingTests()
    {
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
    }

    public void Dispose() => app.Dispose();

    static MenuWindow Window(string name, MenuWindowType type = MenuWindowType.NormalWindow) =>
        SceneObject.Create(name).Add(new MenuWindow { windowType = type });

    (DimmManager Manager, Dimmer Popup) Manager(params (string Name, DimmLayer Layer)[] entries)
    {
        // Built as a draft, so that the veil and both lists are complete before the manager enters
        // the scene.
        var holder = new SceneObject("Dimming");
        var dimmer = holder.AddChild("Popup veil");
        var veil = dimmer.Add(new Sprite());
        var popup = dimmer.Add(new Dimmer { veil = veil, animationTime = 0.1f });
        var manager = holder.Add(
            new DimmManager
            {
                dimmers = [new DimmManager.DimmerSetup { dimmLayer = DimmLayer.Popup, dimmer = popup }],
                dimmMenus =
                [
                    .. entries.Select(entry => new DimmManager.DimmedMenu
                    {
                        menuName = entry.Name,
                        dimmerLayer = entry.Layer,
                    }),
                ],
            }
        );
        holder.Spawn();
        app.Run();
        return (manager, popup);
    }

    [Fact]
    public void TwoPopupsOfOneLayerKeepTheDimUntilTheLastCloses()
    {
        var (_, veil) = Manager(("First", DimmLayer.Popup), ("Second", DimmLayer.Popup));
        var first = Window("First", MenuWindowType.PopupWindow);
        var second = Window("Second", MenuWindowType.PopupWindow);
        app.Run();

        MenuManager.Instance.OpenMenu(first, false);
        MenuManager.Instance.OpenMenu(second, false);
        MenuManager.Instance.CloseMenu(second, false);
        // Much longer than the 0.1 second fade, so a veil that was told to go would be gone by
        // now.
        app.RunFor(0.5f);
        Assert.True(veil.isEnabled);
        MenuManager.Instance.CloseMenu(first, false);
        app.RunFor(0.5f);

        Assert.False(veil.isEnabled);
        // Once faded out, the sprite itself is switched off too, not just transparent.
        Assert.False(veil.veil.Enabled);
    }

    [Fact]
    public void OverlappingBlockingRequestsHoldOneBlockUntilBothAreReleased()
    {
        // No menus are listed, so the requests below are the only source of dimming.
        var (manager, _) = Manager();

        manager.EnableDimm(true, DimmLayer.Everything);
        manager.EnableDimm(true, DimmLayer.Everything);
        // The second request adds to the manager's own count but not to the touch block that all
        // share.
        Assert.Equal(1, DragObserver.TouchBlockCounter);
        manager.DisableDimm(true, DimmLayer.Everything);
        Assert.True(DragObserver.BlockTouches);
        manager.DisableDimm(true, DimmLayer.Everything);
        // One release more than there were requests; both counts must stop at 0 and not fall to
        // -1.
        manager.DisableDimm(true, DimmLayer.Everything);

        Assert.Equal((0, 0), (DragObserver.TouchBlockCounter, manager.blockedTouches));
    }

    [Fact]
    public void ATimedWindowPressesItsButtonOnceAfterFiveSecondsUnlessAVideoStarts()
    {
        var window = Window("Offer", MenuWindowType.PopupWindow);
        var button = SceneObject.Create("No thanks").Add(new Button());
        var presses = 0;
        button.ButtonUp.Add(_ => presses++);
        var ring = SceneObject.Create("Ring").Add(new RoundProgress());
        SceneObject
            .Create("Timer")
            .Add(
                new MenuWindowTimer
                {
                    menuWindowName = "Offer",
                    menuTimeoutButton = button,
                    roundProgress = ring,
                }
            );
        app.Run();

        MenuManager.Instance.OpenMenu(window, false);
        app.RunFor(4.9f);
        // Just short of the five seconds.
        Assert.Equal(0, presses);
        app.RunFor(1);
        // The run goes on to 5.9 seconds, so a second press after the first would show.
        Assert.Equal(1, presses);

        MenuManager.Instance.CloseMenu(window, false);
        // Opening the window again starts a new countdown.
        MenuManager.Instance.OpenMenu(window, false);
        app.RunFor(1);
        VideoAdRequest.VideoAdCycleStarted.Raise(VideoAdRequest.VideoAdVariant.VIDEO);
        app.RunFor(10);
        // The ten seconds outlast the countdown, so the 1 is still the press from the first
        // opening: the video has stopped the timer.
        Assert.Equal(1, presses);
    }
}
