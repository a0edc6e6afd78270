/*
 * Pairs Raylib's input codes with the game's own in two fixed tables, one for keys and one for pad
 * buttons. GameKey answers for a single window key by walking the key table and taking the first
 * row that matches, while the pad table is read directly. A control without a row has no
 * counterpart in the game.
 */
using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>The window's keys and pad controls that the game knows.</summary>
static class KeyMap
{
    /// <summary>The game's key for a window key, if the game knows it.</summary>
    public static Key? GameKey(KeyboardKey windowKey)
    {
        foreach (var (window, game) in Keys)
        {
            if (window == windowKey)
                return game;
        }
        // A nullable result keeps an unlisted key apart from whichever Key has the number zero.
        return null;
    }

    /// <summary>
    /// Letters and digits are paired by offset, so both enums must number A to Z and 0 to 9 in
    /// unbroken runs: i = 2 pairs the two C keys. KpEnter and Enter share Key.Enter, so several
    /// window keys may stand for one game key, and code that goes from game to window must expect
    /// more than one row.
    /// </summary>
    public static readonly (KeyboardKey Window, Key Game)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => ((KeyboardKey)((int)KeyboardKey.A + i), (Key)((int)Key.A + i))),
        .. Enumerable.Range(0, 10).Select(i => ((KeyboardKey)((int)KeyboardKey.Zero + i), (Key)((int)Key.Digit0 + i))),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Kp2, Key.Keypad2),
        (KeyboardKey.Kp4, Key.Keypad4),
        (KeyboardKey.Kp6, Key.Keypad6),
        (KeyboardKey.Kp8, Key.Keypad8),
        (KeyboardKey.F1, Key.F1),
        (KeyboardKey.F2, Key.F2),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.LeftControl, Key.LeftControl),
        (KeyboardKey.RightControl, Key.RightControl),
        (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.KeyboardMenu, Key.Menu),
    ];

    /// <summary>
    /// Face buttons are matched by position, not by the letter printed on them. Each button stands
    /// in one row only, on either side.
    /// </summary>
    public static readonly (GamepadButton Window, PadButton Game)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, PadButton.FaceBottom),
        (GamepadButton.RightFaceRight, PadButton.FaceRight),
        (GamepadButton.RightFaceLeft, PadButton.FaceLeft),
        (GamepadButton.RightFaceUp, PadButton.FaceTop),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.LeftThumb, PadButton.LeftStick),
        (GamepadButton.RightThumb, PadButton.RightStick),
        (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.MiddleRight, PadButton.Start),
    ];
}
