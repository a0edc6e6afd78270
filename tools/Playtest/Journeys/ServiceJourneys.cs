using System.Text.Json;
using Quorvel.Lumetra;
using VaredadOrad.Content;
using VaredadOrad.VarnisGhost;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the phone's services, each set up by the services file in the save folder.</summary>
static class ServiceJourneys
{
    static LevelRecipe Level01 => ParkingLevels.Named("level01")!;

    /// <summary>A desktop has no leaderboards: the developer's gallery asks for the chosen level's board, and the log names it.</summary>
    [Journey("level-board", IsDeveloper = true)]
    static void LevelBoard(Player player)
    {
        var lines = new List<string>();
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance);
        player.Read(() =>
        {
            Log.Written.Add(entry => lines.Add(entry.Message));
            return lines;
        });
        player.Click("GALLERY").WaitFor("WIDGET GALLERY").Wait(LevelDoor.Glance);
        player.Check(
            () =>
                Find.All<MissionCountForSpecifiedVehicle>().Any(static count => count.spriteText.Text.Contains('/'))
                && Find.All<MissionCountForSpecifiedVehicle>(true).Any(static count => count.stateLocked!.IsActiveSelf),
            "the vehicle wheel's cards to count the levels of an owned vehicle and mark one still to buy"
        );
        player.Click("LEVEL BOARD");
        player.Check(
            () => lines.Exists(static line => line.StartsWith("Leaderboard shown: ", StringComparison.Ordinal)),
            "the chosen level's board to be asked for"
        );
    }

    /// <summary>
    /// In the United States nobody is asked. In Germany the notice comes up once, in German, and its button accepts;
    /// the next run asks nothing, and videos may be offered.
    /// </summary>
    [Journey("consent")]
    static void Consent(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance).DoesNotSee("Notice");
        Settle(player, """{ "region": "DEU" }""");
        player.WaitFor("Hinweis", 10).Sees("Datenschutz").Sees("Nutzungsbedingungen");
        player.Check(() => !ConsentManager.Instance!.ConsentsReady, "consent to wait for the answer");
        player.Click("Akzeptieren");
        player.WaitFor(() => ConsentManager.Instance!.ConsentsReady, "the answer to settle consent", 3);
        player.DoesNotSee("Hinweis");
        player.Check(() => ConsentManager.Instance!.HasConsent(ConsentType.advertisements), "ads to be consented to");

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(3);
        player.DoesNotSee("Hinweis");
        player.Check(
            () =>
                ConsentManager.Instance!.ConsentsReady
                && ConsentManager.Instance.HasConsent(ConsentType.advertisements)
                && VideoAdRequest.IsVideoAdAvailable(VideoAdRequest.VideoAdVariant.CRASH),
            "the next run to ask nothing and to offer videos"
        );
    }

    /// <summary>A time-limit factor in the file lengthens the first level's limit, and the file's list of levels
    /// after which to ask for a rating brings that request up once the first level is won; a file that is not JSON
    /// is reported, and the level keeps its own limit.</summary>
    [Journey("remote-values")]
    static void RemoteValues(Player player)
    {
        var (usual, best) = TimesOfLevel01(player);
        Settle(
            player,
            """{ "remote": { "GAME_CONFIG_TIME_LIMIT_MULTIPLAYER": 4.5, "SUCCESS_LEVELS_RATE_POPUP": "1;4" } }"""
        );
        player.WaitFor(() => FirebaseRemoteConfig.FirebaseConfigReady, "the remote values to arrive", 5);
        player.Check(
            () => FirebaseRemoteConfig.GetValueForKey("GAME_CONFIG_TIME_LIMIT_MULTIPLAYER") == "4.5",
            "the facade to hold the file's value"
        );
        var (tuned, _) = TimesOfLevel01(player);
        if (tuned != MathF.Ceiling(4.5f * best) || tuned == usual)
            throw new PlaytestFailure($"The time limit was {tuned} s with the factor 4.5 and a best time of {best} s");

        LevelDoor.Open(player, Level01.Name);
        PlayJourneys.Park(player, Level01);
        player.WaitFor("PARKED!").WaitFor("ENJOYING KERBSIDE?", 5).Wait(LevelDoor.Glance).Click("LATER");
        player.WaitFor(static () => !ScreenSearch.Shows("ENJOYING KERBSIDE?"), "the rating request to close", 3);
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        PlayJourneys.Park(player, Level01);
        player.WaitFor("PARKED!").Wait(2).DoesNotSee("ENJOYING KERBSIDE?");
        player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");

        player.Expect("Could not read services.json");
        Settle(player, """{ "remote": { "GAME_CONFIG_TIME_LIMIT_MULTIPLAYER": 4.5, """);
        var (fallen, _) = TimesOfLevel01(player);
        if (fallen != usual)
            throw new PlaytestFailure($"A malformed file left the time limit at {fallen} s rather than {usual} s");
    }

    /// <summary>Playing the first level leaves, in order, the first attempt, the level's start, its attempt and its
    /// three-star success in the analytics record, and its start, finish, tries and rewinds in the statistics.</summary>
    [Journey("analytics")]
    static void Analytics(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        PlayJourneys.Park(player, Level01);
        player.WaitFor("PARKED!");
        string[] expected = ["ATTEMPT_00", "LEVEL_STARTED_1", "ATTEMPT_1", "LEVEL_SUCCESS_1", "LEVEL_SUCCESS_XGOLD_1"];
        var sent = EventsSent(player);
        var levelEvents = sent.Where(name => name.StartsWith("LEVEL_") || name.StartsWith("ATTEMPT_")).ToArray();
        if (!levelEvents.SequenceEqual(expected))
            throw new PlaytestFailure(
                $"The record holds {string.Join(", ", levelEvents)} rather than {string.Join(", ", expected)}"
            );
        string[] counted = ["STARTED", "FINISHED", "TRIES_FINISHED_LEVEL", "REWINDS_USED_LEVEL"];
        var statistics = EventsSent(player, "statistic");
        if (!statistics.SequenceEqual(counted))
            throw new PlaytestFailure(
                $"The statistics hold {string.Join(", ", statistics)} rather than {string.Join(", ", counted)}"
            );
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(LevelDoor.Glance);
        if (EventsSent(player).Count(name => name == "ATTEMPT_00") != 1)
            throw new PlaytestFailure("The first attempt was recorded again by a later run");
    }

    /// <summary>
    /// A launch from the gift notification grants one repair kit; the next launch grants nothing more. A challenge
    /// then takes the player into its level against the opponent's ghost, and the run's score is reported and shown.
    /// Delivered once, the challenge can still be raced again from the home screen.
    /// </summary>
    [Journey("gift-and-challenge")]
    static void GiftAndChallenge(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen");
        int kits = player.Read(static () => VehicleHealthDataManager.Instance!.RepairKitCount);
        Settle(
            player,
            """{ "notification": { "id": "repair-gift", "data": { "NotificationInfo": "NotificationInfoRead" } } }"""
        );
        player.WaitFor(() => VehicleHealthDataManager.Instance!.RepairKitCount == kits + 1, "the gift's repair kit", 5);
        player.Check(() => !NotificationManager.isItemToReceive, "the gift to be granted");
        player.WaitFor("A GIFT FOR YOU", 5).Wait(0.5f).Click("THANKS");
        player.WaitFor(static () => !ScreenSearch.Shows("A GIFT FOR YOU"), "the gift's window to close", 3);
        player.Check(LevelDoor.IsHomeShown, "the home screen under the gift's window");
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(2);
        player.Check(
            () => VehicleHealthDataManager.Instance!.RepairKitCount == kits + 1,
            "the notification to be delivered once across relaunches"
        );

        // The player's own run of the first level is the opponent's ghost in the challenge that follows.
        LevelDoor.Open(player, Level01.Name);
        PlayJourneys.Park(player, Level01);
        var (ghost, vehicle) = player.Read(static () =>
            (
                GhostManager.FileNameFor(GameSettings.Instance.levelSettings, includeLvlSpecificData: true) + ".bin",
                (int)GameSettings.Instance.levelSettings.VehicleType
            )
        );
        player.WaitFor("PARKED!").Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");
        Settle(
            player,
            $$"""
            { "challenge": { "id": "rival-1", "category": "PuzzleParking_level01", "primaryData": "{{vehicle}}:7",
              "ghost": "{{ghost}}", "score": 420, "opponentName": "RIVAL" } }
            """
        );
        LevelDoor.PassStory(player).WaitFor(LevelDoor.IsOpeningShotOver, "the challenge's opening shot to end", 8);
        player.Check(
            () => GameSettings.Instance.levelSettings.GameplayType == GameplayType.AsyncMultiplayer,
            "the challenge to be played as one"
        );
        player.Check(() => GhostManager.Instance?.ghostCar is not null, "the opponent's ghost to race");
        PlayJourneys.Park(player, Level01);
        player.WaitFor("CHALLENGE", 10).Sees("RIVAL: 420").Wait(LevelDoor.Glance).Click("DONE");
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen after the challenge", 10);
        var reports = EventsSent(player, "multiplayer");
        if (reports is not ["report_score"])
            throw new PlaytestFailure($"The challenge reported {string.Join(", ", reports)} rather than one score");

        // The match is over: the next level is the player's own again, with its own end screen.
        LevelDoor.Open(player, Level01.Name);
        PlayJourneys.Park(player, Level01);
        player.WaitFor("PARKED!").Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");
        if (EventsSent(player, "multiplayer").Length != 1)
            throw new PlaytestFailure("A level played after the challenge was reported to the multiplayer service");
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(2);
        player.Check(() => GameManager.Instance is null, "the challenge to be delivered once across relaunches");

        // While the service has the rival's run, the home screen offers to race it again.
        player.Wait(LevelDoor.Glance).Click("RACE A RIVAL");
        LevelDoor.PassStory(player).WaitFor(LevelDoor.IsOpeningShotOver, "the rematch's opening shot to end", 8);
        player.Check(
            () =>
                GameSettings.Instance.levelSettings.GameplayType == GameplayType.AsyncMultiplayer
                && GhostManager.Instance?.ghostCar is not null,
            "the rematch to be raced against the rival's ghost"
        );
    }

    /// <summary>
    /// The home screen's corner asks for a rating in the game's own window and shares; liking the page shows its
    /// page, with the reward that the remote values offer for it, and waits for the player to come back.
    /// </summary>
    [Journey("social")]
    static void Social(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance).DoesNotSee("+50 COINS");
        Settle(player, """{ "remote": { "REWARD_FACEBOOK": 50 } }""");
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LevelDoor.Glance).Sees("+50 COINS");
        player.Click("RATE").WaitFor("ENJOYING KERBSIDE?").Wait(LevelDoor.Glance).Click("RATE NOW");
        player.WaitFor(static () => !ScreenSearch.Shows("ENJOYING KERBSIDE?"), "the rating request to close", 3);
        player.Click("SHARE").Wait(0.5f);
        player.Click("LIKE").Wait(1);
        player.Check(() => SocialAgent.Instance.waitForLike, "the like to wait for the player's return");
        string[] expected = ["MAIN_MENU_RATE_ME", "MAIN_MENU_SHARE"];
        var statistics = EventsSent(player, "statistic").Where(name => name.StartsWith("MAIN_MENU_")).ToArray();
        if (!statistics.SequenceEqual(expected))
            throw new PlaytestFailure($"The statistics hold {string.Join(", ", statistics)} after rating and sharing");
        player.Check(
            () => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.WasAppRated)) == 1,
            "the rating to stop further requests"
        );
    }

    /// <summary>Writes the services file, as the phone's environment, and starts the game again to read it.</summary>
    static void Settle(Player player, string settings)
    {
        File.WriteAllText(Path.Combine(player.Run.SavePath, ServiceSettings.FileName), settings);
        player.Relaunch();
    }

    static (float limit, float best) TimesOfLevel01(Player player)
    {
        LevelDoor.Open(player, Level01.Name);
        var times = player.Read(static () => (GameManager.Instance!.TimeLimit, GameManager.Instance.BestTime));
        player
            .Press(Key.Escape)
            .WaitFor("PAUSED")
            .Wait(1)
            .Click("MENU")
            .WaitFor(LevelDoor.IsHomeShown, "the home screen");
        return times;
    }

    static string[] EventsSent(Player player, string kind = "event")
    {
        string path = Path.Combine(player.Run.SavePath, "analytics.jsonl");
        if (!File.Exists(path))
            return [];
        return
        [
            .. File.ReadAllLines(path)
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(entry => entry.GetProperty("kind").GetString() == kind)
                .Select(entry => entry.GetProperty("name").GetString()!),
        ];
    }
}
