using Quorvel.Lumetra;

namespace VaredadOrad.UI;

/// <summary>Shows the banner, the consent and an advertisement or video of a typed placement, to try them by hand.</summary>
public sealed class AdsPanel : Component
{
    public CanvasInputField? interstitialInput;
    public CanvasInputField? videoInput;

    public void ShowBanner() => Velkit.ShowBanner();

    public void HideBanner() => Velkit.HideBanner();

    public void ShowConsent() => Velkit.ShowConsent();

    public void ShowInterstitial() => Velkit.ShowInterstitial(interstitialInput?.Text ?? "");

    public void ShowVideo() => Velkit.ShowRewarded(videoInput?.Text ?? "");
}
