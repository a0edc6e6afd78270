namespace VaredadOrad.Engine;

/// <summary>The screen that the game lays out for. Its shape is fixed; a window of another size scales it.</summary>
public static class Display
{
    public const float Dpi = 160;

    public static int Width => App.Current.Options.ScreenWidth;
    public static int Height => App.Current.Options.ScreenHeight;

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool IsPortrait => Height > Width;
}
