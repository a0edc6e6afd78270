/*
 * Lets a full-screen ad through only when the remote switches, the session and the player's
 * purchase allow it and enough real time has passed since the last one. The clock starts when the
 * manager is created and starts again at each request that passes, or when ResetTimer is called.
 */
using System.Globalization;
using Quorvel.Lumetra;

namespace VaredadOrad.Portrait.Advertisements;

/// <summary>Full-screen ads between the upright game's levels, never closer together than the remote interval.</summary>
public sealed class InterstitialManager : BaseManager<InterstitialManager>
{
    public const string InterstitialKey = "INTERSTITIALS_GENERAL";
    public const string InterstitialFirstSessionKey = "INTERSTITIALS_1SESSION";
    public const string IntervalKey = "INTERSTITIAL_INTERVAL";

    public bool InterstitialEnabled { get; private set; }
    public bool InterstitialInFirstSession { get; private set; }

    /// <summary>The least seconds between two interstitials.</summary>
    public int Interval { get; private set; }

    /// <summary>Real seconds since start when the last interstitial was asked for.</summary>
    public float LastDisplayTime { get; set; }

    protected override void Initialize()
    {
        base.Initialize();
        // Counting from creation makes the first ad wait out the interval too.
        LastDisplayTime = Clock.RealTime;
    }

    protected override void RemoteConfigFetched()
    {
        InterstitialEnabled = ReadBool(InterstitialKey);
        InterstitialInFirstSession = ReadBool(InterstitialFirstSessionKey);
        // Text that is not a whole number reads as 0, which leaves no wait between ads.
        Interval = ReadInt(IntervalKey);
    }

    public void ShowInterstitial(string placement)
    {
        if (!InterstitialEnabled || (!InterstitialInFirstSession && IsFirstSession) || AdsRemoved)
            return;
        float now = Clock.RealTime;
        float since = now - LastDisplayTime;
        // With an interval of 30 and the last request at 100, a call at 120 is turned away and one
        // at 130 passes. A refused call leaves the timer as it was.
        if (since < Interval)
        {
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Show interstitial delayed! Show interval is '{0}' last ad displayed '{1:F1}' sec. ago",
                    Interval,
                    since
                )
            );
            return;
        }
        if (!Velkit.IsInterstitialReady(placement))
            Velkit.StartCachingInterstitial();
        Velkit.ShowInterstitial(placement);
        LastDisplayTime = now;
    }

    /// <summary>
    /// VideoManager calls this after a whole rewarded video, so that the interval runs again from
    /// there.
    /// </summary>
    public void ResetTimer() => LastDisplayTime = Clock.RealTime;
}
