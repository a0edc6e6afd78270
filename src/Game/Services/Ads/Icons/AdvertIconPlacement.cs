namespace VaredadOrad.Services;

/// <summary>A place in a menu where an ad icon may be drawn, for the screen shape it was laid out for.</summary>
public sealed class AdvertIconPlacement : Component
{
    public IconPlacementVariant iconVariant;
    public AdIconScreenVariant iconScreenVariant;
    public int priority; // lower comes first

    DrawBounds? drawBounds;

    public int PositionX { get; set; }
    public int PositionY { get; set; }

    public Bounds Bounds => (drawBounds ??= Get<DrawBounds>())?.bounds ?? default;

    protected override void OnFirstFrame()
    {
        if (AdvertIconManager.ScreenVariantMatch(iconScreenVariant))
            AdvertIconManager.Instance.RegisterClient(this);
    }

    protected override void OnDestroyed() => AdvertIconManager.Instance.RemoveClient(this);
}
