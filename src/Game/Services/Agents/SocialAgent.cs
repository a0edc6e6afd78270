/*
 * Raises signals for the share and rate buttons, and runs the like and follow offers from press to
 * coin reward. A press starts a hosted routine that marks the offer as pending, stamps the time
 * and opens an address. The application's pause callback then stops the routines and, on return,
 * judges the elapsed time and pays. Preferences remember what was paid, so each reward is given
 * once. Init must have run, since without its subscription no return is noticed.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.Services;

/// <summary>
/// The social buttons: share, rate, like the game's page and follow its account. A like or a follow opens the page;
/// coming back after more than five seconds away pays its coin reward once, when the remote values offer one.
/// </summary>
public sealed class SocialAgent
{
    public const string facebookAppId = "104729385610427";
    public const string facebookPageUrl = "https://www.facebook.com/KerbsideGame";
    public const string twitterAppUrl = "twitter://user?id=1482930475612";
    public const string twitterPageUrl = "https://twitter.com/intent/follow?screen_name=KerbsideGame";
    public const string LikeInBrowserKey = "VK_FB_LIKE_SAFARI";
    const float AwayForReward = 5; // real seconds
    const float AppOpenWait = 0.5f; // real seconds

    /// <summary>
    /// Set when an address is opened and cleared by the next return to the game, whether or not
    /// that return pays.
    /// </summary>
    public bool waitForLike;
    public bool waitForFollow;
    /// <summary>
    /// Tells a waiting routine that the game was paused, meaning the app address took the player
    /// away and the web page is not needed.
    /// </summary>
    public bool leftApp;
    /// <summary>
    /// Real time of the latest opening, shared by likes and follows, so a new opening of either
    /// kind restarts the count.
    /// </summary>
    public float waitForLikeFollowTime;
    Routine? openFacebook;
    Routine? openTwitter;

    public static SocialAgent Instance => PerApp.Get<SocialAgent>();

    public static Signal OpeningSharePanel => PerApp.Get<Events>().openingSharePanel;
    public static Signal OpeningRateThisApp => PerApp.Get<Events>().openingRateThisApp;
    public static Signal FacebookLiked => PerApp.Get<Events>().facebookLiked;
    public static Signal TwitterFollowed => PerApp.Get<Events>().twitterFollowed;

    public static bool IsFacebookLiked => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.IsFacebookLiked)) != 0;
    public static bool IsTwitterFollowed => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.IsTwitterFollowed)) != 0;
    /// <summary>
    /// A missing remote value counts as a reward of 0, which leaves the offer off.
    /// </summary>
    public static bool IsFacebookBribeEnabled => Reward(RemoteParamName.REWARD_FACEBOOK) > 0;
    public static bool IsTwitterBribeEnabled => Reward(RemoteParamName.REWARD_TWITTER) > 0;

    public bool RateThisAppRewardReceived => RemotePrefsAgent.GetInt(nameof(PrefNamesInt.RateMeCompleted)) != 0;

    public static void Init()
    {
        var agent = Instance;
        // Removing before adding keeps a single subscription when Init runs again; two would
        // handle each pause twice.
        RoutineHost.ApplicationPause.Remove(agent.HandleApplicationPause);
        RoutineHost.ApplicationPause.Add(agent.HandleApplicationPause);
    }

    /// <summary>The share button's press; where the button stands is not needed here.</summary>
    public static void OpenSharePanel(Vector3 buttonPosition) => OpeningSharePanel.Raise();

    public static void RateThisApp() => OpeningRateThisApp.Raise();

    public static void LikeFacebook()
    {
        var agent = Instance;
        // A second press replaces the routine still waiting from the first, so only one of them
        // can open the fallback page.
        RoutineHost.StopHostedRoutine(agent.openFacebook);
        agent.openFacebook = RoutineHost.HostRoutine(agent.OpenFacebook());
    }

    public static void FollowTwitter()
    {
        var agent = Instance;
        RoutineHost.StopHostedRoutine(agent.openTwitter);
        agent.openTwitter = RoutineHost.HostRoutine(agent.OpenTwitter());
    }

    IEnumerator<Wait> OpenFacebook()
    {
        // Without a remote value this is true, so the web page is opened directly and the app
        // address is not tried.
        if (PluginManagerUtil.GetRemoteParamBool(LikeInBrowserKey, true))
        {
            StartWaiting(like: true);
            OpenAddress($"{facebookPageUrl}?ref=0");
            yield return Wait.PhysicsStep;
            yield return Wait.PhysicsStep;
            yield break;
        }
        // Cleared before the address is opened, so that an earlier departure is not taken for this
        // one.
        leftApp = false;
        StartWaiting(like: true);
        OpenAddress($"fb://page/{facebookAppId}");
        yield return Wait.RealSeconds(AppOpenWait);
        if (leftApp)
            leftApp = false;
        else
        {
            // Still in the game after half a second, so the web page is tried and the time is
            // stamped again: an app address opened at 100.0 and a page at 100.5 move the paying
            // moment past 105.5.
            StartWaiting(like: true);
            OpenAddress(facebookPageUrl);
        }
        yield return Wait.PhysicsStep;
    }

    /// <summary>
    /// Tries the app address first, with no remote switch, and falls back to the web page if no
    /// pause arrives within half a second.
    /// </summary>
    IEnumerator<Wait> OpenTwitter()
    {
        StartWaiting(like: false);
        leftApp = false;
        OpenAddress(twitterAppUrl);
        yield return Wait.RealSeconds(AppOpenWait);
        if (leftApp)
            leftApp = false;
        else
        {
            StartWaiting(like: false);
            OpenAddress(twitterPageUrl);
        }
    }

    void StartWaiting(bool like)
    {
        if (like)
            waitForLike = true;
        else
            waitForFollow = true;
        waitForLikeFollowTime = Clock.RealTime;
    }

    /// <summary>The machine's link opener shows every address and opens only web pages, when allowed to.</summary>
    static void OpenAddress(string address) => PerApp.Find<ILinkPlugin>()?.Open(address);

    public void HandleApplicationPause(bool paused) => HandleApplicationPause(paused, Clock.RealTime);

    /// <summary>
    /// Takes the time as an argument so that the elapsed time can be judged against any clock
    /// reading.
    /// </summary>
    public void HandleApplicationPause(bool paused, float now)
    {
        if (paused)
            leftApp = true;
        else if (waitForLike || waitForFollow)
        {
            leftApp = true;
            // Time runs from the opening of the address, not from the pause. Opened at 100, a
            // return at 105 pays nothing and one at 106 pays.
            if (now - waitForLikeFollowTime > AwayForReward)
            {
                // One return pays at most one reward: with both pending the like goes first, and
                // both flags are cleared below.
                if (waitForLike)
                    Like();
                else
                    Follow();
            }
            waitForLike = false;
            waitForFollow = false;
        }
        // Runs on pause and on return alike, so a routine caught in its half-second wait does not
        // go on to open the web page once the player has left.
        RoutineHost.StopHostedRoutine(openTwitter);
        RoutineHost.StopHostedRoutine(openFacebook);
    }

    /// <summary>
    /// Offline, already paid or with no reward offered, nothing is recorded, so a later like can
    /// still pay.
    /// </summary>
    public void Like()
    {
        if (IsFacebookLiked || !AdManager.HasInternet())
            return;
        if (PayReward(RemoteParamName.REWARD_FACEBOOK))
        {
            RemotePrefsAgent.SetInt(nameof(PrefNamesInt.IsFacebookLiked), 1);
            // Raised after the preference is written, so a listener that reads IsFacebookLiked
            // already sees true.
            FacebookLiked.Raise();
        }
    }

    public void Follow()
    {
        if (IsTwitterFollowed || !AdManager.HasInternet())
            return;
        if (PayReward(RemoteParamName.REWARD_TWITTER))
        {
            RemotePrefsAgent.SetInt(nameof(PrefNamesInt.IsTwitterFollowed), 1);
            TwitterFollowed.Raise();
        }
    }

    /// <summary>The platform's word that the game was rated: its reward, once.</summary>
    public void RateThisAppSuccess()
    {
        if (RateThisAppRewardReceived || !AdManager.HasInternet())
            return;
        if (PayReward(RemoteParamName.REWARD_RATE_ME))
            RemotePrefsAgent.SetInt(nameof(PrefNamesInt.RateMeCompleted), 1);
    }

    static int Reward(RemoteParamName name) => PluginManagerUtil.GetRemoteParameterInt(name, 0);

    /// <summary>
    /// Adds the remote amount to the coin count and reports whether anything was paid; callers
    /// record the reward as received only on true. With 50 coins and a reward of 20 the count
    /// becomes 70; 0 or less changes nothing.
    /// </summary>
    static bool PayReward(RemoteParamName name)
    {
        int reward = Reward(name);
        if (reward <= 0)
            return false;
        var store = StoreManager.Instance;
        store.SetCurrencyCount(store.CurrencyCount + reward);
        return true;
    }

    sealed class Events
    {
        public readonly Signal openingSharePanel = new();
        public readonly Signal openingRateThisApp = new();
        public readonly Signal facebookLiked = new();
        public readonly Signal twitterFollowed = new();
    }
}

/// <summary>The social plug-in's object, kept across scene loads once started.</summary>
public sealed class SocialSdkPlugin : Component
{
    public void Init() => SceneObject.MakePersistent();
}

/// <summary>The platform's own store page for an app; the game rates itself in its own window instead.</summary>
public sealed class StoreNativeView : Component
{
    public void ShowAppInStore(string applicationId, bool landscape) { }

    public void ShowAppInStore(string applicationId) => ShowAppInStore(applicationId, true);
}
