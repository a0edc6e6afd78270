namespace VaredadOrad.UI;

/// <summary>A two-state button: each release flips it, and its look shows the state, not the touch.</summary>
public class SwitchButton : Button
{
    /// <summary>The state taken on the first frame.</summary>
    public bool defaultState;
    public bool state;

    /// <summary>Raised once, after the first frame's set-up.</summary>
    public Signal<SwitchButton> Init { get; } = new();

    /// <summary>Raised with the new state on every change, whether by a touch or through <see cref="State"/>.</summary>
    public Signal<bool, SwitchButton> StateChange { get; } = new();

    public bool State
    {
        get => state;
        set
        {
            state = value;
            SetButtonVisualState();
            OnStateChange();
        }
    }

    public void SetStateWithoutEvent(bool value)
    {
        state = value;
        SetButtonVisualState();
    }

    /// <summary>On shows the button's pressed look, off its released one.</summary>
    protected virtual void SetButtonVisualState()
    {
        // A press tween that plays out is rewound unless the button counts as down, which a switch that is on does.
        buttonState = state ? ButtonState.Down : ButtonState.Up;
        if (state)
            base.AnimateDown();
        else
            base.AnimateCancel();
    }

    protected virtual void OnInit() => Init.Raise(this);

    protected virtual void OnStateChange() => StateChange.Raise(state, this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        state = defaultState;
        SetButtonVisualState();
        OnStateChange();
        SetButtonVisualState();
        OnInit();
    }

    /// <summary>The base button shows its released look when enabled; a switch that is on must look on again.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetButtonVisualState();
    }

    protected override void HandleColliderTouchUp(ObserverTouch touch)
    {
        base.HandleColliderTouchUp(touch);
        state = !state;
        SetButtonVisualState();
        OnStateChange();
    }

    /// <summary>A cancelled touch leaves the switch as it was: one that is on still counts as down.</summary>
    protected override void HandleColliderTouchCancel(ObserverTouch touch)
    {
        base.HandleColliderTouchCancel(touch);
        buttonState = state ? ButtonState.Down : ButtonState.Up;
    }

    protected override void AnimateDown() { }

    protected override void AnimateUp() { }

    protected override void AnimateCancel() { }
}
