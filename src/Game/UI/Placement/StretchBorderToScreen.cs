namespace VaredadOrad.UI;

/// <summary>Sizes a bordered sprite to the screen, less a margin on each side.</summary>
public sealed class StretchBorderToScreen : ScreenFitting
{
    public BorderedSprite? boxCollider;
    public Vector2 margin; // world units

    /// <summary>Kept for scenes that set it: the fitting is done once, at the start.</summary>
    public bool update;

    protected override void Fit(Camera camera)
    {
        boxCollider ??= Get<BorderedSprite>();
        if (boxCollider is null)
            return;
        var size = boxCollider.Size;
        if (axisX)
            size.X = ScreenWorldWidth(camera) - 2 * margin.X;
        if (axisY)
            size.Y = 2 * camera.OrthographicSize - 2 * margin.Y;
        boxCollider.Size = size;
    }
}
