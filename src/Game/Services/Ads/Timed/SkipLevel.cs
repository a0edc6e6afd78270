/*
 * Trades a rewarded video for the next level. The button's release subscribes to the three
 * outcomes and asks VideoAdRequest for a video; whichever outcome comes first drops all three
 * subscriptions. Completion unlocks the level, while a cancel or failure closes the offer window
 * and opens a notice. The window's name stays registered from the first frame until this component
 * is destroyed.
 */
namespace VaredadOrad.Services;

/// <summary>The offer to skip a level for a rewarded video: a whole video opens the next level.</summary>
public sealed class SkipLevel : Component
{
    public Button? skipLevelWithAd;
    public string menuName = "SkipLevel";

    protected override void OnFirstFrame()
    {
        if (skipLevelWithAd is not null)
            Listen(skipLevelWithAd.ButtonUp, HandleButtonUp);
        VideoAdRequest.RegisterVideoAdMenu(menuName, VideoAdRequest.VideoAdVariant.UNLOCK_LEVEL);
    }

    protected override void OnDestroyed() => VideoAdRequest.RemoveVideoAdMenu(menuName);

    void HandleButtonUp(Button button)
    {
        // Subscribing comes before the request because, without a network behind the ad agent,
        // ShowVideoAdOnly raises the completion before it returns.
        Listen(VideoAdRequest.VideoAdCycleCompleted, HandleCompleted);
        Listen(VideoAdRequest.VideoAdCycleCanceled, HandleCanceled);
        Listen(VideoAdRequest.VideoAdCycleFailed, HandleFailed);
        VideoAdRequest.ShowVideoAdOnly(VideoAdRequest.VideoAdVariant.UNLOCK_LEVEL);
    }

    void HandleFailed(VideoAdRequest.VideoAdVariant variant)
    {
        StopListening();
        MenuManager.Instance.CloseMenu(menuName);
        Log.Info("FAILED SKIP");
        MenuManager.Instance.OpenMenu("VideoAdNotAvailableMenu", true);
    }

    void HandleCanceled(VideoAdRequest.VideoAdVariant variant)
    {
        StopListening();
        MenuManager.Instance.CloseMenu(menuName);
        Log.Info("CANCELED SKIP");
        MenuManager.Instance.OpenMenu("VideoAdCanceledMenu", true);
    }

    void HandleCompleted(VideoAdRequest.VideoAdVariant variant)
    {
        StopListening();
        Log.Info("COMPLETED SKIP");
        UnlockNextLevel();
    }

    /// <summary>
    /// Called first in each outcome handler, so a later video asked for by another offer does not
    /// unlock a level or open a notice here.
    /// </summary>
    void StopListening()
    {
        Ignore(VideoAdRequest.VideoAdCycleCompleted, HandleCompleted);
        Ignore(VideoAdRequest.VideoAdCycleCanceled, HandleCanceled);
        Ignore(VideoAdRequest.VideoAdCycleFailed, HandleFailed);
    }

    /// <summary>Opens the level after the chosen one, in the chosen mode, difficulty and vehicle.</summary>
    static void UnlockNextLevel()
    {
        var selection = GameSettings.Instance.levelSettings;
        var levels = LevelDataManager.Instance.GetLevelList(selection.GameMode);
        int next = Array.IndexOf(levels, selection.LevelName) + 1;
        // With 10 levels, index 3 gives next = 4, which is unlocked; the last, index 9, gives 10
        // and stops here. A name not in the list gives -1 + 1 = 0, also refused.
        if (next <= 0 || next >= levels.Length)
            return;
        LevelScoreDataManager.Instance.UnlockLevel(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType,
            next
        );
    }
}
