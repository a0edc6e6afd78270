using Quorvel.Lumetra;
using VaredadOrad.Portrait.Advertisements;

namespace VaredadOrad.Portrait;

/// <summary>The upright screens' one way to ask for a rewarded video; the video manager plays it.</summary>
public static class RewardedVideo
{
    public static bool IsReady(string placement) => placement.Length > 0 && Velkit.IsRewardedReady(placement);

    /// <summary>Plays a video for that placement; the reward follows only a video watched to its end.</summary>
    public static void Show(string placement, Action rewarded)
    {
        if (!IsReady(placement))
        {
            Velkit.TrackNoRewardedVideo(placement);
            return;
        }
        VideoManager.Instance.ShowVideo(placement, rewarded, null);
    }
}
