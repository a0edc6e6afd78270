namespace VaredadOrad.Engine;

/// <summary>A picture, or part of one, on a rectangle in its object's plane; plain colour when it has no texture.</summary>
public class Sprite : FlatRenderer
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>Shown in place of the texture, drawn as sharp as the sprite's size on the screen asks.</summary>
    public Drawing? Drawing { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates from its bottom left.</summary>
    public Rect Region { get; set; } = Whole;

    /// <summary>In world units, before its object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that sits on its object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The rectangle it covers in its object's plane.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    public override Bounds LocalBounds => Bounds.Between(new Vector3(Area.Min, 0), new Vector3(Area.Max, 0));

    /// <summary>Sizes it to its region of the texture at that many texels to a unit, or of the drawing at its own size.</summary>
    public void SetNativeSize(float texelsPerUnit = 10)
    {
        if (Drawing is { } drawing)
            Size = Region.Size * drawing.Size;
        else if (Texture is { } texture)
            Size = Region.Size * new Vector2(texture.Width, texture.Height) / texelsPerUnit;
    }

    protected internal override void Shape(FlatBatch batch)
    {
        var region = Region;
        if (FlipX)
            region = new Rect(region.Max.X, region.Y, -region.Width, region.Height);
        if (FlipY)
            region = new Rect(region.X, region.Max.Y, region.Width, -region.Height);
        var color = Shown(Color);
        var matrix = Transform.DrawnMatrix;
        var stretch = Drawing is { } drawing ? Vector2.Abs(Size / (Region.Size * drawing.Size)) : Vector2.One;
        batch.Add(
            ShownTexture(batch, matrix, Math.Max(stretch.X, stretch.Y)),
            FlatQuad.Across(matrix, Area, region, color, color)
        );
    }

    /// <summary>The texture, or the drawing at the density that a unit of it needs when drawn that many units wide.</summary>
    private protected Texture? ShownTexture(FlatBatch batch, in Matrix4x4 matrix, float unitsPerDrawingUnit)
    {
        if (Drawing is not { } drawing)
            return Texture;
        var scale = Math.Max(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            new Vector3(matrix.M21, matrix.M22, matrix.M23).Length()
        );
        return drawing.At(batch.PixelsPerUnit * scale * unitsPerDrawingUnit);
    }
}
