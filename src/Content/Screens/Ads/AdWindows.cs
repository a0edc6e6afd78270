using VaredadOrad.Services;

namespace VaredadOrad.Content;

/// <summary>
/// The landscape game's advertisement screens over a drive: the countdown before a timed video, the offer to skip a
/// level for one, and the banner at the end of a level that shows another of our games.
/// </summary>
public static class AdWindows
{
    public const string AutoAdPopupName = "AutoAdPopup";
    public const string SkipLevelName = "SkipLevel";
    public const string CrossPromotionName = "Cross promotion";

    public static void Build(SceneObject root, int layer)
    {
        AutoAdPopup(root, layer);
        SkipLevelWindow(root, layer);
        CrossPromotion(root, layer);
    }

    /// <summary>
    /// The notices after a rewarded video that gave nothing: one closed before its end, or none to show. Each goes
    /// with its button, and the offer that asked for the video decides what comes next.
    /// </summary>
    public static void VideoNotices(SceneObject root, int layer)
    {
        VideoNotice(
            root,
            layer,
            UnlockLevel.VideoAdCanceledMenuName,
            "VIDEO STOPPED",
            "It was closed before the end, so there is no reward."
        );
        VideoNotice(
            root,
            layer,
            UnlockLevel.VideoAdNotAvailableMenuName,
            "NO VIDEO",
            "There is no video to watch just now. Try again later."
        );
    }

    static void VideoNotice(SceneObject root, int layer, string name, string title, string line)
    {
        var (window, _) = ScreenFrame.Window(root, name, depth: -90, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 760, 320, Vector3.Zero);
        Widgets.Picture(panel, "Video", MenuArt.VideoIcon(56), Ui.At(0, 96, -1), Widgets.Over);
        Widgets.Text(panel, "Title", title, 44, Ui.At(0, 28), bold: true);
        Widgets.Text(panel, "Line", line, 24, Ui.At(0, -28), color: Ui.Mist);
        Widgets.Button(panel, "Close", "OK", 280, 72, Ui.At(0, -104, -1)).Add(new CloseMenuCommand { menuName = name });
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>Counts down five seconds before the timed video, while the level stands still.</summary>
    static void AutoAdPopup(SceneObject root, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, AutoAdPopupName, depth: -85, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 520, 320, Vector3.Zero);
        Widgets.Text(panel, "Title", "A SHORT BREAK", 48, Ui.At(0, 88), bold: true);
        Widgets.Text(panel, "Hint", "A video plays in", 28, Ui.At(0, 24), color: Ui.Mist);
        var countdown = Widgets.Text(panel, "Countdown", "", 56, Ui.At(0, -56), bold: true, color: Ui.Amber);
        var label = countdown.SceneObject.Add(new Label());
        // Beside the window rather than on it, so that its clock keeps running while the window is shut.
        root.AddChild("Timed video")
            .Add(
                new AutoAdvertMenu
                {
                    autoAdvertPopupName = AutoAdPopupName,
                    timeUntilAdLabel = label,
                    enabledGameModes = ServiceSettings.Current.Ads.TimedVideo ? [GameMode.PuzzleParking] : [],
                }
            );
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>The offer to open the next level for a video.</summary>
    static void SkipLevelWindow(SceneObject root, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, SkipLevelName, depth: -85, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 560, 400, Vector3.Zero);
        Widgets.Text(panel, "Title", "SKIP THIS LEVEL?", 48, Ui.At(0, 128), bold: true);
        Widgets.Text(panel, "Hint", "Watch a video to open the next one.", 28, Ui.At(0, 56), color: Ui.Mist);
        var watch = WatchButton(panel, out var variants);
        root.AddChild("Button variants")
            .Add(new VariantsManager { ExperimentsTable = [variants], type = SceneType.game });
        var close = Widgets.Button(panel, "Close", "CLOSE", 400, 72, Ui.At(0, -152, -1));
        close.Add(new CloseMenuCommand { menuName = SkipLevelName });
        window.Add(new SkipLevel { skipLevelWithAd = variants, menuName = SkipLevelName });
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>
    /// The offer's button in two looks, of which the remote values choose one: amber to watch a video, or green to skip.
    /// Each look carries its own press, so the one shown sinks when pressed.
    /// </summary>
    static SceneObject WatchButton(SceneObject panel, out Variants variants)
    {
        (string Caption, Color Face)[] looks = [("WATCH A VIDEO", Ui.Amber), ("SKIP FOR A VIDEO", Ui.Success)];
        variants = new Variants { VariantType = "SkipLevelButton" };
        var button = Widgets.Button(panel, "Watch", "", 400, 72, Ui.At(0, -40, -1), kind: variants);
        button.Child("Face")?.SetActive(false);
        variants.ButtonVariants =
        [
            .. looks.Select((look, i) => Look(button, $"Look {i + 1}", look.Caption, look.Face)),
        ];
        return button;
    }

    static SceneObject Look(SceneObject button, string name, string caption, Color face)
    {
        var look = button.AddChild(name);
        Widgets.Picture(look, "Face", Art.Panel(400, 72, 36, face, shadow: true), Vector3.Zero, Widgets.Face);
        Widgets.Text(look, "Caption", caption, 26, Vector3.Zero, bold: true, color: Ui.NavyDeep);
        look.Add(Widgets.Press());
        return look;
    }

    /// <summary>Under the end window, now and then: a tap opens the store page of another of our games.</summary>
    static void CrossPromotion(SceneObject root, int layer)
    {
        // In front of the end window, as a window at that depth would stand.
        var holder = root.AddChild(CrossPromotionName, Ui.At(0, -316, -72 - ScreenFrame.Place.Z));
        var banner = Widgets.Button(holder, "Banner", "", 600, 72, Vector3.Zero);
        Widgets.Text(banner, "Caption", "Placeholder: another of our games", 24, Ui.At(-56, 0, -0.01f), bold: true);
        Widgets.Text(banner, "Action", "STORE", 22, Ui.At(236, 0, -0.01f), bold: true, color: Ui.Amber);
        var promotion = new ShowInMode();
        promotion.objects[0] = new ModeObject(GameMode.PuzzleParking, promotion.objects[0].appID)
        {
            collider = banner.Get<ObserverCollider>(),
        };
        holder.Add(promotion);
        ScreenFrame.DrawAbove(holder, layer);
    }
}
