namespace VaredadOrad.Content;

/// <summary>
/// The numbered tips a level's tutorial zones open over the paused drive, one short lesson each; a tip's button
/// closes it and the drive goes on.
/// </summary>
static class TutorialTips
{
    const float Width = 640; // pixels
    const float Height = 300;

    /// <summary>By number, the window's title and its lesson.</summary>
    static readonly (string Title, string Lesson)[] Tips =
    [
        ("THE LIFT", "Drive onto the lift and stop on it:\nit carries you and the car to the deck"),
    ];

    public static void Build(SceneObject root, int layer)
    {
        for (var i = 0; i < Tips.Length; i++)
            Tip(root, layer, i + 1, Tips[i].Title, Tips[i].Lesson);
    }

    static void Tip(SceneObject root, int layer, int number, string title, string lesson)
    {
        var name = TutorialTrigger.WindowPrefix + number;
        var (window, _) = ScreenFrame.Window(root, name, depth: -66);
        ScreenFrame.Veil(window, 0.4f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", Width, Height, new Vector3(0, 0, 0.5f));
        Widgets.Text(panel, "Title", title, 44, Ui.At(0, 96), bold: true, color: Ui.Amber);
        Widgets.Text(panel, "Lesson", lesson, 28, Ui.At(0, 8));
        Widgets
            .Button(panel, "Got it", "GOT IT", 200, 64, Ui.At(0, -Height / 2 + 24 + 32, -1), Widgets.Look.Main)
            .Add(new CloseMenuCommand { menuName = name });
        ScreenFrame.DrawAbove(window, layer);
    }
}
