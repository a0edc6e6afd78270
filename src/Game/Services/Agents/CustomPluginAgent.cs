using VaredadOrad.GameConfiguration;
using VaredadOrad.Garage;

namespace VaredadOrad.Services;

/// <summary>
/// The small start and end-screen rules: the very first choice of a game mode goes straight into its first playable
/// level; the end screen of a won level shows the cross promotion or the rate request when the remote lists name that
/// level; and a return after eight hours or more counts as a new start.
/// </summary>
public sealed class CustomPluginAgent
{
    public const string EndGameMenuName = "EndGameMenu";
    public const string RatePopupName = "RatePopup";
    public const string LoadingMenuName = "Loading";
    public const string CrossPromoListKey = "SUCCESS_LEVELS_CROSS_PROMO";
    public const string RatePopupListKey = "SUCCESS_LEVELS_RATE_POPUP";
    public const string CrossPromoVariant = "CROSS_PROMO";
    static readonly TimeSpan StartInterval = TimeSpan.FromHours(8);

    /// <summary>The level index whose end screen was last considered; -1 after each scene load.</summary>
    public int lastLevelIndex = -1;

    public static CustomPluginAgent instance => PerApp.Get<CustomPluginAgent>();

    public static int StartsCount
    {
        get => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.RunsCount));
        private set => RemotePrefsAgent.SetInt(nameof(PrefNamesInt.RunsCount), value);
    }

    public static bool WasDirectLaunchExecuted
    {
        get => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.WasMenuSkipped)) != 0;
        private set => RemotePrefsAgent.SetInt(nameof(PrefNamesInt.WasMenuSkipped), value ? 1 : 0);
    }

    public static void Init()
    {
        var agent = instance;
        SceneFlowManager.LoadSceneFinished.Remove(agent.HandleLoadSceneFinished);
        SceneFlowManager.LoadSceneFinished.Add(agent.HandleLoadSceneFinished);
        MenuManager.Instance.MenuOpened.Remove(agent.HandleMenuOpened);
        MenuManager.Instance.MenuOpened.Add(agent.HandleMenuOpened);
        RoutineHost.ApplicationPause.Remove(agent.HandleApplicationPause);
        RoutineHost.ApplicationPause.Add(agent.HandleApplicationPause);
    }

    /// <summary>Called once the game-mode button has set the mode: the first time ever, the menus are skipped.</summary>
    public static void TryImmediateLaunch()
    {
        if (!WasDirectLaunchExecuted)
            instance.LoadFirstLevelImmediate();
    }

    void LoadFirstLevelImmediate()
    {
        if (PluginManagerUtil.GetRemoteParamBool(RemoteParamName.FIRST_START_MENUS_SKIP, true))
            RoutineHost.HostRoutine(WaitAndLoadLevel());
        WasDirectLaunchExecuted = true;
    }

    IEnumerator<Wait> WaitAndLoadLevel()
    {
        MenuManager.Instance.OpenMenu(LoadingMenuName, false);
        yield return Wait.EndOfFrame;
        var selection = GameSettings.Instance.levelSettings;
        if (FirstPlayableLevel(selection.GameMode) is { } level)
        {
            selection.LevelName = level;
            selection.GameDifficulty = GameDifficulty.Normal;
            selection.GameplayType = GameplayType.SinglePlayer;
            AdManager.HideBanner();
            SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
        }
        else
        {
            // Nothing to start: the player stays in the menus rather than before a loading screen that never ends.
            Log.Warning($"No level of {selection.GameMode} can be started at once, so the menus stay");
            MenuManager.Instance.CloseMenu(LoadingMenuName, false);
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>The first level, in list order, that is configured, open and driven in the garage's vehicle.</summary>
    public static string? FirstPlayableLevel(GameMode mode)
    {
        var vehicle = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        var scores = LevelScoreDataManager.Instance.LoadModeScores(mode, GameDifficulty.Normal, vehicle);
        var levels = LevelDataManager.Instance.GetLevelList(mode);
        var config = GameConfigDataManager.Instance.Config.ModeConfig(mode);
        for (var i = 0; i < levels.Length && i < scores.Count; i++)
        {
            if (config?.LevelConfig(levels[i]) is null || scores[i].LevelState == LevelState.Locked)
                continue;
            if (LevelButton.GetVehicleType(levels[i], (VehicleType)(-1)) == vehicle)
                return levels[i];
        }
        return null;
    }

    void HandleLoadSceneFinished(string sceneName) => lastLevelIndex = -1;

    void HandleMenuOpened(MenuWindow window)
    {
        // The end screen itself is the one window on the back stack when nothing stands behind it.
        if (window.Name == EndGameMenuName && MenuManager.Instance.WindowsCycle.All(other => other == window))
            RoutineHost.HostRoutine(CheckEndScreenNextFrame());
    }

    IEnumerator<Wait> CheckEndScreenNextFrame()
    {
        yield return Wait.EndOfFrame;
        CheckEndScreen();
    }

    /// <summary>On a won level's end screen: the cross promotion and the rate request, each once per listed level.</summary>
    public void CheckEndScreen()
    {
        if (!AdManager.ShowAdsCheck() || GameManager.Instance is not { } game)
            return;
        if (game.LevelIndex == lastLevelIndex || game.GameResult != GameResult.Finished)
            return;
        lastLevelIndex = game.LevelIndex;
        ExecuteActionOnLevels(CrossPromoListKey, PrefNamesInt.WasCrossPromoDisplayed, ShowCrossPromo);
        if (RemotePrefsAgent.GetInt(nameof(PrefNamesInt.WasAppRated)) != 0)
            return;
        ExecuteActionOnLevels(RatePopupListKey, PrefNamesInt.WasRatePopupDisplayed, OpenRatePopup);
    }

    static void ShowCrossPromo()
    {
        Log.Info(">>>>Show Cross promo");
        AdManager.ShowCachedFullScreenAdWithVariant(CrossPromoVariant);
    }

    static void OpenRatePopup()
    {
        Log.Info(">>>>Open Rate Popup");
        MenuManager.Instance.OpenMenu(RatePopupName);
    }

    void ExecuteActionOnLevels(string remoteKey, PrefNamesInt pref, Action? action)
    {
        if (action is null || PluginManagerUtil.GetRemoteParamIntArray(remoteKey) is not { } numbers)
            return;
        var mode = GameSettings.Instance.levelSettings.GameMode;
        var levelIndex = GameManager.Instance?.LevelIndex ?? -1;
        foreach (var number in numbers)
        {
            var key = $"{pref}{mode}{number}";
            if (RemotePrefsAgent.GetInt(key) != 0 || number != levelIndex + 1)
                continue;
            RemotePrefsAgent.SetInt(key, 1);
            action();
        }
    }

    /// <summary>A return to the game after eight hours or more is a new start.</summary>
    public static void CheckStartsCount(DateTime now)
    {
        var settings = GameSettings.Instance;
        if (now - settings.LastActive < StartInterval)
            return;
        StartsCount++;
        settings.LastActive = now;
    }

    void HandleApplicationPause(bool paused)
    {
        if (paused)
            HandlePluginManagerMakePauseEvent();
        else
            HandleBackFromBackground();
    }

    public void HandlePluginManagerMakePauseEvent() => DragObserver.Instance?.EndAllTouches();

    public void HandleBackFromBackground() => CheckStartsCount(Clock.Now);
}
