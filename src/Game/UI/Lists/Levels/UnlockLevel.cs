using System.Globalization;
using VaredadOrad.Services;
using Variant = VaredadOrad.Services.VideoAdRequest.VideoAdVariant;

namespace VaredadOrad.UI;

/// <summary>The window that unlocks a locked level once the player has watched a video.</summary>
public sealed class UnlockLevel : Component
{
    public const string VideoAdCanceledMenuName = "VideoAdCanceledMenu";
    public const string VideoAdNotAvailableMenuName = "VideoAdNotAvailableMenu";

    public TextLabel? missionName;
    public Button? unlockLevel;
    public string menuName = "UnlockLevel";
    public string unlockOneText = "UNLOCK MISSION";

    /// <summary>The offered level's number, counted from 1.</summary>
    public int levelID;
    public bool autoLoadAfterUnlock;

    bool waitingForVideo;

    public static UnlockLevel? Instance => Find.Cached<UnlockLevel>();

    public int LevelID => levelID;

    protected override void OnFirstFrame()
    {
        if (unlockLevel is not null)
            Listen(unlockLevel.ButtonUp, HandleUnlockPressed);
        VideoAdRequest.RegisterVideoAdMenu(menuName, Variant.UNLOCK_LEVEL);
    }

    protected override void OnDestroyed()
    {
        VideoAdRequest.RemoveVideoAdMenu(menuName);
        StopWaiting();
    }

    public void OpenMenu(int level) => OpenMenu(level, false);

    public void OpenMenu(int level, bool autoLoad)
    {
        levelID = level;
        autoLoadAfterUnlock = autoLoad;
        missionName?.Text = $"{unlockOneText} {level.ToString(CultureInfo.InvariantCulture)} FOR";
        MenuManager.Instance.OpenMenu(menuName, true);
    }

    void HandleUnlockPressed(Button button)
    {
        if (waitingForVideo)
            return;
        waitingForVideo = true;
        Listen(VideoAdRequest.VideoAdCycleCompleted, HandleVideoCompleted);
        Listen(VideoAdRequest.VideoAdCycleCanceled, HandleVideoCanceled);
        Listen(VideoAdRequest.VideoAdCycleFailed, HandleVideoFailed);
        VideoAdRequest.ShowVideoAdOnly(Variant.UNLOCK_LEVEL);
    }

    void StopWaiting()
    {
        waitingForVideo = false;
        Ignore(VideoAdRequest.VideoAdCycleCompleted, HandleVideoCompleted);
        Ignore(VideoAdRequest.VideoAdCycleCanceled, HandleVideoCanceled);
        Ignore(VideoAdRequest.VideoAdCycleFailed, HandleVideoFailed);
    }

    // Only the unlock video's own outcome counts; another video ending while this one waits is not this offer's.
    void HandleVideoCompleted(Variant variant)
    {
        if (variant != Variant.UNLOCK_LEVEL)
            return;
        StopWaiting();
        Start(WaitAndUnlock());
    }

    void HandleVideoCanceled(Variant variant)
    {
        if (variant != Variant.UNLOCK_LEVEL)
            return;
        StopWaiting();
        MenuManager.Instance.CloseMenu(menuName);
        MenuManager.Instance.OpenMenu(VideoAdCanceledMenuName, true);
    }

    void HandleVideoFailed(Variant variant)
    {
        if (variant != Variant.UNLOCK_LEVEL)
            return;
        StopWaiting();
        MenuManager.Instance.CloseMenu(menuName);
        MenuManager.Instance.OpenMenu(VideoAdNotAvailableMenuName, true);
    }

    /// <summary>
    /// Where the level of that number stands in the mode's list. Level names may skip numbers, so the level is found
    /// by its name's number; a number that no name carries counts from the start of the list.
    /// </summary>
    public static int IndexOfLevel(GameMode gameMode, int number)
    {
        var levels = LevelDataManager.Instance.GetLevelList(gameMode);
        for (var i = 0; i < levels.Length; i++)
        {
            if (LevelButton.NumberOf(levels[i]) == number)
                return i;
        }
        return number - 1;
    }

    /// <summary>Unlocks the offered level after two frames, closes the window, and may start the level.</summary>
    IEnumerator<Wait> WaitAndUnlock()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var selection = GameSettings.Instance.levelSettings;
        var index = IndexOfLevel(selection.GameMode, levelID);
        LevelScoreDataManager.Instance.UnlockLevel(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType,
            index
        );
        MenuManager.Instance.CloseMenu(menuName);
        yield return Wait.NextFrame;
        if (!autoLoadAfterUnlock)
            yield break;
        var levels = LevelDataManager.Instance.GetLevelList(selection.GameMode);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var name =
            index >= 0 && index < levels.Length && index < scores.Count && scores[index].LevelState != LevelState.Locked
                ? levels[index]
                : "";
        selection.GameplayType = GameplayType.SinglePlayer;
        selection.LevelName = name;
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
    }
}
