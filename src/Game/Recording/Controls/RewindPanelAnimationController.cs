using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.GameStateRecording;

/// <summary>
/// Slides the rewind panel in while rewinding, and brings its resume button into view only once the player has
/// actually moved back in time, or at once when there is no time to move back over.
/// </summary>
public sealed class RewindPanelAnimationController : Component
{
    public SceneObjectAnimation? sceneObjectAnimation;
    public SceneObjectAnimation? playButtonAnimation;
    public RecorderState shownState = RecorderState.Rewinding;
    public bool valueChanged;

    GameStateRecorder? hub;

    protected override void OnFirstFrame()
    {
        if ((hub = GameStateRecorder.Instance) is not { RecordingEnabled: true })
            return;
        Listen(hub.StateChanged, HandleStateChanged);
        Listen(hub.TimeSet, HandleTimeSet);
        sceneObjectAnimation ??= Get<SceneObjectAnimation>();
        sceneObjectAnimation.OrNull()?.Rewind();
        HidePlayButton();
    }

    void HandleStateChanged(RecorderState state)
    {
        if (sceneObjectAnimation.OrNull() is { } panel && panel.IsPlaying)
            panel.Stop();
        HidePlayButton();
        if (state == shownState)
        {
            valueChanged = false;
            sceneObjectAnimation.OrNull()?.Play();
            // A rewind at the run's first moment has nothing to drag back to, and the button would never come.
            if (hub.Exists() && hub.recordingEndTime <= hub.recordingStartTime)
                ShowPlayButton();
        }
        else if (GameManager.Instance?.GameState is GameState.Playing or GameState.EndGameAnimation)
            sceneObjectAnimation.OrNull()?.PlayReverse();
        else
            sceneObjectAnimation.OrNull()?.Rewind();
    }

    void HandleTimeSet(float time)
    {
        if (!valueChanged && hub.Exists() && time < hub.recordingEndTime)
            ShowPlayButton();
    }

    void ShowPlayButton()
    {
        valueChanged = true;
        if (playButtonAnimation.OrNull() is { } play)
        {
            play.SceneObject.SetActive(true);
            play.Play();
        }
    }

    void HidePlayButton()
    {
        if (playButtonAnimation.OrNull() is not { } play)
            return;
        if (play.IsPlaying)
            play.Stop();
        play.Rewind();
        play.SceneObject.SetActive(false);
    }
}
