/*
 * Turns touches into a pressed look and into signals that listeners such as ButtonCommand act on.
 * Each touch handler records the new state, updates the look and then raises its signal. The look
 * is either a tween or a pair of swapped objects. With a tween, the return to the released look is
 * shared between AnimateUp and HandleAnimationFinished, depending on whether the tween is still
 * running at the release.
 */
namespace VaredadOrad.UI;

/// <summary>A touch button: it looks pressed while held and raises down, up and cancel. Commands do the work.</summary>
public class Button : GUIMember
{
    public enum ButtonAnimationType
    {
        SceneObjectAnimation = 0,
        SceneObjectEnabling = 1,
        None = 2,
    }

    public enum ButtonState
    {
        Up = 0,
        Down = 1,
    }

    /// <summary>The two looks that <see cref="ButtonAnimationType.SceneObjectEnabling"/> swaps.</summary>
    public sealed class StateObjects
    {
        public SceneObject? stateUp;
        public SceneObject? stateDown;
    }

    public ButtonAnimationType buttonAnimationType = ButtonAnimationType.SceneObjectAnimation;

    /// <summary>The press tween, if the button has one.</summary>
    public SceneObjectAnimation? sceneObjectAnimation;
    public StateObjects buttonStates = new();
    public ButtonState buttonState = ButtonState.Up;

    public Signal<Button> ButtonDown { get; } = new();
    public Signal<Button> ButtonUp { get; } = new();
    public Signal<Button> ButtonCancel { get; } = new();

    /// <summary>
    /// Guards each use of the tween, so a button set to tween but lacking one still raises its
    /// signals.
    /// </summary>
    bool HasTween => buttonAnimationType == ButtonAnimationType.SceneObjectAnimation && sceneObjectAnimation.Exists();

    protected override void OnFirstFrame()
    {
        // The finish handler is attached just here, so the tween and the animation type have to be
        // set by the first frame.
        base.OnFirstFrame();
        if (buttonAnimationType == ButtonAnimationType.SceneObjectEnabling)
            ShowState(down: false);
        else if (HasTween)
            Listen(sceneObjectAnimation!.AnimationFinished, HandleAnimationFinished);
    }

    protected override void OnEnabled()
    {
        // Clears a pressed look left over from a button that was disabled while held.
        AnimateCancel();
        base.OnEnabled();
        if (buttonAnimationType == ButtonAnimationType.SceneObjectEnabling)
            ShowState(down: false);
    }

    protected override void HandleColliderTouchDown(ObserverTouch touch)
    {
        base.HandleColliderTouchDown(touch);
        buttonState = ButtonState.Down;
        // An inactive object skips the look, but the signal below is still raised.
        if (SceneObject.IsActive)
            AnimateDown();
        OnButtonDown();
    }

    protected override void HandleColliderTouchUp(ObserverTouch touch)
    {
        base.HandleColliderTouchUp(touch);
        buttonState = ButtonState.Up;
        AnimateUp();
        OnButtonUp();
    }

    protected override void HandleColliderTouchCancel(ObserverTouch touch)
    {
        // A cancelled touch does not raise ButtonUp, so commands listening to it do not run.
        buttonState = ButtonState.Up;
        AnimateCancel();
        OnButtonCancel();
    }

    protected virtual void AnimateDown()
    {
        // A second press during a running tween does not restart it; the state is Down again, so
        // the tween ends on the pressed look and stays there.
        if (buttonAnimationType == ButtonAnimationType.SceneObjectEnabling)
            ShowState(down: true);
        else if (HasTween && !sceneObjectAnimation!.IsPlaying)
            sceneObjectAnimation.Play();
    }

    /// <summary>Snaps back at once, or as soon as a quick tap's press tween has played out.</summary>
    protected virtual void AnimateUp()
    {
        // With a tween of 0.5 seconds and no delay, a release at 0.2 does nothing here and
        // HandleAnimationFinished rewinds at the end; a release at 0.8 rewinds at once.
        if (buttonAnimationType == ButtonAnimationType.SceneObjectEnabling)
            ShowState(down: false);
        else if (HasTween && !sceneObjectAnimation!.IsPlaying)
        {
            sceneObjectAnimation.Stop();
            sceneObjectAnimation.Rewind();
        }
    }

    /// <summary>
    /// Enabling can come before the tween has captured its start values, and rewinding then would
    /// build its ends from an uncaptured pose.
    /// </summary>
    protected virtual void AnimateCancel()
    {
        if (buttonAnimationType == ButtonAnimationType.SceneObjectEnabling)
            ShowState(down: false);
        else if (HasTween && sceneObjectAnimation!.StartValuesInitialized)
        {
            // Rewind halts the playback too, but Stop is what raises AnimationStopped.
            sceneObjectAnimation.Stop();
            sceneObjectAnimation.Rewind();
        }
    }

    /// <summary>Raises <see cref="ButtonUp"/>, which runs the commands, only while the button is enabled.</summary>
    public virtual void OnButtonUp()
    {
        if (Enabled)
            ButtonUp.Raise(this);
    }

    public virtual void OnButtonDown() => ButtonDown.Raise(this);

    public virtual void OnButtonCancel() => ButtonCancel.Raise(this);

    void HandleAnimationFinished(SceneObjectAnimation animation)
    {
        // While the button is still held, the last frame stays as the pressed look until AnimateUp
        // rewinds it.
        if (buttonState == ButtonState.Up)
            animation.Rewind();
    }

    void ShowState(bool down)
    {
        // Either object may be missing; the other is still switched.
        buttonStates.stateUp.OrNull()?.SetActive(!down);
        buttonStates.stateDown.OrNull()?.SetActive(down);
    }
}
