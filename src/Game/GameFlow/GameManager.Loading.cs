using VaredadOrad.Levels;
using VaredadOrad.Portrait;
using VaredadOrad.Services;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    const string loadingMenuName = "Loading";

    public GameFinishMonitor? FinishMonitor { get; private set; }
    public Levels.LevelSettings? CurrentLevelSettings { get; private set; }
    public int LevelIndex { get; private set; }
    public bool NextUnlocked { get; private set; }
    public float BestTime { get; private set; }
    public float BestTimeDefault { get; private set; }
    public float TimeLimitDefault { get; private set; }
    public int ElevatorState { get; private set; }

    /// <summary>The address that level downloads are asked from; none is set unless a setting names one.</summary>
    public string levelURL = "";

    static Settings.LevelSettings Selection => GameSettings.Instance.levelSettings;

    /// <summary>Loads the level that the player chose.</summary>
    public void LoadLevel()
    {
        var selection = Selection;
        LoadLevel(
            selection.LevelName,
            selection.SceneryName,
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
    }

    public void LoadLevel(
        string levelName,
        string sceneryName,
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType
    )
    {
        if (IsLoadingLevel)
        {
            Log.Warning("Loading of level already in progress. Wait for it to finish to load again");
            return;
        }
        AbandonRun();
        isFirstStart = true;
        wasFinished = false;
        Clock.TimeScale = 1;
        lastTimeScale = Clock.TimeScale;
        ReloadCurrentLevelsData();
        SetState(GameState.LoadingLevel);
        Log.Info($"Load level {levelName} Mode:{gameMode} Difficulty{gameDifficulty} Vehicle:{vehicleType}");
        RecordLoadedLevel(levelName, gameMode, gameDifficulty, vehicleType);
        IsLoadingLevel = true;
        // A run steps its physics from its own start, however long the menus before it took.
        Clock.AlignSteps();
        Dice.Restart();
        Start(LoadingSequence(levelName, sceneryName, gameMode, gameDifficulty, vehicleType), nameof(LoadingSequence));
    }

    /// <summary>Starts play at once, for vehicles that start in motion.</summary>
    public void StartGame()
    {
        if (gameState != GameState.WaitingForPlayer)
            return;
        StopWaitingForPlayer();
        SetState(GameState.Playing);
        IsGameStarted = true;
        GameStarted.Raise();
    }

    /// <summary>The working copy of a level's settings, adjusted for the chosen difficulty.</summary>
    public Levels.LevelSettings? SetLevelSettings(LevelData? levelData) =>
        levelData?.Settings is { } settings
            ? LevelSettingsModifierManager.Instance.ModifySettings(settings, Selection.GameDifficulty)
            : null;

    public void ResetStateParams()
    {
        CurrentLevelSettings = SetLevelSettings(LevelDataManager.Instance.LastLoadedLevelData);
        if (CurrentLevelSettings is { } settings)
            TakeTimes(settings);
        NextUnlocked = false;
        IsGameStarted = false;
        var configuration = Configuration;
        timeFlow = configuration.TimeSettings.TimeFlow;
        timeoutBehaviour = configuration.TimeSettings.TimeoutBehaviour;
        scoringMode = LevelScoringMode(configuration);
        lastTimeScale = 1;
        StartScore();
    }

    /// <summary>The level's custom parameter that names a scoring mode of its own.</summary>
    public const string ScoringModeParameter = "scoringMode";

    /// <summary>How the chosen level is scored: by its own "scoringMode" where it names one, else as the game is.</summary>
    public static ScoringMode LevelScoringMode(GameConfiguration.GameConfig configuration) =>
        configuration.TryGetCustomParameter(
            Selection.GameMode,
            Selection.LevelName,
            ScoringModeParameter,
            out string? named
        ) && Enum.TryParse<ScoringMode>(named, out var own)
            ? own
            : configuration.ScoringMode;

    /// <summary>Finds the place of the chosen level in its mode and its saved results, and whether the next is open.</summary>
    public void ReloadCurrentLevelsData()
    {
        var selection = Selection;
        LevelIndex = Array.IndexOf(LevelDataManager.Instance.GetLevelList(selection.GameMode), selection.LevelName);
        LoadModeScores(selection);
        CheckNextUnlocked(selection.GameMode);
        LevelDataReloaded.Raise();
    }

    /// <summary>The mode after this one in the configured order; a mode missing from it is followed by the first.</summary>
    public static GameMode GetNextMode(GameMode gameMode)
    {
        var order = Configuration.GameModeOrder;
        var next = Array.IndexOf(order, gameMode) + 1;
        return next < order.Length ? order[next] : (GameMode)(-1);
    }

    /// <summary>The nearest object above a transform, not the transform itself, that carries a level element.</summary>
    public static LevelElement? GetLevelElementRoot(Transform child)
    {
        for (var parent = child.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.SceneObject.Get<LevelElement>() is { } element)
                return element;
        }
        return null;
    }

    void TakeTimes(Levels.LevelSettings settings)
    {
        var multiplier = PluginManagerUtil.GetRemoteParameterFloat(
            RemoteParamName.GAME_CONFIG_TIME_LIMIT_MULTIPLAYER,
            Configuration.TimeSettings.TimeLimitMultiplier
        );
        IsInfiniteTime = settings.TargetTime < 0;
        BestTime = MathF.Abs(settings.TargetTime);
        TimeLimit = MathF.Ceiling(multiplier * BestTime);
        ElevatorState = settings.ElevatorLevelState;
        if (settings.LevelParameters?.GetValueOrDefault(LevelSettingsParameters.DefaultTimeLimit) is float target)
        {
            TimeLimitDefault = multiplier * target;
            BestTimeDefault = target;
        }
        else
        {
            BestTimeDefault = BestTime;
            TimeLimitDefault = TimeLimit;
        }
        ElapsedTime = ElapsedTime_2 = PenaltyTime = 0;
    }

    /// <summary>Ends what the last run left going: its end animation, the wait for the player, a question, the brake.</summary>
    void AbandonRun()
    {
        if (EndGameAnimation.OrNull() is { IsPlaying: true } animation)
            animation.Stop();
        StopWaitingForPlayer();
        Stop(nameof(WaitAndResetElements));
        Stop(nameof(WaitForCreationAndSignalLevelLoaded));
        isRestarting = false;
        DetachAnswer();
        StopListeningToStory();
        PlayerInput.Instance.UseRemote = false;
    }

    static void RecordLoadedLevel(
        string levelName,
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType
    )
    {
        var loaded = GameSettings.Instance.loadedLevelSettings;
        loaded.GameDifficulty = gameDifficulty;
        loaded.GameMode = gameMode;
        loaded.LevelName = levelName;
        loaded.VehicleType = vehicleType;
        SetGarageVehicle(vehicleType);
        GameProgress.Vehicle = vehicleType;
    }

    IEnumerator<Wait> LoadingSequence(
        string levelName,
        string sceneryName,
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType
    )
    {
        LevelPreload.Raise();
        if (string.IsNullOrEmpty(SceneFlowManager.LastLoadedScene) && sceneryName != lastLoadedScenery)
        {
            yield return Wait.NextFrame;
            SceneryDataManager.Instance.LoadScenery(sceneryName);
            lastLoadedScenery = sceneryName;
        }
        yield return Start(Util.WaitForFrames(3));
        if (LevelDataManager.Instance.GetLevelData(levelName, gameMode) is not { } levelData)
        {
            AbandonLoad($"There is no level \"{levelName}\" in the mode {gameMode}.");
            yield break;
        }
        LevelDataManager.Instance.LoadLevel(levelData);
        LoadVehicleSettings(gameDifficulty, vehicleType);
        FindFinishMonitor();
        ResetStateParams();
        yield return Start(Util.WaitForFrames(3));
        if (!OnVehicleLoaded())
        {
            AbandonLoad($"The level \"{levelName}\" placed no {vehicleType} to drive.");
            yield break;
        }
        Start(WaitForCreationAndSignalLevelLoaded(), nameof(WaitForCreationAndSignalLevelLoaded));
    }

    /// <summary>A level that cannot be played goes back to the menu rather than leave the player at "Loading".</summary>
    void AbandonLoad(string reason)
    {
        Log.Error(reason);
        IsLoadingLevel = false;
        SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
    }

    void FindFinishMonitor()
    {
        if (FinishMonitor.Exists())
            return;
        FinishMonitor = Find.First<GameFinishMonitor>();
        if (FinishMonitor is { } monitor)
            Listen(monitor.FinishGame, HandleFinishGame);
    }

    IEnumerator<Wait> WaitForCreationAndSignalLevelLoaded()
    {
        if (isFirstStart)
        {
            yield return Start(Util.WaitForFrames(2));
            DevicePerformance.Instance.SetShaders();
        }
        yield return Start(Util.WaitForFrames(3));
        lastTimeScale = 1;
        PauseLevel(false, false);
        CloseLoadingWindow();
        var fresh = isFirstStart;
        isFirstStart = false;
        if (!fresh || !PlayStartStory())
            SignalLoadingFinished();
    }

    void SignalLoadingFinished()
    {
        // The level's elements are placed and the loading screen is still up: the build's leavings can go.
        Memory.Settle();
        SetState(GameState.WaitingForPlayer);
        IsLevelLoaded = true;
        IsLoadingLevel = false;
        isRestarting = false;
        LevelLoaded.Raise();
        StartWaitingForPlayer();
    }
}
