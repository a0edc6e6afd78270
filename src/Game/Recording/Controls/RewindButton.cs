using VaredadOrad.Portrait.Advertisements;
using VaredadOrad.Portrait.Animations;
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.GameStateRecording;

/// <summary>
/// The upright game's rewind: a button that slides in after the first seconds of a drive and takes the last five seconds
/// back, for a video the first time in a level and free after that.
/// </summary>
public sealed class RewindButton : Component
{
    const float RewindSeconds = 5;

    public Vector2 visiblePosition;
    public Vector2 hiddenPosition;
    public CanvasRect? layoutRect;
    public float showDuration = 0.5f; // seconds
    public bool isVisible;

    /// <summary>Seconds of play before the button comes into view.</summary>
    public float threshold = 3;

    public bool markHidden;
    public StopRewindMethod method = StopRewindMethod.Regular;

    /// <summary>The level in which the video was watched, so that its later rewinds are free.</summary>
    public int rewindUnlockedForLevel = -1;

    public string rewindPlacement = "REWIND";

    protected override void OnCreated()
    {
        layoutRect = Get<CanvasRect>();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, Hide);
            Listen(manager.LevelLoaded, MarkShown);
            // The level's end begins with its animation, over which the button would stand.
            Listen(manager.EndGameAnimationStarted, MarkHidden);
            Listen(manager.GameFinished, MarkHidden);
            Listen(manager.GameRestart, MarkHidden);
        }
        isVisible = true;
        Hide();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { } manager)
            return;
        var shouldShow = manager.ElapsedTime > threshold && !markHidden;
        if (shouldShow == isVisible)
            return;
        if (shouldShow)
            Show();
        else
            Hide();
    }

    public void MarkShown() => markHidden = false;

    public void MarkHidden() => markHidden = true;

    public void Show()
    {
        if (isVisible)
            return;
        isVisible = true;
        Slide(visiblePosition, Ease.EaseOutBack);
    }

    public void Hide()
    {
        if (!isVisible)
            return;
        isVisible = false;
        Slide(hiddenPosition, Ease.EaseInBack);
    }

    /// <summary>The button's click: free once a video has been watched in this level, else only after a whole video.</summary>
    public void Rewind()
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (manager.LevelIndex == rewindUnlockedForLevel)
            RewindCallback();
        else if (VideoManager.VideoReady(rewindPlacement))
            VideoManager.Instance.ShowVideo(rewindPlacement, RewindCallback, null);
    }

    public void RewindCallback()
    {
        if (GameManager.Instance is { IsGameStarted: true } manager && GameStateRecorder.Instance is { } hub)
        {
            hub.StartRewind();
            hub.SetTime(manager.ElapsedTime - RewindSeconds);
            hub.StopRewind(method);
        }
        rewindUnlockedForLevel = GameManager.Instance?.LevelIndex ?? -1;
    }

    void Slide(Vector2 to, Ease ease)
    {
        if (!layoutRect.Exists())
            return;
        Stop(nameof(AnimationHelpers.AnchoredPosition));
        Start(
            AnimationHelpers.AnchoredPosition(layoutRect, to, showDuration, ease, 0, null),
            nameof(AnimationHelpers.AnchoredPosition)
        );
    }
}
