namespace VaredadOrad.Input;

/// <summary>
/// Fades a group of controls out, and keeps fingers off them, while the rewind recorder is in one state; without a
/// recorder, or with recording off, it leaves them as they are.
/// </summary>
public sealed class MakeSpriteTransparentWithGameRecorderState : Component
{
    public GameStateRecorder.RecorderState stateTransparent = GameStateRecorder.RecorderState.Idle;

    /// <summary>The fade; the one on this object when not set.</summary>
    public SceneObjectAnimation? tween;

    /// <summary>Every sprite below, inactive ones too, when empty.</summary>
    public FlatRenderer[] sprites = [];

    ObserverCollider[] colliders = [];
    GameStateRecorder.RecorderState currentState = GameStateRecorder.RecorderState.Idle;
    bool isTransparent;
    bool _enableColiders = true;

    public bool IsTransparent => isTransparent;

    /// <summary>Switches the collected touch targets on or off.</summary>
    public bool EnableColiders
    {
        set
        {
            if (value == _enableColiders)
                return;
            _enableColiders = value;
            SwitchTargets(value);
        }
    }

    protected override void OnFirstFrame()
    {
        colliders = [.. GetAllInChildren<ObserverCollider>()];
        if (GameStateRecorder.Instance is not { RecordingEnabled: true } recorder)
            return;
        tween ??= Get<SceneObjectAnimation>();
        if (sprites.Length == 0)
            sprites = [.. GetAllInChildren<FlatRenderer>(includeInactive: true)];
        if (tween is not null)
        {
            tween.sprites = [.. sprites];
            tween.InitStartValues();
        }
        Listen(recorder.StateChanged, SetState);
    }

    /// <summary>For scene bindings: follows the recorder's current state.</summary>
    public void SetState()
    {
        if (GameStateRecorder.Instance is { } recorder)
            SetState(recorder.State);
    }

    public void SetState(GameStateRecorder.RecorderState state)
    {
        if (state == currentState)
            return;
        currentState = state;
        isTransparent = state == stateTransparent;
        SwitchTargets(!isTransparent);
        if (tween is null)
            return;
        var shown = Enabled && SceneObject.IsActive;
        if (isTransparent && shown)
            tween.Play();
        else if (isTransparent)
            tween.SetLastFrame();
        else if (shown)
            tween.PlayReverse();
        else
            tween.Rewind();
    }

    void SwitchTargets(bool on)
    {
        foreach (var target in colliders)
        {
            if (target.Exists())
                target.Enabled = on;
        }
    }
}
