namespace VaredadOrad.UI;

/// <summary>Sizes a touch box to the screen, less a margin on each side, and flat.</summary>
public sealed class StretchBoxColliderToScreen : ScreenFitting
{
    public PickBox? boxCollider;
    public Vector2 margin; // world units

    /// <summary>Kept for scenes that set it: the fitting is done once, at the start.</summary>
    public bool update;

    protected override void Fit(Camera camera)
    {
        boxCollider ??= Get<PickBox>();
        if (boxCollider is null)
            return;
        var size = boxCollider.Size;
        boxCollider.Size = new Vector3(
            axisX ? ScreenWorldWidth(camera) - 2 * margin.X : size.X,
            axisY ? 2 * camera.OrthographicSize - 2 * margin.Y : size.Y,
            0
        );
    }
}
