namespace VaredadOrad.Services;

public sealed partial class AdManager
{
    static IAdNetwork? Network => PerApp.Find<IAdNetwork>();

    public static void ShowFullScreen()
    {
        Log.Info("=====FULL SCREEN");
        Network?.ShowFullScreen(nameof(FullScreenVariant.DEFAULT));
    }

    public static void ShowFullScreen(string variant) => ShowFullScreen(variant, false);

    /// <remarks>Whether the network honours <paramref name="alwaysShow"/> is its own affair; none here does.</remarks>
    public static void ShowFullScreen(string variant, bool alwaysShow)
    {
        Log.Info("=====FULL SCREEN VARIANT " + variant);
        Network?.ShowFullScreen(variant);
    }

    /// <summary>The full-screen ad that every decision of the agent asks for.</summary>
    public static void ShowCachedFullScreenAdWithVariant(string variant)
    {
        Log.Info("=====SHOW CACHED FULL SCREEN VARIANT " + variant);
        Network?.ShowFullScreen(variant);
    }

    /// <summary>
    /// A rewarded video; its result comes back as <see cref="VideoAdWatchingSuccess"/> and its kin. Returns whether a
    /// network shows it: with none, nothing will answer.
    /// </summary>
    public static bool ShowVideoAd(string variant)
    {
        Log.Info("=====FULL SCREEN VIDEO " + variant);
        if (Network is not { } network)
            return false;
        network.ShowVideo(variant);
        return true;
    }

    public static void ShowBanner()
    {
        Log.Info("=====SHOW BANNER ");
        Network?.ShowBanner("");
    }

    public static void ShowBannerWithVariant(string variant)
    {
        Log.Info("=====SHOW BANNER " + variant);
        Network?.ShowBanner(variant);
    }

    public static void CacheFullScreenAd(string variant) { }

    public static void CacheAllFullScreenAds()
    {
        foreach (var variant in Enum.GetValues<FullScreenVariant>())
            CacheFullScreenAd(variant.ToString());
    }

    public static void HideBanner() => Network?.HideBanner();

    /// <summary>Takes down whatever ad stands, as a level starts or play resumes.</summary>
    public static void BlockAllAds() => Network?.HideBanner();

    public static void UnblockAllAds() { }

    public static void ShowMoreGames() { }

    public void HandleVideoWatchedWithSuccessEvent(int reward) => VideoAdWatchingSuccess.Raise();

    public void HandleVideoWatchingCaneceledEvent() => VideoAdWatchingCancel.Raise();

    public void HandleFailWhileWathchingVideoEvent() => VideoAdWatchingFailure.Raise();

    public void HandleEndOfAdEvent() => FullscreenAdEnded.Raise();

    public void HandleAdFailEvent() => FullscreenAdFailure.Raise();

    public void HandleDisableAllTouches() => DragObserver.BlockTouches = true;

    public void HandleEnableAllTouches() => DragObserver.BlockTouches = false;

    public void OnMoreGamesOpen() => MoreGamesOpen.Raise();

    /// <summary>Waits out two ends of frames, for a network that must let the screen settle before it acts.</summary>
    public static IEnumerator<Wait> WaitForEndOfFrameAndEnable()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }
}
