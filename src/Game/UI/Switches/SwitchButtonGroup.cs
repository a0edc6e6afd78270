namespace VaredadOrad.UI;

/// <summary>Radio buttons: of its switches at most one is on, and turning one on turns the last one off.</summary>
public sealed class SwitchButtonGroup : Component
{
    /// <summary>All switches among the children when empty.</summary>
    public SwitchButton[] buttons = [];

    /// <summary>Whether the switch that is on may be turned off, leaving none on.</summary>
    public bool allowButtonDisabling;
    public SwitchButton? currentButton;

    protected override void OnCreated()
    {
        if (buttons.Length == 0)
            buttons = [.. GetAllInChildren<SwitchButton>(includeInactive: true)];
        foreach (var button in buttons)
        {
            Listen(button.StateChange, HandleStateChange);
            Listen(button.Init, HandleInit);
            if (!button.defaultState)
                continue;
            if (currentButton is null)
                currentButton = button;
            else
                button.defaultState = false;
        }
    }

    void HandleInit(SwitchButton button)
    {
        if (!button.State)
            return;
        foreach (var other in buttons)
            other.SetStateWithoutEvent(false);
        currentButton = button;
        button.SetStateWithoutEvent(true);
    }

    void HandleStateChange(bool state, SwitchButton button)
    {
        if (state && button != currentButton)
        {
            currentButton.OrNull()?.SetStateWithoutEvent(false);
            currentButton = button;
        }
        else if (!state && button == currentButton && !allowButtonDisabling)
            button.State = true;
    }
}
