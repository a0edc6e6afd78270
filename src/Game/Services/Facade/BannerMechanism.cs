using System.Globalization;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>
/// Decides, each time a banner is asked for, whether the maker's own cross-promotion banner or the mediation's is
/// shown, and reloads banners on a timer.
/// </summary>
public sealed class BannerMechanism : Component, IBannerRotation
{
    public const string ObjectName = "BannerMechanism";
    const float DefaultRefresh = 30; // seconds of real time

    /// <summary>The game's rotation, found in its scene rather than kept in a static field.</summary>
    public static BannerMechanism? instance => Find.Cached<BannerMechanism>();

    public int count;
    public int interval;
    public float timer;
    public float refreshTimer = DefaultRefresh;
    public bool timerRunning;
    public IronSourceProvider? ironsourceProvider;
    string advertisingId = ""; // none until the phone has answered

    static IPlondaPlugin? Plonda => PerApp.Find<IPlondaPlugin>();

    /// <summary>Makes the rotation under the facade and starts it with the application id.</summary>
    public static IBannerRotation? Create(string applicationId)
    {
        if (Find.Named(Velkit.ObjectName) is not { } facade)
            return null;
        var mechanism = facade.AddChild(ObjectName).Spawn().Add<BannerMechanism>();
        mechanism.Initialize(applicationId);
        return mechanism;
    }

    /// <summary>Asks the phone for its advertising identifier, and starts the cross-promotion queue with the one known now.</summary>
    /// <remarks>A phone that answers at once gives it to the queue; a later answer comes too late for it.</remarks>
    public void Initialize(string applicationId)
    {
        PerApp.Find<IAdvertisingIdPlugin>()?.RequestAdvertisingIdentifier(id => advertisingId = id);
        Plonda?.DownloadQueue(applicationId, advertisingId, Environment.MachineName);
    }

    public void PassISInstance(IronSourceProvider provider) => ironsourceProvider = provider;

    public void ShowBanner()
    {
        HideBanner();
        refreshTimer = RefreshTime(FirebaseRemoteConfig.GetValueForKey("BannerRefreshTime"), refreshTimer);
        timerRunning = true;
        timer = Clock.RealTime;
        interval = PlondaInterval(FirebaseRemoteConfig.GetValueForKey("PlondaBannerInterval"));
        if (interval >= 1 && count % interval == 0)
        {
            Plonda?.ShowBanner();
            count++;
        }
        else if (ironsourceProvider is not null)
        {
            ironsourceProvider.ShowBanner();
            count++;
        }
    }

    public void HideBanner()
    {
        timerRunning = false;
        Plonda?.HideBanner();
        ironsourceProvider?.HideBanner();
    }

    public void ReloadBanners()
    {
        if (interval == 0)
            return;
        HideBanner();
        ShowBanner();
    }

    protected override void OnFrame()
    {
        if (timerRunning && Clock.RealTime - timer > refreshTimer)
            ReloadBanners();
    }

    /// <summary>Seconds between reloads: empty gives 30, unreadable keeps the last, and 0 is never a refresh time.</summary>
    public static float RefreshTime(string text, float previous)
    {
        if (text.Length == 0)
            return DefaultRefresh;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds))
        {
            Log.Warning("plonda banner time refresh parse error");
            seconds = previous;
        }
        return seconds == 0 ? DefaultRefresh : seconds;
    }

    /// <summary>Every nth banner is the maker's own; 0 for never.</summary>
    public static int PlondaInterval(string text)
    {
        if (text.Length == 0)
            return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int every))
            return every;
        Log.Warning("plonda banner config parse error");
        return 0;
    }
}
