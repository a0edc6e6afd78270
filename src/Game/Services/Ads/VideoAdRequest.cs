namespace VaredadOrad.Services;

/// <summary>
/// The one gate for the rewarded videos that the game offers: whether a kind of offer may show one now, and the run of
/// one video, from the wait indicator to its result. The ad agent's network answers how the video ended; where the
/// agent has no network behind it, a video counts as watched as soon as it has been asked for.
/// </summary>
public sealed class VideoAdRequest
{
    public enum VideoAdVariant
    {
        VIDEO = 0,
        CRASH = 1,
        UNLOCK_LEVEL = 2,
        EXTRA_STAR = 3,
        FREE_ROAM_AUTO_AD = 4,
        CURRENCY_REWARD = 5,
        CURRENCY_REWARD_DOUBLE = 6,
    }

    /// <summary>A window that offers a video of a variant.</summary>
    public sealed record VideoAdMenuData(string menuName, VideoAdVariant videoAdVariant);

    /// <summary>The remote switch that stops every video offer; only the exact text "TRUE" counts.</summary>
    public const string DisableAdRequestsKey = "DISABLE_AD_REQUESTS";

    public VideoAdVariant lastVideoAdVariant;
    public readonly List<VideoAdMenuData> videoAdMenus = [];
    public readonly Dictionary<VideoAdVariant, bool> lastVideoAdAvailability = [];
    public readonly Dictionary<VideoAdVariant, bool> lastPluginManagerAdAvailable = [];
    public int videoAdCredit;

    /// <summary>Whether the sound was already paused when the running video paused it.</summary>
    public bool audioPauseState;

    bool running; // from the request of a video to the network's answer

    VideoAdRequest()
    {
        MenuManager.Instance.MenuOpen.Add(CheckVideoAdAvailable);
        MenuManager.Instance.MenuClose.Add(CheckVideoAdAvailable);
    }

    public static VideoAdRequest Instance => PerApp.Get(static () => new VideoAdRequest());

    /// <summary>With the availability and the variant, when the availability last announced for a variant changes.</summary>
    public static Signal<bool, VideoAdVariant> VideoAdAvailabilityChange => PerApp.Get<Events>().availabilityChange;

    public static Signal<VideoAdVariant> VideoAdCycleStarted => PerApp.Get<Events>().started;
    public static Signal<VideoAdVariant> VideoAdCycleCompleted => PerApp.Get<Events>().completed;
    public static Signal<VideoAdVariant> VideoAdCycleCanceled => PerApp.Get<Events>().canceled;
    public static Signal<VideoAdVariant> VideoAdCycleFailed => PerApp.Get<Events>().failed;

    /// <summary>Videos paid for in advance. Nothing grants them, so a watched video takes the count below 0.</summary>
    public static int VideoAdCredit
    {
        get => Instance.videoAdCredit;
        set => Instance.videoAdCredit = value;
    }

    public static void UseVideoAdCredit() => VideoAdCredit--;

    /// <summary>Works out afresh whether a video of that variant may be offered, announcing a change.</summary>
    public static bool IsVideoAdAvailable(VideoAdVariant variant) => Instance.CheckAvailability(variant);

    public static void UpdateAdAvailability(VideoAdVariant variant) => Instance.CheckAvailability(variant);

    /// <summary>Works out every variant once, in order.</summary>
    public static void InitVideoAds() => Instance.CheckEveryVariant();

    /// <summary>The application is back from the background: every variant is worked out again.</summary>
    public void HandleBackFromBackground() => CheckEveryVariant();

    /// <summary>Notes a window that offers a variant, then works the variant out again.</summary>
    public static void RegisterVideoAdMenu(string menuName, VideoAdVariant variant)
    {
        if (!string.IsNullOrEmpty(menuName))
            Instance.videoAdMenus.Add(new VideoAdMenuData(menuName, variant));
        Instance.CheckAvailability(variant);
    }

    /// <summary>Forgets the first note of that window.</summary>
    public static void RemoveVideoAdMenu(string menuName)
    {
        if (string.IsNullOrEmpty(menuName))
            return;
        var menus = Instance.videoAdMenus;
        int index = menus.FindIndex(menu => menu.menuName == menuName);
        if (index >= 0)
            menus.RemoveAt(index);
    }

    /// <summary>The ad layer is ready to serve that variant.</summary>
    public void UpdatePluginManagerState(VideoAdVariant variant) => lastPluginManagerAdAvailable[variant] = true;

    /// <summary>Keeps and announces an availability, when it differs from the one announced last.</summary>
    public void SignalAvailabilityChange(bool available, VideoAdVariant variant)
    {
        if (lastVideoAdAvailability.GetValueOrDefault(variant) == available)
            return;
        lastVideoAdAvailability[variant] = available;
        VideoAdAvailabilityChange.Raise(available, variant);
    }

    /// <summary>
    /// Runs one video: the wait indicator, the sound paused in the menu, the ad agent's video, and the result event
    /// when the network answers. It does not ask whether the variant is available; the offers do that first.
    /// </summary>
    public static void ShowVideoAdOnly(VideoAdVariant variant)
    {
        var request = Instance;
        // One video at a time: the running one's end reaches every offer that listens, whichever asked.
        if (request.running)
            return;
        request.running = true;
        request.lastVideoAdVariant = variant;
        DimmManager.Instance.EnableDimm(true, DimmLayer.Everything);
        ActivityViewWrapper.ShowActivityView();
        request.PauseAudio();
        AdManager.VideoAdWatchingSuccess.Add(request.HandleVideoSuccess);
        AdManager.VideoAdWatchingFailure.Add(request.HandleVideoFailure);
        AdManager.VideoAdWatchingCancel.Add(request.HandleVideoCancel);
        bool shown = AdManager.ShowVideoAd(variant.ToString());
        VideoAdCycleStarted.Raise(variant);
        // With no network to answer, nothing would end the wait, so the video counts as watched now.
        if (!shown)
            request.HandleVideoSuccess();
    }

    bool CheckAvailability(VideoAdVariant variant)
    {
        if (PluginManagerUtil.GetRemoteParameter(DisableAdRequestsKey) == "TRUE")
            return false;
        bool allowed =
            !DevicePerformance.Instance.IsFunctionalityDisabledOnDevice(PerformanceFunctionality.VIDEO_ADS)
            && AdManager.HasInternet();
        if (allowed)
            UpdatePluginManagerState(variant);
        bool available = allowed && lastPluginManagerAdAvailable.GetValueOrDefault(variant);
        SignalAvailabilityChange(available, variant);
        return available;
    }

    void CheckEveryVariant()
    {
        foreach (var variant in Enum.GetValues<VideoAdVariant>())
            CheckAvailability(variant);
    }

    // A window that opens or closes may change what its offer can show.
    void CheckVideoAdAvailable(MenuWindow window)
    {
        var name = window.SceneObject.Name;
        if (videoAdMenus.Find(menu => menu.menuName == name) is { } menu)
            CheckAvailability(menu.videoAdVariant);
    }

    void HandleVideoSuccess()
    {
        EndWait();
        CheckAvailability(lastVideoAdVariant);
        VideoAdCycleCompleted.Raise(lastVideoAdVariant);
    }

    void HandleVideoCancel()
    {
        EndWait();
        VideoAdCycleCanceled.Raise(lastVideoAdVariant);
    }

    void HandleVideoFailure()
    {
        EndWait();
        VideoAdCycleFailed.Raise(lastVideoAdVariant);
    }

    void EndWait()
    {
        running = false;
        DimmManager.Instance.DisableDimm(true, DimmLayer.Everything);
        ActivityViewWrapper.HideActivityView();
        ResumeAudio();
        AdManager.VideoAdWatchingSuccess.Remove(HandleVideoSuccess);
        AdManager.VideoAdWatchingFailure.Remove(HandleVideoFailure);
        AdManager.VideoAdWatchingCancel.Remove(HandleVideoCancel);
    }

    // Only the menu's sound is paused: in a level the game manager pauses its own.
    static bool PausesAudio => AudioManager.Instance is not null && InMenu;

    static bool InMenu => SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName);

    void PauseAudio()
    {
        if (!PausesAudio)
            return;
        var audio = AudioManager.Instance!;
        audioPauseState = audio.Pause;
        if (!audioPauseState)
            audio.PauseImmediate();
    }

    void ResumeAudio()
    {
        if (PausesAudio && !audioPauseState)
            AudioManager.Instance!.Pause = false;
    }

    sealed class Events
    {
        public readonly Signal<bool, VideoAdVariant> availabilityChange = new();
        public readonly Signal<VideoAdVariant> started = new();
        public readonly Signal<VideoAdVariant> completed = new();
        public readonly Signal<VideoAdVariant> canceled = new();
        public readonly Signal<VideoAdVariant> failed = new();
    }
}
