/*
 * Holds one pair of callbacks for the rewarded video being shown and calls one of them when the
 * service reports how it ended. Cancelling and failing both lead to the fail callback.
 */
using Quorvel.Lumetra;

namespace VaredadOrad.Portrait.Advertisements;

/// <summary>The upright game's rewarded videos, each with what follows a whole video and what follows any other end.</summary>
public sealed class VideoManager : BaseManager<VideoManager>
{
    public const string ResetInterstitialKey = "VIDEO_RESETS_INTERSTITIAL";

    public bool ResetInterstitial { get; private set; }
    public Action? SuccessCallback { get; private set; }
    public Action? FailCallback { get; private set; }

    protected override void Initialize()
    {
        // The base may read the remote switch at once, before the video events are joined.
        base.Initialize();
        Velkit.VideoCancelEvent.Add(OnVideoCancel);
        Velkit.VideoFailEvent.Add(OnVideoFail);
        Velkit.VideoSuccessEvent.Add(OnVideoSuccess);
    }

    protected override void Deinitialize()
    {
        base.Deinitialize();
        Velkit.VideoCancelEvent.Remove(OnVideoCancel);
        Velkit.VideoFailEvent.Remove(OnVideoFail);
        Velkit.VideoSuccessEvent.Remove(OnVideoSuccess);
    }

    protected override void RemoteConfigFetched() => ResetInterstitial = ReadBool(ResetInterstitialKey);

    public static bool VideoReady(string placement) => Velkit.IsRewardedReady(placement);

    public void ShowVideo(string placement, Action? success, Action? fail)
    {
        // The callbacks are stored before the video is asked for, so an end reported during that
        // call finds the new pair. Another call replaces both, and null means nothing follows.
        SuccessCallback = success;
        FailCallback = fail;
        Velkit.ShowRewarded(placement);
    }

    void OnVideoCancel() => FailCallback?.Invoke();

    void OnVideoFail() => FailCallback?.Invoke();

    void OnVideoSuccess()
    {
        // The callback runs before the reset, so an interstitial it asks for is still measured
        // against the old time.
        SuccessCallback?.Invoke();
        if (ResetInterstitial)
            InterstitialManager.Instance.ResetTimer();
    }
}
