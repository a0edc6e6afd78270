namespace VaredadOrad.Engine;

/// <summary>A picture, or part of one, on a rectangle in its object's plane; plain colour when it has no texture.</summary>
public class Sprite : FlatRenderer
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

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

    /// <summary>Sizes it to its region of the texture at that many texels to a unit.</summary>
    public void SetNativeSize(float texelsPerUnit = 10)
    {
        if (Texture is { } texture)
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
        batch.Add(Texture, FlatQuad.Across(Transform.DrawnMatrix, Area, region, color, color));
    }
}
