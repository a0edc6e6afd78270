/*
 * Plays through the menus, shop, garage and end screens as a player would, and compares what the
 * screen shows with the game's own wallet, scores and configuration. Journeys mostly start from
 * the home screen, and helpers such as Win and ShowLockedVehicle leave the player on the screen
 * they finished with, so the caller has to lead on from there. Several checks count on a fresh
 * save: no level passed, no coins held and the city car without upgrades. Relaunches in the middle
 * of a journey show that a choice or purchase was kept.
 */
using VaredadOrad.Content;
using VaredadOrad.GameConfiguration;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the menus: every window, the level pages, coins earned and spent, the garage, and a level opened by a video.</summary>
static class MenuJourneys
{
    const float Glance = LevelDoor.Glance;

    static LevelRecipe Named(string name) => ParkingLevels.Named(name)!;

    /// <summary>Each window of the home screen opens and the back key leads home; the level pages turn; settings are kept.</summary>
    [Journey("menus")]
    static void Menus(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        (string Button, string Shows)[] windows =
        [
            ("LEVELS", "CHOOSE A LEVEL"),
            ("GARAGE", "PAINT"),
            ("SHOP", "EARN COINS"),
            ("SETTINGS", "DONE"),
        ];
        // Each round ends back at the home screen, where the next window's button is.
        foreach (var (button, shows) in windows)
        {
            player.Click(button).WaitFor(shows).Wait(Glance);
            player
                .Press(Key.Escape)
                .WaitFor(() => Current() == HomeScreen.MenuName, "the back key to lead home")
                .Wait(Glance);
        }

        // The very first choice of a mode goes straight into its first level; later ones lead to the level list.
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
        // The 0 holds only while no level has been passed, so this comes before any level is won.
        player.Check(
            () => Find.First<MissionCountForCurrentGameMode>()?.title.Text == $"0/{ParkingLevels.All.Count} PASSED",
            "the level list to count the levels of the mode passed in the chosen car"
        );
        // This first choice of the mode opens a level, hence the story and opening shot to get
        // past. The same clicks further down must end at the level list.
        player.Click("MODES").WaitFor("CHOOSE A MODE").Wait(Glance).Click("PUZZLE PARKING");
        LevelDoor.PassStory(player).WaitFor(LevelDoor.IsOpeningShotOver, "the level's opening shot to end", 8);
        player
            .Press(Key.Escape)
            .WaitFor("PAUSED")
            .Wait(1)
            .Click("MENU")
            .WaitFor(LevelDoor.IsHomeShown, "the home screen");
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
        player
            .Click("MODES")
            .WaitFor("CHOOSE A MODE")
            .Wait(Glance)
            .Click("PUZZLE PARKING")
            .WaitFor("CHOOSE A LEVEL")
            .Wait(Glance);
        player.Sees("level01").DoesNotSee(LastLevel());
        LevelDoor.PageTo(player, LastLevel()).Wait(Glance).DoesNotSee("level01");
        // The swipes start on a level's card, so a drag there has to turn the page and not open
        // the level.
        var card = player.Read(() => ScreenSearch.Locate(LastLevel())!.Value);
        // A quick swipe to the right turns back a page at a time, whatever its length.
        for (var turns = 0; turns < 10 && !player.CanSee("level01"); turns++)
            player.Drag(card, card + new Vector2(90, 0), seconds: 0.1f).Wait(Glance);
        // Seeing level01 proves the loop stopped because it got there and not because its ten
        // turns ran out. The list was reached through the modes, so the back key leads there
        // before it leads home.
        player.Sees("level01").Press(Key.Escape).WaitFor(() => Current() == "GameMode", "the modes").Wait(Glance);

        player.Press(Key.Escape).WaitFor(() => Current() == HomeScreen.MenuName, "the home screen").Wait(Glance);
        player.Click("SETTINGS").WaitFor("DONE").Wait(Glance).Click("Music").Wait(Glance);
        // The file is read after the switch is tapped but before DONE, so a difference afterwards
        // comes from closing the settings.
        var stored = player.Read(() => StoredPreferences(player));
        player
            .Click("DONE")
            .Check(
                () => !StoredPreferences(player).SequenceEqual(stored),
                "closing the settings to write them at once"
            );
        player.Check(
            () => Find.Named("Music")?.GetInChildren<SwitchButton>() is { state: false },
            "a tap to turn the music off"
        );
        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch").Wait(Glance);
        player.Click("SETTINGS").WaitFor("DONE").Wait(Glance);
        player.Check(
            () => Find.Named("Music")?.GetInChildren<SwitchButton>() is { state: false },
            "the music to stay off after a relaunch"
        );
    }

    /// <summary>The preferences as the disk holds them.</summary>
    static byte[] StoredPreferences(Player player) =>
        File.ReadAllBytes(Directory.GetFiles(player.Run.SavePath, "preferences.dat", SearchOption.AllDirectories)[0]);

    /// <summary>Coins for stars, a vehicle refused while it costs too much and bought once it does not, and its first level.</summary>
    [Journey("earn-and-buy")]
    static void EarnAndBuy(Player player)
    {
        // Win gives the whole wallet after the level, not the level's reward, so earned can be
        // compared with prices and with CurrencyCount directly.
        var earned = Win(player, "level01");
        player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        var vehicle = ShowLockedVehicle(player);
        var price = player.Read(() => StoreManager.Instance.GetItemCurrencyCost(IAPStoreData.ItemOf(vehicle)));
        // The refusal below can only be tested while the first level pays less than the price.
        player.Check(() => earned < price, "the first level's coins not to buy the next vehicle");
        player.Click("Buy").WaitFor("NOT ENOUGH COINS").Wait(Glance);
        // A tap beside the offer closes it, as its button would.
        var beside = player.Aim("OK") with
        {
            X = 24,
        };
        player
            .Tap(beside)
            .WaitFor(static () => !ScreenSearch.Shows("NOT ENOUGH COINS"), "a tap beside it to close the offer");
        player.Wait(Glance);
        player.Check(() => StoreManager.Instance.CurrencyCount == earned, "a refused vehicle to cost nothing");
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);

        // Levels are won only until the wallet covers the price. If all four are not enough, the
        // check after the loop fails.
        foreach (var level in new[] { "level02", "level03", "level04", "level05" })
        {
            if (player.Read(() => StoreManager.Instance.CurrencyCount) >= price)
                break;
            earned = Win(player, level);
            player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        }
        player.Check(() => earned >= price, "two stars on each level of a block to pay for the next vehicle");

        // Nothing has been bought since the first visit, so the browsing stops at the same vehicle
        // and the type read then still applies.
        ShowLockedVehicle(player);
        var levels = player.Read(() => LevelsOf(vehicle));
        // LevelsOf can hold more than the vehicle's block; only levels that CampaignCars knows
        // count towards the block, and their order in the level list is kept.
        var block = levels.Where(level => CampaignCars.ForLevel(level) is not null).ToArray();
        player.Check(() => block.Length == CampaignCars.LevelsPerBlock, $"the {vehicle} to have a block of levels");
        // One shut level is enough before the purchase, while afterwards not a single one may be
        // left.
        player.Check(
            () => LockedLevels().Intersect(levels).Any(),
            $"the {vehicle}'s levels to be shut before it is bought"
        );
        player.Click("Buy").WaitFor("NEW VEHICLE").Wait(Glance).Click("BUY IT").WaitFor("IT'S YOURS!").Wait(Glance);
        player.Check(() => !LockedLevels().Intersect(levels).Any(), $"buying the {vehicle} to open all its levels");
        player.Click("GREAT").Wait(Glance).Click("DRIVE IT").WaitFor(GameState.WaitingForPlayer);
        // Since block keeps the order of the level list, block[0] is the first level the vehicle
        // should be sent to.
        player.Check(
            () =>
                GameManager.Instance!.Vehicle is { } driven
                && GameSettings.Instance.loadedLevelSettings.GetVehicleType() == vehicle
                && GameSettings.Instance.loadedLevelSettings.LevelName == block[0],
            $"the bought {vehicle} to drive its first level, {block[0]}"
        );

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch");
        player.Check(
            () => StoreManager.Instance.ItemOrDependenciesPurchaseCheck(IAPStoreData.ItemOf(vehicle)),
            "the vehicle to stay bought"
        );
        // Here earned is still the wallet as it was before the purchase. With 260 coins and a
        // price of 200, say, 60 must be left after the relaunch.
        player.Check(() => StoreManager.Instance.CurrencyCount == earned - price, "the change to be kept");
    }

    /// <summary>Turned, painted and upgraded in the garage; kept after a relaunch; and the upgraded car is quicker.</summary>
    [Journey("garage")]
    static void GarageVisit(Player player)
    {
        // Measured before anything is bought. TopSpeed leaves the level unfinished, so the wallet
        // is still empty when the videos are counted.
        var before = TopSpeed(player);
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        player.Click("SHOP").WaitFor("EARN COINS").Wait(Glance);
        for (var videos = 0; videos < 6; videos++)
            AdJourneys.WatchToTheEnd(player.Click("WATCH")).Wait(0.4f);
        // This is 25 coins a video from an empty wallet, and the upgrade further down must use up
        // exactly these 150.
        player.Check(() => StoreManager.Instance.CurrencyCount == 150, "six videos to pay 150 coins");
        player.Check(
            () =>
                Services.VideoAdRequest.Instance.lastVideoAdVariant
                == Services.VideoAdRequest.VideoAdVariant.CURRENCY_REWARD,
            "the shop's coins to be paid for a video"
        );
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);

        player.Click("GARAGE").WaitFor("PAINT").Wait(Glance);
        var turned = player.Read(Turn);
        var from = player.Read(() => ScreenSearch.Locate("Turn area")!.Value);
        player.Drag(from, from + new Vector2(240, 0), seconds: 0.5f);
        // The dot product of two unit rotations is the cosine of half the angle between them, and
        // a rotation and its negative are the same, so both ends are shut out. A limit of 0.99
        // asks for a turn of more than about 16 degrees.
        player.Check(() => Quaternion.Dot(Turn(), turned) is < 0.99f and > -0.99f, "a drag to turn the car round");
        player.Click("Colour 2").Wait(Glance).Click("Upgrade button").Wait(Glance);
        player.Check(
            () => Parameters().upgradeLevel == 1 && StoreManager.Instance.CurrencyCount == 0,
            "an upgrade paid in coins"
        );
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen");

        player.Relaunch().WaitFor(LevelDoor.IsHomeShown, "the home screen after a relaunch");
        player.Check(() => Parameters() is { currentColorID: 2, upgradeLevel: 1 }, "the paint and upgrade to be kept");
        // The garage has not been opened since the relaunch, so the colour on the stand has to
        // come from the stored configuration.
        player.Check(
            () =>
                Find.Named(GameConfigRecipe.CityCar.ToString())?.Get<GarageVehicle>()?.bodyworkGarage?.Color
                == Color.Hex(0x2DC66E),
            "the car on its stand to wear its new paint"
        );
        var after = TopSpeed(player);
        // The margin of 2 percent keeps small differences between runs from passing as an upgrade:
        // from 10 m/s the car must get above 10.2.
        player.Check(
            () => after > before * 1.02f,
            $"the upgraded car to be quicker ({after:F2} m/s against {before:F2})"
        );
    }

    /// <summary>
    /// A video closed before its end leaves a locked level shut and says why; one watched to its end opens that level,
    /// and only that level.
    /// </summary>
    [Journey("unlock-by-video")]
    static void UnlockByVideo(Player player)
    {
        // Both names are taken before anything is unlocked. The second level is the control: it
        // must still be shut when the first has opened. At least two levels have to be locked at
        // the start.
        var (locked, next) = player.Read(() => (LockedLevels()[0], LockedLevels()[1]));
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
        LevelDoor.PageTo(player, locked).Wait(Glance).Click(locked).WaitFor(LevelDoor.WatchVideo).Wait(Glance);
        player.Sees($"UNLOCK MISSION {LevelButton.NumberOf(locked)} FOR");
        // CloseEarly acts on the video that this click starts, and the notice has to follow within
        // 3 seconds.
        AdJourneys.CloseEarly(player.Click(LevelDoor.WatchVideo)).WaitFor("VIDEO STOPPED", 3).Wait(Glance);
        player.Check(() => LockedLevels().Contains(locked), $"a video closed early to leave {locked} shut");
        player.Click("OK").WaitFor(() => !ScreenSearch.Shows("VIDEO STOPPED"), "the notice to close").Wait(Glance);

        LevelDoor.PageTo(player, locked).Click(locked).WaitFor(LevelDoor.WatchVideo).Wait(Glance);
        AdJourneys.WatchToTheEnd(player.Click(LevelDoor.WatchVideo));
        player.WaitFor(() => !ScreenSearch.Shows(LevelDoor.WatchVideo), "the offer to close");
        player.Check(
            () => !LockedLevels().Contains(locked) && LockedLevels().Contains(next),
            $"{locked} alone to open"
        );
        // Opening the level by its card shows that the unlocking holds in the menu as well as in
        // the scores.
        LevelDoor.PageTo(player, locked).Wait(Glance).Click(locked).WaitFor(GameState.WaitingForPlayer);
        player.Check(() => GameSettings.Instance.loadedLevelSettings.LevelName == locked, $"{locked} to be played");
    }

    /// <summary>The developer's upgrade panel raises and lowers the car's level in play, each time with a restart.</summary>
    [Journey("upgrade-panel", IsDeveloper = true)]
    static void UpgradePanel(Player player)
    {
        LevelDoor.Open(player, "level01");
        // The power at level 0, the yardstick for both the raise and the return.
        var built = player.Read(Power);
        player.Tap(AdJourneys.PanelPoint(player, player.Read(() => GarageUpgradesTest.RaiseButton)));
        player.WaitFor(() => Parameters().upgradeLevel == 1, "the panel to raise the car a level");
        player.WaitFor(GameState.WaitingForPlayer);
        var raised = player.Read(Power);
        player.Check(() => raised > built, $"the restarted car to take its first upgrade ({raised} against {built})");

        player.Tap(AdJourneys.PanelPoint(player, player.Read(() => GarageUpgradesTest.LowerButton)));
        player.WaitFor(() => Parameters().upgradeLevel == 0, "the panel to lower it again");
        player.WaitFor(GameState.WaitingForPlayer);
        // The comparison is exact, so nothing of the upgrade may linger in the power once the
        // level is back at 0.
        player.Check(() => Power() == built, "the car to be as built at level 0");
    }

    /// <summary>
    /// Asks GameManager for the vehicle at each call, so a reading after a restart is of the car
    /// now in play.
    /// </summary>
    static float Power() => GameManager.Instance!.Vehicle!.Get<Drivetrain>()!.maxPower;

    /// <summary>A video pays a run's coins a second time, once; a level that had its three stars pays nothing more.</summary>
    [Journey("double-coins")]
    static void DoubleCoins(Player player)
    {
        var reward = GameConfigRecipe.Reward("level01");
        var earned = Win(player, "level01");
        // Win ends with three stars, so the hint that more stars pay more must be missing.
        AdJourneys.WatchToTheEnd(player.DoesNotSee("3 STARS PAY MORE").Click("Double coins"));
        // The figure shows both payments together, while the wallet gains only the second. With a
        // reward of 50 the figure reaches 100, and the wallet goes 50 above earned, which already
        // holds the first payment.
        player.WaitFor(
            () => CoinsShown() == TextUtils.IntFormater(2 * reward),
            $"the coins to count on to twice {reward}"
        );
        player.Check(() => StoreManager.Instance.CurrencyCount == earned + reward, "the video to pay the coins again");
        player.DoesNotSee("Double coins");

        // The same level is won again with its stars already paid, so neither coins nor a new
        // offer to double them may come.
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        PlayJourneys.Park(player, Named("level01"));
        player.WaitFor(ShowCurrencyRewardAtEndScreen.AlreadyMax).DoesNotSee("Double coins");
        player.Check(() => StoreManager.Instance.CurrencyCount == earned + reward, "a level won before to pay no more");
    }

    /// <summary>Parks a level with three stars and watches the end screen count its coins up; gives the coins held.</summary>
    static int Win(Player player, string level)
    {
        // Read before the level so that the check below measures this win alone. The level must
        // not have paid its stars before, or the full reward would not arrive.
        var before = player.Read(() => StoreManager.Instance.CurrencyCount);
        LevelDoor.Open(player, level);
        PlayJourneys.Park(player, Named(level));
        var reward = GameConfigRecipe.Reward(level);
        // The figure counts up over time, so it is waited for and not checked once. It is compared
        // as text, in the format of TextUtils.
        player.WaitFor(() => CoinsShown() == TextUtils.IntFormater(reward), $"the coins to count up to {reward}");
        player.Check(() => StoreManager.Instance.CurrencyCount == before + reward, "the coins to reach the wallet");
        // A missing label gives null, which is not among the texts, so the check fails without
        // throwing.
        player.Check(
            () => new TimeComments().Texts[0].Contains(Find.Named("Time comment")?.Get<TextLabel>()?.Text),
            "a word on the time under its figure"
        );
        return before + reward;
    }

    /// <summary>Browses the garage to the first vehicle that is still to be bought.</summary>
    static VehicleType ShowLockedVehicle(Player player)
    {
        player.Click("GARAGE").WaitFor("PAINT").Wait(Glance);
        // A Buy button marks a vehicle not yet owned. It is looked for before the first click, so
        // the vehicle shown on entry counts too. Twenty turns bound the search, and the Sees after
        // the loop fails if none was found.
        for (var turns = 0; turns < 20 && !player.CanSee("Buy"); turns++)
            player.Click("Next vehicle").Wait(Glance);
        player.Sees("Buy");
        // The garage is left open at this vehicle, so a caller can press Buy at once or has to go
        // back itself.
        return player.Read(() => GarageVehiclesList.Instance!.CurrentGarageVehicle!.vehicleType);
    }

    /// <summary>The speed of the city car after two seconds at full throttle on level01, then back to the menu.</summary>
    static float TopSpeed(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.Hold(Key.W, 2);
        // Read straight after the throttle is let go, before the menu is opened. Both runs of the
        // garage journey are timed alike, so their speeds can be compared.
        var speed = player.Read(() => GameManager.Instance!.Vehicle!.Velocity);
        player.Press(Key.Escape).WaitFor("PAUSED").Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen");
        return speed;
    }

    /// <summary>
    /// These are the city car's values whichever vehicle is shown or driven.
    /// </summary>
    static GarageVehicleSerializableParameters Parameters() =>
        GarageConfigDataManager.Instance.Config.GetSerializableParameters(GameConfigRecipe.CityCar);

    /// <summary>
    /// The platform under the vehicle is what a drag turns, so its rotation is read and not the
    /// car's.
    /// </summary>
    static Quaternion Turn() => GarageVehiclesList.Instance!.CurrentGarageVehicle!.platform!.LocalRotation;

    /// <summary>
    /// Null while the figure is not there, so a wait on it simply goes on.
    /// </summary>
    static string? CoinsShown() => Find.Named("Coins figure")?.Get<TextLabel>()?.Text;

    static string? Current() => MenuManager.Instance.CurrentMenu?.Name;

    static string LastLevel() => LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking)[^1];

    /// <summary>The levels that the configuration drives in a vehicle, in order.</summary>
    static string[] LevelsOf(VehicleType vehicle) =>
        [
            .. LevelDataManager
                .Instance.GetLevelList(GameMode.PuzzleParking)
                .Where(level =>
                    GameConfigDataManager.Instance.Config.TryGetVehicleType(GameMode.PuzzleParking, level, out var type)
                    && type == vehicle
                ),
        ];

    /// <summary>
    /// Pairs levels with scores by their place in the two lists, read for normal difficulty and the
    /// city car even when the question is about another vehicle's levels.
    /// </summary>
    internal static string[] LockedLevels()
    {
        var levels = LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            GameConfigRecipe.CityCar
        );
        // A level without a score entry is not counted as locked: with three levels and two
        // scores, the third is left out whatever its state.
        return [.. levels.Where((_, i) => i < scores.Count && scores[i].LevelState == LevelState.Locked)];
    }

    /// <summary>
    /// In the menus the corner's back arrow leads home. In a level the HUD's gear opens the settings over the drive and
    /// holds it; the mirror turns the picture and the steering and a second press puts them back; done counts 3, 2, 1
    /// back into the drive, where the cruise button keeps the car at its speed.
    /// </summary>
    [Journey("settings")]
    static void SettingsInPlay(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        // Over the menu there is no vehicle to tune the steering of.
        player.Click("SETTINGS").WaitFor("DONE").Wait(Glance).DoesNotSee("SENSITIVITY");
        player.Click("DONE").WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
        player
            .Click("Back")
            .WaitFor(() => Current() == HomeScreen.MenuName, "the back arrow to lead home")
            .Wait(Glance);
        player.Click("LEVELS").WaitFor("CHOOSE A LEVEL").Wait(Glance);
        LevelDoor.PageTo(player, "level04").Click("level04").WaitFor(GameState.WaitingForPlayer);
        // A touch of the throttle starts play, without which the clock would stand still anyway
        // and the hold could not be shown.
        player.Hold(Key.W, 0.5f).WaitFor(GameState.Playing);

        player.Click("Settings button").WaitFor("DONE").Wait(Glance).Sees("SENSITIVITY");
        // This one reading serves until the count is over: the clock must equal it in the settings
        // and during the count, and pass it only afterwards.
        var clock = player.Read(static () => GameManager.Instance!.ElapsedTime);
        player.Wait(0.5f).Check(() => GameManager.Instance!.ElapsedTime == clock, "the settings to hold the drive");
        player.Click("Mirror view").Wait(Glance);
        // Picture and steering have to turn together, or the car would steer against what the
        // screen shows.
        player.Check(
            () => Camera.Main is { IsMirrored: true } && PlayerInput.Instance.ReverseSteering,
            "the mirror to turn the picture and the steering"
        );
        player.Click("Mirror view").Wait(Glance);
        player.Check(
            () => Camera.Main is { IsMirrored: false } && !PlayerInput.Instance.ReverseSteering,
            "a second press to put them back"
        );
        player.Click("DONE").WaitFor("3", 2);
        player.Check(() => GameManager.Instance!.ElapsedTime == clock, "the drive to hold during the count");
        player.WaitFor(() => GameManager.Instance!.ElapsedTime > clock, "play to go on after the count", 4);

        player.Hold(Key.W, 0.6f).Click("Cruise").Wait(Glance);
        // Taken a moment after the button is pressed, as the speed to be kept. A second later the
        // car may differ from it by less than 1 either way.
        var held = player.Read(static () => Find.First<CarController>()!.velo);
        player.Check(
            () => Find.First<CarController>() is { SpeedControl: true },
            "the cruise button to hold the speed"
        );
        player
            .Wait(1)
            .Check(
                () => MathF.Abs(Find.First<CarController>()!.velo - held) < 1,
                "the car to keep its speed with no pedal touched"
            );
    }

    /// <summary>
    /// Coins from videos, then a won level offers the next vehicle on its end screen: bought there, the congratulation
    /// names it, and later goes back to the end screen with the car that was driven and no offer left.
    /// </summary>
    [Journey("end-offer")]
    static void EndOffer(Player player)
    {
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);
        // The second vehicle in the end screen's own order, which the offer is expected to name
        // after a win in the first.
        var next = player.Read(() => ShowCurrencyPopupAtEndScreen.VehicleTypesOrder[1]);
        var price = player.Read(() => StoreManager.Instance.GetItemCurrencyCost(IAPStoreData.ItemOf(next)));
        player.Click("SHOP").WaitFor("EARN COINS").Wait(Glance);
        // The wallet is read before each video, so watching stops once the price is covered. At
        // the 25 coins a video that the garage journey counts, sixty videos reach at most 1500.
        for (var videos = 0; videos < 60 && player.Read(() => StoreManager.Instance.CurrencyCount) < price; videos++)
            AdJourneys.WatchToTheEnd(player.Click("WATCH")).Wait(0.4f);
        player.Press(Key.Escape).WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(Glance);

        // The total holds the video coins as well as the level's reward, so taking the price from
        // it gives the change exactly.
        var earned = Win(player, "level01");
        // Read before the purchase, to tell afterwards whether LATER left the choice of vehicle
        // alone.
        var driven = player.Read(() => GameSettings.Instance.loadedLevelSettings.GetVehicleType());
        player.Click("NEW VEHICLE").WaitFor("BUY IT").Wait(Glance).Sees(SetGarageVehicleName.DisplayName(next));
        player.Click("BUY IT").WaitFor("IT'S YOURS!").Wait(Glance);
        player.Sees(SetGarageVehicleName.DisplayName(next));
        player.Check(() => StoreManager.Instance.CurrencyCount == earned - price, "the vehicle to be paid for");
        player.Click("LATER").Wait(Glance);
        player.Check(
            () => GarageConfigDataManager.Instance.Config.CurrentVehicleType == driven,
            "later to keep the car that was driven"
        );
        // The bought vehicle must not be offered a second time on the same end screen.
        player.DoesNotSee("NEW VEHICLE");
    }
}
