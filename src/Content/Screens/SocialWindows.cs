namespace VaredadOrad.Content;

/// <summary>
/// Over the end of a level: the request to rate the game, which the remote values open after the levels they name.
/// The game's rating is given right here, on this machine; nothing is sent.
/// </summary>
public static class SocialWindows
{
    public static void Build(SceneObject root, int layer) => RatePopup(root, layer);

    static void RatePopup(SceneObject root, int layer)
    {
        var name = CustomPluginAgent.RatePopupName;
        var (window, _) = ScreenFrame.Window(root, name, depth: -86, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 600, 400, Vector3.Zero);
        Widgets.Text(panel, "Title", "ENJOYING KERBSIDE?", 44, Ui.At(0, 136), bold: true, color: Ui.Amber);
        Widgets.Text(panel, "Hint", "Tell us with a rating: it helps a lot.", 26, Ui.At(0, 76), color: Ui.Mist);
        for (var star = 0; star < 5; star++)
            Widgets.Picture(panel, $"Star {star + 1}", Art.Star(64, lit: true), Ui.At((star - 2) * 76, 4, -1));
        var rate = Widgets.Button(panel, "Rate", "RATE", 240, 72, Ui.At(-132, -124, -1), Widgets.Look.Main);
        rate.Add(new RateThisAppCommand());
        rate.Add(new OpenAppStorePageCommand());
        rate.Add(new CloseMenuCommand { menuName = name });
        Widgets
            .Button(panel, "Later", "LATER", 240, 72, Ui.At(132, -124, -1))
            .Add(new CloseMenuCommand { menuName = name });
        ScreenFrame.DrawAbove(window, layer);
    }
}
