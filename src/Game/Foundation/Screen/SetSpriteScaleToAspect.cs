namespace VaredadOrad.Foundation;

/// <summary>Scales a sprite between two sizes as the screen's width over height goes between two reference shapes.</summary>
public sealed class SetSpriteScaleToAspect : Component
{
    public Sprite? sprite;
    public Vector2 aspectMin; // a reference width and height
    public Vector2 aspectMax;
    public float scaleMin;
    public float scaleMax;

    protected override void OnCreated()
    {
        if (sprite is null)
            return;
        var (low, high) = (aspectMin.X / aspectMin.Y, aspectMax.X / aspectMax.Y);
        // Beyond the two shapes it scales on, as the line goes.
        var t = ((float)Display.Width / Display.Height - low) / (high - low);
        var scale = scaleMin + t * (scaleMax - scaleMin);
        sprite.Transform.LocalScale = new Vector3(scale, scale, sprite.Transform.LocalScale.Z);
    }
}
