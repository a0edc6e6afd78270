namespace VaredadOrad.Content;

/// <summary>
/// The social side of the game: the request to rate it, which the remote values open after the levels they name, and
/// the home screen's corner of buttons to rate, share, like the game's page and follow its account. The rating is
/// given right here, on this machine; the pages open only where the services settings allow links.
/// </summary>
public static class SocialWindows
{
    public static void Build(SceneObject root, int layer) => RatePopup(root, layer);

    /// <summary>A row in the home window's bottom right corner, clear of the column and the car.</summary>
    public static void HomeRow(SceneObject home)
    {
        const float width = 128,
            height = 48,
            gap = 12; // pixels
        var at = Ui.At(Ui.Half.X - 24 - 2 * (width + gap) + gap / 2, -Ui.Half.Y + 24 + height / 2);
        var row = ScreenFrame.SlidingGroup(home, "Social", ScreenEdgePosition.Bottom, at);
        (string Name, string Caption, Component Command)[] buttons =
        [
            ("Rate", "RATE", new OpenMenuCommand { menuName = CustomPluginAgent.RatePopupName }),
            ("Share", "SHARE", new SocialShareCommand()),
            ("Like", "LIKE", new FacebookLikeCommand()),
            ("Follow", "FOLLOW", new TwitterFollowCommand()),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, command) = buttons[i];
            var x = (i - 1.5f) * (width + gap);
            Widgets.Button(row, name, caption, width, height, Ui.At(x, 0, -1), captionPx: 20).Add(command);
        }
        // The coins that liking or following pays once, over its button, while the remote values offer them.
        Reward(row, "Like reward", RemoteParamName.REWARD_FACEBOOK, 0.5f * (width + gap), height)
            .Add(new ShowElementWithFacebookLiked { stateWithFacebookLiked = false });
        Reward(row, "Follow reward", RemoteParamName.REWARD_TWITTER, 1.5f * (width + gap), height)
            .Add(new ShowElementWithTwitterFollowed { stateWithTwitterFollowed = false });
    }

    static SceneObject Reward(SceneObject row, string name, RemoteParamName key, float x, float height)
    {
        var badge = row.AddChild(name, Ui.At(x, height / 2 + 16, -2));
        var text = Widgets.Text(badge, "Coins", "+0 COINS", 18, Vector3.Zero, bold: true, color: Ui.Amber);
        var count = text.SceneObject.Add(
            new DisplayItemCount { label = text.SceneObject.Add(new Label()), displayFormat = "+{0} COINS" }
        );
        badge.Add(new DisplayRemoteParamInt { countDisplay = count, paramName = key });
        return badge;
    }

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
        var rate = Widgets.Button(panel, "Rate now", "RATE NOW", 240, 72, Ui.At(-132, -124, -1), Widgets.Look.Main);
        rate.Add(new RateThisAppCommand());
        rate.Add(new OpenAppStorePageCommand());
        rate.Add(new CloseMenuCommand { menuName = name });
        Widgets
            .Button(panel, "Later", "LATER", 240, 72, Ui.At(132, -124, -1))
            .Add(new CloseMenuCommand { menuName = name });
        ScreenFrame.DrawAbove(window, layer);
    }
}
