namespace VaredadOrad.Content;

/// <summary>
/// The interface's measures and colours. Layouts are written in pixels of a 1280 × 720 screen, or 720 × 1280 for the
/// portrait game, on an 8-pixel grid, and become world units of the sprite camera here.
/// </summary>
static class Ui
{
    public const float Grid = 8; // pixels

    public static bool IsPortrait => Display.IsPortrait;

    public static float ScreenWidth => IsPortrait ? 720 : 1280; // pixels
    public static float ScreenHeight => IsPortrait ? 1280 : 720;

    /// <summary>From the centre to the right edge and to the top edge, in pixels.</summary>
    public static Vector2 Half => new(ScreenWidth / 2, ScreenHeight / 2);

    public static readonly Color Navy = Color.Hex(0x14213D);
    public static readonly Color NavyRaised = Color.Hex(0x22345C);
    public static readonly Color NavyDeep = Color.Hex(0x0C1529);
    public static readonly Color Amber = Color.Hex(0xFFB703);
    public static readonly Color AmberDeep = Color.Hex(0xE09A00);
    public static readonly Color Success = Color.Hex(0x2DC66E);
    public static readonly Color Failure = Color.Hex(0xEF4B4B);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Mist = Color.Hex(0xB8C2D9);
    public static readonly Color StarOff = Color.Hex(0x33466F);

    /// <summary>World units of the sprite camera in a pixel of the laid-out screen.</summary>
    public static float Px(float pixels) => pixels * SpriteCamera.Height / ScreenHeight;

    public static Vector2 Px(float x, float y) => new(Px(x), Px(y));

    /// <summary>A point given in pixels from the screen's centre, at a depth in front of the camera.</summary>
    public static Vector3 At(float x, float y, float z = 0) => new(Px(x), Px(y), z);
}
