namespace VaredadOrad.Engine;

/// <summary>A colour as a designer gives it: sRGB channels and a straight alpha, each 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>From the usual six digits, as in <c>0xFFB703</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed with that share of white.</summary>
    public readonly Color Lighter(float share) => Maths.Lerp(this, White.WithAlpha(A), share);

    /// <summary>Mixed with that share of black.</summary>
    public readonly Color Darker(float share) => Maths.Lerp(this, Black.WithAlpha(A), share);
}
