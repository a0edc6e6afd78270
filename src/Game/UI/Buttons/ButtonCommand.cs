namespace VaredadOrad.UI;

/// <summary>The base of what a button does when it is released; each action is a command of its own.</summary>
public class ButtonCommand : Component
{
    /// <summary>The button on the same object when not set, else the first in its children.</summary>
    public Button? button;

    /// <summary>When the last release was accepted, in real seconds since the start.</summary>
    public float actionTime;

    protected override void OnCreated()
    {
        button ??= Get<Button>() ?? GetInChildren<Button>();
        if (button is not null)
            Listen(button.ButtonUp, HandleButtonUp);
    }

    /// <summary>
    /// A button that plays a press tween accepts a release only once that tween's length has passed since the last
    /// accepted one, in real time, so a paused game debounces as well.
    /// </summary>
    protected virtual void HandleButtonUp(Button pressed)
    {
        if (
            pressed.buttonAnimationType == Button.ButtonAnimationType.SceneObjectAnimation
            && pressed.sceneObjectAnimation.Exists()
        )
        {
            var now = Clock.RealTime;
            if (now - actionTime <= pressed.sceneObjectAnimation.animationTime)
                return;
            actionTime = now;
        }
        HandlePressed(pressed);
    }

    /// <summary>The command's action.</summary>
    protected virtual void HandlePressed(Button pressed) { }
}
