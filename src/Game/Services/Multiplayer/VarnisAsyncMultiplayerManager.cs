/*
 * Links an asynchronous racing plug-in to the game's scenes. PlayChallenge turns the plug-in's
 * strings into a MultiplayerData and level settings and loads the game scene; HandleInstanceInit
 * and HandleVehicleLoaded then arrange recording and place the opponent's ghost.
 * HandleLoadSceneFinished hooks the end of the run, after which HandleGameFinished reports score,
 * vehicle, seed and ghost. GameplayType in the shared settings marks a match, and lastMatchData
 * carries the opponent's track from challenge to vehicle load. Init has to run before a match,
 * since it attaches the scene handler that leads to the report.
 */
using System.Globalization;
using VaredadOrad.Services;
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;

/// <summary>
/// The game's side of racing an opponent who is not online: a challenge becomes a level played against the
/// opponent's recorded ghost, and the run's score and ghost go back to the service when the level ends.
/// </summary>
public sealed class VarnisAsyncMultiplayerManager
{
    const string LoadingMenuName = "Loading";
    const float AnimationWait = 0.35f; // real seconds, for the loading window to come up

    public MultiplayerData? lastMatchData;
    public int touchCounter;
    /// <summary>
    /// Set by the plug-in's callback and not by Init, so it stays false until the service answers.
    /// Availability is asked of the plug-in separately.
    /// </summary>
    bool isInitialized;

    public static VarnisAsyncMultiplayerManager instance => PerApp.Get<VarnisAsyncMultiplayerManager>();

    public static Signal MultiplayerInitializedEvent => PerApp.Get<Events>().initialized;

    /// <summary>
    /// Looked up at each use; when none is present, starting and reporting do nothing and
    /// multiplayer counts as unavailable.
    /// </summary>
    static IAsyncMultiplayerPlugin? Plugin => PerApp.Find<IAsyncMultiplayerPlugin>();

    public static bool IsInitialized => instance.isInitialized;

    public static void Init() => instance.init();

    void init()
    {
        // Removing first keeps a single subscription when Init is called more than once; two would
        // run the handler twice for each scene.
        SceneFlowManager.LoadSceneFinished.Remove(HandleLoadSceneFinished);
        SceneFlowManager.LoadSceneFinished.Add(HandleLoadSceneFinished);
        Plugin?.Init();
    }

    public static bool IsMultiplayerAvailable() => instance.isMultiplayerAvailable();

    public static void StartMultiplayerGame() => instance.startMultiplayerGame();

    bool isMultiplayerAvailable() => Plugin?.IsMultiplayerAvailable() ?? false;

    void startMultiplayerGame()
    {
        Log.Info("£££££££££££££ ASYNC MULTI START GAME");
        Plugin?.StartMultiplayerGame();
    }

    /// <summary>The service's word that it is ready.</summary>
    public void HandlePluginInitializedEvent()
    {
        Log.Info("Asynchronous multiplayer initialised");
        // Set before the signal, so a listener that reads IsInitialized sees true.
        isInitialized = true;
        MultiplayerInitializedEvent.Raise();
    }

    /// <summary>A challenge from the service: the level to play, and the opponent's ghost, vehicle and score.</summary>
    public void PlayChallenge(
        bool isChallenged,
        string primaryData,
        byte[]? additionalData,
        float? score,
        string opponentName,
        object? opponentPicture,
        string category,
        string avatar
    )
    {
        MenuManager.Instance.OpenMenu(LoadingMenuName);
        // The rest runs after the wait, so PlayChallenge returns before the challenge has been
        // parsed and before lastMatchData changes.
        WaitForAnimationFinishAndExecute(() =>
        {
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $">>>>> PLAY CHALLENGE:  isChallenged = {isChallenged}, category = {category}, primaryData = {primaryData}, additionalData.Length = {additionalData?.Length ?? 0}, score = {score}, opponentName = {opponentName}"
                )
            );
            var match = new MultiplayerData();
            if (!match.TryReadPrimaryData(primaryData) || !match.TryReadCategory(category))
            {
                // The category alone is enough to play. With primary data "x:5" and a good
                // category, the match keeps seed 0 and the zero value of the vehicle type. If the
                // category fails as well, gameMode stays -1, which the IsDefined test below
                // rejects before any level list is asked for.
                match = new MultiplayerData();
                if (!match.TryReadCategory(category))
                    Log.Error($"Category parsing error. Cannot parse '{category}' into valid category");
            }
            match.additionalData = additionalData;
            lastMatchData = match;
            // A level that the game does not have cannot be loaded; the player stays where they were.
            if (
                !Enum.IsDefined(match.gameMode)
                || !LevelDataManager.Instance.GetLevelList(match.gameMode).Contains(match.levelName)
            )
            {
                Log.Warning(
                    $"The challenge names no level of the game ({match.gameMode}, '{match.levelName}'), so it is not played"
                );
                // Takes down the window opened at the start, which no scene load would replace
                // here.
                MenuManager.Instance.CloseMenu(LoadingMenuName, false);
                return;
            }
            // These are the shared settings, not a copy. The return to the menu resets
            // GameplayType only; difficulty, mode, level and vehicle stay as the match set them.
            var selection = GameSettings.Instance.levelSettings;
            selection.GameplayType = GameplayType.AsyncMultiplayer;
            selection.GameDifficulty = GameDifficulty.Normal;
            selection.GameMode = match.gameMode;
            selection.LevelName = match.levelName;
            // The avatar names the player's own vehicle. Checking the exact names first matters
            // because Enum.Parse would also accept a number such as "3"; an unknown name keeps the
            // vehicle already selected.
            if (Enum.GetNames<VehicleType>().Contains(avatar))
                selection.VehicleType = Enum.Parse<VehicleType>(avatar);
            GameManager.InstanceInit.Remove(HandleInstanceInit);
            // Subscribed before the load begins, so the new scene's GameManager cannot announce
            // itself unheard.
            GameManager.InstanceInit.Add(HandleInstanceInit);
            LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        });
    }

    void HandleInstanceInit()
    {
        // Good for one game only: without this, a later single-player level would be set up as a
        // match too.
        GameManager.InstanceInit.Remove(HandleInstanceInit);
        if (GhostManager.Instance is not { } ghosts || GameManager.Instance is not { } game)
            return;
        // Recording has to be on because Report sends the recorded ghost, and loading the ghost
        // asset is off because LoadOpponent supplies the opponent's track.
        ghosts.recordOnStart = true;
        ghosts.playOnStart = true;
        ghosts.saveOnGameFinish = false;
        ghosts.loadGhostAssetOnStart = false;
        game.VehicleLoaded.Remove(HandleVehicleLoaded);
        game.VehicleLoaded.Add(HandleVehicleLoaded);
    }

    // The ghost manager clears any ghost when the vehicle is ready, after this agent hears of it, so the opponent's
    // ghost is placed at the end of that frame.
    void HandleVehicleLoaded() => RoutineHost.HostRoutine(LoadOpponentAtEndOfFrame());

    IEnumerator<Wait> LoadOpponentAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        LoadOpponent();
    }

    void LoadOpponent()
    {
        // A challenge without a track is played with no opponent ghost placed from here.
        if (lastMatchData is not { additionalData: { } track } match || GhostManager.Instance is not { } ghosts)
            return;
        if (Serializer.Deserialize<GhostRecordsTable>(track) is { } table)
            ghosts.LoadGhost(match.enemyVehicle, table);
        else if (ghosts.ghostCar is not null)
            ghosts.DestroyCurrentGhost();
    }

    public void HandleLoadSceneStarted(string sceneName) { }

    public void HandleLoadSceneFinished(string sceneName)
    {
        if (GameSettings.Instance.levelSettings.GameplayType != GameplayType.AsyncMultiplayer)
            return;
        Log.Info(">>> MULTIPLAYER SCENE LOADING FINISHED " + sceneName);
        // Back in the menu the match is over: what the player chooses next is a game of their own, with its end screen.
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName))
        {
            GameSettings.Instance.levelSettings.GameplayType = GameplayType.SinglePlayer;
            return;
        }
        if (!SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName))
            return;
        // The GameManager may be ready before or after this event. If it is not there yet, the
        // hook waits for InstanceInit.
        if (GameManager.Instance is not null)
            ListenForTheEnd();
        else
        {
            GameManager.InstanceInit.Remove(ListenForTheEnd);
            GameManager.InstanceInit.Add(ListenForTheEnd);
        }
    }

    void ListenForTheEnd()
    {
        // Drops the one-time subscription; on the direct path there is none to drop.
        GameManager.InstanceInit.Remove(ListenForTheEnd);
        if (GameManager.Instance is not { } game)
            return;
        // The end is hooked in one place only, so a run is not reported twice: after the closing
        // animation where there is one, otherwise as soon as the game finishes.
        if (game.EndGameAnimation is { } animation)
        {
            animation.AnimationFinished.Remove(HandleGameFinished);
            animation.AnimationFinished.Add(HandleGameFinished);
        }
        else
        {
            game.GameFinished.Remove(HandleGameFinished);
            game.GameFinished.Add(HandleGameFinished);
        }
    }

    void HandleGameFinished()
    {
        var type = GameSettings.Instance.levelSettings.GameplayType;
        Log.Info("GAME FINISHED IN GAMEPLAY TYPE: " + type);
        // The "or" belongs to the type pattern, so either gameplay type passes but a GameManager
        // is needed in both cases.
        if (type is GameplayType.AsyncMultiplayer or GameplayType.SinglePlayer && GameManager.Instance is { } game)
            Report(game.GameResult);
    }

    void Report(GameResult result)
    {
        var game = GameManager.Instance;
        // A failed run counts 0 points with the text "Unfinished". A finished run without a score
        // object also counts 0, but keeps its time text.
        var (score, scoreText) =
            result == GameResult.Failed || game is null
                ? (0, "Unfinished")
                : (game.Score?.finalScore ?? 0, ScoreText(game.ElapsedTime_2, game.PenaltyTime));
        var selection = GameSettings.Instance.levelSettings;
        // Here enemyVehicle holds this player's own vehicle, since to the receiver this player is
        // the opponent. Vehicle number 2 with seed 77 is sent as "2:77", the form that
        // TryReadPrimaryData reads.
        var sent = new MultiplayerData
        {
            levelName = selection.LevelName,
            gameMode = selection.GameMode,
            enemyVehicle = selection.VehicleType,
            randomSeed = App.Current.Options.Seed,
        };
        // Null when nothing was recorded; the score is reported all the same.
        var secondary = GhostManager.Instance?.GetRecordedGhost() is { } ghost ? Serializer.Serialize(ghost) : null;
        Log.Info(">>> REPORTING SCORE WITH PRIMARY DATA: " + sent.PrimaryData);
        reportAsyncMultiplayerScore(score, scoreText, selection.LevelName, sent.PrimaryData, secondary);
    }

    /// <summary>
    /// Penalties are added to the driving time before formatting: 61.5 with a penalty of 4 is shown
    /// as 65.5 seconds.
    /// </summary>
    public static string ScoreText(float playTime, float penaltyTime) => TextUtils.TimeFormater(playTime + penaltyTime);

    static void reportAsyncMultiplayerScore(
        int score,
        string scoreText,
        string category,
        string primaryData,
        byte[]? secondaryData
    )
    {
        Log.Info("£££££££££££££ VARNIS ASYNC MULTI REPORT SCORE " + score);
        Plugin?.ReportAsyncMultiplayerScore(score, scoreText, category, primaryData, secondaryData);
    }

    /// <summary>The service's word that its result screen was left: a level over goes back to the menu.</summary>
    public void BackFromBattleScreen()
    {
        // Only a level needs the loading window, as only a level is left below; the wait runs in
        // either case.
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName))
            MenuManager.Instance.OpenMenu(LoadingMenuName);
        WaitForAnimationFinishAndExecute(() =>
        {
            Log.Info("Leaving the battle screen");
            // Looked up after the wait, because the scene may have changed in the meantime.
            if (GameManager.Instance is not { } game)
                return;
            Log.Info($"The level stands at {game.GameState}");
            // Only a level that has reached one of its end states is left; in another state the
            // player stays in it.
            if (game.GameState is GameState.EndGameAnimation or GameState.EndGameScreen or GameState.EndGameStory)
                LevelLoader.LoadLevel(SceneFlowManager.MenuSceneName);
        });
    }

    public void HandleDisableTouchesInGame()
    {
        touchCounter++;
        DragObserver.BlockTouches = true;
        Log.Info($"Touches blocked by the multiplayer service: {touchCounter}");
    }

    public void HandleEnableTouchesInGame()
    {
        touchCounter--;
        DragObserver.BlockTouches = false;
        Log.Info($"Touches released by the multiplayer service: {touchCounter}");
    }

    /// <summary>A match without a challenge: any level of any mode that random matches do not leave out.</summary>
    public static MultiplayerData SelectRandomMatchData()
    {
        var modes = Enum.GetValues<GameMode>().ToList();
        // Runs backwards so that RemoveAt shifts only entries already checked: removing index 2 of
        // 4 moves index 3, which was looked at before.
        for (var i = modes.Count - 1; i >= 0; i--)
            if (VarnisAsyncMultiplayerData.ignoredGameModes.Contains(modes[i]))
                modes.RemoveAt(i);
        var mode = Dice.Pick(modes);
        var levels = LevelDataManager.Instance.GetLevelList(mode).ToList();
        // IgnoredLevel is a record and compares by value, so a freshly made one matches an equal
        // entry in the list.
        for (var i = levels.Count - 1; i >= 0; i--)
            if (VarnisAsyncMultiplayerData.ignoredLevels.Contains(new IgnoredLevel(mode, levels[i])))
                levels.RemoveAt(i);
        // A mode without remaining levels gives an empty level name, which the caller has to
        // expect.
        return new MultiplayerData { gameMode = mode, levelName = levels.Count > 0 ? Dice.Pick(levels) : "" };
    }

    static void WaitForAnimationFinishAndExecute(Action? action)
    {
        if (action is null)
            return;
        RoutineHost.HostRoutine(WaitAndRun(action));
    }

    static IEnumerator<Wait> WaitAndRun(Action action)
    {
        // The wait is a fixed time and not a signal from the window, so AnimationWait has to cover
        // the window's opening.
        yield return Wait.RealSeconds(AnimationWait);
        action();
    }

    /// <summary>
    /// Gives the signal a type of its own to be found by, since PerApp.Get is asked by type and a
    /// bare Signal would not say which one is meant.
    /// </summary>
    sealed class Events
    {
        public readonly Signal initialized = new();
    }
}
