using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The window a wrecked car brings up: repair it with a kit, for coins or for a video, and drive on, or give the level
/// up. Coins and the video take turns in one place when both could be offered.
/// </summary>
static class RepairWindow
{
    public static void Build(SceneObject root, int layer)
    {
        const string name = MenuManager.RepairVehicleMenuName;
        var (repair, _) = ScreenFrame.Window(root, name, depth: -75);
        ScreenFrame.Veil(repair, 0.6f);
        var panel = ScreenFrame.SlidingGroup(repair, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 520, 520, Vector3.Zero);
        Widgets.Text(panel, "Title", "WRECKED!", 56, Ui.At(0, 188), bold: true, color: Ui.Failure);
        Widgets.Text(panel, "Hint", "Fix the car and drive on.", 28, Ui.At(0, 124), color: Ui.Mist);

        var kit = Widgets.Button(panel, "Repair", "REPAIR WITH A KIT", 400, 72, Ui.At(0, 48, -1), Widgets.Look.Main);
        var useKit = kit.Add(new RepairKitButtonCommand());
        Continues(kit, name);
        var left = Widgets.Text(panel, "Kits", "", 20, Ui.At(0, -4), color: Ui.Mist);
        var none = Widgets.Text(panel, "No kit", "No repair kit left", 28, Ui.At(0, 48), color: Ui.Mist);

        var coins = Widgets.Button(panel, "Repair for coins", "REPAIR FOR", 400, 72, Ui.At(0, -68, -1));
        coins.GetInChildren<TextLabel>()!.Transform.LocalPosition = Ui.At(-40, 0);
        var price = Widgets.Text(coins, "Price", "", 26, Ui.At(96, 0), bold: true, color: Ui.Amber);
        Widgets.Picture(coins, "Coin", MenuArt.Coin(28), Ui.At(150, 0), Widgets.Over);
        var payCoins = coins.Add(new RepairForCoinsButtonCommand { costValue = price });
        Continues(coins, name);

        var video = Widgets.Button(
            panel,
            "Repair for a video",
            "WATCH A VIDEO TO REPAIR",
            400,
            72,
            Ui.At(0, -68, -1),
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
        Continues(video, name);

        var giveUp = Widgets.Button(panel, "Give up", "GIVE UP", 400, 72, Ui.At(0, -184, -1));
        giveUp.Add(new FinishCrashHandlingCommand { continueGame = false });
        giveUp.Add(new CloseMenuCommand { menuName = name });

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
                showVideoButtonFreq = 0.5f,
            }
        );
        ScreenFrame.DrawAbove(repair, layer);
    }

    /// <summary>A repaired car drives on, and the window closes.</summary>
    static void Continues(SceneObject button, string window)
    {
        button.Add(new FinishCrashHandlingCommand { continueGame = true });
        button.Add(new CloseMenuCommand { menuName = window });
    }
}
