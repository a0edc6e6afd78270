namespace VaredadOrad.UI;

/// <summary>One element of a slide list, sized by its bounds.</summary>
public sealed class ListElement : Component
{
    public BoundsObject? boundsObject;
    public SlideList? slideList;

    protected override void OnCreated() => boundsObject ??= Get<BoundsObject>();

    /// <summary>The x and y of its bounds; nothing without a bounds component.</summary>
    public Vector2 Size =>
        boundsObject.Exists() ? new Vector2(boundsObject.Bounds.Size.X, boundsObject.Bounds.Size.Y) : Vector2.Zero;
}
