using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>A rectangle of a window or render target, in pixels from its bottom left.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelArea Between(int left, int bottom, int right, int top) =>
        new(left, bottom, right - left, top - bottom);

    public bool Overlaps(PixelArea other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public PixelArea Including(PixelArea other) =>
        Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>The part that a rectangle in 0..1 names.</summary>
    public PixelArea Share(Rect share)
    {
        var size = new Vector2(Width, Height);
        var (min, max) = (Vector2.Round(share.Min * size), Vector2.Round(share.Max * size));
        return new PixelArea(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Maps the view onto this area and keeps drawing and clearing inside it.</summary>
    public void Confine()
    {
        Rlgl.Viewport(X, Y, Width, Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
    }
}
