namespace VaredadOrad.Engine;

/// <summary>One textured quad in the world, its corners from the bottom left round by the top to the bottom right.</summary>
public struct FlatQuad
{
    public Vector3 BottomLeft,
        TopLeft,
        TopRight,
        BottomRight;

    /// <summary>Texture coordinates of the corners, in the same order.</summary>
    public Vector2 UvBottomLeft,
        UvTopLeft,
        UvTopRight,
        UvBottomRight;

    public Color ColorBottom,
        ColorTop;

    /// <summary>A quad across a rectangle of its renderer's plane, shown through part of a texture.</summary>
    public static FlatQuad Across(in Matrix4x4 toWorld, Rect area, Rect uvs, Color bottom, Color top) =>
        new()
        {
            BottomLeft = Vector3.Transform(new Vector3(area.X, area.Y, 0), toWorld),
            TopLeft = Vector3.Transform(new Vector3(area.X, area.Max.Y, 0), toWorld),
            TopRight = Vector3.Transform(new Vector3(area.Max.X, area.Max.Y, 0), toWorld),
            BottomRight = Vector3.Transform(new Vector3(area.Max.X, area.Y, 0), toWorld),
            UvBottomLeft = uvs.Min,
            UvTopLeft = new Vector2(uvs.X, uvs.Max.Y),
            UvTopRight = uvs.Max,
            UvBottomRight = new Vector2(uvs.Max.X, uvs.Y),
            ColorBottom = bottom,
            ColorTop = top,
        };

    /// <summary>Whether it stands square to the world's X and Y, as unturned interface art does.</summary>
    public readonly bool IsSquare =>
        BottomLeft.X == TopLeft.X
        && BottomRight.X == TopRight.X
        && BottomLeft.Y == BottomRight.Y
        && TopLeft.Y == TopRight.Y
        && BottomLeft.X < BottomRight.X
        && BottomLeft.Y < TopLeft.Y;

    /// <summary>The part inside a rectangle of world X and Y, with its texture and colours cut to match.</summary>
    /// <returns>False when nothing of it is left.</returns>
    /// <remarks>A turned quad is kept whole while its box reaches into the rectangle.</remarks>
    public bool ClipTo(Rect clip)
    {
        var (min, max) = (
            Vector2.Min(
                Vector2.Min(BottomLeft.AsVector2(), TopLeft.AsVector2()),
                Vector2.Min(TopRight.AsVector2(), BottomRight.AsVector2())
            ),
            Vector2.Max(
                Vector2.Max(BottomLeft.AsVector2(), TopLeft.AsVector2()),
                Vector2.Max(TopRight.AsVector2(), BottomRight.AsVector2())
            )
        );
        if (!Rect.Between(min, max).Overlaps(clip))
            return false;
        if (!IsSquare)
            return true;

        var (low, high) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
        var size = max - min;
        var (from, to) = ((low - min) / size, (high - min) / size);
        var (uvLow, uvHigh) = (UvAt(from), UvAt(to));
        var (bottom, top) = (Maths.Lerp(ColorBottom, ColorTop, from.Y), Maths.Lerp(ColorBottom, ColorTop, to.Y));
        var z = BottomLeft.Z;
        this = new FlatQuad
        {
            BottomLeft = new Vector3(low.X, low.Y, z),
            TopLeft = new Vector3(low.X, high.Y, z),
            TopRight = new Vector3(high.X, high.Y, z),
            BottomRight = new Vector3(high.X, low.Y, z),
            UvBottomLeft = uvLow,
            UvTopLeft = new Vector2(uvLow.X, uvHigh.Y),
            UvTopRight = uvHigh,
            UvBottomRight = new Vector2(uvHigh.X, uvLow.Y),
            ColorBottom = bottom,
            ColorTop = top,
        };
        return true;
    }

    readonly Vector2 UvAt(Vector2 share)
    {
        var (bottom, top) = (
            Vector2.Lerp(UvBottomLeft, UvBottomRight, share.X),
            Vector2.Lerp(UvTopLeft, UvTopRight, share.X)
        );
        return Vector2.Lerp(bottom, top, share.Y);
    }
}
