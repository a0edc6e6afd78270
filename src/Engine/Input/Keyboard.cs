namespace VaredadOrad.Engine;

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => InputFeed.Current.Typed;

    public static bool AnyPressed => InputFeed.Current.Keys.AnyPressed;

    public static bool IsDown(Key key) => InputFeed.Current.Keys.IsDown((int)key);

    public static bool WasPressed(Key key) => InputFeed.Current.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => InputFeed.Current.Keys.WasReleased((int)key);
}
