namespace VaredadOrad.Services;

/// <summary>
/// The rewarded videos the game offers. Nothing here plays an advertisement: every variant is available and a
/// cycle that starts completes at once, so an offer gives its reward straight away.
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

    readonly Dictionary<string, VideoAdVariant> menus = [];

    VideoAdRequest() { }

    static VideoAdRequest Instance => PerApp.Get(static () => new VideoAdRequest());

    /// <summary>With the availability and the variant, when a variant's availability changes.</summary>
    public static Signal<bool, VideoAdVariant> VideoAdAvailabilityChange => PerApp.Get<Events>().availabilityChange;

    public static Signal<VideoAdVariant> VideoAdCycleStarted => PerApp.Get<Events>().started;
    public static Signal<VideoAdVariant> VideoAdCycleCompleted => PerApp.Get<Events>().completed;
    public static Signal<VideoAdVariant> VideoAdCycleCanceled => PerApp.Get<Events>().canceled;
    public static Signal<VideoAdVariant> VideoAdCycleFailed => PerApp.Get<Events>().failed;

    public static bool IsVideoAdAvailable(VideoAdVariant variant) => Enum.IsDefined(variant);

    /// <summary>Evaluates every variant's availability once.</summary>
    public static void InitVideoAds() => _ = Instance;

    /// <summary>Runs a cycle of that variant; it completes at once.</summary>
    public static void ShowVideoAdOnly(VideoAdVariant variant)
    {
        VideoAdCycleStarted.Raise(variant);
        if (IsVideoAdAvailable(variant))
            VideoAdCycleCompleted.Raise(variant);
        else
            VideoAdCycleFailed.Raise(variant);
    }

    /// <summary>Notes which window offers which variant.</summary>
    public static void RegisterVideoAdMenu(string menuName, VideoAdVariant variant) =>
        Instance.menus[menuName] = variant;

    public static void RemoveVideoAdMenu(string menuName) => Instance.menus.Remove(menuName);

    /// <summary>The variant a window offers, if it offers one.</summary>
    public static VideoAdVariant? VariantOfMenu(string menuName) =>
        Instance.menus.TryGetValue(menuName, out var variant) ? variant : null;

    sealed class Events
    {
        public readonly Signal<bool, VideoAdVariant> availabilityChange = new();
        public readonly Signal<VideoAdVariant> started = new();
        public readonly Signal<VideoAdVariant> completed = new();
        public readonly Signal<VideoAdVariant> canceled = new();
        public readonly Signal<VideoAdVariant> failed = new();
    }
}
