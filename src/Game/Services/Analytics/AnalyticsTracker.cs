/*
 * Reports interstitial and rewarded ads through Velkit.SendEvent and drops banners in each of the
 * three ad methods. The count of displayed ads and the marks of once-only events live in
 * Preferences, so the class keeps no fields that change between calls. TrackNoTablet measures the
 * screen and goes through TrackOnce, which sends a given name a single time.
 */
using System.Globalization;
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>Turns the mediation's reports into ad events, and counts the ads shown since the game was installed.</summary>
public sealed class AnalyticsTracker
{
    public const string DisplayedAdsKey = "vk_displayed_ads_count";
    public static readonly int[] trackedNumbers = [5, 10, 25, 50, 75, 100, 200];
    const float TabletDiagonal = 7.0f; // inches

    public void TrackDisplay(AdType type, string placement)
    {
        if (type == AdType.banner)
            return;
        Velkit.SendEvent("ad", new() { ["ad_type"] = type.ToString(), ["ad_location"] = placement });
        if (type == AdType.rewarded)
            Velkit.SendEvent("ad_video", new() { ["ad_location"] = placement });
        int count = Preferences.GetInt(DisplayedAdsKey) + 1;
        Preferences.SetInt(DisplayedAdsKey, count);
        // The count rises by one per ad, so a milestone matches once: the tenth ad sends ads_10,
        // the eleventh nothing.
        if (trackedNumbers.Contains(count))
            Velkit.SendEvent("ads_" + count.ToString(CultureInfo.InvariantCulture));
    }

    public void TrackFill(AdType type)
    {
        if (type != AdType.banner)
            Velkit.SendEvent("ad_fill", new() { ["ad_type"] = type.ToString() });
    }

    public void TrackAdFail(AdType type, string placement)
    {
        if (type != AdType.banner)
            Velkit.SendEvent("ad_fail", new() { ["ad_type"] = type.ToString(), ["ad_location"] = placement });
    }

    public void TrackNoTablet()
    {
        if (!IsTablet())
            TrackOnce("no_tablet");
    }

    public void TrackOnce(string name)
    {
        string key = "event_" + name + "_tracked";
        if (Preferences.GetInt(key) != 0)
            return;
        Preferences.SetInt(key, 1);
        Velkit.SendEvent(name);
    }

    /// <summary>A screen of seven inches across or more; one whose densities cannot be read counts as a phone's.</summary>
    static bool IsTablet()
    {
        if (
            PerApp.Find<IDeviceUtilityPlugin>()?.GetDisplayMetrics() is not { xdpi: > 0, ydpi: > 0 } metrics
            || Display.Width <= 0
            || Display.Height <= 0
        )
            return false;
        // Pixels over dots per inch give inches: 1200 by 1920 at 320 dpi is 3.75 by 6, a diagonal
        // of about 7.08, so a tablet.
        float width = Display.Width / metrics.xdpi,
            height = Display.Height / metrics.ydpi;
        return Math.Sqrt((double)width * width + (double)height * height) >= TabletDiagonal;
    }
}
