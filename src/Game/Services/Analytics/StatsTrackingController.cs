/*
 * Listens to game, menu, ad, settings, social and scene events and passes named statistics to
 * IStatisticsPlugin. Init subscribes to the long-lived sources, and HandleGameManagerInit attaches
 * to each GameManager as it is announced. Two fields link the handlers: levelData, the description
 * sent with level events, and currentLevelData, the tally of restarts and rewinds.
 * HandleLevelLoaded refreshes the description and opens a tally when the level changes; restarts,
 * rewinds and wins update it, and a scene load reports an unfinished level and clears it.
 */
using System.Globalization;
using VaredadOrad.GameConfiguration;
using VaredadOrad.GameStateRecording;
using VaredadOrad.Navigation;

namespace VaredadOrad.Services;

/// <summary>
/// Turns what happens in the game into named statistics: level starts, restarts, finishes and failures, how far a
/// failed level got, tries and rewinds per level, menu and end-screen actions, and rewarded-video cycles.
/// </summary>
public sealed class StatsTrackingController
{
    /// <summary>
    /// These names are compared with MenuWindow.Name, so each must match its window's name exactly,
    /// or the events that depend on it stop without an error.
    /// </summary>
    public const string levelsMenuName = "Levels";
    public const string endGameMenuName = "EndGameMenu";
    public const string settingsMenuName = "Settings";
    public const string storeMenuName = "Shop";
    public const string gameModeMenuName = "GameMode";

    /// <summary>The level being played, from its load until a scene load starts.</summary>
    public sealed class CurrentLevelData
    {
        public string levelName = "";
        public GameMode gameMode = (GameMode)(-1);
        /// <summary>
        /// True once the level is won, or from the start when its score already had a star; no
        /// tries, rewinds or skip events are sent for it after that.
        /// </summary>
        public bool wasFinished;
        public int restartCounter;
        public int rewindCounter;

        /// <summary>The level's place in its mode, so that an event about a level left names that level.</summary>
        public int levelIndex;
    }

    public CurrentLevelData? currentLevelData;
    public Dictionary<string, string> levelData = [];
    GameStateRecorder? rewindHub;
    bool isListening;

    public static StatsTrackingController Instance => PerApp.Get<StatsTrackingController>();

    /// <remarks>Start-up may run again when the platform's services come back; the events are still counted once.</remarks>
    public void Init()
    {
        if (isListening)
            return;
        isListening = true;
        GameManager.InstanceInit.Add(HandleGameManagerInit);
        var menus = MenuManager.Instance;
        menus.MenuOpened.Add(HandleMenuOpened);
        menus.MenuOpen.Add(HandleMenuOpen);
        VideoAdRequest.VideoAdCycleStarted.Add(HandleVideoAdCycleStarted);
        LevelScoreDataManager.Instance.LevelUnlocked.Add(HandleLevelUnlocked);
        AdManager.MoreGamesOpen.Add(HandleMoreGamesOpen);
        VideoAdRequest.VideoAdCycleCompleted.Add(variant => LogVideo(ActivityEvent.VIDEO_AD_SUCCESS, variant));
        VideoAdRequest.VideoAdCycleCanceled.Add(variant => LogVideo(ActivityEvent.VIDEO_AD_CANCEL, variant));
        VideoAdRequest.VideoAdCycleFailed.Add(variant => LogVideo(ActivityEvent.VIDEO_AD_FAIL, variant));
        GameSettings.Instance.levelSettings.GameModeChanged.Add(HandleGameModeChanged);
        SocialAgent.OpeningSharePanel.Add(HandleOpeningSharePanel);
        SocialAgent.OpeningRateThisApp.Add(HandleOpeningRateThisApp);
        SceneFlowManager.LoadSceneStarted.Add(HandleLoadSceneStarted);
    }

    // The sink: the statistics bridge of the platform, when there is one.
    public static void LogEvent(ActivityEvent activity) => LogEvent(activity.ToString());

    public static void LogEvent(ActivityEvent activity, IReadOnlyDictionary<string, string> parameters) =>
        LogEvent(activity.ToString(), parameters);

    public static void LogEvent(string name) => PerApp.Find<IStatisticsPlugin>()?.LogEvent(name, null);

    /// <summary>
    /// The parameters are copied, so the plugin gets a dictionary of its own and not the shared
    /// levelData.
    /// </summary>
    public static void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        PerApp.Find<IStatisticsPlugin>()?.LogEvent(name, new Dictionary<string, string>(parameters));

    void HandleGameManagerInit()
    {
        if (GameManager.Instance is not { } game)
            return;
        levelData = LevelData();
        // The lambda reads the levelData field when the event fires, so it sends the description
        // refreshed by the latest load and not the one built just above.
        game.GameStarted.Add(() => LogEvent(ActivityEvent.STARTED, levelData));
        game.GameFinished.Add(HandleGameFinished);
        game.GameRestart.Add(HandleGameRestart);
        game.LevelLoaded.Add(HandleLevelLoaded);
        ListenToRewinds();
    }

    /// <summary>
    /// Called when a manager appears and again on each level load, since the recorder may be
    /// missing at first or be replaced later. The recorder last attached to is remembered, so
    /// finding it again adds no second handler, which would count each rewind twice.
    /// </summary>
    void ListenToRewinds()
    {
        if (GameStateRecorder.Instance is not { } hub || hub == rewindHub)
            return;
        rewindHub = hub;
        hub.StateChanged.Add(HandleRewindStateChanged);
    }

    /// <summary>The level's description: its mode, difficulty, vehicle, global number and mode-and-name.</summary>
    public static Dictionary<string, string> LevelData()
    {
        var selection = GameSettings.Instance.levelSettings;
        return new()
        {
            ["GameMode"] = selection.GameMode.ToString(),
            ["GameDifficulty"] = selection.GameDifficulty.ToString(),
            ["Vehicle"] = selection.VehicleType.ToString(),
            ["Level"] = GlobalLevelNumber(selection.GameMode, selection.LevelName),
            ["GameMode_Level"] = $"{selection.GameMode}_{selection.LevelName}",
        };
    }

    /// <summary>The level's number counted over every mode before its own, or its name when it ends in no number.</summary>
    public static string GlobalLevelNumber(GameMode mode, string levelName)
    {
        // With modes of 20 and 30 levels ahead of this one, level7 becomes 20 + 30 + 7 = 57. The
        // order of GameModeOrder therefore decides the numbers, and reordering it changes what is
        // reported.
        var before = 0;
        foreach (var other in GameConfigDataManager.Instance.Config.GameModeOrder)
        {
            if (other == mode)
                break;
            before += LevelDataManager.Instance.GetLevelList(other).Length;
        }
        // Only the lower-case text "level" is removed before parsing, so level07 counts as 7,
        // while a name with other letters left in it is returned whole.
        return int.TryParse(levelName.Replace("level", ""), CultureInfo.InvariantCulture, out var number)
            ? (before + number).ToString(CultureInfo.InvariantCulture)
            : levelName;
    }

    void HandleLevelLoaded()
    {
        var selection = GameSettings.Instance.levelSettings;
        var game = GameManager.Instance;
        // The level may change in place, on to the next one, so its description is taken afresh.
        levelData = LevelData();
        ListenToRewinds();
        if (currentLevelData is { } tracked)
        {
            Log.Info($"Curr lvl Data = {tracked.levelName}, {tracked.gameMode}");
            // Loading the same level in the same mode again is a further try, so its tally is
            // kept; only a different level closes the old one.
            if (tracked.levelName == selection.LevelName && tracked.gameMode == selection.GameMode)
                return;
            // The level left behind was not won. Its own stored index is used because the manager
            // and the settings may already describe the next level.
            if (!tracked.wasFinished)
            {
                LogEvent(
                    ActivityEvent.TRIES_SKIPPED_LEVEL,
                    new Dictionary<string, string>
                    {
                        ["LevelIndex"] = Number(tracked.levelIndex + 1),
                        ["triesCount"] = Number(tracked.restartCounter + 1),
                    }
                );
                LogFailureProgress(tracked.levelIndex);
            }
        }
        // Without a manager the index is -1, which the events send as 0 after adding one. A level
        // that already has a star starts as finished.
        currentLevelData = new CurrentLevelData
        {
            levelName = selection.LevelName,
            gameMode = selection.GameMode,
            wasFinished = game?.CurrentScoreData is { StarCount: > 0 },
            levelIndex = game?.LevelIndex ?? -1,
        };
    }

    void HandleGameRestart()
    {
        LogEvent(ActivityEvent.RESTARTED, levelData);
        // A restart from the end screen sends two events, RESTARTED and END_SCREEN_RETRY_LEVEL;
        // one made during play sends only the first.
        if (IsOnEndScreen())
            LogEvent(ActivityEvent.END_SCREEN_RETRY_LEVEL, LevelIndexData());
        if (currentLevelData is { } tracked)
            tracked.restartCounter++;
    }

    void HandleRewindStateChanged(GameStateRecorder.RecorderState state)
    {
        // Only a change into Rewinding counts; other states, and rewinds while no level is
        // tracked, add nothing.
        if (state == GameStateRecorder.RecorderState.Rewinding && currentLevelData is { } tracked)
            tracked.rewindCounter++;
    }

    void HandleGameFinished()
    {
        if (GameManager.Instance is not { } game)
            return;
        var finished = game.GameResult == GameResult.Finished;
        if (finished)
            LogEvent(ActivityEvent.FINISHED, levelData);
        else
        {
            LogEvent(ActivityEvent.CRASHED, levelData);
            LogFailureProgress(game.LevelIndex);
        }
        // The totals go out on the first win only. A loss, a level already finished or no tracked
        // level stops here, and setting wasFinished at the end keeps later wins from sending the
        // totals again, though FINISHED above is still sent each time.
        if (currentLevelData is not { wasFinished: false } tracked || !finished)
            return;
        var index = Number(game.LevelIndex + 1);
        LogEvent(
            ActivityEvent.TRIES_FINISHED_LEVEL,
            new Dictionary<string, string> { ["LevelIndex"] = index, ["triesCount"] = Number(tracked.restartCounter) }
        );
        LogEvent(
            ActivityEvent.REWINDS_USED_LEVEL,
            new Dictionary<string, string> { ["LevelIndex"] = index, ["rewindCount"] = Number(tracked.rewindCounter) }
        );
        tracked.wasFinished = true;
    }

    void HandleLoadSceneStarted(string sceneName)
    {
        // This relies on the event being raised before the current scene changes, since the
        // question is which scene is being left.
        var fromGame = SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName);
        if (fromGame && SceneFlowManager.SceneEquals(sceneName, SceneFlowManager.MenuSceneName))
        {
            var game = GameManager.Instance;
            // A return counts as a success only from the end screen of a won level; leaving in
            // mid-play, after a failure or with no manager sends the fail variant.
            var won = game is { GameState: GameState.EndGameScreen, GameResult: GameResult.Finished };
            LogEvent(
                won ? ActivityEvent.BACK_TO_MAIN_MENU_SUCCESS_LEVEL : ActivityEvent.BACK_TO_MAIN_MENU_FAIL_LEVEL,
                new Dictionary<string, string> { ["LevelNumber"] = Number((game?.LevelIndex ?? -1) + 1) }
            );
        }
        // Whatever scene is being loaded, a level still unfinished is reported as skipped.
        if (currentLevelData is { wasFinished: false } tracked)
        {
            LogEvent(
                ActivityEvent.TRIES_SKIPPED_LEVEL,
                new Dictionary<string, string>
                {
                    ["LevelIndex"] = Number(tracked.levelIndex + 1),
                    ["TriesCount"] = Number(tracked.restartCounter),
                }
            );
            LogFailureProgress(tracked.levelIndex);
        }
        // Clearing the tally makes the next level load start from zero restarts and rewinds, even
        // when it is the same level.
        currentLevelData = null;
    }

    /// <summary>How far along its waypoints a failed level got, by quarters.</summary>
    static void LogFailureProgress(int levelIndex)
    {
        // Without waypoints there is no progress to measure, and this check also keeps a zero
        // count out of the division in FailureQuarter.
        if (WaypointManager.Instance is not { Count: > 0 } waypoints)
            return;
        var quarter = FailureQuarter(waypoints.ActiveWaypointIndex, waypoints.Count);
        LogEvent(quarter, new Dictionary<string, string> { ["LevelIndex"] = Number(levelIndex + 1) });
    }

    public static ActivityEvent FailureQuarter(int activeWaypoint, int waypointCount)
    {
        // The cast keeps the fraction that integer division would drop. Each upper bound belongs
        // to the lower quarter: of 8 waypoints, index 2 gives 0.25 and is still the first quarter,
        // index 3 gives 0.375, the second, and index 7 gives 0.875, the fourth.
        var progress = (float)activeWaypoint / waypointCount;
        return progress <= 0.25f ? ActivityEvent.FAILED_IN_FIRST_QUARTER_LEVEL
            : progress <= 0.5f ? ActivityEvent.FAILED_IN_SECOND_QUARTER_LEVEL
            : progress <= 0.75f ? ActivityEvent.FAILED_IN_THIRD_QUARTER_LEVEL
            : ActivityEvent.FAILED_IN_FOURTH_QUARTER_LEVEL;
    }

    void HandleMenuOpened(MenuWindow window)
    {
        // The same window opened outside the game scene is not a restart and sends nothing.
        if (window.Name == gameModeMenuName && SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName))
            LogEvent(ActivityEvent.RESTART_GAME_MODE_OPENED, levelData);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        var menus = MenuManager.Instance;
        // CurrentMenu is read as the window the player came from: the unlock window sends
        // UNLOCK_FOR_FREE_LEVEL over the level list and END_SCREEN_NEXT_LEVEL over the end-game
        // menu.
        if (menus.CurrentMenu is { } current && UnlockLevel.Instance is { } unlock && window.Name == unlock.menuName)
        {
            var offered = new Dictionary<string, string> { ["LevelID"] = Number(unlock.LevelID) };
            if (current.Name == levelsMenuName)
                LogEvent(ActivityEvent.UNLOCK_FOR_FREE_LEVEL, offered);
            else if (current.Name == endGameMenuName)
                LogEvent(ActivityEvent.END_SCREEN_NEXT_LEVEL, offered);
        }
        // In the menu scene the window's name alone decides. In the game scene the store counts
        // only when the last entry of WindowsCycle is the end-game menu, so a store opened from
        // elsewhere is left out.
        if (IsInMenuScene())
        {
            if (window.Name == settingsMenuName)
                LogEvent(ActivityEvent.MAIN_MENU_OPTIONS);
            else if (window.Name == storeMenuName)
                LogEvent(ActivityEvent.MAIN_MENU_STORE);
        }
        else if (
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
            && window.Name == storeMenuName
            && menus.WindowsCycle is [.., { Name: endGameMenuName }]
        )
            LogEvent(ActivityEvent.END_SCREEN_STORE_LEVEL, LevelIndexData());
    }

    void HandleLevelUnlocked(GameMode mode, GameDifficulty difficulty, VehicleType vehicle, int index)
    {
        // The current menu tells what the unlock meant: a level opened from the list, or one
        // skipped from the end screen. Under other menus nothing is sent.
        var current = MenuManager.Instance.CurrentMenu?.Name;
        if (current == levelsMenuName)
            LogEvent(ActivityEvent.VIDEO_AD_UNLOCK, levelData);
        else if (current == endGameMenuName)
            LogEvent(ActivityEvent.VIDEO_AD_SKIP_LEVEL, levelData);
    }

    void HandleVideoAdCycleStarted(VideoAdRequest.VideoAdVariant variant)
    {
        var game = GameManager.Instance;
        // One start can send up to three events: VIDEO_AD_CRASH while the game is checking for a
        // continue, then the request itself, then VIDEO_AD_CONTINUE for the CRASH variant when a
        // manager exists.
        if (game?.GameState == GameState.CheckingContinue)
            LogEvent(ActivityEvent.VIDEO_AD_CRASH, levelData);
        LogVideo(ActivityEvent.VIDEO_AD_REQUESTED, variant);
        if (variant == VideoAdRequest.VideoAdVariant.CRASH && game is not null)
            LogEvent(ActivityEvent.VIDEO_AD_CONTINUE, levelData);
    }

    /// <summary>
    /// The variant becomes part of the event name, as in VIDEO_AD_REQUESTED_CRASH, while the place
    /// goes into the parameters.
    /// </summary>
    static void LogVideo(ActivityEvent activity, VideoAdRequest.VideoAdVariant variant) =>
        LogEvent($"{activity}_{variant}", MenuContext());

    /// <summary>Where the player is: the scene, then the window and popup over it.</summary>
    public static Dictionary<string, string> MenuContext()
    {
        var menus = MenuManager.Instance;
        // Dropping "_Low" lets a scene and its _Low namesake report alike. In a scene named Game,
        // window Shop with popup Offer gives Game_Shop_Popup_Offer, and neither gives Game_NONE.
        var scene = SceneFlowManager.CurrentSceneName.Replace("_Low", "");
        var (window, popup) = (menus.CurrentMenu?.Name, menus.CurrentPopupMenu?.Name);
        var where =
            window is not null && popup is not null ? $"{window}_Popup_{popup}"
            : window is not null ? window
            : popup is not null ? $"Popup_{popup}"
            : "NONE";
        return new() { ["MenuWindow"] = $"{scene}_{where}" };
    }

    void HandleMoreGamesOpen()
    {
        LogEvent(
            ActivityEvent.MORE_GAMES,
            new Dictionary<string, string> { ["menu"] = MenuManager.Instance.CurrentMenu?.Name ?? "" }
        );
        if (IsOnEndScreen())
            LogEvent(ActivityEvent.END_SCREEN_MORE_GAMES_LEVEL, LevelIndexData());
    }

    void HandleGameModeChanged(GameMode mode)
    {
        if (!IsInMenuScene())
            return;
        var cycle = MenuManager.Instance.WindowsCycle;
        var current = MenuManager.Instance.CurrentMenu;
        // A mode change counts as the play button only near the start of the menus: either the
        // sole window is open, or two are listed and the current one is still opening.
        var atFirstWindows =
            cycle is [{ CurrentMenuState: MenuWindow.MenuState.Open }]
            || (cycle.Count == 2 && current?.CurrentMenuState == MenuWindow.MenuState.Opening);
        if (!atFirstWindows)
            return;
        // Invariant casing keeps the event name the same on each device; Turkish rules, for one,
        // would turn i into a dotted capital.
        var name = mode.ToString().ToUpperInvariant();
        LogEvent($"{ActivityEvent.PLAY_BUTTON}_{name}");
        // One flag serves all modes, so only the first mode ever chosen sends the first-launch
        // event.
        if (RemotePrefsAgent.GetInt(nameof(PrefNamesInt.FirstModeSelectLogged)) != 0)
            return;
        LogEvent($"{ActivityEvent.PLAY_BUTTON_FIRST_LAUNCH}_{name}");
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.FirstModeSelectLogged), 1);
    }

    void HandleOpeningSharePanel()
    {
        // Sharing from the game scene sends nothing unless the end screen is showing; rating below
        // follows the same split.
        if (IsInMenuScene())
            LogEvent(ActivityEvent.MAIN_MENU_SHARE);
        else if (IsOnEndScreen())
            LogEvent(ActivityEvent.END_SCREEN_SHARE_LEVEL, LevelIndexData());
    }

    void HandleOpeningRateThisApp()
    {
        if (IsInMenuScene())
            LogEvent(ActivityEvent.MAIN_MENU_RATE_ME);
        else if (IsOnEndScreen())
            LogEvent(ActivityEvent.END_SCREEN_RATE_ME_LEVEL, LevelIndexData());
    }

    static bool IsInMenuScene() => SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName);

    /// <summary>
    /// The scene is checked as well as the menu's name, and the manager must exist so that
    /// LevelIndexData has a real index to send.
    /// </summary>
    static bool IsOnEndScreen() =>
        SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
        && MenuManager.Instance.CurrentMenu?.Name == endGameMenuName
        && GameManager.Instance is not null;

    /// <summary>
    /// Levels are sent counted from one, so index 4 goes out as 5, and a missing manager gives 0.
    /// </summary>
    static Dictionary<string, string> LevelIndexData() =>
        new() { ["LevelIndex"] = Number((GameManager.Instance?.LevelIndex ?? -1) + 1) };

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
