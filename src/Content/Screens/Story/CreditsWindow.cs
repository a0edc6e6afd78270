namespace VaredadOrad.Content;

/// <summary>
/// The credits, rolling up a panel opened from the home screen, each line fading in and out at its edges, with the way
/// to the game's page.
/// </summary>
static class CreditsWindow
{
    const float Width = 560; // pixels
    const float Height = 520;
    const float Area = 320; // pixels of the panel that the lines roll through, clear of the title and the buttons

    /// <summary>The game's own page, which a desktop opens only when its services settings allow links.</summary>
    const string Website = "https://kerbside.invalid/";

    /// <summary>Who made the game, and the licences under which the typeface and the libraries it ships with come.</summary>
    static readonly (string Text, float Size, bool Heading)[] Roll =
    [
        ("KERBSIDE", 56, true),
        ("Park it. Perfectly.", 26, false),
        ("", 40, false),
        ("GAME DESIGN", 24, true),
        ("Maren Oakes", 28, false),
        ("", 24, false),
        ("PROGRAMMING", 24, true),
        ("Tobiah Lund", 28, false),
        ("Priya Castellane", 28, false),
        ("", 24, false),
        ("ART AND SOUND", 24, true),
        ("Ines Vardy", 28, false),
        ("drawn and played by the game's own code", 24, false),
        ("", 24, false),
        ("LEVELS AND STORIES", 24, true),
        ("Samuel Rook", 28, false),
        ("Rosa and Theo, of the car park", 24, false),
        ("", 24, false),
        ("DRIVING TESTED BY", 24, true),
        ("The pilots, who never scratch a car", 24, false),
        ("", 40, false),
        ("TYPEFACE", 24, true),
        ("Open Sans", 28, false),
        ("Apache License, Version 2.0", 24, false),
        ("", 24, false),
        ("LIBRARIES", 24, true),
        ("raylib and Raylib-cs", 28, false),
        ("zlib License", 24, false),
        ("Jitter2", 28, false),
        ("MIT License", 24, false),
        ("SkiaSharp", 28, false),
        ("MIT License", 24, false),
        ("plist-cil", 28, false),
        ("MIT License", 24, false),
        (".NET and System.CommandLine", 28, false),
        ("MIT License", 24, false),
        ("", 24, false),
        ("Each is used under its licence,", 24, false),
        ("with thanks to its authors.", 24, false),
        ("", 40, false),
        ("Thank you for playing!", 34, true),
    ];

    public static void Build(SceneObject root, float depth, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, Screens.Credits.MenuName, depth);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", Width, Height, new Vector3(0, 0, 0.5f));
        Widgets.Text(panel, "Title", "CREDITS", 40, Ui.At(0, Height / 2 - 48), bold: true, color: Ui.Amber);

        var area = panel.AddChild("Roll", Ui.At(0, 0));
        var lines = area.AddChild("Lines");
        var y = 0f;
        foreach (var (text, size, heading) in Roll)
        {
            y -= size * 0.75f;
            if (text.Length > 0)
                Widgets.Text(lines, text, text, size, Ui.At(0, y), bold: heading, color: heading ? Ui.White : Ui.Mist);
            y -= size * 0.75f;
        }
        area.Add(
            new Screens.Credits
            {
                parent = lines.Transform,
                visibleArea = Ui.Px(Width - 48, Area),
                hidingDistance = Ui.Px(48),
                creditsSpeed = Ui.Px(60),
            }
        );

        Widgets
            .Button(panel, "Website", "WEBSITE", 208, 64, Ui.At(-116, -Height / 2 + 56, -1))
            .Add(new OpenURLCommand { url = Website });
        Widgets
            .Button(panel, "Close", "CLOSE", 208, 64, Ui.At(116, -Height / 2 + 56, -1), Widgets.Look.Main)
            .Add(new CloseMenuCommand { menuName = Screens.Credits.MenuName });
        ScreenFrame.DrawAbove(window, layer);
    }
}
