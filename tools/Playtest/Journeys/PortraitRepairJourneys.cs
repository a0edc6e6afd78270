using VaredadOrad.Content;
using VaredadOrad.GameStateRecording;
using VaredadOrad.Input;
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the upright game's repairs: the repair window, its kits, and the store that gives them.</summary>
static class PortraitRepairJourneys
{
    const string BrokenGroundLevel = "level03"; // its empty bay across the aisle is broken ground

    /// <summary>
    /// A car driven onto broken ground is wrecked and mended with the kit held; wrecked again with none left, the
    /// repair asks for a kit, which a video gives; the player gives up all the same, and the retry drives a whole
    /// car again. A wrecked car with no kit is never a dead end.
    /// </summary>
    [Journey("portrait-repair", FrontEnd = FrontEnd.Portrait)]
    static void Repair(Player player)
    {
        PortraitPilot.Open(player, BrokenGroundLevel);
        player.Check(() => Kits() == 1, "a new player to hold one repair kit");
        var driver = new RouteDriver(player);
        driver.Follow(LevelRecipe.Forward((-8, -2.5f), (4, -2.5f), (8.6f, -3.6f), (9.1f, -4.6f)), cruise: 4);
        Wreck(player);
        PortraitPilot.TapText(player, "REPAIR");
        player.WaitFor(
            () =>
                !IsShown<RepairCarWindow>()
                && IsDriving()
                && !CrashHandling.Instance!.IsHandlingCrash
                && GameStateRecorder.Instance!.State == GameStateRecorder.RecorderState.Recording,
            "the mended car to be taken back and drive on",
            10
        );
        player.Check(() => Health() > 0 && Kits() == 0, "the kit to mend the car and be spent");

        // Back onto the broken ground, from wherever the repair took the car back to.
        driver.Follow(LevelRecipe.Forward((8.6f, -3.6f), (9.1f, -4.6f)), cruise: 4);
        Wreck(player);
        PortraitPilot.TapText(player, "REPAIR");
        player.WaitFor(() => Find.Named("Store page")?.IsActive == true, "the store, with no kit to repair with", 5);
        player.Check(() => Health() == 0, "a repair with no kit to mend nothing");
        player.WaitFor(() => IsShown<SettingsWindow>(), "the store to stand", 3);
        Sees(player, "REPAIR KITS");
        PortraitPilot.TapText(player, "WATCH");
        AdJourneys.WatchToTheEnd(player);
        player.WaitFor(() => Kits() == 1, "a whole video to give a kit", 3);
        PortraitPilot.TapText(player, "CLOSE");
        player.WaitFor(() => IsGone<SettingsWindow>(), "the store to close", 3);
        player.Check(() => IsShown<RepairCarWindow>(), "the repair window to stand behind the store");

        PortraitPilot.TapText(player, "I GIVE UP");
        player.WaitFor(() => IsShown<EndGameWindow>(), "the end of the level given up", 10);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Failed, "giving up to fail the level");
        Sees(player, "FINISH IT TO WIN");
        player.Check(
            () => Find.First<PartsDisplay>()?.parts[0].SceneObject.IsActive == true,
            "the failed level to show the parts that finishing it gives"
        );
        PortraitPilot.TapText(player, "RETRY");
        player.WaitFor(GameState.WaitingForPlayer);
        player.WaitFor(() => !IsShown<EndGameWindow>(), "the end window to go", 5);
        player.Check(() => Health() > 0, "the retry to give the wrecked car back some health");
        var start = player.Read(CarPosition);
        player.KeyDown(Key.W).Wait(1.5f).KeyUp(Key.W);
        player.Check(() => Vector3.Distance(CarPosition(), start) > 1, "the retry to drive");
        player.Check(() => !IsShown<RepairCarWindow>(), "the retry to drive without a repair");
    }

    /// <summary>Full throttle onto the broken ground until the repair window stands.</summary>
    static void Wreck(Player player)
    {
        player.KeyDown(Key.W).WaitFor(() => IsShown<RepairCarWindow>(), "the broken ground to wreck the car", 8);
        player.KeyUp(Key.W);
        player.Check(() => Health() == 0 && GameManager.Instance!.IsPaused, "the wrecked car to stand");
        Sees(player, "REPAIR?");
        Sees(player, "I GIVE UP");
    }

    static void Sees(Player player, string text) =>
        player.Check(() => PortraitPilot.TextPoint(shown => shown == text) is not null, $"\"{text}\" to be shown");

    static bool IsShown<T>()
        where T : Window => Window.GetWindow<T>()?.AnimationController is { IsVisible: true, IsAnimating: false };

    static bool IsGone<T>()
        where T : Window => Window.GetWindow<T>()?.AnimationController is { IsVisible: false, IsAnimating: false };

    static bool IsDriving() => GameManager.Instance is { GameState: GameState.Playing, IsPaused: false };

    static int Kits() => VehicleHealthDataManager.Instance!.RepairKitCount;

    static int Health() => VehicleHealthDataManager.Instance!.GetVehicleCurrentHealth(GameProgress.Vehicle);

    static Vector3 CarPosition() => GameManager.Instance?.Vehicle?.Rigidbody?.Transform.Position ?? Vector3.Zero;
}
