using VaredadOrad.Content;
using VaredadOrad.Developer;
using VaredadOrad.GameStateRecording;
using VaredadOrad.Portrait.UI;
using VaredadOrad.Services;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the advertisements, as this machine's placeholder cards show them.</summary>
static class AdJourneys
{
    /// <summary>
    /// The upright rewind asks for a video the first time in a level. Closed early, the video takes nothing back and
    /// the drive goes on; watched to its end, it takes the last seconds back. While a card is up, game time stands still.
    /// </summary>
    [Journey("rewarded-video", FrontEnd = FrontEnd.Portrait)]
    static void RewardedVideo(Player player)
    {
        PortraitPilot.Open(player, "level01");
        player.KeyDown(Key.W).WaitFor(() => RewindPoint() is not null, "the rewind button", 10).KeyUp(Key.W);
        player.Wait(1);

        player.Tap(player.Read(RewindPoint)!.Value).WaitFor(() => ClosePoint() is not null, "the video card", 3);
        player.Check(() => Clock.TimeScale == 0, "game time to stand still behind the card");
        float before = player.Read(static () => GameManager.Instance!.ElapsedTime);
        player.Wait(1).Tap(player.Read(ClosePoint)!.Value).Wait(1.5f);
        player.Check(() => Find.Named(AdCardWindow.VideoName) is null, "the card to close");
        player.Check(
            () => GameManager.Instance!.ElapsedTime > before && !IsRewinding(),
            "a video closed early to take nothing back, and the drive to go on"
        );

        player.Tap(player.Read(RewindPoint)!.Value).WaitFor(() => ClosePoint() is not null, "the video card", 3);
        player.Wait(AdCardWindow.VideoSeconds + 0.3f);
        player.Check(
            () => Find.Named(AdCardWindow.VideoName)!.Get<AdCardRun>()!.countdown.Text == "Finished",
            "the card to say that the video has run"
        );
        Picture(player, "card");
        float watched = player.Read(static () => GameManager.Instance!.ElapsedTime);
        player.Tap(player.Read(ClosePoint)!.Value);
        player.WaitFor(
            () => GameManager.Instance!.ElapsedTime < watched - 3,
            "a whole video to take the last seconds back",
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

        // The first end window starts the interval, so it has no interstitial; the next, 40 s on, has one. Each drive
        // is of the level that the start screen offers, level01 first.
        for (int round = 0; round < 3; round++)
        {
            player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30).Wait(1);
            // The first start screen comes up before the remote switches arrive, so it stands alone.
            if (round > 0)
                player.Check(() => Banner(), "the banner under the start screen");
            if (round == 1)
                player.Wait(40);
            var level = ParkingLevels.Named(player.Read(static () => Portrait.GameProgress.Level))!;
            PortraitPilot.Open(player, null);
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

        // The broken ground of level03 wrecks the car, and the repair window that follows has the banner too.
        player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30).Wait(1);
        PortraitPilot.Open(player, "level03");
        player.Check(() => !Banner(), "no banner while driving");
        new RouteDriver(player).Follow(
            LevelRecipe.Forward((-8, -2.5f), (4, -2.5f), (8.6f, -3.6f), (9.1f, -4.6f)),
            cruise: 4
        );
        player.KeyDown(Key.W).WaitFor(() => RepairShown(), "the repair window", 10).KeyUp(Key.W).Wait(1);
        player.Check(() => Banner(), "the banner under the repair window");
        Picture(player, "repair");
    }

    /// <summary>
    /// The landscape game's ad agent with every card switched on: a card at the game's start and at a pause, the timed
    /// video's countdown during a drive and its card, and at the end of a level the banner, in turn with one of our other games.
    /// </summary>
    [Journey("ad-agent")]
    static void AdAgent(Player player)
    {
        Settings(
            player,
            """
            {
              "ads": { "banners": true, "interstitials": true, "timedVideo": true },
              "remote": { "FREE_DRIVE_AUTO_ADVERT_INTERVAL": "6" }
            }
            """
        );
        CloseCard(player, "the card at the game's start");
        LevelDoor.Open(player, "level01");
        player.Hold(Key.W, 0.3f).WaitFor("A SHORT BREAK", 12);
        player.Check(() => GameManager.Instance!.IsPaused, "the level to stand during the countdown");
        player.Wait(1);
        Picture(player, "timed");
        player.WaitFor(() => ClosePoint() is not null, "the video card after the countdown", 8);
        WatchToTheEnd(player);
        player.WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on after the video", 3);
        player.DoesNotSee("A SHORT BREAK");
        player.Press(Key.Escape).WaitFor("PAUSED");
        CloseCard(player, "the card at the pause");

        // The second finished game of the mode shows one of our other games in place of the banner.
        Settings(
            player,
            """
            {
              "ads": { "banners": true },
              "remote": { "CUSTOM_BANNER_INTERVAL": "2" }
            }
            """
        );
        var level = ParkingLevels.Named("level01")!;
        LevelDoor.Open(player, level.Name);
        player.Check(() => !Banner(), "no banner while driving");
        PlayJourneys.Park(player, level);
        player.WaitFor("PARKED!").WaitFor(() => Banner(), "the banner under the end window", 3);
        player.Check(() => !CrossPromotion(), "no other game while the banner stands");
        player.Wait(1.5f);
        Picture(player, "end-banner");
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        player.WaitFor(() => !Banner(), "the banner to go with the end window", 1);
        PlayJourneys.Park(player, level);
        player.WaitFor("PARKED!").WaitFor(() => CrossPromotion(), "another of our games under the end window", 3);
        player.Check(() => !Banner(), "no banner in its place");
        player.Wait(1.5f);
        Picture(player, "cross-promotion");
    }

    /// <summary>The developer's window offers to skip the level for a video; a whole video opens the next level.</summary>
    [Journey("skip-level", IsDeveloper = true)]
    static void SkipLevelForAVideo(Player player)
    {
        // The fifth level is the last of those open from the start.
        LevelDoor.Open(
            player,
            player.Read(static () => LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking)[4])
        );
        player.Check(() => NextLevelState() == LevelState.Locked, "the next level to be shut at first");
        player.Tap(PanelPoint(player, DevGUITools.OpenButton)).Wait(0.5f);
        player.Tap(PanelPoint(player, DevGUITools.SkipLevelButton)).WaitFor("SKIP THIS LEVEL?");
        WatchToTheEnd(player.Wait(1).Click("WATCH A VIDEO"));
        player.WaitFor(() => NextLevelState() != LevelState.Locked, "a whole video to open the next level", 3);
        player.Wait(0.5f).Sees("SKIP THIS LEVEL?");

        // The remote values choose the other look of the offer's button, and the choice is kept.
        Settings(player, """{ "remote": { "SET_GAME_VARIANT": "1" } }""");
        LevelDoor.Open(player, "level01");
        player.Tap(PanelPoint(player, DevGUITools.OpenButton)).Wait(0.5f);
        player.Tap(PanelPoint(player, DevGUITools.SkipLevelButton)).WaitFor("SKIP FOR A VIDEO");
        player.DoesNotSee("WATCH A VIDEO");
        player.Check(() => Preferences.GetInt("Watchgame") == 1, "the chosen look to be kept");
    }

    static LevelState NextLevelState()
    {
        var selection = GameSettings.Instance.levelSettings;
        var levels = LevelDataManager.Instance.GetLevelList(selection.GameMode);
        int next = Array.IndexOf(levels, selection.LevelName) + 1;
        return LevelScoreDataManager
            .Instance.LoadModeScores(selection.GameMode, selection.GameDifficulty, selection.VehicleType)[next]
            .LevelState;
    }

    /// <summary>The middle of a developer panel's rectangle, given from the top left, as the pointer sees it.</summary>
    internal static Vector2 PanelPoint(Player player, Rect area) =>
        new(area.Center.X, player.Read(() => Display.Height) - area.Center.Y);

    static void Settings(Player player, string json)
    {
        File.WriteAllText(Path.Combine(player.Run.SavePath, ServiceSettings.FileName), json);
        player.Relaunch();
    }

    static void CloseCard(Player player, string what)
    {
        player.WaitFor(() => ClosePoint(AdCardWindow.InterstitialName) is not null, what, 30).Wait(0.5f);
        player.Tap(player.Read(() => ClosePoint(AdCardWindow.InterstitialName))!.Value).Wait(0.5f);
        player.Check(() => Find.Named(AdCardWindow.InterstitialName) is null, "the card to close");
    }

    static bool CrossPromotion() => Find.Named(AdWindows.CrossPromotionName)?.Child("Banner") is { IsActive: true };

    static bool RepairShown() => Window.GetWindow<RepairCarWindow>()?.AnimationController is { IsVisible: true };

    static bool IsRewinding() =>
        GameStateRecorder.Instance?.State
            is GameStateRecorder.RecorderState.Rewinding
                or GameStateRecorder.RecorderState.ForcingRewind;

    /// <summary>The middle of the upright rewind button on the screen, once it has slid into view.</summary>
    static Vector2? RewindPoint() =>
        Find.All<CanvasButton>()
            .Where(button => button.SceneObject.Name == "Rewind" && button.SceneObject.IsActive)
            .Select(button => button.Get<CanvasRect>()?.ScreenRect)
            .FirstOrDefault(rect =>
                rect is { } shown
                && shown.Center.X > 0
                && shown.Center.X < Display.Width
                && shown.Center.Y > 0
                && shown.Center.Y < Display.Height
            )
            ?.Center;

    static bool Banner() => Find.Named(AdCardWindow.BannerName) is not null;

    static Vector2? ButtonPoint(string name) =>
        Find.Named(name) is { IsActive: true } button
        && button.Get<CanvasRect>() is { } rect
        && Window.GetWindow<EndGameWindow>()?.AnimationController is { IsVisible: true, IsAnimating: false }
        && rect.ScreenRect.Center is var centre
        && centre.Y > 0
            ? centre
            : null;

    /// <summary>Where the video card's close button shows, while one stands.</summary>
    internal static Vector2? ClosePoint() => ClosePoint(AdCardWindow.VideoName);

    /// <summary>Waits for the video card that a press has asked for, lets it run to its end and closes it.</summary>
    internal static Player WatchToTheEnd(Player player)
    {
        player.WaitFor(() => ClosePoint() is not null, "the video card", 3).Wait(AdCardWindow.VideoSeconds + 0.3f);
        player.Tap(player.Read(ClosePoint)!.Value);
        return player.WaitFor(static () => Find.Named(AdCardWindow.VideoName) is null, "the video card to close", 3);
    }

    /// <summary>Waits for the video card that a press has asked for and closes it before its end.</summary>
    internal static Player CloseEarly(Player player)
    {
        player.WaitFor(() => ClosePoint() is not null, "the video card", 3).Wait(1);
        player.Tap(player.Read(ClosePoint)!.Value);
        return player.WaitFor(static () => Find.Named(AdCardWindow.VideoName) is null, "the video card to close", 3);
    }

    static Vector2? ClosePoint(string card) =>
        Find.Named(card)?.Child("Window/Close")?.Get<CanvasRect>() is { } rect ? rect.ScreenRect.Center : null;

    static void Picture(Player player, string name)
    {
        if (player.Run.Cost is not null)
            player.Run.SavePicture($"artifacts/playtest/ads-{name}.png");
    }
}
