using System.Globalization;

namespace VaredadOrad.Services;

/// <summary>
/// The landscape game's ad agent: it decides when a full-screen ad or a banner is asked for, keeps the banner away
/// from the windows in front of which it must not stand, and passes the ad network's answers on as events.
/// </summary>
/// <remarks>
/// Each call to the network writes its log line. On a phone that is all; where an <see cref="IAdNetwork"/> is
/// installed the call reaches it too, and the network answers through the handlers below.
/// </remarks>
public sealed partial class AdManager
{
    /// <summary>The moments a full-screen ad is asked for; the member's name is the placement.</summary>
    public enum FullScreenVariant
    {
        DEFAULT = 0,
        BACK_TO_MAINMENU = 1,
        GAME_START = 2,
        ON_PAUSE = 3,
        FROM_BACKGROUND = 4,
        CROSS_PROMO = 5,
    }

    public const string CustomBannerIntervalKey = "CUSTOM_BANNER_INTERVAL";
    public const string PlaysIntervalPerModeKey = "PLAYS_INTERVAL_PER_MODE_";
    public const string EndScreenBanner = "END_SCREEN";
    const int DefaultEndGameAdInterval = 3; // failed levels to a full-screen ad

    bool started; // the platform may start the services again, but the agent follows the game once

    AdManager() { }

    public static AdManager Instance => PerApp.Get(static () => new AdManager());

    public static Signal VideoAdWatchingSuccess => PerApp.Get<Events>().videoSuccess;
    public static Signal VideoAdWatchingCancel => PerApp.Get<Events>().videoCancel;
    public static Signal VideoAdWatchingFailure => PerApp.Get<Events>().videoFailure;
    public static Signal FullscreenAdFailure => PerApp.Get<Events>().fullscreenFailure;
    public static Signal FullscreenAdEnded => PerApp.Get<Events>().fullscreenEnded;
    public static Signal MoreGamesOpen => PerApp.Get<Events>().moreGamesOpen;

    /// <summary>Only makes the agent exist, before any service starts.</summary>
    public static void InitStatic() => _ = Instance;

    /// <summary>Notes the first start, then follows scenes, windows and levels for the rest of the run.</summary>
    public static void Init()
    {
        if (Instance.started)
            return;
        Instance.started = true;
        var firstStart = nameof(PrefNames.LastRateMeDate);
        if (string.IsNullOrEmpty(RemotePrefsAgent.GetString(firstStart)))
            RemotePrefsAgent.SetString(firstStart, Clock.Now.ToString(CultureInfo.CurrentCulture));
        RoutineHost.ApplicationPause.Add(Instance.HandleApplicationPause);
        if (!ShowAdsCheck())
            return;
        var agent = Instance;
        agent.HandleLoadSceneFinished(SceneFlowManager.CurrentSceneName);
        SceneFlowManager.LoadSceneFinished.Add(agent.HandleLoadSceneFinished);
        var menus = MenuManager.Instance;
        menus.MenuOpened.Add(agent.HandleMenuOpened);
        menus.MenuOpen.Add(agent.HandleMenuOpen);
        menus.MenuClose.Add(agent.HandleMenuClose);
        menus.MenuClosed.Add(agent.HandleMenuClosed);
        agent.InitGameManager();
        GameManager.InstanceInit.Add(agent.InitGameManager);
        CacheAllFullScreenAds();
    }

    /// <summary>False only in a tournament level: there the other player's run must not wait on an ad.</summary>
    public static bool ShowAdsCheck() =>
        GameManager.Instance is null
        || GameSettings.Instance.levelSettings.GameplayType != GameplayType.AsyncMultiplayerTournament;

    public static bool IsMoreGamesAvailable() => true;

    public static bool HasInternet() => ServiceSettings.Current.Reachable;

    public bool CanShowRateThisApp() => false;

    public static bool IsBannerBlockingMenu(string menuName) =>
        Array.IndexOf(AdManagerData.bannerBlockingMenus, menuName) >= 0;

    /// <remarks>A window that has already shut counts as gone, though the back stack may still name it.</remarks>
    public static bool NoBannerBlockingMenuOpen() =>
        MenuManager.Instance.CurrentMenu is not { } current
        || current.CurrentMenuState == MenuWindow.MenuState.Closed
        || !IsBannerBlockingMenu(current.Name);

    /// <summary>The end screen's banner, when a single-player level stands at its end with no window that keeps it away.</summary>
    public static void ShowProperBannerIfPossible()
    {
        if (
            GameSettings.Instance.levelSettings.GameplayType == GameplayType.SinglePlayer
            && SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
            && GameManager.Instance is { GameState: GameState.EndGameScreen }
            && NoBannerBlockingMenuOpen()
        )
            ShowBannerWithVariant(EndScreenBanner);
    }

    void HandleLoadSceneFinished(string sceneName)
    {
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName))
            ShowCachedFullScreenAdWithVariant(
                SceneFlowManager.PreviousSceneEquals(SceneFlowManager.GameSceneName)
                    ? nameof(FullScreenVariant.BACK_TO_MAINMENU)
                    : nameof(FullScreenVariant.GAME_START)
            );
        if (sceneName == SceneFlowManager.MenuSceneName)
            ShowProperBannerIfPossible();
    }

    void InitGameManager()
    {
        if (!ShowAdsCheck() || GameManager.Instance is not { } game)
            return;
        game.LevelLoaded.Add(BlockAllAds);
        game.GameFinished.Add(HandleGameFinished);
        if (game.IsLevelLoaded)
            BlockAllAds();
    }

    void HandleGameFinished()
    {
        if (GameManager.Instance is not { } game)
            return;
        if (
            game.GameResult == GameResult.Failed
            && GameSettings.Instance.levelSettings.GameplayType == GameplayType.SinglePlayer
        )
            CountFailure();
        if (ShowInMode.Instance is not null)
            ShowCustomOrNormalBanner();
        else
            ShowProperBannerIfPossible();
    }

    // Every Nth failed level brings a full-screen ad; the count outlives the run.
    static void CountFailure()
    {
        var key = nameof(PrefNamesInt.CrashCountSinceAd);
        int failures = RemotePrefsAgent.GetInt(key) + 1;
        RemotePrefsAgent.SetInt(key, failures);
        if (failures < RemoteInt(nameof(RemoteParamName.END_GAME_AD_INTERVAL), DefaultEndGameAdInterval))
            return;
        ShowCachedFullScreenAdWithVariant(nameof(FullScreenVariant.DEFAULT));
        RemotePrefsAgent.SetInt(key, 0);
    }

    /// <summary>Every Nth finished game of a mode shows one of our other games in place of the ad banner.</summary>
    static void ShowCustomOrNormalBanner()
    {
        if (!ShowAdsCheck())
            return;
        if (ShowInMode.Instance is { OfferList.Count: > 0 } crossPromotion)
        {
            var key = PlaysIntervalPerModeKey + GameSettings.Instance.levelSettings.GameMode;
            int plays = RemotePrefsAgent.GetInt(key) + 1;
            RemotePrefsAgent.SetInt(key, plays);
            if (RemoteInt(CustomBannerIntervalKey) is { } interval)
            {
                if (plays >= interval)
                {
                    RemotePrefsAgent.SetInt(key, 0);
                    crossPromotion.ShowElement();
                    return;
                }
                Log.Info($"{interval}:{plays}");
            }
        }
        ShowProperBannerIfPossible();
    }

    void HandleMenuOpen(MenuWindow window)
    {
        // No banner stands in front of these windows.
        if (IsBannerBlockingMenu(window.Name))
            HideBanner();
        if (window.Name == MenuManager.PauseMenuName && MenuManager.Instance.WindowsInCycle == 0)
            ShowCachedFullScreenAdWithVariant(nameof(FullScreenVariant.ON_PAUSE));
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name == MenuManager.PauseMenuName && MenuManager.Instance.WindowsInCycle == 0)
            BlockAllAds();
    }

    void HandleMenuClosed(MenuWindow window)
    {
        if (IsBannerBlockingMenu(window.Name) && ShowInMode.Instance is not { isShowing: true })
            ShowProperBannerIfPossible();
    }

    void HandleMenuOpened(MenuWindow window) { }

    void HandleApplicationPause(bool paused)
    {
        if (paused)
            return;
        HandleBackFromBackground();
        VideoAdRequest.Instance.HandleBackFromBackground();
    }

    /// <summary>Back from the background: touches start afresh, and the banner and, if the remote values allow, an ad come back.</summary>
    public void HandleBackFromBackground()
    {
        DragObserver.Instance?.EndAllTouches();
        ShowProperBannerIfPossible();
        if (!PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_DEFAULT_BACKGROUND_BEHAVIOUR, false))
            return;
        ShowCachedFullScreenAdWithVariant(nameof(FullScreenVariant.FROM_BACKGROUND));
        if (
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.GameSceneName)
            && GameManager.Instance is { IsGameStarted: true }
        )
            BlockAllAds();
    }

    // A number in a remote text; none when the text is missing, empty or not a whole number.
    static int? RemoteInt(string key) =>
        int.TryParse(
            PluginManagerUtil.GetRemoteParameter(key),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out int value
        )
            ? value
            : null;

    static int RemoteInt(string key, int defaultValue) => RemoteInt(key) ?? defaultValue;

    sealed class Events
    {
        public readonly Signal videoSuccess = new();
        public readonly Signal videoCancel = new();
        public readonly Signal videoFailure = new();
        public readonly Signal fullscreenFailure = new();
        public readonly Signal fullscreenEnded = new();
        public readonly Signal moreGamesOpen = new();
    }
}
