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
        var (home, _) = ScreenFrame.Window(root, MenuName, depth: 60, isDefault: true, catchesTouches: false);
        Title(home);
        LevelList(home);
        LoadingScreen.Build(root);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);
    }

    static void Title(SceneObject home)
    {
        var left = ScreenFrame.SlidingGroup(home, "Title", ScreenEdgePosition.Left, Vector3.Zero);
        Widgets.Text(left, "Name", "KERBSIDE", 104, Ui.At(-560, 216), bold: true, anchor: TextAnchor.MiddleLeft)
            .BottomColor = Ui.Mist;
        Widgets.Text(left, "Motto", "Park it. Perfectly.", 32, Ui.At(-556, 144), color: Ui.White, anchor: TextAnchor.MiddleLeft);

        var play = Widgets.Button(left, "Play", "", 352, 104, Ui.At(-384, -8), Widgets.Look.Main);
        Widgets.Text(play, "Caption", "PLAY", 44, Ui.At(0, 12), bold: true, color: Ui.NavyDeep);
        var next = Widgets.Text(play, "Level", "Level 1", 22, Ui.At(0, -26), color: Ui.NavyDeep.WithAlpha(0.8f));
        play.Add(new NextLevelCaption { label = next });
        play.Add(new PlayLevelCommand());
    }

    static void LevelList(SceneObject home)
    {
        var centre = Ui.At(296, -168);
        var right = ScreenFrame.SlidingGroup(home, "Levels", ScreenEdgePosition.Right, Vector3.Zero);
        Widgets.Panel(right, "Panel", 592, 264, centre);
        Widgets.Text(right, "Heading", "CHOOSE A LEVEL", 22, centre + Ui.At(-264, 100), color: Ui.Mist, anchor: TextAnchor.MiddleLeft);
        for (var i = 0; i < Levels.Length; i++)
            Card(right, Levels[i], centre + Ui.At((i - 1) * 184, -24));
    }

    /// <summary>A level's card: its number, its best stars, and a padlock while it is shut.</summary>
    static void Card(SceneObject parent, string level, Vector3 at)
    {
        var card = parent.AddChild(level, at);
        Widgets.Picture(card, "Face", Art.Panel(168, 168, 20, Ui.NavyRaised, shadow: false), Vector3.Zero, Widgets.Face);
        Widgets.Text(card, "Number", LevelNames.Number(level), 64, Ui.At(0, 24), bold: true);
        var lit = new SceneObject[3];
        for (var star = 0; star < 3; star++)
        {
            var place = Ui.At((star - 1) * 40, -44);
            Widgets.Picture(card, $"Slot {star + 1}", Art.Star(36, lit: false), place, Widgets.Over);
            lit[star] = Widgets.Picture(card, $"Star {star + 1}", Art.Star(36, lit: true), place, Widgets.Over + 1).SceneObject;
        }
        var locked = card.AddChild("Locked");
        Widgets.Picture(locked, "Shade", Art.Panel(168, 168, 20, Ui.NavyDeep, shadow: false), Ui.At(0, 0, -1), Widgets.Over + 2, alpha: 0.7f);
        Widgets.Picture(locked, "Padlock", Art.Lock(56), Ui.At(0, 0, -2), Widgets.Over + 3);

        card.Add(new PickBox { Size = new Vector3(Ui.Px(168), Ui.Px(168), 0) });
        card.Add(new ObserverCollider());
        var press = card.Add(Widgets.Press());
        var button = card.Add(new UI.Button { sceneObjectAnimation = press });
        card.Add(new ButtonSound());
        card.Add(new PlayLevelCommand { level = level });
        card.Add(new LevelCard { levelName = level, stars = lit, lockedLook = locked, button = button });
    }
}
