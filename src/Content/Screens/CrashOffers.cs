using VaredadOrad.AnimationContainers;
using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The offers to go on after a crash away from the car park, or when the clock runs out: one for a repair kit held and
/// one for a video, each with a way to decline.
/// </summary>
static class CrashOffers
{
    public static void Build(SceneObject root, int layer)
    {
        Offer(root, layer, CrashHandling.CrashCurrencyMenu, "CRASH!", "Use a repair kit to drive on.", video: false);
        Offer(root, layer, CrashHandling.CrashVideoMenu, "CRASH!", "Watch a video to drive on.", video: true);
        Offer(
            root,
            layer,
            CrashHandling.ContinueCurrencyMenu,
            "OUT OF TIME!",
            "Use a repair kit for more time.",
            false
        );
        Offer(root, layer, CrashHandling.ContinueVideoMenu, "OUT OF TIME!", "Watch a video for more time.", true);
    }

    static void Offer(SceneObject root, int layer, string name, string title, string hint, bool video)
    {
        var (window, _) = ScreenFrame.Window(root, name, depth: -75);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 520, 400, Vector3.Zero);
        Widgets.Text(panel, "Title", title, 56, Ui.At(0, 128), bold: true, color: Ui.Failure);
        Widgets.Text(panel, "Hint", hint, 28, Ui.At(0, 56), color: Ui.Mist);

        var take = video
            ? Widgets.Button(
                panel,
                "Watch",
                "WATCH A VIDEO",
                400,
                72,
                Ui.At(0, -40, -1),
                Widgets.Look.Main,
                kind: new ConditionalButton
                {
                    conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate,
                }
            )
            : Widgets.Button(panel, "Use a kit", "USE A REPAIR KIT", 400, 72, Ui.At(0, -40, -1), Widgets.Look.Main);
        if (video)
            take.Add(new WatchVideoAdCondition { videosMenuName = name, closeMenuWhenFinished = false });
        else
            take.Add(new RepairKitButtonCommand());
        // Closed first, while still the current window, so that it leaves the back stack (see the repair window).
        take.Add(new CloseMenuCommand { menuName = name });
        take.Add(new FinishCrashHandlingCommand());

        var decline = Widgets.Button(panel, "Decline", video ? "NO THANKS" : "GIVE UP", 400, 72, Ui.At(0, -152, -1));
        decline.Add(new CloseMenuCommand { menuName = name });
        decline.Add(new FinishCrashHandlingCommand { result = FinishCrashHandlingCommand.CrashHandlingResult.EndGame });
        // The offer stands for a few seconds, counted down on its ring while the game stands, and then is turned down.
        var ring = FollowHud.Ring(panel, "Time limit", Ui.At(220, 164, -1), Ui.Amber, TimeMode.RealTime);
        window.Add(
            new MenuWindowTimer
            {
                menuWindowName = name,
                menuTimeoutButton = decline.Require<UI.Button>(),
                roundProgress = ring,
            }
        );
        ScreenFrame.DrawAbove(window, layer);
    }
}
