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
    const float Width = 620; // pixels
    const float Height = 380; // pixels
    const float BannerHeight = 90; // pixels
    const float Distance = 5.5f; // world units in front of the interface camera, nearer than every window
    const int DrawnAbove = 4800; // added to each part's drawing order, above every window's and below consent

    /// <summary>A rewarded video: <paramref name="closed"/> hears whether it ran to its end.</summary>
    public static SceneObject ShowVideo(string placement, Action<bool> closed) =>
        FullScreen(VideoName, "Rewarded video placeholder", placement, VideoSeconds, closed);

    public static SceneObject ShowInterstitial(string placement, Action closed) =>
        FullScreen(InterstitialName, "Advertisement placeholder", placement, 0, _ => closed());

    public static SceneObject ShowBanner()
    {
        Find.Named(BannerName)?.Destroy();
        var root = new SceneObject(BannerName);
        root.Transform.Position =
            ScreenFrame.Place + new Vector3(0, -Ui.Px(Ui.ScreenHeight - BannerHeight) / 2, Distance);
        Widgets.Block(root, "Strip", new Vector2(Ui.ScreenWidth, BannerHeight), Ui.NavyDeep, Vector3.Zero);
        Widgets.Text(root, "Label", "Banner placeholder", 26, Ui.At(0, 0, -1), color: Ui.Mist);
        return Finish(root);
    }

    public static void HideBanner() => Find.Named(BannerName)?.Destroy();

    static SceneObject FullScreen(string name, string title, string placement, float seconds, Action<bool> closed)
    {
        Find.Named(name)?.Destroy();
        var root = new SceneObject(name);
        root.Transform.Position = ScreenFrame.Place + new Vector3(0, 0, Distance);
        var card = root.AddChild("Window");
        card.Add(new PickBox { Size = new Vector3(Ui.Px(Ui.ScreenWidth), Ui.Px(Ui.ScreenHeight), 0) });
        card.Add(new ObserverCollider());
        var veil = Widgets.Block(
            card,
            "Veil",
            new Vector2(Ui.ScreenWidth + 64, Ui.ScreenHeight + 64),
            Ui.NavyDeep,
            new Vector3(0, 0, 1)
        );
        veil.Color = Ui.NavyDeep.WithAlpha(0.92f);
        Widgets.Panel(card, "Panel", Width, Height, Vector3.Zero);
        Widgets.Text(card, "Title", title, 36, Ui.At(0, Height / 2 - 56, -1), bold: true);
        Widgets.Text(card, "Placement", placement, 24, Ui.At(0, 40, -1), color: Ui.Mist);
        var countdown = Widgets.Text(card, "Countdown", "", 28, Ui.At(0, -20, -1));
        var close = Widgets.Button(card, "Close", "Close", 240, 64, Ui.At(0, -Height / 2 + 56, -1));
        var run = root.Add(
            new AdCardRun
            {
                seconds = seconds,
                countdown = countdown,
                closed = closed,
            }
        );
        close.Add(new AdCardCloseCommand { run = run });
        return Finish(root);
    }

    static SceneObject Finish(SceneObject root)
    {
        Widgets.OnInterfaceLayer(root);
        ScreenFrame.DrawAbove(root, DrawnAbove);
        root.MakePersistent();
        return root.Spawn();
    }
}

/// <summary>A full-screen card's run: game time stands still, and the card reports once, when it closes.</summary>
public sealed class AdCardRun : Component
{
    public float seconds;
    public required TextLabel countdown;
    public required Action<bool> closed;
    float startedAt;
    float timeScale;
    bool finished;

    protected override void OnCreated()
    {
        startedAt = Clock.RealTime;
        timeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
    }

    protected override void OnFrame()
    {
        float left = seconds - (Clock.RealTime - startedAt);
        countdown.Text = left > 0 ? $"{MathF.Ceiling(left):0} s" : "Finished";
    }

    public bool RanToItsEnd => Clock.RealTime - startedAt >= seconds;

    public void Close()
    {
        if (finished)
            return;
        finished = true;
        Clock.TimeScale = timeScale;
        bool whole = RanToItsEnd;
        SceneObject.Destroy();
        closed(whole);
    }
}

/// <summary>Closes a full-screen card, early or not.</summary>
public sealed class AdCardCloseCommand : ButtonCommand
{
    public required AdCardRun run;

    protected override void HandlePressed(Button pressed) => run.Close();
}
