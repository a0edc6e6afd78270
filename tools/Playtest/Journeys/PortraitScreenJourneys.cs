using VaredadOrad.Content;
using VaredadOrad.IAP;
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
    /// A player who has built every car but the last, and needs only the last level's prize to finish it, drives the
    /// last level and takes the prize; the prestige window follows, which starts the collection over from level01, a
    /// rank higher, with the first car.
    /// </summary>
    [Journey("portrait-prestige", FrontEnd = FrontEnd.Portrait)]
    static void Prestige(Player player)
    {
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30);
        var last = GameConfigRecipe.CampaignLevels().Last();
        var car = PortraitCars.ForLevel(GameConfigRecipe.NumberOf(last.Name))!.Value;
        var parts = player.Read(() => PartsShortOfTheLastPrize(last.Name, car));
        player.Relaunch(savePath => AtTheLastLevel(savePath, last.Name, car, parts));
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen at the last level", 30);
        player.Check(() => GameProgress.Level == last.Name, $"the start screen to offer {last.Name}");

        PortraitPilot.Open(player, null);
        player.Check(() => DrivenCar() == car, $"{last.Name} to be driven in its block's car");
        CarPilot.DriveAndPark(player, last);
        player.WaitFor(() => IsShown<EndGameWindow>(), "the end of the last level").Wait(1);
        // The game keeps a record of each prestige in its log, among its errors.
        player.Expect("SetPrestige: 1");
        Press(player, "Take");
        player.WaitFor(() => Collector().CollectProgress > 0.99f, "the prize to complete the last car", 3);
        player.WaitFor(() => IsShown<PrestigeWindow>(), "the prestige window after the last car", 30);
        player.Wait(0.5f);
        Shows(player, "EVERY CAR BUILT!");
        player.DoesNotSee("DRIVE");
        Picture(player, "prestige");

        Press(player, "Start again");
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen after prestige", 10);
        player.Check(
            () => GameProgress.Level == "level01" && GameProgress.Prestige == 1 && !GameProgress.ShowPrestige,
            "prestige to start again from level01, a rank higher"
        );
        player.Check(
            () => GameConfig.Instance!.CarParts.Values.All(counts => counts.Values.All(count => count == 0)),
            "the collection to start again from nothing"
        );
        player.Check(
            () => Garage.GarageConfigDataManager.Instance.Config.CurrentVehicleType == (VehicleType)2,
            "the garage behind the start screen to show the first car again"
        );
        Picture(player, "after-prestige");
        PortraitPilot.Open(player, null);
        player.Check(
            () => GameSettings.Instance.loadedLevelSettings.LevelName == "level01" && DrivenCar() == (VehicleType)2,
            "level01 to be driven again in the first car"
        );
    }

    /// <summary>
    /// The saved parts of a player who has won every level before the last: each block's car is built, and the car
    /// that the last block builds lacks one of the parts that the last level gives.
    /// </summary>
    static string PartsShortOfTheLastPrize(string lastLevel, VehicleType driven)
    {
        var config = GameConfig.Instance!;
        var blocks = (GameConfigRecipe.NumberOf(lastLevel) - 1) / PortraitConfigs.LevelsPerBlock;
        var built = Enumerable
            .Range(0, blocks + 1)
            .Select(block => PortraitCars.ForLevel(block * PortraitConfigs.LevelsPerBlock + 1)!.Value.ToString())
            .ToHashSet();
        var building = ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(driven, out var next) ? next : (VehicleType)12;
        var lastKind = config.Prizes.ForLevel(lastLevel, 0)!.items[0].id;
        var parts = config.Cars.items.ToDictionary(
            car => car.id,
            car =>
                car.requirements.ToDictionary(
                    part => part.id,
                    part =>
                        built.Contains(car.id) ? part.quantity
                        : car.id != building.ToString() ? 0
                        : part.id == lastKind ? part.quantity - 1
                        : part.quantity
                )
        );
        return Convert.ToBase64String(Serializer.Serialize(parts)!);
    }

    /// <summary>Leaves the saved progress at the last level, in its block's car, with the parts given.</summary>
    static void AtTheLastLevel(string savePath, string level, VehicleType car, string parts) =>
        PortraitProfile.Edit(
            savePath,
            values =>
            {
                values[GameProgress.LevelKey] = level;
                values[GameProgress.VehicleKey] = car.ToString();
                values[GameConfig.CarPartsKey] = parts;
            }
        );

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
