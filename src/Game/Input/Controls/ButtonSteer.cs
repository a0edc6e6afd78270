namespace VaredadOrad.Input;

/// <summary>Steering by two buttons: full lock towards the one held, the one pressed last winning, and straight once either is let go.</summary>
public sealed class ButtonSteer : InputControll
{
    public sealed record Buttons(Button buttonLeft, Button buttonRight);

    public required Buttons buttons;

    /// <summary>-1, 0 or 1.</summary>
    public float targetValue;

    public void HandleButtonLeftDown(Button button) => targetValue = -1;

    public void HandleButtonRightDown(Button button) => targetValue = 1;

    public void HandleButtonUp(Button button) => targetValue = 0;

    /// <summary>For scene bindings.</summary>
    public void SetValue(int value) => targetValue = value;

    protected override void OnFirstFrame()
    {
        Listen(buttons.buttonLeft.ButtonDown, HandleButtonLeftDown);
        Listen(buttons.buttonRight.ButtonDown, HandleButtonRightDown);
        foreach (var button in (ReadOnlySpan<Button>)[buttons.buttonLeft, buttons.buttonRight])
        {
            Listen(button.ButtonUp, HandleButtonUp);
            Listen(button.ButtonCancel, HandleButtonUp);
        }
    }

    protected override void OnFrame()
    {
        if (Value != targetValue)
            Value = targetValue;
    }
}
