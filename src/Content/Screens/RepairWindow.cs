using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The window a wrecked car brings up: repair it with a kit, for coins or for a video, and drive on, or give the level
/// up. Coins and the video take turns in one place when both could be offered.
/// </summary>
static class RepairWindow
{
    const float Left = -210; // pixels: the middle of the wreck's picture
    const float Right = 200; // the middle of the offers
    const float PictureWidth = 340;
    const float PictureHeight = 210;
    const float WindowDepth = -75;

    /// <param name="inGarage">Opened from the garage, where a repair only mends, and the window is simply closed.</param>
    public static void Build(SceneObject root, int layer, bool inGarage = false)
    {
        const string name = MenuManager.RepairVehicleMenuName;
        var (repair, _) = ScreenFrame.Window(root, name, depth: WindowDepth);
        ScreenFrame.Veil(repair, 0.6f);
        var panel = ScreenFrame.SlidingGroup(repair, "Panel", ScreenEdgePosition.Bottom, Ui.At(0, -8));
        Widgets.Panel(panel, "Back", 880, 456, Vector3.Zero);
        Widgets.Text(
            panel,
            "Title",
            inGarage ? "REPAIR" : "WRECKED!",
            56,
            Ui.At(0, 164),
            bold: true,
            color: inGarage ? Ui.White : Ui.Failure
        );
        var pictures = panel.AddChild("Pictures", Ui.At(Left, 8, -1));
        var smoke = WreckSmoke(panel, layer);
        var hint = inGarage ? "Mend it before the next drive." : "Fix the car and drive on.";
        Widgets.Text(panel, "Hint", hint, 28, Ui.At(Left, -128), color: Ui.Mist);

        var kit = Widgets.Button(
            panel,
            "Repair",
            "REPAIR WITH A KIT",
            360,
            72,
            Ui.At(Right, 64, -1),
            Widgets.Look.Main
        );
        var useKit = kit.Add(new RepairKitButtonCommand());
        Continues(kit, name, inGarage);
        var left = Widgets.Text(panel, "Kits", "", 20, Ui.At(Right, 12), color: Ui.Mist);
        var none = Widgets.Text(panel, "No kit", "No repair kit left", 28, Ui.At(Right, 64), color: Ui.Mist);

        var coins = Widgets.Button(panel, "Repair for coins", "REPAIR FOR", 360, 72, Ui.At(Right, -52, -1));
        coins.GetInChildren<TextLabel>()!.Transform.LocalPosition = Ui.At(-40, 0);
        var price = Widgets.Text(coins, "Price", "", 26, Ui.At(96, 0), bold: true, color: Ui.Amber);
        Widgets.Picture(coins, "Coin", MenuArt.Coin(28), Ui.At(150, 0), Widgets.Over);
        var payCoins = coins.Add(new RepairForCoinsButtonCommand { costValue = price });
        Continues(coins, name, inGarage);

        var video = Widgets.Button(
            panel,
            "Repair for a video",
            "WATCH A VIDEO TO REPAIR",
            360,
            72,
            Ui.At(Right, -52, -1),
            kind: new ConditionalButton
            {
                conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate,
            }
        );
        video.Add(
            new WatchVideoAdCondition
            {
                videosMenuName = name,
                closeMenuWhenFinished = false,
                videoAdVariant = VideoAdRequest.VideoAdVariant.VIDEO,
            }
        );
        video.Add(new RepairButtonCommand());
        Continues(video, name, inGarage);

        var giveUp = Widgets.Button(panel, "Give up", inGarage ? "CLOSE" : "GIVE UP", 360, 72, Ui.At(Right, -160, -1));
        // Each offer closes first, while it is still the current window, so that it leaves the back stack before the
        // drive goes on or ends: going back from a later window must never bring it back.
        giveUp.Add(new CloseMenuCommand { menuName = name });
        if (!inGarage)
            giveUp.Add(
                new FinishCrashHandlingCommand { result = FinishCrashHandlingCommand.CrashHandlingResult.EndGame }
            );

        repair.Add(
            new RepairKitOffer
            {
                kitButton = kit,
                count = left,
                noKit = none.SceneObject,
            }
        );
        repair.Add(
            new RepairVehicleMenu
            {
                repairKitButton = useKit,
                repairForCoinsButton = payCoins,
                repairForVideoButton = video,
                repairKit_use = left.SceneObject,
                imagesParent = pictures.Transform,
                pictureMaker = type => Picture(type, layer),
                particleSmoke = smoke,
                showVideoButtonFreq = 0.5f,
            }
        );
        ScreenFrame.DrawAbove(repair, layer);
    }

    /// <summary>Over the menus: the repair kit that a launch from the gift notification brought.</summary>
    public static void Gift(SceneObject root, float depth) =>
        Notice(
            root,
            RepairKitNotificationMenu.GiftMenuName,
            depth,
            layer: 260,
            "A GIFT FOR YOU",
            "One repair kit, to mend your car after a crash.",
            "THANKS"
        );

    /// <summary>Over the drive, the first time an arrow shows a kit: what kits are for. The level stands meanwhile.</summary>
    public static void KitPopup(SceneObject root, int layer) =>
        Notice(
            root,
            RepairKitPointer.PopupName,
            WindowDepth,
            layer,
            "REPAIR KIT!",
            "Drive through it to take it: a kit mends the car after a crash.",
            "GOT IT"
        );

    static void Notice(SceneObject root, string name, float depth, int layer, string title, string hint, string close)
    {
        var (window, _) = ScreenFrame.Window(root, name, depth, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 560, 360, Vector3.Zero);
        Widgets.Text(panel, "Title", title, 48, Ui.At(0, 124), bold: true, color: Ui.Amber);
        var kit = panel.AddChild("Kit", Ui.At(0, 40, -1));
        Widgets.Picture(kit, "Box", Art.Panel(88, 64, 12, Ui.White, shadow: true), Vector3.Zero, Widgets.Face);
        HealthBar.Cross(kit, 36, Widgets.Over);
        Widgets.Text(panel, "Hint", hint, 24, Ui.At(0, -40), color: Ui.Mist);
        Widgets
            .Button(panel, "Close", close, 280, 64, Ui.At(0, -120, -1), Widgets.Look.Main)
            .Add(new CloseMenuCommand { menuName = name });
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>The vehicle of that type as the garage shows it, seen from its front corner.</summary>
    static SceneObject? Picture(VehicleType type, int layer)
    {
        if (GarageModels.Build(type) is not { } built)
            return null;
        var picture = new SceneObject(type.ToString());
        picture.Add(
            new Sprite
            {
                Texture = ModelPicture.Take(built.Model, (int)PictureWidth * 2, (int)PictureHeight * 2),
                Size = Ui.Px(PictureWidth, PictureHeight),
                Order = Widgets.Face + layer,
            }
        );
        return picture;
    }

    /// <summary>Smoke that rises from the bonnet of the pictured car, moving on while the game stands still.</summary>
    /// <remarks>Drawn in the window's own order, over its panel and picture, as its sprites are.</remarks>
    static Particles[] WreckSmoke(SceneObject panel, int layer)
    {
        var puff = Material.Unlit(Color.White, Blend.Fade, Texture.SoftSpot);
        var overPanel = Material.TransparentQueue + layer + Widgets.Over;
        // Three plumes over the bonnet, which the car is seen from the front corner to have at the picture's right.
        (float X, float Y)[] plumes = [(Left + 50, 12), (Left + 80, 6), (Left + 110, 0)];
        var smoke = new Particles[plumes.Length];
        for (var i = 0; i < plumes.Length; i++)
            smoke[i] = panel
                .AddChild($"Smoke {i + 1}", Ui.At(plumes[i].X, plumes[i].Y, -2))
                .Add(
                    new Particles
                    {
                        SharedMaterial = puff,
                        PlaysOnEnable = false,
                        Lifetime = 2.4f,
                        StartSize = Ui.Px(30),
                        StartColor = Color.Hex(0x4F4D4B).WithAlpha(0.65f),
                        Growth = 3.2f,
                        Drag = 0.5f,
                        Direction = Vector3.Up,
                        Spread = 18,
                        Speed = Ui.Px(56),
                        Radius = Ui.Px(10),
                    }
                );
        foreach (var plume in smoke)
            plume.SceneObject.Add(new SetRenderQueue { m_queues = [overPanel] });
        return smoke;
    }

    /// <summary>The window closes, and a repaired car drives on.</summary>
    static void Continues(SceneObject button, string window, bool inGarage)
    {
        button.Add(new CloseMenuCommand { menuName = window });
        if (!inGarage)
            button.Add(new FinishCrashHandlingCommand());
    }
}
