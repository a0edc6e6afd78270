using VaredadOrad.Services;

namespace VaredadOrad.Content;

/// <summary>
/// The cards that stand in for advertisements on a desktop: a rewarded video that runs for a few seconds and can be
/// closed early, an interstitial that closes at once, and a banner strip at the foot of the screen. A full-screen
/// card freezes game time and takes every touch until it closes.
/// </summary>
public static class AdCardWindow
{
    public const string VideoName = "VideoAdCard";
    public const string InterstitialName = "InterstitialAdCard";
    public const string BannerName = "BannerAdCard";
    public const float VideoSeconds = 3; // real seconds that a whole video runs
    const float Width = 820; // canvas units
    const float Height = 520; // canvas units
    const float BannerHeight = 120; // canvas units
    const float Distance = 5.5f; // world units in front of the interface camera, nearer than every window
    const int SortOrder = 90; // above every flat screen of the game

    /// <summary>A rewarded video: <paramref name="closed"/> hears whether it ran to its end.</summary>
    public static SceneObject ShowVideo(string placement, Action<bool> closed) =>
        FullScreen(VideoName, "Rewarded video placeholder", placement, VideoSeconds, closed);

    public static SceneObject ShowInterstitial(string placement, Action closed) =>
        FullScreen(InterstitialName, "Advertisement placeholder", placement, 0, _ => closed());

    public static SceneObject ShowBanner()
    {
        Find.Named(BannerName)?.Destroy();
        var root = Layer(BannerName, out var size);
        var strip = root.AddChild("Strip");
        strip.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0), new Vector2(size.X, BannerHeight));
        strip.Add(new CanvasImage { Color = Ui.NavyDeep, RaycastTarget = false });
        Label(strip, "Label", "Banner placeholder", 30, Vector2.Zero, Ui.Mist);
        return Finish(root);
    }

    public static void HideBanner() => Find.Named(BannerName)?.Destroy();

    static SceneObject FullScreen(string name, string title, string placement, float seconds, Action<bool> closed)
    {
        Find.Named(name)?.Destroy();
        var root = Layer(name, out _);

        // The interface seen through the screen's camera is kept from every touch as well as the flat screens.
        var blocker = root.AddChild("Blocker");
        blocker.Transform.Position = ScreenFrame.Place + new Vector3(0, 0, Distance);
        blocker.Add(new PickBox { Size = new Vector3(Ui.Px(Ui.ScreenWidth), Ui.Px(Ui.ScreenHeight), 0) });
        blocker.Add(new ObserverCollider());
        blocker.SetLayerWithChildren(Layers.GUI);

        var veil = root.AddChild("Veil");
        veil.Add(new CanvasRect()).Stretch();
        veil.Add(new CanvasImage { Color = Ui.NavyDeep.WithAlpha(0.92f) });
        var card = root.AddChild("Window");
        card.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(Width, Height));
        card.Add(new CanvasImage { Drawing = Art.Panel(Width / 1.5f, Height / 1.5f, 28, Ui.Navy, shadow: false) });
        Label(card, "Title", title, 44, new Vector2(0, Height / 2 - 70), Ui.White, bold: true);
        Label(card, "Placement", placement, 30, new Vector2(0, 50), Ui.Mist);
        var countdown = Label(card, "Countdown", "", 36, new Vector2(0, -20), Ui.White);
        var close = card.AddChild("Close");
        close
            .Add(new CanvasRect())
            .Pin(new Vector2(0.5f, 0.5f), new Vector2(300, 96), new Vector2(0, -Height / 2 + 80));
        var image = close.Add(new CanvasImage { Drawing = Art.Panel(200, 64, 24, Ui.Amber, shadow: false) });
        var button = close.Add(new CanvasButton { Graphic = image });
        Label(close, "Caption", "Close", 40, Vector2.Zero, Ui.NavyDeep, bold: true);
        var run = root.Add(
            new AdCardRun
            {
                seconds = seconds,
                countdown = countdown,
                closed = closed,
            }
        );
        button.Clicked.Add(run.Close);
        return Finish(root);
    }

    // A flat screen of its own, over every other, sized for the way the window stands.
    static SceneObject Layer(string name, out Vector2 size)
    {
        size = Ui.ScreenWidth >= Ui.ScreenHeight ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        var root = new SceneObject(name);
        root.Add(new Canvas { ReferenceSize = size, SortOrder = SortOrder });
        root.Add(new CanvasRect()).Stretch();
        return root;
    }

    static CanvasText Label(
        SceneObject parent,
        string name,
        string text,
        float size,
        Vector2 at,
        Color color,
        bool bold = false
    )
    {
        var thing = parent.AddChild(name);
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(Width - 40, size * 1.4f), at);
        return thing.Add(
            new CanvasText
            {
                Text = text,
                Size = size,
                Font = bold ? Font.ExtraBold : Font.SemiBold,
                Color = color,
            }
        );
    }

    static SceneObject Finish(SceneObject root)
    {
        root.MakePersistent();
        return root.Spawn();
    }
}

/// <summary>A full-screen card's run: game time stands still, and the card reports once, when it closes.</summary>
public sealed class AdCardRun : Component
{
    public float seconds;
    public required CanvasText countdown;
    public required Action<bool> closed;
    float startedAt;
    float timeScale;
    bool finished;
    int shownSeconds = int.MinValue;

    protected override void OnCreated()
    {
        startedAt = Clock.RealTime;
        timeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
        // The back key closes the card, as it closes an advertisement on a phone, and reaches nothing beneath it.
        PerApp.Get<BackKeyCovers>().Add(this, Close);
    }

    protected override void OnFrame()
    {
        // An advertisement that is not a video has no time to run, only a close.
        if (seconds <= 0)
            return;
        int left = (int)MathF.Ceiling(seconds - (Clock.RealTime - startedAt));
        if (left == shownSeconds)
            return;
        shownSeconds = left;
        countdown.Text = left > 0 ? $"{left} s" : "Finished";
    }

    public bool RanToItsEnd => Clock.RealTime - startedAt >= seconds;

    static bool IsPauseShown() =>
        GameManager.Instance is not null
        && (
            MenuManager.Instance.GetMenu(MenuManager.PauseMenuName)?.CurrentMenuState
                is MenuWindow.MenuState.Open
                    or MenuWindow.MenuState.Opening
            || Portrait.UI.Window.VisibleWindows.Any(static window =>
                window is Portrait.UI.SettingsWindow or Portrait.UI.RepairCarWindow
            )
        );

    public void Close()
    {
        if (finished)
            return;
        finished = true;
        // A pause that opened while the card stood keeps the level stopped, and its own resume lets time run again.
        if (!IsPauseShown())
            Clock.TimeScale = timeScale;
        bool whole = RanToItsEnd;
        SceneObject.Destroy();
        closed(whole);
    }
}
