using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.GameStateRecording;

/// <summary>Opens the rewind window while the hub is rewinding, and closes it otherwise, off the back stack.</summary>
public sealed class RewindMenuController : Component
{
    public const string TimeRewindMenuName = "TimeRewind";

    public RecorderState enabledState = RecorderState.Rewinding;
    public string menuName = TimeRewindMenuName;
    public bool disableRewindMenu;

    protected override void OnCreated()
    {
        if (!disableRewindMenu && GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            Listen(hub.StateChanged, HandleStateChanged);
    }

    void HandleStateChanged(RecorderState state)
    {
        if (state == enabledState)
            MenuManager.Instance.OpenMenu(menuName, false);
        else
            // A window that goes back from over it must not bring the rewind back once the rewind is over.
            MenuManager.Instance.Dismiss(MenuManager.Instance.GetMenu(menuName), false);
    }

    /// <summary>For an animation whose end closes the window.</summary>
    public void HandleAnimationFinished() => MenuManager.Instance.CloseMenu(menuName, false);
}
