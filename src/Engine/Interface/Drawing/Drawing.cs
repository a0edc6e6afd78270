using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>A picture made of vector shapes, drawn into a texture at whatever sharpness it is shown at.</summary>
/// <remarks>
/// Textures are made at densities a fifth apart, each the first time it is wanted, and kept. A sprite that shows a
/// drawing asks for the density that its size on the screen needs, so icons and panels stay sharp in any window.
/// </remarks>
public sealed class Drawing(string name, Vector2 size, Action<Pen> draw)
{
    const int LargestTexture = 2048; // texels along a side
    const float StepsPerDoubling = 4;

    readonly Dictionary<int, Texture> made = [];
    readonly Lock guard = new();

    public string Name => name;

    /// <summary>In the units that its shapes are given in; a sprite shows a unit as a world unit.</summary>
    public Vector2 Size => size;

    /// <summary>Its texture at about that many texels to a unit: never fewer, unless it would be too large.</summary>
    public Texture At(float texelsPerUnit)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(texelsPerUnit, 0.05f)) * StepsPerDoubling - 1e-3f);
        lock (guard)
        {
            if (!made.TryGetValue(step, out var texture))
                made[step] = texture = Paint(MathF.Pow(2, step / StepsPerDoubling));
            return texture;
        }
    }

    /// <summary>Draws it once at that density, with nothing kept.</summary>
    public Texture Paint(float texelsPerUnit)
    {
        texelsPerUnit = Math.Min(texelsPerUnit, LargestTexture / Math.Max(size.X, size.Y));
        var (width, height) = (
            Math.Max(1, (int)MathF.Ceiling(size.X * texelsPerUnit)),
            Math.Max(1, (int)MathF.Ceiling(size.Y * texelsPerUnit))
        );
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var pen = new Pen(canvas, size, texelsPerUnit, static () => Font.SemiBold);
            draw(pen);
        }
        var texture = Texture.FromRowsTopDown(width, height, bitmap.GetPixelSpan());
        texture.Name = $"{name} {width}x{height}";
        return texture;
    }
}
