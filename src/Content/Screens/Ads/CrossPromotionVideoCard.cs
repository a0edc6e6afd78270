/*
 * Registers a builder for the promotion widget's template and keeps the built card's countdown
 * current. Install hands Build to the resources under the widget's template path. Build lays out
 * the picture, title and store button first, because the controller and widget components added
 * after them are wired to those pieces. PlaceholderVideoClock sits on the same root and, frame by
 * frame, reads the player to write the seconds left and the file name.
 */
using Plonda;

namespace VaredadOrad.Content;

/// <summary>
/// The widget that plays videos of our other games: a placeholder card with the video's title, the seconds it has
/// left, and a store button. It decodes nothing.
/// </summary>
static class CrossPromotionVideoCard
{
    public const string ObjectName = "Cross-promotion video";
    const int SortOrder = 80; // above the screens, below the full-screen ad cards
    const float StoreHeight = 64; // canvas units
    const float TitleHeight = 56 + StoreHeight; // canvas units under the picture: the title over the store button

    public static void Install() => Resources.RegisterTemplate(PlondaVideoAd.TemplatePath, Build);

    /// <summary>
    /// Returns the root without spawning it or making it persistent, so both are left to whoever
    /// asks for the template.
    /// </summary>
    static SceneObject Build()
    {
        var root = new SceneObject(ObjectName);
        // Read once per build, so a card already built keeps its reference size when the window is
        // turned. A square window counts as landscape.
        var size = Ui.ScreenWidth >= Ui.ScreenHeight ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        root.Add(new Canvas { ReferenceSize = size, SortOrder = SortOrder });
        root.Add(new CanvasRect()).Stretch();

        var frame = root.AddChild("Promotion frame");
        var container = frame.Add(new CanvasRect());
        // The frame is 420 wide and 540 high: a 420 square for the picture plus the 120 of
        // TitleHeight.
        container.Pin(new Vector2(1, 0), new Vector2(420, 420 + TitleHeight));
        var group = frame.Add(new CanvasGroup());
        frame.Add(new CanvasImage { Color = Ui.Navy });

        var picture = frame.AddChild("Promotion picture");
        picture.Add(
            new CanvasRect
            {
                AnchorMin = new(0.5f, 1),
                AnchorMax = new(0.5f, 1),
                Pivot = new(0.5f, 1),
            }
        );
        var texture = picture.Add(new CanvasImage { Color = Ui.NavyDeep, RaycastTarget = false });
        Text(picture, "Placeholder", "VIDEO PLACEHOLDER", 26, new Vector2(0, 48), Ui.White, bold: true);
        var file = Text(picture, "File", "", 22, Vector2.Zero, Ui.Mist);
        var seconds = Text(picture, "Seconds", "", 40, new Vector2(0, -56), Ui.Amber, bold: true);

        // The title's band holds the store button at its foot, so the frame leaves room for both.
        var title = Text(frame, "Promotion title", "", 28, Vector2.Zero, Ui.White, bold: true);
        title.Anchor = TextAnchor.UpperCenter;
        var titleRect = title.Get<CanvasRect>()!;
        // Replaces the centred placement that Text has just given the title. With both anchors on
        // one point, the size below is absolute: 240 by 120, growing up from the frame's foot.
        titleRect.AnchorMin = titleRect.AnchorMax = titleRect.Pivot = new Vector2(0.5f, 0);
        titleRect.SizeDelta = new Vector2(240, TitleHeight);
        titleRect.AnchoredPosition = new Vector2(0, 4);

        var store = frame.AddChild("Promotion store");
        store
            .Add(new CanvasRect())
            .Pin(new Vector2(0.5f, 0), new Vector2(180, StoreHeight - 12), new Vector2(0, StoreHeight / 2 + 4));
        // The art is sized at the button's canvas size divided by 1.5: 180 gives 120, and 52 gives
        // 34.7, rounded to 35.
        var face = store.Add(new CanvasImage { Drawing = Art.Panel(120, 35, 17, Ui.Amber, shadow: false) });
        var button = store.Add(new CanvasButton { Graphic = face });
        Text(store, "Caption", "STORE", 26, Vector2.Zero, Ui.NavyDeep, bold: true);

        var server = root.Add(new PlondaCommunication());
        var player = frame.AddChild("Promotion player").Add(new PlondaVideoPlayer());
        var controller = root.Add(
            new PlondaVideoAdController
            {
                server = server,
                config = new PlondaConfigurator
                {
                    appIdAnd = "com.varedadorad.kerbside",
                    videoLeftRightMargin = 12,
                    videoTopDownMargin = 12,
                    horizontalOffset = 32,
                    verticalOffset = 32,
                },
            }
        );
        var widget = root.Add(
            new PlondaVideoAd
            {
                videoTitle = title,
                openStoreBtn = button,
                videoTexture = texture,
                container = container,
                cGroup = group,
                plondaVideoAdController = controller,
            }
        );
        // Connected only here because the press calls the widget, which itself needs the button
        // when it is created.
        button.Clicked.Add(widget.ShowAppInStore);
        root.Add(
            new PlaceholderVideoClock
            {
                player = player,
                label = seconds,
                name = file,
            }
        );
        return root;
    }

    static CanvasText Text(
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
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(240, size * 1.4f), at);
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
}

/// <summary>Writes on the placeholder card how long the video it stands for has left, and which file it plays.</summary>
sealed class PlaceholderVideoClock : Component
{
    public required PlondaVideoPlayer player;
    public required CanvasText label;
    public required CanvasText name;
    /// <summary>
    /// Below any count within a video's length, so the first reading is written even when it is 0.
    /// </summary>
    int shownSeconds = -1;

    protected override void OnFrame()
    {
        // While nothing plays, the card keeps the last texts written.
        if (!player.IsPlaying)
            return;
        // Rounded up, so 2.1 seconds left reads "3 s" and 0 appears only once the whole length has
        // elapsed.
        int left = (int)MathF.Ceiling(player.seconds - player.Elapsed);
        if (left == shownSeconds)
            return;
        // Both texts are rewritten only when the whole second changes, not on each frame.
        shownSeconds = left;
        label.Text = $"{left} s";
        name.Text = Path.GetFileName(player.url);
    }
}
