using Quorvel.Lumetra;
using VaredadOrad.ControllerMenuSupport;
using VaredadOrad.IAP;
using VaredadOrad.Services;

namespace VaredadOrad.Foundation;

/// <summary>Starts the game's services in a fixed order, once, and then leaves the loading scene for the menu.</summary>
/// <remarks>
/// Anything that needs the services asks <see cref="IsInitialized"/>, which brings the initialiser up if need be,
/// and otherwise waits for <see cref="InitializedEvent"/>.
/// </remarks>
public sealed class ApplicationInitialization : Component
{
    public const string ObjectName = "ApplicationInitializer";

    bool isInitialized;

    /// <summary>The notification manager added at start-up; none before.</summary>
    public NotificationManager? notificationManager;

    public static bool IsInitialized => Instance.isInitialized;

    /// <summary>Raised each time start-up has finished, while the loading scene is still the active one.</summary>
    public static Signal InitializedEvent => Registry.initialized;

    /// <summary>Raised when the remote configuration has been refreshed.</summary>
    public static Signal Refresh => Registry.refresh;

    internal static ApplicationInitialization Instance
    {
        get
        {
            InitInstance();
            return Registry.instance!;
        }
    }

    static StartUp Registry => PerApp.Get<StartUp>();

    /// <summary>Registers the initialiser placed in a scene, or one on a new object; does nothing once there is one.</summary>
    public static void InitInstance()
    {
        if (Registry.instance is not null)
            return;
        // Kept from the start, so that a scene load before its first frame cannot take it.
        Registry.instance = Util.FindOrCreate<ApplicationInitialization>(ObjectName);
        Registry.instance.SceneObject.MakePersistent();
    }

    /// <summary>The platform's word that the remote configuration was refreshed.</summary>
    public void HandleRefreshConfigSuccessEvent() => OnRefresh();

    /// <summary>The platform's word that its services are ready: they are all started again.</summary>
    public void HandlePluginManagerIsReadyEvent()
    {
        InitializeComponents();
        OnInitialize();
        notificationManager?.PluginManager_PluginManagerIsReadyEvent();
    }

    protected override void OnFirstFrame()
    {
        InitInstance();
        if (Registry.instance != this)
            return;
        ActivityViewWrapper.ShowActivityView();
        BuildVersion.Instance?.Init();
        SceneObject.MakePersistent();
        InitializeComponentsStatic();
        notificationManager = SceneObject.GetOrAdd<NotificationManager>();
        // A fetch of the remote values that succeeds is the platform's word that they were refreshed.
        Listen(FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent, HandleRefreshConfigSuccessEvent);
        InitializeComponents();
        PerApp
            .Find<ILaunchNotificationPlugin>()
            ?.CheckLaunchNotification(PluginManager_LaunchAfterLocalNotificationEvent);
        OnInitialize();
    }

    /// <summary>The platform's word that the game was launched from a local notification with this payload.</summary>
    public void PluginManager_LaunchAfterLocalNotificationEvent(Dictionary<string, object>? payload)
    {
        if (notificationManager is not null && payload is not null)
            notificationManager.PluginManager_LaunchAfterLocalNotificationEvent(payload);
    }

    static void InitializeComponentsStatic() => AdManager.InitStatic();

    // In this order: each service may count on those started before it.
    static void InitializeComponents()
    {
        SceneFlowManager.InitScenes();
        DevicePerformance.Instance.InitPerformance();
        StatsTrackingController.Instance.Init();
        VideoAdRequest.InitVideoAds();
        AdvertIconManager.Instance.InitIcons();
        CustomPluginAgent.Init();
        AdManager.Init();
        if (App.Current.Options.IsDeveloper)
            Developer.DevGUITools.Instance?.Init();
        StatisticsManager.Instance.Init();
        StoreManager.Instance.InitInApps();
        StartServices();
    }

    // Timed, so that a start that grows slow shows in the log where the services begin.
    static void StartServices()
    {
        const string Measured = nameof(StartServices);
        Stelvar.MainThreadPump.Install();
        Stelvar.Diagnostics.Performance.StartExecution(Measured);
        PluginMessagePump.Install();
        GameStateAgent.Init();
        SocialAgent.Init();
        ControllerMenuSupportAgent.Init();
        PluginAgents.VarnisAsyncMultiplayer.VarnisAsyncMultiplayerManager.Init();
        Quorvel.Lumetra.Velkit.StartVelkit();
        Portrait.GameAnalytics.Install();
        RepairKitNotificationMenu.Install();
        Stelvar.Diagnostics.Performance.EndExecution(Measured);
    }

    void OnInitialize()
    {
        isInitialized = true;
        ActivityViewWrapper.HideActivityView();
        InitializedEvent.Raise();
        LeaveLoadingScene();
    }

    static void OnRefresh() => Refresh.Raise();

    static void LeaveLoadingScene()
    {
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.LoadingSceneName))
            SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
    }

    sealed class StartUp
    {
        public readonly Signal initialized = new();
        public readonly Signal refresh = new();
        public ApplicationInitialization? instance;
    }
}
