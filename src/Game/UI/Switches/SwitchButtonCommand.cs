namespace VaredadOrad.UI;

/// <summary>The base of what follows a switch's state; it lives and dies with its switch.</summary>
public class SwitchButtonCommand : Component
{
    /// <summary>The switch on the same object when not set, else the first in its children.</summary>
    public SwitchButton? button;

    protected override void OnCreated()
    {
        button ??= Get<SwitchButton>() ?? GetInChildren<SwitchButton>();
        if (button is not null)
            Listen(button.StateChange, HandleButtonStateChange);
    }

    protected virtual void HandleButtonStateChange(bool state, SwitchButton button) { }
}
