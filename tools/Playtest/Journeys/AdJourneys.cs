using VaredadOrad.Content;
using VaredadOrad.Portrait.UI;
using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the advertisements, as this machine's placeholder cards show them.</summary>
static class AdJourneys
{
    /// <summary>
    /// The upright end window's bonus asks for a video. Closed early, it gives nothing and the window stays; watched
    /// to its end, it gives the bonus. While a card is up, game time stands still.
    /// </summary>
    [Journey("rewarded-video", FrontEnd = FrontEnd.Portrait)]
    static void RewardedVideo(Player player)
    {
        var level = ParkingLevels.Named("level01")!;
        PortraitPilot.Open(player, level.Name);
        CarPilot.DriveAndPark(player, level);
        player.WaitFor(() => VideoPoint() is not null, "the end window's bonus video", 15).Wait(2);
        int kits = player.Read(static () => VehicleHealthDataManager.Instance!.RepairKitCount);
        float timeScale = player.Read(static () => Clock.TimeScale);

        player.Tap(player.Read(VideoPoint)!.Value).WaitFor(() => ClosePoint() is not null, "the video card", 3);
        player.Check(() => Clock.TimeScale == 0, "game time to stand still behind the card");
        player.Wait(1).Tap(player.Read(ClosePoint)!.Value).Wait(1.5f);
        player.Check(() => Find.Named(AdCardWindow.VideoName) is null, "the card to close");
        player.Check(
            () => VehicleHealthDataManager.Instance!.RepairKitCount == kits && Clock.TimeScale == timeScale,
            "a video closed early to give nothing, and time to run as before"
        );
        player.Check(() => VideoPoint() is not null, "the end window to stay, with its offer");

        player
            .Tap(player.Read(VideoPoint)!.Value)
            .WaitFor(() => ClosePoint() is not null, "the video card", 3)
            .Wait(AdCardWindow.VideoSeconds + 0.3f);
        player.Check(
            () => Find.Named(AdCardWindow.VideoName)!.Get<AdCardRun>()!.countdown.Text == "Finished",
            "the card to say that the video has run"
        );
        Picture(player, "card");
        player.Tap(player.Read(ClosePoint)!.Value);
        player.WaitFor(
            () => VehicleHealthDataManager.Instance!.RepairKitCount == kits + 1,
            "a whole video to give the bonus kit",
            3
        );
    }

    /// <summary>
    /// With banners and interstitials switched on for every run, the first included, the banner stands under the start
    /// and end windows and never under the drive; an interstitial comes at an end window only once the interval since
    /// the last one has passed.
    /// </summary>
    [Journey("ad-rules", FrontEnd = FrontEnd.Portrait)]
    static void AdRules(Player player)
    {
        File.WriteAllText(
            Path.Combine(player.Run.SavePath, ServiceSettings.FileName),
            """
            {
              "ads": { "banners": true, "interstitials": true },
              "remote": {
                "BANNERS_GENERAL": "true", "BANNERS_1SESSION": "true",
                "INTERSTITIALS_GENERAL": "true", "INTERSTITIALS_1SESSION": "true", "INTERSTITIAL_INTERVAL": "40"
              }
            }
            """
        );
        player.Relaunch();
        var level = ParkingLevels.Named("level01")!;

        // The first end window starts the interval, so it has no interstitial; the next, 40 s on, has one.
        for (int round = 0; round < 3; round++)
        {
            player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30).Wait(1);
            // The first start screen comes up before the remote switches arrive, so it stands alone.
            if (round > 0)
                player.Check(() => Banner(), "the banner under the start screen");
            if (round == 1)
                player.Wait(40);
            PortraitPilot.Open(player, level.Name);
            player.Check(() => !Banner(), "no banner while driving");
            CarPilot.DriveAndPark(player, level);
            player.WaitFor(() => ButtonPoint("Take") is not null, "the end window", 15).Wait(1);
            bool interstitial = player.Read(static () => Find.Named(AdCardWindow.InterstitialName) is not null);
            if (interstitial != (round == 1))
                throw new PlaytestFailure(
                    $"The end window of drive {round + 1} {(interstitial ? "had" : "had no")} interstitial"
                );
            if (interstitial)
            {
                Picture(player, "interstitial");
                player.Tap(player.Read(() => ClosePoint(AdCardWindow.InterstitialName))!.Value).Wait(1);
            }
            player.Check(() => Banner(), "the banner under the end window");
            player.Tap(player.Read(() => ButtonPoint("Take"))!.Value);
        }
    }

    static bool Banner() => Find.Named(AdCardWindow.BannerName) is not null;

    static Vector2? ButtonPoint(string name) =>
        Find.Named(name) is { IsActive: true } button
        && button.Get<CanvasRect>() is { } rect
        && Window.GetWindow<EndGameWindow>()?.AnimationController is { IsVisible: true, IsAnimating: false }
        && rect.ScreenRect.Center is var centre
        && centre.Y > 0
            ? centre
            : null;

    /// <summary>The middle of the end window's video offer on the screen, once the window stands still.</summary>
    static Vector2? VideoPoint() =>
        Find.Named("Video") is { IsActive: true } video
        && video.Get<CanvasRect>() is { } rect
        && Window.GetWindow<EndGameWindow>()?.AnimationController is { IsVisible: true, IsAnimating: false }
        && rect.ScreenRect.Center is var centre
        && centre.Y > 0
            ? centre
            : null;

    /// <summary>The middle of the video card's close button on the screen, while the card is up.</summary>
    static Vector2? ClosePoint() => ClosePoint(AdCardWindow.VideoName);

    static Vector2? ClosePoint(string card) =>
        Find.Named(card)?.Child("Window/Close")?.Get<CanvasRect>() is { } rect ? rect.ScreenRect.Center : null;

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/ads-{name}.png");
    }
}
