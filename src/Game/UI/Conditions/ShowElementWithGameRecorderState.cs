/*
 * Follows the recorder's StateChanged signal if recording is enabled on the first frame; otherwise
 * it settles on Idle there and listens to nothing.
 */
namespace VaredadOrad.UI;

/// <summary>Shows its object while the rewind recorder is in one state.</summary>
public sealed class ShowElementWithGameRecorderState : Component
{
    public GameStateRecorder.RecorderState stateEnabled = GameStateRecorder.RecorderState.Idle;

    protected override void OnFirstFrame()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } recorder)
            Listen(recorder.StateChanged, SetState);
        else
            SetState(GameStateRecorder.RecorderState.Idle);
    }

    /// <summary>
    /// Without a recorder the state counts as Idle, as it does on the first frame.
    /// </summary>
    public void SetState() => SetState(GameStateRecorder.Instance?.State ?? GameStateRecorder.RecorderState.Idle);

    public void SetState(GameStateRecorder.RecorderState state) => SceneObject.SetActive(state == stateEnabled);
}
