using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>What a shape is filled or stroked with: a colour, or a blend of two along a line or out from a point.</summary>
public readonly record struct Ink(Color From, Color To, Vector2 Start, Vector2 End, InkKind Kind)
{
    public static implicit operator Ink(Color color) => new(color, color, default, default, InkKind.Solid);

    /// <summary>From one colour at a point to another at a second point, in the drawing's units.</summary>
    public static Ink Linear(Color from, Vector2 start, Color to, Vector2 end) =>
        new(from, to, start, end, InkKind.Linear);

    /// <summary>From one colour at a centre to another at a radius.</summary>
    public static Ink Radial(Color inner, Vector2 centre, Color outer, float radius) =>
        new(inner, outer, centre, centre + new Vector2(radius, 0), InkKind.Radial);

    internal static SKColor ToSkia(Color color)
    {
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255;
        return new SKColor(
            (byte)(bytes.X + 0.5f),
            (byte)(bytes.Y + 0.5f),
            (byte)(bytes.Z + 0.5f),
            (byte)(bytes.W + 0.5f)
        );
    }

    internal void Apply(SKPaint paint)
    {
        paint.Shader?.Dispose();
        paint.Shader = null;
        paint.Color = ToSkia(From);
        SKColor[] colors = [ToSkia(From), ToSkia(To)];
        paint.Shader = Kind switch
        {
            InkKind.Linear => SKShader.CreateLinearGradient(
                new(Start.X, Start.Y),
                new(End.X, End.Y),
                colors,
                SKShaderTileMode.Clamp
            ),
            InkKind.Radial => SKShader.CreateRadialGradient(
                new(Start.X, Start.Y),
                Vector2.Distance(Start, End),
                colors,
                SKShaderTileMode.Clamp
            ),
            _ => null,
        };
        if (paint.Shader is not null)
            paint.Color = SKColors.White;
    }
}

public enum InkKind
{
    Solid,
    Linear,
    Radial,
}
