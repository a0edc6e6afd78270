namespace VaredadOrad.GameStateRecording;

/// <summary>Slides in the panel that offers an optional rewind after a crash while the offer stands, and out after.</summary>
public sealed class RewindOnDemandAnimationController : Component
{
    public SceneObjectAnimation? sceneObjectAnimation;

    /// <summary>The state of the offer in which the panel is shown.</summary>
    public bool stateWithRewindOnDemand = true;

    protected override void OnCreated()
    {
        if (GameStateRecorder.Instance is { RecordingEnabled: true } hub)
            Listen(hub.RewindOnDemandStateChanged, HandleRewindOnDemandStateChanged);
        sceneObjectAnimation ??= Get<SceneObjectAnimation>();
        sceneObjectAnimation.OrNull()?.Rewind();
    }

    /// <summary>Out of play the panel goes at once; in play it slides away.</summary>
    public void HandleRewindOnDemandStateChanged(bool active)
    {
        if (sceneObjectAnimation.OrNull() is not { } panel)
            return;
        if (panel.IsPlaying)
            panel.Stop();
        if (active == stateWithRewindOnDemand)
            panel.Play();
        else if (GameManager.Instance?.GameState is GameState.Playing or GameState.EndGameAnimation)
            panel.PlayReverse();
        else
            panel.Rewind();
    }
}
