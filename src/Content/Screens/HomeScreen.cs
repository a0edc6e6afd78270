namespace VaredadOrad.Content;

/// <summary>The first screen, over the car park: the title, the amber play button and the three levels with their stars.</summary>
public static class HomeScreen
{
    public const string MenuName = "HomeMenu";
    public const string LevelsMenuName = "Levels";

    /// <summary>The levels offered on the home screen, in order.</summary>
    public static readonly string[] Levels = [.. ParkingLevels.All.Select(level => level.Name)];

    public static void Build(Scene scene)
    {
        var root = ScreenFrame.Root();
        root.Add(new BackKey());
        root.Add(new OpenMenuAtStart { menuName = MenuName });
        var (home, _) = ScreenFrame.Window(root, MenuName, depth: -40, catchesTouches: false);
        Title(home);
        var (levels, _) = ScreenFrame.Window(root, LevelsMenuName, depth: -40, catchesTouches: false);
        LevelList(levels);
        SettingsWindow.Build(root, depth: -50, layer: 300);
        LoadingScreen.Build(root);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);
    }

    /// <summary>
    /// Where the column stands: it is laid out at the left of a wide screen; a tall one has it centred below the car.
    /// </summary>
    static Vector3 Place => Ui.IsPortrait ? Ui.At(352, -448) : Vector3.Zero;

    /// <summary>A column at the left, leaving the car in view: the title, play, and the way to the levels.</summary>
    static void Title(SceneObject home)
    {
        var column = ScreenFrame.SlidingGroup(home, "Column", ScreenEdgePosition.Left, Place);
        Widgets.Panel(column, "Back", 480, 456, Ui.At(-352, 84), alpha: 0.94f);
        Widgets
            .Text(column, "Name", "KERBSIDE", 88, Ui.At(-560, 240), bold: true, anchor: TextAnchor.MiddleLeft)
            .BottomColor = Ui.Mist;
        Widgets.Text(
            column,
            "Motto",
            "Park it. Perfectly.",
            28,
            Ui.At(-556, 176),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );

        var play = Widgets.Button(column, "Play", "", 416, 104, Ui.At(-352, 64, -1), Widgets.Look.Main);
        Widgets.Text(play, "Caption", "PLAY", 44, Ui.At(0, 12), bold: true, color: Ui.NavyDeep);
        var next = Widgets.Text(play, "Level", "Level 1", 22, Ui.At(0, -26), color: Ui.NavyDeep.WithAlpha(0.8f));
        play.Add(new NextLevelCaption { label = next });
        play.Add(new PlayLevelCommand());

        Widgets
            .Button(column, LevelsMenuName, "LEVELS", 200, 72, Ui.At(-352 - 108, -64, -1))
            .Add(new OpenMenuCommand { menuName = LevelsMenuName });
        Widgets
            .Button(column, SettingsWindow.MenuName, "SETTINGS", 200, 72, Ui.At(-352 + 108, -64, -1))
            .Add(new OpenMenuCommand { menuName = SettingsWindow.MenuName });
    }

    /// <summary>The levels in a row, with their best stars, in the same column.</summary>
    static void LevelList(SceneObject levels)
    {
        var column = ScreenFrame.SlidingGroup(levels, "Column", ScreenEdgePosition.Left, Place);
        const float Step = 144; // pixels from one card to the next
        // Left of the car when the row is short; a longer row moves right so that its first card stays on the screen.
        var middle = MathF.Max(-320f, -Ui.Half.X + 24 + (Levels.Length * Step + 32) / 2);
        Widgets.Panel(column, "Back", Levels.Length * Step + 32, 392, Ui.At(middle, 116), alpha: 0.94f);
        Widgets.Text(
            column,
            "Heading",
            "CHOOSE A LEVEL",
            36,
            Ui.At(middle - Levels.Length * Step / 2 + 48, 256),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        for (var i = 0; i < Levels.Length; i++)
            Card(column, Levels[i], Ui.At(middle + (i - (Levels.Length - 1) / 2f) * Step, 136, -1));
        Widgets.Button(column, "Back", "BACK", 416, 72, Ui.At(middle, -16, -1)).Add(new MenuBackCommand());
    }

    /// <summary>A level's card: its number, its best stars, and a padlock while it is shut.</summary>
    static void Card(SceneObject parent, string level, Vector3 at)
    {
        var card = parent.AddChild(level, at);
        Widgets.Picture(
            card,
            "Face",
            Art.Panel(128, 128, 16, Ui.NavyRaised, shadow: false),
            Vector3.Zero,
            Widgets.Face
        );
        Widgets.Text(card, "Number", LevelNames.Number(level), 52, Ui.At(0, 18), bold: true);
        var lit = new SceneObject[3];
        for (var star = 0; star < 3; star++)
        {
            var place = Ui.At((star - 1) * 32, -36);
            Widgets.Picture(card, $"Slot {star + 1}", Art.Star(28, lit: false), place, Widgets.Over);
            lit[star] = Widgets
                .Picture(card, $"Star {star + 1}", Art.Star(28, lit: true), place, Widgets.Over + 1)
                .SceneObject;
        }
        var locked = card.AddChild("Locked");
        Widgets.Picture(
            locked,
            "Shade",
            Art.Panel(128, 128, 16, Ui.NavyDeep, shadow: false),
            Ui.At(0, 0, -1),
            Widgets.Over + 2,
            alpha: 0.7f
        );
        Widgets.Picture(locked, "Padlock", Art.Lock(48), Ui.At(0, 0, -2), Widgets.Over + 3);

        card.Add(new PickBox { Size = new Vector3(Ui.Px(128), Ui.Px(128), 0) });
        card.Add(new ObserverCollider());
        var press = card.Add(Widgets.Press());
        var button = card.Add(new UI.Button { sceneObjectAnimation = press });
        card.Add(new ButtonSound());
        card.Add(new PlayLevelCommand { level = level });
        card.Add(
            new LevelCard
            {
                levelName = level,
                stars = lit,
                lockedLook = locked,
                button = button,
            }
        );
    }
}
