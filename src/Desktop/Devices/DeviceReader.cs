using Raylib_cs;
using WindowButton = Raylib_cs.MouseButton;

namespace VaredadOrad.Desktop;

/// <summary>Tells a game, once a frame, what the player does with the window's keyboard, mouse and pads.</summary>
/// <remarks>The left mouse button is the one finger; losing the window's focus is the phone's app going to sleep.</remarks>
public sealed class DeviceReader(App app, GameWindow window)
{
    const int PadSlots = 4;

    readonly Pad?[] pads = new Pad?[PadSlots];
    readonly bool[] keysDown = new bool[(int)Enum.GetValues<Key>().Max() + 1];
    bool isMouseDown;
    bool isCursorConfined;

    public void Read()
    {
        using var scope = app.Enter();
        app.SetFocus(Raylib.IsWindowFocused());
        var feed = InputFeed.Current;
        ReadKeys(feed);
        ReadMouse(feed);
        HoldCursor();
        for (var slot = 0; slot < PadSlots; slot++)
            ReadPad(feed, slot);
    }

    // A tap that begins and ends between two frames is held for one, and a game key that two window keys share
    // (both Enter keys) is down while either is.
    void ReadKeys(InputFeed feed)
    {
        Array.Clear(keysDown);
        // The window's queue of presses keeps a tap whose release came in the same batch of events.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if (KeyMap.GameKey((KeyboardKey)pressed) is { } tapped)
                keysDown[(int)tapped] = true;
        }
        foreach (var (windowKey, gameKey) in KeyMap.Keys)
            keysDown[(int)gameKey] |= Raylib.IsKeyDown(windowKey);
        foreach (var (_, gameKey) in KeyMap.Keys)
            feed.SetKey(gameKey, keysDown[(int)gameKey]);
        for (var letter = Raylib.GetCharPressed(); letter > 0; letter = Raylib.GetCharPressed())
            feed.Type(char.ConvertFromUtf32(letter));
    }

    static readonly (WindowButton Window, Engine.MouseButton Game)[] MouseButtons =
    [
        (WindowButton.Left, Engine.MouseButton.Left),
        (WindowButton.Right, Engine.MouseButton.Right),
        (WindowButton.Middle, Engine.MouseButton.Middle),
    ];

    void ReadMouse(InputFeed feed)
    {
        var position = window.ToGame(Raylib.GetMousePosition());
        feed.MousePosition = position;
        var isDown = Raylib.IsMouseButtonDown(WindowButton.Left) || Raylib.IsMouseButtonPressed(WindowButton.Left);
        if (isDown)
            feed.PutFinger(position);
        else if (isMouseDown)
            feed.LiftFinger();
        isMouseDown = isDown;
        foreach (var (windowButton, gameButton) in MouseButtons)
            feed.SetMouseButton(
                gameButton,
                Raylib.IsMouseButtonDown(windowButton) || Raylib.IsMouseButtonPressed(windowButton)
            );
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            feed.Scroll(notches);
    }

    /// <summary>Holds the pointer in the window, or lets it go, as the game last asked.</summary>
    void HoldCursor()
    {
        if (Cursor.IsConfined == isCursorConfined)
            return;
        isCursorConfined = Cursor.IsConfined;
        if (isCursorConfined)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    void ReadPad(InputFeed feed, int slot)
    {
        bool isThere = Raylib.IsGamepadAvailable(slot);
        if (isThere && pads[slot] is null)
            pads[slot] = feed.ConnectPad(Raylib.GetGamepadName_(slot));
        else if (!isThere && pads[slot] is { } gone)
        {
            feed.DisconnectPad(gone);
            pads[slot] = null;
        }
        if (pads[slot] is not { } pad)
            return;

        // The window's sticks are down-positive and its triggers rest at -1.
        pad.SetAxis(PadAxis.LeftX, Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX));
        pad.SetAxis(PadAxis.LeftY, -Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY));
        pad.SetAxis(PadAxis.RightX, Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightX));
        pad.SetAxis(PadAxis.RightY, -Raylib.GetGamepadAxisMovement(slot, GamepadAxis.RightY));
        pad.SetAxis(PadAxis.LeftTrigger, Trigger(slot, GamepadAxis.LeftTrigger));
        pad.SetAxis(PadAxis.RightTrigger, Trigger(slot, GamepadAxis.RightTrigger));
        foreach (var (windowButton, gameButton) in KeyMap.PadButtons)
            pad.SetButton(gameButton, Raylib.IsGamepadButtonDown(slot, windowButton));
    }

    static float Trigger(int slot, GamepadAxis axis) => (Raylib.GetGamepadAxisMovement(slot, axis) + 1) / 2;
}
