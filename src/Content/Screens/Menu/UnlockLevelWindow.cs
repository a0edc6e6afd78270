/*
 * Builds the popup that offers to open a locked level, as a tree of scene objects under the given
 * root. Build makes the window with its veil and close command first, then the panel with its
 * texts and buttons, and then the UnlockLevel component, which is handed the offer text and the
 * watch button and so has to come after them.
 */
namespace VaredadOrad.Content;

/// <summary>The offer that opens a locked level for a video: "UNLOCK MISSION 7 FOR" and a video button.</summary>
static class UnlockLevelWindow
{
    public const string MenuName = "UnlockLevel";

    const float Width = 560; // pixels
    const float Height = 368;

    public static void Build(SceneObject root, float depth, int layer = 400)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        window.Add(new UI.Button { buttonAnimationType = UI.Button.ButtonAnimationType.None });
        window.Add(new CloseMenuCommand { menuName = MenuName });
        var panel = window.AddChild("Panel");
        panel.Add(Widgets.Pop());
        panel.Add<MenuElement>();
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero);
        // The window itself is a button that closes the menu. This face has the panel's own size
        // and a collider, so that a press on the panel lands here and not on the window behind.
        var face = panel.AddChild("Face", Ui.At(0, 0, -0.5f));
        face.Add(new PickBox { Size = new Vector3(Ui.Px(Width), Ui.Px(Height), 0) });
        face.Add(new ObserverCollider());
        Widgets.Picture(panel, "Padlock", Art.Lock(72), Ui.At(0, 104, -1), Widgets.Over);
        var offer = Widgets.Text(panel, "Offer", "UNLOCK MISSION", 34, Ui.At(0, 32, -1), bold: true);

        var watch = Widgets.Button(panel, "Watch", "", 352, 80, Ui.At(0, -52, -1), Widgets.Look.Main);
        Widgets.Picture(watch, "Video", MenuArt.VideoIcon(44), Ui.At(-124, 0, -0.5f), Widgets.Over);
        Widgets.Text(
            watch,
            "Caption",
            "WATCH A VIDEO",
            26,
            Ui.At(-92, 0, -0.5f),
            bold: true,
            color: Ui.NavyDeep,
            anchor: TextAnchor.MiddleLeft
        );
        Widgets
            .Button(panel, "Close", "NOT NOW", 200, 56, Ui.At(0, -140, -1))
            .Add(new CloseMenuCommand { menuName = MenuName });
        // The caption goes in as an object, so the component can write the mission into it.
        window.Add(
            new UnlockLevel
            {
                missionName = offer,
                unlockLevel = watch.Require<UI.Button>(),
                menuName = MenuName,
            }
        );
        // In the menu, over the level list, whose cards and captions draw above plain panels.
        ScreenFrame.DrawAbove(window, layer);
    }
}
