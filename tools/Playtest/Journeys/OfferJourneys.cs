using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the offers to go on: when the clock runs out, and when the car is wrecked with no kit.</summary>
static class OfferJourneys
{
    /// <summary>The kit held buys more time, then a video does; the next offer, left unanswered, ends the level.</summary>
    [Journey("time-out")]
    static void TimeOut(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Hold(Key.W, 0.2f);
        player.WaitFor("OUT OF TIME!", 200).WaitFor("USE A REPAIR KIT", 3);
        if (player.Run.Cost is not null)
            player.Wait(0.5f).Run.SavePicture("artifacts/playtest/time-out-offer.png");
        player.Click("USE A REPAIR KIT").WaitFor(GameState.Playing);
        player.Check(() => GameManager.Instance!.TimeLeft > 5, "the kit to buy more time");
        player.Check(() => VehicleHealthDataManager.Instance!.RepairKitCount == 0, "the kit to be spent");
        OfferGone(player);

        player.WaitFor("OUT OF TIME!", 200).WaitFor("WATCH A VIDEO", 3).DoesNotSee("USE A REPAIR KIT");
        player.Click("WATCH A VIDEO").WaitFor(() => AdJourneys.ClosePoint() is not null, "the video card", 3);
        if (player.Run.Cost is not null)
            player.Wait(0.5f).Run.SavePicture("artifacts/playtest/time-out-video.png");
        AdJourneys.WatchToTheEnd(player).WaitFor(GameState.Playing);
        player.Check(() => GameManager.Instance!.TimeLeft > 5, "the video to buy more time");
        OfferGone(player);

        // Left unanswered, the offer counts down on its ring and turns itself down.
        player.WaitFor("OUT OF TIME!", 200).WaitFor("NO THANKS", 3);
        var offered = player.Read(static () => Clock.RealTime);
        player.Wait(4).Sees("NO THANKS").WaitFor(GameState.EndGameScreen, 10);
        player.Check(
            () => GameManager.Instance!.GameResult == GameResult.Failed,
            "the unanswered offer to lose the level"
        );
        player.Check(() => Clock.RealTime - offered >= 5, "the offer to stand for five seconds");
    }

    static void OfferGone(Player player) =>
        player.WaitFor(static () => !ScreenSearch.Shows("OUT OF TIME!"), "the offer to slide away", 3);

    /// <summary>With no kit left a wrecked car is offered a repair for a video, which mends it and lets the drive go on.</summary>
    [Journey("repair-for-a-video")]
    static void RepairForAVideo(Player player)
    {
        LevelDoor.Open(player, "level03");
        var driver = new RouteDriver(player);
        // The kit is spent on the first wreck; the second has only the video to offer.
        for (var wreck = 0; wreck < 2; wreck++)
        {
            driver.Follow(LevelRecipe.Forward((-8, -2.5f), (4, -2.5f), (8.6f, -3.6f), (9.1f, -4.6f)), cruise: 4);
            player.KeyDown(Key.W).WaitFor("WRECKED!").KeyUp(Key.W);
            if (wreck == 0)
            {
                player.WaitFor("REPAIR WITH A KIT", 3).Click("REPAIR WITH A KIT");
                player.WaitFor(
                    static () =>
                        GameStateRecorder.Instance!.State == GameStateRecorder.RecorderState.Recording
                        && !CrashHandling.Instance!.IsHandlingCrash,
                    "the drive to be taken back",
                    10
                );
                player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
            }
        }
        player.WaitFor("WATCH A VIDEO TO REPAIR", 3).Sees("No repair kit left").DoesNotSee("REPAIR FOR");
        AdJourneys.WatchToTheEnd(player.Click("WATCH A VIDEO TO REPAIR")).WaitFor(GameState.Playing);
        player.WaitFor(
            () => VehicleHealthDataManager.Instance!.GetVehicleCurrentHealth() > 0,
            "the video to mend the car",
            5
        );
        player.Wait(1).DoesNotSee("WRECKED!");
    }
}
