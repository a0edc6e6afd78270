using VaredadOrad.Content;
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the upright game's screens around a level: the end, the car being built, prestige.</summary>
static class PortraitScreenJourneys
{
    /// <summary>
    /// A new player wins the first block's five levels, each with the best grade, and takes each prize: the last one
    /// completes the car, which turns from blueprint into the finished car as "NEW CAR"; the start screen then offers
    /// the next block's first level, which is driven in the new car.
    /// </summary>
    [Journey("portrait-new-car", FrontEnd = FrontEnd.Portrait)]
    static void NewCar(Player player)
    {
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        var first = player.Read(static () => GameProgress.Vehicle);
        var car = player.Read(GameUtility.NextVehicle);
        for (var number = 1; number <= PortraitConfigs.LevelsPerBlock; number++)
        {
            var name = $"level{number:00}";
            player.Check(() => GameProgress.Level == name, $"the start screen to offer {name}");
            PortraitPilot.Open(player, null);
            player.Check(() => DrivenCar() == first, $"{name} to be driven in the block's car");
            CarPilot.DriveAndPark(player, ParkingLevels.Named(name)!);
            player.WaitFor(() => IsShown<EndGameWindow>(), "the end of the level").Wait(1);
            Shows(player, "PERFECT");
            if (number < PortraitConfigs.LevelsPerBlock)
            {
                Press(player, "Take");
                player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after the prize", 20);
            }
        }
        Picture(player, "end");
        player.Check(() => Collector().CollectProgress < 0.99f, "the car to be unfinished before the last prize");

        Press(player, "Take");
        player.WaitFor(() => Collector().CollectProgress > 0.99f, "the prize to complete the car", 3).Wait(1.5f);
        Shows(player, "NEW");
        Shows(player, "CAR");
        Picture(player, "new-car");
        player.Check(
            () => GameConfig.Instance!.CurrentParts(car)!.Values.All(count => count >= 3),
            "every part of the car to be kept"
        );
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after the prize", 20);
        player.Check(() => GameProgress.Level == "level06", "the next block's first level to be chosen");
        player.Check(() => GameProgress.Vehicle.ToString() == car, "the new car to be selected");
        Picture(player, "start-after");

        PortraitPilot.Open(player, null);
        player.Check(() => DrivenCar().ToString() == car, "the next block to be driven in the new car");
    }

    /// <summary>The type of the car that the level in play was loaded with.</summary>
    static VehicleType DrivenCar() => GameSettings.Instance.loadedLevelSettings.VehicleType;

    /// <summary>
    /// A player who has built every car and won the last level comes back to the prestige window, which starts the
    /// collection over from level01, a rank higher.
    /// </summary>
    [Journey("portrait-prestige", FrontEnd = FrontEnd.Portrait)]
    static void Prestige(Player player)
    {
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        player.Read(static () =>
        {
            var config = GameConfig.Instance!;
            var id = GameUtility.NextVehicle();
            foreach (var kind in PortraitConfigs.PartKinds)
                config.AcquireParts(id, new Prize { items = [new PartQuantity { id = kind, quantity = 3 }] });
            GameProgress.Level = "level60";
            GameProgress.ShowPrestige = true; // as the last level's prize leaves it
            return id;
        });
        player.Relaunch();
        player.WaitFor(() => IsShown<PrestigeWindow>(), "the prestige window in place of the start screen", 30);
        player.Wait(0.5f);
        Shows(player, "EVERY CAR BUILT!");
        Picture(player, "prestige");
        // The game keeps a record of each prestige in its log, among its errors.
        player.Expect("SetPrestige: 1");
        Press(player, "Start again");
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after prestige", 10);
        player.Check(
            () => GameProgress.Level == "level01" && GameProgress.Prestige == 1 && !GameProgress.ShowPrestige,
            "prestige to start again from level01, a rank higher"
        );
        player.Check(
            () => GameConfig.Instance!.CurrentParts(GameUtility.NextVehicle())!.Values.All(count => count == 0),
            "the collection to start again from nothing"
        );
        Picture(player, "after-prestige");
    }

    /// <summary>Presses what an upright window shows under that name, once it stands on the screen.</summary>
    static void Press(Player player, string name)
    {
        player.WaitFor(() => Point(name) is not null, $"\"{name}\" to be on the screen", 5);
        player.Tap(player.Read(() => Point(name))!.Value);
    }

    static void Shows(Player player, string text) =>
        player.Check(
            () =>
                Find.All<CanvasText>()
                    .Any(label => label.Text == text && label.SceneObject.IsActive && label.Color.A > 0.1f),
            $"\"{text}\" to be shown"
        );

    static Vector2? Point(string name) =>
        Find.Named(name) is { IsActive: true } thing
        && thing.Get<CanvasRect>() is { } rect
        && rect.ScreenRect.Center is var centre
        && centre.X > 0
        && centre.Y > 0
        && centre.X < Display.Width
        && centre.Y < Display.Height
            ? centre
            : null;

    static bool IsShown<T>()
        where T : Window => Window.GetWindow<T>()?.AnimationController is { IsVisible: true, IsAnimating: false };

    static CarCollector Collector() => Find.First<CarCollector>()!;

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/portrait-{name}.png");
    }
}
