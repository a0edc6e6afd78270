namespace VaredadOrad.Services;

/// <summary>
/// An ad network behind the landscape game's ad agent. It answers through the agent's handlers: a full-screen ad
/// that has closed calls <see cref="AdManager.HandleEndOfAdEvent"/>, one that could not show <see cref="AdManager.HandleAdFailEvent"/>.
/// </summary>
public interface IAdNetwork
{
    void ShowFullScreen(string placement);

    void ShowBanner(string placement);

    void HideBanner();
}
