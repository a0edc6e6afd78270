using VaredadOrad.Services;

namespace VaredadOrad.Portrait;

/// <summary>The upright screens' one way to ask for a rewarded video; the advertisement manager answers it.</summary>
public static class RewardedVideo
{
    public static bool IsReady(string placement) =>
        placement.Length > 0 && VideoAdRequest.IsVideoAdAvailable(VideoAdRequest.VideoAdVariant.VIDEO);

    /// <summary>Plays a video for that placement; the reward follows only a video watched to its end.</summary>
    public static void Show(string placement, Action rewarded)
    {
        if (!IsReady(placement))
            return;
        var completed = VideoAdRequest.VideoAdCycleCompleted;
        void Reward(VideoAdRequest.VideoAdVariant variant)
        {
            completed.Remove(Reward);
            rewarded();
        }
        completed.Add(Reward);
        VideoAdRequest.ShowVideoAdOnly(VideoAdRequest.VideoAdVariant.VIDEO);
        completed.Remove(Reward);
    }
}
