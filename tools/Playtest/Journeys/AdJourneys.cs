using VaredadOrad.Content;
using VaredadOrad.Portrait.UI;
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
    static Vector2? ClosePoint() =>
        Find.Named(AdCardWindow.VideoName)?.Child("Window/Close")?.Get<CanvasRect>() is { } rect
            ? rect.ScreenRect.Center
            : null;

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/ads-{name}.png");
    }
}
