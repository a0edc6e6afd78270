/*
 * Checks how portrait windows show, hide, announce themselves and are looked up, along with the
 * actions and header element that follow them. Make builds a window on a canvas of its own and
 * wires its four events to the shared heard list, so a test proves the order of events by
 * comparing that list. A window without an animation controller finishes within the call, while an
 * animated one only moves on when the test advances the app with Run or RunFor. Each test gets its
 * own TestApp and list, and Dispose ends the app.
 */
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class PortraitWindowTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The identifier names both the scene object and the window, and it prefixes each line written
    /// to heard. The cast to a concrete T lets a test ask for BackgroundWindow as well as the plain
    /// Window.
    /// </summary>
    T Make<T>(string identifier, bool animated = false, Action<T>? setUp = null)
        where T : Window, new()
    {
        var draft = new SceneObject(identifier);
        draft.Add(new CanvasRect());
        var group = draft.Add(new CanvasGroup());
        if (animated)
        {
            // The fade takes 0.2 seconds, which is why the tests of animated windows run for 0.3
            // seconds or more before they expect the end of it.
            draft.Add(new AnimationController());
            draft.Add(new CanvasAlpha { alphaGroup = group, duration = 0.2f });
        }
        var window = new T { identifier = identifier };
        // Settings go in before the window joins its object, so flags such as showOnStart are
        // already set when the window starts.
        setUp?.Invoke(window);
        draft.Add(window);
        window.WillShow.Add(w => heard.Add($"{w.identifier} will show"));
        window.Shown.Add(w => heard.Add($"{w.identifier} shown"));
        window.WillHide.Add(w => heard.Add($"{w.identifier} will hide"));
        window.Hidden.Add(w => heard.Add($"{w.identifier} hidden"));
        // Joining the canvas comes last, after the listeners are attached, so that events raised
        // while the window starts are heard too.
        SceneObject.Create("Canvas").AddChild(draft);
        return window;
    }

    [Fact]
    public void AWindowWithoutAControllerShowsAndHidesWithinTheCall()
    {
        var window = Make<Window>("Start");

        window.Show();
        Assert.Equal(["Start will show", "Start shown"], heard);
        Assert.Contains(window, Window.VisibleWindows);
        window.Hide();
        Assert.Equal(["Start will show", "Start shown", "Start will hide", "Start hidden"], heard);
        Assert.Empty(Window.VisibleWindows);
    }

    [Fact]
    public void AnAnimatedWindowIsVisibleOnlyOnceItsControllerHasShownIt()
    {
        var window = Make<Window>("End", animated: true);

        window.Show();
        Assert.Equal(["End will show"], heard);
        // Show has only announced itself so far: the window counts as visible from the moment its
        // controller finishes, not from the call.
        Assert.Empty(Window.VisibleWindows);
        app.RunFor(0.3f);
        Assert.Equal(["End will show", "End shown"], heard);
        Assert.Equal([window], Window.VisibleWindows);
    }

    [Fact]
    public void WindowsAreFoundByTypeInTheOrderMadeAndByExactName()
    {
        var first = Make<BackgroundWindow>("Dim");
        Make<BackgroundWindow>("Dim2");
        var plain = Make<Window>("Settings");

        Assert.Same(first, Window.GetWindow<BackgroundWindow>());
        // Asking for the base type also matches derived windows, so the first BackgroundWindow
        // wins over the plain window made after it.
        Assert.Same(first, Window.GetWindow<Window>());
        Assert.Same(plain, Window.GetWindow("Settings"));
        Assert.Null(Window.GetWindow("settings"));

        // Destroying the first window takes it out of the lookup at once, without a frame, and the
        // next one made answers instead.
        first.SceneObject.DestroyNow();
        Assert.Equal("Dim2", Window.GetWindow<BackgroundWindow>()?.identifier);
    }

    [Fact]
    public void ABannerMayShowUnlessAVisibleWindowForbidsIt()
    {
        var quiet = Make<Window>("Pause", setUp: w => w.canShowBanner = false);
        Make<Window>("End").Show();
        // The forbidding window exists but is hidden, so only the visible "End", which permits a
        // banner, counts.
        Assert.True(Window.CanShowBanner());
        quiet.Show();
        Assert.False(Window.CanShowBanner());
        quiet.Hide();
        Assert.True(Window.CanShowBanner());
    }

    [Fact]
    public void TheBackgroundStaysWhileAnyWindowStillLeansOnIt()
    {
        var background = Make<BackgroundWindow>("Dim");
        var (end, repair) = (Make<Window>("End"), Make<Window>("Repair"));

        // Each AnimateShow records the window that needs the background. Hiding for one removes
        // only that one, and the background itself hides when the set becomes empty.
        background.AnimateShow(end);
        background.AnimateShow(repair);
        background.AnimateHide(end);
        Assert.Contains(background, Window.VisibleWindows);
        background.AnimateHide(repair);
        Assert.DoesNotContain(background, Window.VisibleWindows);
        Assert.Empty(background.Dependencies);
    }

    [Fact]
    public void AWindowToldToShowAndHideAtStartEndsItsFirstFrameHiding()
    {
        var window = Make<Window>("Tip", animated: true, setUp: w => (w.showOnStart, w.hideOnStart) = (true, true));
        app.RunFor(0.5f);

        // There is no "shown" line, because the hide begins before the 0.2 second fade in has
        // finished. The alpha of 0 below confirms that the cut-off show left nothing on screen.
        Assert.Equal(["Tip will show", "Tip will hide", "Tip hidden"], heard);
        Assert.Equal(0, window.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void ActionsFollowTheirWindowsShowingAndStopWithTheirOwnEnd()
    {
        var window = Make<Window>("Prestige", animated: true);
        // The actions live on an object of their own, so destroying it later ends them while the
        // window stays alive.
        var holder = SceneObject.Create("Actions");
        holder.Add(new OnWindowWillShowAction { window = window }).onShowAction.Add(() => heard.Add("about to show"));
        holder.Add(new OnWindowShowAction { window = window }).onShowAction.Add(() => heard.Add("came up"));

        window.Show();
        app.RunFor(0.3f);
        // The listeners from Make were attached first, so each of the window's own lines comes
        // before the matching action's line.
        Assert.Equal(["Prestige will show", "about to show", "Prestige shown", "came up"], heard);

        holder.DestroyNow();
        heard.Clear();
        // The window is shown again without a hide in between and still raises both events, so the
        // missing action lines are due to the destroyed holder.
        window.Show();
        app.RunFor(0.3f);
        Assert.Equal(["Prestige will show", "Prestige shown"], heard);
    }

    [Fact]
    public void OutsideALevelThePauseAndSettingsElementShowsTheSettings()
    {
        var window = Make<Window>("Settings");
        var header = window.SceneObject.AddChild("Header");
        var (pause, settings) = (header.AddChild("Tabs"), header.AddChild("Title"));
        // The title starts switched off and the tabs switched on, the reverse of the expected
        // result, so the assertion proves that both were changed.
        settings.SetActive(false);
        header.Add(new PauseSettings { pause = pause, settings = settings });
        app.Run(1);

        Assert.Equal((false, true), (pause.IsActiveSelf, settings.IsActiveSelf));
    }
}
