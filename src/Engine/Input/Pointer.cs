using System.Runtime.InteropServices;

namespace VaredadOrad.Engine;

/// <summary>The fingers on the screen in this frame. The left mouse button is one of them.</summary>
public static class Pointer
{
    /// <summary>Oldest first. A finger is reported from the frame it begins in to the one it ends in.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(InputFeed.Current.Fingers.Touches);

    /// <summary>When off, a finger put down while another is on the screen is not reported.</summary>
    public static bool AllowsMultiTouch
    {
        get => InputFeed.Current.Fingers.AllowsSeveral;
        set => InputFeed.Current.Fingers.AllowsSeveral = value;
    }

    /// <summary>Where the oldest finger is or, with none down, the mouse.</summary>
    public static Vector2 Position => Touches is [var first, ..] ? first.Position : InputFeed.Current.MousePosition;

    public static bool IsDown => Touches is [{ IsOver: false }, ..];
    public static bool WasPressed => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool WasReleased => Touches is [{ IsOver: true }, ..];

    /// <summary>The notches that the mouse wheel turned since the last frame; away from the player is positive.</summary>
    public static float Scroll => InputFeed.Current.Scrolled;
}
