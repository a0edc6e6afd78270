namespace VaredadOrad.Engine;

/// <summary>A mouse button. The left one is also a finger on the screen (see <see cref="Pointer"/>).</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse's buttons as they are in this frame, for controls that hold them down rather than touch.</summary>
public static class Mouse
{
    public static Vector2 Position => InputFeed.Current.MousePosition;

    /// <summary>How far it went since the frame before, in pixels.</summary>
    public static Vector2 Moved => InputFeed.Current.MouseMoved;

    public static bool IsDown(MouseButton button) => InputFeed.Current.MouseButtons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => InputFeed.Current.MouseButtons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => InputFeed.Current.MouseButtons.WasReleased((int)button);
}
