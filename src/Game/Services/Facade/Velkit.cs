/*
 * Keeps one component on a persistent scene object and puts static operations in front of it, so
 * callers need no reference. StartVelkit creates the host object, adds the component and runs
 * StartUp, and the Instance getter does the same on first use. Ad, banner and region calls go to
 * the provider objects held in fields, while events and properties go straight to FirebaseBinding.
 * The signals, factories, current instance and destroyed flag sit in FacadeState, fetched through
 * PerApp, so signals and factories can be used before a component exists.
 */
using Claunia.PropertyList;
using QvSDK.FirebaseInAppMessaging;
using QvSDK.FirebaseMessaging;

namespace Quorvel.Lumetra;

/// <summary>The one persistent door to the phone's services: starts them in order, then relays ads, consent and analytics.</summary>
/// <remarks>
/// The order matters: consent first, then everything that needs it; the ad mediation waits for the first remote
/// answer or a deep link when the configuration asks. Once destroyed it is never made again, and every static
/// operation then reports false or does nothing.
/// </remarks>
public sealed partial class Velkit : Component
{
    public const string ObjectName = "Velkit";
    public const string ConfigurationPath = "Android/AndroidConfiguration";
    public const string FirstSessionKey = "Velkit_FIRST_SESSION";
    const float DefaultDeeplinkWait = 6; // seconds of real time

    public IFirebaseMessagingService? FirebaseMessaging;
    public IFirebaseInAppMessagingService? FirebaseInAppMessaging;
    /// <summary>
    /// The last pause state reported, kept so that OnAppPause can tell a real resume from a
    /// repeated "not paused".
    /// </summary>
    bool isPaused;
    Dictionary<string, string> configuration = [];
    internal IronSourceProvider? ironSource;
    internal IBannerRotation? bannerMechanism;
    internal TenjinProvider? tenjin;
    /// <summary>
    /// Null until startup has filled it, in spite of the non-null type, so a static caller that may
    /// come early has to test it, as TrackNoRewardedVideo does.
    /// </summary>
    internal AnalyticsTracker analyticsTracker = null!;
    internal DeviceRegionMechanism deviceRegionMechanism = null!;
    /// <summary>
    /// Keyed by the interface asked for, not by the class made, so a class that serves two
    /// interfaces is made once for each.
    /// </summary>
    readonly Dictionary<Type, object> services = [];
    internal bool isFirstSession;

    static FacadeState State => PerApp.Get<FacadeState>();

    public static Velkit? Instance
    {
        get
        {
            // Tested before the start below, so a late caller gets null instead of the component
            // that is gone.
            if (State.wasDestroyed)
                return null;
            if (!State.instance.Exists())
                StartVelkit();
            return State.instance.OrNull();
        }
    }

    public static bool InitializationComplete => State.initializationComplete;

    public bool IsFirstSession => isFirstSession;

    public IReadOnlyDictionary<string, string> Configuration => configuration;

    public static Signal VideoSuccessEvent => State.videoSuccess;
    public static Signal VideoFailEvent => State.videoFail;
    public static Signal VideoCancelEvent => State.videoCancel;
    public static Signal VideoDisplayEvent => State.videoDisplay;
    public static Signal VideoClickEvent => State.videoClick;
    public static Signal InterstitialCloseEvent => State.interstitialClose;
    public static Signal InterstitialDisplayEvent => State.interstitialDisplay;
    public static Signal InterstitialClickEvent => State.interstitialClick;
    public static Signal InterstitialFailEvent => State.interstitialFail;
    public static Signal InitializationStartEvent => State.initializationStart;
    public static Signal BannerDisplayEvent => State.bannerDisplay;
    public static Signal BackFromBackgroundEvent => State.backFromBackground;

    /// <summary>How the ad mediation is made when it starts; none leaves the game without ads.</summary>
    public static Func<IronSourceProvider?>? AdMediationFactory
    {
        get => State.adMediationFactory;
        set => State.adMediationFactory = value;
    }

    /// <summary>How the banner rotation is made once consent is settled, from the application id.</summary>
    public static Func<string, IBannerRotation?>? BannerRotationFactory
    {
        get => State.bannerRotationFactory;
        set => State.bannerRotationFactory = value;
    }

    /// <summary>
    /// Does nothing while an instance exists, so repeated calls are harmless.
    /// </summary>
    public static void StartVelkit()
    {
        if (State.wasDestroyed || State.instance.Exists())
            return;
        Stelvar.MainThreadPump.Install();
        var host = SceneObject.Create(ObjectName);
        host.MakePersistent();
        State.instance = host.Add<Velkit>();
        // Runs only after State.instance is set: code reached from here that asks for Instance
        // then finds this component instead of starting another one.
        State.instance.StartUp();
    }

    /// <summary>
    /// False when the facade was destroyed, was not started or has no ad mediation. Unlike
    /// Instance, asking does not start the facade.
    /// </summary>
    public static bool IsInterstitialReady(string placement) =>
        !State.wasDestroyed && State.instance?.ironSource is { } provider && provider.IsInterstitialReady(placement);

    public static bool IsRewardedReady(string placement) =>
        !State.wasDestroyed && State.instance?.ironSource is { } provider && provider.IsVideoAvailable(placement);

    /// <summary>
    /// Without a provider the request is dropped silently, so a caller that needs to know asks
    /// IsInterstitialReady first.
    /// </summary>
    public static void ShowInterstitial(string placement) => Provider()?.ShowAdWithLocation(placement);

    public static void ShowRewarded(string placement) => Provider()?.ShowVideo(placement);

    public static void StartCachingInterstitial() => Provider()?.StartCachingInterstitial();

    public static void ShowBanner() => Banners()?.ShowBanner();

    public static void HideBanner() => Banners()?.HideBanner();

    /// <summary>
    /// Neither starts the facade nor looks at the destroyed flag; without an instance or an "appId"
    /// entry the result is an empty string.
    /// </summary>
    public static string GetAppId() => State.instance?.ConfigurationText("appId") ?? "";

    /// <summary>
    /// Goes through Instance, so the first call may start the whole facade. After destruction, or
    /// without a region mechanism, the default region is returned.
    /// </summary>
    public static string GetDeviceRegion() =>
        Instance?.deviceRegionMechanism.OrNull()?.GetDeviceLocalization() ?? DeviceRegionMechanism.DefaultRegion;

    public static void ShowConsent() => ConsentManager.Instance?.ShowConsent(false);

    public static void RegisterNotification() => FirebaseBinding.ManualRegisterNotification();

    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    public static void SendEvent(string name, Dictionary<string, object> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding.SetProperty(name, value);

    public static void TrackNoRewardedVideo(string placement)
    {
        if (!State.wasDestroyed && State.instance?.analyticsTracker is { } tracker)
            tracker.TrackAdFail(AdType.rewarded, placement);
    }

    /// <summary>The service registered for the interface, made from the first registered class that implements it.</summary>
    public T? GetOrCreateService<T>()
        where T : class
    {
        // The cast holds because an entry is stored only under the type it was created as.
        if (services.TryGetValue(typeof(T), out var found))
            return (T)found;
        // A miss is not remembered, so a class registered later is still found by the next call.
        if (VelkitServices.Create<T>() is not { } made)
            return null;
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>
    /// Null means the key is absent, which callers can tell apart from an entry with empty text.
    /// </summary>
    internal string? ConfigurationText(string key) => configuration.TryGetValue(key, out var value) ? value : null;

    internal bool ConfigurationSays(string key) => ConfigurationText(key) == "TRUE";

    protected override void OnCreated()
    {
        // The first living component becomes the instance; a second one does not displace it.
        if (State.instance is null || !State.instance.Exists())
            State.instance = this;
    }

    protected override void OnDestroyed()
    {
        // Only the loss of the current instance closes the facade; a duplicate may go without
        // effect. The reference itself stays in State.instance, which is why the static operations
        // test wasDestroyed before they use it.
        if (State.instance == this)
            State.wasDestroyed = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // Compares the old state with the new one, so the field may be updated only afterwards.
        // The sequence false, true, false raises the event once, at the last step; a false that
        // follows a false raises nothing.
        if (isPaused && !paused)
            OnBackFromBackgroundEvent();
        isPaused = paused;
    }

    void OnBackFromBackgroundEvent() => BackFromBackgroundEvent.Raise();

    /// <summary>
    /// Holds the destroyed check for the ad calls in one place, because the instance reference
    /// outlives the component.
    /// </summary>
    static IronSourceProvider? Provider() => State.wasDestroyed ? null : State.instance?.ironSource;

    static IBannerRotation? Banners() => State.wasDestroyed ? null : State.instance?.bannerMechanism;

    static Dictionary<string, string> ReadConfiguration()
    {
        // The resource is optional: a missing or empty one gives no settings and no error.
        if (Resources.Load<string>(ConfigurationPath, optional: true) is not { Length: > 0 } text)
            return [];
        try
        {
            // A property list whose root is not a dictionary has no keys to look up, so it counts
            // as no settings.
            if (PropertyListParser.Parse(System.Text.Encoding.UTF8.GetBytes(text)) is not NSDictionary root)
                return [];
            return root.ToDictionary(entry => entry.Key, entry => PlistText(entry.Value));
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or System.Xml.XmlException
                        or PropertyListFormatException
                        or ArgumentException
            )
        {
            // A malformed file costs the settings but not the start. Exceptions other than the
            // four kinds named in the filter still reach the caller.
            Log.Error($"The services configuration {ConfigurationPath} cannot be read: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// Flattens a value to text. NSNumber carries booleans as well as numbers, so the boolean arm
    /// has to come before the numeric one. The invariant culture keeps the text the same on every
    /// phone: 3 gives "3" and 1.5 gives "1.5", even where the locale writes a decimal comma.
    /// </summary>
    static string PlistText(NSObject value) =>
        value switch
        {
            NSString text => text.Content,
            NSNumber flag when flag.isBoolean() => flag.ToBool() ? "True" : "False",
            NSNumber number => number.isInteger()
                ? number.ToLong().ToString(System.Globalization.CultureInfo.InvariantCulture)
                : number.ToDouble().ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    sealed class FacadeState
    {
        public bool wasDestroyed;
        public Velkit? instance;
        public bool initializationComplete;
        public readonly Signal videoSuccess = new();
        public readonly Signal videoFail = new();
        public readonly Signal videoCancel = new();
        public readonly Signal videoDisplay = new();
        public readonly Signal videoClick = new();
        public readonly Signal interstitialClose = new();
        public readonly Signal interstitialDisplay = new();
        public readonly Signal interstitialClick = new();
        public readonly Signal interstitialFail = new();
        public readonly Signal initializationStart = new();
        public readonly Signal bannerDisplay = new();
        public readonly Signal backFromBackground = new();
        public Func<IronSourceProvider?>? adMediationFactory;
        public Func<string, IBannerRotation?>? bannerRotationFactory;
    }
}
