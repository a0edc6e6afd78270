namespace Quorvel.Lumetra;

/// <summary>The ad mediation as the facade drives it: started once consent is settled, then asked by placement.</summary>
public interface IAdMediation
{
    bool Consent { set; }

    AdMediationEvents Events { get; }

    void Initialize(string appKey, bool automaticInterstitialLoading);

    bool IsInterstitialReady(string placement);

    bool IsVideoAvailable(string placement);

    void ShowAdWithLocation(string placement);

    void ShowVideo(string placement);

    void StartCachingInterstitial();
}

/// <summary>What the mediation reports, each with the placement it concerns.</summary>
public sealed class AdMediationEvents
{
    public Signal<string> RewardedVideoCompleted { get; } = new();
    public Signal<string> RewardedVideoFailed { get; } = new();
    public Signal<string> RewardedVideoCancelled { get; } = new();
    public Signal<string> RewardedVideoShown { get; } = new();
    public Signal<string> RewardedVideoClicked { get; } = new();
    public Signal<string> RewardedVideoLoaded { get; } = new();
    public Signal<string> InterstitialClosed { get; } = new();
    public Signal<string> InterstitialShown { get; } = new();
    public Signal<string> InterstitialClicked { get; } = new();
    public Signal<string> InterstitialFailed { get; } = new();
    public Signal<string> BannerShown { get; } = new();
}
