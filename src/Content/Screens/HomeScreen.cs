using VaredadOrad.Garage;
using VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;

namespace VaredadOrad.Content;

/// <summary>The first screen, over the player's vehicle in the car park: the title, the amber play button, and the ways to the levels, the garage, the shop and the settings.</summary>
public static class HomeScreen
{
    public const string MenuName = "HomeMenu";
    public const string LevelsMenuName = "Levels";

    public static void Build(Scene scene, GarageManager garage)
    {
        var root = ScreenFrame.Root();
        root.Add(new BackButtonHandler());
        root.Add(new OpenMenuAtStart { menuName = MenuName });
        var (home, window) = ScreenFrame.Window(root, MenuName, depth: -40, catchesTouches: false);
        // The home window, over which the game's name shows rather than a back arrow.
        window.isDefault = true;
        var brand = Title(home);
        BackArrow(root, brand);
        SocialWindows.HomeRow(home);
        RivalButton(home);
        SocialWindows.Build(root, layer: 260);
        LevelsWindow.Build(root, depth: -40);
        GameModeWindow.Build(root, depth: -40);
        GarageWindow.Build(root, depth: -40, garage);
        ShopWindow.Build(root, depth: -40);
        UnlockLevelWindow.Build(root, depth: -60);
        // Over the unlock offer, which draws above the level list.
        AdWindows.VideoNotices(root, layer: 420);
        CurrencyWindows.Build(root, depth: -70);
        RepairWindow.Build(root, layer: 250, inGarage: true);
        RepairWindow.Gift(root, depth: -72);
        if (App.Current.Options.IsDeveloper)
        {
            WidgetGallery.Build(root, depth: -80);
            WidgetGallery.RangeSlider(scene);
        }
        SettingsWindow.Build(root, depth: -50, layer: 300);
        CreditsWindow.Build(root, depth: -55, layer: 320);
        LoadingScreen.Build(root);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);
    }

    /// <summary>
    /// Where the column stands: it is laid out at the left of a wide screen; a tall one has it centred below the car.
    /// </summary>
    static Vector3 Place => Ui.IsPortrait ? Ui.At(352, -448) : Vector3.Zero;

    /// <summary>
    /// In the top left corner over every window but the home one: a back arrow, which grows in as the game's name at the
    /// top of the home column shrinks away.
    /// </summary>
    static void BackArrow(SceneObject root, SceneObject brand)
    {
        const float size = 64; // pixels
        // Over the settings and the credits, under the popups that stand over every window.
        var corner = root.AddChild(
            "Back arrow",
            Ui.At(-Ui.Half.X + 16 + size / 2, Ui.Half.Y - 16 - size / 2, -58 - ScreenFrame.Place.Z)
        );
        var arrow = Widgets.Button(corner, "Back", "", size, size, Vector3.Zero);
        Widgets.Picture(arrow, "Icon", Art.BackIcon(36), Vector3.Zero, Widgets.Over);
        arrow.Add(new MenuBackCommand());
        corner.Add(
            new BackButtonAndLogoSwitch
            {
                logo = brand.Add(Grow(brand.Transform.LocalScale)),
                backButton = corner.Add(Grow(Vector3.One)),
            }
        );
        ScreenFrame.DrawAbove(corner, 330);
    }

    /// <summary>Over the corner row, while the multiplayer service has an opponent's run waiting: the way to race it.</summary>
    static void RivalButton(SceneObject home)
    {
        const float width = 296,
            height = 64,
            row = 48 + 16; // pixels: the social row and the gap above it
        var corner = ScreenFrame.SlidingGroup(
            home,
            "Rival",
            ScreenEdgePosition.Bottom,
            Ui.At(Ui.Half.X - 24 - width / 2, -Ui.Half.Y + 24 + row + height / 2)
        );
        var rival = Widgets.Button(corner, "Rival", "RACE A RIVAL", width, height, Ui.At(0, 0, -1));
        rival.Add(new StartVarnisAsyncMultiplayerGameCommand());
        rival.Add(new ShowElementWithVarnisAsyncMultiplayerAvailable());
    }

    /// <summary>Grows its object from nothing to its size; played backwards it shrinks it away.</summary>
    static SceneObjectAnimation Grow(Vector3 size) =>
        new()
        {
            animationTime = 0.3f,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = new Vector3(0, 0, 1),
                    scaleTo = size,
                    ease = Ease.EaseOutQuad,
                }
            ),
        };

    /// <summary>A column at the left, leaving the car in view: the title, play, and the way to the levels.</summary>
    /// <returns>The game's name and motto, which stand for it over the home window.</returns>
    static SceneObject Title(SceneObject home)
    {
        var column = ScreenFrame.SlidingGroup(home, "Column", ScreenEdgePosition.Left, Place);
        Widgets.Panel(column, "Back", 480, 616, Ui.At(-352, 4), alpha: 0.94f);
        // The name and motto grow from the column's top left corner.
        var brand = column.AddChild("Brand", Ui.At(-560, 208));
        Widgets
            .Text(brand, "Name", "KERBSIDE", 88, Ui.At(0, 32), bold: true, anchor: TextAnchor.MiddleLeft)
            .BottomColor = Ui.Mist;
        Widgets.Text(
            brand,
            "Motto",
            "Park it. Perfectly.",
            28,
            Ui.At(4, -32),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );

        var passed = Widgets.Text(
            column,
            "Passed",
            "",
            22,
            Ui.At(-144, 176),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleRight
        );
        passed.SceneObject.Add(new MissionCountForAllGameModes { title = passed, titleAppendix = " PASSED" });

        var play = Widgets.Button(column, "Play", "", 416, 104, Ui.At(-352, 64, -1), Widgets.Look.Main);
        Widgets.Text(play, "Caption", "PLAY", 44, Ui.At(0, 12), bold: true, color: Ui.NavyDeep);
        var next = Widgets.Text(play, "Level", "Level 1", 22, Ui.At(0, -26), color: Ui.NavyDeep.WithAlpha(0.8f));
        play.Add(new NextLevelCaption { label = next });
        play.Add(new PlayLevelCommand());

        Widgets
            .Button(column, LevelsMenuName, "LEVELS", 200, 72, Ui.At(-352 - 108, -64, -1))
            .Add(new OpenMenuCommand { menuName = LevelsMenuName });
        Widgets
            .Button(column, GarageWindow.MenuName, "GARAGE", 200, 72, Ui.At(-352 + 108, -64, -1))
            .Add(new OpenMenuCommand { menuName = GarageWindow.MenuName });
        Widgets
            .Button(column, ShopWindow.MenuName, "SHOP", 200, 72, Ui.At(-352 - 108, -152, -1))
            .Add(new OpenMenuCommand { menuName = ShopWindow.MenuName });
        Widgets
            .Button(column, SettingsWindow.MenuName, "SETTINGS", 200, 72, Ui.At(-352 + 108, -152, -1))
            .Add(new OpenMenuCommand { menuName = SettingsWindow.MenuName });
        // The credits sit alone in the middle of the last row; a developer's gallery shares it.
        var developer = App.Current.Options.IsDeveloper;
        Widgets
            .Button(
                column,
                Screens.Credits.MenuName,
                "CREDITS",
                200,
                48,
                Ui.At(developer ? -352 - 108 : -352, -248, -1),
                captionPx: 20
            )
            .Add(new OpenMenuCommand { menuName = Screens.Credits.MenuName });
        if (developer)
            Widgets
                .Button(column, WidgetGallery.MenuName, "GALLERY", 200, 48, Ui.At(-352 + 108, -248, -1), captionPx: 20)
                .Add(new OpenMenuCommand { menuName = WidgetGallery.MenuName });
        return brand;
    }
}
