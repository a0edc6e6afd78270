namespace VaredadOrad.Engine;

/// <summary>Where a window, or a script in its place, says what the player does. The game sees it next frame.</summary>
public sealed class InputFeed
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int MouseFinger = 0;

    string typing = "";
    float scrolling;
    bool havePadsChanged;

    public static InputFeed Current => PerApp.Get<InputFeed>();

    public Vector2 MousePosition { get; set; }

    internal Switches Keys { get; } = new();
    internal Fingers Fingers { get; } = new();
    internal Switches MouseButtons { get; } = new();
    internal List<Pad> Pads { get; } = [];
    internal Signal PadsChanged { get; } = new();
    internal Vector3 Acceleration { get; set; } = Vector3.Back;
    internal string Typed { get; private set; } = "";
    internal float Scrolled { get; private set; }

    /// <summary>How far the mouse went since the frame before, in pixels.</summary>
    internal Vector2 MouseMoved { get; private set; }

    Vector2 latchedMouse;

    public void SetKey(Key key, bool isDown) => Keys.Set((int)key, isDown);

    public void SetMouseButton(MouseButton button, bool isDown) => MouseButtons.Set((int)button, isDown);

    public void Type(string text) => typing += text;

    public void Scroll(float notches) => scrolling += notches;

    /// <summary>Puts a finger on the screen, or moves it if it is there already.</summary>
    public void PutFinger(Vector2 position, int id = MouseFinger)
    {
        if (id == MouseFinger)
            MousePosition = position;
        Fingers.Put(id, position);
    }

    public void LiftFinger(int id = MouseFinger) => Fingers.Lift(id);

    public Pad ConnectPad(string name)
    {
        Pads.Add(new Pad(name));
        havePadsChanged = true;
        return Pads[^1];
    }

    public void DisconnectPad(Pad pad)
    {
        pad.IsConnected = false;
        havePadsChanged |= Pads.Remove(pad);
    }

    /// <summary>Lets go of everything: a window without the focus never hears of the releases.</summary>
    internal void ReleaseAll()
    {
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        Fingers.CancelAll();
    }

    internal void Latch()
    {
        Keys.Latch();
        MouseButtons.Latch();
        Fingers.Latch();
        foreach (var pad in Pads)
            pad.Buttons.Latch();
        (Typed, typing) = (typing, "");
        (Scrolled, scrolling) = (scrolling, 0);
        (MouseMoved, latchedMouse) = (MousePosition - latchedMouse, MousePosition);
        if (!havePadsChanged)
            return;
        havePadsChanged = false;
        Guard.Run(PadsChanged.Raise);
    }
}
