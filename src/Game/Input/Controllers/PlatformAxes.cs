namespace VaredadOrad.Input;

/// <summary>The desktop's named axes and buttons: each name reads its keys and the first pad's controls.</summary>
public static class PlatformAxes
{
    const float PointerUnitsPerPixel = 0.1f;

    /// <summary>From -1 to 1, or 0 to 1 for pedals; 0 for a name the desktop does not know.</summary>
    public static float Axis(string name)
    {
        var pad = Pads.First;
        return name switch
        {
            "Throttle" => MathF.Max(Keys(Key.W, Key.Up), pad?.Axis(PadAxis.RightTrigger) ?? 0),
            "Brake" => MathF.Max(Keys(Key.S, Key.Down), pad?.Axis(PadAxis.LeftTrigger) ?? 0),
            "Horizontal" => Maths.Clamp(
                Keys(Key.D, Key.Right) - Keys(Key.A, Key.Left) + (pad?.Axis(PadAxis.LeftX) ?? 0),
                -1,
                1
            ),
            "Vertical" => Maths.Clamp(
                Keys(Key.W, Key.Up) - Keys(Key.S, Key.Down) - (pad?.Axis(PadAxis.LeftY) ?? 0),
                -1,
                1
            ),
            // The mouse's movement, a tenth of a unit for each pixel; right and up are positive.
            "PointerX" => Mouse.Moved.X * PointerUnitsPerPixel,
            "PointerY" => Mouse.Moved.Y * PointerUnitsPerPixel,
            "FirePrimary" => Keyboard.IsDown(Key.F) || pad?.IsDown(PadButton.RightStick) == true ? 1 : 0,
            "FireSecondary" => Keyboard.IsDown(Key.G) || pad?.IsDown(PadButton.LeftStick) == true ? 1 : 0,
            "Handbrake" => Keyboard.IsDown(Key.Space) || pad?.IsDown(PadButton.FaceBottom) == true ? 1 : 0,
            _ => 0,
        };
    }

    /// <summary>Whether the button of that name is held.</summary>
    public static bool IsDown(string name) => KeyOf(name) is { } key && Keyboard.IsDown(key);

    /// <summary>Whether the button of that name went down in this frame.</summary>
    public static bool WasPressed(string name) => KeyOf(name) is { } key && Keyboard.WasPressed(key);

    /// <summary>The gear buttons are the number keys, reverse on 0 and neutral on N; shifting on Page Up and Down.</summary>
    static Key? KeyOf(string name) =>
        name switch
        {
            "ShiftUp" => Key.PageUp,
            "ShiftDown" => Key.PageDown,
            "reverse" => Key.Digit0,
            "neutral" => Key.N,
            "first" => Key.Digit1,
            "second" => Key.Digit2,
            "third" => Key.Digit3,
            "fourth" => Key.Digit4,
            "fifth" => Key.Digit5,
            "sixth" => Key.Digit6,
            _ => null,
        };

    static float Keys(Key one, Key other) => Keyboard.IsDown(one) || Keyboard.IsDown(other) ? 1 : 0;
}
