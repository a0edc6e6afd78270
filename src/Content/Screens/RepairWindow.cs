using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>The window a wrecked car brings up: repair it with a kit and drive on, or give the level up.</summary>
static class RepairWindow
{
    public static void Build(SceneObject root, int layer)
    {
        const string name = MenuManager.RepairVehicleMenuName;
        var (repair, _) = ScreenFrame.Window(root, name, depth: -75);
        ScreenFrame.Veil(repair, 0.6f);
        var panel = ScreenFrame.SlidingGroup(repair, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 520, 400, Vector3.Zero);
        Widgets.Text(panel, "Title", "WRECKED!", 56, Ui.At(0, 128), bold: true, color: Ui.Failure);
        Widgets.Text(panel, "Hint", "Fix the car and drive on.", 28, Ui.At(0, 56), color: Ui.Mist);

        var kit = Widgets.Button(panel, "Repair", "REPAIR WITH A KIT", 400, 72, Ui.At(0, -40, -1), Widgets.Look.Main);
        kit.Add(new RepairKitButtonCommand());
        kit.Add(new FinishCrashHandlingCommand { continueGame = true });
        kit.Add(new CloseMenuCommand { menuName = name });
        var left = Widgets.Text(panel, "Kits", "", 20, Ui.At(0, -96), color: Ui.Mist);
        var none = Widgets.Text(panel, "No kit", "No repair kit left", 28, Ui.At(0, -40), color: Ui.Mist);

        var giveUp = Widgets.Button(panel, "Give up", "GIVE UP", 400, 72, Ui.At(0, -152, -1));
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
        ScreenFrame.DrawAbove(repair, layer);
    }
}
