/*
 * Turns a texture's pixels into PNG bytes in memory through SkiaSharp.
 */
using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>Writes textures as PNG files.</summary>
public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        // Reversing rows works both ways, so this turns the bottom-first pixels into the top-first
        // rows Skia expects.
        var topDown = Texture.FromRowsTopDown(texture.Width, texture.Height, texture.Pixels).Pixels;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, topDown);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
