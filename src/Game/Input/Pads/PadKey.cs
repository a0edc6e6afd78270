namespace VaredadOrad.Input;

/// <summary>A pad button or a key that a pad's mapping reads as one of its buttons; neither for an unassigned one.</summary>
public readonly record struct PadKey(PadButton? Button = null, Key? Key = null)
{
    public bool IsDown(Pad? pad) =>
        (Button is { } button && pad?.IsDown(button) == true) || (Key is { } key && Keyboard.IsDown(key));

    public static implicit operator PadKey(PadButton button) => new(Button: button);

    public static implicit operator PadKey(Key key) => new(Key: key);
}
