/*
 * Names the ad formats; AnalyticsTracker sends these names as event values.
 */
namespace Quorvel.Lumetra;

public enum AdType
{
    interstitial = 0,
    rewarded = 1,
    banner = 2,
}
