namespace VaredadOrad.Content;

/// <summary>The first screen, over the car park: the title, the amber play button and the three levels with their stars.</summary>
public static class HomeScreen
{
    public const string MenuName = "HomeMenu";

    /// <summary>The levels offered on the home screen, in order.</summary>
    public static readonly string[] Levels = ["level01", "level02", "level03"];

    public static void Build(Scene scene)
    {
        var root = ScreenFrame.Root();
        var (home, _) = ScreenFrame.Window(root, MenuName, depth: -40, isDefault: true, catchesTouches: false);
        Column(home);
        LoadingScreen.Build(root);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);
    }

    /// <summary>One column at the left, leaving the car in view: title, play, and the levels.</summary>
    static void Column(SceneObject home)
    {
        var column = ScreenFrame.SlidingGroup(home, "Column", ScreenEdgePosition.Left, Vector3.Zero);
        Widgets.Panel(column, "Back", 480, 576, Ui.At(-352, 24), alpha: 0.94f);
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

        Widgets.Text(
            column,
            "Heading",
            "CHOOSE A LEVEL",
            20,
            Ui.At(-560, -48),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        for (var i = 0; i < Levels.Length; i++)
            Card(column, Levels[i], Ui.At(-352 + (i - 1) * 144, -160, -1));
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
