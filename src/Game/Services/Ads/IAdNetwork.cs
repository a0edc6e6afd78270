namespace VaredadOrad.Services;

/// <summary>
/// An ad network behind the landscape game's ad agent. It answers through the agent's handlers: a full-screen ad
/// that has closed calls <see cref="AdManager.HandleEndOfAdEvent"/>, one that could not show <see cref="AdManager.HandleAdFailEvent"/>;
/// a rewarded video calls <see cref="AdManager.HandleVideoWatchedWithSuccessEvent"/> when it was watched to its end,
/// <see cref="AdManager.HandleVideoWatchingCaneceledEvent"/> when it was closed early and
/// <see cref="AdManager.HandleFailWhileWathchingVideoEvent"/> when it could not show.
/// </summary>
public interface IAdNetwork
{
    void ShowFullScreen(string placement);

    void ShowBanner(string placement);

    void HideBanner();

    /// <summary>A rewarded video, which must answer exactly once, never inside this call.</summary>
    void ShowVideo(string placement);
}
