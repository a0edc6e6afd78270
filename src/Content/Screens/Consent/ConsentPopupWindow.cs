using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Content;

/// <summary>
/// The consent notice, over everything else: a title, the message, the two policy links and the one button that
/// accepts. It stands apart from the screens' windows, since it may come up over any of them.
/// </summary>
public static class ConsentPopupWindow
{
    public const string ObjectName = "ConsentPopup";
    const float WidestWidth = 760; // pixels
    const float Margin = 24; // pixels on each side, on a narrow screen
    const float Height = 440; // pixels
    const float Distance = 5; // world units in front of the interface camera, nearer than every window
    const int DrawnAbove = 5000; // added to each part's drawing order, above every window's

    static float Width => MathF.Min(WidestWidth, Ui.ScreenWidth - 2 * Margin);

    static float LinkWidth => (Width - 80) / 2;

    public static SceneObject Show(ConsentPopupTexts texts)
    {
        // A language whose letters the typefaces lack is said in the log, rather than shown as boxes unremarked.
        foreach (string text in new[] { texts.Title, texts.Accept, texts.PrivacyLabel, texts.TermsLabel })
            Stelvar.FontUtility.ValidateText(Font.ExtraBold, text);
        Stelvar.FontUtility.ValidateText(Font.SemiBold, texts.Message);
        // Seen and touched through the screen's own interface camera, which every scene has in the same place.
        var root = new SceneObject(ObjectName);
        root.Transform.Position = ScreenFrame.Place + new Vector3(0, 0, Distance);
        var popup = root.AddChild("Window");
        popup.Add(new PickBox { Size = new Vector3(Ui.Px(Ui.ScreenWidth), Ui.Px(Ui.ScreenHeight), 0) });
        popup.Add(new ObserverCollider());
        var veil = Widgets.Block(
            popup,
            "Veil",
            new Vector2(Ui.ScreenWidth + 64, Ui.ScreenHeight + 64),
            Ui.NavyDeep,
            new Vector3(0, 0, 1)
        );
        veil.Color = Ui.NavyDeep.WithAlpha(0.8f);
        Widgets.Panel(popup, "Panel", Width, Height, Vector3.Zero);
        Widgets.Text(popup, "Title", texts.Title, 40, Ui.At(0, Height / 2 - 56, -1), bold: true);
        var message = Widgets.Text(popup, "Message", texts.Message, 24, Ui.At(0, 56, -1), color: Ui.Mist);
        message.WrapWidth = Ui.Px(Width - 96);
        Link(popup, "Privacy", texts.PrivacyLabel, texts.PrivacyUrl, Ui.At(-(LinkWidth / 2 + 10), -64, -1));
        Link(popup, "Terms", texts.TermsLabel, texts.TermsUrl, Ui.At(LinkWidth / 2 + 10, -64, -1));
        var accept = Widgets.Button(
            popup,
            "Accept",
            texts.Accept,
            320,
            72,
            Ui.At(0, -Height / 2 + 60, -1),
            Widgets.Look.Main
        );
        accept.Add(new ConsentAcceptCommand { popup = root });
        Widgets.OnInterfaceLayer(root);
        ScreenFrame.DrawAbove(root, DrawnAbove);
        // The upright screens are drawn over every camera: they stand aside while the notice is up.
        root.Add(new VaredadOrad.Portrait.UI.CanvasesGiveWay());
        root.MakePersistent();
        return root.Spawn();
    }

    static void Link(SceneObject popup, string name, string caption, string url, Vector3 at)
    {
        var link = Widgets.Button(popup, name, caption, LinkWidth, 52, at, captionPx: 22);
        link.Add(new OpenLinkCommand { url = url });
    }
}
