namespace VaredadOrad.Engine;

/// <summary>A picture whose origin, like that of texture coordinates, is its bottom left corner.</summary>
public sealed class Texture(int width, int height)
{
    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Red, green, blue and alpha bytes, the colours multiplied by alpha, the bottom row first.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * 4];

    /// <summary>Whether it tiles; otherwise its edge pixels stretch on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that it does not shimmer when drawn small.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>The model that the window draws into it when it is first shown, in place of its pixels.</summary>
    public ModelPicture? Subject { get; internal init; }

    /// <summary>Grows with every change, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Copies premultiplied pixels that start with the top row, as drawing libraries give them.</summary>
    public static Texture FromRowsTopDown(int width, int height, ReadOnlySpan<byte> rows)
    {
        var texture = new Texture(width, height);
        var stride = width * 4;
        for (var y = 0; y < height; y++)
            rows.Slice(y * stride, stride).CopyTo(texture.Pixels.AsSpan((height - 1 - y) * stride));
        return texture;
    }

    /// <summary>Paints each pixel by its texture coordinates.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    /// <summary>A white spot that fades to nothing at its rim: smoke, sparks, flares.</summary>
    public static Texture SoftSpot => PerApp.Get<Stock>().SoftSpot;

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    /// <summary>A pixel outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            return;
        var alpha = Math.Clamp(color.A, 0, 1);
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Byte(color.R), Byte(color.G), Byte(color.B), Byte(1));
        Version++;

        byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * alpha * 255 + 0.5f);
    }

    sealed class Stock
    {
        public Texture SoftSpot { get; } =
            Painted(64, 64, uv => new Color(1, 1, 1, Falloff((uv * 2 - Vector2.One).LengthSquared())));

        static float Falloff(float squaredRadius) => MathF.Pow(Math.Max(0, 1 - squaredRadius), 2);
    }
}
